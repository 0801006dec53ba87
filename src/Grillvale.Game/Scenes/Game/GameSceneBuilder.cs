/*
 * Builds the Burgers scene by filling one GameSceneParts, which the four part builders then
 * receive in turn and extend. Anchors are created first because the menu list and the score,
 * result and pause nodes hang from them.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Game.Burgers;

namespace Grillvale.Game.Scenes.Game;

/// <summary>The Burgers screen ("Game").</summary>
public static class GameSceneBuilder
{
    public static void Build(World world)
    {
        var parts = new GameSceneParts(world);
        parts.CenterAnchor = Ui.Node(world, "CenterAnchor", null);
        parts.TopLeftAnchor = Ui.Node(world, "TopLeftAnchor", null, Layout.Left, Layout.Top);
        parts.TopRightAnchor = Ui.Node(world, "TopRightAnchor", null, Layout.Right, Layout.Top);
        parts.BottomLeftAnchor = Ui.Node(world, "BottomLeftAnchor", null, Layout.Left, Layout.Bottom);
        parts.BottomRightAnchor = Ui.Node(world, "BottomRightAnchor", null, Layout.Right, Layout.Bottom);
        parts.GameControllerObject = Ui.Node(world, "_GameController", null);
        parts.InputControllerObject = Ui.Node(world, "_InputController", null);
        // Sits 180 units off the centre anchor on the second axis, so CenterAnchor must already be
        // assigned.
        parts.MenuListAnchor = Ui.Node(world, "MenuListAnchor", parts.CenterAnchor, 0f, 180f);

        // Controllers first, so every part can point at every other.
        parts.GameController = parts.GameControllerObject.AddComponent<GameController>();
        parts.TimeController = parts.GameControllerObject.AddComponent<TimeController>();
        parts.InputController = parts.InputControllerObject.AddComponent<InputController>();
        parts.TopMenuController = parts.MenuListAnchor.AddComponent<TopMenuController>();

        // ScoreController, GameOverController and PauseBtn are assigned inside these calls, so a
        // builder can rely only on those set by the builders before it.
        ScoreHudBuilder.Build(parts);
        ClockHudBuilder.Build(parts);
        GameOverPanelBuilder.Build(parts);
        PauseMenuBuilder.Build(parts);
    }
}

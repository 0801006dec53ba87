using Grillvale.Game.Menus;

namespace Grillvale.Game.Scenes.Game;

/// <summary>The pause button and the pause menu of the Burgers screen.</summary>
public static class PauseMenuBuilder
{
    public static void Build(GameSceneParts parts)
    {
        var holder = Ui.Node(parts.World, "PauseBtn", parts.TopRightAnchor);
        parts.PauseBtn = holder.AddComponent<PauseBtn>();
    }
}

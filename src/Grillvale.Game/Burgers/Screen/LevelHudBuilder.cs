using Grillvale.Engine.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>The level number on a plate under the clock, at the top left, in the screen's language.</summary>
public static class LevelHudBuilder
{
    /// <summary>Where the plate stands under the top-left anchor; the speed tag goes under it.</summary>
    public const float X = 150f;
    public const float Y = -152f;

    private const float Width = 196f;
    private const float Height = 44f;
    private const int Depth = 88;

    private static readonly Color4 Face = Color4.FromHex(0x5A3418);

    public static LevelNumberHud Build(GameSceneParts parts)
    {
        var world = parts.World;
        var node = Ui.Node(world, "LevelNumber", parts.TopLeftAnchor, X, Y);
        Pill.Build(node, "LevelNumberEdge", 0f, 0f, Width + 6f, Height + 6f, Depth, Ui.Cream);
        Pill.Build(node, "LevelNumberFace", 0f, 0f, Width, Height, Depth + 1, Face);
        var hud = node.AddComponent<LevelNumberHud>();
        hud.gameController = parts.GameController;
        hud.levelLbl = Ui.Label(node, "LevelNumberLbl", "", 0f, 1f, 26, Depth + 2, Ui.Cream, Width - 16f);
        hud.pattern = GameTexts.For(GameTexts.HudLevel, LanguageSetting.Current(world));
        return hud;
    }
}

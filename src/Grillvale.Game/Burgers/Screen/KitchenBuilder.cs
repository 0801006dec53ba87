using Grillvale.Game.Shared.Widgets;


namespace Grillvale.Game.Burgers.Screen;

/// <summary>The room behind the play: the kitchen wall and the counter the tray slides along.</summary>
public static class KitchenBuilder
{
    public const int BackgroundDepth = 0;
    public const int CounterDepth = 1;

    /// <summary>The counter's top edge; the ingredient buttons sit on its front below it.</summary>
    public const float CounterTop = -40f;

    public static void Build(GameSceneParts parts)
    {
        var center = parts.CenterAnchor;
        Ui.Sprite(center, "KitchenBG", Core.SpriteNames.KitchenBackground, 0f, 0f, Layout.Width, Layout.Height, BackgroundDepth);
        var height = CounterTop - Layout.Bottom;
        Ui.Sprite(center, "Counter", Core.SpriteNames.Counter, 0f, CounterTop - (height / 2f), Layout.Width, height, CounterDepth);
    }
}

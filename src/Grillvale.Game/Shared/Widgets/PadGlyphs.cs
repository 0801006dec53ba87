using Grillvale.Engine.Input;

namespace Grillvale.Game.Shared.Widgets;

/// <summary>The names a common pad prints on its buttons, for the caps that show them after pad use.</summary>
public static class PadGlyphs
{
    /// <summary>The glyph of the pad button behind <paramref name="key"/>, or null when no pad button is.</summary>
    public static string? Of(Key key) => key switch
    {
        Key.Enter => "A",
        Key.Back => "B",
        Key.PadWest => "X",
        Key.PadNorth => "Y",
        Key.PadLeftShoulder => "LB",
        Key.PadRightShoulder => "RB",
        Key.PadLeftTrigger => "LT",
        Key.PadRightTrigger => "RT",
        Key.Pause => "Start",
        Key.PadSelect => "Back",
        _ => null,
    };
}

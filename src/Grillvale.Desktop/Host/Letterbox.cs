using System.Numerics;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Where the 1280 x 720 layout sits in a window of any size: scaled by min(w/1280, h/720),
/// centred, with black bars on the two spare sides.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public const float LayoutWidth = 1280f;
    public const float LayoutHeight = 720f;

    public float Width => LayoutWidth * Scale;

    public float Height => LayoutHeight * Scale;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        // A minimised window reports 0 x 0; keep a usable scale so the mouse mapping stays finite.
        var w = Math.Max(windowWidth, 1);
        var h = Math.Max(windowHeight, 1);
        var scale = Math.Min(w / LayoutWidth, h / LayoutHeight);
        return new Letterbox(scale, (w - (LayoutWidth * scale)) / 2f, (h - (LayoutHeight * scale)) / 2f);
    }

    /// <summary>A window pixel (y down) as a layout point (origin at the centre, y up).</summary>
    public Vector2 ToLayout(Vector2 window) => new(
        ((window.X - OffsetX) / Scale) - (LayoutWidth / 2f),
        (LayoutHeight / 2f) - ((window.Y - OffsetY) / Scale));

    /// <summary>A layout point as a window pixel.</summary>
    public Vector2 ToWindow(Vector2 layout) => new(
        OffsetX + ((layout.X + (LayoutWidth / 2f)) * Scale),
        OffsetY + (((LayoutHeight / 2f) - layout.Y) * Scale));
}

using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Art;

/// <summary>The shared palette and colour helpers that keep every picture in one warm look.</summary>
public static class Ink
{
    /// <summary>The outline colour of everything: a warm near-black brown.</summary>
    public static readonly Color4 Outline = Color4.FromHex(0x3A2115);
    public static readonly Color4 White = Color4.White;
    public static readonly Color4 Cream = Color4.FromHex(0xFFF4DC);
    public static readonly Color4 Gold = Color4.FromHex(0xFFC21A);
    public static readonly Color4 Orange = Color4.FromHex(0xFF8A1E);
    public static readonly Color4 Red = Color4.FromHex(0xE8392B);
    public static readonly Color4 Green = Color4.FromHex(0x5BC236);
    public static readonly Color4 Blue = Color4.FromHex(0x3C9BE8);
    public static readonly Color4 Brown = Color4.FromHex(0x9A5A2C);
    public static readonly Color4 Grey = Color4.FromHex(0x9C9288);

    public static Color4 Hex(uint rgb, float alpha = 1f) => Color4.FromHex(rgb, alpha);

    /// <summary>Towards white by t (0..1).</summary>
    public static Color4 Lighten(Color4 c, float t) => Color4.Lerp(c, new Color4(1f, 1f, 1f, c.A), t);

    /// <summary>Towards a warm dark (not grey) by t, so shadows stay in the palette.</summary>
    public static Color4 Darken(Color4 c, float t) =>
        Color4.Lerp(c, new Color4(c.R * 0.35f, c.G * 0.22f, c.B * 0.2f, c.A), t);

    public static Color4 Alpha(Color4 c, float a) => c.WithAlpha(a);
}

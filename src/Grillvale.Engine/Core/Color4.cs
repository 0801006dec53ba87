namespace Grillvale.Engine.Core;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0 to 1.</summary>
public readonly record struct Color4(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white, the colour that leaves a picture as drawn.</summary>
    public static readonly Color4 White = new(1f, 1f, 1f);
    /// <summary>Opaque black.</summary>
    public static readonly Color4 Black = new(0f, 0f, 0f);
    /// <summary>White at no alpha: nothing shows.</summary>
    public static readonly Color4 Clear = new(1f, 1f, 1f, 0f);

    /// <summary>From a 0xRRGGBB value.</summary>
    public static Color4 FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>This colour at <paramref name="alpha"/>.</summary>
    public Color4 WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>The colour <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>, each channel alike.</summary>
    public static Color4 Lerp(Color4 a, Color4 b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));
}

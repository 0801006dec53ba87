using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Host;

/// <summary>
/// A GL blend setting: how a drawn fragment and the pixel under it mix, colour and alpha each
/// with its own factors. <see cref="Apply"/> is what the GL blend stage makes of them, so what
/// a setting does to the picture can be checked without a window.
/// </summary>
public readonly record struct BlendFactors(int SourceColor, int DestinationColor, int SourceAlpha, int DestinationAlpha, int ColorEquation, int AlphaEquation)
{
    public const int Zero = 0;
    public const int One = 1;
    public const int SrcAlpha = 0x0302;
    public const int OneMinusSrcAlpha = 0x0303;
    public const int DstAlpha = 0x0304;
    public const int OneMinusDstAlpha = 0x0305;
    public const int FuncAdd = 0x8006;

    /// <summary>
    /// The layout's widgets: colours mix by the drawn alpha, and alphas add up (drawn + under x
    /// (1 - drawn)), so see-through sprites over the opaque backdrop leave the picture opaque
    /// and it shows in the window as drawn, not darkened by the black behind it.
    /// </summary>
    public static readonly BlendFactors Widgets = new(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);

    /// <summary>The pixel <paramref name="source"/> leaves when drawn over <paramref name="destination"/> (straight, not premultiplied, colours).</summary>
    public Color4 Apply(Color4 source, Color4 destination)
    {
        var sc = Factor(SourceColor, source, destination);
        var dc = Factor(DestinationColor, source, destination);
        var sa = Factor(SourceAlpha, source, destination);
        var da = Factor(DestinationAlpha, source, destination);
        return new Color4(
            Combine(ColorEquation, source.R * sc, destination.R * dc),
            Combine(ColorEquation, source.G * sc, destination.G * dc),
            Combine(ColorEquation, source.B * sc, destination.B * dc),
            Combine(AlphaEquation, source.A * sa, destination.A * da));
    }

    private static float Factor(int factor, Color4 source, Color4 destination) => factor switch
    {
        Zero => 0f,
        One => 1f,
        SrcAlpha => source.A,
        OneMinusSrcAlpha => 1f - source.A,
        DstAlpha => destination.A,
        OneMinusDstAlpha => 1f - destination.A,
        _ => throw new NotSupportedException("Blend factor 0x" + factor.ToString("X4", System.Globalization.CultureInfo.InvariantCulture) + " is not modelled."),
    };

    // The framebuffer holds 0..1 per channel.
    private static float Combine(int equation, float source, float destination) => equation == FuncAdd
        ? Math.Clamp(source + destination, 0f, 1f)
        : throw new NotSupportedException("Only the adding blend equation is modelled.");
}

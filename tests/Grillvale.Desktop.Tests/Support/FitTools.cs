using Grillvale.Desktop.Fonts;

namespace Grillvale.Desktop.Tests.Support;

/// <summary>The game's font measured and the pictures' inked parts, made once for a test class.</summary>
public sealed class FitTools
{
    public FitTools()
    {
        Font = FontMetrics.TryLoad(FontLoader.DefaultPath) ?? throw new InvalidOperationException("The game font did not load: " + FontLoader.DefaultPath);
    }

    public FontMetrics Font { get; }

    public SpriteInk Ink { get; } = new();

    public TextFit NewCheck() => new(Font, Ink);
}

namespace Grillvale.Desktop.Art.Painters;

/// <summary>How to paint one sprite: its size in layout units, its detail and the drawing.</summary>
public sealed record Recipe(float Width, float Height, float PixelsPerUnit, Action<Canvas> Draw)
{
    /// <summary>The number of pixels painted: a fair guess at how long the picture takes.</summary>
    public long PixelCount => (long)MathF.Round(Width * PixelsPerUnit) * (long)MathF.Round(Height * PixelsPerUnit);

    public PixelImage Paint()
    {
        var canvas = new Canvas(Width, Height, PixelsPerUnit);
        Draw(canvas);
        return canvas.ToImage();
    }
}

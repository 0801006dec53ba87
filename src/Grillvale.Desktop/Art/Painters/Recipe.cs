namespace Grillvale.Desktop.Art.Painters;

/// <summary>How to paint one sprite: its size in layout units, its detail and the drawing.</summary>
public sealed record Recipe(float Width, float Height, float PixelsPerUnit, Action<Canvas> Draw)
{
    public int PixelWidth => Canvas.PixelsFor(Width, PixelsPerUnit);

    public int PixelHeight => Canvas.PixelsFor(Height, PixelsPerUnit);

    /// <summary>The number of pixels painted: a fair guess at how long the picture takes.</summary>
    public long PixelCount => (long)PixelWidth * PixelHeight;

    /// <summary>
    /// Whether the picture is ever drawn smaller than painted. A picture at one pixel per layout
    /// unit that spans the whole layout (a backdrop) is only ever drawn at its size or larger, so
    /// it needs no smaller copies; every other one may be shrunk (smaller windows, scaled objects).
    /// </summary>
    public bool NeedsMipmaps => PixelsPerUnit > Picture.Coarse || Width < Picture.LayoutWidth;

    public PixelImage Paint()
    {
        var canvas = new Canvas(Width, Height, PixelsPerUnit);
        Draw(canvas);
        return canvas.ToImage();
    }

    /// <summary>
    /// Paints the picture's rows from <paramref name="firstRow"/> on into their place in
    /// <paramref name="picture"/>, working in <paramref name="scratch"/> when it is large enough.
    /// </summary>
    internal void PaintBand(Span<byte> picture, int firstRow, int rows, NativeBlock? scratch)
    {
        var canvas = new Canvas(Width, Height, PixelsPerUnit, firstRow, rows, scratch);
        Draw(canvas);
        canvas.WriteRows(picture);
    }
}

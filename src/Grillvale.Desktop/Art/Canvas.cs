using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Art;

/// <summary>
/// A picture being painted: a premultiplied float buffer that shapes are blended into with
/// anti-aliased coverage. Painters work in picture units (the sprite's size on the 1280 x 720
/// layout); <c>pixelsPerUnit</c> says how finely that is rasterized. <see cref="Place"/> moves
/// and scales the drawing frame, so one drawing can be reused at another spot and size.
/// A canvas may hold only a band of the picture's rows: the drawing is the same, and only the
/// pixels in the band are worked out, so the bands of one picture can be painted side by side.
/// </summary>
public sealed unsafe class Canvas
{
    private const int TileSize = 8;

    // The band's premultiplied pixels: a painter's native scratch, or the pinned array below.
    private readonly float* data;
    private readonly float[]? own;

    // The picture rows this canvas holds: [rowStart, rowEnd).
    private readonly int rowStart;
    private readonly int rowEnd;
    private float originX;
    private float originY;
    private float scale = 1f;

    public Canvas(float width, float height, float pixelsPerUnit)
        : this(width, height, pixelsPerUnit, 0, int.MaxValue, (NativeBlock?)null)
    {
    }

    /// <summary>
    /// The band of <paramref name="rows"/> picture rows from <paramref name="firstRow"/> on, in
    /// <paramref name="buffer"/> when it is large enough (it is cleared here), else in a new one.
    /// </summary>
    internal Canvas(float width, float height, float pixelsPerUnit, int firstRow, int rows, NativeBlock? buffer)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        PixelWidth = PixelsFor(width, pixelsPerUnit);
        PixelHeight = PixelsFor(height, pixelsPerUnit);
        rowStart = Math.Clamp(firstRow, 0, PixelHeight);
        rowEnd = (int)Math.Min(PixelHeight, (long)rowStart + Math.Max(0, rows));
        var needed = PixelWidth * (rowEnd - rowStart) * 4;
        if (buffer != null && buffer.Bytes >= (long)needed * sizeof(float))
        {
            data = (float*)buffer.Start;
            new Span<float>(data, needed).Clear();
        }
        else
        {
            // Pinned, so it is addressed as the scratch is; every index is within the band.
            own = GC.AllocateArray<float>(needed, pinned: true);
            data = (float*)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(own));
        }
    }

    public float Width { get; }

    public float Height { get; }

    public float PixelsPerUnit { get; }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    /// <summary>The pixels across (or down) a picture of <paramref name="units"/> at this detail.</summary>
    public static int PixelsFor(float units, float pixelsPerUnit) => Math.Max(1, (int)MathF.Round(units * pixelsPerUnit));

    /// <summary>Draw the following in a frame moved to (x, y) and scaled; dispose to go back.</summary>
    public Placement Place(float x, float y, float by = 1f)
    {
        var saved = new Placement(this, originX, originY, scale);
        originX += x * scale;
        originY += y * scale;
        scale *= by;
        return saved;
    }

    public void Fill(IShape shape, Color4 color, IShape? clip = null, float feather = 0f) =>
        Fill(shape, new SolidPaint(color), clip, feather);

    /// <summary>Blend the paint into the shape; a clip limits it to another shape; a feather softens the edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(IShape shape, IPaint paint, IShape? clip = null, float feather = 0f)
    {
        var unitsPerPixel = 1f / PixelsPerUnit;
        var toPixels = scale * PixelsPerUnit;
        var ramp = MathF.Max(1f, feather * toPixels);
        var b = shape.Bounds;
        if (clip != null)
        {
            b = b.Intersect(clip.Bounds);
        }

        b = b.Expand(feather + (2f / toPixels));
        var x0 = Math.Max(0, (int)MathF.Floor(((b.MinX * scale) + originX) * PixelsPerUnit));
        var y0 = Math.Max(0, (int)MathF.Floor(((b.MinY * scale) + originY) * PixelsPerUnit));
        var x1 = Math.Min(PixelWidth, (int)MathF.Ceiling(((b.MaxX * scale) + originX) * PixelsPerUnit));
        var y1 = Math.Min(PixelHeight, (int)MathF.Ceiling(((b.MaxY * scale) + originY) * PixelsPerUnit));

        // Work in tiles: a tile whose centre lies far enough from the edge is wholly outside
        // (skipped) or wholly inside (no per-pixel edge test). The margin allows for the
        // approximate distances of ellipses and wobbly edges.
        var margin = ((2f * TileSize * 0.7072f) + ramp) / toPixels;
        var clipMargin = ((2f * TileSize * 0.7072f) + 1f) / toPixels;
        // The tile grid starts at the shape's first row whatever the band, so a band paints
        // exactly the pixels the whole picture would have there.
        var firstTile = y0 + (Math.Max(0, rowStart - y0) / TileSize * TileSize);
        var last = Math.Min(y1, rowEnd);
        for (var ty = firstTile; ty < last; ty += TileSize)
        {
            var tyEnd = Math.Min(ty + TileSize, y1);
            for (var tx = x0; tx < x1; tx += TileSize)
            {
                var txEnd = Math.Min(tx + TileSize, x1);
                var cx = ((((tx + txEnd) * 0.5f * unitsPerPixel) - originX) / scale);
                var cy = ((((ty + tyEnd) * 0.5f * unitsPerPixel) - originY) / scale);
                var dc = shape.Distance(cx, cy);
                if (dc > margin)
                {
                    continue;
                }

                var shapeInside = dc < -margin;
                var clipInside = true;
                if (clip != null)
                {
                    var dk = clip.Distance(cx, cy);
                    if (dk > clipMargin)
                    {
                        continue;
                    }

                    clipInside = dk < -clipMargin;
                }

                var pyEnd = Math.Min(tyEnd, rowEnd);
                for (var py = Math.Max(ty, rowStart); py < pyEnd; py++)
                {
                    var ly = ((((py + 0.5f) * unitsPerPixel) - originY) / scale);
                    for (var px = tx; px < txEnd; px++)
                    {
                        var lx = ((((px + 0.5f) * unitsPerPixel) - originX) / scale);
                        var cover = shapeInside ? 1f : Math.Clamp(0.5f - (shape.Distance(lx, ly) * toPixels / ramp), 0f, 1f);
                        if (cover <= 0f)
                        {
                            continue;
                        }

                        if (!clipInside)
                        {
                            cover *= Math.Clamp(0.5f - (clip!.Distance(lx, ly) * toPixels), 0f, 1f);
                            if (cover <= 0f)
                            {
                                continue;
                            }
                        }

                        Blend(((py - rowStart) * PixelWidth) + px, paint.At(lx, ly), cover);
                    }
                }
            }
        }
    }

    /// <summary>Paint the whole picture (the current frame's paint coordinates still apply).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FillAll(IPaint paint)
    {
        var unitsPerPixel = 1f / PixelsPerUnit;
        for (var py = rowStart; py < rowEnd; py++)
        {
            var ly = (((py + 0.5f) * unitsPerPixel) - originY) / scale;
            for (var px = 0; px < PixelWidth; px++)
            {
                var lx = (((px + 0.5f) * unitsPerPixel) - originX) / scale;
                Blend(((py - rowStart) * PixelWidth) + px, paint.At(lx, ly), 1f);
            }
        }
    }

    public void FillAll(Color4 color) => FillAll(new SolidPaint(color));

    /// <summary>A band of the given width centred on the shape's edge.</summary>
    public void Stroke(IShape shape, float width, Color4 color, IShape? clip = null) =>
        Fill(new StrokeShape(shape, width), new SolidPaint(color), clip);

    /// <summary>The house style: a dark outline of the given thickness outside the shape, then the fill.</summary>
    public void Outlined(IShape shape, IPaint fill, Color4 outline, float thickness)
    {
        Fill(shape.Grow(thickness), outline);
        Fill(shape, fill);
    }

    public void Outlined(IShape shape, Color4 fill, Color4 outline, float thickness) =>
        Outlined(shape, new SolidPaint(fill), outline, thickness);

    /// <summary>
    /// The finished picture as straight-alpha bytes. Fully transparent pixels take the colour of
    /// their visible neighbours, so bilinear filtering does not pull dark fringes into edges.
    /// </summary>
    public PixelImage ToImage()
    {
        if (rowStart != 0 || rowEnd != PixelHeight)
        {
            throw new InvalidOperationException("A band of a picture is not a whole picture.");
        }

        var rgba = new byte[PixelWidth * PixelHeight * 4];
        WriteRows(rgba);
        EdgeBleed.Apply(rgba, PixelWidth, PixelHeight);
        return new PixelImage(PixelWidth, PixelHeight, rgba);
    }

    /// <summary>
    /// This canvas's rows as straight-alpha bytes, into their place in the whole picture
    /// <paramref name="picture"/> (rows top to bottom); see-through pixels are written as zero.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void WriteRows(Span<byte> picture)
    {
        var count = PixelWidth * (rowEnd - rowStart);
        var rgba = picture.Slice(rowStart * PixelWidth * 4, count * 4);
        for (var i = 0; i < count; i++)
        {
            var a = data[(i * 4) + 3];
            if (a <= 0.5f / 255f)
            {
                rgba[(i * 4) + 0] = 0;
                rgba[(i * 4) + 1] = 0;
                rgba[(i * 4) + 2] = 0;
                rgba[(i * 4) + 3] = 0;
                continue;
            }

            rgba[(i * 4) + 0] = ToByte(data[i * 4] / a);
            rgba[(i * 4) + 1] = ToByte(data[(i * 4) + 1] / a);
            rgba[(i * 4) + 2] = ToByte(data[(i * 4) + 2] / a);
            rgba[(i * 4) + 3] = ToByte(a);
        }
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private void Blend(int pixel, Color4 c, float cover)
    {
        var a = c.A * cover;
        if (a <= 0f)
        {
            return;
        }

        var i = pixel * 4;
        var keep = 1f - a;
        data[i] = (data[i] * keep) + (c.R * a);
        data[i + 1] = (data[i + 1] * keep) + (c.G * a);
        data[i + 2] = (data[i + 2] * keep) + (c.B * a);
        data[i + 3] = (data[i + 3] * keep) + a;
    }

    /// <summary>Restores the drawing frame that was in force before <see cref="Place"/>.</summary>
    public readonly struct Placement : IDisposable
    {
        private readonly Canvas canvas;
        private readonly float x;
        private readonly float y;
        private readonly float s;

        internal Placement(Canvas canvas, float x, float y, float s)
        {
            this.canvas = canvas;
            this.x = x;
            this.y = y;
            this.s = s;
        }

        public void Dispose()
        {
            canvas.originX = x;
            canvas.originY = y;
            canvas.scale = s;
        }
    }
}

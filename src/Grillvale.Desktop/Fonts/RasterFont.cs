using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Grillvale.Desktop.Art;
using Raylib_cs;

namespace Grillvale.Desktop.Fonts;

/// <summary>
/// The font's letters rasterized into one picture with its smaller copies, made without a
/// window so it can be done while the window opens; <see cref="Upload"/> then makes the font on
/// the window's thread. Owns the native glyph data until the upload hands it to the font.
/// </summary>
public sealed unsafe class RasterFont : IDisposable
{
    // Room around each letter drawn, so filtering never cuts an edge off.
    private const int GlyphPadding = 4;

    // Room around each letter in the picture: its outline and the smaller copies' filtering.
    private const int AtlasPadding = 14;

    private const int LayoutBytes = 24;
    private const int SnapshotGlyph = 32;
    private const int MaxSide = 8192;

    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;
    private readonly int count;
    private readonly int baseSize;
    private Task? keeping;
    private Task? reading;

    private RasterFont(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int baseSize, int outlineShift)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
        this.count = count;
        this.baseSize = baseSize;
        OutlineShift = outlineShift;
    }

    /// <summary>How far below each letter its baked outline lies in the picture, in font pixels.</summary>
    public int OutlineShift { get; }

    /// <summary>The outline's thickness in font pixels.</summary>
    public float OutlineDistance => baseSize * OutlineBake.Width;

    /// <summary>Room drawn around a letter's outline: the outline's reach and the letters' own.</summary>
    public int OutlinePadding => GlyphPadding + OutlineBake.Reach(OutlineDistance);

    /// <summary>The letters of <paramref name="codepoints"/> from the font file at <paramref name="path"/>; null when it is missing or unreadable.</summary>
    public static RasterFont? TryRasterize(string path, int baseSize, int[] codepoints)
    {
        ArgumentNullException.ThrowIfNull(codepoints);
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }

        return TryRasterize(file, baseSize, codepoints);
    }

    /// <summary>The letters of <paramref name="codepoints"/> from a font file's bytes; null when they are not a font.</summary>
    public static RasterFont? TryRasterize(byte[] file, int baseSize, int[] codepoints)
    {
        ArgumentNullException.ThrowIfNull(file);
        ArgumentNullException.ThrowIfNull(codepoints);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, baseSize, points, codepoints.Length, FontType.Default);
        }

        if (glyphs == null)
        {
            return null;
        }

        Rectangle* recs = null;
        var letters = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, AtlasPadding, 0);
        if (letters.Data == null || recs == null || letters.Format != PixelFormat.UncompressedGrayAlpha)
        {
            Raylib.UnloadImage(letters);
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            Raylib.MemFree(recs);
            return null;
        }

        var atlas = WithOutlines(letters, recs, codepoints.Length, baseSize * OutlineBake.Width, out var shift);
        Raylib.UnloadImage(letters);

        // Letters are drawn much smaller than the base size: smaller copies keep them smooth.
        Raylib.ImageMipmaps(&atlas);
        atlas = CoverageOnly(atlas);
        return new RasterFont(glyphs, recs, atlas, codepoints.Length, baseSize, shift);
    }

    // The grey of every pixel is white: only the alpha is kept, one byte a pixel, in place.
    private static Image CoverageOnly(Image both)
    {
        var pixels = PictureBytes(both.Width, both.Height, both.Mipmaps);
        var data = (byte*)both.Data;
        for (var i = 0; i < pixels; i++)
        {
            data[i] = data[(2 * i) + 1];
        }

        return both with { Format = PixelFormat.UncompressedGrayscale, Data = Raylib.MemRealloc(both.Data, (uint)pixels) };
    }

    /// <summary>
    /// The letters on top (the rows they use), their outlines below at the same places (white,
    /// coverage in alpha): one picture, so a label's outline and letters draw from one texture.
    /// </summary>
    private static Image WithOutlines(Image letters, Rectangle* recs, int count, float distance, out int shift)
    {
        var width = letters.Width;
        var used = 0;
        var boxes = new (int X, int Y, int Width, int Height)[count];
        for (var i = 0; i < count; i++)
        {
            boxes[i] = ((int)recs[i].X, (int)recs[i].Y, (int)MathF.Ceiling(recs[i].Width), (int)MathF.Ceiling(recs[i].Height));
            used = Math.Max(used, boxes[i].Y + boxes[i].Height + AtlasPadding);
        }

        // Even rows, so the smaller copies keep the two halves apart.
        var height = Math.Min(letters.Height, (used + 15) / 16 * 16);
        shift = height;
        var pixels = width * height;
        var both = new Image
        {
            Width = width,
            Height = height * 2,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedGrayAlpha,
            Data = Raylib.MemAlloc((uint)(pixels * 4)),
        };

        // The outlines are baked from the letters' alpha straight into the lower half's: no copies.
        var into = new Span<byte>(both.Data, pixels * 4);
        new ReadOnlySpan<byte>(letters.Data, pixels * 2).CopyTo(into);
        MemoryMarshal.Cast<byte, ushort>(into[(pixels * 2)..]).Fill(BitConverter.IsLittleEndian ? (ushort)0x00FF : (ushort)0xFF00);
        var letterAlpha = (byte*)letters.Data + 1;
        OutlineBake.Bake(letterAlpha, (byte*)both.Data + (pixels * 2) + 1, 2, width, height, boxes, distance);

        return both;
    }

    /// <summary>
    /// Everything <see cref="Upload"/> needs, as bytes: the layout, each letter's facts and box
    /// (<see cref="SnapshotHead"/>), then the finished picture with its baked outlines and smaller
    /// copies. The letters' own small pictures are left out: drawing never reads them.
    /// </summary>
    public byte[] Snapshot()
    {
        var head = SnapshotHead();
        var picture = Picture();
        var bytes = new byte[head.Length + picture.Length];
        head.CopyTo(bytes, 0);
        picture.CopyTo(bytes.AsSpan(head.Length));
        return bytes;
    }

    /// <summary>The start of <see cref="Snapshot"/>: the layout and each letter's facts and box.</summary>
    public byte[] SnapshotHead()
    {
        ObjectDisposedException.ThrowIf(glyphs == null, this);
        var bytes = new byte[LayoutBytes + (count * SnapshotGlyph)];
        var span = bytes.AsSpan();
        foreach (var (at, value) in (ReadOnlySpan<(int, int)>)[(0, count), (4, OutlineShift), (8, atlas.Width), (12, atlas.Height), (16, atlas.Mipmaps), (20, (int)atlas.Format)])
        {
            BinaryPrimitives.WriteInt32LittleEndian(span[at..], value);
        }

        for (var i = 0; i < count; i++)
        {
            var into = span[(LayoutBytes + (i * SnapshotGlyph))..];
            var info = glyphs[i];
            var rec = recs[i];
            BinaryPrimitives.WriteInt32LittleEndian(into, info.Value);
            BinaryPrimitives.WriteInt32LittleEndian(into[4..], info.OffsetX);
            BinaryPrimitives.WriteInt32LittleEndian(into[8..], info.OffsetY);
            BinaryPrimitives.WriteInt32LittleEndian(into[12..], info.AdvanceX);
            BinaryPrimitives.WriteSingleLittleEndian(into[16..], rec.X);
            BinaryPrimitives.WriteSingleLittleEndian(into[20..], rec.Y);
            BinaryPrimitives.WriteSingleLittleEndian(into[24..], rec.Width);
            BinaryPrimitives.WriteSingleLittleEndian(into[28..], rec.Height);
        }

        return bytes;
    }

    /// <summary>
    /// Done once <see cref="KeepPicture"/>'s work is over, the part it left for later included
    /// (at once when there is none).
    /// </summary>
    public Task Kept => keeping ?? Task.CompletedTask;

    /// <summary>
    /// Runs <paramref name="keep"/> on another core, once <paramref name="after"/> is done, with
    /// <see cref="SnapshotHead"/> and the picture where it lies (the rest of the snapshot), so the
    /// start does not wait for it. The picture stays until <paramref name="keep"/> returns, even
    /// when the font is uploaded or disposed meanwhile; what it returns is the work it left for
    /// later, which no longer reads the picture (<see cref="Kept"/> waits for that too).
    /// </summary>
    public void KeepPicture(Func<byte[], nint, int, Task> keep, Task after)
    {
        ArgumentNullException.ThrowIfNull(after);
        ArgumentNullException.ThrowIfNull(keep);
        ObjectDisposedException.ThrowIf(glyphs == null, this);
        if (keeping != null)
        {
            throw new InvalidOperationException("The picture is already being kept.");
        }

        var head = SnapshotHead();
        var picture = (nint)atlas.Data;
        var length = PictureBytes(atlas.Width, atlas.Height, atlas.Mipmaps);
        var read = after.ContinueWith(_ => keep(head, picture, length), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        reading = read;
        keeping = read.Unwrap();
    }

    /// <summary>Done once <see cref="KeepPicture"/>'s keeper has read the picture (at once when there is none).</summary>
    internal Task PictureRead => reading ?? Task.CompletedTask;

    /// <summary>True while the picture is still in memory (the font's or a keeper's).</summary>
    internal bool HoldsPicture => atlas.Data != null || reading is { IsCompleted: false };

    private ReadOnlySpan<byte> Picture()
    {
        ObjectDisposedException.ThrowIf(glyphs == null, this);
        return new ReadOnlySpan<byte>(atlas.Data, PictureBytes(atlas.Width, atlas.Height, atlas.Mipmaps));
    }

    // The picture is freed now, or once whatever keeps it is done with it.
    private void FreePicture()
    {
        var picture = atlas;
        atlas = default;
        if (reading is { IsCompleted: false } busy)
        {
            busy.ContinueWith(_ => Raylib.UnloadImage(picture), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }
        else
        {
            Raylib.UnloadImage(picture);
        }
    }

    /// <summary>
    /// The font from a <see cref="Snapshot"/> of the letters of <paramref name="codepoints"/> at
    /// <paramref name="baseSize"/>; null when the bytes are not one of exactly those letters.
    /// </summary>
    public static RasterFont? FromSnapshot(ReadOnlySpan<byte> bytes, int baseSize, int[] codepoints)
    {
        var owned = (byte*)Raylib.MemAlloc((uint)Math.Max(1, bytes.Length));
        bytes.CopyTo(new Span<byte>(owned, bytes.Length));
        return FromSnapshot(owned, bytes.Length, baseSize, codepoints);
    }

    /// <summary>
    /// As <see cref="FromSnapshot(ReadOnlySpan{byte}, int, int[])"/> from a snapshot in memory from
    /// <see cref="Raylib.MemAlloc"/>, which the font takes over (freed when null is returned): its
    /// picture stays where it is, so no second copy of it is made.
    /// </summary>
    public static RasterFont? FromSnapshot(byte* owned, int length, int baseSize, int[] codepoints)
    {
        var letters = Parse(new ReadOnlySpan<byte>(owned, length), baseSize, codepoints, out var pixels);
        if (letters == null)
        {
            Raylib.MemFree(owned);
            return null;
        }

        // The picture moves to the front, so the memory can be the picture's own.
        new ReadOnlySpan<byte>(owned + LayoutBytes + (letters.count * SnapshotGlyph), pixels).CopyTo(new Span<byte>(owned, pixels));
        letters.atlas.Data = owned;
        return letters;
    }

    // The letters of a snapshot, with no picture yet; null when they are not exactly those asked for.
    private static RasterFont? Parse(ReadOnlySpan<byte> bytes, int baseSize, int[] codepoints, out int pixels)
    {
        ArgumentNullException.ThrowIfNull(codepoints);
        pixels = 0;
        if (bytes.Length < LayoutBytes)
        {
            return null;
        }
        var count = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        var shift = BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]);
        var width = BinaryPrimitives.ReadInt32LittleEndian(bytes[8..]);
        var height = BinaryPrimitives.ReadInt32LittleEndian(bytes[12..]);
        var mipmaps = BinaryPrimitives.ReadInt32LittleEndian(bytes[16..]);
        var format = BinaryPrimitives.ReadInt32LittleEndian(bytes[20..]);
        if (count != codepoints.Length || width is < 1 or > MaxSide || height is < 2 or > MaxSide || mipmaps < 1 || mipmaps > MipChain.FullCount(width, height)
            || format != (int)PixelFormat.UncompressedGrayscale || shift != height / 2)
        {
            return null;
        }

        pixels = PictureBytes(width, height, mipmaps);
        if (bytes.Length != LayoutBytes + ((long)count * SnapshotGlyph) + pixels)
        {
            return null;
        }

        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        var atlas = new Image { Width = width, Height = height, Mipmaps = mipmaps, Format = PixelFormat.UncompressedGrayscale, Data = null };
        var letters = new RasterFont(glyphs, recs, atlas, count, baseSize, shift);
        for (var i = 0; i < count; i++)
        {
            var from = bytes[(LayoutBytes + (i * SnapshotGlyph))..];
            var rec = new Rectangle(
                BinaryPrimitives.ReadSingleLittleEndian(from[16..]), BinaryPrimitives.ReadSingleLittleEndian(from[20..]),
                BinaryPrimitives.ReadSingleLittleEndian(from[24..]), BinaryPrimitives.ReadSingleLittleEndian(from[28..]));
            glyphs[i] = new GlyphInfo
            {
                Value = BinaryPrimitives.ReadInt32LittleEndian(from),
                OffsetX = BinaryPrimitives.ReadInt32LittleEndian(from[4..]),
                OffsetY = BinaryPrimitives.ReadInt32LittleEndian(from[8..]),
                AdvanceX = BinaryPrimitives.ReadInt32LittleEndian(from[12..]),
            };
            recs[i] = rec;

            // A box outside the letters' half of the picture would draw from the outlines or past the edge.
            if (glyphs[i].Value != codepoints[i] || !(rec.X >= 0 && rec.Y >= 0 && rec.Width >= 0 && rec.Height >= 0
                && rec.X + rec.Width <= width && rec.Y + rec.Height <= shift))
            {
                letters.Dispose();
                return null;
            }
        }

        return letters;
    }

    // The letters' coverage: one byte a pixel.
    internal static int PictureBytes(int width, int height, int mipmaps) => (int)Math.Min(MipChain.Bytes(width, height, mipmaps, 1), int.MaxValue);

    /// <summary>The bytes of the picture <see cref="Upload"/> puts on the GPU, its smaller copies included.</summary>
    public int UploadBytes => PictureBytes(atlas.Width, atlas.Height, atlas.Mipmaps);

    /// <summary>The font, its picture on the GPU; needs an open window. The font then owns the glyph data.</summary>
    public Font Upload()
    {
        ObjectDisposedException.ThrowIf(glyphs == null, this);
        var texture = CoverageTexture.Upload(atlas);
        var font = new Font
        {
            BaseSize = baseSize,
            GlyphCount = count,
            GlyphPadding = GlyphPadding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
        glyphs = null;
        recs = null;
        FreePicture();
        return font;
    }

    /// <summary>The letters' advances and inked boxes, copied out: <paramref name="codepoints"/> are the ones the letters were made from.</summary>
    public FontMetrics Metrics(int[] codepoints)
    {
        ObjectDisposedException.ThrowIf(glyphs == null, this);
        ArgumentNullException.ThrowIfNull(codepoints);
        var advances = new float[count];
        var lefts = new float[count];
        var tops = new float[count];
        var widths = new float[count];
        var heights = new float[count];
        for (var i = 0; i < count; i++)
        {
            var info = glyphs[i];
            var rec = recs[i];
            advances[i] = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            lefts[i] = info.OffsetX;
            tops[i] = info.OffsetY;
            widths[i] = rec.Width;
            heights[i] = rec.Height;
        }

        return new FontMetrics(baseSize, codepoints[..Math.Min(count, codepoints.Length)], advances, lefts, tops, widths, heights);
    }

    public void Dispose()
    {
        if (glyphs != null)
        {
            Raylib.UnloadFontData(glyphs, count);
            Raylib.MemFree(recs);
            FreePicture();
            glyphs = null;
            recs = null;
        }
    }
}

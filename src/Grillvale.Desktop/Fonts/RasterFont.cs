using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grillvale.Desktop.Fonts;

/// <summary>
/// The font's letters rasterized into one picture with its smaller copies, made without a
/// window so it can be done while the window opens; <see cref="Upload"/> then makes the font on
/// the window's thread. Owns the native glyph data until the upload hands it to the font.
/// </summary>
public sealed unsafe class RasterFont : IDisposable
{
    // Room around each letter in the picture, as raylib leaves it, so filtering never bleeds.
    private const int GlyphPadding = 4;

    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;
    private readonly int count;
    private readonly int baseSize;

    private RasterFont(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int baseSize)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
        this.count = count;
        this.baseSize = baseSize;
    }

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
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, GlyphPadding, 0);
        if (atlas.Data == null || recs == null)
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            Raylib.MemFree(recs);
            return null;
        }

        // Letters are drawn much smaller than the base size: smaller copies keep them smooth.
        Raylib.ImageMipmaps(&atlas);
        return new RasterFont(glyphs, recs, atlas, codepoints.Length, baseSize);
    }

    /// <summary>The font, its picture on the GPU; needs an open window. The font then owns the glyph data.</summary>
    public Font Upload()
    {
        ObjectDisposedException.ThrowIf(glyphs == null, this);
        var texture = Raylib.LoadTextureFromImage(atlas);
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
        Raylib.UnloadImage(atlas);
        atlas = default;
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
            Raylib.UnloadImage(atlas);
            glyphs = null;
            recs = null;
        }
    }
}

using Grillvale.Desktop.Art;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>The loaded font with the glyph facts text layout reads, kept for the whole run.</summary>
public sealed unsafe class GameFont : IGlyphMetrics, IDisposable
{
    private readonly GlyphOutline? outline;

    /// <param name="outline">Where the font's picture holds each letter's outline; null when it has none.</param>
    public GameFont(Font font, GlyphOutline? outline = null)
    {
        this.outline = outline;
        // Letters are drawn much smaller than the base size: mipmaps keep them smooth. The game
        // font brings its own; raylib's small built-in one gets them made here.
        var texture = font.Texture;
        if (texture.Mipmaps <= 1)
        {
            Raylib.GenTextureMipmaps(ref texture);
        }

        MipFilter.Apply(texture);
        Font = font with { Texture = texture };
    }

    public Font Font { get; }

    /// <summary>True when the letters' baked outlines are the ones a label of this size needs at this scale.</summary>
    public bool HasOutlineFor(int fontSize, float pixelsPerUnit) => outline != null && outline.Serves(fontSize, pixelsPerUnit, BaseSize);

    /// <summary>Frees the font, unless it is raylib's own built-in one.</summary>
    public void Dispose()
    {
        if (Font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
        {
            Raylib.UnloadFont(Font);
        }
    }

    public int BaseSize => Font.BaseSize;

    public int GlyphIndex(int codepoint) => Raylib.GetGlyphIndex(Font, codepoint);

    public float Advance(int glyphIndex)
    {
        if (glyphIndex < 0 || glyphIndex >= Font.GlyphCount)
        {
            return 0f;
        }

        var advance = Font.Glyphs[glyphIndex].AdvanceX;
        return advance != 0 ? advance : Font.Recs[glyphIndex].Width;
    }

    /// <summary>The glyph's picture in the font texture and its offset from the pen, in font pixels, padding included.</summary>
    public void Glyph(int glyphIndex, out Rectangle source, out float offsetX, out float offsetY)
    {
        var pad = Font.GlyphPadding;
        var rec = Font.Recs[glyphIndex];
        var info = Font.Glyphs[glyphIndex];
        source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + (2 * pad), rec.Height + (2 * pad));
        offsetX = info.OffsetX - pad;
        offsetY = info.OffsetY - pad;
    }

    /// <summary>The picture of the glyph's baked outline and its offset from the pen, as <see cref="Glyph"/>; only when the font has them.</summary>
    public void Outline(int glyphIndex, out Rectangle source, out float offsetX, out float offsetY)
    {
        var (shift, pad, _) = outline ?? throw new InvalidOperationException("The font has no baked outlines.");
        var rec = Font.Recs[glyphIndex];
        var info = Font.Glyphs[glyphIndex];
        source = new Rectangle(rec.X - pad, rec.Y + shift - pad, rec.Width + (2 * pad), rec.Height + (2 * pad));
        offsetX = info.OffsetX - pad;
        offsetY = info.OffsetY - pad;
    }
}

using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>The loaded font with the glyph facts text layout reads, kept for the whole run.</summary>
public sealed unsafe class GameFont : IGlyphMetrics, IDisposable
{
    public GameFont(Font font)
    {
        // Letters are drawn much smaller than the base size: mipmaps keep them smooth. The game
        // font brings its own; raylib's small built-in one gets them made here.
        var texture = font.Texture;
        if (texture.Mipmaps <= 1)
        {
            Raylib.GenTextureMipmaps(ref texture);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Font = font with { Texture = texture };
    }

    public Font Font { get; }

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
}

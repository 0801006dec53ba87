namespace Grillvale.Desktop.Host;

/// <summary>The few facts about a font that laying out a text needs, in the font's own pixels.</summary>
public interface IGlyphMetrics
{
    /// <summary>The pixel height the font was loaded at.</summary>
    int BaseSize { get; }

    /// <summary>The glyph drawn for a codepoint (a fallback glyph for one the font lacks).</summary>
    int GlyphIndex(int codepoint);

    /// <summary>How far the pen moves after the glyph, at <see cref="BaseSize"/>.</summary>
    float Advance(int glyphIndex);
}

using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Fonts;

/// <summary>
/// The font's layout facts and each letter's inked box, copied out of the rasterized letters so
/// texts can be measured without a window: where a text's letters really reach on the screen.
/// </summary>
public sealed class FontMetrics : IGlyphMetrics
{
    private readonly Dictionary<int, int> glyphOf;
    private readonly float[] advances;
    private readonly float[] inkLefts;
    private readonly float[] inkTops;
    private readonly float[] inkWidths;
    private readonly float[] inkHeights;
    private readonly int fallback;

    internal FontMetrics(int baseSize, int[] codepoints, float[] advances, float[] inkLefts, float[] inkTops, float[] inkWidths, float[] inkHeights)
    {
        BaseSize = baseSize;
        this.advances = advances;
        this.inkLefts = inkLefts;
        this.inkTops = inkTops;
        this.inkWidths = inkWidths;
        this.inkHeights = inkHeights;
        glyphOf = new Dictionary<int, int>(codepoints.Length);
        for (var i = 0; i < codepoints.Length; i++)
        {
            glyphOf.TryAdd(codepoints[i], i);
        }

        // As raylib does: a letter the font lacks is drawn as '?'.
        fallback = glyphOf.TryGetValue('?', out var question) ? question : 0;
    }

    /// <summary>The bundled font measured as the game loads it; null when the file is missing or damaged.</summary>
    public static FontMetrics? TryLoad(string path)
    {
        using var letters = FontLoader.Prepare(path);
        return letters?.Metrics(FontLoader.Codepoints());
    }

    public int BaseSize { get; }

    public int GlyphIndex(int codepoint) => glyphOf.TryGetValue(codepoint, out var glyph) ? glyph : fallback;

    public float Advance(int glyphIndex) =>
        glyphIndex >= 0 && glyphIndex < advances.Length ? advances[glyphIndex] : 0f;

    /// <summary>
    /// The letter's inked box at <see cref="BaseSize"/>: left from the pen, top down from the top of
    /// the line box, and its size, in font pixels (y grows downwards, as in the font).
    /// </summary>
    public (float Left, float Top, float Width, float Height) Ink(int glyphIndex) =>
        glyphIndex >= 0 && glyphIndex < advances.Length
            ? (inkLefts[glyphIndex], inkTops[glyphIndex], inkWidths[glyphIndex], inkHeights[glyphIndex])
            : (0f, 0f, 0f, 0f);
}

using Grillvale.Engine.Widgets;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Where each glyph of one label's text goes, in the label's own space (layout units, box
/// centred on the origin, y up). Built again only when the text, size, width, wrap or
/// alignment change; its buffers are kept, so rebuilding a text of a known length does not
/// allocate.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Distance between baselines, in letter heights.</summary>
    public const float LineSpacing = 1.2f;

    private int[] glyphs = new int[16];
    private float[] lefts = new float[16];
    private float[] tops = new float[16];

    // Per codepoint of the text: its code, glyph and advance in layout units.
    private int[] codes = new int[16];
    private int[] codeGlyphs = new int[16];
    private float[] advances = new float[16];

    private int[] lineStarts = new int[4];
    private int[] lineEnds = new int[4];
    private float[] lineWidths = new float[4];

    // What the layout was built from: a string, or a label's text at a version of it.
    private string? text;
    private Label? label;
    private int textVersion;
    private int fontSize;
    private float width;
    private bool wrap;
    private TextAlign align;
    private IGlyphMetrics? metrics;

    /// <summary>Glyphs to draw (spaces and line breaks have none).</summary>
    public int Count { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Letter height over the font's base size: how much each font pixel is scaled.</summary>
    public float Scale { get; private set; }

    /// <summary>The widest line, in layout units.</summary>
    public float WidestLine { get; private set; }

    public int GlyphAt(int i) => glyphs[i];

    /// <summary>Left edge of the glyph's pen position.</summary>
    public float LeftAt(int i) => lefts[i];

    /// <summary>Top of the glyph's line box (one letter height tall).</summary>
    public float TopAt(int i) => tops[i];

    /// <summary>True when the layout already shows this label as it is now.</summary>
    public bool IsFor(Label label, IGlyphMetrics font) =>
        ReferenceEquals(this.label, label)
        && textVersion == label.TextVersion
        && fontSize == label.FontSize
        && width == label.Width
        && wrap == label.Wrap
        && align == label.Align
        && ReferenceEquals(metrics, font);

    /// <summary>Lays out the label's text as it is now, read as characters: a text kept in the label's own buffer makes no string.</summary>
    public void Build(Label label, IGlyphMetrics font)
    {
        ArgumentNullException.ThrowIfNull(label);
        Build(label.TextSpan, label.FontSize, label.Width, label.Wrap, label.Align, font);
        text = null;
        this.label = label;
        textVersion = label.TextVersion;
    }

    public void Build(string value, int size, float boxWidth, bool wrapWords, TextAlign alignment, IGlyphMetrics font)
    {
        ArgumentNullException.ThrowIfNull(value);
        Build(value.AsSpan(), size, boxWidth, wrapWords, alignment, font);
        text = value;
        label = null;
    }

    private void Build(ReadOnlySpan<char> value, int size, float boxWidth, bool wrapWords, TextAlign alignment, IGlyphMetrics font)
    {
        ArgumentNullException.ThrowIfNull(font);
        fontSize = size;
        width = boxWidth;
        wrap = wrapWords;
        align = alignment;
        metrics = font;
        Scale = font.BaseSize > 0 ? size / (float)font.BaseSize : 0f;

        var n = Decode(value, font);
        BreakLines(n);
        Place();
    }

    private int Decode(ReadOnlySpan<char> value, IGlyphMetrics font)
    {
        var n = 0;
        for (var i = 0; i < value.Length; i++)
        {
            int code = value[i];
            if (char.IsHighSurrogate(value[i]) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
            {
                code = char.ConvertToUtf32(value[i], value[i + 1]);
                i++;
            }

            if (code == '\r')
            {
                continue;
            }

            if (code == '\t')
            {
                code = ' ';
            }

            Ensure(ref codes, n + 1);
            Ensure(ref codeGlyphs, n + 1);
            Ensure(ref advances, n + 1);
            codes[n] = code;
            if (code == '\n')
            {
                codeGlyphs[n] = -1;
                advances[n] = 0f;
            }
            else
            {
                var glyph = font.GlyphIndex(code);
                codeGlyphs[n] = glyph;
                advances[n] = font.Advance(glyph) * Scale;
            }

            n++;
        }

        return n;
    }

    private void BreakLines(int n)
    {
        LineCount = 0;
        var start = 0;
        var lineWidth = 0f;
        var lastSpace = -1;
        var widthAtSpace = 0f;
        for (var i = 0; i < n; i++)
        {
            var code = codes[i];
            if (code == '\n')
            {
                AddLine(start, i, lineWidth);
                start = i + 1;
                lineWidth = 0f;
                lastSpace = -1;
                continue;
            }

            var advance = advances[i];
            if (wrap && code != ' ' && lineWidth + advance > width && lastSpace >= start)
            {
                // Break at the last space: it ends this line and belongs to neither.
                AddLine(start, lastSpace, widthAtSpace);
                lineWidth -= widthAtSpace + advances[lastSpace];
                start = lastSpace + 1;
                lastSpace = -1;
            }

            if (code == ' ')
            {
                lastSpace = i;
                widthAtSpace = lineWidth;
            }

            lineWidth += advance;
        }

        AddLine(start, n, lineWidth);
    }

    private void AddLine(int start, int end, float lineWidth)
    {
        Ensure(ref lineStarts, LineCount + 1);
        Ensure(ref lineEnds, LineCount + 1);
        Ensure(ref lineWidths, LineCount + 1);
        lineStarts[LineCount] = start;
        lineEnds[LineCount] = end;
        lineWidths[LineCount] = lineWidth;
        LineCount++;
    }

    private void Place()
    {
        Count = 0;
        WidestLine = 0f;
        var lineHeight = fontSize * LineSpacing;
        var blockTop = LineCount * lineHeight / 2f;

        // The letters' box is one letter height; the spare line height is split above and below.
        var inset = (lineHeight - fontSize) / 2f;
        for (var line = 0; line < LineCount; line++)
        {
            var lineWidth = lineWidths[line];
            WidestLine = Math.Max(WidestLine, lineWidth);
            var x = align switch
            {
                TextAlign.Left => -width / 2f,
                TextAlign.Right => (width / 2f) - lineWidth,
                _ => -lineWidth / 2f,
            };
            var top = blockTop - (line * lineHeight) - inset;
            for (var i = lineStarts[line]; i < lineEnds[line]; i++)
            {
                if (codes[i] != ' ' && codes[i] != '\n')
                {
                    Ensure(ref glyphs, Count + 1);
                    Ensure(ref lefts, Count + 1);
                    Ensure(ref tops, Count + 1);
                    glyphs[Count] = codeGlyphs[i];
                    lefts[Count] = x;
                    tops[Count] = top;
                    Count++;
                }

                x += advances[i];
            }
        }
    }

    private static void Ensure<T>(ref T[] buffer, int size)
    {
        if (buffer.Length < size)
        {
            Array.Resize(ref buffer, Math.Max(size, buffer.Length * 2));
        }
    }
}

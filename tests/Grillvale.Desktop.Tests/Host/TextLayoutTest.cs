/*
 * Checks TextLayout, which splits a text into lines, places its glyphs around the centre of a box
 * and remembers what it was built for, so that IsFor can tell when a rebuild is due. A fake font
 * gives every glyph the same advance, so positions can be worked out by hand. Placement tests go
 * through the Build helper at the bottom; the two about reuse hold on to one layout and change its
 * Label.
 */
using Grillvale.Desktop.Host;
using Grillvale.Engine.Widgets;

namespace Grillvale.Desktop.Tests.Host;

public class TextLayoutTest
{
    // Every glyph 10 font pixels wide at a base size of 10: one layout unit per pixel at size 10.
    private sealed class FixedWidthFont : IGlyphMetrics
    {
        public int BaseSize => 10;

        /// <summary>
        /// The code point serves as its own glyph index, so GlyphAt gives back the character
        /// itself.
        /// </summary>
        public int GlyphIndex(int codepoint) => codepoint;

        public float Advance(int glyphIndex) => 10f;
    }

    private readonly FixedWidthFont font = new();

    [Theory]
    [InlineData(TextAlign.Center, -20f)]
    [InlineData(TextAlign.Left, -50f)]
    [InlineData(TextAlign.Right, 10f)]
    public void ALineIsPlacedByItsAlignmentInsideTheBox(TextAlign align, float firstLeft)
    {
        // Four glyphs take 40 units. In a box from -50 to 50 the line starts at -20 when centred,
        // at -50 on the left and at 50 - 40 = 10 on the right.
        var layout = Build("abcd", size: 10, width: 100f, wrap: false, align);

        Assert.Equal(4, layout.Count);
        Assert.Equal(firstLeft, layout.LeftAt(0), 3);
        Assert.Equal(firstLeft + 30f, layout.LeftAt(3), 3);
    }

    [Fact]
    public void GlyphsScaleWithTheLetterHeight()
    {
        var layout = Build("ab", size: 30, width: 500f, wrap: false, TextAlign.Left);

        // Scale is the asked-for size over BaseSize, 30 / 10, which makes each advance 30 units.
        Assert.Equal(3f, layout.Scale);
        Assert.Equal(60f, layout.WidestLine);
        Assert.Equal(layout.LeftAt(0) + 30f, layout.LeftAt(1), 3);
    }

    [Fact]
    public void LineBreaksStackLinesDownwardsAroundTheCentre()
    {
        var layout = Build("ab\ncd", size: 10, width: 100f, wrap: false, TextAlign.Center);

        Assert.Equal(2, layout.LineCount);
        Assert.Equal(4, layout.Count);
        // A glyph is 10 high inside a taller line and sits in its middle, so its top lies half the
        // difference below the top of the line.
        var lineHeight = 10f * TextLayout.LineSpacing;
        // The line break takes no glyph index, so glyph 2 is the 'c'; y grows upwards, so the
        // upper line has the larger top.
        Assert.Equal(lineHeight, layout.TopAt(0) - layout.TopAt(2), 3);

        // Two lines centred on the origin: the block reaches one line height above and below.
        Assert.Equal(lineHeight - ((lineHeight - 10f) / 2f), layout.TopAt(0), 3);
        Assert.Equal(layout.LeftAt(0), layout.LeftAt(2), 3);
    }

    [Fact]
    public void ACarriageReturnBeforeALineBreakDrawsNothingAndTheTextTakesTwoLines()
    {
        var layout = Build("Speed\r\nCake", size: 10, width: 100f, wrap: false, TextAlign.Center);

        Assert.Equal(2, layout.LineCount);
        Assert.Equal(9, layout.Count);
        // Speed fills indices 0 to 4, which makes 5 the 'C' of the second line.
        Assert.Equal(10f * TextLayout.LineSpacing, layout.TopAt(0) - layout.TopAt(5), 3);
    }

    [Fact]
    public void WrappingBreaksBetweenWordsAtTheBoxWidth()
    {
        // "aaa bbb ccc" at 10 units a glyph in a 65-unit box: two words (70) never fit, so one a line.
        var layout = Build("aaa bbb ccc", size: 10, width: 65f, wrap: true, TextAlign.Left);

        Assert.Equal(3, layout.LineCount);
        // The spaces at the breaks leave no glyphs: three words of three make 9.
        Assert.Equal(9, layout.Count);
        Assert.Equal(30f, layout.WidestLine);
        for (var word = 0; word < 3; word++)
        {
            // Each word starts its line at the box's left edge, -65 / 2.
            Assert.Equal(-32.5f, layout.LeftAt(word * 3), 3);
        }
    }

    [Fact]
    public void WrappingKeepsWordsTogetherThatFit()
    {
        var layout = Build("aa bb cc", size: 10, width: 55f, wrap: true, TextAlign.Center);

        Assert.Equal(2, layout.LineCount);
        // "aa bb" takes 50 of the 55 units, its space included; adding " cc" would need 80.
        Assert.Equal(50f, layout.WidestLine);
    }

    [Fact]
    public void AWordLongerThanTheBoxStaysWhole()
    {
        var layout = Build("abcdefghij", size: 10, width: 30f, wrap: true, TextAlign.Center);

        Assert.Equal(1, layout.LineCount);
        // With no space to break at, the word runs past the 30-unit box on both sides.
        Assert.Equal(100f, layout.WidestLine);
    }

    [Fact]
    public void WithoutWrapALongLineStaysOneLine()
    {
        var layout = Build("aaa bbb ccc", size: 10, width: 40f, wrap: false, TextAlign.Center);

        Assert.Equal(1, layout.LineCount);
        // Eleven characters at 10 units each, spaces included; the box width doesn't limit it.
        Assert.Equal(110f, layout.WidestLine);
    }

    [Fact]
    public void SurrogatePairsAreOneGlyph()
    {
        var layout = Build("a\U0001F354b", size: 10, width: 100f, wrap: false, TextAlign.Left);

        Assert.Equal(3, layout.Count);
        // The string holds four UTF-16 chars, but the pair in the middle has to be read as one
        // code point.
        Assert.Equal(0x1F354, layout.GlyphAt(1));
    }

    [Fact]
    public void TheLayoutIsRebuiltOnlyWhenTheLabelChanges()
    {
        var label = new Label { Text = "12", FontSize = 20, Width = 200f };
        var layout = new TextLayout();
        layout.Build(label, font);

        Assert.True(layout.IsFor(label, font));

        label.Text = "13";
        Assert.False(layout.IsFor(label, font));
        // Building again after each change leaves the next property as the only possible reason
        // for IsFor to fail.
        layout.Build(label, font);
        label.FontSize = 21;
        Assert.False(layout.IsFor(label, font));
        layout.Build(label, font);
        label.Align = TextAlign.Right;
        Assert.False(layout.IsFor(label, font));
    }

    [Fact]
    public void ATextGivenAsCharactersIsLaidOutAsTheSameStringAndRebuiltWhenTheyChange()
    {
        var label = new Label { FontSize = 10, Width = 100f, Align = TextAlign.Right };
        label.SetText("0.4887");
        var layout = new TextLayout();
        layout.Build(label, font);
        // The plain string serves as the reference that the label's characters must match glyph by
        // glyph.
        var same = Build("0.4887", size: 10, width: 100f, wrap: false, TextAlign.Right);

        Assert.Equal(same.Count, layout.Count);
        for (var i = 0; i < same.Count; i++)
        {
            Assert.Equal(same.GlyphAt(i), layout.GlyphAt(i));
            Assert.Equal(same.LeftAt(i), layout.LeftAt(i), 3);
        }

        Assert.True(layout.IsFor(label, font));
        // Setting equal characters again keeps the layout valid: the content counts, not the call.
        label.SetText("0.4887");
        Assert.True(layout.IsFor(label, font));
        label.SetText("0.4888");
        Assert.False(layout.IsFor(label, font));

        // Another label showing the same characters has a layout of its own.
        var other = new Label { FontSize = 10, Width = 100f, Align = TextAlign.Right };
        other.SetText("0.4888");
        Assert.False(layout.IsFor(other, font));
    }

    /// <summary>
    /// Uses the overload that takes plain values and no Label, with a new layout each time, so
    /// nothing carries over between tests.
    /// </summary>
    private TextLayout Build(string text, int size, float width, bool wrap, TextAlign align)
    {
        var layout = new TextLayout();
        layout.Build(text, size, width, wrap, align, font);
        return layout;
    }
}

/*
 * Checks the boxes FaderGeometry gives for a screen fade: Count says how many to draw, and Get
 * returns the box for one index. A plain fade is one full-screen box, while a lined fade is a row
 * of strips that grow with the coverage.
 */
using Grillvale.Desktop.Host;
using Grillvale.Engine.Scenes;

namespace Grillvale.Desktop.Tests.Host;

public class FaderGeometryTest
{
    [Theory]
    [InlineData(FaderKind.Plain, 12, 0f, 0)]
    [InlineData(FaderKind.Plain, 12, 0.5f, 1)]
    [InlineData(FaderKind.Lines, 12, 0f, 0)]
    [InlineData(FaderKind.Lines, 12, 0.3f, 12)]
    [InlineData(FaderKind.Lines, 0, 1f, 1)]
    public void TheFaderDrawsNothingWhenClearAndOneBoxOrAStripEachOtherwise(FaderKind kind, int lines, float coverage, int boxes)
    {
        Assert.Equal(boxes, FaderGeometry.Count(kind, lines, coverage));
    }

    [Fact]
    public void ThePlainFadeCoversTheWholeScreen()
    {
        // Coverage 0.4 does not shrink the box; a plain fade keeps its full size.
        Assert.Equal(new FaderGeometry.Box(0f, 0f, 1280f, 720f), FaderGeometry.Get(FaderKind.Plain, 12, 0.4f, 0, 1280f, 720f));
    }

    [Fact]
    public void EvenStripsGrowDownFromTheTopAndOddOnesUpFromTheBottom()
    {
        // Ten strips on 1280 are 128 wide, so strip 4 starts at 512 and strip 5 at 640. A quarter
        // of 720 is 180, and the odd strip starts at 720 - 180 = 540.
        var even = FaderGeometry.Get(FaderKind.Lines, 10, 0.25f, 4, 1280f, 720f);
        var odd = FaderGeometry.Get(FaderKind.Lines, 10, 0.25f, 5, 1280f, 720f);

        Assert.Equal(new FaderGeometry.Box(512f, 0f, 128f, 180f), even);
        Assert.Equal(new FaderGeometry.Box(640f, 540f, 128f, 180f), odd);
    }

    [Fact]
    public void StripsMeetWithoutGapsAndFullCoverageHidesEverything()
    {
        var right = 0f;
        // Seven does not divide 1280 evenly, so each strip is checked against the end of the one
        // before, within rounding.
        for (var i = 0; i < 7; i++)
        {
            var box = FaderGeometry.Get(FaderKind.Lines, 7, 1f, i, 1280f, 720f);
            Assert.Equal(right, box.X, 3);
            Assert.Equal((0f, 720f), (box.Y, box.Height));
            right = box.X + box.Width;
        }

        Assert.Equal(1280f, right, 3);
    }
}

/*
 * Checks that shapes drawn on a Canvas land on the expected pixels and that the signed distances
 * behind them are right. Most tests make a small canvas, draw one or two Sdf shapes, turn it into
 * an image and read pixels chosen well inside or well outside the edge. The polygon test and the
 * last test skip the canvas and ask shapes for distances, which are negative inside and positive
 * outside.
 */
using Grillvale.Desktop.Art;
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Tests.Art;

public sealed class CanvasTest
{
    private static readonly Color4 Red = new(1f, 0f, 0f);

    [Fact]
    public void AFilledCircleCoversItsCentreNotTheCornersAndHasSoftEdges()
    {
        var canvas = new Canvas(40, 40, 1);
        canvas.Fill(Sdf.Circle(20, 20, 15), Red);
        var image = canvas.ToImage();

        Assert.Equal((255, 0, 0, 255), ((int)image.At(20, 20).R, (int)image.At(20, 20).G, (int)image.At(20, 20).B, (int)image.At(20, 20).A));
        Assert.Equal(0, image.AlphaAt(1, 1));
        Assert.Equal(0, image.AlphaAt(38, 38));
        // Row 20 crosses the circle's edge twice, near x = 5 and x = 35, so one or two soft pixels
        // at each crossing give 2 to 4.
        var partial = Enumerable.Range(0, 40).Count(x => image.AlphaAt(x, 20) is > 0 and < 255);
        Assert.InRange(partial, 2, 4);
    }

    [Fact]
    public void AnOutlinedShapeHasADarkRimAroundItsFill()
    {
        var canvas = new Canvas(40, 40, 1);
        canvas.Outlined(Sdf.Rect(10, 10, 20, 20), Red, Ink.Outline, 4);
        var image = canvas.ToImage();

        // The rectangle starts at x = 10 and its rim is 4 wide, so x = 7 falls in the rim and x =
        // 3 beyond it.
        var rim = image.At(7, 20);
        Assert.Equal(255, rim.A);
        Assert.True(rim.R < 80 && rim.G < 60 && rim.B < 40, "the outline is dark");
        Assert.Equal(255, image.At(20, 20).R);
        Assert.Equal(0, image.AlphaAt(3, 20));
    }

    [Fact]
    public void AClipLimitsTheFillToTheOtherShape()
    {
        var canvas = new Canvas(40, 20, 1);
        canvas.Fill(Sdf.Rect(0, 0, 40, 20), Red, clip: Sdf.Rect(0, 0, 20, 20));
        var image = canvas.ToImage();

        Assert.Equal(255, image.AlphaAt(5, 10));
        Assert.Equal(0, image.AlphaAt(35, 10));
    }

    [Fact]
    public void APlacementMovesAndScalesTheDrawing()
    {
        var canvas = new Canvas(60, 60, 1);
        // Inside the placement, radius 10 at the origin becomes radius 20 about (30, 30), so its
        // top is at y = 10: row 12 is covered, row 8 is not. Leaving the using block ends the
        // placement, so the next circle lands at plain (5, 5).
        using (canvas.Place(30, 30, 2))
        {
            canvas.Fill(Sdf.Circle(0, 0, 10), Red);
        }

        canvas.Fill(Sdf.Circle(5, 5, 2), Red);
        var image = canvas.ToImage();

        Assert.Equal(255, image.AlphaAt(30, 30));
        Assert.Equal(255, image.AlphaAt(30, 12));
        Assert.Equal(0, image.AlphaAt(30, 8));
        Assert.Equal(255, image.AlphaAt(5, 5));
    }

    [Fact]
    public void FinerPixelsPerUnitKeepTheLayoutSize()
    {
        var canvas = new Canvas(50, 20, 2);
        canvas.Fill(Sdf.Circle(10, 10, 5), Red);
        var image = canvas.ToImage();

        // At two pixels per unit the centre (10, 10) is pixel (20, 20) and radius 5 is 10 pixels,
        // which puts the top edge at row 10 and leaves row 6 clear.
        Assert.Equal((100, 40), (image.Width, image.Height));
        Assert.Equal(255, image.AlphaAt(20, 20));
        Assert.Equal(0, image.AlphaAt(20, 6));
    }

    [Fact]
    public void TransparentPixelsNextToAShapeTakeItsColourSoFilteringAddsNoDarkFringe()
    {
        var canvas = new Canvas(30, 30, 1);
        canvas.Fill(Sdf.Rect(10, 10, 10, 10), Ink.White);
        var image = canvas.ToImage();

        var outside = image.At(8, 15);
        Assert.Equal(0, outside.A);
        Assert.Equal((255, 255, 255), ((int)outside.R, (int)outside.G, (int)outside.B));
    }

    [Fact]
    public void ShapesPartlyOrWhollyOffTheCanvasAreClippedQuietly()
    {
        var canvas = new Canvas(20, 20, 1);
        canvas.Fill(Sdf.Circle(-50, -50, 10), Red);
        // Centred on the right edge, this circle is half on the canvas, from x = 14 on; the one
        // before it is wholly off.
        canvas.Fill(Sdf.Circle(20, 10, 6), Red);
        var image = canvas.ToImage();

        Assert.Equal(0, image.AlphaAt(0, 0));
        Assert.Equal(255, image.AlphaAt(19, 10));
    }

    [Fact]
    public void AVerticalGradientRunsFromTopToBottomColour()
    {
        var canvas = new Canvas(10, 100, 1);
        canvas.FillAll(LinearPaint.Vertical(0, 100, new Color4(1f, 0f, 0f), new Color4(0f, 0f, 1f)));
        var image = canvas.ToImage();

        Assert.True(image.At(5, 1).R > 245 && image.At(5, 1).B < 10);
        Assert.True(image.At(5, 98).B > 245 && image.At(5, 98).R < 10);
        Assert.InRange((int)image.At(5, 50).R, 110, 145);
    }

    [Theory]
    [InlineData(5f, 5f, true)]
    [InlineData(15f, 5f, true)]
    [InlineData(5f, 15f, true)]
    [InlineData(15f, 15f, false)]
    [InlineData(25f, 5f, false)]
    public void AConcavePolygonKnowsItsInside(float x, float y, bool inside)
    {
        // An L whose notch is x and y from 10 to 20: (15, 15) is within the bounding box but
        // outside the shape.
        var l = Sdf.Polygon((0, 0), (20, 0), (20, 10), (10, 10), (10, 20), (0, 20));

        Assert.Equal(inside, l.Distance(x, y) < 0);
    }

    [Fact]
    public void DistancesMeasureTheGapToTheEdge()
    {
        Assert.Equal(5f, Sdf.Circle(0, 0, 10).Distance(15, 0), 3);
        Assert.Equal(-4f, Sdf.Rect(0, 0, 20, 20).Distance(4, 10), 3);
        // The point is 4 from the line and the segment is 2 thick, so half of that comes off: 4 -
        // 1 = 3.
        Assert.Equal(3f, Sdf.Segment(0, 0, 10, 0, 2).Distance(5, 4), 3);
        Assert.Equal(2f, Sdf.Ellipse(0, 0, 10, 5).Distance(12, 0), 1);
        // Growing by 2 makes the radius 12, which puts a point at 11 one unit inside.
        Assert.Equal(-1f, Sdf.Circle(0, 0, 10).Grow(2).Distance(11, 0), 3);
        Assert.Equal(-5f, Sdf.Rect(0, 0, 20, 10).Turn(10, 5, 90).Distance(10, 5), 3);
    }
}

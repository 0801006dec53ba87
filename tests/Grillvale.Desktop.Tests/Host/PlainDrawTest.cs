using System.Numerics;
using Grillvale.Desktop.Host;
using Grillvale.Engine.Widgets;

namespace Grillvale.Desktop.Tests.Host;

public class PlainDrawTest
{
    private static readonly Vector2 Window = new(1280f, 720f);

    [Theory]
    [InlineData(true, 255, false, 1280f * 720f, true)]
    [InlineData(true, 255, false, PlainDraw.MinPixels, true)]
    [InlineData(false, 255, false, 1280f * 720f, false)] // the picture has see-through pixels
    [InlineData(true, 254, false, 1280f * 720f, false)] // faded a little
    [InlineData(true, 255, true, 1280f * 720f, false)] // greyed or lit by a shader
    [InlineData(true, 255, false, PlainDraw.MinPixels - 1f, false)] // too small to pay for its run
    public void OnlyBigFullyCoveringUnshadedQuadsSkipBlending(bool opaque, byte alpha, bool shaded, float pixels, bool expected)
    {
        Assert.Equal(expected, PlainDraw.Covers(opaque, alpha, shaded, pixels));
    }

    [Fact]
    public void ABackdropAtItsOwnSizeOnWholePixelsMeetsOneTexelPerPixel()
    {
        var (tl, tr, bl, br) = Corners(new Vector2(0f, 0f), new Vector2(1280f, 720f));

        Assert.True(PlainDraw.PixelExact(tl, tr, bl, br, Whole, 1280, 720));

        // The same anywhere on whole pixels, e.g. centred in a bigger window.
        var shifted = Corners(new Vector2(320f, 180f), new Vector2(1280f, 720f));
        Assert.True(PlainDraw.PixelExact(shifted.Tl, shifted.Tr, shifted.Bl, shifted.Br, Whole, 1280, 720));
    }

    [Fact]
    public void AnythingElseKeepsItsFiltering()
    {
        // Half a pixel off: every pixel lies between two texels.
        var off = Corners(new Vector2(0.5f, 0f), new Vector2(1280f, 720f));
        Assert.False(PlainDraw.PixelExact(off.Tl, off.Tr, off.Bl, off.Br, Whole, 1280, 720));

        // Stretched, as the counter is.
        var stretched = Corners(new Vector2(0f, 400f), new Vector2(1280f, 320f));
        Assert.False(PlainDraw.PixelExact(stretched.Tl, stretched.Tr, stretched.Bl, stretched.Br, Whole, 1280, 200));

        // Mirrored, filled part way, or turned a quarter.
        var (tl, tr, bl, br) = Corners(Vector2.Zero, new Vector2(1280f, 720f));
        Assert.False(PlainDraw.PixelExact(tl, tr, bl, br, Whole with { U0 = 1f, U1 = 0f }, 1280, 720));
        Assert.False(PlainDraw.PixelExact(tl, tr, bl, br, SpriteQuad.For(1280f, 720f, 0.5f, FillDirection.Horizontal, false), 1280, 720));
        Assert.False(PlainDraw.PixelExact(new Vector2(720f, 0f), new Vector2(720f, 1280f), Vector2.Zero, new Vector2(0f, 1280f), Whole, 1280, 720));
    }

    [Fact]
    public void AQuadFillsTheWindowOnlyWhenItReachesEveryEdge()
    {
        var exact = Corners(Vector2.Zero, Window);
        Assert.True(PlainDraw.Fills(exact.Tl, exact.Tr, exact.Bl, exact.Br, Vector2.Zero, Window));

        var bigger = Corners(new Vector2(-10f, -5f), Window + new Vector2(20f, 10f));
        Assert.True(PlainDraw.Fills(bigger.Tl, bigger.Tr, bigger.Bl, bigger.Br, Vector2.Zero, Window));

        // Mirrored left to right it still covers the same pixels.
        Assert.True(PlainDraw.Fills(exact.Tr, exact.Tl, exact.Br, exact.Bl, Vector2.Zero, Window));

        // One pixel short on any side leaves a stripe uncleared.
        foreach (var (at, size) in new[] { (new Vector2(1f, 0f), Window), (Vector2.Zero, Window - new Vector2(0f, 1f)), (Vector2.Zero, Window - new Vector2(0.5f, 0f)) })
        {
            var (tl, tr, bl, br) = Corners(at, size);
            Assert.False(PlainDraw.Fills(tl, tr, bl, br, Vector2.Zero, Window));
        }

        // Turned even slightly, its corners leave the window's uncovered.
        Assert.False(PlainDraw.Fills(new Vector2(-10f, -10f), new Vector2(1300f, -9f), new Vector2(-10f, 740f), new Vector2(1300f, 740f), Vector2.Zero, Window));
    }

    [Fact]
    public void ABackdropStopsAPixelBelowTheTopOfACounterThatHidesItsWholeWidthBelow()
    {
        var counter = Corners(new Vector2(0f, 400f), new Vector2(1280f, 320f));
        Assert.Equal(401f, PlainDraw.VisibleBottom(Vector2.Zero, Window, counter.Tl, counter.Tr, counter.Bl, counter.Br));

        // A top edge between pixels keeps the row it cuts through.
        var between = Corners(new Vector2(0f, 399.4f), new Vector2(1280f, 320.6f));
        Assert.Equal(401f, PlainDraw.VisibleBottom(Vector2.Zero, Window, between.Tl, between.Tr, between.Bl, between.Br));

        // Covering all of it leaves nothing to draw; mirrored covers count alike.
        var all = Corners(new Vector2(-5f, -5f), Window + new Vector2(10f, 10f));
        Assert.Equal(0f, PlainDraw.VisibleBottom(Vector2.Zero, Window, all.Tr, all.Tl, all.Br, all.Bl));
    }

    [Fact]
    public void ACoverThatLeavesAnyPixelBelowItOpenCutsNothing()
    {
        var cases = new[]
        {
            Corners(new Vector2(1f, 400f), new Vector2(1279f, 320f)), // short of the left edge
            Corners(new Vector2(0f, 400f), new Vector2(1279.5f, 320f)), // short of the right edge
            Corners(new Vector2(0f, 400f), new Vector2(1280f, 319f)), // a row open at the bottom
            Corners(new Vector2(0f, 719.5f), new Vector2(1280f, 0.5f)), // too thin to gain a row
        };
        foreach (var (tl, tr, bl, br) in cases)
        {
            Assert.Equal(720f, PlainDraw.VisibleBottom(Vector2.Zero, Window, tl, tr, bl, br));
        }

        // Turned a little: its top corners differ.
        Assert.Equal(720f, PlainDraw.VisibleBottom(Vector2.Zero, Window, new Vector2(-20f, 400f), new Vector2(1300f, 390f), new Vector2(-20f, 760f), new Vector2(1300f, 750f)));
    }

    private static SpriteQuad Whole => SpriteQuad.For(1280f, 720f, 1f, FillDirection.Horizontal, false);

    private static (Vector2 Tl, Vector2 Tr, Vector2 Bl, Vector2 Br) Corners(Vector2 topLeft, Vector2 size) =>
        (topLeft, topLeft + new Vector2(size.X, 0f), topLeft + new Vector2(0f, size.Y), topLeft + size);
}

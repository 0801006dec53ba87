/*
 * Checks SpriteQuad.For, which turns a size, a fill fraction, a fill direction and a flip into box
 * edges around the origin, with y up, and the texture coordinates to show there. Box and picture
 * are cut by the same fraction, so a partly filled sprite is cropped and not squeezed.
 */
using Grillvale.Desktop.Host;
using Grillvale.Engine.Widgets;

namespace Grillvale.Desktop.Tests.Host;

public class SpriteQuadTest
{
    [Fact]
    public void AFullSpriteCoversItsBoxWithTheWholePicture()
    {
        Assert.Equal(new SpriteQuad(-100f, 100f, -25f, 25f, 0f, 1f, 0f, 1f), SpriteQuad.For(200f, 50f, 1f, FillDirection.Horizontal, false));
    }

    [Fact]
    public void AHorizontalFillShowsTheLeftPartOfBoxAndPicture()
    {
        var q = SpriteQuad.For(200f, 50f, 0.25f, FillDirection.Horizontal, false);

        // A quarter of 200 is 50, so the right edge lies at -100 + 50 = -50.
        Assert.Equal((-100f, -50f), (q.Left, q.Right));
        Assert.Equal((-25f, 25f), (q.Bottom, q.Top));
        Assert.Equal((0f, 0.25f, 0f, 1f), (q.U0, q.U1, q.V0, q.V1));
    }

    [Fact]
    public void AVerticalFillShowsTheBottomPartOfBoxAndPicture()
    {
        var q = SpriteQuad.For(200f, 100f, 0.3f, FillDirection.Vertical, false);

        Assert.Equal((-100f, 100f), (q.Left, q.Right));
        Assert.Equal(-50f, q.Bottom);
        // 30 of the 100 units show, counted up from -50.
        Assert.Equal(-20f, q.Top, 4);

        // Texture rows run top down: the bottom 30 % of the picture is v 0.7 to 1.
        Assert.Equal(0.7f, q.V0, 4);
        Assert.Equal(1f, q.V1);
    }

    [Fact]
    public void AFlipMirrorsThePictureInsideWhatShows()
    {
        var full = SpriteQuad.For(200f, 50f, 1f, FillDirection.Horizontal, true);
        var half = SpriteQuad.For(200f, 50f, 0.5f, FillDirection.Horizontal, true);

        Assert.Equal((1f, 0f), (full.U0, full.U1));
        Assert.Equal((-100f, 0f), (half.Left, half.Right));
        // Mirrored, u runs down from 1, so the box's left half shows the picture's right half.
        Assert.Equal((1f, 0.5f), (half.U0, half.U1));
    }

    [Theory]
    [InlineData(0f, 100f, 1f)]
    [InlineData(100f, 0f, 1f)]
    [InlineData(100f, 100f, 0f)]
    public void NothingShowsForAnEmptyBoxOrNoFill(float width, float height, float fill)
    {
        Assert.True(SpriteQuad.For(width, height, fill, FillDirection.Horizontal, false).IsEmpty);
    }
}

using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Art;

public sealed class StarShapeTest(PaintedSprites sprites) : IClassFixture<PaintedSprites>
{
    // A star not won is hollow: its middle shows through, where a won star is solid gold.
    [Theory]
    [InlineData(SpriteNames.Star, SpriteNames.StarEmpty)]
    [InlineData(SpriteNames.StarSmall, SpriteNames.StarSmallEmpty)]
    public void AStarNotWonDiffersFromAWonOneByItsShape(string won, string notWon)
    {
        var full = sprites.Get(won);
        var empty = sprites.Get(notWon);

        Assert.True(full.AlphaAt(full.Width / 2, full.Height / 2) > 240, "a won star is solid in the middle");
        Assert.True(empty.AlphaAt(empty.Width / 2, empty.Height / 2) < 16, "a star not won is hollow in the middle");

        // Its points are still drawn.
        Assert.True(empty.AlphaAt(empty.Width / 2, (int)(empty.Height * 0.12f)) > 200, "the top point of a star not won");
    }
}

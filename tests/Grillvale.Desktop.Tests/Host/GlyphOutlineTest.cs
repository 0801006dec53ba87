using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

public sealed class GlyphOutlineTest
{
    // The game font's outline: 0.07 of its 72-pixel letters.
    private static readonly GlyphOutline Baked = new(1024, 11, 72 * 0.07f);

    [Theory]
    [InlineData(88, 1f, true)]
    [InlineData(22, 1f, true)]
    [InlineData(21, 1f, false)]
    [InlineData(12, 1f, false)]
    [InlineData(12, 2f, true)]
    [InlineData(30, 0.5f, false)]
    [InlineData(44, 0.5f, true)]
    [InlineData(0, 1f, false)]
    public void TheBakedOutlineServesOnlyLettersWhoseOutlineIsNotWidenedToBeSeen(int fontSize, float pixelsPerUnit, bool serves)
    {
        // Below 1.5 pixels the outline is widened, so the font's own would be too thin.
        Assert.Equal(serves, Baked.Serves(fontSize, pixelsPerUnit, 72));
    }

    [Fact]
    public void AFontWithoutASizeIsNeverServed()
    {
        Assert.False(Baked.Serves(40, 1f, 0));
    }
}

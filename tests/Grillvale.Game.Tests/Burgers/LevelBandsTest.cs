/*
 * Pins the level table to literal figures. One test walks the bands to prove that they join
 * without gap or overlap, and the theories look up single levels, mostly at the edges of a band,
 * where a shifted boundary would show first. The last theory builds its own band to test how
 * button letters are read, apart from the real table.
 */
using Grillvale.Game.Burgers.Levels;
using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Game.Tests.Burgers;

/// <summary>The one table of level facts, against the figures each level has always had.</summary>
public class LevelBandsTest
{
    [Fact]
    public void TheBandsCoverEveryLevelOnceInOrder()
    {
        // Holds the level the next band must start at. If a band ends at 15, the following one
        // must begin at 16: 17 would leave a gap and 15 an overlap.
        var next = 1;
        foreach (var band in LevelBands.All)
        {
            Assert.Equal(next, band.First);
            Assert.True(band.Last >= band.First);
            Assert.Equal(16, band.Buttons.Length);
            next = band.Last + 1;
        }

        // After the loop this is one past the last band's end, so the bands must stop exactly at
        // the last level; the lookups below give null on either side of the range.
        Assert.Equal(LevelTable.LastLevel + 1, next);
        Assert.Null(LevelBands.Of(0));
        Assert.Null(LevelBands.Of(LevelTable.LastLevel + 1));
    }

    [Theory]
    [InlineData(1, 3, 1, 60, 60f, 0f)]
    [InlineData(2, 3, 1, 62, 60f, 0f)]
    [InlineData(3, 3, 1, 66, 60f, 0f)]
    [InlineData(4, 3, 1, 68, 60f, 0f)]
    [InlineData(5, 3, 1, 70, 60f, 0f)]
    [InlineData(6, 4, 2, 80, 60f, 0f)]
    [InlineData(10, 4, 2, 80, 60f, 0f)]
    [InlineData(11, 5, 2, 90, 65f, 0f)]
    [InlineData(20, 5, 2, 90, 65f, 0f)]
    [InlineData(21, 5, 2, 95, 65f, 0f)]
    [InlineData(30, 5, 2, 95, 65f, 0f)]
    [InlineData(31, 6, 3, 100, 70f, 0f)]
    [InlineData(45, 6, 3, 100, 70f, 0f)]
    [InlineData(46, 7, 3, 110, 75f, 1f)]
    [InlineData(60, 7, 3, 110, 75f, 1f)]
    [InlineData(61, 8, 4, 115, 78f, 1f)]
    [InlineData(75, 8, 4, 115, 78f, 1f)]
    [InlineData(76, 8, 4, 120, 78f, 1f)]
    [InlineData(90, 8, 4, 120, 78f, 1f)]
    [InlineData(91, 9, 5, 125, 80f, 2f)]
    [InlineData(105, 9, 5, 125, 80f, 2f)]
    [InlineData(106, 9, 5, 130, 80f, 2f)]
    [InlineData(120, 9, 5, 130, 80f, 2f)]
    [InlineData(121, 10, 6, 135, 82f, 3f)]
    [InlineData(135, 10, 6, 135, 82f, 3f)]
    [InlineData(136, 10, 6, 140, 82f, 3f)]
    [InlineData(150, 10, 6, 140, 82f, 3f)]
    [InlineData(151, 11, 6, 145, 85f, 1f)]
    [InlineData(165, 11, 6, 145, 85f, 1f)]
    [InlineData(166, 11, 6, 150, 88f, 1f)]
    [InlineData(175, 11, 6, 150, 88f, 1f)]
    [InlineData(176, 11, 6, 160, 92f, 1f)]
    [InlineData(180, 11, 6, 160, 92f, 1f)]
    public void EachLevelKeepsItsLengthsTargetClockAndExtraSeconds(int level, int burger, int sides, int target, float clock, float extra)
    {
        var band = LevelBands.Of(level)!;

        // The tuples are compared whole and without tolerance, so the float figures must match
        // exactly.
        Assert.Equal((burger, sides, target, clock, extra), (band.MaxBurgerLenght, band.MaxSideItems, band.ScoreTarget, band.LevelSeconds, band.ExtraOrderSeconds));
    }

    /// <summary>
    /// A button index is returned only at the level that introduces it: 16 gives 3, but 17 gives -1
    /// although the button stays in play. Levels that bring nothing, and 181, give -1 too.
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(15, -1)]
    [InlineData(16, 3)]
    [InlineData(17, -1)]
    [InlineData(31, 2)]
    [InlineData(46, 13)]
    [InlineData(61, 4)]
    [InlineData(76, 6)]
    [InlineData(91, 11)]
    [InlineData(106, 7)]
    [InlineData(121, 15)]
    [InlineData(136, 5)]
    [InlineData(151, 12)]
    [InlineData(166, 9)]
    [InlineData(176, -1)]
    [InlineData(181, -1)]
    public void TheFirstLevelOfEachRowPresentsTheButtonItBringsIn(int level, int button) =>
        Assert.Equal(button, LevelTable.NewButtonAt(level));

    [Theory]
    [InlineData("xx.x", 0, true)]
    [InlineData("xx.x", 2, false)]
    [InlineData("xx.x", 3, true)]
    [InlineData("xx.x", 4, false)]
    [InlineData("xx.x", 16, false)]
    public void AButtonPastTheEndOfABandsLettersIsHidden(string buttons, int button, bool shown)
    {
        // A new ingredient's row needs no letter in the bands until a band brings it in.
        var band = new LevelBand(1, 1, buttons, 3, 1, 60, 60f, 0f);
        // In "xx.x" the dot at index 2 hides a button, and index 4 lies past the four letters,
        // which must read as hidden and not throw. Index 16 is the first one past a full band of
        // 16 letters.
        Assert.Equal(shown, band.Shows(button));
    }
}

/*
 * Checks what the level clock shows before it counts: the level's full time in digits, and its
 * base parked above the screen. It also covers how the level number is read from the store, where
 * a number outside the tables is brought to the nearest level for play but left as it was in the
 * store, while a missing one is written as 1.
 */
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Clock;

public class LevelClockStartTest
{
    /// <summary>
    /// The rows give the first and last level of each time band, so a border moved by one level
    /// fails. 65 seconds read "105": one minute and five seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 60f, "100")]
    [InlineData(10, 60f, "100")]
    [InlineData(11, 65f, "105")]
    [InlineData(30, 65f, "105")]
    [InlineData(31, 70f, "110")]
    [InlineData(45, 70f, "110")]
    [InlineData(46, 75f, "115")]
    [InlineData(60, 75f, "115")]
    [InlineData(61, 78f, "118")]
    [InlineData(90, 78f, "118")]
    [InlineData(91, 80f, "120")]
    [InlineData(120, 80f, "120")]
    [InlineData(121, 82f, "122")]
    [InlineData(150, 82f, "122")]
    [InlineData(151, 85f, "125")]
    [InlineData(165, 85f, "125")]
    [InlineData(166, 88f, "128")]
    [InlineData(175, 88f, "128")]
    [InlineData(176, 92f, "132")]
    [InlineData(180, 92f, "132")]
    public void TheClockShowsTheLevelsWholeTimeBeforeItCounts(int level, float seconds, string digits)
    {
        var scene = GameSceneFixture.Settled(level);

        Assert.Equal(seconds, scene.Time.totalLvlTime);
        Assert.Equal(digits, scene.Digits);
        Assert.False(scene.Time.allowTimeCount);
    }

    [Theory]
    [InlineData(250, 180, "132", 160)]
    [InlineData(181, 180, "132", 160)]
    [InlineData(0, 1, "100", 60)]
    [InlineData(-7, 1, "100", 60)]
    public void AStoredLevelOutsideTheTablesPlaysTheNearestLevelAndStoresNothing(int stored, int played, string digits, int target)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.CurrentLvl, stored);

        var scene = GameSceneFixture.StartWithStore(store, 5, 2);

        // Clock and score each hold their own level number, so both are checked; otherwise one
        // could use the limited number and the other the stored one.
        Assert.Equal(played, scene.Time.curLvl);
        Assert.Equal(played, scene.Score.curLvl);
        Assert.Equal(digits, scene.Digits);
        Assert.Equal(target, scene.Score.targetScore);
        Assert.Equal(stored, store.GetInt(ProgressKeys.CurrentLvl));
    }

    [Fact]
    public void AMissingLevelIsPlayedAsLevelOneAndStored()
    {
        var store = new MemoryStore();

        var scene = GameSceneFixture.StartWithStore(store, 5, 2);

        Assert.Equal("100", scene.Digits);
        // Unlike a stored 0, which stays 0, a missing key is filled in.
        Assert.Equal(1, store.GetInt(ProgressKeys.CurrentLvl));
    }

    [Fact]
    public void TheClockBaseWaitsAboveTheScreenUntilTheLevelStarts()
    {
        var scene = GameSceneFixture.Settled(1);
        var clockBase = scene.Host.Find("ClockBase");

        // The upper edge of the screen is at 360, and the further 40 units keep the base wholly
        // out of view.
        Assert.True(clockBase.Position.Y > 360f + 40f, "the clock base should wait off-screen");

        scene.UntilCounting();

        Assert.InRange(clockBase.Position.Y, 200f, 330f);
    }
}

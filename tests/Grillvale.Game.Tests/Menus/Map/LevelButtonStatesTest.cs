/*
 * Checks how stored progress turns into the look of the 180 level buttons on the map. Each test
 * opens the map through MapFixture with a chosen highest level, and with stars where needed, then
 * reads the buttons back through the fixture's StateOf and StarsShown. Progress must be stored
 * before the map opens, because the buttons are checked as they stand after the start.
 */
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Menus.Map;

public class LevelButtonStatesTest
{
    [Fact]
    public void FirstStartStoresLevelOneAsTheHighestOpenLevel()
    {
        // Opens with no highest level stored, so the 1 read back from the store was written by the
        // game itself.
        var map = MapFixture.Open();

        Assert.Equal(1, map.Host.Store.GetInt(ProgressKeys.MaxLvlNum));
        Assert.Equal(LevelState.Current, MapFixture.StateOf(map.Button(1)));
        for (var level = 2; level <= 180; level++)
        {
            Assert.Equal(LevelState.Locked, MapFixture.StateOf(map.Button(level)));
        }
    }

    /// <summary>
    /// The cases cover both ends and a screen boundary: with 1 nothing is completed, with 31 the
    /// current level is the first of the second screen, and with 180 nothing is locked.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(31)]
    [InlineData(95)]
    [InlineData(180)]
    public void LevelsBelowTheStoredMaximumAreCompletedItIsCurrentAndTheRestLocked(int max)
    {
        var map = MapFixture.Open(max);

        for (var level = 1; level <= 180; level++)
        {
            // With a maximum of 31, level 30 is completed, 31 is current and 32 is locked.
            var expected = level < max ? LevelState.Completed : level == max ? LevelState.Current : LevelState.Locked;
            Assert.Equal(expected, MapFixture.StateOf(map.Button(level)));
        }
    }

    [Fact]
    public void ButtonsAreNumberedOnAcrossTheSixScreensAndNamedByTheirPlace()
    {
        var map = MapFixture.Open(40);

        // Object names restart at Item 0 on each screen while level numbers run on, so level 31 is
        // Item 0 of the second grid. A name alone therefore does not identify a level.
        var grids = map.Controller.calendarGridsArr;
        Assert.Equal(6, grids.Length);
        for (var k = 0; k < 6; k++)
        {
            Assert.Equal(30, grids[k].Children.Count);
            Assert.Equal("Item 0", grids[k].Children[0].Name);
            Assert.Equal("Item 29", grids[k].Children[29].Name);
        }

        Assert.Equal(31, map.Button(31).numOfThisLvl);
        Assert.Equal("31", map.Button(31).numberOfLvl_Lbl!.GetComponent<Label>()!.Text);
        Assert.Equal("40", map.Button(40).numberOfLvl_Lbl!.GetComponent<Label>()!.Text);
        // The counter ends one past the last level, because it holds the number the next button
        // would get.
        Assert.Equal(181, map.Controller.numOfLvlCount);
    }

    [Fact]
    public void CurrentLevelPulsesAndLockedLevelsTakeNoTaps()
    {
        var map = MapFixture.Open(31);

        var current = map.Button(31);
        Assert.True(current.bgSprites!.GetComponent<TweenScale>()!.Enabled);
        // The neighbours on both sides serve as a contrast: level 30 is completed and must not
        // pulse, and level 32 is locked and must not accept taps.
        Assert.False(map.Button(30).bgSprites!.GetComponent<TweenScale>()!.Enabled);
        Assert.True(current.button!.IsEnabled);
        Assert.False(map.Button(32).button!.IsEnabled);
    }

    [Fact]
    public void CompletedLevelsShowTheirStoredStarsAndALargerCountAsThree()
    {
        var map = MapFixture.Open(7, store =>
        {
            store.SetInt(ProgressKeys.NumOfStars(1), 1);
            store.SetInt(ProgressKeys.NumOfStars(2), 2);
            store.SetInt(ProgressKeys.NumOfStars(3), 3);
            store.SetInt(ProgressKeys.NumOfStars(5), 4);
            store.SetInt(ProgressKeys.NumOfStars(6), 0);

            // Stars stored for the current level do not show: it is not completed on the map.
            store.SetInt(ProgressKeys.NumOfStars(7), 3);
        });

        // Level 4 has no stored entry and level 6 has a stored 0; both show no stars. Level 5 has
        // 4 stored and shows 3.
        int[] expected = [1, 2, 3, 0, 3, 0];
        for (var level = 1; level <= 6; level++)
        {
            var button = map.Button(level);
            Assert.Equal(expected[level - 1], MapFixture.StarsShown(button));
            Assert.True(button.starsBG!.ActiveSelf);
            Assert.True(button.okLbl!.ActiveSelf);
        }

        Assert.Equal(0, MapFixture.StarsShown(map.Button(7)));
        Assert.False(map.Button(7).starsBG!.ActiveSelf);
        // The total adds what is shown, not what is stored: 1 + 2 + 3 + 0 + 3 + 0 = 9. The extra
        // star of level 5 and the three of level 7 do not count. The maximum is 30 levels times 3
        // stars.
        Assert.Equal("9/90", map.Host.Find("Location0").FindChild("Stars")!.Require<Label>().Text);
    }

    [Fact]
    public void LastLevelWonStaysCurrentWithoutStars()
    {
        // No level follows 180, so the stored maximum cannot pass it here and the level stays
        // current, which hides its three stored stars.
        var map = MapFixture.Open(180, store => store.SetInt(ProgressKeys.NumOfStars(180), 3));

        Assert.Equal(LevelState.Current, MapFixture.StateOf(map.Button(180)));
        Assert.Equal(0, MapFixture.StarsShown(map.Button(180)));
        Assert.Equal(LevelState.Completed, MapFixture.StateOf(map.Button(179)));
    }
}

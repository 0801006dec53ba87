/*
 * Seeds a MemoryStore with progress, hands the game a VisitStore around it, and plays one level to
 * its verdict. The inner store is then read directly, so a write that got through the visit would
 * show.
 */
using Grillvale.Engine.Storage;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Burgers;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Progress;

/// <summary>A level named on the command line is played over a visit of the store: won or not, the player's progress stays.</summary>
public class VisitRunTest
{
    [Theory]
    [InlineData(150, true)]
    [InlineData(3, false)]
    public void ALevelPlayedFromTheCommandLineLeavesTheStoredProgressAsItWas(int level, bool won)
    {
        var stored = new MemoryStore();
        stored.SetInt(ProgressKeys.CurrentLvl, 7);
        stored.SetInt(ProgressKeys.MaxLvlNum, 9);
        stored.SetInt(ProgressKeys.NumOfStars(3), 1);
        var scene = GameSceneFixture.Start(level, store: new VisitStore(stored), frames: 2);
        Assert.Equal(level, scene.Score.curLvl);

        // A win earns 20 above the target, a loss earns nothing.
        scene.Earn(won ? scene.Score.targetScore + 20 : 0);
        scene.OpenPanel(quietAdverts: false);
        scene.UntilVerdict();

        Assert.Equal(7, stored.GetInt(ProgressKeys.CurrentLvl));
        Assert.Equal(9, stored.GetInt(ProgressKeys.MaxLvlNum));
        Assert.Equal(1, stored.GetInt(ProgressKeys.NumOfStars(3)));
        // Level 3 had its star stored beforehand, so only level 150 can show that no new star key
        // appears.
        Assert.False(stored.HasKey(ProgressKeys.NumOfStars(level)) && level != 3);
    }
}

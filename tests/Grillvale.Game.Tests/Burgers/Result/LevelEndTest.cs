/*
 * Plays one level from the running clock to the start of the next, so that the clock, result
 * panel, stored progress and next-level button are tested together. The money is set while time is
 * running, and the panel is left to open by itself. Stored values are read after the verdict and
 * before the tap that leaves the result.
 */
using Grillvale.Engine.Storage;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Result;

public class LevelEndTest
{
    [Fact]
    public void WhenTheLevelClockRunsOutTheResultCountsUpStoresTheStarsAndOpensTheNextLevel()
    {
        var store = new MemoryStore();
        // The key has to exist beforehand, because a win raises a stored highest level but does
        // not create one.
        store.SetInt(ProgressKeys.MaxLvlNum, 2);
        var scene = GameSceneFixture.Settled(2, store);
        var over = scene.Result;
        Assert.False(over.gameOverMenu!.ActiveSelf);
        Assert.True(scene.Host.AdvanceUntil(() => scene.Time.allowTimeCount, 10));

        // Level 2 aims at 62: 66 is two stars.
        scene.Earn(40, 18, 8);
        Assert.True(scene.Host.AdvanceUntil(() => scene.Time.gameOver, 70), "the level never ended");
        // The clock reports the end first; the panel follows within four seconds.
        Assert.False(over.gameOverMenu.ActiveSelf);
        Assert.True(scene.Host.AdvanceUntil(() => over.gameOverMenu.ActiveSelf, 4), "the result panel never opened");
        Assert.True(scene.Shows(over.gameOverBorders));

        // Once the panel's behaviours have started, keep the advertising pacing out of the way.
        scene.Host.AdvanceFrames(1);
        over.GameObject.Require<GameOverInterstitial>().ran = 1;
        scene.UntilVerdict();
        scene.Host.Advance(1.5);

        Assert.Equal("66", scene.Text(over.totalScoreLbl));
        Assert.Equal("62", scene.Text(over.targetScoreLbl));
        Assert.True(scene.Shows(over.star2));
        Assert.False(scene.Shows(over.star3));
        Assert.Equal(2, store.GetInt(ProgressKeys.NumOfStars(2)));
        Assert.Equal(3, store.GetInt(ProgressKeys.MaxLvlNum));

        scene.Tap(over.nextLvlBtn!);
        scene.Host.Advance(0.6);
        // Going on destroys the old result controller, so its labels and stars are checked before
        // the tap.
        Assert.True(over.IsDestroyed);
        Assert.Equal(3, scene.Score.curLvl);
    }
}

/*
 * Checks what the buttons of the result screen do and when they work. Tests play a level to its
 * verdict, tap a button and then read the stored level and whether the old result object is
 * destroyed, which is the sign that the scene was reloaded. The others look at the time before the
 * verdict and at how the advertising pacing changes the handlers of the next-level button.
 */
using Grillvale.Engine.Storage;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Result;

public class ButtonsTest
{
    /// <summary>
    /// The last row is the end of the game: after level 180 the next level is 180 again.
    /// </summary>
    [Theory]
    [InlineData(7, 8)]
    [InlineData(179, 180)]
    [InlineData(180, 180)]
    public void NextLevelStoresTheNextLevelAndReloadsHalfASecondLater(int level, int next)
    {
        var scene = GameSceneFixture.Settled(level);
        scene.PlayToVerdict(200);
        // Kept from before the tap, because scene.Result belongs to the new scene once the reload
        // is done.
        var old = scene.Result;
        scene.Host.Advance(0.5);

        scene.Tap(old.nextLvlBtn!);
        // The level is stored by the tap itself, before the reload, which then starts the level it
        // finds.
        Assert.Equal(next, scene.Store.GetInt(ProgressKeys.CurrentLvl));
        scene.Host.Advance(0.4);
        Assert.False(old.IsDestroyed);

        // 0.4 and 0.15 make 0.55 s, so the two checks lie on either side of the half-second delay.
        scene.Host.Advance(0.15);
        Assert.True(old.IsDestroyed);
        Assert.Equal(SceneNames.Game, scene.Host.World.Scenes.ActiveSceneName);
        Assert.Equal(next, scene.Score.curLvl);
    }

    [Fact]
    public void PressingNextLevelTwiceBeforeTheReloadSkipsNoLevel()
    {
        var scene = GameSceneFixture.Settled(7);
        scene.PlayToVerdict(200);
        scene.Host.Advance(0.5);

        scene.Tap(scene.Result.nextLvlBtn!);
        // The second tap falls within the delay. If each tap added one, the store would hold 9 and
        // level 8 would be skipped.
        scene.Tap(scene.Result.nextLvlBtn!);
        scene.Host.Advance(1);

        Assert.Equal(8, scene.Store.GetInt(ProgressKeys.CurrentLvl));
        Assert.Equal(8, scene.Score.curLvl);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayAgainReloadsTheSameLevel(bool won)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.MaxLvlNum, 9);
        var scene = GameSceneFixture.Settled(9, store);
        // Level 9 has a target of 80, so 200 wins and 10 loses. Each outcome has its own
        // play-again button.
        scene.PlayToVerdict(won ? 200 : 10);
        var old = scene.Result;
        scene.Host.Advance(0.5);

        scene.Tap(won ? old.playAgainBtn_Win! : old.playAgainBtn!);
        scene.Host.Advance(0.6);

        Assert.True(old.IsDestroyed);
        Assert.Equal(9, store.GetInt(ProgressKeys.CurrentLvl));
        Assert.Equal(9, scene.Score.curLvl);
        Assert.False(scene.Result.gameOverMenu!.ActiveSelf);
    }

    [Fact]
    public void NoResultButtonShowsOrWorksBeforeTheVerdict()
    {
        var scene = GameSceneFixture.Settled(7);
        scene.Earn(200);
        scene.OpenPanel();
        scene.Host.Advance(1.5);
        var over = scene.Result;

        Assert.False(scene.Shows(over.nextLvlBtn));
        Assert.False(scene.Shows(over.playAgainBtn_Win));
        Assert.False(scene.Shows(over.playAgainBtn));
        // A tap at a fixed point of the screen, not aimed at a button object. The second that
        // follows is longer than the reload delay, so a reload would show.
        scene.Host.Tap(0f, -262f);
        scene.Host.Advance(1);
        Assert.False(over.IsDestroyed);
        Assert.Equal(7, scene.Store.GetInt(ProgressKeys.CurrentLvl));
    }

    [Fact]
    public void TheShareButtonsAreHooksThatDoNothing()
    {
        var scene = GameSceneFixture.Settled(7);
        scene.PlayToVerdict(200);
        var over = scene.Result;
        var before = scene.Store.GetInt(ProgressKeys.CurrentLvl);

        foreach (var share in new[] { over.twitterBtnGameOver!, over.facebookBtnGameOver!, over.shareBtnGameOver! })
        {
            // One handler shows that the button is connected, so the tap below does reach code
            // that then opens nothing.
            Assert.Equal(1, share.OnClick.Count);
            scene.Tap(share.GameObject);
        }

        scene.Host.Advance(1);
        Assert.False(over.IsDestroyed);
        Assert.Empty(scene.Host.Platform.Opened);
        Assert.Equal(before, scene.Store.GetInt(ProgressKeys.CurrentLvl));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void TheAdvertisingPacingActsAtTheVerdictAfterTheRealCallbacksAreIn(int seed)
    {
        // The seed decides whether the pacing takes the button over. The test accepts either
        // outcome and checks that the handlers agree with it.
        var scene = GameSceneFixture.Settled(7, seed: seed);
        scene.Earn(200);
        scene.OpenPanel(quietAdverts: false);
        var pacing = scene.Result.GameObject.Require<GameOverInterstitial>();
        pacing.ran = 0;
        scene.UntilVerdict();

        var next = scene.Result.nextLvlBtn!.Require<Button>();
        if (pacing.IsTakenOver)
        {
            // The take-over cleared what the verdict had added: only the swallowing press is left.
            Assert.Equal(1, next.OnClick.Count);
            Assert.True(next.OnClick.Contains(pacing.ShowBannerTrick));
        }
        else
        {
            Assert.Contains("ShowInterstitialInGrillvale", scene.Host.Log.Lines);
            // Without a take-over the verdict's own handler is still on the button, so the player
            // can go on.
            Assert.True(next.OnClick.Contains(scene.Result.PlayNextLvl));
        }
    }
}

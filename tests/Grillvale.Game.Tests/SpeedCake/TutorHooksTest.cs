/*
 * Calls the hooks of SpeedTestController directly, with no tutorial panel open, and moves the
 * headless clock between the calls. StopGameForTutor puts the measurement back to its start,
 * StopCoroutines_SpeedTest halts the sequences still pending, and StartSpeedTestFromTutor begins
 * the start-up again. Because time passes after each call, the tests see what the hook changed and
 * also whether something left running acts later.
 */
using System.Numerics;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.SpeedCake;

/// <summary>What the tutorial asks of the running test when it opens over it and when it closes.</summary>
public class TutorHooksTest
{
    [Fact]
    public void OpeningTheTutorialDuringAMeasurementClearsItAndShowsTheReadySignAtFullSize()
    {
        var game = SpeedCakeFixture.Start();
        var test = game.Test;
        game.WaitForCake();
        // The label has to leave "0" first. Otherwise the "0" expected after the stop would prove
        // nothing.
        game.Host.Advance(0.4);
        Assert.NotEqual("0", test.timeLbl!.Text);

        test.StopGameForTutor();
        test.StopCoroutines_SpeedTest();
        game.Host.Advance(3);

        Assert.False(test.allowTimeCount);
        Assert.Equal(0f, test.time);
        Assert.Equal("0", test.timeLbl.Text);
        Assert.False(game.Cake.GameObject.ActiveSelf);
        Assert.True(test.startGameLbl!.ActiveSelf);
        // An active sign could still be scaled down, so its size is checked as well.
        Assert.Equal(Vector2.One, test.startGameLbl.LocalScale);

        // Nothing runs out behind the tutorial, and the player waits under the red lamp again.
        Assert.False(test.gameWasFailed);
        Assert.False(game.ResultShown);
        Assert.True(test.redLamp!.ActiveSelf && test.greyLamp_2!.ActiveSelf);
        Assert.False(test.greenLamp!.ActiveSelf || test.greyLamp_1!.ActiveSelf);
    }

    [Fact]
    public void ClosingTheTutorialStartsTheSignalAgainAfterTheSameWait()
    {
        var game = SpeedCakeFixture.Start(seed: 9);
        var test = game.Test;
        var wait = test.ranStartGameTime;
        game.WaitForCake();
        test.StopGameForTutor();
        test.StopCoroutines_SpeedTest();
        game.Host.Advance(2);

        test.StartSpeedTestFromTutor();
        // The wait is counted from this frame, not from the opening of the screen. The upper
        // tolerance of 0.02 s leaves room for one frame of 1/60 s.
        var restarted = game.World.Clock.FrameTime;
        game.WaitForGreen();

        Assert.Equal(wait, test.ranStartGameTime);
        Assert.InRange(test.startTime - restarted, wait - 0.001f, wait + 0.02f);
        // The sign is still up in the frame that turns the lamp green, and is gone within the next
        // 0.2 s.
        Assert.True(test.startGameLbl!.ActiveSelf);
        game.Host.Advance(0.2);
        Assert.False(test.startGameLbl.ActiveSelf);

        // The callbacks were added again, but one tap is still one tap.
        game.TapAfterGreen(0.4f);
        Assert.Equal(1, game.Host.Audio.Count(SoundNames.SpeedCakeTap));
        Assert.InRange(test.time, 0.38f, 0.4001f);
        game.WaitForResult();
        Assert.False(game.Result.speedTestController!.gameWasFailed);
    }

    [Fact]
    public void AutomaticOpeningStopsThePendingSignalSoTheTestNeverBeginsBehindThePanel()
    {
        var game = SpeedCakeFixture.Start();
        game.Host.Advance(0.3);

        // At 0.3 s the signal is still pending. The 7 s that follow are as long as UntilRealCake
        // by default gives a cake to appear, so a surviving start-up would show.
        game.Test.StopCoroutines_SpeedTest();
        game.Host.Advance(7);

        Assert.False(game.IsGreen);
        Assert.False(game.Cake.GameObject.ActiveSelf);
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.SpeedCakeGo));
    }

    [Fact]
    public void AReplayOpenedJustBeforeTheLightWouldComeKeepsItOff()
    {
        // The lower end of the random range gives a wait of 3 s, so 2.95 s stops just short of the
        // light and the next second runs past it. StopCoroutines_SpeedTest is left out on purpose:
        // StopGameForTutor alone has to hold the light back.
        var game = SpeedCakeFixture.Start(random: new PinnedRandom(upperEnd: false));
        game.Host.Advance(2.95);

        // The tutorial's own script stops the sequences a moment later; nothing may light up meanwhile.
        game.Test.StopGameForTutor();
        game.Host.Advance(1);

        Assert.False(game.IsGreen);
        Assert.False(game.Cake.GameObject.ActiveSelf);
        Assert.True(game.Test.startGameLbl!.ActiveSelf);
    }

    [Fact]
    public void ATutorialOpenedAfterTheTapLeavesTheTimeToTheResultOnItsWay()
    {
        var store = new Engine.Storage.MemoryStore();
        var game = SpeedCakeFixture.Start(store: store);
        game.TapAfterGreen(0.5f);
        // Read before the hook is called, so that a reset by StopGameForTutor would show up as a
        // difference. During a measurement the same call sets the time to 0; after the tap it must
        // leave it alone.
        var time = game.Test.time;

        game.Test.StopGameForTutor();
        game.WaitForResult();

        Assert.InRange(time, 0.48f, 0.5001f);
        Assert.Equal(time, game.Result.time);
        Assert.Equal(time, store.GetFloat(ProgressKeys.BestTimeSpeedTest));
    }
}

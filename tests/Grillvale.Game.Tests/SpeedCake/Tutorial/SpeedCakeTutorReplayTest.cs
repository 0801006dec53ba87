/*
 * Covers the tutorial replayed from the running Speed Cake screen, by its button, the H key or a
 * direct call. The screen is started directly, so no panel opens until the test asks for one. A
 * replay during a measurement throws it away and holds the test until the exit, one over a running
 * script restarts that script, and one after the cake was tapped is refused. Sound counts serve as
 * evidence throughout, since a second script or start-up would be heard.
 */
using Grillvale.Engine.Input;
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.SpeedCake.Tutorial;

public class SpeedCakeTutorReplayTest
{
    [Fact]
    public void AReplayDuringAMeasurementDiscardsItAndTheTestWaitsUntilTheExit()
    {
        var store = new MemoryStore();
        var scene = SpeedCakeTutorScene.Direct(store: store);
        var test = scene.Test;
        scene.UntilRealCake();
        scene.Host.Advance(0.4);
        Assert.NotEqual("0", test.timeLbl!.Text);

        scene.Host.Tap("TutorBtn");

        Assert.True(scene.PanelOpen);
        Assert.False(test.allowTimeCount);
        Assert.Equal(0f, test.time);
        Assert.Equal("0", test.timeLbl.Text);
        Assert.Equal("red", scene.RealLamps);
        Assert.False(test.tapTargetBtn!.GameObject.ActiveSelf);

        // A replay cannot turn the tutorial off.
        Assert.False(scene.Tutor.dontShowAgainBtn!.GameObject.ActiveSelf);
        Assert.False(scene.Tutor.dontShowAgain_Lbl!.ActiveSelf);

        // Far past the time limit and any wait: nothing fails, lights or is stored behind the panel.
        scene.Host.Advance(25);
        Assert.True(scene.PanelOpen);
        Assert.False(test.gameWasFailed);
        Assert.False(scene.ResultShown);
        Assert.Equal("red", scene.RealLamps);
        Assert.False(store.HasKey(ProgressKeys.BestTimeSpeedTest));
    }

    [Fact]
    public void ExitHandsBackAFreshStartUpThatLightsTheSignalAfterTheSameDrawnWait()
    {
        var store = new MemoryStore();
        var scene = SpeedCakeTutorScene.Direct(seed: 11, store: store);
        var test = scene.Test;
        // Read before the replay, so the comparison after the exit would reveal a wait drawn anew.
        var wait = test.ranStartGameTime;
        scene.UntilRealCake();
        scene.Host.Advance(0.3);
        scene.Host.PressKey(Key.H);
        Assert.True(scene.PanelOpen);
        // Time spent in the tutorial must not count towards the wait, which starts afresh when the
        // panel goes.
        scene.Host.Advance(4);

        scene.Host.Tap("ExitTutorBtn");
        Assert.True(scene.Tutor.IsClosing);
        Assert.True(scene.Host.AdvanceUntil(() => !scene.PanelOpen, 0.4));
        var closed = scene.Now;
        Assert.True(test.startGameLbl!.ActiveSelf);
        Assert.Equal("red", scene.RealLamps);

        Assert.True(scene.Host.AdvanceUntil(() => scene.RealGreen, wait + 0.1));
        Assert.Equal(wait, test.ranStartGameTime);
        Assert.InRange(test.startTime - closed, wait - 0.02f, wait + 0.02f);

        // The test plays on as ever: one tap, one time, stored as the first best.
        scene.UntilRealCake(0.5);
        scene.Host.Advance(0.3);
        var taps = scene.Host.Audio.Count(SoundNames.SpeedCakeTap);
        scene.Host.Tap(test.tapTargetBtn!.GameObject.Position);
        Assert.Equal(taps + 1, scene.Host.Audio.Count(SoundNames.SpeedCakeTap));
        var time = test.time;
        // Only 0.3 s pass once the cake is there. The larger result shows that the clock had
        // already started before it, with the light.
        Assert.InRange(time, 0.43f, 0.48f);
        Assert.True(scene.Host.AdvanceUntil(() => scene.ResultShown, 2));
        Assert.Equal(time, store.GetFloat(ProgressKeys.BestTimeSpeedTest));
    }

    [Fact]
    public void AReplayOverARunningScriptStartsItAgainRatherThanBesideIt()
    {
        var scene = SpeedCakeTutorScene.Direct();
        scene.Host.Tap("TutorBtn");
        var start = scene.UntilFirstStep();
        var length = scene.Tutor.Script.Duration;
        // At 4 s the script is in step 5 (3.07 to 4.07 s), with caption 2 showing and the hand
        // gone. Caption 1 and one hand right after the call can therefore only come from a
        // restart.
        scene.Until(start + 4f);

        var exitCallbacks = scene.Tutor.exitTutorBtn!.OnClick.Count;
        scene.Tutor.ShowTutorFromGame();
        var again = scene.Now;
        // Counted after the restart, which has already played the pop-up of caption 1. Captions 2
        // and 3 add the two expected below, and the old script, had it gone on, would add more.
        var popups = scene.Host.Audio.Count(SoundNames.TutorPopup);
        var taps = scene.Host.Audio.Count(SoundNames.SpeedCakeTap);

        // Caption 1 again, one hand; and in a whole run one script's pop-ups and one tap.
        Assert.True(scene.CaptionShown(1));
        Assert.Equal(1, scene.Fingers);
        // Stops 0.05 s before the run ends, because the next run would add another pop-up.
        scene.Until(again + length - 0.05f);
        Assert.Equal(popups + 2, scene.Host.Audio.Count(SoundNames.TutorPopup));
        Assert.Equal(taps + 1, scene.Host.Audio.Count(SoundNames.SpeedCakeTap));
        Assert.Equal(exitCallbacks, scene.Tutor.exitTutorBtn.OnClick.Count);
    }

    [Fact]
    public void OnceTheCakeIsTappedTheReplayWaitsForTheResult()
    {
        var store = new MemoryStore();
        var scene = SpeedCakeTutorScene.Direct(store: store);
        var test = scene.Test;
        scene.UntilRealCake();
        scene.Host.Advance(0.25);
        scene.Host.Tap(test.tapTargetBtn!.GameObject.Position);
        var time = test.time;

        // The result is still on its way 0.3 s after the tap, and in that gap the button must do
        // nothing.
        scene.Host.Advance(0.3);
        scene.Host.Tap("TutorBtn");
        Assert.False(scene.PanelOpen);

        // The result comes with the time tapped, and no start-up rings behind it.
        Assert.True(scene.Host.AdvanceUntil(() => scene.ResultShown, 1.2));
        Assert.Equal(time, store.GetFloat(ProgressKeys.BestTimeSpeedTest));
        var bells = scene.Host.Audio.Count(SoundNames.SpeedCakeGo);
        // Longer than the 7 s UntilRealCake allows for a cake by default, so a start-up left
        // running would have rung its bell.
        scene.Host.Advance(8);
        Assert.Equal(bells, scene.Host.Audio.Count(SoundNames.SpeedCakeGo));
    }
}

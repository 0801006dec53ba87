/*
 * Plays the tutorial script on the headless clock and checks what each step leaves on the panel.
 * Times are counted from the frame in which the first step ran, as returned by UntilFirstStep,
 * plus the script's own StartOf and Duration. A change is often checked just before its step and
 * again at it, which ties it to that step. Further tests let the script repeat and tap through the
 * panel at the screen beneath.
 */
using System.Numerics;
using Grillvale.Engine.Input;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake.Tutorial;

namespace Grillvale.Game.Tests.SpeedCake.Tutorial;

public class SpeedCakeTutorScriptTest
{
    /// <summary>
    /// The name a puff has once spawned; the suffix tells it from the template it was copied from.
    /// </summary>
    private const string Smoke = SmokePuffTemplate.Name + "(Clone)";

    [Fact]
    public void OneRunIsTenStepsOfTenSecondsAndSeventyHundredths()
    {
        var script = SpeedCakeTutorScene.Direct().Tutor.Script;

        Assert.Equal(10, script.Count);
        // Compared to three decimals because the duration is a sum of floats.
        Assert.Equal(10.07f, script.Duration, 3);
        // Each wait is the pause after its step, so a step starts at the sum of the waits before
        // it: step 2 at 0.2 + 1.5 = 1.7 s, step 4 at 2.57 s, step 7 at 6.07 s. The last wait is 0,
        // so step 9 runs at 10.07 s, right at the end.
        float[] waits = [0.2f, 1.5f, 0.7f, 0.17f, 0.5f, 1f, 2f, 3.5f, 0.5f, 0f];
        Assert.Equal(waits, Enumerable.Range(0, script.Count).Select(i => script[i].Wait));
    }

    [Fact]
    public void TheSampleWaitsUnderTheRedLampThenTheCakeComesUnderTheGreenAndVanishesInAPuffUnderTheHand()
    {
        var scene = SpeedCakeTutorScene.FromMenu();
        var tutor = scene.Tutor;
        var script = tutor.Script;
        var start = scene.UntilFirstStep();

        // Step 0: the hand at its start, leaning; the sample waits; caption 1 with its pop-up.
        Assert.Equal(1, scene.Fingers);
        // The same object is followed through the steps until step 5 takes the hand away.
        var finger = scene.World.FindAllWithTag(TutorController_SpeedTest.FingerTagName)[0];
        Assert.Equal(SpeedCakeTutorBuilder.FingerTemplateName, finger.Name);
        Assert.Equal(23f, finger.LocalRotation);
        Assert.Equal(tutor.fingerStart, finger.LocalPosition);
        Assert.Equal("red", scene.SampleLamps);
        Assert.True(tutor.readyLbl_Tutor!.ActiveSelf);
        Assert.False(tutor.cake_Tutor!.ActiveSelf);
        Assert.Equal(1, scene.Host.Audio.Count(SoundNames.TutorPopup));

        // Step 2: green, the cake, the bell; the hand sets off for the cake.
        scene.Until(start + script.StartOf(2) - 0.05f);
        Assert.Equal("red", scene.SampleLamps);
        Assert.Equal(0, scene.Host.Audio.Count(SoundNames.SpeedCakeGo));
        scene.Until(start + script.StartOf(2));
        Assert.Equal("green", scene.SampleLamps);
        Assert.False(tutor.readyLbl_Tutor.ActiveSelf);
        Assert.True(tutor.cake_Tutor.ActiveSelf);
        Assert.Equal(1, scene.Host.Audio.Count(SoundNames.SpeedCakeGo));

        // Step 3: the fingertip is on the cake, and presses.
        scene.Until(start + script.StartOf(3));
        // Compared exactly: the move that began in step 2 has to be finished after its 0.7 s,
        // before the press.
        Assert.Equal(tutor.fingerTap, finger.LocalPosition);
        Assert.True(finger.Require<TweenScale>().IsPlayingForward);
        // The hand's own position is not the centre of the cake, so anything closer than 60 units
        // counts as on it.
        Assert.True(Vector2.Distance(tutor.fingerTap, tutor.cake_Tutor.LocalPosition) < 60f, "The hand taps beside the cake.");

        // Step 4: released; the cake goes in the mini-games' frame puff, the sample time springs up, the tap sounds.
        scene.Until(start + script.StartOf(4) - 0.05f);
        Assert.Null(scene.Host.TryFind(Smoke));
        Assert.False(tutor.scoreLbl_Tutor!.ActiveSelf);
        scene.Until(start + script.StartOf(4));
        Assert.False(finger.Require<TweenScale>().IsPlayingForward);
        Assert.False(tutor.cake_Tutor.ActiveSelf);
        Assert.Equal(tutor.cake_Tutor.LocalPosition, scene.Host.Find(Smoke).LocalPosition);
        Assert.NotNull(scene.Host.Find(Smoke).GetComponent<Grillvale.Game.SpeedCake.SmokeScript_SpeedTest>());
        Assert.Equal(1, scene.Host.Audio.Count(SoundNames.SpeedCakeTap));
        // Step 4 lasts 0.5 s. Looking at 0.48 s demands that the sample time has reached full size
        // and its final height before step 5 begins.
        scene.Host.Advance(0.48);
        var result = tutor.scoreLbl_Tutor;
        Assert.True(result.ActiveSelf);
        Assert.Equal(SpeedCakeTutorSample.SampleTime, result.Require<Engine.Widgets.Label>().Text);
        Assert.Equal(Vector2.One, result.LocalScale);
        Assert.Equal(SpeedCakeTutorSample.ResultY, result.LocalPosition.Y, 1);

        // Step 5: caption 2 for caption 1, the hand gone.
        scene.Until(start + script.StartOf(5));
        Assert.True(scene.CaptionLeaving(1));
        Assert.True(scene.CaptionShown(2));
        Assert.Equal(0, scene.Fingers);
        Assert.Equal(2, scene.Host.Audio.Count(SoundNames.TutorPopup));

        // Step 6: the sample time goes back, unseen, to the cake.
        scene.Until(start + script.StartOf(6));
        // Scale, place and transparency are compared exactly, so the way back has to be complete
        // by this frame.
        Assert.Equal(Vector2.Zero, result.LocalScale);
        Assert.Equal(tutor.cake_Tutor.LocalPosition, result.LocalPosition);
        Assert.Equal(0f, result.Require<Engine.Widgets.Label>().Color.A);

        // Steps 7 and 8: caption 3 in, then out.
        scene.Until(start + script.StartOf(7));
        Assert.True(scene.CaptionLeaving(2));
        Assert.True(scene.CaptionShown(3));
        Assert.Equal(3, scene.Host.Audio.Count(SoundNames.TutorPopup));
        scene.Until(start + script.StartOf(8));
        Assert.True(scene.CaptionLeaving(3));
        // Half a second of the run is left, and caption 1 must not return before the next run
        // brings it.
        Assert.False(scene.CaptionShown(1));
    }

    [Fact]
    public void LeftRunningItStartsAgainOnTimeWithoutASecondCopyOfTheCallbacksAndStopsTheTestAgain()
    {
        var scene = SpeedCakeTutorScene.FromMenu();
        var tutor = scene.Tutor;
        var start = scene.UntilFirstStep();
        var length = tutor.Script.Duration;
        scene.Until(start + 1f);
        // Counted once the script is running, so that a repeat which registers its callbacks again
        // would raise the numbers.
        var exitCallbacks = tutor.exitTutorBtn!.OnClick.Count;
        var boxCallbacks = tutor.dontShowAgainBtn!.OnClick.Count;

        scene.Until(start + length - 0.05f);
        Assert.False(scene.CaptionShown(1));
        // The next run begins in the frame the last one ends, and one frame of 1/60 s is allowed
        // for that. Caption 1 is absent at 10.02 s and present by about 10.09 s.
        scene.Until(start + length + (1f / 60f));
        Assert.True(scene.CaptionShown(1));
        Assert.Equal("red", scene.SampleLamps);
        Assert.True(tutor.readyLbl_Tutor!.ActiveSelf);
        Assert.Equal(1, scene.Fingers);
        Assert.Equal(exitCallbacks, tutor.exitTutorBtn.OnClick.Count);
        Assert.Equal(boxCallbacks, tutor.dontShowAgainBtn.OnClick.Count);

        // Three runs later: each run restarts in the frame the last one ends, so at most a frame late a run.
        scene.Until(start + (4f * length) - 0.1f);
        Assert.False(scene.CaptionShown(1));
        Assert.True(scene.Host.AdvanceUntil(() => scene.CaptionShown(1), 0.2));
        Assert.InRange(scene.Now - start, 4f * length, (4f * length) + (4f / 60f) + 0.001f);
        Assert.Equal(1, scene.Fingers);
        // Four whole runs give 12 pop-ups, and the fifth has just played its first, which makes
        // 13. It has not reached its tap yet, so the taps stay at 4.
        Assert.Equal((4 * 3) + 1, scene.Host.Audio.Count(SoundNames.TutorPopup));
        Assert.Equal(4, scene.Host.Audio.Count(SoundNames.SpeedCakeTap));
        Assert.Equal("red", scene.RealLamps);

        // One press still exits once, and one start-up follows.
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.35);
        Assert.False(scene.PanelOpen);
        // With more than one callback on the button, or a start-up lost in the repeats, this
        // single light would not follow as expected.
        Assert.True(scene.Host.AdvanceUntil(() => scene.RealGreen, 6.1));
    }

    [Fact]
    public void ThePanelTakesEveryTapAndKeyOfTheScreenBeneath()
    {
        var scene = SpeedCakeTutorScene.FromMenu();
        var start = scene.UntilFirstStep();
        // At 3.17 s the script is in step 5, and its next pop-up is not due until 6.07 s. A new
        // pop-up or a change of caption in the next half second would have to come from the taps
        // and keys below.
        scene.Until(start + scene.Tutor.Script.StartOf(5) + 0.1f);
        var popups = scene.Host.Audio.Count(SoundNames.TutorPopup);

        scene.Host.Tap("TutorBtn");
        scene.Host.PressKey(Key.H);
        scene.Host.Tap("ReloadBtn");
        // Tapped by position, where the real cake would be, since the button itself is inactive
        // behind the panel.
        scene.Host.Tap(scene.Test.tapTargetBtn!.GameObject.Position);
        scene.Host.Advance(0.5);

        // Nothing restarted the script or left the screen.
        Assert.True(scene.CaptionShown(2));
        Assert.Equal(popups, scene.Host.Audio.Count(SoundNames.TutorPopup));
        Assert.Equal(SceneNames.SpeedTest, scene.World.Scenes.ActiveSceneName);
        // A replay hides this box, so seeing it shows that neither TutorBtn nor H got through.
        Assert.True(scene.Tutor.dontShowAgainBtn!.GameObject.ActiveSelf);
    }
}

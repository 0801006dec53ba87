using Grillvale.Engine.Input;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;

namespace Grillvale.Game.Tests.QuickTap.Tutorial;

public class TutorReplayTest
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void AReplayInTheMiddleOfAGameHoldsTheClockUntilTheExitAndCannotBeTurnedOff()
    {
        var scene = QuickTapTutorScene.Direct();
        Assert.False(scene.PanelOpen);
        scene.Host.Tap(-560f, -300f);
        scene.Host.Advance(5);

        scene.Host.Tap("TutorBtn");
        var start = scene.Now;

        var tutor = scene.Tutor;
        Assert.True(scene.PanelOpen);
        Assert.True(scene.Clock.timeIsPaused);
        Assert.Equal(1, scene.Count("ShowTutorFromGame()"));
        Assert.Null(scene.Host.TryFind("DontShowAgainBtn"));
        Assert.False(tutor.dontShowAgain_OK_Sprite!.ActiveSelf);
        Assert.False(tutor.dontShowAgain_Lbl!.ActiveSelf);
        Assert.True(scene.CaptionShown(1));
        Assert.Equal(TutorController_QT.FingerStart, scene.Finger.LocalPosition);
        var clock = scene.ClockText;

        scene.Host.Advance(20);
        Assert.Equal(clock, scene.ClockText);
        Assert.False(scene.Clock.endOfTime);
        scene.Until(start + QuickTapTutorSteps.StartOf(5));
        Assert.False(tutor.burger1_Tutor!.ActiveSelf);

        scene.Host.Tap("ExitTutorBtn");
        Assert.False(scene.Clock.timeIsPaused);
        scene.Host.Advance(1);
        Assert.InRange(Left(clock) - Left(scene.ClockText), 0.99f, 1.03f);
    }

    [Fact]
    public void AReplayWhileAScriptRunsStartsItOverAsTheOnlyOne()
    {
        var scene = QuickTapTutorScene.FromMenu();
        scene.StartFrame();
        scene.Until(scene.Now + QuickTapTutorSteps.StartOf(9));
        var tutor = scene.Tutor;
        Assert.False(tutor.burger1_Tutor!.ActiveSelf);
        Assert.True(tutor.burger2_Middle_Tutor!.ActiveSelf);
        Assert.True(scene.CaptionShown(2));

        // The open panel covers the screen's "?" button and its key.
        scene.Host.Tap("TutorBtn");
        scene.Host.PressKey(Key.H);
        Assert.Equal(0, scene.Count("ShowTutorFromGame()"));

        // Reached all the same, the replay stops the running script before it starts its own.
        scene.Host.Find("TutorBtn").Require<UI_Buttons_QT>().ShowTutorFromGame();
        var start = scene.Now;

        Assert.Equal(TutorController_QT.FingerStart, scene.Finger.LocalPosition);
        scene.AssertSampleAtStart();
        Assert.True(scene.CaptionShown(1));
        Assert.False(scene.CaptionShown(2));
        scene.Host.Audio.Clear();
        var mostFingers = 0;
        while (scene.Now < start + QuickTapTutorSteps.Total - Frame)
        {
            scene.Host.AdvanceFrames(1);
            mostFingers = Math.Max(mostFingers, scene.Fingers);
        }

        // One script's taps, puffs and captions in one run, never two hands.
        Assert.Equal(1, mostFingers);
        Assert.Equal(3, scene.Host.Audio.Count(SoundNames.QuickTapTap));
        Assert.Equal(3, scene.Host.Audio.Count(SoundNames.SmokePuff));
        Assert.Equal(2, scene.Host.Audio.Count(SoundNames.TutorPopup));
        Assert.True(scene.Clock.timeIsPaused);
    }

    [Fact]
    public void TheQuestionMarkButtonCarriesItsKeyAndRestsWhileThePauseMenuIsOpenOrOnceTheTimeIsUp()
    {
        var scene = QuickTapTutorScene.Direct();
        var button = scene.TutorButton;
        Assert.True(button.GameObject.ActiveSelf);
        Assert.Equal(Key.H, button.Shortcut);
        Assert.Equal("H", button.GameObject.FindChild("KeyCap")!.Require<Label>().Text);

        scene.Host.PressKey(Key.Space);
        scene.Host.PressKey(Key.H);
        Assert.False(scene.PanelOpen);
        scene.Host.PressKey(Key.Space);
        scene.Host.Advance(0.4);

        scene.Clock.endOfTime = true;
        scene.Host.PressKey(Key.H);
        Assert.False(scene.PanelOpen);
    }

    /// <summary>The seconds a clock text such as "24:37" shows.</summary>
    private static float Left(string clock) =>
        int.Parse(clock[..2], System.Globalization.CultureInfo.InvariantCulture) + (int.Parse(clock[3..], System.Globalization.CultureInfo.InvariantCulture) / 100f);

    [Fact]
    public void AReplayAskedForWhileThePanelClosesIsLeftOut()
    {
        var scene = QuickTapTutorScene.FromMenu();
        scene.StartFrame();
        scene.Host.Advance(1);
        scene.Host.Tap("ExitTutorBtn");

        scene.Host.Find("TutorBtn").Require<UI_Buttons_QT>().ShowTutorFromGame();
        scene.Host.Advance(0.35);

        Assert.False(scene.PanelOpen);
        Assert.False(scene.Clock.timeIsPaused);
        Assert.Equal(0, scene.Fingers);
    }
}

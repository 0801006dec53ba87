/*
 * Checks the tutorial when it is asked for from a running game: what the replay resets, when it is
 * refused, and that it does not run beside an earlier script. Most tests tap TutorBtn on the
 * headless host. Where an open or closing panel would be in the way, they call ShowTutorFromGame
 * directly, so that the controller's own handling is tested. Hands, sounds and captions are then
 * counted over the following seconds, because a second script running alongside would show up as
 * extra ones.
 */
using Grillvale.Engine.Input;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Widgets;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Tests.Burgers.Tutorial;
using Grillvale.Game.Tests.ChooseDrink.Tutorial;
using Grillvale.Game.Tests.QuickTap.Tutorial;
using Grillvale.Game.Tests.SpeedCake.Tutorial;

namespace Grillvale.Game.Tests.Tutorials;

/// <summary>The tutorial replayed from the running game by the screen's "?" button or its key.</summary>
public class TutorReplayTest
{
    /// <summary>
    /// One step at 60 frames a second, used to stop a count just short of a script's end.
    /// </summary>
    private const float Frame = 1f / 60f;

    public static TheoryData<string> Modes => TutorModes.All;

    /// <summary>
    /// The modes whose pause menu this test opens and closes with the space key.
    /// </summary>
    public static TheoryData<string> ModesWithAPauseKey => [TutorModes.Burgers, TutorModes.QuickTap];

    [Theory]
    [MemberData(nameof(Modes))]
    public void AReplayHoldsTheModeAndCannotBeTurnedOff(string mode)
    {
        // Started directly, without the from-menu flag, the screen opens no tutorial by itself, so
        // the panel seen below comes from the button.
        var scene = TutorModes.Direct(mode);
        scene.UntilPlayable();

        scene.Host.Tap("TutorBtn");

        Assert.True(scene.PanelOpen);
        Assert.True(scene.ModeHeld);
        // The box is hidden rather than removed: a lookup by name finds nothing, yet the
        // controller still holds the objects, inactive.
        Assert.Null(scene.Host.TryFind("DontShowAgainBtn"));
        Assert.Null(scene.Host.TryFind("DontShowAgainLbl"));
        Assert.False(scene.Controller.dontShowAgainBtn!.GameObject.ActiveSelf);
        Assert.False(scene.Controller.dontShowAgain_OK_Sprite!.ActiveSelf);
        Assert.False(scene.Controller.dontShowAgain_Lbl!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(ModesWithAPauseKey))]
    public void TheTutorialButtonCarriesItsKeyOnACapAndRestsWhileThePauseMenuIsOpenOrOnceTheTimeIsUp(string mode)
    {
        var scene = TutorModes.Direct(mode);
        scene.UntilPlayable();
        var button = scene.Host.Find("TutorBtn");
        Assert.True(button.ActiveSelf);
        Assert.Equal(Key.H, button.Require<Button>().Shortcut);
        Assert.Equal("H", button.FindChild("KeyCap")!.Require<Label>().Text);

        scene.Host.PressKey(Key.Space);
        Assert.True(scene.GamePaused);
        scene.Host.PressKey(Key.H);
        Assert.False(scene.PanelOpen);
        // The menu is closed again before the time is ended, so the second refusal can only come
        // from the time being up.
        scene.Host.PressKey(Key.Space);
        scene.Host.Advance(0.6);

        scene.EndTime();
        scene.Host.PressKey(Key.H);
        Assert.False(scene.PanelOpen);
    }

    [Fact]
    public void ABurgersReplayAfterTheBoxWasTickedHidesTheTickAndPlaysTheScriptFromItsStart()
    {
        var scene = BurgersTutorScene.FromMap();
        scene.StartFrame();
        scene.Host.Advance(1);
        // Ticking the box leaves its tick sprite active, which gives the replay something to hide.
        scene.Host.Tap("DontShowAgainBtn");
        scene.Host.Tap("ExitTutorBtn");
        scene.UntilOpenTray(4);

        scene.Host.Tap("TutorBtn");
        var start = scene.Now;

        var tutor = scene.Tutor;
        Assert.False(tutor.dontShowAgainBtn!.GameObject.ActiveSelf);
        Assert.False(tutor.dontShowAgain_OK_Sprite!.ActiveSelf);
        Assert.False(tutor.dontShowAgain_Lbl!.ActiveSelf);
        Assert.True(scene.CaptionShown(1));
        // In a replay the script starts at the press, without the 0.1 s that goes before it when
        // the screen opens. The arrow is therefore due at 0.2 s here, against 0.3 s there.
        scene.Until(start + 0.2f);
        Assert.True(scene.ArrowShown);
        scene.Until(start + tutor.Script.StartOf(4) + 0.05f);
        Assert.Equal(1, scene.Fingers);
    }

    [Fact]
    public void TheBurgersTutorialButtonSitsUnderThePauseButton()
    {
        var scene = BurgersTutorScene.Direct();
        var pause = scene.Host.Find("PauseBtn").Position;
        var tutor = scene.Host.Find("TutorBtn");

        Assert.Equal(pause.X, tutor.Position.X);
        // Y grows upwards, so the lower button has the smaller Y.
        Assert.True(tutor.Position.Y < pause.Y - 84f);
    }

    [Fact]
    public void AQuickTapReplayWhileAScriptRunsStartsItOverAsTheOnlyOne()
    {
        var scene = QuickTapTutorScene.FromMenu();
        scene.StartFrame();
        // By step 9 the first burger is gone and the second caption is up, so a replay that failed
        // to reset the sample could not pass for a fresh start.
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
        // Sounds up to here belong to the interrupted script and to the replay's opening, so the
        // counts below start from nothing.
        scene.Host.Audio.Clear();
        var mostFingers = 0;
        while (scene.Now < start + QuickTapTutorSteps.Total - Frame)
        {
            scene.Host.AdvanceFrames(1);
            // The hands are counted after each frame, since a second hand that appeared briefly
            // would be missed by one look at the end.
            mostFingers = Math.Max(mostFingers, scene.Fingers);
        }

        // One script's taps, puffs and captions in one run, never two hands.
        Assert.Equal(1, mostFingers);
        Assert.Equal(3, scene.Audio(SoundNames.QuickTapTap));
        Assert.Equal(3, scene.Audio(SoundNames.SmokePuff));
        // There are three captions but two pop-ups, because the first caption's sound came before
        // the sounds were cleared.
        Assert.Equal(2, scene.Audio(SoundNames.TutorPopup));
        Assert.True(scene.Clock.timeIsPaused);
    }

    [Fact]
    public void AQuickTapReplayAskedForWhileThePanelClosesIsLeftOut()
    {
        var scene = QuickTapTutorScene.FromMenu();
        scene.StartFrame();
        scene.Host.Advance(1);
        scene.Host.Tap("ExitTutorBtn");

        scene.Host.Find("TutorBtn").Require<UI_Buttons_QT>().ShowTutorFromGame();
        // Closing takes about 0.3 s, so the request above falls inside it and this wait ends after
        // it. An accepted replay would leave the panel open and the clock paused.
        scene.Host.Advance(0.35);

        Assert.False(scene.PanelOpen);
        Assert.False(scene.Clock.timeIsPaused);
        Assert.Equal(0, scene.Fingers);
    }

    // Seconds between the exit (0.3 s after the first pair's tap) and the replay: before the
    // hidden pair vanishes, before the next one would stand, after everything pending has run.
    [Theory]
    [InlineData(0.5)]
    [InlineData(1.5)]
    [InlineData(3.0)]
    public void AChooseDrinkReplayAfterAnEarlyExitStartsFromTheFirstPairAndRunsAlone(double afterExit)
    {
        var scene = ChooseDrinkTutorScene.FromMenu();
        scene.Host.AdvanceFrames(1);
        scene.UntilTap();
        scene.Host.Advance(0.3);
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(afterExit);
        // The exit comes 0.3 s after the tap and the next pair is due about 2 s after it, so 1.7 s
        // after the exit. At 0.5 and 1.5 s there is no hand yet. At 3.0 s the pending call has
        // already made one on the hidden panel.
        Assert.Equal(afterExit > 2 ? 1 : 0, scene.AllFingers().Count);

        scene.Host.Tap("TutorBtn");
        var replayed = scene.Now;
        Assert.True(scene.PanelOpen);
        Assert.Equal(0, scene.Tutor.drinkForTapCounter);
        Assert.Equal(1, scene.Variant);
        Assert.True(scene.Tutor.drink_0_Tutor!.ActiveSelf);
        Assert.False(scene.Tutor.drink_0_Tutor_2!.ActiveSelf);
        // This holds for the 3.0 s row too, where a hand was left over: the replay must not add
        // its own beside it.
        Assert.Single(scene.AllFingers());
        Assert.DoesNotContain(scene.Tutor.centerAnchor!.Children, c => !c.IsDestroyed && c.GetComponent<SmokeScript_ChooseDrink>() != null);
        var hand = scene.Tutor.Finger!;

        // Nothing left over from the last opening reaches this one: one hand at a time, the first
        // tap on this hand's own time, and the pairs in order from the first.
        var variants = new List<int> { scene.Variant };
        var most = 0;
        var shownAt = replayed;
        for (var pair = 0; pair < 3; pair++)
        {
            var tapped = 0f;
            Assert.True(scene.Host.AdvanceUntil(
                () =>
                {
                    // The count sits inside the condition so that it is taken each time the wait
                    // checks, not just when the tap comes.
                    most = Math.Max(most, scene.AllFingers().Count);
                    // The tap is recognised by its effect on the sample: the first drink's second
                    // form becomes active.
                    return scene.Tutor.drink_0_Tutor_2.ActiveSelf;
                },
                4));
            tapped = scene.Now;
            Assert.InRange(tapped - shownAt, scene.ToTap - 0.02f, scene.ToTap + 0.04f);
            if (pair == 0)
            {
                // The first tap must come from the hand the replay made. A call left from the
                // earlier opening would have put another in its place.
                Assert.Same(hand, scene.Tutor.Finger);
            }

            scene.UntilVanished();
            shownAt = scene.UntilNewPair();
            Assert.InRange(shownAt - tapped, 1.98f, 2.04f);
            variants.Add(scene.Variant);
        }

        Assert.Equal(1, most);
        // The first entry is read before the loop and one more after each of its three rounds,
        // which makes four and shows the pairs wrapping from 2 back to 1.
        Assert.Equal([1, 2, 1, 2], variants);
    }

    [Fact]
    public void AChooseDrinkReplayAsksNothingOfAnOpenTutorialNorOfAGameWhoseTimeIsUp()
    {
        var scene = ChooseDrinkTutorScene.FromMenu();
        scene.Host.AdvanceFrames(1);
        var hand = scene.Tutor.Finger;
        scene.Host.Advance(0.5);
        scene.Tutor.ShowTutorFromGame();
        // A restarted script would have made a new hand, so the same object shows that the request
        // was ignored. The don't-show box, which a replay hides, is still there for the same
        // reason.
        Assert.Same(hand, scene.Tutor.Finger);
        Assert.Equal(1, scene.Fingers);
        Assert.NotNull(scene.Host.TryFind("DontShowAgainBtn"));

        scene.Host.Tap("ExitTutorBtn");
        scene.Game.FirstTouch();
        scene.Game.RunOutTheClock();
        scene.Host.Tap("TutorBtn");
        Assert.False(scene.PanelOpen);
        scene.Game.WaitForResult();
        // Checked again once the result is up, in case the refused request was merely put off.
        Assert.False(scene.PanelOpen);
    }

    [Fact]
    public void ASpeedCakeReplayOverARunningScriptStartsItAgainRatherThanBesideIt()
    {
        var scene = SpeedCakeTutorScene.Direct();
        scene.Host.Tap("TutorBtn");
        var start = scene.UntilFirstStep();
        var length = scene.Tutor.Script.Duration;
        scene.Until(start + 4f);

        // The number of exit callbacks is kept because a replay that registered them again would
        // make one press close the tutorial twice.
        var exitCallbacks = scene.Tutor.exitTutorBtn!.OnClick.Count;
        scene.Tutor.ShowTutorFromGame();
        var again = scene.Now;
        var popups = scene.Audio(SoundNames.TutorPopup);
        var taps = scene.Audio(SoundNames.SpeedCakeTap);

        // Caption 1 again, one hand; and in a whole run one script's pop-ups and one tap.
        Assert.True(scene.CaptionShown(1));
        Assert.Equal(1, scene.Fingers);
        scene.Until(again + length - 0.05f);
        // Two more, not three: the first caption's pop-up was already counted when the number was
        // read, just after the restart.
        Assert.Equal(popups + 2, scene.Audio(SoundNames.TutorPopup));
        Assert.Equal(taps + 1, scene.Audio(SoundNames.SpeedCakeTap));
        Assert.Equal(exitCallbacks, scene.Tutor.exitTutorBtn.OnClick.Count);
    }

    [Fact]
    public void OnceTheCakeIsTappedTheSpeedCakeReplayWaitsForTheResult()
    {
        var store = new MemoryStore();
        var scene = SpeedCakeTutorScene.Direct(store: store);
        var test = scene.Test;
        scene.UntilRealCake();
        scene.Host.Advance(0.25);
        scene.Host.Tap(test.tapTargetBtn!.GameObject.Position);
        // Read straight after the tap. The equal value stored later shows that the time stopped
        // there and did not run on until the result.
        var time = test.time;

        scene.Host.Advance(0.3);
        // This falls between the tap on the cake and its result, when a replay would otherwise cut
        // the measurement off.
        scene.Host.Tap("TutorBtn");
        Assert.False(scene.PanelOpen);

        // The result comes with the time tapped, and no start-up rings behind it.
        Assert.True(scene.Host.AdvanceUntil(() => scene.ResultShown, 1.2));
        Assert.Equal(time, store.GetFloat(ProgressKeys.BestTimeSpeedTest));
        var bells = scene.Audio(SoundNames.SpeedCakeGo);
        // Eight seconds is more than twice the shortest wait of 3 s, and a start-up set going by
        // the refused replay would ring its bell at the end of its wait.
        scene.Host.Advance(8);
        Assert.Equal(bells, scene.Audio(SoundNames.SpeedCakeGo));
    }
}

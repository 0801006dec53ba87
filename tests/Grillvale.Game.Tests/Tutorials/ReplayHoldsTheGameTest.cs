/*
 * Each test plays into a running game, opens the tutorial replay over it with the tutor button or
 * the H key, and lets game time pass behind the panel. Values noted before or at the opening are
 * compared with those after the wait, to show what stood still. Burgers, Quick Tap and Choose
 * Drink then go on from where they were held, while Speed Cake drops its measurement and runs its
 * start-up again after the exit. Time moves as the tests advance the host, and a tap or key press
 * can use up frames too, which is why most clock checks accept a small range.
 */
using Grillvale.Engine.Input;
using Grillvale.Engine.Storage;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Tests.Burgers.Tutorial;
using Grillvale.Game.Tests.ChooseDrink.Tutorial;
using Grillvale.Game.Tests.QuickTap.Tutorial;
using Grillvale.Game.Tests.SpeedCake.Tutorial;

namespace Grillvale.Game.Tests.Tutorials;

/// <summary>A replay over the running game: what of the game stands still behind the panel, and how it goes on after the exit.</summary>
public class ReplayHoldsTheGameTest
{
    [Fact]
    public void ABurgersReplayAfterFortySecondsHoldsTheClockAtFortyUntilTheExit()
    {
        var scene = BurgersTutorScene.Direct();
        scene.UntilOpenTray();
        // Stops up to 0.035 s short of 40, about two frames of 1/60 s, because the tap that
        // follows takes frames of its own before the panel holds the clock.
        Assert.True(scene.Host.AdvanceUntil(() => scene.World.Clock.FixedTime - scene.Time.startLvlTime >= 40f - 0.035f, 45));

        scene.Host.Tap("TutorBtn");

        Assert.True(scene.PanelOpen);
        Assert.InRange(scene.Time.elapsedTime, 39.9f, 40.1f);
        Assert.True(scene.Time.timeIsPaused);
        Assert.True(scene.Line.timeIsPaused);
        var digits = scene.Digits;
        var hands = scene.Host.Find("SecondArrow").LocalRotation;

        // With 40 s already played, another 45 would run past the 60 s that restTime counts down
        // from, so a clock still running would also end the game.
        scene.Host.Advance(45);
        Assert.Equal(digits, scene.Digits);
        Assert.Equal(hands, scene.Host.Find("SecondArrow").LocalRotation);
        Assert.InRange(scene.Time.elapsedTime, 39.9f, 40.1f);
        Assert.False(scene.Time.gameOver);

        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.3);
        Assert.False(scene.Time.timeIsPaused);
        scene.Host.Advance(1);
        // The 40 s held plus the 1 s just run make 41, leaving 19. The 0.3 s given to the closing
        // must hardly count: had the clock restarted at the exit tap, about 18.7 would be left and
        // the range missed.
        Assert.InRange(scene.Time.restTime, 60f - 41.1f, 60f - 40.9f);
    }

    [Fact]
    public void NoOrderFailsBehindABurgersReplayAndTheOrderKeepsItsTimeLeft()
    {
        var scene = BurgersTutorScene.Direct();
        scene.UntilOpenTray();
        scene.Host.Advance(4);
        // Read before the panel opens and compared exactly afterwards, so the order may not lose
        // even one frame while it is held.
        var left = scene.Line.remainingTime;

        scene.Host.PressKey(Key.H);
        Assert.True(scene.PanelOpen);

        // Half a minute of reading, three orders' time.
        scene.Host.Advance(30);
        Assert.Equal(0, scene.Count("Stop counting"));
        Assert.Equal(left, scene.Line.remainingTime);
        Assert.True(scene.Input.allowMakeChoise);
        Assert.False(scene.Input.wrongChoice);

        // The bun key reaches the panel, not the tray.
        scene.Host.PressKey(Key.B);
        Assert.Equal(-1, scene.Input.elementInOrderPosition);

        scene.Host.PressKey(Key.Back);
        scene.Host.Advance(0.35);
        // Back must close only the panel; the game's own scene is still the active one.
        Assert.Equal(SceneNames.Game, scene.World.Scenes.ActiveSceneName);
        // The order's end is bracketed: half a second before its remaining time is up nothing has
        // been logged, and a second later, half a second past it, the single "Stop counting" is
        // there.
        scene.Host.Advance(left - 0.5f);
        Assert.Equal(0, scene.Count("Stop counting"));
        scene.Host.Advance(1);
        Assert.Equal(1, scene.Count("Stop counting"));
    }

    [Fact]
    public void AQuickTapReplayInTheMiddleOfAGameHoldsTheClockUntilTheExit()
    {
        var scene = QuickTapTutorScene.Direct();
        Assert.False(scene.PanelOpen);
        scene.Host.Tap(-560f, -300f);
        scene.Host.Advance(5);

        scene.Host.Tap("TutorBtn");
        // Taken after the tap that opens the panel, so the tutorial's steps are timed from the
        // opening and not from the start of the game.
        var start = scene.Now;

        var tutor = scene.Tutor;
        Assert.True(scene.PanelOpen);
        Assert.True(scene.Clock.timeIsPaused);
        Assert.Equal(1, scene.Count("ShowTutorFromGame()"));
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
        // The clock counts down, so the earlier text minus the later one gives the time run:
        // "24:37" against "23:36" is 1.01 s. No closing time is allowed for, as the clock was
        // already released right after the exit tap.
        Assert.InRange(Left(clock) - Left(scene.ClockText), 0.99f, 1.03f);
    }

    [Fact]
    public void AChooseDrinkReplayInTheMiddleOfAGameHoldsTheBoardUntilTheExit()
    {
        var scene = ChooseDrinkTutorScene.Direct();
        var game = scene.Game;
        game.FirstTouch();
        game.SolveBoards(1);
        game.WaitForBoard();
        var kinds = game.Kinds();
        var place = game.Units()[1].LocalPosition;

        scene.Host.PressKey(Key.H);
        Assert.True(scene.PanelOpen);
        Assert.True(game.Clock.timeIsPaused);
        Assert.Equal(1, scene.Variant);
        Assert.Equal(1, scene.Fingers);

        // The board stands still under the panel: taps reach it no more than the clock runs.
        var held = game.ClockText();
        game.TapAt(place);
        // Presses the unit directly, past the pointer input the panel could intercept, so the
        // board itself has to refuse the move.
        game.Units()[1].Require<UnitBtnScript_ChooseDrink>().PressUnitBtn();
        scene.Host.Advance(4);
        Assert.Equal(kinds, game.Kinds());
        Assert.Equal(held, game.ClockText());
        Assert.Equal(12, game.Score.Score);

        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.5);
        Assert.NotEqual(held, game.ClockText());
        // The same place that did nothing under the panel now changes the board, which shows that
        // the earlier tap was aimed at a unit that could respond.
        game.TapAt(place);
        Assert.NotEqual(kinds, game.Kinds());
    }

    [Fact]
    public void ASpeedCakeReplayDuringAMeasurementDiscardsItAndTheTestWaitsUntilTheExit()
    {
        var store = new MemoryStore();
        var scene = SpeedCakeTutorScene.Direct(store: store);
        var test = scene.Test;
        scene.UntilRealCake();
        // Lets the time label leave "0" first; otherwise finding "0" after the replay opens would
        // not prove a reset.
        scene.Host.Advance(0.4);
        Assert.NotEqual("0", test.timeLbl!.Text);

        scene.Host.Tap("TutorBtn");

        Assert.True(scene.PanelOpen);
        Assert.False(test.allowTimeCount);
        Assert.Equal(0f, test.time);
        Assert.Equal("0", test.timeLbl.Text);
        Assert.Equal("red", scene.RealLamps);
        Assert.False(test.tapTargetBtn!.GameObject.ActiveSelf);

        // Far past the time limit and any wait: nothing fails, lights or is stored behind the panel.
        scene.Host.Advance(25);
        Assert.True(scene.PanelOpen);
        Assert.False(test.gameWasFailed);
        Assert.False(scene.ResultShown);
        Assert.Equal("red", scene.RealLamps);
        // The store began empty, so a missing key means that neither the dropped measurement nor
        // the long wait was saved as a best time.
        Assert.False(store.HasKey(ProgressKeys.BestTimeSpeedTest));
    }

    [Fact]
    public void ASpeedCakeExitHandsBackAFreshStartUpThatLightsTheSignalAfterTheSameDrawnWait()
    {
        var store = new MemoryStore();
        var scene = SpeedCakeTutorScene.Direct(seed: 11, store: store);
        var test = scene.Test;
        // Noted before the replay, so that the start-up after the exit can be shown to reuse this
        // wait instead of drawing another.
        var wait = test.ranStartGameTime;
        scene.UntilRealCake();
        scene.Host.Advance(0.3);
        scene.Host.PressKey(Key.H);
        Assert.True(scene.PanelOpen);
        scene.Host.Advance(4);

        scene.Host.Tap("ExitTutorBtn");
        Assert.True(scene.Tutor.IsClosing);
        Assert.True(scene.Host.AdvanceUntil(() => !scene.PanelOpen, 0.4));
        var closed = scene.Now;
        Assert.True(test.startGameLbl!.ActiveSelf);
        Assert.Equal("red", scene.RealLamps);

        Assert.True(scene.Host.AdvanceUntil(() => scene.RealGreen, wait + 0.1));
        Assert.Equal(wait, test.ranStartGameTime);
        // The wait is counted in full from the panel's disappearance, to within 0.02 s, little
        // more than one frame; whatever had run before the replay is not deducted.
        Assert.InRange(test.startTime - closed, wait - 0.02f, wait + 0.02f);

        // The test plays on as ever: one tap, one time, stored as the first best.
        scene.UntilRealCake(0.5);
        scene.Host.Advance(0.3);
        var taps = scene.Audio(SoundNames.SpeedCakeTap);
        scene.Host.Tap(test.tapTargetBtn!.GameObject.Position);
        Assert.Equal(taps + 1, scene.Audio(SoundNames.SpeedCakeTap));
        var time = test.time;
        // Only 0.3 s were advanced once the cake was ready, yet at least 0.43 is measured: the
        // reaction time already runs before the cake can be tapped, and the tap's frames add a
        // little.
        Assert.InRange(time, 0.43f, 0.48f);
        Assert.True(scene.Host.AdvanceUntil(() => scene.ResultShown, 2));
        // Compared without a tolerance: the value stored must be the very time that the tap fixed,
        // unchanged while the result was coming up.
        Assert.Equal(time, store.GetFloat(ProgressKeys.BestTimeSpeedTest));
    }

    /// <summary>The seconds a clock text such as "24:37" shows.</summary>
    private static float Left(string clock) =>
        int.Parse(clock[..2], System.Globalization.CultureInfo.InvariantCulture) + (int.Parse(clock[3..], System.Globalization.CultureInfo.InvariantCulture) / 100f);
}

using Grillvale.Engine.Input;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.ChooseDrink.Tutorial;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Tests.Burgers.Tutorial;
using Grillvale.Game.Tests.ChooseDrink.Tutorial;
using Grillvale.Game.Tests.QuickTap.Tutorial;
using Grillvale.Game.Tests.SpeedCake;
using Grillvale.Game.Tests.SpeedCake.Tutorial;

namespace Grillvale.Game.Tests.Tutorials;

/// <summary>How each mode's tutorial closes (its exit button, the back key) and what it hands back.</summary>
public class TutorExitTest
{
    public static TheoryData<string> Modes => TutorModes.All;

    // Choose Drink's exit comes with its script's first step, so it has no press before the first frame.
    public static TheoryData<string> ModesWithAnExitBeforeTheFirstFrame => [TutorModes.Burgers, TutorModes.QuickTap, TutorModes.SpeedCake];

    [Theory]
    [MemberData(nameof(Modes))]
    public void TheBackKeyFirstClosesTheTutorialAndOnlyThenReachesTheGame(string mode)
    {
        var scene = TutorModes.Open(mode);
        scene.UntilScriptRuns();
        scene.Host.Advance(2);

        scene.Host.PressKey(Key.Back);
        Assert.Equal(scene.Mode, scene.World.Scenes.ActiveSceneName);
        if (scene.ClosesAtOnce)
        {
            Assert.False(scene.PanelOpen);
        }
        else
        {
            Assert.True(scene.Controller.IsClosing);

            // A second press while it closes changes nothing either.
            scene.Host.PressKey(Key.Back);
            Assert.Equal(scene.Mode, scene.World.Scenes.ActiveSceneName);
        }

        Assert.Equal(scene.HeldWhileClosing, scene.ModeHeld);
        scene.Host.Advance(0.4);
        Assert.False(scene.PanelOpen);
        Assert.False(scene.ModeHeld);

        // With the tutorial gone, the back key is the game's: it pauses the running game, or leaves a screen without a pause.
        scene.Host.PressKey(Key.Back);
        scene.Host.Advance(0.5);
        if (scene.BackLeaves)
        {
            Assert.Equal(SceneNames.MainMenu, scene.World.Scenes.ActiveSceneName);
        }
        else
        {
            Assert.Equal(scene.Mode, scene.World.Scenes.ActiveSceneName);
            Assert.True(scene.GamePaused);
        }
    }

    [Theory]
    [MemberData(nameof(ModesWithAnExitBeforeTheFirstFrame))]
    public void TheExitWorksFromThePanelsFirstFrameAndASecondPressClosesOnce(string mode)
    {
        var scene = TutorModes.Open(mode);

        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.35);

        Assert.False(scene.PanelOpen);
        Assert.False(scene.Controller.IsClosing);
        Assert.True(scene.CaptionCount == 0 || !scene.CaptionShown(1));
        Assert.Equal(0, scene.Fingers);
        Assert.False(scene.ModeHeld);
        scene.AssertSampleAtStart();
    }

    [Fact]
    public void ExitDuringTheBurgersDemonstrationTakesTheHandAtOnceAndStartsTheLevelAFifthOfASecondAfterThePanel()
    {
        var scene = BurgersTutorScene.FromMap();
        var start = scene.StartFrame() + 0.1f;
        var tutor = scene.Tutor;
        scene.Until(start + tutor.Script.StartOf(14) + 0.05f);
        Assert.Equal(1, scene.Fingers);
        Assert.True(tutor.cutlet_Tutor!.ActiveSelf);

        scene.Host.Tap("ExitTutorBtn");
        var pressed = scene.Now;

        Assert.Equal(0, scene.Fingers);
        Assert.True(scene.PanelOpen);
        Assert.True(tutor.bread_Bot_Tutor!.ActiveSelf);
        Assert.True(tutor.cutlet_Tutor.ActiveSelf);
        Assert.True(scene.Time.timeIsPaused);

        // The script stopped where it was: no second cheese comes.
        scene.Until(pressed + 0.28f);
        Assert.True(scene.PanelOpen);
        Assert.False(tutor.cheese_2_Tutor!.ActiveSelf);
        scene.Until(pressed + 0.32f);
        Assert.False(scene.PanelOpen);
        Assert.False(tutor.cutlet_Tutor.ActiveSelf);
        Assert.False(scene.ArrowShown);
        Assert.False(scene.Time.timeIsPaused);
        Assert.False(scene.Line.timeIsPaused);

        // The level now begins as it would have without the tutorial.
        scene.UntilOpenTray(4);
        Assert.Equal(0, scene.Fingers);
    }

    [Fact]
    public void ExitDuringTheLastBurgersCaptionPlaysEveryCaptionOut()
    {
        var scene = BurgersTutorScene.FromMap();
        var start = scene.StartFrame() + 0.1f;
        scene.Until(start + scene.Tutor.Script.StartOf(39) + 1f);
        Assert.True(scene.CaptionShown(8));

        scene.Host.Tap("ExitTutorBtn");

        for (var n = 1; n <= 8; n++)
        {
            Assert.True(scene.CaptionLeaving(n), "caption " + n + " is not on its way out");
        }

        Assert.True(scene.Time.startGettingTime);
        scene.Host.Advance(0.32);
        Assert.False(scene.PanelOpen);
        Assert.Equal(0f, scene.Caption(8).Target!.Alpha);
        Assert.True(scene.Host.AdvanceUntil(() => !scene.Time.startGettingTime, 0.1), "The level did not start.");
    }

    [Fact]
    public void ASecondPressOfTheBurgersExitWhileClosingStartsTheLevelOnce()
    {
        var scene = BurgersTutorScene.FromMap();
        scene.StartFrame();
        scene.Host.Advance(1);

        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.35);

        Assert.False(scene.PanelOpen);
        scene.UntilOpenTray(4);
        Assert.Equal(1, scene.Count("GetStartTimeForTimeLine()"));
    }

    [Fact]
    public void ExitDuringTheLastQuickTapTapFreesTheClockAtOnceAndClosesWithTheSampleBackAndNothingLeft()
    {
        var scene = QuickTapTutorScene.FromMenu();
        var start = scene.StartFrame();
        var t = scene.Tutor;
        scene.UntilBoard();
        scene.Until(start + QuickTapTutorSteps.StartOf(14) + 0.05f);
        Assert.Equal(1, scene.Fingers);
        Assert.False(t.burger1_Tutor!.ActiveSelf);
        Assert.False(t.burger2_Tutor!.ActiveSelf);
        Assert.True(t.burger3_Tutor!.ActiveSelf);
        Assert.True(scene.CaptionShown(3));
        var board = scene.Units();

        scene.Host.Tap("ExitTutorBtn");
        var pressed = scene.Now;

        Assert.False(scene.Clock.timeIsPaused);
        Assert.Equal(0, scene.Fingers);
        Assert.True(scene.PanelOpen);
        Assert.True(t.IsClosing);
        for (var n = 1; n <= 3; n++)
        {
            Assert.False(scene.CaptionShown(n), "caption " + n + " is not on its way out");
        }

        // The script stopped where it was: the third burger is never collected.
        scene.Until(pressed + 0.28f);
        Assert.True(scene.PanelOpen);
        Assert.True(t.burger3_Tutor.ActiveSelf);
        Assert.False(t.burger1_Tutor.ActiveSelf);
        scene.Until(pressed + 0.32f);
        Assert.False(scene.PanelOpen);
        Assert.False(t.IsClosing);
        scene.AssertSampleAtStart();

        // Nothing of the tutorial is left, and the game's board is as the tutorial found it.
        scene.Host.Advance(0.5);
        Assert.Equal(0, scene.Fingers);
        Assert.Equal(0, scene.Puffs);
        Assert.Equal(board, scene.Units());
        Assert.Equal(0, scene.Score.score);
        Assert.Equal("30:00", scene.ClockText);
        Assert.True(scene.Clock.startGame);

        // The game starts with the player's first touch, as it would have without the tutorial.
        scene.Host.Tap(-560f, -300f);
        Assert.True(scene.Clock.allowTimeCount);
        Assert.Equal("29", scene.ClockText[..2]);
    }

    // Seconds after the hand's tap: while the cola stands, just before the pair vanishes, while
    // the board is empty, just before the next pair.
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.95)]
    [InlineData(1.2)]
    [InlineData(1.95)]
    public void AChooseDrinkExitWithinTwoSecondsOfATapClosesAtOnceAndLeavesNothingOnTheBoard(double afterTap)
    {
        var scene = ChooseDrinkTutorScene.FromMenu();
        scene.Host.AdvanceFrames(1);
        scene.UntilTap();
        scene.Host.Advance(afterTap - (1.0 / 60.0));

        scene.Host.Tap("ExitTutorBtn");
        Assert.False(scene.PanelOpen);
        Assert.False(scene.Game.Clock.timeIsPaused);
        Assert.Empty(scene.AllFingers());
        var puffSounds = scene.Audio(SoundNames.ChooseDrinkSolved);
        var puffs = Puffs(scene);

        // The calls still pending run on the hidden panel: they make a hand there, and that is all.
        scene.Host.Advance(3);
        Assert.False(scene.PanelOpen);
        Assert.Equal(0, scene.Fingers);
        Assert.Null(scene.World.Find(TutorController_ChooseDrink.FingerName));
        Assert.All(scene.AllFingers(), f => Assert.Same(scene.Tutor.centerAnchor, f.Parent));
        Assert.Equal(puffSounds, scene.Audio(SoundNames.ChooseDrinkSolved));
        Assert.Equal(puffs, Puffs(scene));

        // On the board stand the first board's two drinks, and nothing else.
        var onBoard = scene.Game.Board.centerAnchor!.Children.Where(c => !c.IsDestroyed && c.Name != "Board").ToList();
        Assert.Equal(2, onBoard.Count);
        Assert.All(onBoard, c => Assert.NotNull(c.GetComponent<UnitBtnScript_ChooseDrink>()));
        Assert.Equal(2, scene.World.FindAllWithTag(ChooseDrinkController.DrinkTag).Count);

        // The game is the player's: a board solved scores.
        scene.Game.FirstTouch();
        scene.Game.MakeUniform();
        Assert.True(scene.Host.AdvanceUntil(() => scene.Game.Score.Score == 12, 1), "The board did not score.");
    }

    [Fact]
    public void ExitAtTheSpeedCakeTapTakesTheHandAtOnceAndPutsTheSampleBackToWaitingAsThePanelGoes()
    {
        var scene = SpeedCakeTutorScene.FromMenu();
        var tutor = scene.Tutor;
        var start = scene.UntilFirstStep();
        scene.Until(start + tutor.Script.StartOf(4) + 0.1f);
        Assert.Equal(1, scene.Fingers);
        Assert.True(tutor.scoreLbl_Tutor!.ActiveSelf);
        Assert.Equal("green", scene.SampleLamps);

        scene.Host.Tap("ExitTutorBtn");
        var pressed = scene.Now;

        Assert.Equal(0, scene.Fingers);
        Assert.True(scene.CaptionLeaving(1) && scene.CaptionLeaving(2) && scene.CaptionLeaving(3));
        Assert.True(scene.PanelOpen);

        // The script stopped where it was: caption 2 never comes.
        scene.Until(pressed + 0.28f);
        Assert.True(scene.PanelOpen);
        Assert.False(scene.CaptionShown(2));
        Assert.False(scene.Test.startGameLbl!.ActiveSelf);
        Assert.True(scene.Host.AdvanceUntil(() => !scene.PanelOpen, 0.05));
        var closed = scene.Now;
        scene.AssertSampleAtStart();
        Assert.False(tutor.scoreLbl_Tutor.ActiveSelf);
        Assert.True(scene.Test.startGameLbl.ActiveSelf);

        // And the test begins: its lamps turn green once its wait has passed, from the panel going.
        var wait = scene.Test.ranStartGameTime;
        Assert.True(scene.Host.AdvanceUntil(() => scene.RealGreen, wait + 0.1));
        Assert.InRange(scene.Test.startTime - closed, wait - 0.02f, wait + 0.02f);
    }

    [Fact]
    public void AnExitBeforeTheSpeedCakeScriptFirstStopsTheTestStillLeavesOneStartUpCountedFromTheExit()
    {
        var scene = SpeedCakeTutorScene.FromMenu(random: new PinnedRandom(upperEnd: false));
        var opened = scene.Now;
        scene.Host.PressKey(Key.Back);
        Assert.True(scene.Tutor.IsClosing);
        Assert.True(scene.Host.AdvanceUntil(() => !scene.PanelOpen, 0.4));
        var closed = scene.Now;

        // The load's own start-up would have lit the signal 3 s after the screen opened.
        scene.Until(opened + 3.1f);
        Assert.False(scene.RealGreen);
        Assert.True(scene.Host.AdvanceUntil(() => scene.RealGreen, 1));
        Assert.InRange(scene.Test.startTime - closed, 2.98f, 3.02f);

        // One start-up: one bell, one cake, one measurement.
        var bells = scene.Audio(SoundNames.SpeedCakeGo);
        scene.Host.Advance(1);
        Assert.Equal(bells, scene.Audio(SoundNames.SpeedCakeGo));
        Assert.True(scene.Test.allowTimeCount);
        Assert.InRange(scene.Test.time, 0.95f, 1.05f);
    }

    private static int Puffs(ChooseDrinkTutorScene scene) =>
        scene.Tutor.centerAnchor!.Children.Count(c => !c.IsDestroyed && c.GetComponent<SmokeScript_ChooseDrink>() != null);
}

/*
 * Drives each mode's screen on a headless host to check when its tutorial opens unasked and that
 * the game stays held behind it. Two stored values decide the opening: a from-menu flag, which
 * must be 1, and a don't-show key, which must be absent. The shared theories reach the screen
 * through TutorModes.Open, which enters as a player would, or TutorModes.Direct, which starts the
 * screen over a given store. They then read the panel, the held mode and the store through the
 * common TutorialScene. The single facts use one mode's own scene class for its timing and its
 * game's state.
 */
using Grillvale.Engine.Storage;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Tests.Burgers;
using Grillvale.Game.Tests.Burgers.Tutorial;
using Grillvale.Game.Tests.ChooseDrink.Tutorial;
using Grillvale.Game.Tests.QuickTap.Tutorial;
using Grillvale.Game.Tests.SpeedCake;
using Grillvale.Game.Tests.SpeedCake.Tutorial;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.Tutorials;

/// <summary>When each mode's tutorial opens by itself, and what it holds while it is up.</summary>
public class TutorOpeningTest
{
    /// <summary>
    /// One step at 60 frames a second, used to look just before a moment is due as well as at it.
    /// </summary>
    private const float Frame = 1f / 60f;

    public static TheoryData<string> Modes => TutorModes.All;

    /// <summary>
    /// Both 0 and 1 are tried because the key's presence is what counts: a stored 0 shuts the panel
    /// just as a stored 1 does.
    /// </summary>
    public static TheoryData<string, int> DontShowValues => new()
    {
        { TutorModes.Burgers, 0 }, { TutorModes.Burgers, 1 },
        { TutorModes.QuickTap, 0 }, { TutorModes.QuickTap, 1 },
        { TutorModes.ChooseDrink, 0 }, { TutorModes.ChooseDrink, 1 },
        { TutorModes.SpeedCake, 0 }, { TutorModes.SpeedCake, 1 },
    };

    /// <summary>
    /// Null stands for a key that was not stored, while 0 and 2 lie on either side of the one value
    /// that opens the tutorial. Four modes with three flags give twelve rows.
    /// </summary>
    public static TheoryData<string, int?> OtherFlags
    {
        get
        {
            var rows = new TheoryData<string, int?>();
            foreach (var mode in TutorModes.All)
            {
                rows.Add(mode, null);
                rows.Add(mode, 0);
                rows.Add(mode, 2);
            }

            return rows;
        }
    }

    /// <summary>
    /// The modes reloaded here through PauseBtn and ReloadBtn. Burgers is reloaded from its result
    /// panel in a test of its own.
    /// </summary>
    public static TheoryData<string> ReloadingModes => [TutorModes.QuickTap, TutorModes.ChooseDrink];

    [Theory]
    [MemberData(nameof(Modes))]
    public void TheEntryOpensThePanelFromTheScreensFirstFrameWithTheModeHeldAndTheFlagTakenBack(string mode)
    {
        var scene = TutorModes.Open(mode);

        // Set up with the screen, before anything of it has started.
        Assert.True(scene.PanelOpen);
        Assert.True(scene.Controller.allowShowTutor);
        Assert.True(scene.ModeHeld);
        // The flag is used up while the screen is set up. A later load of the same screen then
        // reads 0, which opens nothing.
        Assert.Equal(0, scene.Store.GetInt(scene.Gate.FromMenuKey));

        scene.StartFrame();
        Assert.True(scene.PanelOpen);
        Assert.True(scene.ModeHeld);
    }

    [Theory]
    [MemberData(nameof(DontShowValues))]
    public void AStoredDontShowKeyOfAnyValueKeepsThePanelShutAndTheModeStartsAsWithoutIt(string mode, int dontShow)
    {
        var gate = TutorModes.GateOf(mode);
        // The key is written to the progress before the mode is entered, so the screen already
        // finds it when it is set up.
        var scene = TutorModes.Open(mode, store => store.SetInt(gate.DontShowKey, dontShow));

        Assert.False(scene.PanelOpen);
        Assert.False(scene.Controller.allowShowTutor);
        // With the panel kept shut the flag is not used up: it still holds the 1 that the entry
        // stored, unlike the 0 left after an opening.
        Assert.Equal(1, scene.Store.GetInt(gate.FromMenuKey));
        scene.StartFrame();
        Assert.False(scene.ModeHeld);
        Assert.Equal(0, scene.Fingers);
        scene.UntilPlayable();
    }

    [Theory]
    [MemberData(nameof(OtherFlags))]
    public void AFlagOtherThanOneOpensNothing(string mode, int? flag)
    {
        var key = TutorModes.GateOf(mode).FromMenuKey;
        var store = new MemoryStore();
        if (flag is int value)
        {
            store.SetInt(key, value);
        }

        var scene = TutorModes.Direct(mode, store);

        Assert.False(scene.PanelOpen);
        Assert.False(scene.Controller.allowShowTutor);
        Assert.False(scene.ModeHeld);
        Assert.True(scene.Host.Find("TutorBtn").ActiveSelf);
        scene.UntilPlayable();
        scene.Host.Advance(2);
        Assert.Equal(0, scene.Fingers);
        // HasKey tells a missing key from a stored 0, so this also proves that the screen neither
        // creates the key nor changes its value.
        Assert.Equal(flag, store.HasKey(key) ? store.GetInt(key) : null);
    }

    [Theory]
    [MemberData(nameof(ReloadingModes))]
    public void TheGameReloadedFromThePauseMenuOpensNoTutorialAgain(string mode)
    {
        var scene = TutorModes.Open(mode);
        scene.StartFrame();
        scene.Host.Advance(1);
        scene.Host.Tap("ExitTutorBtn");
        // The wait lets the tutorial finish closing, so that the next tap reaches the game's pause
        // button.
        scene.Host.Advance(0.4);
        scene.Host.Tap("PauseBtn");
        scene.Host.Advance(0.4);

        var loaded = "Scene " + scene.Mode;
        // A reload brings back a scene of the same name, so the active scene cannot show that it
        // happened. One more load in the count can.
        var loads = scene.Count(loaded);
        scene.Host.Tap("ReloadBtn");
        Assert.True(scene.Host.AdvanceUntil(() => scene.Count(loaded) == loads + 1, 1), "The game did not reload.");
        scene.Host.AdvanceFrames(1);

        Assert.False(scene.PanelOpen);
        Assert.False(scene.Controller.allowShowTutor);
        Assert.False(scene.ModeHeld);
        Assert.Equal(0, scene.Fingers);
        scene.UntilPlayable();
        Assert.True(scene.Host.Find("TutorBtn").ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void TheDontShowBoxTurnsItOffForTheNextEntryWhileItKeepsPlaying(string mode)
    {
        var scene = TutorModes.Open(mode);
        scene.UntilScriptRuns();
        scene.Host.Advance(1);

        scene.Host.Tap("DontShowAgainBtn");
        // The key is stored at the press itself, not when the panel closes, so leaving the
        // tutorial later by another way would not lose the choice.
        Assert.Equal(1, scene.Store.GetInt(scene.Gate.DontShowKey));
        Assert.True(scene.Controller.dontShowAgain_OK_Sprite!.ActiveSelf);

        // It neither closes nor can be undone there: the script plays on, a second press changes nothing.
        scene.Host.Advance(5);
        Assert.True(scene.PanelOpen);
        Assert.True(scene.ModeHeld);
        Assert.True(scene.ScriptMovedOn, "The script stopped at the box.");
        scene.Host.Tap("DontShowAgainBtn");
        Assert.Equal(1, scene.Store.GetInt(scene.Gate.DontShowKey));
        Assert.True(scene.Controller.dontShowAgain_OK_Sprite.ActiveSelf);

        // In again the way it opened: the stored key keeps the panel shut, and the flag as the button set it.
        scene.Reenter();
        Assert.False(scene.PanelOpen);
        Assert.Equal(1, scene.Store.GetInt(scene.Gate.FromMenuKey));
        scene.StartFrame();
        Assert.False(scene.PanelOpen);
        scene.UntilPlayable();
    }

    [Fact]
    public void TheFirstLevelShowsItsFirstCaptionAndArrowOnTimeAndTheLevelWaitsBehindThePanel()
    {
        var scene = BurgersTutorScene.FromMap();
        Assert.True(scene.Line.timeIsPaused);

        // Script times count from the end of this first frame. The caption is due 0.1 s later and
        // the arrow 0.3 s later, and each is checked one frame early, when it must still be
        // missing, and again on time.
        var start = scene.StartFrame();
        Assert.False(scene.CaptionShown(1));
        scene.Until(start + 0.1f - Frame);
        Assert.False(scene.CaptionShown(1));
        scene.Until(start + 0.1f);
        Assert.True(scene.CaptionShown(1));
        Assert.False(scene.ArrowShown);
        scene.Until(start + 0.3f - Frame);
        Assert.False(scene.ArrowShown);
        scene.Until(start + 0.3f);
        Assert.True(scene.ArrowShown);
        Assert.Equal(scene.Tutor.layout.Order.Tip, scene.Tutor.arrow!.LocalPosition);

        // Half a minute later the level has not begun behind the panel.
        scene.Host.Advance(30);
        // This turns false once the level starts, so finding it still true after 30 s shows that
        // the start itself was held back, not just the clock.
        Assert.True(scene.Time.startGettingTime);
        Assert.Equal("100", scene.Digits);
        Assert.False(scene.Input.allowMakeChoise);
    }

    [Fact]
    public void TheLevelReloadedFromItsResultPanelOpensNoTutorialAgain()
    {
        var scene = BurgersTutorScene.FromMap();
        scene.StartFrame();
        scene.Host.Advance(2);
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.5);

        // The level comes to its result, and the player plays it again.
        var level = GameSceneFixture.On(scene.Host);
        // The result object is kept from before the replay. The reloaded scene has the same name,
        // so the destruction of this old object is what proves that a reload took place.
        var over = level.Result;
        level.PlayToVerdict(100);
        scene.Host.Advance(0.5);
        scene.Host.Tap(over.playAgainBtn_Win!.Position);
        scene.Host.Advance(0.6);

        Assert.True(over.IsDestroyed);
        Assert.Equal(SceneNames.Game, scene.World.Scenes.ActiveSceneName);
        Assert.False(scene.PanelOpen);
        Assert.False(scene.Time.timeIsPaused);
    }

    [Fact]
    public void QuickTapOpensWithTheHandAtItsStartAndTheSampleWhole()
    {
        var scene = QuickTapTutorScene.FromMenu();

        var start = scene.StartFrame();
        Assert.True(scene.CaptionShown(1));
        var finger = scene.Finger;
        Assert.Equal("TutorFinger", finger.Name);
        Assert.Equal(TutorController_QT.FingerStart, finger.LocalPosition);
        Assert.Equal(TutorFinger.Tilt, finger.LocalRotation);
        Assert.Equal(1, scene.Audio(SoundNames.TutorPopup));
        scene.AssertSampleAtStart();

        // It rests 1.5 s, then sets off towards the first burger.
        scene.Until(start + 1.5f - Frame);
        Assert.Equal(TutorController_QT.FingerStart, scene.Finger.LocalPosition);
        // Three frames past the end of the rest, the hand has had time to move visibly. A smaller
        // X means it has gone left.
        scene.Until(start + 1.5f + (3 * Frame));
        Assert.True(scene.Finger.LocalPosition.X < TutorController_QT.FingerStart.X);
    }

    [Fact]
    public void ChooseDrinkRunsNothingBehindThePanelAndTheExitHandsTheScreenOver()
    {
        var scene = ChooseDrinkTutorScene.FromMenu();
        Assert.Equal(MiniGameObjects.TutorController, scene.Tutor.GameObject.Name);

        // Taps anywhere (the board's first two places among them) start no clock and lay out no board.
        scene.Host.AdvanceFrames(1);
        // The first touch would normally start the clock and the two taps fall where drinks would
        // stand, so a panel that let input through would show up in the checks below.
        scene.Game.FirstTouch();
        scene.Game.TapAt(new(-100f, 0f));
        scene.Game.TapAt(new(100f, 0f));
        scene.Host.Advance(5);
        Assert.Empty(scene.Game.Units());
        Assert.Empty(scene.World.FindAllWithTag(ChooseDrinkController.DrinkTag));
        Assert.Equal("30:00", scene.Game.ClockText());
        Assert.Equal(0, scene.Game.Score.Score);

        // The exit hands the screen over: the first board 0.5 s later, the clock at the first touch.
        scene.Host.Tap("ExitTutorBtn");
        var closed = scene.Now;
        Assert.False(scene.PanelOpen);
        Assert.False(scene.Game.Clock.timeIsPaused);
        scene.Game.WaitForBoard();
        // The window runs from 0.02 s early, a little over one frame, to 0.04 s late, a little
        // over two.
        Assert.InRange(scene.Now - closed, MiniGameBoard.NextCombinationDelay - 0.02f, MiniGameBoard.NextCombinationDelay + 0.04f);
        // Closing the tutorial lifts the pause but does not start the count: that still waits for
        // the player's touch.
        Assert.False(scene.Game.Clock.allowTimeCount);
        scene.Game.FirstTouch();
        Assert.True(scene.Game.Clock.allowTimeCount);
    }

    [Fact]
    public void SpeedCakeNeverBeginsItsTestBehindThePanel()
    {
        // Pinning the draw to its lower end makes the wait known. With a random wait, 8 s might
        // not be enough to prove that the test was held.
        var scene = SpeedCakeTutorScene.FromMenu(random: new PinnedRandom(upperEnd: false));

        // The shortest wait (3 s) passes twice over: the real lamps stay red, no cake, no clock.
        scene.UntilFirstStep();
        var startTime = scene.Test.startTime;
        scene.Host.Advance(8);
        Assert.True(scene.PanelOpen);
        Assert.Equal("red", scene.RealLamps);
        Assert.False(scene.Test.tapTargetBtn!.GameObject.ActiveSelf);
        Assert.False(scene.Test.allowTimeCount);
        // The start time is set when the real lamps turn green, so an unchanged value rules out a
        // start that came and went during the 8 s.
        Assert.Equal(startTime, scene.Test.startTime);
        Assert.Equal("0", scene.Test.timeLbl!.Text);
        Assert.False(scene.ResultShown);
    }
}

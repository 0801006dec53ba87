/*
 * Checks the tutorial when it is called up again during play, by its button or the H key. A replay
 * holds the level clock and the order's time line where they stand, keeps keys from the tray, and
 * lets both run on after the exit. Most tests enter the level directly, so no panel opens first,
 * and wait for an open tray before asking for the replay. The last two cover when the button does
 * not respond and where it sits.
 */
using Grillvale.Engine.Input;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Tutorial;

public class TutorReplayTest
{
    [Fact]
    public void AReplayAfterFortySecondsHoldsTheClockAtFortyUntilTheExit()
    {
        var scene = TutorScene.Direct();
        scene.UntilOpenTray();
        // Stops just short of forty seconds, so that the tap brings the elapsed time to about 40.
        Assert.True(scene.Host.AdvanceUntil(() => scene.World.Clock.FixedTime - scene.Time.startLvlTime >= 40f - 0.035f, 45));

        scene.Host.Tap("TutorBtn");

        Assert.True(scene.PanelOpen);
        Assert.InRange(scene.Time.elapsedTime, 39.9f, 40.1f);
        Assert.True(scene.Time.timeIsPaused);
        Assert.True(scene.Line.timeIsPaused);
        var digits = scene.Digits;
        var hands = scene.Host.Find("SecondArrow").LocalRotation;

        // 40 + 45 = 85 s would be past the 60 s of the level, so gameOver staying false shows that
        // the clock is held.
        scene.Host.Advance(45);
        Assert.Equal(digits, scene.Digits);
        Assert.Equal(hands, scene.Host.Find("SecondArrow").LocalRotation);
        Assert.InRange(scene.Time.elapsedTime, 39.9f, 40.1f);
        Assert.False(scene.Time.gameOver);

        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.3);
        Assert.False(scene.Time.timeIsPaused);
        scene.Host.Advance(1);
        // One second of play after the close gives 41 s elapsed and about 19 s left; the time
        // behind the panel is not counted.
        Assert.InRange(scene.Time.restTime, 60f - 41.1f, 60f - 40.9f);
    }

    [Fact]
    public void NoOrderFailsBehindAReplayAndTheOrderKeepsItsTimeLeft()
    {
        var scene = TutorScene.Direct();
        scene.UntilOpenTray();
        scene.Host.Advance(4);
        // Taken before the replay opens and compared exactly afterwards, so not even one frame may
        // be lost.
        var left = scene.Line.remainingTime;

        scene.Host.PressKey(Key.H);
        Assert.True(scene.PanelOpen);

        // Half a minute of reading, three orders' time.
        scene.Host.Advance(30);
        Assert.Equal(0, scene.Count("Stop counting"));
        Assert.Equal(left, scene.Line.remainingTime);
        // Taps are still allowed as far as the input state goes, so it is the open panel that
        // stops the bun key below.
        Assert.True(scene.Input.allowMakeChoise);
        Assert.False(scene.Input.wrongChoice);

        // The bun key reaches the panel, not the tray.
        scene.Host.PressKey(Key.B);
        Assert.Equal(-1, scene.Input.elementInOrderPosition);

        scene.Host.PressKey(Key.Back);
        scene.Host.Advance(0.35);
        Assert.Equal(SceneNames.Game, scene.World.Scenes.ActiveSceneName);
        // The close takes about 0.3 of the 0.35 s, so the order has used some 0.05 s; after left -
        // 0.5 s it still has about 0.45 s, and the next full second runs it out.
        scene.Host.Advance(left - 0.5f);
        Assert.Equal(0, scene.Count("Stop counting"));
        scene.Host.Advance(1);
        Assert.Equal(1, scene.Count("Stop counting"));
    }

    [Fact]
    public void AReplayCannotBeTurnedOffAndPlaysTheScriptFromItsStart()
    {
        var scene = TutorScene.FromMap();
        scene.StartFrame();
        scene.Host.Advance(1);
        // Stores the key that keeps the panel shut on entry; the replay below must open in spite
        // of it.
        scene.Host.Tap("DontShowAgainBtn");
        scene.Host.Tap("ExitTutorBtn");
        scene.UntilOpenTray(4);

        scene.Host.Tap("TutorBtn");
        // A replay starts its script at the tap, without the 0.1 s wait of the first opening, so
        // the first caption is already up and the arrow follows 0.2 s later.
        var start = scene.Now;

        var tutor = scene.Tutor;
        Assert.False(tutor.dontShowAgainBtn!.GameObject.ActiveSelf);
        Assert.False(tutor.dontShowAgain_OK_Sprite!.ActiveSelf);
        Assert.False(tutor.dontShowAgain_Lbl!.ActiveSelf);
        Assert.True(scene.CaptionShown(1));
        scene.Until(start + 0.2f);
        Assert.True(scene.ArrowShown);
        scene.Until(start + tutor.Script.StartOf(4) + 0.05f);
        Assert.Equal(1, scene.Fingers);
    }

    [Fact]
    public void TheTutorialButtonRestsWhileThePauseMenuIsOpenAndOnceTheTimeIsUp()
    {
        var scene = TutorScene.Direct();
        scene.UntilOpenTray();
        var pause = scene.Host.Find("PauseBtn").Require<PauseBtn>();

        scene.Host.PressKey(Key.Space);
        Assert.True(pause.isPauseOn);
        scene.Host.PressKey(Key.H);
        Assert.False(scene.PanelOpen);
        scene.Host.PressKey(Key.Space);
        // Lets the pause menu close first, so that the second check rests on gameOver alone.
        scene.Host.Advance(0.6);

        scene.Time.gameOver = true;
        scene.Host.PressKey(Key.H);
        Assert.False(scene.PanelOpen);
    }

    [Fact]
    public void TheTutorialButtonSitsUnderThePauseButtonWithItsKeyOnACap()
    {
        var scene = TutorScene.Direct();
        var pause = scene.Host.Find("PauseBtn").Position;
        var tutor = scene.Host.Find("TutorBtn");

        Assert.Equal(pause.X, tutor.Position.X);
        // Y grows upwards, so a smaller value means below the pause button.
        Assert.True(tutor.Position.Y < pause.Y - 84f);
        Assert.Equal(Key.H, tutor.Require<Engine.Widgets.Button>().Shortcut);
        Assert.Equal("H", tutor.FindChild("KeyCap")!.Require<Engine.Widgets.Label>().Text);
    }
}

/*
 * Leaves the Quick Tap tutorial early, by its exit button or the Back key, and checks that the
 * game behind it is released intact. Each test enters from the main menu so that the tutorial
 * opens, presses its way out at a chosen moment, and waits for the closing animation. The clock is
 * freed at the press, but the panel stays open a little longer, and only when it has closed must
 * the sample be back at its start.
 */
using Grillvale.Engine.Input;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.QuickTap.Tutorial;

public class TutorExitTest
{
    [Fact]
    public void ExitDuringTheLastTapFreesTheClockAtOnceAndClosesWithTheSampleBackAndNothingLeft()
    {
        var scene = QuickTapTutorScene.FromMenu();
        var start = scene.StartFrame();
        var t = scene.Tutor;
        scene.UntilBoard();
        // StartOf(14) is the sum of the first 14 waits, 8.45 s. The extra 0.05 s lands inside that
        // step, whose successor comes 0.17 s after it began.
        scene.Until(start + QuickTapTutorSteps.StartOf(14) + 0.05f);
        Assert.Equal(1, scene.Fingers);
        Assert.False(t.burger1_Tutor!.ActiveSelf);
        Assert.False(t.burger2_Tutor!.ActiveSelf);
        Assert.True(t.burger3_Tutor!.ActiveSelf);
        Assert.True(scene.CaptionShown(3));
        // Taken before the exit, to compare with the board once the tutorial has gone.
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
        // Together with the check at 0.28 s this places the end of the closing at about 0.3 s
        // after the press.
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
        // The clock was freed but not started: it holds its full 30 s until a touch.
        Assert.Equal("30:00", scene.ClockText);
        Assert.True(scene.Clock.startGame);

        // The game starts with the player's first touch, as it would have without the tutorial.
        scene.Host.Tap(-560f, -300f);
        Assert.True(scene.Clock.allowTimeCount);
        Assert.Equal("29", scene.ClockText[..2]);
    }

    [Fact]
    public void TheBackKeyFirstClosesTheTutorialAndOnlyThenLeavesTheGame()
    {
        var scene = QuickTapTutorScene.FromMenu();
        scene.StartFrame();
        scene.Host.Advance(2);

        scene.Host.PressKey(Key.Back);
        Assert.Equal(SceneNames.QuickTap, scene.World.Scenes.ActiveSceneName);
        // The key was used up by the tutorial, so the scene stays and the pause it held is lifted.
        Assert.True(scene.Tutor.IsClosing);
        Assert.False(scene.Clock.timeIsPaused);

        // A second press while it closes changes nothing either.
        scene.Host.PressKey(Key.Back);
        Assert.Equal(SceneNames.QuickTap, scene.World.Scenes.ActiveSceneName);
        scene.Host.Advance(0.4);
        Assert.False(scene.PanelOpen);

        // With the tutorial gone, Esc pauses the running game.
        scene.Host.PressKey(Key.Back);
        scene.Host.AdvanceFrames(1);
        Assert.Equal(SceneNames.QuickTap, scene.World.Scenes.ActiveSceneName);
        Assert.True(scene.Clock.timeIsPaused);
    }

    [Fact]
    public void TheExitWorksFromThePanelsFirstFrameAndASecondPressClosesOnce()
    {
        var scene = QuickTapTutorScene.FromMenu();

        // Pressed without waiting for the script's first frame, when the scene has only just been
        // built.
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.35);

        Assert.False(scene.PanelOpen);
        Assert.False(scene.CaptionShown(1));
        Assert.Equal(0, scene.Fingers);
        Assert.False(scene.Clock.timeIsPaused);
        scene.AssertSampleAtStart();
    }
}

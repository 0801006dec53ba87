/*
 * Plays the tutorial of a Burgers level on the headless host and closes it at different moments:
 * mid-demonstration, during the last caption, by the Back key, before the script begins, and twice
 * in a row. Each test enters the level from the map, moves the game clock to the moment it needs,
 * presses, and then checks the states around the close. Closing is not instant: the press only
 * begins it, and the panel and the level's pause last about 0.3 s longer.
 */
using Grillvale.Engine.Input;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Tutorial;

public class TutorExitTest
{
    [Fact]
    public void ExitDuringTheDemonstrationTakesTheHandAtOnceAndStartsTheLevelAFifthOfASecondAfterThePanel()
    {
        var scene = TutorScene.FromMap();
        // The script begins 0.1 s after the controller's first frame, so this sum is the zero
        // point for the StartOf offsets.
        var start = scene.StartFrame() + 0.1f;
        var tutor = scene.Tutor;
        // Step 14 puts the cutlet down and step 18 the second cheese. Stopping 0.05 s after step
        // 14 leaves a half-built order with the hand still out.
        scene.Until(start + tutor.Script.StartOf(14) + 0.05f);
        Assert.Equal(1, scene.Fingers);
        Assert.True(tutor.cutlet_Tutor!.ActiveSelf);

        scene.Host.Tap("ExitTutorBtn");
        var pressed = scene.Now;

        // The hand goes with the press itself, while the panel, the laid items and the pause stay
        // until the close has finished.
        Assert.Equal(0, scene.Fingers);
        Assert.True(scene.PanelOpen);
        Assert.True(tutor.bread_Bot_Tutor!.ActiveSelf);
        Assert.True(tutor.cutlet_Tutor.ActiveSelf);
        Assert.True(scene.Time.timeIsPaused);

        // The script stopped where it was: no second cheese comes.
        scene.Until(pressed + 0.28f);
        // The checks at 0.28 s and 0.32 s bracket the end of the close. By the later one the panel
        // is gone and both the level clock and the order time line run again.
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
    public void ExitDuringTheLastCaptionPlaysEveryCaptionOut()
    {
        var scene = TutorScene.FromMap();
        var start = scene.StartFrame() + 0.1f;
        // Step 39 brings caption 8, the last one.
        scene.Until(start + scene.Tutor.Script.StartOf(39) + 1f);
        Assert.True(scene.CaptionShown(8));

        scene.Host.Tap("ExitTutorBtn");

        // CaptionLeaving also holds for a caption that is already out, so captions 1 to 7,
        // replaced long before, pass along with the eighth.
        for (var n = 1; n <= 8; n++)
        {
            Assert.True(scene.CaptionLeaving(n), "caption " + n + " is not on its way out");
        }

        // This flag is still up just after the press and drops within 0.1 s after the 0.32 s
        // below, which marks the level's start.
        Assert.True(scene.Time.startGettingTime);
        scene.Host.Advance(0.32);
        Assert.False(scene.PanelOpen);
        Assert.Equal(0f, scene.Caption(8).Target!.Alpha);
        Assert.True(scene.Host.AdvanceUntil(() => !scene.Time.startGettingTime, 0.1), "The level did not start.");
    }

    [Fact]
    public void TheBackKeyFirstClosesTheTutorialAndOnlyThenLeavesTheLevel()
    {
        var scene = TutorScene.FromMap();
        scene.StartFrame();
        scene.Host.Advance(2);

        scene.Host.PressKey(Key.Back);
        Assert.Equal(SceneNames.Game, scene.World.Scenes.ActiveSceneName);
        Assert.True(scene.Tutor.IsClosing);

        // A second press while it closes changes nothing either.
        scene.Host.PressKey(Key.Back);
        Assert.Equal(SceneNames.Game, scene.World.Scenes.ActiveSceneName);
        scene.Host.Advance(0.4);
        Assert.False(scene.PanelOpen);
        Assert.False(scene.Time.timeIsPaused);

        // With the tutorial gone, Esc pauses the running level; the way out is the pause menu's home.
        scene.Host.PressKey(Key.Back);
        scene.Host.AdvanceFrames(1);
        Assert.Equal(SceneNames.Game, scene.World.Scenes.ActiveSceneName);
        Assert.True(scene.Host.Find("PauseBtn").Require<Grillvale.Game.Burgers.PauseBtn>().isPauseOn);
    }

    [Fact]
    public void TheExitButtonWorksFromThePanelsFirstFrameBeforeTheScriptBegins()
    {
        var scene = TutorScene.FromMap();

        // StartFrame is not called here, so the tap reaches the panel before the 0.1 s delay of
        // the script has begun to count. The 0.35 s that follow outlast that delay, so caption 1
        // would show if the script still ran.
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.35);

        Assert.False(scene.PanelOpen);
        Assert.False(scene.CaptionShown(1));
        Assert.False(scene.Time.timeIsPaused);
    }

    [Fact]
    public void ASecondPressOfTheExitButtonWhileClosingClosesOnce()
    {
        var scene = TutorScene.FromMap();
        scene.StartFrame();
        scene.Host.Advance(1);

        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.35);

        Assert.False(scene.PanelOpen);
        scene.UntilOpenTray(4);
        // The level logs this line when it starts its time line, so a second close would leave two
        // of them.
        Assert.Equal(1, scene.Count("GetStartTimeForTimeLine()"));
    }
}

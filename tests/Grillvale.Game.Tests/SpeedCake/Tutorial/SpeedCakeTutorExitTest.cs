/*
 * Follows the closing of the tutorial, by its exit button or the Back key, and the start-up of the
 * real test after it. Closing takes a moment: the script and the hand stop at the press, the panel
 * goes about 0.3 s later, and from then the test counts its wait. The tests therefore note the
 * game time of the press, of the opening or of the closing, and measure from there.
 */
using Grillvale.Engine.Input;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.SpeedCake.Tutorial;

public class SpeedCakeTutorExitTest
{
    [Fact]
    public void ExitAtTheTapTakesTheHandAtOnceAndPutsTheSampleBackToWaitingAsThePanelGoes()
    {
        var scene = SpeedCakeTutorScene.FromMenu();
        var tutor = scene.Tutor;
        var start = scene.UntilFirstStep();
        // Step 4 starts 0.2 + 1.5 + 0.7 + 0.17 = 2.57 s into the script and lasts 0.5 s. At 2.67 s
        // the hand, the sample time and the green lamps are all showing, so the exit has each of
        // them to undo.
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
        // The panel is still open 0.28 s after the press and has to go within about 0.05 s more.
        // The real ready sign stays hidden until then.
        Assert.True(scene.PanelOpen);
        Assert.False(scene.CaptionShown(2));
        Assert.False(scene.Test.startGameLbl!.ActiveSelf);
        Assert.True(scene.Host.AdvanceUntil(() => !scene.PanelOpen, 0.05));
        var closed = scene.Now;
        Assert.Equal("red", scene.SampleLamps);
        Assert.True(tutor.readyLbl_Tutor!.ActiveSelf);
        Assert.False(tutor.cake_Tutor!.ActiveSelf);
        Assert.False(tutor.scoreLbl_Tutor.ActiveSelf);
        Assert.True(scene.Test.startGameLbl.ActiveSelf);

        // And the test begins: its lamps turn green once its wait has passed, from the panel going.
        var wait = scene.Test.ranStartGameTime;
        Assert.True(scene.Host.AdvanceUntil(() => scene.RealGreen, wait + 0.1));
        Assert.InRange(scene.Test.startTime - closed, wait - 0.02f, wait + 0.02f);
    }

    [Fact]
    public void AnExitBeforeTheScriptFirstStopsTheTestStillLeavesOneStartUpCountedFromTheExit()
    {
        var scene = SpeedCakeTutorScene.FromMenu(random: new PinnedRandom(upperEnd: false));
        var opened = scene.Now;
        // Pressed in the frame the screen opened, before the script has run its first step.
        scene.Host.PressKey(Key.Back);
        Assert.True(scene.Tutor.IsClosing);
        Assert.True(scene.Host.AdvanceUntil(() => !scene.PanelOpen, 0.4));
        var closed = scene.Now;

        // The load's own start-up would have lit the signal 3 s after the screen opened.
        scene.Until(opened + 3.1f);
        Assert.False(scene.RealGreen);
        // The panel goes about 0.3 s after the key, and the pinned wait is 3 s, so the light is
        // due near 3.3 s after opening. That lies after the check at 3.1 s and within the second
        // allowed here.
        Assert.True(scene.Host.AdvanceUntil(() => scene.RealGreen, 1));
        Assert.InRange(scene.Test.startTime - closed, 2.98f, 3.02f);

        // One start-up: one bell, one cake, one measurement.
        var bells = scene.Host.Audio.Count(SoundNames.SpeedCakeGo);
        scene.Host.Advance(1);
        Assert.Equal(bells, scene.Host.Audio.Count(SoundNames.SpeedCakeGo));
        Assert.True(scene.Test.allowTimeCount);
        // About one second on the clock, one second after the light, shows that nothing restarted
        // the measurement in between.
        Assert.InRange(scene.Test.time, 0.95f, 1.05f);
    }

    [Fact]
    public void TheBackKeyFirstClosesTheTutorialAndOnlyThenLeavesTheScreen()
    {
        var scene = SpeedCakeTutorScene.FromMenu();
        scene.UntilFirstStep();
        scene.Host.Advance(2);

        scene.Host.PressKey(Key.Back);
        Assert.Equal(SceneNames.SpeedTest, scene.World.Scenes.ActiveSceneName);
        Assert.True(scene.Tutor.IsClosing);
        // A second press while the panel is still closing must not reach the screen beneath and
        // leave it.
        scene.Host.PressKey(Key.Back);
        Assert.Equal(SceneNames.SpeedTest, scene.World.Scenes.ActiveSceneName);
        scene.Host.Advance(0.4);
        Assert.False(scene.PanelOpen);

        scene.Host.PressKey(Key.Back);
        scene.Host.Advance(0.5);
        Assert.Equal(SceneNames.MainMenu, scene.World.Scenes.ActiveSceneName);
    }
}

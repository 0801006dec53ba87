/*
 * Covers when the tutorial opens by itself and when it stays shut. Two stored keys decide:
 * PlaySpeedTestBtnFromMainMenu must be exactly 1, and DontShowSpeedTestTutor must not exist. Tests
 * that come from the menu let its button set the first key; the one about other flag values starts
 * the screen directly and writes the key itself.
 */
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.SpeedCake.Tutorial;

public class SpeedCakeTutorOpeningTest
{
    [Fact]
    public void FromTheMenuThePanelOpensAtOnceAndTheTestNeverBeginsBehindIt()
    {
        var scene = SpeedCakeTutorScene.FromMenu(random: new PinnedRandom(upperEnd: false));

        Assert.True(scene.PanelOpen);
        Assert.True(scene.Tutor.allowShowTutor);
        // The menu button stores 1, and opening the panel uses it up by setting it to 0. Where the
        // panel stays shut, the 1 remains.
        Assert.Equal(0, scene.Store.GetInt(ProgressKeys.PlaySpeedTestBtnFromMainMenu));
        Assert.False(scene.Test.startGameLbl!.ActiveSelf);

        // The shortest wait (3 s) passes twice over: the real lamps stay red, no cake, no clock.
        scene.UntilFirstStep();
        // Kept to show that no signal was lit in the next 8 s, as lighting one would move
        // startTime.
        var startTime = scene.Test.startTime;
        scene.Host.Advance(8);
        Assert.True(scene.PanelOpen);
        Assert.Equal("red", scene.RealLamps);
        Assert.False(scene.Test.tapTargetBtn!.GameObject.ActiveSelf);
        Assert.False(scene.Test.allowTimeCount);
        Assert.Equal(startTime, scene.Test.startTime);
        Assert.Equal("0", scene.Test.timeLbl!.Text);
        Assert.False(scene.ResultShown);
    }

    /// <summary>
    /// The presence of the key counts and not its value: a stored 0 shuts the panel just as 1 does.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AStoredDontShowKeyOfAnyValueKeepsThePanelShutAndTheTestStartsAtOnce(int dontShow)
    {
        var scene = SpeedCakeTutorScene.FromMenu(store => store.SetInt(ProgressKeys.DontShowSpeedTestTutor, dontShow), random: new PinnedRandom(upperEnd: false));
        var opened = scene.Now;

        Assert.False(scene.PanelOpen);
        Assert.False(scene.Tutor.allowShowTutor);
        Assert.Equal(1, scene.Store.GetInt(ProgressKeys.PlaySpeedTestBtnFromMainMenu));
        Assert.True(scene.Host.AdvanceUntil(() => scene.RealGreen, 3.2));
        Assert.InRange(scene.Test.startTime - opened, 2.95f, 3.05f);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(2)]
    public void AFlagOtherThanOneOpensNothing(int? flag)
    {
        var store = new MemoryStore();
        // For null the pattern does not match and the key is never written, which is the case of a
        // fresh store.
        if (flag is int value)
        {
            store.SetInt(ProgressKeys.PlaySpeedTestBtnFromMainMenu, value);
        }

        // The screen is started directly because the menu button would overwrite the flag with 1.
        var scene = SpeedCakeTutorScene.Direct(store: store);

        Assert.False(scene.PanelOpen);
        Assert.True(scene.Test.startGameLbl!.ActiveSelf);
        scene.UntilRealCake();
    }

    [Fact]
    public void TheDontShowBoxTurnsItOffForGoodWhileItKeepsPlaying()
    {
        var scene = SpeedCakeTutorScene.FromMenu();
        var start = scene.UntilFirstStep();
        scene.Host.Tap("DontShowAgainBtn");

        Assert.Equal(1, scene.Store.GetInt(ProgressKeys.DontShowSpeedTestTutor));
        Assert.True(scene.Tutor.dontShowAgain_OK_Sprite!.ActiveSelf);
        // Step 7 starts at 6.07 s and brings caption 3, so reaching it proves that ticking the box
        // did not stop the script.
        scene.Until(start + scene.Tutor.Script.StartOf(7) + 0.1f);
        Assert.True(scene.PanelOpen);
        Assert.True(scene.CaptionShown(3));

        // Back to the menu and in again: the key keeps the panel shut.
        scene.Host.LoadScene(SceneNames.MainMenu);
        scene.Host.AdvanceFrames(2);
        // The tap sets the flag to 1 again in the same store, so only the key written by the box
        // can keep the panel shut this time.
        scene.Host.Tap("PlaySpeedTestBtn");
        Assert.True(scene.Host.AdvanceUntil(() => scene.World.Scenes.ActiveSceneName == SceneNames.SpeedTest, 1));
        Assert.False(scene.PanelOpen);
        Assert.Equal(1, scene.Store.GetInt(ProgressKeys.PlaySpeedTestBtnFromMainMenu));
    }
}

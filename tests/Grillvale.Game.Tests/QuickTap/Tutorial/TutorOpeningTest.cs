using Grillvale.Engine.Storage;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.QuickTap.Tutorial;

public class TutorOpeningTest
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void TheFirstGameFromTheMainMenuOpensThePanelWithTheClockHeldAndTheHandAtItsStart()
    {
        var scene = QuickTapTutorScene.FromMenu();

        // Set up with the screen, before anything of it has started.
        Assert.True(scene.PanelOpen);
        Assert.True(scene.Tutor.allowShowTutor);
        Assert.True(scene.Clock.timeIsPaused);
        Assert.Equal(0, scene.Store.GetInt(ProgressKeys.PlayQuickTapBtnFromMainMenu));

        var start = scene.StartFrame();
        Assert.True(scene.CaptionShown(1));
        var finger = scene.Finger;
        Assert.Equal("TutorFinger", finger.Name);
        Assert.Equal(TutorController_QT.FingerStart, finger.LocalPosition);
        Assert.Equal(TutorFinger.Tilt, finger.LocalRotation);
        Assert.Equal(1, scene.Host.Audio.Count(SoundNames.TutorPopup));
        scene.AssertSampleAtStart();

        // It rests 1.5 s, then sets off towards the first burger.
        scene.Until(start + 1.5f - Frame);
        Assert.Equal(TutorController_QT.FingerStart, scene.Finger.LocalPosition);
        scene.Until(start + 1.5f + (3 * Frame));
        Assert.True(scene.Finger.LocalPosition.X < TutorController_QT.FingerStart.X);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AStoredDontShowKeyOfAnyValueKeepsThePanelShutAndTheFlagAsItWas(int dontShow)
    {
        var scene = QuickTapTutorScene.FromMenu(store => store.SetInt(ProgressKeys.DontShowQuickTapTutor, dontShow));

        Assert.False(scene.PanelOpen);
        Assert.False(scene.Tutor.allowShowTutor);
        Assert.Equal(1, scene.Store.GetInt(ProgressKeys.PlayQuickTapBtnFromMainMenu));
        scene.StartFrame();
        Assert.Equal(0, scene.Fingers);
        Assert.False(scene.Clock.timeIsPaused);

        // The game is the player's at once.
        scene.Host.Tap(-560f, -300f);
        Assert.Equal("29", scene.ClockText[..2]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(2)]
    public void AFlagOtherThanOneOpensNothing(int? flag)
    {
        var store = new MemoryStore();
        if (flag is int value)
        {
            store.SetInt(ProgressKeys.PlayQuickTapBtnFromMainMenu, value);
        }

        var scene = QuickTapTutorScene.Direct(store: store);

        Assert.False(scene.PanelOpen);
        Assert.False(scene.Clock.timeIsPaused);
        scene.Host.Advance(2);
        Assert.Equal(0, scene.Fingers);
        Assert.Equal(flag, store.HasKey(ProgressKeys.PlayQuickTapBtnFromMainMenu) ? store.GetInt(ProgressKeys.PlayQuickTapBtnFromMainMenu) : null);
    }

    [Fact]
    public void TheGameReloadedFromThePauseMenuOpensNoTutorialAgain()
    {
        var scene = QuickTapTutorScene.FromMenu();
        scene.StartFrame();
        scene.Host.Advance(1);
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.4);

        scene.Host.Tap("PauseBtn");
        scene.Host.Advance(0.4);
        scene.Host.Tap("ReloadBtn");
        Assert.True(scene.Host.AdvanceUntil(() => scene.Host.Log.Lines.Count(l => l == "Scene QuickTap") == 2, 1), "The game did not reload.");
        scene.Host.AdvanceFrames(1);

        Assert.False(scene.PanelOpen);
        Assert.False(scene.Clock.timeIsPaused);
        Assert.Equal(0, scene.Fingers);
    }

    [Fact]
    public void DontShowAgainTurnsItOffForGoodWhileItKeepsPlaying()
    {
        var scene = QuickTapTutorScene.FromMenu();
        scene.StartFrame();
        scene.Host.Advance(1);

        scene.Host.Tap("DontShowAgainBtn");
        Assert.Equal(1, scene.Store.GetInt(ProgressKeys.DontShowQuickTapTutor));
        Assert.True(scene.Tutor.dontShowAgain_OK_Sprite!.ActiveSelf);

        // It neither closes nor can be undone there.
        scene.Host.Tap("DontShowAgainBtn");
        scene.Host.Advance(5);
        Assert.True(scene.PanelOpen);
        Assert.True(scene.Clock.timeIsPaused);
        Assert.True(scene.CaptionShown(2));
        Assert.Equal(1, scene.Store.GetInt(ProgressKeys.DontShowQuickTapTutor));
        Assert.True(scene.Tutor.dontShowAgain_OK_Sprite.ActiveSelf);

        // Home, and Quick Tap from the menu again: the stored key keeps the panel shut.
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.4);
        scene.Host.Tap("PauseBtn");
        scene.Host.Advance(0.4);
        scene.Host.Tap("HomeBtn");
        Assert.True(scene.Host.AdvanceUntil(() => scene.World.Scenes.ActiveSceneName == SceneNames.MainMenu, 1));
        scene.Host.AdvanceFrames(2);
        scene.Host.Tap("PlayQuickTapBtn");
        Assert.True(scene.Host.AdvanceUntil(() => scene.World.Scenes.ActiveSceneName == SceneNames.QuickTap, 1));
        Assert.False(scene.PanelOpen);
        Assert.Equal(1, scene.Store.GetInt(ProgressKeys.PlayQuickTapBtnFromMainMenu));
    }
}

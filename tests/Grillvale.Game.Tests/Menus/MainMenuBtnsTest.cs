/*
 * Presses the main menu's buttons on a headless game and checks where they lead, what they store
 * and what happens to the menu music. A game button acts in two steps: the press clicks at once,
 * and a quarter of a second later the scene loads. Tests therefore look both before and after that
 * moment. Two tests remove an object the buttons work with, the music or the advertising
 * controller, to pin down what a press does without it.
 */
using Grillvale.Engine.Storage;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Music;
using Grillvale.Game.Tests.Support;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.Menus;

public class MainMenuBtnsTest
{
    [Theory]
    [InlineData("PlayBtn", SceneNames.Locations)]
    [InlineData("PlayQuickTapBtn", SceneNames.QuickTap)]
    [InlineData("PlayChooseDrinkBtn", SceneNames.ChooseDrink)]
    [InlineData("PlaySpeedTestBtn", SceneNames.SpeedTest)]
    public void GameButtonsLoadTheirSceneAQuarterSecondAfterThePress(string button, string scene)
    {
        var host = MenuHost.Start();

        host.Tap(button);
        // The two looks, at 0.2 s and at 0.3 s, lie on either side of the quarter second, so a
        // load that comes too early fails as well as one that comes too late.
        host.Advance(0.2);
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);

        host.Advance(0.1);
        Assert.Equal(scene, host.World.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData("PlayQuickTapBtn", ProgressKeys.PlayQuickTapBtnFromMainMenu)]
    [InlineData("PlayChooseDrinkBtn", ProgressKeys.PlayChooseDrinkFromMainMenu)]
    [InlineData("PlaySpeedTestBtn", ProgressKeys.PlaySpeedTestBtnFromMainMenu)]
    public void MiniGameButtonsStoreTheirFromMenuFlagAndFadeTheMusic(string button, string flag)
    {
        // With the tutorials turned off, so no tutorial takes the flag back as it opens.
        var store = new MemoryStore();
        foreach (var gate in new[] { TutorGate.QuickTap, TutorGate.ChooseDrink, TutorGate.SpeedTest })
        {
            gate.TurnOff(store);
        }

        var host = GameHost.Start(GameHost.At(SceneNames.MainMenu), store: store, language: "en_US.UTF-8");

        host.Tap(button);
        // The press alone must change nothing yet: the flag and the fade both come during the 0.3
        // s advanced below.
        Assert.False(host.Store.HasKey(flag));
        Assert.False(MenuHost.MenuMusic(host).destroyMe);

        host.Advance(0.3);

        // Stored as 1, unless the screen's tutorial opened on it and set it back to 0 at once.
        var tutor = TutorControllerBase.Find(host.World);
        // Asked apart from the value, because with an open tutorial the expected value is 0, and
        // that alone would not prove that the flag was written.
        Assert.True(host.Store.HasKey(flag));
        Assert.Equal(tutor is { allowShowTutor: true } ? 0 : 1, host.Store.GetInt(flag));
        Assert.True(MenuHost.MenuMusic(host).destroyMe);
        // The burger game has a flag of its own, which a mini game's button must leave alone.
        Assert.False(host.Store.HasKey(ProgressKeys.PlayGrillvaleBtnFromMainMenu));
    }

    [Fact]
    public void TheMapButtonKeepsTheMusicPlayingAndStoresNoFlag()
    {
        var host = MenuHost.Start();

        host.Tap("PlayBtn");
        host.Advance(0.3);

        Assert.Equal(SceneNames.Locations, host.World.Scenes.ActiveSceneName);
        // The map plays the same tune as the menu, so the music object must not be marked for
        // fading on the way there.
        Assert.False(MenuHost.MenuMusic(host).destroyMe);
        Assert.Equal(SoundNames.MenuMusic, host.Audio.Music);
        Assert.False(host.Store.HasKey(ProgressKeys.PlayGrillvaleBtnFromMainMenu));
    }

    [Fact]
    public void EnterPressesTheBurgersButton()
    {
        var host = MenuHost.Start();

        host.PressKey(Engine.Input.Key.Enter);
        host.Advance(0.3);

        Assert.Equal(SceneNames.Locations, host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void AMiniGameStillLoadsWhenTheMusicIsGone()
    {
        var host = MenuHost.Start();
        // The press normally marks this object for fading. With it gone, the scene must load all
        // the same.
        host.Find(DestroyBGSound.ObjectName).Destroy();

        host.Tap("PlaySpeedTestBtn");
        host.Advance(0.3);

        Assert.Equal(SceneNames.SpeedTest, host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void ExitQuitsThroughTheAdvertisingController()
    {
        var host = MenuHost.Start();

        host.Tap("ExitBtn");
        // The exit button merely opens the question; the quit follows from Yes.
        Assert.False(host.Platform.QuitRequested);
        host.Tap(Grillvale.Game.Menus.QuitQuestionBuilder.YesButtonName);

        Assert.True(host.Platform.QuitRequested);
    }

    [Fact]
    public void ExitDoesNothingWithoutTheAdvertisingController()
    {
        var host = MenuHost.Start();
        // The quit goes through this controller, so without it a Yes has no effect: no quit is
        // requested and the menu stays.
        host.Find(AdMobController.ObjectName).Destroy();

        host.Tap("ExitBtn");
        host.Tap(Grillvale.Game.Menus.QuitQuestionBuilder.YesButtonName);
        host.AdvanceFrames(2);

        Assert.False(host.Platform.QuitRequested);
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData("LeaderBoardsBtn")]
    [InlineData("FacebookBtn")]
    [InlineData("TwitterBtn")]
    public void ServiceHookButtonsStayOnTheMenuAndOpenNothing(string button)
    {
        var host = MenuHost.Start();

        host.Tap(button);
        host.Advance(0.5);

        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
        // Half a second is twice the delay of the game buttons, so a late scene change would be
        // noticed too. Opened being empty means the platform was asked to open nothing.
        Assert.Empty(host.Platform.Opened);
    }

    [Fact]
    public void EveryButtonPressClicks()
    {
        var host = MenuHost.Start();

        host.Tap("TwitterBtn");
        host.Tap("PlayBtn");

        // One click per press, counting the button that leads nowhere as well as the one that
        // starts a scene change.
        Assert.Equal(2, host.Audio.Count(SoundNames.Click));
    }
}

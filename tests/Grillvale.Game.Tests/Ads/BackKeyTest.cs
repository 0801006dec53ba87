using Grillvale.Engine.Input;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Ads;

public class BackKeyTest
{
    // A running level takes Esc for its pause: with its pause button gone (its result up) Esc leaves.
    [Theory]
    [InlineData(SceneNames.Game)]
    [InlineData(SceneNames.Locations)]
    public void BackFromTheMapOrALevelGoesToTheMainMenuAtNormalSpeed(string scene)
    {
        var ads = AdFixture.Start(scene);
        ads.Host.TryFind("PauseBtn")?.SetActive(false);
        ads.Host.World.Clock.TimeScale = 0.005f;

        ads.Host.PressKey(Key.Back);

        Assert.Equal(SceneNames.MainMenu, ads.Host.World.Scenes.ActiveSceneName);
        Assert.Equal(1f, ads.Host.World.Clock.TimeScale);
        Assert.Equal(1, ads.Service.Count("HideBanner"));
        Assert.False(ads.Host.Platform.QuitRequested);
    }

    // Speed Cake has no pause; the other two leave this way once their play is over.
    [Theory]
    [InlineData(SceneNames.QuickTap)]
    [InlineData(SceneNames.ChooseDrink)]
    [InlineData(SceneNames.SpeedTest)]
    public void BackFromAMiniGameDropsItsMusicAndGoesToTheMainMenu(string scene)
    {
        var ads = AdFixture.Start(scene);
        ads.Host.TryFind("PauseBtn")?.SetActive(false);

        // Kept across loads, so only the back key itself can have removed it: the scene's own
        // music where the mode has one already, a stand-in where it does not yet.
        var music = ads.Host.World.Find(AdMobController.BackgroundMusicName);
        if (music == null)
        {
            music = ads.Host.World.CreateObject(AdMobController.BackgroundMusicName);
            ads.Host.World.KeepAcrossLoads(music);
        }

        ads.Host.PressKey(Key.Back);

        Assert.True(music.IsDestroyed);
        Assert.Equal(SceneNames.MainMenu, ads.Host.World.Scenes.ActiveSceneName);
        Assert.Equal(1, ads.Service.Count("HideBanner"));
    }

    [Fact]
    public void BackInTheMainMenuAsksFirstAndQuitsOnYes()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);

        ads.Host.PressKey(Key.Back);
        Assert.False(ads.Host.Platform.QuitRequested);
        ads.Host.PressKey(Key.Enter);

        Assert.True(ads.Host.Platform.QuitRequested);
    }

    [Fact]
    public void BackOnTheLoadingScreenDoesNothing()
    {
        var ads = AdFixture.Start(SceneNames.Loading);

        ads.Host.PressKey(Key.Back);
        ads.Host.AdvanceFrames(2);

        Assert.Equal(SceneNames.Loading, ads.Host.World.Scenes.ActiveSceneName);
        Assert.False(ads.Host.Platform.QuitRequested);
        Assert.Equal(0, ads.Service.Count("HideBanner"));
    }

    [Fact]
    public void EscInAPausedLevelIsNotLostBetweenFixedStepsAndResumesAtNormalSpeed()
    {
        var ads = AdFixture.Start(SceneNames.Game);
        var pause = ads.Host.Find("PauseBtn").Require<PauseBtn>();
        pause.Pause_BTN();
        ads.Host.AdvanceFrames(3);
        Assert.Equal(0.005f, ads.Host.World.Clock.TimeScale);

        // At 0.005 a fixed step falls only every 4 s; the press comes on one frame between them.
        ads.Host.PressKey(Key.Back);
        ads.Host.AdvanceFrames(5);

        Assert.Equal(SceneNames.Game, ads.Host.World.Scenes.ActiveSceneName);
        Assert.False(pause.isPauseOn);
        Assert.Equal(1f, ads.Host.World.Clock.TimeScale);

        // The level runs at normal speed again: a second of real time is a second of game time.
        var before = ads.Host.World.Clock.FixedTime;
        ads.Host.Advance(1.0);
        Assert.InRange(ads.Host.World.Clock.FixedTime - before, 0.98f, 1.02f);
    }
}

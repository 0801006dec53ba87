/*
 * Opens a level on a headless host and drives its pause button, checking the time scale, the pause
 * flag, the menu's tweens, the banner requests in the log and the ways out of the level. Presses
 * arrive as taps or as the space key, and simulated time is advanced so that the slides and the
 * delayed scene loads can finish. The host's time is not slowed by the game's time scale, which is
 * how the tests tell menu tweens from game time. Tests that reach into the menu go through the
 * fields of the pause component found at the start.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Music;

namespace Grillvale.Game.Tests.Menus;

public class PauseBtnTest
{
    /// <summary>
    /// Returns the host with the pause component of a freshly started level; the component belongs
    /// to that scene and is destroyed when another one loads.
    /// </summary>
    private static (HeadlessHost Host, PauseBtn Pause) StartLevel()
    {
        var host = MenuHost.Start(SceneNames.Game);
        return (host, host.Find("PauseBtn").Require<PauseBtn>());
    }

    [Fact]
    public void PauseSlowsTheGameAndASecondPressRestoresFullSpeed()
    {
        var (host, pause) = StartLevel();

        host.Tap("PauseBtn");
        Assert.True(pause.isPauseOn);
        Assert.Equal(0.005f, host.World.Clock.TimeScale);
        Assert.True(pause.pauseMenuGO!.ActiveSelf);
        Assert.False(pause.tutorBtn!.IsEnabled);

        host.Advance(0.6);
        host.Tap("ResumeBtn");
        Assert.False(pause.isPauseOn);
        Assert.Equal(1f, host.World.Clock.TimeScale);
        Assert.True(pause.tutorBtn.IsEnabled);
    }

    [Fact]
    public void PauseAsksForTheBannerAndResumeHidesItAgain()
    {
        var (host, _) = StartLevel();

        host.Tap("PauseBtn");
        // Looks at the last log line, so the request has to be the newest thing logged right after
        // the tap.
        Assert.Equal("Show banner", host.Log.Lines[^1]);
        host.Tap("ResumeBtn");
        Assert.Equal("Hide banner", host.Log.Lines[^1]);

        host.PressKey(Engine.Input.Key.Space);
        host.PressKey(Engine.Input.Key.Space);
        // One pair comes from the two taps and one from the two key presses, so each line appears
        // twice.
        Assert.Equal(2, host.Log.Lines.Count(l => l == "Show banner"));
        Assert.Equal(2, host.Log.Lines.Count(l => l == "Hide banner"));
    }

    [Fact]
    public void SpaceTogglesThePause()
    {
        var (host, pause) = StartLevel();

        host.PressKey(Engine.Input.Key.Space);
        Assert.True(pause.isPauseOn);
        host.PressKey(Engine.Input.Key.Space);
        Assert.False(pause.isPauseOn);
        Assert.Equal(1f, host.World.Clock.TimeScale);
    }

    [Fact]
    public void MenuTweensPlayAtFullSpeedWhileTheGameCrawls()
    {
        var (host, pause) = StartLevel();
        host.Tap("PauseBtn");
        var gameTimeAtPause = host.World.Clock.FrameTime;

        host.Advance(0.5);

        // At a scale of 0.005 half a second moves game time by only about 0.0025 s, well under the
        // limit.
        Assert.True(host.World.Clock.FrameTime - gameTimeAtPause < 0.01f);
        foreach (var slide in new[] { pause.homeMenuBtn_TP!, pause.lvlsMenuBtn_TP!, pause.reloadBtn_TP! })
        {
            Assert.Equal(1f, slide.Factor);
            // The slide has to end exactly on its target, not merely close to it.
            Assert.Equal(slide.To, slide.GameObject.LocalPosition);
        }

        Assert.Equal(1f, pause.pauseMenuBG_TC!.Factor);
    }

    [Fact]
    public void TheMenuSlidesOutAndStopsCatchingTapsAfterResume()
    {
        var (host, pause) = StartLevel();
        host.Tap("PauseBtn");
        host.Advance(0.5);

        host.Tap("ResumeBtn");
        // Resume restores the speed at once, but the menu stays active until its tweens have run
        // back.
        Assert.True(pause.pauseMenuGO!.ActiveSelf);
        host.Advance(0.6);

        Assert.False(pause.pauseMenuGO.ActiveSelf);
        Assert.Equal(0f, pause.homeMenuBtn_TP!.Factor);
        // The background must no longer be found by name, while the pause component still holds
        // the menu for the next pause.
        Assert.Null(host.TryFind("PauseMenuBG"));

        // And it comes back for the next pause.
        host.Tap("PauseBtn");
        host.Advance(0.5);
        Assert.True(pause.pauseMenuGO.ActiveSelf);
        Assert.Equal(1f, pause.reloadBtn_TP!.Factor);
    }

    [Fact]
    public void ClosingTheMenuAtTheLevelEndLeavesTheFlagAndSpeed()
    {
        var (host, pause) = StartLevel();
        host.Tap("PauseBtn");

        // Unlike resume, this hides the menu at once without a slide and leaves both the pause
        // flag and the slow speed as they were.
        pause.ClosePauseMenu();

        Assert.False(pause.pauseMenuGO!.ActiveSelf);
        Assert.True(pause.isPauseOn);
        Assert.Equal(0.005f, host.World.Clock.TimeScale);
    }

    [Theory]
    [InlineData("HomeMenuBtn", SceneNames.MainMenu)]
    [InlineData("ReloadMenuBtn", SceneNames.Game)]
    [InlineData("LvlsMenuBtn", SceneNames.Locations)]
    public void HomeReloadAndMapLeaveTheLevelAtFullSpeedAfterAFifthOfASecond(string button, string scene)
    {
        var (host, pause) = StartLevel();
        host.Tap("PauseBtn");
        host.Advance(0.5);

        host.Tap(button);
        // Full speed returns with the tap itself, before the scene is loaded.
        Assert.Equal(1f, host.World.Clock.TimeScale);
        // The load comes about 0.2 s after the tap: at 0.15 s the level still stands, and at 0.25
        // s it is gone.
        host.Advance(0.15);
        Assert.False(pause.IsDestroyed);

        host.Advance(0.1);
        // For the reload button the scene name is the same before and after, so only the destroyed
        // component proves that a load took place.
        Assert.True(pause.IsDestroyed);
        Assert.Equal(scene, host.World.Scenes.ActiveSceneName);
        Assert.Equal(1f, host.World.Clock.TimeScale);
        // Searches the whole log, because the scene load may write lines after the banner request.
        Assert.Contains("Hide banner", host.Log.Lines);
    }

    [Fact]
    public void TheMapButtonBringsTheMenuMusicBackAndMarksTheWayToTheTutorial()
    {
        var (host, _) = StartLevel();
        // Shows that the level starts without the music object, so the one counted below must come
        // from the map button.
        Assert.Null(host.TryFind(DestroyBGSound.ObjectName));
        host.Tap("PauseBtn");
        host.Advance(0.5);

        host.Tap("LvlsMenuBtn");
        host.Advance(0.3);

        Assert.Equal(1, host.Store.GetInt(ProgressKeys.PlayGrillvaleBtnFromMainMenu));
        Assert.Equal(1, MenuHost.CountRoots(host.World, DestroyBGSound.ObjectName));
        Assert.Equal(SoundNames.MenuMusic, host.Audio.Music);
    }

    [Fact]
    public void TheMapButtonSitsInTheMenuBetweenHomeAndReload()
    {
        var (host, pause) = StartLevel();
        host.Tap("PauseBtn");
        host.Advance(0.5);

        var map = host.Find("LvlsMenuBtn");
        Assert.Same(map, pause.lvlsMenuBtn_TP!.GameObject);
        Assert.True(host.Find("HomeMenuBtn").Position.X < map.Position.X);
        Assert.True(map.Position.X < host.Find("ReloadMenuBtn").Position.X);
    }

    [Fact]
    public void PauseMenuTweensIgnoreTheTimeScale()
    {
        var (host, pause) = StartLevel();
        Tween[] tweens = [pause.pauseMenuBG_TC!, pause.homeMenuBtn_TP!, pause.lvlsMenuBtn_TP!, pause.reloadBtn_TP!];

        // Without this flag the slides would crawl at the pause's 0.005 speed. They are also
        // disabled until the first pause, which this test never makes.
        Assert.All(tweens, t => Assert.True(t.IgnoreTimeScale));
        Assert.All(tweens, t => Assert.False(t.Enabled));
        // A menu that is not found counts as inactive here, so the check passes whether the lookup
        // skips it or returns it switched off.
        Assert.False(host.World.Find("PauseMenu")?.ActiveSelf ?? false);
    }
}

/*
 * Drives the buttons of the Quick Tap screen on a headless host and checks what they change: the
 * clock's pause state, the pause panel, the active scene, the music object and the log. Tests
 * build their own screen through QuickTapFixture, or a bare host for the tutorial button, and
 * share no fields. Input comes as a key press, a tap by object name or a direct call. Delayed
 * effects appear only once simulated time is advanced, so waits are placed just before and just
 * after the expected moment.
 */
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Shared.MiniGames.Screen;
using Grillvale.Game.Tests.Shared.MiniGames;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.QuickTap;

public class ButtonsTest
{
    [Fact]
    public void SpacePausesWithTheBannerAndResumesTheGame()
    {
        var game = QuickTapFixture.Start();
        var panel = game.Board.pauseMenuPanel!;
        game.FirstTouch();

        game.Host.PressKey(Key.Space);
        Assert.True(game.Clock.timeIsPaused);
        Assert.True(panel.ActiveSelf);
        Assert.Contains("Show banner", game.Host.Log.Lines);

        game.Host.PressKey(Key.Space);
        Assert.False(game.Clock.timeIsPaused);
        // Resuming frees the clock at once but the panel outlives it: still active after 0.25 s,
        // gone by 0.35 s.
        game.Host.Advance(0.25);
        Assert.True(panel.ActiveSelf);
        game.Host.Advance(0.1);
        Assert.False(panel.ActiveSelf);
        Assert.Contains("Hide banner", game.Host.Log.Lines);
    }

    [Fact]
    public void LosingTheFocusPausesOnlyARunningClockAndGettingItBackResumesNothing()
    {
        var game = QuickTapFixture.Start();
        var panel = game.Board.pauseMenuPanel!;

        // Before the first touch the clock stands: nothing to pause.
        game.Host.LoseFocus();
        game.Host.AdvanceFrames(2);
        Assert.False(panel.ActiveSelf);
        game.Host.RegainFocus();

        game.FirstTouch();
        game.Host.LoseFocus();
        game.Host.AdvanceFrames(2);
        Assert.True(game.Clock.timeIsPaused);
        Assert.True(panel.ActiveSelf);

        game.Host.RegainFocus();
        // A whole second passes so that a resume that came late would also be caught.
        game.Host.Advance(1);
        Assert.True(game.Clock.timeIsPaused);
    }

    [Fact]
    public void PausingAgainWhileThePanelClosesKeepsItOpen()
    {
        var game = QuickTapFixture.Start();
        var pause = game.Host.Find("PauseBtn").Require<UI_Buttons_QT>();
        game.Host.PressKey(Key.Space);
        game.Host.PressKey(Key.Space);
        // Space has paused and resumed, and 0.1 s falls inside the panel's closing time. The
        // following 0.5 s runs past the moment that close would have finished, so a leftover close
        // would hide the panel.
        game.Host.Advance(0.1);
        pause.PauseOnBtn();
        game.Host.Advance(0.5);

        Assert.True(game.Clock.timeIsPaused);
        Assert.True(game.Board.pauseMenuPanel!.ActiveSelf);
    }

    [Theory]
    [InlineData("ReloadBtn", SceneNames.QuickTap, false)]
    [InlineData("HomeBtn", SceneNames.MainMenu, true)]
    public void ReloadAndHomeLeaveAfterAThirdOfASecond(string button, string scene, bool musicGone)
    {
        var game = QuickTapFixture.Start();
        var music = game.Host.Find(MiniGameObjects.BackgroundMusic);
        game.Host.Tap("PauseBtn");
        game.Host.Advance(0.4);
        // Reload ends on the scene it started from, so the active name alone cannot prove a load.
        // The number of scene lines in the log can, measured against this baseline.
        var loads = game.Host.Log.Lines.Count(l => l.StartsWith("Scene ", StringComparison.Ordinal));

        game.Host.Tap(button);
        game.Host.Advance(0.3);
        Assert.Equal(loads, game.Host.Log.Lines.Count(l => l.StartsWith("Scene ", StringComparison.Ordinal)));
        // 0.3 s and 0.06 s make 0.36 s, just past a third of a second.
        game.Host.Advance(0.06);

        Assert.Equal(scene, game.World.Scenes.ActiveSceneName);
        Assert.Equal(loads + 1, game.Host.Log.Lines.Count(l => l.StartsWith("Scene ", StringComparison.Ordinal)));
        // The music object was fetched before the tap, so its fate can still be read after the
        // scene change: destroyed by Home, kept by Reload.
        Assert.Equal(musicGone, music.IsDestroyed);
    }

    [Fact]
    public void TheTutorialButtonHidesItselfOnAScreenWithoutATutorAndReachesOneThatIsThere()
    {
        var host = GameHost.Create();
        var button = PlayPanelBuilder.TutorButton<UI_Buttons_QT>(host.World.CreateObject("GamePlayPanel"));
        host.AdvanceFrames(1);
        Assert.False(button.GameObject.ActiveSelf);

        // Without a tutor the replay does nothing at all.
        var buttons = button.GameObject.Require<UI_Buttons_QT>();
        buttons.ShowTutorFromGame();

        // The tutor is created only after the first call, so the single replay counted below
        // belongs to the second one.
        var tutor = FakeTutor.On(host.World);
        buttons.ShowTutorFromGame();
        Assert.Equal(1, tutor.Replays);
    }

    [Fact]
    public void TheLeaderboardAndShareButtonsAreQuietHooks()
    {
        var game = QuickTapFixture.Start();
        game.FirstTouch();
        game.RunOutTheClock();
        game.WaitForResult();
        game.Host.Advance(1.5);

        foreach (var name in new[] { "LeaderboardBtn", "TwitterBtn", "FacebookBtn", "ShareBtn" })
        {
            game.Host.Tap(name);
        }

        // None of the four taps may leave the scene.
        Assert.Equal(SceneNames.QuickTap, game.World.Scenes.ActiveSceneName);
        Assert.NotNull(game.Host.Find(name: "ShareBtn").Require<UI_Buttons_QT>().socialServicesController);
        Assert.NotNull(game.Host.Find("LeaderboardBtn").Require<UI_Buttons_QT>().googlePlayServicesManager);
    }
}

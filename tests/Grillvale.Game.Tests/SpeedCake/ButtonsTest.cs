/*
 * Drives the buttons of the running Speed Cake screen on a headless host: leaving or reloading
 * during play, replaying the tutor, and the leaderboard and share buttons. The outcome is read
 * from the log, the active scene or a fake tutor. Two tests destroy a button's partner objects
 * partway and advance a frame, to show that the partners are looked up at the press and may be
 * missing.
 */
using Grillvale.Game.Core;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake;
using Grillvale.Game.Tests.Shared.MiniGames;

namespace Grillvale.Game.Tests.SpeedCake;

public class ButtonsTest
{
    [Theory]
    [InlineData("ReloadBtn", SceneNames.SpeedTest, false)]
    [InlineData("HomeBtn", SceneNames.MainMenu, true)]
    public void HomeAndReloadWorkStraightFromThePlayWithoutABannerCall(string button, string scene, bool musicGone)
    {
        var game = SpeedCakeFixture.Start();
        var music = game.Host.Find(MiniGameObjects.BackgroundMusic);
        game.Host.Advance(1);
        var pressed = game.World.Clock.FrameTime;
        // Starting the screen may already have logged the same scene line, so only later lines are
        // searched; otherwise the reload case could pass without a reload.
        var before = game.Host.Log.Lines.Count;

        game.Host.Tap(button);
        Assert.True(game.Host.AdvanceUntil(() => game.Host.Log.Lines.Skip(before).Any(l => l == "Scene " + scene), 1));

        // The clock was read before the finger went down, so the window of 0.04 s leaves room for
        // the tap's two frames of 1/60 s.
        Assert.InRange(game.World.Clock.FrameTime - pressed, 0.35f, 0.39f);
        Assert.Equal(musicGone, music.IsDestroyed);
        Assert.DoesNotContain("Hide banner", game.Host.Log.Lines);
    }

    [Fact]
    public void ThereIsNoPauseAndTheTutorialButtonReachesWhicheverTutorTheScreenHas()
    {
        var game = SpeedCakeFixture.Start();
        Assert.Null(game.Host.TryFind("PauseBtn"));
        Assert.Null(game.Test.PauseMenuPanel);
        Assert.True(game.Host.Find("TutorBtn").ActiveInHierarchy);

        // The screen's buttons reach whichever tutor stands on "TutorController" when pressed, and none is fine.
        var replay = game.Host.Find("ReloadBtn").Require<UI_Buttons_SpeedTest>();
        game.Host.Find(MiniGameObjects.TutorController).Destroy();
        game.Host.AdvanceFrames(1);
        replay.ShowTutorFromGame();
        Assert.Null(game.World.Find(MiniGameObjects.TutorController));
        var tutor = FakeTutor.On(game.World);
        replay.ShowTutorFromGame();
        replay.ShowTutorFromGame();
        // This tutor was added after the button's component existed, so both calls reach it only
        // if the lookup is made afresh.
        Assert.Equal(2, tutor.Replays);
        Assert.False(game.ResultShown);
    }

    [Fact]
    public void TheLeaderboardAndShareButtonsFindTheirServicesOnEveryClickAndPassSpeedCake()
    {
        var game = SpeedCakeFixture.Start();
        // Play runs 3.5 s past the result, while the leaderboard button's tween starts only 0.6 s
        // after the panel opens.
        game.Play(0.4f);

        foreach (var name in new[] { "LeaderboardBtn", "TwitterBtn", "FacebookBtn", "ShareBtn" })
        {
            game.Host.Tap(name);
        }

        Assert.Equal(SceneNames.SpeedTest, game.World.Scenes.ActiveSceneName);
        // The number is pinned as well as the name, so reordering the enum fails here.
        Assert.Equal(2, (int)SpeedCakeMode.Values.ShareGameType);
        Assert.Equal(SocialServicesController.GameType.SpeedCake, SpeedCakeMode.Values.ShareGameType);
        Assert.True(SpeedCakeMode.Values.FindsServicesOnClick);

        // Without the service objects the buttons stay quiet.
        GooglePlayServicesManager.Find(game.World)!.GameObject.Destroy();
        SocialServicesController.Find(game.World)!.GameObject.Destroy();
        game.Host.AdvanceFrames(1);
        foreach (var name in new[] { "LeaderboardBtn", "TwitterBtn", "FacebookBtn", "ShareBtn" })
        {
            game.Host.Tap(name);
        }

        Assert.Equal(SceneNames.SpeedTest, game.World.Scenes.ActiveSceneName);
    }
}

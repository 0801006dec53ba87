/*
 * Checks the controls and the clock around a Choose Drink game: pausing by key, reloading from the
 * pause card, the buttons on the result and the length of a game. Each test starts its own
 * fixture, and those that need a running clock touch the screen first, since the clock stands
 * until then.
 */
using Grillvale.Engine.Input;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.Core;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tests.ChooseDrink;

public class ButtonsTest
{
    [Fact]
    public void SpacePausesTheClockAndResumesItWhereItWas()
    {
        var game = ChooseDrinkFixture.Start();
        game.FirstTouch();
        game.Host.Advance(2);

        game.Host.PressKey(Key.Space);
        Assert.True(game.Clock.timeIsPaused);
        Assert.True(game.Board.pauseMenuPanel!.ActiveSelf);
        // The text is read after the pause began, so three seconds later it must be the same to
        // the last digit.
        var held = game.ClockText();
        game.Host.Advance(3);
        Assert.Equal(held, game.ClockText());

        game.Host.PressKey(Key.Space);
        Assert.False(game.Clock.timeIsPaused);
        // The clock runs again at once, while the card needs a moment to leave the screen.
        game.Host.Advance(0.35);
        Assert.False(game.Board.pauseMenuPanel.ActiveSelf);
        Assert.NotEqual(held, game.ClockText());
    }

    [Fact]
    public void ReloadFromThePauseCardStartsChooseDrinkAfreshToTheSameMusic()
    {
        var game = ChooseDrinkFixture.Start();
        var music = game.Host.Find(MiniGameObjects.BackgroundMusic);
        // A solved board leaves a score of 12 and a size of 3, so the fresh values checked below
        // can only come from a new game.
        game.SolveBoards(1);
        game.Host.Tap("PauseBtn");
        game.Host.Advance(0.4);
        game.Host.Tap("ReloadBtn");
        // The old controller is still there 0.3 s after the tap and has been replaced by 0.36 s,
        // so the reload falls between the two.
        game.Host.Advance(0.3);
        Assert.Same(game.Board, game.Host.Find(MiniGameObjects.GameController).GetComponent<ChooseDrinkController>());

        game.Host.Advance(0.06);
        var fresh = game.Host.Find(MiniGameObjects.GameController);
        Assert.Equal(SceneNames.ChooseDrink, game.World.Scenes.ActiveSceneName);
        Assert.NotSame(game.Board, fresh.GetComponent<ChooseDrinkController>());
        Assert.Equal((2, 0, false), (fresh.Require<ChooseDrinkController>().combinationEnum, fresh.Require<ScoreController_ChooseDrink>().Score, fresh.Require<TimeController_ChooseDrink>().timeIsPaused));
        // The music object outlives the reload; a second one would mean that the tune had started
        // over.
        Assert.Same(music, game.Host.Find(MiniGameObjects.BackgroundMusic));
        Assert.Equal(SoundNames.ChooseDrinkMusic, game.Host.Audio.Music);
        Assert.Contains("Hide banner", game.Host.Log.Lines);
    }

    [Fact]
    public void TheResultHooksAreQuietAndChooseDrinks()
    {
        var game = ChooseDrinkFixture.Start();
        game.FirstTouch();
        game.RunOutTheClock();
        game.WaitForResult();
        // The result's buttons are given time to arrive before they are tapped.
        game.Host.Advance(1.5);
        foreach (var name in new[] { "LeaderboardBtn", "TwitterBtn", "FacebookBtn", "ShareBtn" })
        {
            game.Host.Tap(name);
        }

        Assert.Equal(SceneNames.ChooseDrink, game.World.Scenes.ActiveSceneName);
        Assert.NotNull(game.Host.Find("ShareBtn").Require<UI_Buttons_ChooseDrink>().socialServicesController);
        Assert.NotNull(game.Host.Find("LeaderboardBtn").Require<UI_Buttons_ChooseDrink>().googlePlayServicesManager);
        // The number itself is fixed here, so reordering the enum's members would fail this test.
        Assert.Equal(1, (int)ChooseDrinkMode.Values.ShareGameType);
        Assert.Equal(SocialServicesController.GameType.ChooseDrink, ChooseDrinkMode.Values.ShareGameType);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AGameLastsTwentyNineSecondsOfRealTimeAtAnyFrameRate(int framesPerSecond)
    {
        var frame = 1.0 / framesPerSecond;
        var game = ChooseDrinkFixture.Start(frameSeconds: frame);
        // The pointer is held for one frame only, and that frame starts the clock and gives the
        // time to measure from.
        game.World.Input.PointerHeld = true;
        game.Host.AdvanceFrames(1);
        var touched = game.World.Clock.FrameTime;
        game.World.Input.PointerHeld = false;
        Assert.Equal("29:99", game.ClockText());

        game.RunOutTheClock();

        // The end can only be noticed on a frame, so it may come up to one frame late: by about
        // 29.02 s at 30 frames a second and 29.00 s at 144.
        Assert.InRange(game.World.Clock.FrameTime - touched, 28.99 - 0.001, 28.99 + frame + 0.001);
        Assert.True(game.Host.AdvanceUntil(() => game.Clock.timeIsUpLbl!.ActiveSelf, 0.3));
    }
}

/*
 * Plays short Quick Tap games over a MemoryStore and checks what the game over panel shows,
 * stores, sounds and logs. Each test starts the screen, makes the first touch or clears boards,
 * lets the clock run out, and then reads the panel once it has opened. Scores follow from the
 * boards cleared: one gives 2 points, two give 5. The stored best is seeded before the start where
 * a test needs one, and later steps advance the host by set times to catch the animations in
 * between.
 */
using Grillvale.Engine.Input;
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Shared.Effects;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tests.QuickTap;

public class ResultTest
{
    /// <summary>
    /// The valid range is 0 to MaxScore, both ends included. A stored -5 counts as no best, so one
    /// cleared board (2 points) is a new best, while a scoreless game is not. MaxScore itself is
    /// valid, so 2 points leave it standing.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, true)]
    [InlineData(QuickTapMode.MaxScore + 1, 1, true)]
    [InlineData(-5, 1, true)]
    [InlineData(-5, 0, false)]
    [InlineData(QuickTapMode.MaxScore, 1, false)]
    public void AStoredBestNoGameCanScoreCountsAsNoneAndTheNextGameReplacesIt(int stored, int boards, bool newBest)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.BestScoreQT, stored);
        var game = QuickTapFixture.Start(store: store);
        if (boards > 0)
        {
            game.ClearBoards(boards);
        }
        else
        {
            // Without a cleared board the clock still needs a touch to start, or it would never
            // run out.
            game.FirstTouch();
        }

        game.RunOutTheClock();
        game.WaitForResult();

        var valid = stored is >= 0 and <= QuickTapMode.MaxScore;
        var score = game.Result.score;
        Assert.Equal(newBest, game.Result.isNewBestScore);
        // With an invalid stored value the final score takes its place: 2 after one board, 0 after
        // none.
        Assert.Equal(valid ? stored : score, store.GetInt(ProgressKeys.BestScoreQT));
        // The label still shows the best from before this game, which is 0 when the stored value
        // was rejected.
        Assert.Equal(valid ? stored.ToString(System.Globalization.CultureInfo.InvariantCulture) : "0", game.Result.bestScoreLbl!.Text);
        Assert.Equal(!valid, game.Host.Log.Lines.Any(l => l.Contains("which no game can score", StringComparison.Ordinal)));
    }

    [Fact]
    public void AScoreEqualToTheBestIsNoNewBestAndNothingIsWritten()
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.BestScoreQT, 2);
        var game = QuickTapFixture.Start(store: store);
        game.ClearBoards(1);
        game.RunOutTheClock();
        game.WaitForResult();
        // Leaves time for a celebration to begin, so that the missing chime and confetti mean
        // something.
        game.Host.Advance(3);

        Assert.Equal(2, game.Result.score);
        Assert.False(game.Result.isNewBestScore);
        Assert.Equal(2, store.GetInt(ProgressKeys.BestScoreQT));
        Assert.Equal("2", game.Result.bestScoreLbl!.Text);
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.NewBestChime));
        Assert.False(game.Result.confettiTopAnchor!.ActiveSelf);
    }

    [Fact]
    public void ABeatenBestIsStoredWhenThePanelOpensAndShownAfterTheLabelHasGrown()
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.BestScoreQT, 3);
        var game = QuickTapFixture.Start(store: store);
        game.ClearBoards(2);
        Assert.Equal(5, game.Score.Score);
        game.RunOutTheClock();
        // Stops as soon as the panel is active, so the score label still reads 0 and the count can
        // be timed from its beginning.
        Assert.True(game.Host.AdvanceUntil(() => game.Board.gameOverPanel!.ActiveSelf, 35));

        // The new best is in the store before the count starts, while the label below still shows
        // the old 3.
        Assert.Equal(5, store.GetInt(ProgressKeys.BestScoreQT));
        Assert.True(game.Result.isNewBestScore);
        Assert.Equal("3", game.Result.bestScoreLbl!.Text);

        // One point per 0.1 s from the next step on, then the celebration 0.25 s after the count has ended.
        Assert.Equal("0", game.Result.scoreLbl!.Text);
        var shown = new List<(string Text, float At)>();
        var opened = game.World.Clock.FixedTime;
        // Steps frame by frame until the best label's tween is enabled, which marks the start of
        // the celebration, and notes each new text with its time since the panel opened.
        while (!game.Result.bestScoreTS!.Enabled)
        {
            game.Host.AdvanceFrames(1);
            var text = game.Result.scoreLbl!.Text;
            if (shown.Count == 0 || shown[^1].Text != text)
            {
                shown.Add((text, game.World.Clock.FixedTime - opened));
            }
        }

        Assert.Equal(["1", "2", "3", "4", "5"], shown.Select(s => s.Text));
        // Allows the first point about 0.02 s, since it comes on the step after the opening.
        Assert.InRange(shown[0].At, 0f, 0.021f);
        for (var i = 1; i < shown.Count; i++)
        {
            // Each gap may exceed 0.1 s by about 0.02 s, because a change is only seen at the end
            // of a frame.
            Assert.InRange(shown[i].At - shown[i - 1].At, 0.099f, 0.121f);
        }

        Assert.Equal(5, game.Host.Audio.Count(SoundNames.ScoreTick));
        Assert.Equal(1, game.Host.Audio.Count(SoundNames.NewBestChime));
        Assert.True(game.Result.confettiTopAnchor!.ActiveSelf);
        // The celebration has begun, yet the label keeps the old best until it has grown.
        Assert.Equal("3", game.Result.bestScoreLbl.Text);

        Assert.True(game.Host.AdvanceUntil(() => game.Result.bestScoreLbl.Text == "5", 2));
        // The text changes once the tween has turned round, so the 5 appears as the label shrinks
        // back; the applause follows within the next 0.8 s.
        Assert.False(game.Result.bestScoreTS.IsPlayingForward);
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.Applause));
        game.Host.Advance(0.8);
        Assert.Equal(1, game.Host.Audio.Count(SoundNames.Applause));
        game.Host.Advance(1);
        // The label must end at its normal size, not stay enlarged.
        Assert.Equal(System.Numerics.Vector2.One, game.Result.bestScoreLbl.GameObject.LocalScale);
    }

    [Fact]
    public void ThePanelsBackgroundDriftsAndItsFirstTileMakesOneSuccessorInThePanel()
    {
        var game = QuickTapFixture.Start();
        game.FirstTouch();
        game.RunOutTheClock();
        game.WaitForResult();
        var panel = game.Board.gameOverPanel!;
        var first = game.Host.Find("_1stBgPattern");
        var start = first.LocalPosition;

        game.Host.Advance(1);
        // Y grows upwards here, so a smaller X and a larger Y mean up and to the left.
        Assert.True(first.LocalPosition.X < start.X && first.LocalPosition.Y > start.Y, "The first tile does not drift up and to the left.");

        // The go field stays null until the tile has created its successor.
        Assert.True(game.Host.AdvanceUntil(() => first.Require<BG_PatternCreator>().go != null, 6), "The first tile made no successor.");
        var next = first.Require<BG_PatternCreator>().go!;
        // The successor must hang under the panel itself, at the fixed position that continues the
        // pattern.
        Assert.Same(panel, next.Parent);
        Assert.Equal(BG_PatternCreator.NextPatternPosition, next.LocalPosition);
    }

    [Fact]
    public void AScorelessGameCountsNothingAndLeavesTheMissingBestUnwritten()
    {
        var store = new MemoryStore();
        var game = QuickTapFixture.Start(store: store);
        game.FirstTouch();
        game.RunOutTheClock();
        game.WaitForResult();
        game.Host.Advance(2);

        Assert.Equal("0", game.Result.scoreLbl!.Text);
        Assert.Equal("0", game.Result.bestScoreLbl!.Text);
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.ScoreTick));
        // HasKey tells a missing best from a stored 0, which GetInt and the label could not.
        Assert.False(store.HasKey(ProgressKeys.BestScoreQT));
    }

    [Fact]
    public void TheButtonsComeInOnTheirDelaysAndPlayAgainStartsANewGame()
    {
        var game = QuickTapFixture.Start();
        game.ClearBoards(1);
        game.RunOutTheClock();
        game.WaitForResult();
        var result = game.Result;

        // At 0.4 s the tweens must still be waiting; by 0.9 s all four have to be under way.
        game.Host.Advance(0.4);
        Assert.False(result.bestScoreBGTS!.Enabled);
        Assert.False(result.playAgainBtnTP!.Enabled);
        game.Host.Advance(0.5);
        Assert.True(result.bestScoreBGTS.Factor > 0f);
        Assert.True(result.leaderboardBtnTS!.Factor > 0f);
        Assert.True(result.mainMenuBtnTP!.Factor > 0f);
        Assert.True(result.playAgainBtnTP.Factor > 0f);
        game.Host.Advance(1);
        Assert.Equal(result.playAgainBtnTP.To, result.playAgainBtnTP.GameObject.LocalPosition);

        // The new game loads the scene that is already active, so its name proves nothing; the
        // number of "Scene" lines in the log does.
        var loads = game.Host.Log.Lines.Count(l => l == "Scene " + SceneNames.QuickTap);
        game.Host.PressKey(Key.Enter);
        game.Host.AdvanceFrames(1);
        Assert.Equal(loads + 1, game.Host.Log.Lines.Count(l => l == "Scene " + SceneNames.QuickTap));
        // The controller is looked up again because the reload built a new one, whose score starts
        // at 0.
        Assert.Equal(0, game.Host.Find(MiniGameObjects.GameController).Require<Game.QuickTap.ScoreController_QT>().Score);
    }

    [Fact]
    public void MainMenuLeavesAFifthOfASecondLaterWithoutTheMusic()
    {
        var game = QuickTapFixture.Start();
        game.FirstTouch();
        game.RunOutTheClock();
        game.WaitForResult();
        game.Host.Advance(1.5);
        var music = game.Host.Find(MiniGameObjects.BackgroundMusic);

        game.Host.Tap("MainMenuBtn");
        // Brackets the delay of 0.2 s: still here after 0.15 s, gone after 0.25 s.
        game.Host.Advance(0.15);
        Assert.Equal(SceneNames.QuickTap, game.World.Scenes.ActiveSceneName);
        game.Host.Advance(0.1);

        Assert.Equal(SceneNames.MainMenu, game.World.Scenes.ActiveSceneName);
        Assert.True(music.IsDestroyed);
    }

    [Fact]
    public void TheBestIsStillThereWhenTheGameIsStartedAgain()
    {
        var store = new MemoryStore();
        var first = QuickTapFixture.Start(store: store);
        first.ClearBoards(2);
        first.RunOutTheClock();
        first.WaitForResult();

        // A second host over the same store stands for a restart; its own score is 0, so the 5 can
        // only come from the first game.
        var again = QuickTapFixture.Start(store: store);
        again.FirstTouch();
        again.RunOutTheClock();
        again.WaitForResult();

        Assert.Equal(5, again.Result.bestScore);
        Assert.Equal("5", again.Result.bestScoreLbl!.Text);
        Assert.False(again.Result.isNewBestScore);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void ThePanelDecidesOnAnInterstitialWhenItOpensNotBefore(int seed)
    {
        var game = QuickTapFixture.Start(seed: seed);
        // Fetched while the panel is still closed, so its draw can be read after the opening.
        var pacing = game.Board.gameOverPanel!.Require<Game.Ads.GameOverInterstitial>();
        game.FirstTouch();
        game.RunOutTheClock();
        Assert.DoesNotContain("ShowInterstitialInChooseDrink", game.Host.Log.Lines);
        Assert.DoesNotContain("Hide banner", game.Host.Log.Lines);

        game.WaitForResult();

        Assert.Contains("Hide banner", game.Host.Log.Lines);
        var asked = game.Host.Log.Lines.Count(l => l == "ShowInterstitialInChooseDrink");
        // The expected count follows the value the component drew: 0 or 2 asks once, any other
        // value not at all. The seeds vary that draw.
        Assert.Equal(pacing.ran is 0 or 2 ? 1 : 0, asked);
    }
}

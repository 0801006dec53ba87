/*
 * Plays short Choose Drink games to their result panel and checks the score, the stored best, the
 * count-up and the way into the next game. The fixture solves boards, or only makes the first
 * touch, and then runs out the clock. The result is compared with the store the game was started
 * on. One solved board scores 12 and two score 25, and the expected numbers rest on that.
 */
using Grillvale.Engine.Input;
using Grillvale.Engine.Storage;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tests.ChooseDrink;

public class ResultTest
{
    [Theory]
    [InlineData(int.MaxValue, true)]
    [InlineData(ChooseDrinkMode.MaxScore + 1, true)]
    [InlineData(-1, true)]
    [InlineData(ChooseDrinkMode.MaxScore, false)]
    public void AStoredBestNoGameCanScoreCountsAsNoneAndTheNextGameReplacesIt(int stored, bool newBest)
    {
        // A stored best below zero or above MaxScore counts as no best, so a game of 12 replaces
        // it. MaxScore itself can be reached, so it stands and 12 is no new best.
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.BestScoreChDrink, stored);
        var game = ChooseDrinkFixture.Start(store: store);
        game.SolveBoards(1);
        game.RunOutTheClock();
        Assert.True(game.Host.AdvanceUntil(() => game.Board.gameOverPanel!.ActiveSelf, 5));

        Assert.Equal(12, game.Result.score);
        Assert.Equal(newBest, game.Result.isNewBestScore);
        Assert.Equal(newBest ? 12 : stored, store.GetInt(ProgressKeys.BestScoreChDrink));
    }

    /// <summary>
    /// The step depends on the points still missing. From 0 to 12 the label shows 7, 9, 10, 11, 12:
    /// with 12 missing it adds 7, with 5 missing 2, and from 3 on single points.
    /// </summary>
    [Theory]
    [InlineData(250, new[] { 47, 47, 23, 23, 23, 11, 11, 11, 11, 7, 7, 7, 7, 7, 2, 2, 1, 1, 1, 1 })]
    [InlineData(12, new[] { 7, 2, 1, 1, 1 })]
    public void TheCountUpTakesBigStepsFarOffAndSinglePointsAtTheEnd(int score, int[] steps)
    {
        var game = ChooseDrinkFixture.Start();
        game.FirstTouch();
        game.RunOutTheClock();
        // The score is set after the clock has run out but before the panel opens, so the count-up
        // runs to this number without boards being solved for it.
        game.Score.score = score;
        Assert.True(game.Host.AdvanceUntil(() => game.Board.gameOverPanel!.ActiveSelf, 3));
        game.Host.Audio.Clear();

        var shown = new List<(int Value, float At)>();
        var opened = game.World.Clock.FixedTime;
        while (game.Result.allowStartIteration)
        {
            game.Host.AdvanceFrames(1);
            var value = int.Parse(game.Result.scoreLbl!.Text, System.Globalization.CultureInfo.InvariantCulture);
            // The label changes less often than frames pass, so only a new value is recorded. The
            // first is compared with 0, which the count starts from.
            if (value != (shown.Count == 0 ? 0 : shown[^1].Value))
            {
                shown.Add((value, game.World.Clock.FixedTime - opened));
            }
        }

        // Turns the steps into the totals the label must show, so 7, 2, 1, 1, 1 becomes 7, 9, 10,
        // 11, 12.
        var expected = new List<int>();
        foreach (var step in steps)
        {
            expected.Add((expected.Count == 0 ? 0 : expected[^1]) + step);
        }

        Assert.Equal(expected, shown.Select(s => s.Value));
        Assert.Equal(steps.Length, game.Host.Audio.Count(SoundNames.ScoreTick));
        // The first step comes almost with the panel. Later ones follow a tenth of a second apart,
        // with about 0.02 s allowed for the clock's own steps.
        Assert.InRange(shown[0].At, 0f, 0.021f);
        for (var i = 1; i < shown.Count; i++)
        {
            Assert.InRange(shown[i].At - shown[i - 1].At, 0.099f, 0.121f);
        }
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(11, true)]
    public void OnlyAScoreAboveTheStoredBestIsANewBest(int stored, bool newBest)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.BestScoreChDrink, stored);
        // The best of another mini-game lies in the same store and must keep its 90.
        store.SetInt(ProgressKeys.BestScoreQT, 90);
        var game = ChooseDrinkFixture.Start(store: store);
        game.SolveBoards(1);
        game.RunOutTheClock();
        game.WaitForResult();
        // Gives the count-up time to finish, so that the chime, the confetti and the final labels
        // can be checked.
        game.Host.Advance(3);

        Assert.Equal(newBest, game.Result.isNewBestScore);
        Assert.Equal(12, store.GetInt(ProgressKeys.BestScoreChDrink));
        Assert.Equal(90, store.GetInt(ProgressKeys.BestScoreQT));
        Assert.Equal(newBest ? 1 : 0, game.Host.Audio.Count(SoundNames.NewBestChime));
        Assert.Equal(newBest, game.Result.confettiTopAnchor!.ActiveSelf);
        Assert.Equal(("12", "12"), (game.Result.scoreLbl!.Text, game.Result.bestScoreLbl!.Text));
    }

    [Fact]
    public void ANewBestIsStillThereAfterARestartOfTheGame()
    {
        // A folder name of its own keeps this run's database apart from that of any other run.
        var folder = Path.Combine(Path.GetTempPath(), "grillvale-choosedrink-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The store is disposed before the folder is opened again, so the 25 read below must
            // come from the disk and not from memory.
            using (var store = SqliteStore.TryOpen(folder, _ => { })!)
            {
                var first = ChooseDrinkFixture.Start(store: store);
                first.SolveBoards(2);
                first.RunOutTheClock();
                first.WaitForResult();
            }

            // Disposed at the end of the try block, before the finally block deletes the folder
            // with the database in it.
            using var reopened = SqliteStore.TryOpen(folder, _ => { })!;
            Assert.Equal(25, reopened.GetInt(ProgressKeys.BestScoreChDrink));
            var again = ChooseDrinkFixture.Start(store: reopened);
            again.FirstTouch();
            again.RunOutTheClock();
            again.WaitForResult();
            Assert.Equal("25", again.Result.bestScoreLbl!.Text);
            Assert.False(again.Result.isNewBestScore);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void EnterPlaysAgainOnceTheButtonsHaveComeIn()
    {
        var game = ChooseDrinkFixture.Start();
        game.SolveBoards(1);
        game.RunOutTheClock();
        game.WaitForResult();
        game.Host.Advance(1.5);

        // The log gets one such line per load of the scene, so one more after Enter means one
        // reload.
        var loads = game.Host.Log.Lines.Count(l => l == "Scene " + SceneNames.ChooseDrink);
        game.Host.PressKey(Key.Enter);
        game.Host.AdvanceFrames(1);

        Assert.Equal(loads + 1, game.Host.Log.Lines.Count(l => l == "Scene " + SceneNames.ChooseDrink));
        // The controller is looked up anew, because the reload builds a new one whose score starts
        // at 0.
        Assert.Equal(0, game.Host.Find(MiniGameObjects.GameController).Require<ScoreController_ChooseDrink>().Score);
    }
}

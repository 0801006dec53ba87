/*
 * Checks the result panel of the reaction game: which time is stored as the best, what labels,
 * sounds and log show for finished and failed games, and what its buttons do. The tests play
 * through SpeedCakeFixture and hand it a MemoryStore where a best has to be set beforehand or read
 * afterwards. A shorter time is better, a failed game has the time 0 and must never be stored, and
 * a new best is written as the panel opens, before its animations have run. Where a test needs an
 * exact tie or a sure gap, Measure supplies the stored best by playing a game.
 */
using System.Globalization;
using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake;

namespace Grillvale.Game.Tests.SpeedCake;

public class ResultTest
{
    [Fact]
    public void TheFirstGameEverStoresItsTimeAndCelebratesItAfterTheTimeHasPoppedUp()
    {
        var store = new MemoryStore();
        var game = SpeedCakeFixture.Start(store: store);
        var result = game.Result;
        game.TapAfterGreen(0.5f);
        var time = game.Test.time;
        Assert.True(game.Host.AdvanceUntil(() => game.ResultShown, 1.5));
        var opened = game.World.Clock.FrameTime;

        // Stored the moment the panel opens; the best label still shows that there was none.
        Assert.Equal(time, store.GetFloat(ProgressKeys.BestTimeSpeedTest));
        Assert.True(result.isNewBestTime);
        Assert.Equal(GameOverController_SpeedTest.NoBest, result.bestTimeLbl!.Text);
        Assert.False(result.gamePlayPanel!.ActiveSelf);

        // This game's time pops up at 1.2 s with the chime.
        Assert.Equal(Vector2.Zero, result.timeLbl!.GameObject.LocalScale);
        // Stops 0.05 s before the mark to show that the chime is not early; the next wait of 0.1 s
        // then spans the 1.2 s.
        game.Host.Advance(1.15);
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.NewBestChime));
        Assert.True(game.Host.AdvanceUntil(() => game.Host.Audio.Count(SoundNames.NewBestChime) == 1, 0.1));
        Assert.InRange(game.World.Clock.FrameTime - opened, 1.2f - 1e-4f, 1.22f);
        Assert.Equal(NumberText.Float4(time), result.timeLbl.Text);

        // 0.35 s after the time label's pop has ended: the best pulses with the new time, confetti, applause 0.9 s on.
        Assert.True(game.Host.AdvanceUntil(() => !result.timeTS!.Enabled, 1));
        var popped = game.World.Clock.FrameTime;
        // The change of the label's text marks the start of the celebration, as it showed the sign
        // for no best until now.
        Assert.True(game.Host.AdvanceUntil(() => result.bestTimeLbl.Text != GameOverController_SpeedTest.NoBest, 1));
        Assert.InRange(game.World.Clock.FrameTime - popped, 0.35f - 1e-4f, 0.37f);
        Assert.Equal(NumberText.Float4(time), result.bestTimeLbl.Text);
        // The first chime came with this game's time, the second comes with the new best.
        Assert.Equal(2, game.Host.Audio.Count(SoundNames.NewBestChime));
        Assert.True(result.confettiTopAnchor!.ActiveSelf);
        Assert.True(result.newBestBadge!.ActiveSelf);
        var celebrated = game.World.Clock.FrameTime;
        Assert.True(game.Host.AdvanceUntil(() => game.Host.Audio.Count(SoundNames.Applause) == 1, 1.5));
        Assert.InRange(game.World.Clock.FrameTime - celebrated, 0.9f - 1e-4f, 0.92f);

        // The pulse comes home: the label ends at its own size.
        game.Host.Advance(1);
        Assert.Equal(1f, result.bestTimeLbl.GameObject.LocalScale.X, 3);
        Assert.Equal(Vector2.One, result.timeLbl.GameObject.LocalScale);
    }

    /// <summary>
    /// Against a best measured at 0.3 s, 0.35 is slower and 0.3 ties. Null means no tap at all, so
    /// that game runs into the limit and fails.
    /// </summary>
    public static TheoryData<float?> AgainstAStoredBest() => new() { 0.35f, 0.3f, null };

    [Theory]
    [MemberData(nameof(AgainstAStoredBest))]
    public void AStoredBestOfPointThreeStandsAgainstASlowerAnEqualAndAFailedGame(float? tapAfter)
    {
        // The stored best is exactly what a game tapped 0.3 s after the light measures, so a
        // replay of that game ties it to the last bit.
        var store = new MemoryStore();
        // Played rather than written as 0.3f, because a measured time is that of the last frame
        // and can fall a little short of the tap's mark.
        var best = Measure(0.3f);
        store.SetFloat(ProgressKeys.BestTimeSpeedTest, best);
        var game = SpeedCakeFixture.Start(store: store);
        game.Play(tapAfter);

        var result = game.Result;
        // A tie does not count as a new best, so the comparison has to be a strict one.
        Assert.False(result.isNewBestTime);
        Assert.Equal(best, store.GetFloat(ProgressKeys.BestTimeSpeedTest));
        Assert.Equal(NumberText.Float4(best), result.bestTimeLbl!.Text);
        Assert.Equal(tapAfter == null ? GameOverController_SpeedTest.FailedTime(GameLanguage.English) : NumberText.Float4(game.Test.time), result.timeLbl!.Text);
        if (tapAfter == null)
        {
            // This 0 is lower than the stored best, so a bare comparison would make a record of a
            // failed game. The failure has to be ruled out first.
            Assert.Equal(0f, result.time);
        }
        else if (tapAfter == 0.3f)
        {
            Assert.Equal(best, result.time);
        }
        Assert.False(result.confettiTopAnchor!.ActiveSelf);

        // A finished game's time comes with the chime, a failed one's with the jeer.
        Assert.Equal(tapAfter == null ? 0 : 1, game.Host.Audio.Count(SoundNames.NewBestChime));
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.Applause));
    }

    // No game is shorter than the cake's delay: such a stored best (a 0 an earlier fault kept)
    // counts as none, so the next finished game, however slow, is the best.
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(0.1f)]
    public void AStoredBestShorterThanAnyGameCountsAsNone(float stored)
    {
        var store = new MemoryStore();
        store.SetFloat(ProgressKeys.BestTimeSpeedTest, stored);
        var game = SpeedCakeFixture.Start(store: store);
        // 1.5 s is within the limit but slower than each stored value, so it can only become the
        // best if that value is ignored.
        game.Play(1.5f);

        Assert.True(game.Result.isNewBestTime);
        Assert.Equal(game.Test.time, store.GetFloat(ProgressKeys.BestTimeSpeedTest));
        Assert.Equal(NumberText.Float4(game.Test.time), game.Result.bestTimeLbl!.Text);
    }

    [Fact]
    public void AFasterGameBeatsTheStoredBest()
    {
        var store = new MemoryStore();
        store.SetFloat(ProgressKeys.BestTimeSpeedTest, Measure(0.3f));
        var game = SpeedCakeFixture.Start(store: store);
        // The gap of 0.05 s is about three frames, too wide for the rounding to whole frames to
        // turn it into a tie.
        game.Play(0.25f);

        Assert.True(game.Result.isNewBestTime);
        Assert.Equal(game.Test.time, store.GetFloat(ProgressKeys.BestTimeSpeedTest));
        Assert.Equal(NumberText.Float4(game.Test.time), game.Result.bestTimeLbl!.Text);
        Assert.True(game.Result.confettiTopAnchor!.ActiveSelf);
    }

    [Theory]
    [InlineData("en_US.UTF-8", "Too slow!", "> 2.5 s")]
    [InlineData("de_DE.UTF-8", "Zu langsam!", "> 2.5 s")]
    [InlineData("ru_RU.UTF-8", "Слишком медленно!", "> 2.5 с")]
    public void AFailedTryReadsAsAFailureInThePlayersLanguageAndNoBestReadsAsNone(string language, string caption, string limit)
    {
        var store = new MemoryStore();
        var game = SpeedCakeFixture.Start(store: store, language: language);
        game.Play(null);
        // Gives the panel time to bring in its labels, since the caption is checked for being
        // visible and not just for its text.
        game.Host.Advance(2);

        var result = game.Result;
        Assert.Equal(limit, result.timeLbl!.Text);
        Assert.Equal(GameOverController_SpeedTest.FailedColor, result.timeLbl.Color);
        // Russian has a caption object of its own, while English and German share the other, so
        // the check has to pick the one that is on show.
        var shown = language.StartsWith("ru", StringComparison.Ordinal) ? result.timeCaptionRussian! : result.timeCaption!;
        Assert.True(shown.GameObject.ActiveInHierarchy);
        Assert.Equal(caption, shown.Text);
        Assert.Equal(GameOverController_SpeedTest.NoBest, result.bestTimeLbl!.Text);
        // Asks for the key itself: a failed game must leave no entry at all, not even a 0.
        Assert.False(store.HasKey(ProgressKeys.BestTimeSpeedTest));
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.NewBestChime));
    }

    [Fact]
    public void AFailedFirstGameStoresNothingAndTheNextFinishedGameIsTheBestHoweverSlow()
    {
        var store = new MemoryStore();
        var failed = SpeedCakeFixture.Start(store: store);
        failed.Play(null);
        Assert.False(store.HasKey(ProgressKeys.BestTimeSpeedTest));
        Assert.Equal(GameOverController_SpeedTest.NoBest, failed.Result.bestTimeLbl!.Text);
        Assert.False(failed.Result.isNewBestTime);

        var slow = SpeedCakeFixture.Start(store: store, seed: 2);
        // 2.3 s is just inside the 2.5 s limit. It becomes the best only if the failed game before
        // it left nothing to beat.
        slow.Play(2.3f);
        Assert.True(slow.Result.isNewBestTime);
        Assert.InRange(store.GetFloat(ProgressKeys.BestTimeSpeedTest), 2.28f, 2.3001f);

        // Kept for the next start of the game.
        var again = SpeedCakeFixture.Start(store: store, seed: 3);
        // No game is played in this third start, so the best must have been read from the store as
        // the screen came up.
        Assert.Equal(store.GetFloat(ProgressKeys.BestTimeSpeedTest), again.Result.bestTime);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(null)]
    public void TheTimeGoesToTheLogInTenThousandthsRoundedDown(float? tapAfter)
    {
        var game = SpeedCakeFixture.Start();
        game.Play(tapAfter);

        // A measured time of 0.49125 s gives 4912.5 and is logged as 4912. A failed game's time of
        // 0 gives plain 0.
        var expected = tapAfter == null ? "0" : NumberText.Int((int)MathF.Floor(game.Test.time * 10000f));
        Assert.Contains(expected, game.Host.Log.Lines);
        if (tapAfter != null)
        {
            var logged = int.Parse(expected, CultureInfo.InvariantCulture);
            // In seconds this is 0.48 to 0.5: the tap's mark at the top and a little over one
            // frame below it.
            Assert.InRange(logged, 4800, 5000);
        }
    }

    [Fact]
    public void TheButtonsComeInOneAfterAnotherAndEnterPlaysAgainWithANewWait()
    {
        var game = SpeedCakeFixture.Start();
        var result = game.Result;
        var wait = game.Test.ranStartGameTime;
        game.TapAfterGreen(0.4f);
        Assert.True(game.Host.AdvanceUntil(() => game.ResultShown, 1.5));
        var opened = game.World.Clock.FrameTime;

        // When each of the panel's tweens first moves, after the panel opened.
        var tweens = new Engine.Tweens.Tween[] { result.bestTimeBGTS!, result.leaderboardBtnTS!, result.mainMenuBtnTP!, result.playAgainBtnTP! };
        // Null stands for a tween that has not moved yet, so that a real start at 0 s could not be
        // mistaken for it.
        var started = new float?[tweens.Length];
        while (game.World.Clock.FrameTime - opened < 1.2f)
        {
            game.Host.AdvanceFrames(1);
            for (var i = 0; i < tweens.Length; i++)
            {
                // The ??= keeps the first frame on which a tween moved and ignores later ones.
                // Factor is read as well as Enabled, so that a tween already switched off again
                // still counts as started.
                started[i] ??= tweens[i].Enabled || tweens[i].Factor > 0f ? game.World.Clock.FrameTime - opened : null;
            }
        }

        // In the same order as the tweens above. The last is due at 0.8 s, so the 1.2 s of
        // sampling cover them all.
        float[] delays = [0.45f, 0.6f, 0.7f, 0.8f];
        for (var i = 0; i < delays.Length; i++)
        {
            // A tween that never moved is still null here, and reading its Value throws and fails
            // the test.
            Assert.InRange(started[i]!.Value, delays[i] - 1e-4f, delays[i] + 0.017f);
        }

        game.Host.Advance(1);
        // Counted before the press, because the log may already hold a line for the first load;
        // only the increase by one matters.
        var loads = game.Host.Log.Lines.Count(l => l == "Scene " + SceneNames.SpeedTest);
        var next = game.PlayAgain();
        Assert.Equal(loads + 1, game.Host.Log.Lines.Count(l => l == "Scene " + SceneNames.SpeedTest));
        Assert.NotEqual(wait, next.Test.ranStartGameTime);
        Assert.False(next.ResultShown);
        Assert.True(next.Test.redLamp!.ActiveSelf);
    }

    [Fact]
    public void MainMenuAfterAFailedGameLeavesAFifthOfASecondAfterThePressAndTakesTheMusicAlong()
    {
        var game = SpeedCakeFixture.Start();
        game.Play(null);
        var music = game.Host.Find(MiniGameObjects.BackgroundMusic);
        var pressed = game.World.Clock.FrameTime;

        // The button's callback was added when the screen started, long before the panel opened.
        game.Host.Tap("MainMenuBtn");
        Assert.True(game.Host.AdvanceUntil(() => game.World.Scenes.ActiveSceneName == SceneNames.MainMenu, 1));

        // The upper bound leaves a little over two frames beyond the 0.2 s, since the clock was
        // read before the tap was made.
        Assert.InRange(game.World.Clock.FrameTime - pressed, 0.2f, 0.24f);
        // Leaving for the menu must end the music, unlike a reload of the same scene, which keeps
        // it.
        Assert.True(music.IsDestroyed);
        Assert.Null(game.Host.TryFind(MiniGameObjects.BackgroundMusic));
    }

    [Fact]
    public void EveryFourthOrFifthResultOfTheRunAsksForAnInterstitial()
    {
        var game = SpeedCakeFixture.Start();
        var ads = Game.Ads.AdMobController.Instance(game.World)!;
        // The limit is otherwise 4 or 5; fixing it at 4 settles which round has to ask.
        ads.interstRanShowNum_SpeedCake = 4;

        for (var round = 1; round <= 4; round++)
        {
            game.Play(null);
            // The count is taken over the whole log, so it stays 0 for three rounds and is 1 after
            // the fourth.
            Assert.Equal(round == 4 ? 1 : 0, game.Host.Log.Lines.Count(l => l == "InterstitialShow"));
            game = game.PlayAgain();
        }

        // The counter rises to the limit of 4 and starts over at 1, not 0, with the result that
        // asks. The limit after that may again be 4 or 5.
        Assert.Equal(1, ads.interstShowingCounting_SpeedCake);
        Assert.InRange(ads.interstRanShowNum_SpeedCake, 4, 5);
    }

    /// <summary>The time a game tapped <paramref name="tapAfter"/> seconds after the light measures, on the fixture's seed.</summary>
    private static float Measure(float tapAfter)
    {
        // Started without a store or seed, so the calling test's store stays untouched, and a game
        // that test starts without a seed runs on the same frames. The time is final once the tap
        // is made, so there is no need to wait for the result.
        var game = SpeedCakeFixture.Start();
        game.TapAfterGreen(tapAfter);
        return game.Test.time;
    }
}

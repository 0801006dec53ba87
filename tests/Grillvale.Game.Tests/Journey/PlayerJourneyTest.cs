using System.Globalization;
using Grillvale.Game.Burgers.Result;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;

namespace Grillvale.Game.Tests.Journey;

/// <summary>
/// A new player's first session, end to end on the headless host over a real progress file:
/// loading screen, menu, map, level 1 won, the result counted up, level 2 started, back to the
/// map, and the same map after the game is started again.
/// </summary>
public sealed class PlayerJourneyTest : IDisposable
{
    private const int LevelOneTarget = 60;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "grillvale-journey-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Seeds picked so that each way the advertising can meet the result comes up: no advert,
    // an advert card to close, and the buttons taken over for one press.
    [Theory]
    [InlineData(7)]
    [InlineData(5)]
    [InlineData(4)]
    public void ANewPlayerWinsLevelOneAndFindsLevelTwoOpenAfterARestart(int seed)
    {
        int stars;
        using (var run = JourneyRun.Launch(folder, seed))
        {
            Assert.Empty(run.StoreLog);
            Assert.Equal(SceneNames.Loading, run.Scene);

            // The loading screen stays at least three seconds.
            run.Host.Advance(2.9);
            Assert.Equal(SceneNames.Loading, run.Scene);
            run.WaitForScene(SceneNames.MainMenu, 5);

            // The Burgers button acts a quarter of a second after the press.
            run.Tap("PlayBtn");
            run.Host.Advance(MainMenuBtns.PressDelay - 0.05);
            Assert.Equal(SceneNames.MainMenu, run.Scene);
            run.WaitForScene(SceneNames.Locations, 0.1);

            Assert.Equal(new MapBadge(BadgeState.Current), run.Badge(1));
            for (var level = 2; level <= 180; level += 17)
            {
                Assert.Equal(new MapBadge(BadgeState.Locked), run.Badge(level));
            }

            run.Tap(run.LevelButton(1).GameObject);
            run.WaitForScene(SceneNames.Game, 0.1);
            Assert.Equal(1, run.Store.GetInt(ProgressKeys.CurrentLvl));
            Assert.Equal(1, run.Game.curLvl);

            // The first level from the map opens the tutorial; the player watches a while, turns
            // it off for good and closes it, and the level begins.
            Assert.True(run.TutorIsOpen);
            run.Host.Advance(5);
            Assert.True(run.Clock.startGettingTime);
            run.Tap("DontShowAgainBtn");
            run.Tap("ExitTutorBtn");
            Assert.True(run.Host.AdvanceUntil(() => !run.TutorIsOpen, 1), "The tutorial did not close.");

            var paid = run.PlayLevel();
            var score = run.Score;
            Assert.True(paid >= 10, "Only " + paid + " orders were paid in the whole level.");

            // Served within a second of the tray's arrival, every order earns the top speed bonus.
            Assert.Equal(3 * paid, score.bonus);
            Assert.True(score.scoreWithBonus > LevelOneTarget, "Earned " + score.scoreWithBonus + " against " + LevelOneTarget + ".");

            var result = run.Result;
            Assert.True(run.Host.AdvanceUntil(() => result.gameOverMenu!.ActiveSelf, 5), "The result panel never came.");
            Assert.True(run.Host.AdvanceUntil(() => !result.startCompare, 60), "The count-up never reached the verdict.");
            run.Host.Advance(2);

            Assert.Equal(score.scoreBurger.ToString(CultureInfo.InvariantCulture), result.burgerScoreLbl!.Text);
            Assert.Equal(score.scoreAdditFood.ToString(CultureInfo.InvariantCulture), result.additFoodScoreLbl!.Text);
            Assert.Equal(score.bonus.ToString(CultureInfo.InvariantCulture), result.bonusLbl!.Text);
            Assert.Equal(score.scoreWithBonus.ToString(CultureInfo.InvariantCulture), result.totalScoreLbl!.Text);
            Assert.Equal(LevelOneTarget.ToString(CultureInfo.InvariantCulture), result.targetScoreLbl!.Text);
            Assert.True(result.okSprite!.ActiveInHierarchy);
            Assert.True(result.nextLvlBtn!.ActiveInHierarchy);

            stars = run.Store.GetInt(ProgressKeys.NumOfStars(1));
            Assert.Equal(LevelResult.Stars(score.scoreWithBonus, LevelOneTarget), stars);
            Assert.InRange(stars, 1, 3);
            Assert.Equal(stars, run.StarsLit);
            Assert.Equal(2, run.Store.GetInt(ProgressKeys.MaxLvlNum));

            run.TapNextLevel();
            Assert.Equal(2, run.Store.GetInt(ProgressKeys.CurrentLvl));
            Assert.Equal(2, run.Game.curLvl);
            Assert.Equal(62, run.Score.targetScore);

            // Esc pauses the new level; its home button is the way out.
            run.PressBack();
            run.Host.Advance(0.6);
            run.Tap("HomeMenuBtn");
            run.WaitForScene(SceneNames.MainMenu, 1);
            run.OpenMap();
            Assert.Equal(new MapBadge(BadgeState.Completed, stars), run.Badge(1));
            Assert.Equal(new MapBadge(BadgeState.Current), run.Badge(2));
            Assert.Equal(new MapBadge(BadgeState.Locked), run.Badge(3));
        }

        // The game is started again over the same folder.
        using (var again = JourneyRun.Launch(folder, seed + 1))
        {
            Assert.Empty(again.StoreLog);
            again.WaitForScene(SceneNames.MainMenu);
            again.OpenMap();
            Assert.Equal(new MapBadge(BadgeState.Completed, stars), again.Badge(1));
            Assert.Equal(new MapBadge(BadgeState.Current), again.Badge(2));
            Assert.Equal(new MapBadge(BadgeState.Locked), again.Badge(3));
            Assert.True(again.LevelButton(2).button!.IsEnabled);
            Assert.False(again.LevelButton(3).button!.IsEnabled);

            // The tutorial was turned off: level 2 from the map opens straight into play.
            again.Tap(again.LevelButton(2).GameObject);
            again.WaitForScene(SceneNames.Game, 0.1);
            Assert.False(again.TutorIsOpen);
            Assert.True(again.Host.AdvanceUntil(() => again.TrayIsOpen, 10), "No tray came after the map.");
        }
    }
}

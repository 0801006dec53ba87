/*
 * Checks what a result screen does about advertising: ask for an interstitial, take over the
 * result buttons for a while, or do nothing. ResultFixture opens results on a seeded host, and the
 * tests compare the drawn ran value, the calls counted by the fake service, the log lines and the
 * number of game loads. Burgers results also need Verdict before their outcome is read. The last
 * test uses the real game scene to check the button wiring.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Ads;

public class GameOverInterstitialTest
{
    [Theory]
    [InlineData(SceneNames.QuickTap)]
    [InlineData(SceneNames.ChooseDrink)]
    public void QuickTapAndChooseDrinkAskExactlyWhenRanIsZeroOrTwo(string scene)
    {
        var fixture = new ResultFixture(11);
        var asked = 0;
        var seenRan = new HashSet<int>();

        // Two of the four ran values ask, so about 100 of 200 results should; the range of 70 to
        // 130 leaves room for the seed's spread.
        for (var i = 0; i < 200; i++)
        {
            // The service's count only grows, so each result is judged by the difference it makes.
            var before = fixture.Service.Count("ShowInterstitial");
            var result = fixture.Open(scene);
            var nowAsked = fixture.Service.Count("ShowInterstitial") > before;
            Assert.Equal(result.ran is 0 or 2, nowAsked);
            seenRan.Add(result.ran);
            asked += nowAsked ? 1 : 0;
        }

        // Seeing all four values proves that both the asking and the silent cases were exercised.
        Assert.Equal([0, 1, 2, 3], seenRan.Order());
        Assert.InRange(asked, 70, 130);
        Assert.Equal(asked, fixture.Host.Log.Lines.Count(l => l == "ShowInterstitialInChooseDrink"));
    }

    [Fact]
    public void EveryResultHidesTheBanner()
    {
        var fixture = new ResultFixture(3);

        fixture.Open(SceneNames.Game);
        fixture.Open(SceneNames.SpeedTest);

        Assert.Equal(2, fixture.Service.Count("HideBanner"));
    }

    [Fact]
    public void SpeedCakeResultsCountTowardsTheDueInterstitial()
    {
        var fixture = new ResultFixture(5);
        fixture.Host.AdvanceFrames(1);
        // The threshold is read from the controller, so the test holds for whichever number it
        // has.
        var due = fixture.Ads.interstRanShowNum_SpeedCake;

        // Opens one result fewer than the threshold, which must show nothing; the next one must
        // bring the interstitial.
        for (var i = 1; i < due; i++)
        {
            fixture.Open(SceneNames.SpeedTest);
        }

        Assert.Equal(0, fixture.Service.Count("ShowInterstitial"));
        fixture.Open(SceneNames.SpeedTest);
        Assert.Equal(1, fixture.Service.Count("ShowInterstitial"));
    }

    /// <summary>
    /// Only ran 1, a quarter of the draws, leads to nothing. The other three quarters split evenly,
    /// 3/4 x 1/2 = 3/8 each, so 1600 results give about 600, 600 and 400.
    /// </summary>
    [Fact]
    public void BurgersResultsSplitThreeEighthsInterstitialThreeEighthsTakeOverAQuarterNothing()
    {
        var fixture = new ResultFixture(21);
        const int results = 1600;
        int interstitials = 0, takeOvers = 0, nothing = 0;

        for (var i = 0; i < results; i++)
        {
            var before = fixture.Service.Count("ShowInterstitial");
            var result = fixture.Open(SceneNames.Game);
            Assert.InRange(result.ran, 0, 3);
            // The outcome is settled by the verdict, so counting before it would miss
            // interstitials and take-overs.
            fixture.Verdict();
            if (fixture.Service.Count("ShowInterstitial") > before)
            {
                interstitials++;
            }
            else if (result.IsTakenOver)
            {
                takeOvers++;
            }
            else
            {
                nothing++;
                // Ties the empty outcome to its draw, which the proportions alone would not show.
                Assert.Equal(1, result.ran);
            }
        }

        Assert.InRange(interstitials / (double)results, 0.33, 0.42);
        Assert.InRange(takeOvers / (double)results, 0.33, 0.42);
        Assert.InRange(nothing / (double)results, 0.21, 0.29);
        Assert.Equal(interstitials, fixture.Host.Log.Lines.Count(l => l == "ShowInterstitialInGrillvale"));
    }

    [Fact]
    public void ResultWithoutRanOneOrTakeOverLeavesTheRealButtons()
    {
        var fixture = FirstSeedWhere(r => r.ran == 1);

        fixture.Verdict();
        fixture.Host.Tap("PlayAgainBtn");
        fixture.Host.Advance(0.6);

        // Opening the result was the first load and the button's press is the second.
        Assert.Equal(2, fixture.GameLoads);
    }

    [Theory]
    [InlineData("PlayAgainBtn")]
    [InlineData("PlayAgainBtn_Win")]
    public void TakenOverResultSwallowsTheFirstPressAndGivesTheButtonsBackAfterOnePointOneSeconds(string button)
    {
        var fixture = FirstSeedWhere(r => r.IsTakenOver, verdict: true);
        var host = fixture.Host;

        host.Tap(button);
        host.Advance(0.6);
        // The same 0.6 seconds is enough for a normal press to load the game, so an unchanged
        // count means the press was swallowed.
        Assert.Equal(1, fixture.GameLoads);

        // Presses while the buttons are away do nothing either.
        host.Tap("NextLvlBtn");
        // This makes about 1.0 second since the first press, just short of the 1.1 at which the
        // buttons return; the 0.2 below goes past it.
        host.Advance(0.4);
        Assert.Equal(1, fixture.GameLoads);
        Assert.True(fixture.Interstitial.IsTakenOver);

        host.Advance(0.2);
        Assert.False(fixture.Interstitial.IsTakenOver);
        host.Tap(button);
        host.Advance(0.6);
        Assert.Equal(2, fixture.GameLoads);
    }

    [Fact]
    public void GivenBackNextLevelButtonRaisesTheLevel()
    {
        var fixture = FirstSeedWhere(r => r.IsTakenOver, verdict: true, level: 8);

        fixture.Host.Tap("NextLvlBtn");
        // The first press is swallowed, so the level is still 8; after 1.2 seconds the same button
        // works and raises it to 9.
        Assert.Equal(8, fixture.Host.Store.GetInt(ProgressKeys.CurrentLvl));
        fixture.Host.Advance(1.2);
        fixture.Host.Tap("NextLvlBtn");

        Assert.Equal(9, fixture.Host.Store.GetInt(ProgressKeys.CurrentLvl));
    }

    [Fact]
    public void OnTheBurgersScreenItTakesTheThreeResultButtonsOfItsController()
    {
        var host = GameHost.Start(GameHost.At(SceneNames.Game, 4), seed: 2, frames: 2);

        // The panel waits hidden until the level ends; shown, its parts start.
        var holder = host.Find("CenterAnchor").FindChild("GameOverMenu")!;
        holder.SetActive(true);
        host.AdvanceFrames(1);
        var result = holder.Require<GameOverInterstitial>();
        var controller = holder.Require<GameOverController>();

        Assert.Same(controller, result.gameOverController);
        Assert.Same(controller.nextLvlBtn!.GetComponentInChildren<Button>(), result.nextLvlBtn);
        Assert.Same(controller.playAgainBtn_Win!.GetComponentInChildren<Button>(), result.playAgainWinBtn);
        Assert.Same(controller.playAgainBtn!.GetComponentInChildren<Button>(), result.playAgainBtn);
        // Two nulls would also count as the same object, so this guards the comparison of the
        // next-level button against passing on nothing.
        Assert.NotNull(result.nextLvlBtn);
    }

    // The draws are the seeded source's; the first seed that gives the wanted case is used.
    private static ResultFixture FirstSeedWhere(Func<GameOverInterstitial, bool> wanted, bool verdict = false, int level = 3)
    {
        // Each seed gets a fresh fixture, with the level stored before the result opens. A
        // condition on IsTakenOver needs verdict set to true, while ran can be tested straight
        // after opening. If seeds 1 to 199 all fail, the helper throws rather than return an
        // unsuitable result.
        for (var seed = 1; seed < 200; seed++)
        {
            var fixture = new ResultFixture(seed);
            fixture.Host.Store.SetInt(ProgressKeys.CurrentLvl, level);
            var result = fixture.Open(SceneNames.Game);
            if (verdict)
            {
                fixture.Verdict();
            }

            if (wanted(result))
            {
                return fixture;
            }
        }

        throw new InvalidOperationException("No seed below 200 gives the wanted result.");
    }
}

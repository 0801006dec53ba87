/*
 * Checks how taps on ingredient buttons are judged, placed, paid and refused while a tray is open.
 * OpenTray starts a level, waits until the tray takes taps and sets a known order; the tests then
 * click items and let time run, because completion is checked and paid after a short delay. Burger
 * items must follow the order's sequence, while side items may come in any order, and one wrong
 * tap fails the whole tray. Other tests cover stacking positions and depths, the speed bonus, and
 * the moments when taps must be ignored.
 */
using System.Numerics;
using Grillvale.Engine.Input;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers;

public class TapCheckingTest
{
    private static readonly string[] Burger = ["breadBot", "cutlet", "breadTop"];

    /// <summary>
    /// The order is set only once the tray is open, so the tests work with known items instead of
    /// whatever the seed dealt.
    /// </summary>
    private static GameSceneFixture OpenTray(int level, string[] main, string[] additional, int seed = 1)
    {
        var f = GameSceneFixture.Start(level, seed);
        f.WaitForOpenTray();
        f.SetOrder(main, additional);
        return f;
    }

    /// <summary>
    /// The special case is needed because splitting a text of no characters gives one empty item,
    /// which would count as an ingredient.
    /// </summary>
    private static string[] List(string csv) => csv.Length == 0 ? [] : csv.Split(',');

    [Fact]
    public void BurgerTappedInSequencePaysEachItemAndShowsTheBigOk()
    {
        var f = OpenTray(1, Burger, []);

        f.Click("breadBot", "cutlet", "breadTop");
        Assert.True(f.Input.isMainOrderComplete);
        // Lets the delayed completion check run; the score and the big OK appear only after it.
        f.Host.Advance(0.25);

        Assert.Equal(3, f.Score.scoreBurger);
        Assert.Equal(0, f.Score.scoreAdditFood);
        Assert.Equal(1, f.CountNamed("BigOkLbl(Clone)"));
        Assert.False(f.Input.wrongChoice);
        Assert.False(f.Input.allowMakeChoise);
        Assert.Equal(1, f.Host.Audio.Count(SoundNames.Plate));
        Assert.Equal(1, f.Host.Audio.Count(SoundNames.Cutlet));
        Assert.Equal(1, f.Host.Audio.Count(SoundNames.FoodHit));
    }

    /// <summary>
    /// The cases cover a wrong first item, one outside the order, a repeated item, burger parts or
    /// a cake when only a cola is ordered, an extra item after a finished burger, and one cola too
    /// many.
    /// </summary>
    [Theory]
    [InlineData("breadBot,cutlet,breadTop", "", "cutlet")]
    [InlineData("breadBot,cutlet,breadTop", "", "breadBot,ketchup")]
    [InlineData("breadBot,cutlet,breadTop", "", "breadBot,cutlet,cutlet")]
    [InlineData("", "cola", "breadBot")]
    [InlineData("", "cola", "cutlet")]
    [InlineData("", "cola", "breadTop")]
    [InlineData("", "cola", "cake1")]
    [InlineData("breadBot,cutlet,breadTop", "cola", "breadBot,cutlet,breadTop,breadBot")]
    [InlineData("breadBot,cutlet,breadTop", "cola", "cola,cola")]
    public void WrongTapFailsTheWholeOrder(string main, string additional, string taps)
    {
        var f = OpenTray(1, List(main), List(additional));
        var sequence = List(taps);

        f.Click(sequence);

        Assert.True(f.Input.wrongChoice);
        Assert.Equal(1, f.Host.Audio.Count(SoundNames.WrongChoice));
        var label = f.World.Find("WrongLabel(Clone)")!;
        // The label hangs on the centre anchor and not on the tray, so it does not leave with it.
        Assert.Equal(f.Input.centerAnchor, label.Parent);
        Assert.Equal(new Vector2(0f, 40f), label.LocalPosition);

        // Even the wrong item lands, and leaves with the failed tray.
        Assert.Equal(sequence.Length, f.Tagged("Food").Count + f.Tagged("FoodAdditional").Count);
        f.Host.Advance(0.25);
        Assert.False(f.Input.allowMakeChoise);
        // By now the burger items have moved from the order panel to the tray, which carries them
        // off.
        Assert.All(f.Tagged("Food"), item => Assert.Equal(f.Game.curTray, item.Parent));
        // Correct taps before the wrong one earn nothing either: a finished burger is lost if its
        // cola order is still open when the mistake comes.
        Assert.Equal(0, f.Score.scoreWithBonus);
        Assert.Null(f.World.Find("BigOkLbl(Clone)"));
    }

    [Theory]
    [InlineData("cola,cola,juice")]
    [InlineData("cola,juice,cola")]
    [InlineData("juice,cola,cola")]
    public void SideItemsComeInAnyOrder(string taps)
    {
        var f = OpenTray(100, [], ["cola", "juice", "cola"]);

        f.Click(List(taps));

        Assert.True(f.Input.isAdditOrderComplete);
        Assert.False(f.Input.wrongChoice);
        Assert.Empty(f.Game.orderAdditional);
        // A cola's place depends on how many colas came before it, not on its position among the
        // taps. That is why all three sequences must give the same two places and depths.
        var colas = f.Tagged("FoodAdditional").Where(item => item.Name == "colaBig(Clone)").ToArray();
        Assert.Equal(new Vector2(11f, -105f), colas[0].LocalPosition);
        Assert.Equal(14, colas[0].Require<Sprite>().Depth);
        Assert.Equal(new Vector2(93f, -144f), colas[1].LocalPosition);
        Assert.Equal(15, colas[1].Require<Sprite>().Depth);

        f.Host.Advance(0.25);
        // Side items pay 2 each, so three of them make 6.
        Assert.Equal(6, f.Score.scoreAdditFood);
        Assert.Equal(1, f.CountNamed("BigOkLbl(Clone)"));
    }

    [Fact]
    public void ThirdColaOfATwoColaOrderIsWrongAndLandsAtTheThirdPlace()
    {
        var f = OpenTray(100, [], ["cola", "juice", "cola"]);

        // The first two colas use up both that were ordered, so the third is wrong although the
        // juice is still missing. Its depth of 13 is lower than the 14 and 15 of the first two:
        // depth belongs to the place and does not rise with the count.
        f.Click("cola", "cola", "cola");

        Assert.True(f.Input.wrongChoice);
        var third = f.Tagged("FoodAdditional")[2];
        Assert.Equal(new Vector2(106f, -87f), third.LocalPosition);
        Assert.Equal(13, third.Require<Sprite>().Depth);
    }

    [Fact]
    public void TapsBeforeTheFirstTrayHasArrivedAreIgnored()
    {
        var f = GameSceneFixture.Start(1);

        f.Click("breadBot");
        // Stops while the first tray is still sliding in, so the next taps test the journey as
        // well as the moment before it.
        Assert.True(f.Host.AdvanceUntil(() => f.Game.curTray!.LocalPosition.X < 1000f, 5));
        f.Click("breadBot", "cola");

        Assert.Empty(f.Tagged("Food"));
        Assert.Empty(f.Tagged("FoodAdditional"));
        Assert.Equal(0, f.Host.Audio.Count(SoundNames.Plate));

        // Shows that the early taps were only ignored and left nothing behind that blocks the
        // first valid one.
        f.WaitForOpenTray();
        f.Click("breadBot");
        Assert.Single(f.Tagged("Food"));
    }

    [Fact]
    public void AfterAWrongTapEveryTapIsIgnoredUntilTheNextTrayHasArrived()
    {
        var f = OpenTray(1, Burger, []);
        var tray = f.Game.curTray!;

        f.Click("cutlet");
        // The waits add up, so taps are tried 0.1, 0.5 and 1.0 seconds after the mistake.
        foreach (var wait in new[] { 0.1, 0.4, 0.5 })
        {
            f.Host.Advance(wait);
            f.Click("breadBot", "cola");
        }

        Assert.Single(f.Tagged("Food"));
        Assert.Equal(1, f.Host.Audio.Count(SoundNames.WrongChoice));

        // Once the old tray is destroyed its cutlet is gone too, so an empty result below means
        // that the new tap was refused as well.
        f.Host.AdvanceUntil(() => tray.IsDestroyed, 2);
        f.Click("breadBot");
        Assert.Empty(f.Tagged("Food"));

        f.WaitForOpenTray();
        f.Click("breadBot");
        Assert.Single(f.Tagged("Food"));
        // A freshly landed item belongs to the order panel; only a finished or failed tray takes
        // its items along.
        Assert.Equal(f.Input.orderPanel, f.Tagged("Food")[0].Parent);
    }

    /// <summary>
    /// A refused juice tap still plays its sound, whereas a refused cola tap is silent; neither
    /// puts an item down.
    /// </summary>
    [Fact]
    public void RefusedJuiceTapIsStillHeard()
    {
        var f = GameSceneFixture.Start(100);

        f.Click("juice", "cola");

        Assert.Equal(1, f.Host.Audio.Count(SoundNames.Juice));
        Assert.Equal(0, f.Host.Audio.Count(SoundNames.Cola));
        Assert.Empty(f.Tagged("FoodAdditional"));
    }

    /// <summary>
    /// The bottom bread has a fixed depth of 3, and the other items draw from a counter that also
    /// starts at 3 and is not reset between orders. The first burger takes 3 and 4 from it, so the
    /// second continues with 5, 6 and 7 above its own bread at 3.
    /// </summary>
    [Fact]
    public void BurgerDepthsStartAtThreeAndKeepRisingAcrossOrders()
    {
        var f = OpenTray(1, Burger, []);

        f.Click("breadBot", "cutlet", "breadTop");
        var first = f.Tagged("Food").Select(item => item.Require<Sprite>().Depth).ToArray();
        Assert.Equal(new[] { 3, 3, 4 }, first);

        f.WaitForNextTray();
        f.SetOrder(["breadBot", "ketchup", "cheese", "breadTop"], []);
        f.Click("breadBot", "ketchup", "cheese", "breadTop");
        var second = f.Tagged("Food").Select(item => item.Require<Sprite>().Depth).ToArray();
        Assert.Equal(new[] { 3, 5, 6, 7 }, second);
    }

    [Fact]
    public void StackedItemsSitFlushOnTheOneBelow()
    {
        var f = OpenTray(1, ["breadBot", "cheese", "cutlet", "breadTop"], []);

        f.Click("breadBot", "cheese", "cutlet");
        var food = f.Tagged("Food");
        // Corners are read without letting time pass, since a later item pushes the one below it
        // down after a delay and would change the gap.
        var cheese = food[1].Require<Sprite>().WorldCorners;
        var cutlet = food[2].Require<Sprite>().WorldCorners;

        // Before the nudge: the cutlet's underside rests within a couple of units of the cheese's top.
        Assert.InRange(cutlet.BottomLeft.Y - cheese.TopLeft.Y, -3f, 3f);
    }

    [Fact]
    public void ATrayArrivingAfterTheEndOfTimeTakesNoTaps()
    {
        var f = GameSceneFixture.Start(1);
        f.WaitForOpenTray();
        f.RunOutTheClock();

        // Called directly, as an arriving tray would do, to show that the end of time outranks the
        // arrival.
        f.Input.AllowMakeChoice();

        Assert.False(f.Input.allowMakeChoise);
    }

    [Fact]
    public void EachItemLandsAboveTheOneBelowAndNudgesIt()
    {
        // Four items are ordered but only three are tapped, so the order stays open and the tray
        // does not carry the items off during the measurement.
        var f = OpenTray(1, ["breadBot", "cutlet", "ketchup", "breadTop"], []);

        f.Click("breadBot", "cutlet");
        var cutlet = f.Tagged("Food")[1];
        Assert.Equal(new Vector2(-318f, -54f), cutlet.LocalPosition);
        Assert.Equal(new Vector2(-312f, -97f), f.Tagged("Food")[0].LocalPosition);

        // The first filling finds the previous burger's top gone and nudges nothing.
        f.Host.Advance(0.25);
        Assert.Equal(new Vector2(-318f, -54f), cutlet.LocalPosition);

        f.Click("ketchup");
        // The two waits bracket the nudge: after 0.17 seconds the cutlet is still at -54, and by
        // 0.22 it has dropped 5 units to -59.
        f.Host.Advance(0.17);
        Assert.Equal(-54f, cutlet.LocalPosition.Y);
        f.Host.Advance(0.05);
        Assert.Equal(-59f, cutlet.LocalPosition.Y);
        Assert.Equal(-45f, f.Tagged("Food")[2].LocalPosition.Y);
    }

    /// <summary>
    /// The finished burger and the cola each start a delayed completion check. With 0 or 6 frames
    /// between them both are pending together, and the first to find the order complete must keep
    /// the second from paying again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void TwoCompletionChecksWithinTheirDelayPayAndEndTheOrderOnce(int framesBetween)
    {
        var f = OpenTray(100, Burger, ["cola"]);
        // Counted beforehand because the log already holds earlier arrivals; only the increase of
        // one matters.
        var arrivals = f.Host.Log.Lines.Count(l => l == "MoveTrayToCenter()");

        f.Click("breadBot", "cutlet", "breadTop");
        f.Host.AdvanceFrames(framesBetween);
        f.Click("cola");
        f.Host.Advance(0.5);

        Assert.Equal(3, f.Score.scoreBurger);
        Assert.Equal(2, f.Score.scoreAdditFood);
        Assert.Equal(3, f.Score.bonus);
        Assert.Equal(1, f.CountNamed("CoinCenter(Clone)"));
        Assert.Equal(1, f.Host.Audio.Count(SoundNames.Coins1));

        // Runs well past both checks, so a second tray departure or a second payment would show up
        // here. The total stays 3 + 2 + 3 = 8.
        f.Host.Advance(2);
        Assert.Equal(arrivals + 1, f.Host.Log.Lines.Count(l => l == "MoveTrayToCenter()"));
        Assert.Equal(1, f.Host.Audio.Count(SoundNames.TrayOut));
        Assert.Equal(8, f.Score.scoreWithBonus);
    }

    /// <summary>
    /// With an order time of 10 seconds, the cases fall on and just under the limits: 40 percent
    /// left pays 3, 30 pays 2, 20 pays 1, and less pays nothing. Three coins have their own sound,
    /// and one or two share another.
    /// </summary>
    [Theory]
    [InlineData(4f, 3, "CoinLeft CoinCenter CoinRight", SoundNames.Coins1)]
    [InlineData(3.99f, 2, "CoinCenter CoinRight", SoundNames.Coins2)]
    [InlineData(3f, 2, "CoinCenter CoinRight", SoundNames.Coins2)]
    [InlineData(2.99f, 1, "CoinCenter", SoundNames.Coins2)]
    [InlineData(2f, 1, "CoinCenter", SoundNames.Coins2)]
    [InlineData(1.99f, 0, "", null)]
    public void SpeedBonusFollowsThePercentageOfOrderTimeLeft(float secondsLeft, int bonus, string coins, string? sound)
    {
        var f = OpenTray(1, Burger, []);
        // The order clock is stopped first; otherwise it would run on before the check, and a case
        // placed exactly on a limit would slip below it.
        f.OrderTimeLine.allowTimeCounting = false;
        f.OrderTimeLine.curOrderTime = 10f;
        f.OrderTimeLine.remainingTime = secondsLeft;

        f.Click("breadBot", "cutlet", "breadTop");
        // Thirteen frames are just enough for the delayed check to have paid.
        f.Host.AdvanceFrames(13);

        Assert.Equal(bonus, f.Score.bonus);
        // Keeps the coins that were made exactly once, listed from left to right to match the
        // expected text.
        var made = new[] { "CoinLeft", "CoinCenter", "CoinRight" }.Where(c => f.CountNamed(c + "(Clone)") == 1);
        Assert.Equal(coins, string.Join(' ', made));
        Assert.Equal(sound == SoundNames.Coins1 ? 1 : 0, f.Host.Audio.Count(SoundNames.Coins1));
        Assert.Equal(sound == SoundNames.Coins2 ? 1 : 0, f.Host.Audio.Count(SoundNames.Coins2));
    }

    [Fact]
    public void FiveItemBurgerWithTwoSideItemsAtThirtyFivePercentPaysElevenAndTwoCoins()
    {
        var f = OpenTray(100, ["breadBot", "cutlet", "ketchup", "cheese", "breadTop"], ["cola", "cake1"]);
        f.OrderTimeLine.allowTimeCounting = false;
        // 35 percent lies between the limits of 30 and 40, so the bonus is 2: 5 burger items, 2
        // side items at 2 each and the bonus make 11.
        f.OrderTimeLine.remainingTime = 0.35f * f.OrderTimeLine.curOrderTime;

        // Side items are mixed in among the burger items on purpose: they must not disturb the
        // burger's own sequence.
        f.Click("cake1", "breadBot", "cutlet", "cola", "ketchup", "cheese", "breadTop");
        f.Host.AdvanceFrames(13);

        Assert.Equal(5, f.Score.scoreBurger);
        Assert.Equal(4, f.Score.scoreAdditFood);
        Assert.Equal(2, f.Score.bonus);
        Assert.Equal(11, f.Score.scoreWithBonus);
        Assert.Equal(1, f.CountNamed("CoinCenter(Clone)") + f.CountNamed("CoinLeft(Clone)"));
        Assert.Equal(1, f.CountNamed("CoinRight(Clone)"));
    }

    [Fact]
    public void OrderCompletedAsTheLevelClockRunsOutEarnsNothing()
    {
        var f = OpenTray(1, Burger, []);

        // Keep the order's own bar from failing it while the level runs out.
        f.OrderTimeLine.StopGameForTutor();
        f.Click("breadBot", "cutlet");
        // Stops with less than 0.1 seconds left, which is shorter than the completion delay. The
        // last tap is therefore accepted in time, but its check falls after the end of the level
        // and must pay nothing.
        Assert.True(f.Host.AdvanceUntil(() => f.Time.restTime < 0.1f, 70));
        Assert.False(f.Time.gameOver);
        f.Click("breadTop");
        Assert.True(f.Input.isMainOrderComplete);

        f.Host.Advance(0.5);
        Assert.True(f.Time.gameOver);
        Assert.Equal(0, f.Score.scoreWithBonus);
        Assert.Equal(0, f.CountNamed("CoinCenter(Clone)"));
        // The tray must not leave either, since no further order may begin.
        Assert.Equal(0, f.Host.Audio.Count(SoundNames.TrayOut));
    }

    [Fact]
    public void KeysTapTheirIngredientButtons()
    {
        var f = OpenTray(1, Burger, []);

        // The keys stand for breadBot, cutlet and breadTop in turn; a key tied to another button
        // would break the sequence, and the order would not pay 3.
        f.Host.PressKey(Key.B);
        f.Host.PressKey(Key.D1);
        f.Host.PressKey(Key.T);
        f.Host.Advance(0.25);

        Assert.Equal(3, f.Score.scoreBurger);
    }
}

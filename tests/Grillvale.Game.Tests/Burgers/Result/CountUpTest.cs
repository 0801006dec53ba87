/*
 * Checks the figures that count up on the result panel, first through the step table alone and
 * then through whole count-ups played on a headless scene. The scene tests set the money before
 * opening the panel, then advance frames until a figure or the verdict is reached. Watch turns one
 * label into the list of texts it passed through, so a test can compare the complete sequence.
 */
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Result;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Result;

public class CountUpTest
{
    /// <summary>
    /// The rows sit on both sides of the limits 50, 70, 100 and 150, where at least one figure
    /// changes its step. Going from 50 to 51, for example, drops burger money from 3 to 2 but
    /// leaves the bonus at 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, 2, 4)]
    [InlineData(50, 3, 3, 2, 4)]
    [InlineData(51, 2, 2, 2, 3)]
    [InlineData(70, 2, 2, 2, 3)]
    [InlineData(71, 2, 2, 1, 3)]
    [InlineData(100, 2, 2, 1, 3)]
    [InlineData(101, 1, 1, 1, 2)]
    [InlineData(150, 1, 1, 1, 2)]
    [InlineData(151, 1, 1, 1, 1)]
    public void EachFigureStepsByItsTableForTheValueShownBeforeTheTick(int shown, int burgers, int sideItems, int bonus, int total)
    {
        Assert.Equal(burgers, CountUpSteps.BurgerMoney(shown));
        Assert.Equal(sideItems, CountUpSteps.SideItemMoney(shown));
        Assert.Equal(bonus, CountUpSteps.Bonus(shown));
        Assert.Equal(total, CountUpSteps.Total(shown));
    }

    [Fact]
    public void BurgerMoneyOf52PassesTheRealFigureForOneTickThenShowsIt()
    {
        var scene = GameSceneFixture.Settled(3);
        scene.Earn(52, 4, 2);
        scene.OpenPanel();
        var shown = Watch(scene, scene.Result.burgerScoreLbl!, () => !scene.Result.allowCountBurgerScore && scene.Result.burgScoreForShowing == 52);

        List<string> expected = ["0"];
        for (var v = 3; v <= 51; v += 3)
        {
            expected.Add(v.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        // The step depends on the value already shown: 48 still adds 3 and gives 51, but 51 adds 2
        // and gives 53. That is past 52, so the next tick puts the real figure on.
        expected.Add("53");
        expected.Add("52");
        Assert.Equal(expected, shown);

        // 17 steps of 3, the overshoot and the final tick: one tick sound each.
        Assert.Equal(19, scene.Host.Audio.Count(SoundNames.ScoreTick));
        Assert.Equal("66", scene.Text(scene.Result.targetScoreLbl));
    }

    [Fact]
    public void AFigureOfNothingShowsZeroOnItsFirstTickAndTheNextStageFollows()
    {
        var scene = GameSceneFixture.Settled(3);
        scene.Earn(0, 0, 0);
        scene.OpenPanel();

        Assert.True(scene.Host.AdvanceUntil(() => scene.Host.Audio.Count(SoundNames.ScoreTick) == 1, 5));
        Assert.Equal("0", scene.Text(scene.Result.burgerScoreLbl));
        Assert.False(scene.Result.allowCountBurgerScore);

        scene.UntilVerdict();
        // One tick sound for each of the four figures: burgers, side items, bonus and total. A
        // figure of zero still takes its tick.
        Assert.Equal(4, scene.Host.Audio.Count(SoundNames.ScoreTick));
        Assert.Equal("0", scene.Text(scene.Result.totalScoreLbl));
        Assert.True(scene.Shows(scene.Result.crossSprite));
    }

    [Fact]
    public void EveryFigureEndsOnItsRealValueAndTheTargetShowsFromTheFirstTick()
    {
        var scene = GameSceneFixture.Settled(3);
        scene.Earn(37, 12, 9);
        scene.OpenPanel();
        Assert.Equal("", scene.Text(scene.Result.targetScoreLbl));

        scene.UntilVerdict();

        Assert.Equal("37", scene.Text(scene.Result.burgerScoreLbl));
        Assert.Equal("12", scene.Text(scene.Result.additFoodScoreLbl));
        Assert.Equal("9", scene.Text(scene.Result.bonusLbl));
        Assert.Equal("58", scene.Text(scene.Result.totalScoreLbl));
        Assert.Equal("66", scene.Text(scene.Result.targetScoreLbl));
    }

    /// <summary>Every text the label shows, in order, until <paramref name="done"/> holds.</summary>
    private static List<string> Watch(GameSceneFixture scene, Label label, Func<bool> done)
    {
        var seen = new List<string> { label.Text };
        // The limit of 1200 frames keeps a count-up that hangs from blocking the run; the
        // assertion after the loop then reports it.
        for (var frame = 0; frame < 60 * 20 && !done(); frame++)
        {
            scene.Host.AdvanceFrames(1);
            // Only changes are recorded, so a text that stays for several frames gives one entry.
            if (label.Text != seen[^1])
            {
                seen.Add(label.Text);
            }
        }

        Assert.True(done(), "the count-up did not end");
        return seen;
    }
}

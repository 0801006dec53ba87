/*
 * Starts each listed level and compares its target score with the expected one, both as a number
 * and as the text of TargetScoreLbl.
 */
namespace Grillvale.Game.Tests.Burgers.Money;

public class ScoreTargetTest
{
    /// <summary>
    /// From level 6 on the rows give both ends of each band, so a limit that is off by one fails:
    /// 10 still has 80 and 11 already has 90. Levels 1 to 5 each have their own target.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 62)]
    [InlineData(3, 66)]
    [InlineData(4, 68)]
    [InlineData(5, 70)]
    [InlineData(6, 80)]
    [InlineData(10, 80)]
    [InlineData(11, 90)]
    [InlineData(20, 90)]
    [InlineData(21, 95)]
    [InlineData(30, 95)]
    [InlineData(31, 100)]
    [InlineData(45, 100)]
    [InlineData(46, 110)]
    [InlineData(60, 110)]
    [InlineData(61, 115)]
    [InlineData(75, 115)]
    [InlineData(76, 120)]
    [InlineData(90, 120)]
    [InlineData(91, 125)]
    [InlineData(105, 125)]
    [InlineData(106, 130)]
    [InlineData(120, 130)]
    [InlineData(121, 135)]
    [InlineData(135, 135)]
    [InlineData(136, 140)]
    [InlineData(150, 140)]
    [InlineData(151, 145)]
    [InlineData(165, 145)]
    [InlineData(166, 150)]
    [InlineData(175, 150)]
    [InlineData(176, 160)]
    [InlineData(180, 160)]
    public void TheTargetLabelShowsTheLevelsTarget(int level, int target)
    {
        var scene = GameSceneFixture.Settled(level);

        Assert.Equal(target, scene.Score.GetTargetScore());
        // The invariant culture keeps the expected text independent of the machine's settings.
        Assert.Equal(target.ToString(System.Globalization.CultureInfo.InvariantCulture), scene.Host.LabelText("TargetScoreLbl"));
    }
}

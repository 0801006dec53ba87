/*
 * Checks helpers the mini-games share, without starting a scene: the step table of a result's
 * count-up, the rule that puts a number on two digit labels, and the tables of unit positions. The
 * expected steps and points are written out here, so a change to a table has to be made in both
 * places.
 */
using System.Numerics;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tests.Shared.MiniGames;

public class MiniGameKitTest
{
    // The steps of the drink game's count-up, which the same result panel runs.
    private static readonly CountUpTable Drinks = new(
        new CountUpTable.Row(200, 47), new CountUpTable.Row(100, 23), new CountUpTable.Row(50, 11),
        new CountUpTable.Row(10, 7), new CountUpTable.Row(5, 2), new CountUpTable.Row(1, 1));

    [Theory]
    [InlineData(250, new[] { 47, 47, 23, 23, 23, 11, 11, 11, 11, 7, 7, 7, 7, 7, 2, 2, 1, 1, 1, 1 })]
    [InlineData(12, new[] { 7, 2, 1, 1, 1 })]
    [InlineData(1, new[] { 1 })]
    public void ACountUpTableNeverPassesTheScore(int score, int[] steps)
    {
        var shown = 0;
        var taken = new List<int>();
        while (shown < score)
        {
            // The step depends on what is left, and a row applies from its own number up: 250 and
            // 203 left take 47 each, 156 falls to the row of 100 and takes 23, and exactly 5 left
            // takes 2.
            var step = Drinks.Step(score - shown);
            taken.Add(step);
            shown += step;
        }

        Assert.Equal(steps, taken);
        Assert.Equal(score, shown);
        Assert.Equal(1, CountUpTable.OnePerTick.Step(250));
        Assert.Equal(0, CountUpTable.OnePerTick.Step(0));
    }

    [Theory]
    [InlineData(30, "3", "0")]
    [InlineData(29, "2", "9")]
    [InlineData(10, "1", "0")]
    [InlineData(9, "0", "9")]
    [InlineData(0, "0", "0")]
    [InlineData(130, "1", "3")]
    public void TheDigitRuleShowsTheFirstTwoCharactersOrALeadingZero(int value, string tens, string units)
    {
        var world = new Engine.Hosting.HeadlessHost().World;
        var a = world.CreateObject("Tens").AddComponent<Label>();
        var b = world.CreateObject("Units").AddComponent<Label>();

        // Digits are taken from the left of the number's text, so 130 gives 1 and 3, while 9 is
        // padded to 0 and 9.
        DigitLabels.Show(value, a, b);

        Assert.Equal((tens, units), (a.Text, b.Text));
    }

    [Fact]
    public void ThePositionTablesHoldOnePointPerUnitWithTheRaisedSixthPointOfTable8()
    {
        for (var n = 1; n <= PositionTables.Count; n++)
        {
            var table = PositionTables.Table(n);
            // Table n holds n + 1 points, while ForUnits takes the number of units itself:
            // ForUnits(2) gives two points.
            Assert.Equal(n + 1, table.Length);
            Assert.Equal(table.Length, table.Distinct().Count());
            Assert.All(table, p => Assert.InRange(MathF.Abs(p.X), 0f, 240f));
            Assert.All(table, p => Assert.InRange(MathF.Abs(p.Y), 0f, 200f));
        }

        Assert.Equal(new Vector2(220, 2), PositionTables.Table(8)[5]);
        Assert.Equal([new Vector2(-100, 0), new Vector2(100, 0)], PositionTables.ForUnits(2).ToArray());
        Assert.Equal(new Vector2(-225, -120), PositionTables.ForUnits(12)[8]);
    }
}

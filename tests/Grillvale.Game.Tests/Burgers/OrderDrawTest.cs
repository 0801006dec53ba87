/*
 * Calls MakeNewOrder many times in games started with a given seed and checks the orders it leaves
 * in orderMain and orderAdditional. Single orders are held to the level's choice lists and length
 * limits, and whole runs to the longest lengths and to the shares of the three kinds of order. The
 * last test runs the level clock out first and expects a further call to change nothing.
 */
using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Game.Tests.Burgers;

public class OrderDrawTest
{
    /// <summary>
    /// Enough draws for the shares to settle: with a chance of one third, the standard deviation
    /// over 3000 draws is about 0.009, so limits of 0.29 and 0.38 lie some five deviations away.
    /// </summary>
    private const int Draws = 3000;

    [Theory]
    [InlineData(1, 7)]
    [InlineData(100, 11)]
    [InlineData(166, 23)]
    public void OrdersFollowTheLevelAndNeverRepeatAnItemDirectly(int level, int seed)
    {
        var f = GameSceneFixture.Start(level, seed);
        var game = f.Game;
        string? lastSide = null;
        var longestBurger = 0;
        var longestSides = 0;

        for (var n = 0; n < Draws; n++)
        {
            game.MakeNewOrder();
            var main = game.orderMain;
            var sides = game.orderAdditional;
            Assert.True(main.Count > 0 || sides.Count > 0, "An order is never empty.");
            // A part with no items counts as complete as soon as the order is made, so the other
            // part alone can finish it.
            Assert.Equal(sides.Count == 0, f.Input.isAdditOrderComplete);
            Assert.Equal(main.Count == 0, f.Input.isMainOrderComplete);

            if (main.Count > 0)
            {
                Assert.Equal(Ingredients.BreadBot.Id, main[0]);
                Assert.Equal(Ingredients.BreadTop.Id, main[^1]);
                // The level's limit counts fillings without the two buns: a burger of five items
                // has three.
                var fillings = main.Count - 2;
                Assert.InRange(fillings, 1, game.curMaxBurgerLenght);
                longestBurger = Math.Max(longestBurger, fillings);
                for (var i = 1; i <= fillings; i++)
                {
                    Assert.Contains(main[i], game.elmntsMainForChoosing);
                    // For the first filling the neighbour is the bottom bun; from the second on,
                    // this forbids the same filling twice in a row.
                    Assert.NotEqual(main[i - 1], main[i]);
                }
            }

            Assert.InRange(sides.Count, 0, game.curMaxAdditElmntsLenght);
            longestSides = Math.Max(longestSides, sides.Count);
            foreach (var side in sides)
            {
                // The rule reaches across orders: an order's first side item differs from the last one before it.
                Assert.Contains(side, game.elmntsAdditionalChoosing);
                Assert.NotEqual(lastSide, side);
                lastSide = side;
            }
        }

        // The range checks in the loop only show that the limits are not exceeded. These show that
        // the longest burger and the longest side order do occur.
        Assert.Equal(game.curMaxBurgerLenght, longestBurger);
        Assert.Equal(game.curMaxAdditElmntsLenght, longestSides);
    }

    [Fact]
    public void LevelOneBurgersHoldOneToThreeOfCutletKetchupAndCheeseAndSideOrdersOneItem()
    {
        var f = GameSceneFixture.Start(1, 5);

        for (var n = 0; n < 500; n++)
        {
            f.Game.MakeNewOrder();
            // For an order without a burger nothing is left after Skip and SkipLast, and the check
            // passes.
            Assert.All(f.Game.orderMain.Skip(1).SkipLast(1), id => Assert.Contains(id, new[] { "cutlet", "ketchup", "cheese" }));
            Assert.InRange(f.Game.orderMain.Count, 0, 5);
            // One or two items would mean a burger without a filling, so only 0, 3, 4 and 5 are
            // left.
            Assert.True(f.Game.orderMain.Count != 1 && f.Game.orderMain.Count != 2);
            Assert.InRange(f.Game.orderAdditional.Count, 0, 1);
            Assert.All(f.Game.orderAdditional, id => Assert.Contains(id, new[] { "cola", "cake1" }));
        }
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(100, 4)]
    public void BurgerOnlyBurgerWithSidesAndSidesOnlyComeAboutAThirdEach(int level, int seed)
    {
        var f = GameSceneFixture.Start(level, seed);
        int burgerOnly = 0, both = 0, sidesOnly = 0;

        for (var n = 0; n < Draws; n++)
        {
            f.Game.MakeNewOrder();
            var burger = f.Game.orderMain.Count > 0;
            var sides = f.Game.orderAdditional.Count > 0;
            if (burger && sides)
            {
                both++;
            }
            else if (burger)
            {
                burgerOnly++;
            }
            else
            {
                // No burger means side items only, because an order is never empty.
                sidesOnly++;
            }
        }

        Assert.InRange(burgerOnly / (double)Draws, 0.29, 0.38);
        Assert.InRange(both / (double)Draws, 0.29, 0.38);
        Assert.InRange(sidesOnly / (double)Draws, 0.29, 0.38);
    }

    [Fact]
    public void NoOrderIsMadeAfterTheLevelClockRanOut()
    {
        var f = GameSceneFixture.Start(1, 2);
        f.WaitForOpenTray();
        f.RunOutTheClock();
        // Copies are needed: if the call refilled the same list, comparing that list with itself
        // would always pass.
        var main = f.Game.orderMain.ToArray();
        var sides = f.Game.orderAdditional.ToArray();
        var pictures = f.Tagged("TopMenuFood");

        f.Game.MakeNewOrder();

        Assert.Equal(main, f.Game.orderMain);
        Assert.Equal(sides, f.Game.orderAdditional);
        Assert.Equal(pictures, f.Tagged("TopMenuFood"));
        Assert.All(pictures, p => Assert.False(p.IsDestroyed));
    }
}

using System.Numerics;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;

namespace Grillvale.Game.Tests.QuickTap;

public class BoardTest
{
    [Fact]
    public void TheFirstBoardIsTwoFinishedBurgersThatScoreTwoAndBringThreeUnits()
    {
        var game = QuickTapFixture.Start();
        Assert.Empty(game.Units());

        game.Host.Advance(0.5);
        var first = game.Units();
        Assert.Equal([new Vector2(-100, 0), new Vector2(100, 0)], first.Select(u => u.LocalPosition));
        Assert.All(first, u => Assert.Equal(QuickTapController.Burger2Name, u.Name));

        game.TapAt(new Vector2(-100, 0));
        game.TapAt(new Vector2(100, 0));
        Assert.Equal(2, game.Score.Score);
        Assert.Empty(game.Units());

        game.Host.Advance(0.5);
        var second = game.Units();
        Assert.Equal([new Vector2(0, 0), new Vector2(-200, 0), new Vector2(200, 0)], second.Select(u => u.LocalPosition));
        Assert.DoesNotContain(second, u => u.Name == QuickTapController.Burger0Name);
    }
}

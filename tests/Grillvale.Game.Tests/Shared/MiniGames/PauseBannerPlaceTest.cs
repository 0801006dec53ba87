/*
 * Plays each of two mini-games up to its tenth board, pauses there and checks that the banner
 * shown in the pause lies over no button. Both tests hand their host and unit count to one shared
 * assertion.
 */
using Grillvale.Engine.Input;
using Grillvale.Game.Tests.Ads;
using Grillvale.Game.Tests.ChooseDrink;
using Grillvale.Game.Tests.QuickTap;

namespace Grillvale.Game.Tests.Shared.MiniGames;

public class PauseBannerPlaceTest
{
    // Nine boards cleared: the tenth holds eleven units, the lowest of them at the board's foot.
    private const int Boards = 9;

    [Fact]
    public void TheBannerInTheQuickTapPauseCoversNoButtonOfThePauseOrOfABoardDownToItsFoot()
    {
        var game = QuickTapFixture.Start();
        game.FirstTouch();
        game.ClearBoards(Boards);
        game.WaitForBoard();

        AssertBannerCoversNothing(game.Host, game.Units().Count);
    }

    [Fact]
    public void TheBannerInTheChooseDrinkPauseCoversNoButtonOfThePauseOrOfABoardDownToItsFoot()
    {
        var game = ChooseDrinkFixture.Start();
        game.FirstTouch();
        game.SolveBoards(Boards);
        game.WaitForBoard();

        AssertBannerCoversNothing(game.Host, game.Units().Count);
    }

    private static void AssertBannerCoversNothing(Engine.Hosting.HeadlessHost host, int units)
    {
        // Guards the setup: 9 cleared boards must lead to 9 + 2 = 11 units, or the banner would be
        // judged against a smaller board.
        Assert.Equal(Boards + 2, units);
        // Space pauses the game, and the banner is then waited for; without it the empty list
        // below would prove nothing.
        host.PressKey(Key.Space);
        Assert.True(BannerCover.WaitForBanner(host), "no banner in the pause");

        Assert.Empty(BannerCover.ButtonsUnder(host));
    }
}

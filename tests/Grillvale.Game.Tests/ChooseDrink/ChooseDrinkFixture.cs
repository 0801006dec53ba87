using Grillvale.Engine.Hosting;
using Grillvale.Engine.Storage;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Shared.MiniGames;

namespace Grillvale.Game.Tests.ChooseDrink;

/// <summary>
/// The Choose Drink screen started directly on a headless host with a seeded random source, its
/// controllers at hand, and the moves of a player: tap a drink, bring a board to one kind, wait
/// for the next board.
/// </summary>
public sealed class ChooseDrinkFixture : MiniGameFixture<ChooseDrinkController, TimeController_ChooseDrink, ScoreController_ChooseDrink, GameOverController_ChooseDrink, UnitBtnScript_ChooseDrink>
{
    private ChooseDrinkFixture(HeadlessHost host)
        : base(host)
    {
    }

    public static ChooseDrinkFixture Start(int seed = 1, IKeyValueStore? store = null, string language = "en_US.UTF-8", double frameSeconds = 1.0 / 60.0) =>
        new(Open(SceneNames.ChooseDrink, seed, store, language, frameSeconds));

    /// <summary>The screen already open on <paramref name="host"/> (entered from the main menu, say).</summary>
    public static ChooseDrinkFixture On(HeadlessHost host) => new(host);

    /// <summary>The kinds (0, 1, 2) of the drinks on the board, in creation order.</summary>
    public int[] Kinds() => [.. Units().Select(u => ChooseDrinkController.KindOf(u.Name))];

    /// <summary>Taps every drink that differs from the first one until it matches; the last tap makes the board uniform.</summary>
    public void MakeUniform()
    {
        var drinks = Units();
        var target = ChooseDrinkController.KindOf(drinks[0].Name);
        foreach (var drink in drinks.Skip(1))
        {
            var place = drink.LocalPosition;
            var taps = (target - ChooseDrinkController.KindOf(drink.Name) + ChooseDrinkController.KindCount) % ChooseDrinkController.KindCount;
            for (var i = 0; i < taps; i++)
            {
                TapAt(place);
            }
        }
    }

    /// <summary>Solves <paramref name="boards"/> combinations one after another and waits for each to be cleared.</summary>
    public void SolveBoards(int boards)
    {
        for (var i = 0; i < boards; i++)
        {
            WaitForBoard();
            MakeUniform();
            Assert.True(Host.AdvanceUntil(() => Units().Count == 0, 1), "The uniform board was not cleared.");
        }
    }
}

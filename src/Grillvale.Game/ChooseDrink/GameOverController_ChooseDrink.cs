using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.ChooseDrink;

/// <summary>Choose Drink's result panel (on "GameController"), keeping its best under "BestScoreChDrink".</summary>
public sealed class GameOverController_ChooseDrink : MiniGameResult
{
    protected override MiniGameMode Mode => ChooseDrinkMode.Values;
}

using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.ChooseDrink;

/// <summary>Choose Drink's in-game buttons: reload loads "ChooseDrink", the leaderboard and shares are Choose Drink's.</summary>
public sealed class UI_Buttons_ChooseDrink : MiniGameButtons
{
    protected override MiniGameMode Mode => ChooseDrinkMode.Values;
}

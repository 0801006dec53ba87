using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.ChooseDrink;

/// <summary>Choose Drink's clock (on "GameController"): the shared mini-game clock.</summary>
public sealed class TimeController_ChooseDrink : MiniGameClock
{
}

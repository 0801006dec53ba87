using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.ChooseDrink;

/// <summary>The puff of smoke a changed drink, or a whole solved board, leaves.</summary>
public sealed class SmokeScript_ChooseDrink : SmokePuff
{
}

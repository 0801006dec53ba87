using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.ChooseDrink;

/// <summary>Choose Drink's score (on "GameController"): a board of n drinks is worth n + 10.</summary>
public sealed class ScoreController_ChooseDrink : MiniGameScore
{
    /// <summary>Bonus on top of the board's size.</summary>
    public const int BoardBonus = 10;

    public ChooseDrinkController? chooseDrinkController;

    /// <summary>Read when the board is scored, before it grows for the next one.</summary>
    protected override int PointsPerScore() =>
        chooseDrinkController == null ? 0 : chooseDrinkController.combinationEnum + BoardBonus;
}

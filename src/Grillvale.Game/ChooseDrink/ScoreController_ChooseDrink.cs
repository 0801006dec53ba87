using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.ChooseDrink;

/// <summary>Choose Drink's score (on "GameController"): a board of n drinks is worth n + 10.</summary>
public sealed class ScoreController_ChooseDrink : MiniGameScore
{
    /// <summary>Bonus on top of the board's size.</summary>
    public const int BoardBonus = 10;

    public ChooseDrinkController chooseDrinkController = null!;

    /// <summary>The label, then the board whose size a success is worth.</summary>
    public override void CheckLinks(LinkCheck check)
    {
        base.CheckLinks(check);
        check.Require(chooseDrinkController, nameof(chooseDrinkController));
    }

    /// <summary>Read when the board is scored, before it grows for the next one.</summary>
    protected override int PointsPerScore() => chooseDrinkController.combinationEnum + BoardBonus;
}

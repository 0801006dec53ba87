using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.ChooseDrink;

/// <summary>
/// On every drink: a tap puts the next kind in its place; 0.6 s after the drink appeared it looks
/// once whether every drink on the board is now of one kind, and if so scores the board and
/// clears it in smoke. The drink is known by its name only.
/// </summary>
public sealed class UnitBtnScript_ChooseDrink : Behaviour
{
    /// <summary>Seconds from a drink's start to its one look at the board.</summary>
    public const float CheckDelay = 0.6f;

    public ChooseDrinkController? chooseDrinkController;
    public TimeController_ChooseDrink? timeControler;

    // The drinks found on the board, kept so a look allocates nothing; made with room for a
    // whole board and the drinks taking tapped ones' places, so it never grows in play.
    private readonly List<GameObject> drinks = new(2 * PositionTables.MaxUnits);

    // From the start to the look; a drink hidden or gone in between never looks.
    private bool waitingToLook;

    public void PressUnitBtn()
    {
        if (timeControler == null || timeControler.endOfTime || timeControler.timeIsPaused || chooseDrinkController == null)
        {
            return;
        }

        var kind = ChooseDrinkController.KindOf(GameObject.Name);
        if (kind < 0)
        {
            return;
        }

        var place = GameObject.LocalPosition;
        GameObject.Tag = ChooseDrinkController.UntaggedTag;
        chooseDrinkController.CreateDrink(ChooseDrinkController.NextKind(kind), place);
        chooseDrinkController.CreateUnitSmoke(Above(place));
        chooseDrinkController.PlayTapSound();
        GameObject.Destroy();
    }

    /// <summary>True when every drink on the board has the name of the first one found.</summary>
    public bool CheckForSuccessCombination()
    {
        drinks.Clear();
        World.FindAllWithTag(ChooseDrinkController.DrinkTag, drinks);
        if (drinks.Count == 0)
        {
            return false;
        }

        var name = drinks[0].Name;
        foreach (var drink in drinks)
        {
            if (drink.Name != name)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The one look at the board, <see cref="CheckDelay"/> after the start.</summary>
    public void LookAtTheBoard()
    {
        if (!waitingToLook)
        {
            return;
        }

        waitingToLook = false;

        // The look does not ask the clock: a board finished in the last moments still counts.
        if (chooseDrinkController == null || !CheckForSuccessCombination())
        {
            return;
        }

        World.Find(MiniGameObjects.GameController)?.GetComponent<ScoreController_ChooseDrink>()?.AddScore();
        chooseDrinkController.IncreaseCombinationEnum();
        drinks.Clear();
        World.FindAllWithTag(ChooseDrinkController.DrinkTag, drinks);
        chooseDrinkController._CreateNewCombination();
        foreach (var drink in drinks)
        {
            if (drink != GameObject)
            {
                chooseDrinkController.CreateUnitSmoke(Above(drink.LocalPosition));
                drink.Destroy();
            }
        }

        chooseDrinkController.CreateUnitSmoke(Above(GameObject.LocalPosition));
        chooseDrinkController.PlaySmokeSound();
        GameObject.Destroy();
    }

    protected override bool SupportsReuse => true;

    protected override void ResetForReuse()
    {
        chooseDrinkController = null;
        timeControler = null;
        waitingToLook = false;
        drinks.Clear();
    }

    protected override void Start()
    {
        var holder = World.Find(MiniGameObjects.GameController);
        chooseDrinkController = holder?.GetComponent<ChooseDrinkController>();
        timeControler = holder?.GetComponent<TimeController_ChooseDrink>();
        waitingToLook = true;
        Invoke(nameof(LookAtTheBoard), CheckDelay);
    }

    // A hidden drink's look is off for good, as a stopped sequence would be.
    protected override void OnDisable() => waitingToLook = false;

    private static Vector2 Above(Vector2 place) => new(place.X, place.Y + MiniGameBoard.SmokeRise);
}

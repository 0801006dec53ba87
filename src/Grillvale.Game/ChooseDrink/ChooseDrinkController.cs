using System.Collections;
using System.Collections.Immutable;
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Timing;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.ChooseDrink;

/// <summary>
/// The Choose Drink board (on "GameController"): lays out one combination of drinks at a time,
/// each of three kinds, never of one kind to begin with; 0.5 s after a board has been brought to
/// one kind and scored, the next comes with one drink more, up to twelve. The first board waits
/// for a tutorial that opened with the screen.
/// </summary>
public sealed class ChooseDrinkController : MiniGameBoard
{
    public const string Drink0Name = "Drink_0";
    public const string Drink1Name = "Drink_1";
    public const string Drink2Name = "Drink_2";

    /// <summary>Every drink on the board carries this tag; the success check counts them by it.</summary>
    public const string DrinkTag = "Drink";

    /// <summary>A tapped drink on its way out, no longer counted as on the board.</summary>
    public const string UntaggedTag = "Drink_Untagged";

    public const int KindCount = 3;

    /// <summary>
    /// The kinds of the first two drinks, by combination size (2, 3, then 4 and more): one draw
    /// over the row's indices picks a pair, and no pair is of one kind.
    /// </summary>
    private static readonly ImmutableArray<ImmutableArray<(int First, int Second)>> FirstPairByDraw =
    [
        [(0, 1), (0, 2), (1, 2), (2, 1)],
        [(2, 1), (0, 2), (2, 1)],
        [(0, 1), (2, 1), (1, 2)],
    ];

    /// <summary>The kind of every further drink, by a draw of 0 to 3: half of them are the first kind.</summary>
    private static readonly ImmutableArray<int> FurtherKindByDraw = [0, 0, 1, 2];

    private static readonly ImmutableArray<string> KindNames = [Drink0Name, Drink1Name, Drink2Name];

    /// <summary>Taken when the board is built, so the tables are made then, not with the first combination.</summary>
    private readonly ImmutableArray<ImmutableArray<(int First, int Second)>> firstPairByDraw = FirstPairByDraw;

    private readonly ImmutableArray<int> furtherKindByDraw = FurtherKindByDraw;

    public Prefab drink_0 = null!;
    public Prefab drink_1 = null!;
    public Prefab drink_2 = null!;

    /// <summary>The kind (0, 1 or 2) a drink's name shows, or -1 for any other name.</summary>
    public static int KindOf(string name) => KindNames.IndexOf(name);

    /// <summary>The kind a tap turns <paramref name="kind"/> into: 0 to 1 to 2 and back to 0.</summary>
    public static int NextKind(int kind) => (kind + 1) % KindCount;

    /// <summary>The board's links, then the three drink templates.</summary>
    public override void CheckLinks(LinkCheck check)
    {
        base.CheckLinks(check);
        check.Require(drink_0, nameof(drink_0));
        check.Require(drink_1, nameof(drink_1));
        check.Require(drink_2, nameof(drink_2));
    }

    public override void CreateNewCombination()
    {
        var drinks = combinationEnum;
        var places = UnitsLocationMatrix(drinks - 1);
        var pairs = firstPairByDraw[Math.Min(drinks, 4) - PositionTables.MinUnits];
        var (first, second) = pairs[World.Random.Range(0, pairs.Length - 1)];
        CreateDrink(first, places[0]);
        CreateDrink(second, places[1]);
        for (var i = 2; i < drinks; i++)
        {
            CreateDrink(furtherKindByDraw[World.Random.Range(0, furtherKindByDraw.Length - 1)], places[i]);
        }
    }

    public void CreateDrink_0(Vector2 place) => CreateUnit(drink_0, place);

    public void CreateDrink_1(Vector2 place) => CreateUnit(drink_1, place);

    public void CreateDrink_2(Vector2 place) => CreateUnit(drink_2, place);

    /// <summary>A drink of <paramref name="kind"/> at a board point.</summary>
    public void CreateDrink(int kind, Vector2 place)
    {
        switch (kind)
        {
            case 0:
                CreateDrink_0(place);
                break;
            case 1:
                CreateDrink_1(place);
                break;
            default:
                CreateDrink_2(place);
                break;
        }
    }

    protected override void Start() => StartSequence(StartUp());

    private IEnumerator StartUp()
    {
        SetUpBoard();

        // A tutorial that opened with the screen holds the clock: the first board comes 0.5 s
        // after it has closed, not behind it.
        var clock = GameObject.GetComponent<TimeController_ChooseDrink>();
        if (clock is { timeIsPaused: true })
        {
            yield return Wait.Until(() => !clock.timeIsPaused);
        }

        yield return Wait.Seconds(NextCombinationDelay);
        CreateNewCombination();
    }
}

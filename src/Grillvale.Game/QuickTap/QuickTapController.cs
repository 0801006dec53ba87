using System.Collections.Immutable;
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.QuickTap;

/// <summary>
/// The Quick Tap board (on "GameController"): lays out one combination of burger units at a
/// time, each in one of three build states, and 0.5 s after the last one is gone the next with
/// one unit more, up to twelve.
/// </summary>
public sealed class QuickTapController : MiniGameBoard
{
    public const string Burger0Name = "Burger_0";
    public const string Burger1Name = "Burger_1";
    public const string Burger2Name = "Burger_2";

    /// <summary>
    /// The build state (0, 1 or 2) of each drawn value, by combination size: one random draw per
    /// unit over the row's indices. A row of one entry needs no draw.
    /// </summary>
    private static readonly ImmutableArray<ImmutableArray<int>> StateByDraw =
    [
        [2],
        [2, 1, 2],
        [2, 1, 0, 2],
        [2, 1, 0, 2],
        [2, 1, 0, 1],
        [2, 1, 0, 2, 1, 0],
        [2, 1, 0, 1, 0],
        [2, 1, 0, 1, 0, 0],
        [2, 1, 0, 1, 0, 0],
        [2, 1, 0, 1, 0, 0],
        [2, 1, 0, 1, 0, 0],
    ];

    /// <summary>Taken when the board is built, so the table is made then, not with the first combination.</summary>
    private readonly ImmutableArray<ImmutableArray<int>> stateByDraw = StateByDraw;

    public Prefab burger_0 = null!;
    public Prefab burger_1 = null!;
    public Prefab burger_2 = null!;
    public int restOfUnits;
    public int createdUnitsCount;

    /// <summary>The board's links, then the three burger templates.</summary>
    public override void CheckLinks(LinkCheck check)
    {
        base.CheckLinks(check);
        check.Require(burger_0, nameof(burger_0));
        check.Require(burger_1, nameof(burger_1));
        check.Require(burger_2, nameof(burger_2));
    }

    public override void CreateNewCombination()
    {
        var units = combinationEnum;
        var places = UnitsLocationMatrix(units - 1);
        var states = stateByDraw[units - PositionTables.MinUnits];
        createdUnitsCount = 0;
        for (var i = 0; i < units; i++)
        {
            var state = states.Length == 1 ? states[0] : states[World.Random.Range(0, states.Length - 1)];
            CreateUnit(Template(state), places[createdUnitsCount]);
            createdUnitsCount++;
        }

        restOfUnits = units;
    }

    public void ReduceRestOfUnits() => restOfUnits--;

    public int ReturnRestOfUnits() => restOfUnits;

    public void CreateBurger_1(Vector2 place) => CreateUnit(burger_1, place);

    public void CreateBurger_2(Vector2 place) => CreateUnit(burger_2, place);

    protected override void Start()
    {
        SetUpBoard();
        _CreateNewCombination();
    }

    private Prefab Template(int state) => state switch
    {
        0 => burger_0,
        1 => burger_1,
        _ => burger_2,
    };
}

using System.Collections.Immutable;
using System.Numerics;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// The board positions of the mini-games that lay out combinations: table n holds the n + 1
/// points of a combination of n + 1 units, in the order the units are made, local to the board's
/// centre anchor. The board spans about 500 by 400 units.
/// </summary>
public static class PositionTables
{
    public const int Count = 11;
    public const int MinUnits = 2;
    public const int MaxUnits = 12;

    private static readonly ImmutableArray<ImmutableArray<Vector2>> Tables =
    [
        [new(-100, 0), new(100, 0)],
        [new(0, 0), new(-200, 0), new(200, 0)],
        [new(-100, 80), new(-100, -80), new(100, 80), new(100, -80)],
        [new(0, 80), new(-200, 80), new(200, 80), new(100, -80), new(-100, -80)],
        [new(0, 80), new(-200, 80), new(200, 80), new(0, -80), new(-200, -80), new(200, -80)],
        [new(80, 80), new(240, 80), new(-80, 80), new(-240, 80), new(0, -80), new(165, -80), new(-165, -80)],
        [new(80, 80), new(240, 80), new(-80, 80), new(-240, 80), new(80, -80), new(240, -80), new(-80, -80), new(-240, -80)],

        // The sixth point stands two units higher than its row, as it always has.
        [new(0, 140), new(220, 140), new(-220, 140), new(-220, 0), new(0, 0), new(220, 2), new(-220, -140), new(220, -140), new(0, -140)],
        [new(0, 200), new(220, 120), new(-220, 120), new(-220, 0), new(0, 70), new(-220, -120), new(220, -120), new(0, -70), new(0, -200), new(220, 0)],
        [new(0, 0), new(220, 200), new(-220, 200), new(-220, 70), new(0, 120), new(220, 70), new(-220, -70), new(220, -70), new(0, -120), new(220, -200), new(-220, -200)],
        [new(75, 0), new(75, 120), new(75, -120), new(-75, 0), new(-75, 120), new(-75, -120), new(-225, 0), new(-225, 120), new(-225, -120), new(225, 0), new(225, 120), new(225, -120)],
    ];

    /// <summary>Table <paramref name="number"/> (1 to 11), as the board controllers name them.</summary>
    public static ImmutableArray<Vector2> Table(int number)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, Count);
        return Tables[number - 1];
    }

    /// <summary>The table for a combination of <paramref name="units"/> units (2 to 12).</summary>
    public static ImmutableArray<Vector2> ForUnits(int units) => Table(units - 1);
}

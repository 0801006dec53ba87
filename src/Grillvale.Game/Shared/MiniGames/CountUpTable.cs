using System.Collections.Immutable;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// How much one tick of a result count-up adds, by how far the shown number still is from the
/// score: the first row whose <see cref="Row.AtLeast"/> the difference reaches gives the step.
/// </summary>
public sealed class CountUpTable
{
    private readonly ImmutableArray<Row> rows;

    /// <param name="rows">Rows from the largest difference down; the last should start at 1.</param>
    public CountUpTable(params Row[] rows) => this.rows = [.. rows];

    /// <summary>One point per tick, whatever the score.</summary>
    public static CountUpTable OnePerTick { get; } = new(new Row(1, 1));

    /// <summary>The step for a remaining <paramref name="difference"/>; 0 when nothing is left.</summary>
    public int Step(int difference)
    {
        foreach (var row in rows)
        {
            if (difference >= row.AtLeast)
            {
                return Math.Min(row.Step, difference);
            }
        }

        return difference > 0 ? 1 : 0;
    }

    /// <summary>From a difference of <see cref="AtLeast"/> up, a tick adds <see cref="Step"/>.</summary>
    public readonly record struct Row(int AtLeast, int Step);
}

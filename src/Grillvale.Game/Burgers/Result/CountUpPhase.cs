using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Burgers.Result;

/// <summary>
/// One figure of the level result's count-up: where its state lives on the result panel, the
/// money it counts to, how far each tick goes, the label it shows on, and what follows it.
/// </summary>
public sealed class CountUpPhase
{
    /// <summary>A field of the panel, read and written in place.</summary>
    public delegate ref T Field<T>(GameOverController panel);

    public required Field<bool> Allowed { get; init; }

    public required Field<int> Shown { get; init; }

    public required Field<float> NextTick { get; init; }

    public required Func<GameOverController, float> Delay { get; init; }

    public required Func<ScoreController, int> Real { get; init; }

    public required Func<int, int> Step { get; init; }

    public required Func<GameOverController, Label> Label { get; init; }

    /// <summary>Runs on the phase's last tick: the next phase's start, or the stars.</summary>
    public required Action<GameOverController> Then { get; init; }

    /// <summary>Runs before each tick (the target shows with the first figure).</summary>
    public Action<GameOverController>? EveryTick { get; init; }
}

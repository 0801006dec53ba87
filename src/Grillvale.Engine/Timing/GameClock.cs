namespace Grillvale.Engine.Timing;

/// <summary>
/// The clocks of one run, in seconds since the run began. The fixed clock advances by
/// <see cref="FixedDeltaTime"/> per fixed step and the frame clock by the scaled frame delta;
/// both follow <see cref="TimeScale"/>. The unscaled clock ignores it. Only the loop advances them.
/// </summary>
public sealed class GameClock
{
    /// <summary>Game seconds per fixed step.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>The fixed step as the loop counts it: 0.02f is a little short of 0.02, which would drift.</summary>
    internal const double FixedStepExact = 0.02;

    /// <summary>
    /// How early a due time may be met. Delays arrive as floats (0.1f is 0.1000000015), so a
    /// call due "after 0.1 s" must still run on the frame where 0.1 s has passed.
    /// </summary>
    internal const double DueTolerance = 1e-6;

    private long fixedSteps;

    /// <summary>The fixed step in seconds of game time.</summary>
    public float FixedDeltaTime => FixedStep;

    /// <summary>Fixed-step clock: fixed steps run so far times 0.02 s.</summary>
    public float FixedTime => (float)(fixedSteps * FixedStepExact);

    /// <summary>Frame clock: scaled seconds.</summary>
    public float FrameTime => (float)FrameTimeExact;

    /// <summary>Unscaled seconds (what pause-menu tweens and the fader run on).</summary>
    public float UnscaledTime => (float)UnscaledTimeExact;

    /// <summary>Scaled length of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real length of the current frame (after the cap).</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>1 = normal speed; the pause sets 0.005.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; private set; }

    internal double FrameTimeExact { get; private set; }

    internal double UnscaledTimeExact { get; private set; }

    internal long FixedStepCount => fixedSteps;

    private float timeScale = 1f;

    internal void BeginFrame(double unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = (float)unscaledDelta;
        DeltaTime = (float)(unscaledDelta * timeScale);
        UnscaledTimeExact += unscaledDelta;
        FrameTimeExact += unscaledDelta * timeScale;
    }

    internal void StepFixed() => fixedSteps++;
}

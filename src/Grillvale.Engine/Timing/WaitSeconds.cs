/*
 * Begin fixes an absolute end time on the scaled or unscaled clock, and IsOver compares that same
 * clock with it.
 */
namespace Grillvale.Engine.Timing;

internal sealed class WaitSeconds : Wait
{
    private readonly float seconds;
    private readonly bool scaled;
    /// <summary>
    /// Overwritten by each Begin, so one instance holds a single deadline at a time.
    /// </summary>
    private double until;

    public WaitSeconds(float seconds, bool scaled)
    {
        this.seconds = seconds;
        this.scaled = scaled;
    }

    internal override void Begin(GameClock clock) =>
        until = (scaled ? clock.FrameTimeExact : clock.UnscaledTimeExact) + seconds;

    internal override bool IsOver(GameClock clock) =>
        (scaled ? clock.FrameTimeExact : clock.UnscaledTimeExact) >= until - GameClock.DueTolerance;
}

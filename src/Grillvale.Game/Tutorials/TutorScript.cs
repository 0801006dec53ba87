using System.Collections;
using Grillvale.Engine.Timing;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// A tutorial's script: steps with fixed waits, played as a step-wise sequence on game time.
/// Each step is due at the sum of the waits before it, counted from the start of the run, so a
/// long script does not drift by a frame per step.
/// </summary>
public sealed class TutorScript
{
    // A due time met within this is met (waits arrive as floats).
    private const double GameClockTolerance = 1e-6;

    private readonly TutorStep[] steps;

    public TutorScript(IEnumerable<TutorStep> steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        this.steps = [.. steps];
    }

    public int Count => steps.Length;

    public TutorStep this[int index] => steps[index];

    /// <summary>The length of one run: the sum of every wait.</summary>
    public float Duration
    {
        get
        {
            var total = 0.0;
            foreach (var step in steps)
            {
                total += step.Wait;
            }

            return (float)total;
        }
    }

    /// <summary>When step <paramref name="index"/> runs, in seconds after the run began.</summary>
    public float StartOf(int index)
    {
        var at = 0.0;
        for (var i = 0; i < index; i++)
        {
            at += steps[i].Wait;
        }

        return (float)at;
    }

    /// <summary>One run of the script on <paramref name="clock"/>'s game time.</summary>
    public IEnumerator Play(GameClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        var start = (double)clock.FrameTime;
        var due = 0.0;
        foreach (var step in steps)
        {
            step.Run();
            if (step.Wait <= 0f)
            {
                continue;
            }

            due += step.Wait;
            var left = start + due - clock.FrameTime;

            // A step already due (a long frame) runs in this frame rather than a frame late.
            if (left > GameClockTolerance)
            {
                yield return Wait.Seconds((float)left);
            }
        }
    }
}

using System.Collections;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Timing;

/// <summary>
/// One running step-wise sequence: an enumerator that yields <see cref="Wait"/>s (or null for
/// one frame, or another enumerator to run it to its end first).
/// </summary>
public sealed class Sequence
{
    // The enumerator being stepped, and the ones it is nested in (made only when one nests).
    private IEnumerator? current;
    private Stack<IEnumerator>? outer;
    private Wait? waiting;

    internal Sequence(Behaviour owner, IEnumerator body, long startFrame)
    {
        Owner = owner;
        StartFrame = startFrame;
        current = body;
    }

    /// <summary>The behaviour that started the sequence; stopping its sequences stops this one.</summary>
    public Behaviour Owner { get; }

    /// <summary>The sequence ran to its end or was stopped.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The frame it began in: it first resumes on a later frame.</summary>
    internal long StartFrame { get; }

    /// <summary>Ends the sequence before its next step.</summary>
    public void Stop() => IsFinished = true;

    /// <summary>Runs steps until the next wait that is not over yet.</summary>
    internal void Step(GameClock clock)
    {
        if (IsFinished)
        {
            return;
        }

        if (waiting != null)
        {
            if (!waiting.IsOver(clock))
            {
                return;
            }

            waiting = null;
        }

        while (!IsFinished && current != null)
        {
            var top = current;
            if (!top.MoveNext())
            {
                current = outer is { Count: > 0 } ? outer.Pop() : null;
                continue;
            }

            switch (top.Current)
            {
                case null:
                    return;
                case Wait wait:
                    wait.Begin(clock);
                    waiting = wait;
                    return;
                case IEnumerator nested:
                    outer ??= new Stack<IEnumerator>();
                    outer.Push(top);
                    current = nested;
                    continue;
                default:
                    throw new InvalidOperationException(
                        $"A sequence of {Owner.GetType().Name} yielded {top.Current}; yield a Wait, null or an IEnumerator.");
            }
        }

        IsFinished = true;
    }
}

using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Grillvale.Engine.Timing;

namespace Grillvale.Engine.Scenes;

/// <summary>
/// A component with a start, a fixed-step update (every 0.02 s of game time) and a per-frame
/// update, which can schedule its own operations by name and run step-wise sequences.
/// </summary>
// Operations are found by name (delayed calls, sequences, the loop's hooks): a trimmed package keeps them all.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Behaviour : Component
{
    internal bool IsStarted { get; set; }

    /// <summary>The run's clocks.</summary>
    protected GameClock Clock => World.Clock;

    /// <summary>
    /// Calls this behaviour's own parameterless operation <paramref name="methodName"/> after
    /// <paramref name="seconds"/> of game time. Not cancellable; the operation reads the fields as
    /// they are when it runs. A wrong name fails here, not later.
    /// </summary>
    public void Invoke(string methodName, float seconds) =>
        World.Scheduler.Schedule(this, World.ResolveCall(this, methodName), World.Clock.FrameTimeExact + Math.Max(0f, seconds));

    /// <summary>Starts a sequence; it runs to its first wait at once.</summary>
    public Sequence StartSequence(IEnumerator body) => World.StartSequence(this, body);

    /// <summary>Starts the sequence returned by this behaviour's operation <paramref name="methodName"/>.</summary>
    public Sequence StartSequence(string methodName)
    {
        var method = GetType().GetMethod(
            methodName,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            Type.EmptyTypes)
            ?? throw new MissingMethodException(GetType().Name, methodName);
        if (method.Invoke(this, null) is not IEnumerator body)
        {
            throw new InvalidOperationException($"{GetType().Name}.{methodName} does not return an IEnumerator.");
        }

        return StartSequence(body);
    }

    /// <summary>Stops every sequence this behaviour started.</summary>
    public void StopAllSequences() => World.StopSequences(this);

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        IsStarted = false;
    }

    internal void RunStart()
    {
        IsStarted = true;
        Start();
    }

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunUpdate() => Update();

    /// <summary>Runs once before the first update.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Every fixed step of 0.02 s game time.</summary>
    protected virtual void FixedUpdate()
    {
    }

    /// <summary>Every frame.</summary>
    protected virtual void Update()
    {
    }
}

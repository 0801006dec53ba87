namespace Grillvale.Engine.Timing;

/// <summary>What a step-wise sequence can yield. Yielding null waits one frame.</summary>
public abstract class Wait
{
    /// <summary>Waits game (scaled) seconds. A wait may be kept and yielded again; each yield starts it anew.</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, scaled: true);

    /// <summary>Waits real seconds, ignoring the time scale.</summary>
    public static Wait UnscaledSeconds(float seconds) => new WaitSeconds(seconds, scaled: false);

    /// <summary>Waits until <paramref name="condition"/> holds, checked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    internal abstract void Begin(GameClock clock);

    internal abstract bool IsOver(GameClock clock);
}

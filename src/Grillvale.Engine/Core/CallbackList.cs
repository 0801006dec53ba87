namespace Grillvale.Engine.Core;

/// <summary>
/// An ordered list of callbacks (button clicks, tween ends). Adding a callback already present
/// changes nothing; adding or removing while the list runs takes effect on the next run.
/// Callbacks of destroyed behaviours are skipped.
/// </summary>
public sealed class CallbackList
{
    private readonly List<Action> items = new();
    private Action[] snapshot = Array.Empty<Action>();
    private bool snapshotStale = true;
    private int depth;

    public int Count => items.Count;

    /// <summary>Appends <paramref name="callback"/> unless an equal delegate is already listed.</summary>
    public void Add(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (Contains(callback))
        {
            return;
        }

        items.Add(callback);
        snapshotStale = true;
    }

    public bool Remove(Action callback)
    {
        var index = IndexOf(callback);
        if (index < 0)
        {
            return false;
        }

        items.RemoveAt(index);
        snapshotStale = true;
        return true;
    }

    public bool Contains(Action callback) => IndexOf(callback) >= 0;

    public void Clear()
    {
        items.Clear();
        snapshotStale = true;
    }

    /// <summary>Runs every callback that was listed when the run began, in order.</summary>
    public void Invoke()
    {
        if (items.Count == 0)
        {
            return;
        }

        // The snapshot is only rebuilt after a change, so a steady list costs nothing per run.
        // A nested run (a callback that fires its own list again) gets a private copy.
        var run = snapshot;
        if (snapshotStale || depth > 0)
        {
            run = items.ToArray();
            if (depth == 0)
            {
                snapshot = run;
                snapshotStale = false;
            }
        }

        depth++;
        try
        {
            foreach (var callback in run)
            {
                if (callback.Target is Scenes.Component { IsDestroyed: true })
                {
                    continue;
                }

                callback();
            }
        }
        finally
        {
            depth--;
        }
    }

    private int IndexOf(Action callback)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Equals(callback))
            {
                return i;
            }
        }

        return -1;
    }
}

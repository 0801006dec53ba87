namespace Grillvale.Engine.Core;

/// <summary>
/// An ordered list of callbacks (button clicks, tween ends). Adding a callback already present
/// changes nothing; adding or removing while the list runs takes effect on the next run.
/// Callbacks of destroyed behaviours are skipped.
/// </summary>
/// <remarks>
/// A run walks a copy of the list, so changes made by its callbacks wait for the next run. The
/// copies are kept and refilled, never made anew: once a list has been run at its size, neither
/// running nor changing it allocates.
/// </remarks>
public sealed class CallbackList
{
    private Action[] items = [];
    private int count;

    // What a run walks: one kept copy per level of nesting (a callback that fires its own list
    // again runs the inner pass over a copy of its own).
    private Action[]?[] runs = [];
    private int depth;

    public int Count => count;

    /// <summary>Appends <paramref name="callback"/> unless an equal delegate is already listed.</summary>
    public void Add(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (Contains(callback))
        {
            return;
        }

        if (count == items.Length)
        {
            Array.Resize(ref items, Math.Max(4, count * 2));
        }

        items[count++] = callback;
    }

    public bool Remove(Action callback)
    {
        var index = IndexOf(callback);
        if (index < 0)
        {
            return false;
        }

        count--;
        Array.Copy(items, index + 1, items, index, count - index);
        items[count] = null!;
        return true;
    }

    public bool Contains(Action callback) => IndexOf(callback) >= 0;

    public void Clear()
    {
        Array.Clear(items, 0, count);
        count = 0;
    }

    /// <summary>Runs every callback that was listed when the run began, in order.</summary>
    public void Invoke()
    {
        var n = count;
        if (n == 0)
        {
            return;
        }

        var run = RunCopy(depth, n);
        depth++;
        try
        {
            for (var i = 0; i < n; i++)
            {
                var callback = run[i];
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

            // The copy must not keep removed callbacks (and their objects) alive.
            Array.Clear(run, 0, n);
        }
    }

    private Action[] RunCopy(int level, int n)
    {
        if (level == runs.Length)
        {
            Array.Resize(ref runs, level + 1);
        }

        var run = runs[level];
        if (run == null || run.Length < n)
        {
            run = new Action[items.Length];
            runs[level] = run;
        }

        Array.Copy(items, run, n);
        return run;
    }

    private int IndexOf(Action callback)
    {
        for (var i = 0; i < count; i++)
        {
            if (items[i].Equals(callback))
            {
                return i;
            }
        }

        return -1;
    }
}

namespace Grillvale.Engine.Core;

/// <summary>
/// An ordered list of callbacks (button clicks, tween ends). Adding a callback already present
/// changes nothing; adding or removing while the list runs takes effect on the next run.
/// Callbacks of destroyed behaviours are skipped.
/// </summary>
/// <remarks>
/// A run walks the list's own array up to the count it began with. Appending never disturbs
/// that; a removal during a run moves the list to another array first (the one set aside by the
/// last such move, once it is free), so running and changing a list allocate nothing once warm.
/// </remarks>
public sealed class CallbackList
{
    private Action[] items = [];
    private int count;

    // The array each run in progress walks: the outermost run's, then those of runs started
    // inside it (a callback that fires its own list again; made only when that happens).
    private Action[]? outerRun;
    private Action[]?[]? innerRuns;
    private int running;

    // Arrays the list moved away from during a run, free again once no run walks them (a
    // list that runs inside its own run and changes there needs two).
    private Action[]? spare;
    private Action[]? secondSpare;

    /// <summary>How many callbacks are listed.</summary>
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
            // Runs in progress keep walking the old array.
            var grown = new Action[Math.Max(4, count * 2)];
            Array.Copy(items, grown, count);
            items = grown;
        }

        items[count++] = callback;
    }

    /// <summary>
    /// Makes room for <paramref name="capacity"/> callbacks, and for a removal while the list
    /// runs, so that play which stays within it allocates nothing even on the list's first use.
    /// </summary>
    public void Reserve(int capacity)
    {
        if (items.Length < capacity)
        {
            // A run in progress keeps walking the old array, as when an add grows the list.
            var grown = new Action[capacity];
            Array.Copy(items, grown, count);
            items = grown;
        }

        if (spare == null || spare.Length < capacity)
        {
            spare = new Action[capacity];
        }
    }

    /// <summary>Takes <paramref name="callback"/> out; false when it was not listed. A run under way keeps it.</summary>
    public bool Remove(Action callback)
    {
        var index = IndexOf(callback);
        if (index < 0)
        {
            return false;
        }

        MoveOffWalkedArray(keepItems: true);
        count--;
        Array.Copy(items, index + 1, items, index, count - index);
        items[count] = null!;
        return true;
    }

    /// <summary>Whether an equal delegate is listed.</summary>
    public bool Contains(Action callback) => IndexOf(callback) >= 0;

    /// <summary>Makes this list hold what <paramref name="source"/> holds, in its order.</summary>
    public void ReplaceWith(CallbackList source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Clear();
        for (var i = 0; i < source.count; i++)
        {
            Add(source.items[i]);
        }
    }

    /// <summary>A new list holding what this one holds, apart from it from now on.</summary>
    public CallbackList Copy()
    {
        var copy = new CallbackList();
        copy.ReplaceWith(this);
        return copy;
    }

    /// <summary>Takes every callback out; a run under way keeps them.</summary>
    public void Clear()
    {
        MoveOffWalkedArray(keepItems: false);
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

        var run = items;
        Walk(running, run);
        running++;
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
            running--;
            Walk(running, null);
            if (run != items && !IsWalked(run))
            {
                // The list moved on and no run walks this array any more: keep it, empty, for the next move.
                Array.Clear(run);
                if (spare == null)
                {
                    spare = run;
                }
                else
                {
                    secondSpare = run;
                }
            }
        }
    }

    private void Walk(int level, Action[]? array)
    {
        if (level == 0)
        {
            outerRun = array;
            return;
        }

        if (innerRuns == null || innerRuns.Length < level)
        {
            Array.Resize(ref innerRuns, level + 1);
        }

        innerRuns[level - 1] = array;
    }

    private bool IsWalked(Action[] array)
    {
        if (running > 0 && outerRun == array)
        {
            return true;
        }

        for (var i = 0; i < running - 1; i++)
        {
            if (innerRuns![i] == array)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Before a change that would disturb a run, moves the list to an array no run walks.</summary>
    private void MoveOffWalkedArray(bool keepItems)
    {
        if (!IsWalked(items))
        {
            return;
        }

        Action[] target;
        if (spare != null && spare.Length >= count)
        {
            target = spare;
            spare = secondSpare;
            secondSpare = null;
        }
        else if (secondSpare != null && secondSpare.Length >= count)
        {
            target = secondSpare;
            secondSpare = null;
        }
        else
        {
            target = new Action[Math.Max(4, items.Length)];
        }

        if (keepItems)
        {
            Array.Copy(items, target, count);
        }

        items = target;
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

using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Timing;

/// <summary>
/// Delayed calls on the frame clock (game time). Calls cannot be cancelled; a call whose
/// behaviour was destroyed is dropped, and calls scheduled while the queue runs wait for the
/// next pass.
/// </summary>
public sealed class Scheduler
{
    // Room for more calls than a screen has waiting at once: a queue that grows in play allocates.
    private const int CallsAhead = 256;
    private readonly PriorityQueue<Entry, (double Due, long Order)> queue = new(CallsAhead);
    private readonly List<(Entry Entry, (double Due, long Order) Key)> deferred = new(CallsAhead);
    private long nextOrder;

    /// <summary>A queue with room ahead.</summary>
    public Scheduler()
    {
        // The runtime makes the comparers of the queue's keys at their first use: made now, the
        // first delayed call in play makes nothing.
        _ = Comparer<(double Due, long Order)>.Default.Compare((0.0, 0L), (0.0, 1L));
    }

    /// <summary>Delayed calls not yet run.</summary>
    public int Pending => queue.Count;

    internal void Schedule(Behaviour owner, Action<Behaviour> call, double due)
    {
        var order = nextOrder++;
        queue.Enqueue(new Entry(owner, call, order), (due, order));
    }

    internal void Run(double now)
    {
        var firstNew = nextOrder;
        while (queue.TryPeek(out var entry, out var key) && key.Due <= now + GameClock.DueTolerance)
        {
            queue.Dequeue();
            if (entry.Order >= firstNew)
            {
                deferred.Add((entry, key));
                continue;
            }

            if (entry.Owner.IsDestroyed)
            {
                continue;
            }

            entry.Call(entry.Owner);
        }

        foreach (var (entry, key) in deferred)
        {
            queue.Enqueue(entry, key);
        }

        deferred.Clear();
    }

    internal void DropDestroyed()
    {
        if (queue.Count == 0)
        {
            return;
        }

        while (queue.TryDequeue(out var entry, out var key))
        {
            if (!entry.Owner.IsDestroyed)
            {
                deferred.Add((entry, key));
            }
        }

        foreach (var (entry, key) in deferred)
        {
            queue.Enqueue(entry, key);
        }

        deferred.Clear();
    }

    /// <summary>A call made on its owner when due; one call serves every behaviour of a type.</summary>
    private readonly record struct Entry(Behaviour Owner, Action<Behaviour> Call, long Order);
}

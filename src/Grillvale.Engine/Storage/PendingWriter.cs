using Microsoft.Data.Sqlite;

namespace Grillvale.Engine.Storage;

/// <summary>
/// The sets that could not be written when they were made (the file locked by another program,
/// a full disk), and the thread that writes them. They are written in the order they were made,
/// all in one transaction, as soon as a new set comes in or a short while after the last try;
/// meanwhile the game reads them from here. The thread starts with the first set it is given.
/// </summary>
internal sealed class PendingWriter : IDisposable
{
    /// <summary>How long the writer's connection waits for a lock before it tries again later.</summary>
    public const int BusyMilliseconds = 100;

    private static readonly TimeSpan RetryAfter = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan RetryWhileClosing = TimeSpan.FromMilliseconds(20);

    private readonly Lock gate = new();
    private readonly List<PendingSet> queue = new();
    private readonly Dictionary<string, PendingSet> latest = new(StringComparer.Ordinal);
    private readonly Func<StoreConnection> connect;
    private readonly Action<SqliteException?, int> report;
    private readonly AutoResetEvent wake = new(false);
    private readonly ManualResetEventSlim drained = new(true);
    private Thread? thread;
    private StoreConnection? connection;
    private PendingSet[] batch = [];
    private bool writing;
    private bool closing;
    private bool stopping;

    /// <param name="connect">Opens the writer's own connection (on its thread, when first needed).</param>
    /// <param name="report">Told after each try on the writer's thread: the error (null when it
    /// wrote everything it had) and how many tries in a row have failed.</param>
    public PendingWriter(Func<StoreConnection> connect, Action<SqliteException?, int> report)
    {
        this.connect = connect;
        this.report = report;
    }

    /// <summary>True while some sets are not in the file.</summary>
    public bool HasPending
    {
        get
        {
            lock (gate)
            {
                return queue.Count > 0;
            }
        }
    }

    /// <summary>True when nothing waits and nothing is being written: a new set may be written
    /// straight away without overtaking an older one.</summary>
    public bool IsIdle
    {
        get
        {
            lock (gate)
            {
                return queue.Count == 0 && !writing;
            }
        }
    }

    /// <summary>The newest waiting set of <paramref name="key"/>.</summary>
    public bool TryGet(string key, out PendingSet set)
    {
        lock (gate)
        {
            return latest.TryGetValue(key, out set);
        }
    }

    /// <summary>Queues a set behind the others and has the writer try at once.</summary>
    public void Add(PendingSet set)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(stopping, this);
            queue.Add(set);
            latest[set.Key] = set;
            drained.Reset();
            if (thread == null)
            {
                thread = new Thread(Run) { IsBackground = true, Name = "progress-writer" };
                thread.Start();
            }
        }

        wake.Set();
    }

    /// <summary>Waits until every set is written; false when <paramref name="timeout"/> ran out first.</summary>
    public bool WaitUntilWritten(TimeSpan timeout) => drained.Wait(timeout);

    /// <summary>
    /// Tries on for at most <paramref name="wait"/> until everything is written, then stops the
    /// writer. Returns the keys whose newest value is still not in the file, in the order set.
    /// </summary>
    public List<string> Close(TimeSpan wait)
    {
        lock (gate)
        {
            closing = true;
        }

        wake.Set();
        drained.Wait(wait);
        Thread? running;
        lock (gate)
        {
            stopping = true;
            running = thread;
        }

        wake.Set();

        // A try in progress waits for the lock no longer than the busy time.
        var stopped = running == null || running.Join(TimeSpan.FromSeconds(2));
        var left = new List<string>();
        lock (gate)
        {
            foreach (var set in queue)
            {
                if (latest.TryGetValue(set.Key, out var newest) && newest.Order == set.Order)
                {
                    left.Add(set.Key);
                }
            }
        }

        if (stopped)
        {
            connection?.Dispose();
        }

        return left;
    }

    public void Dispose()
    {
        Close(TimeSpan.Zero);
        wake.Dispose();
        drained.Dispose();
    }

    private void Run()
    {
        var delay = Timeout.InfiniteTimeSpan;
        var failedTries = 0;
        while (true)
        {
            wake.WaitOne(delay);
            int count;
            lock (gate)
            {
                if (stopping)
                {
                    return;
                }

                count = queue.Count;
                if (count == 0)
                {
                    delay = Timeout.InfiniteTimeSpan;
                    continue;
                }

                if (batch.Length < count)
                {
                    batch = new PendingSet[Math.Max(count, batch.Length * 2)];
                }

                queue.CopyTo(0, batch, 0, count);
                writing = true;
            }

            var error = Write(batch.AsSpan(0, count));
            bool done;
            lock (gate)
            {
                writing = false;
                if (error == null)
                {
                    var last = batch[count - 1].Order;
                    queue.RemoveRange(0, count);
                    for (var i = 0; i < count; i++)
                    {
                        var key = batch[i].Key;
                        if (latest.TryGetValue(key, out var newest) && newest.Order <= last)
                        {
                            latest.Remove(key);
                        }
                    }
                }

                done = queue.Count == 0;
                delay = error == null ? TimeSpan.Zero : closing ? RetryWhileClosing : RetryAfter;
                if (done)
                {
                    drained.Set();
                }
            }

            failedTries = error == null ? 0 : failedTries + 1;
            report(done ? null : error, failedTries);
        }
    }

    private SqliteException? Write(ReadOnlySpan<PendingSet> sets)
    {
        try
        {
            connection ??= connect();
        }
        catch (SqliteException e)
        {
            return e;
        }

        return connection.Write(sets);
    }
}

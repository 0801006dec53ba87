/*
 * Tests the store while a second connection keeps the database locked: sets return quickly and
 * wait in memory, gets answer with the newest set, and the file catches up once the lock ends, or
 * the store reports on closing what it lost. HoldLock takes the lock and Held gives it back.
 * RawValue reads the file past the store, so a test can compare the two views.
 */
using System.Diagnostics;
using Grillvale.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Grillvale.Engine.Tests.Storage;

/// <summary>Another program (a backup tool, a second game, sqlite3 with BEGIN EXCLUSIVE) holds the progress file's lock.</summary>
public sealed class SqliteStoreLockTest : IDisposable
{
    // Far below the seconds a set used to wait for a lock, far above what a set takes.
    private static readonly TimeSpan NotBlocked = TimeSpan.FromSeconds(1);
    /// <summary>
    /// An upper limit for waits that should succeed, so that a store which never finishes fails the
    /// test and does not hang it.
    /// </summary>
    private static readonly TimeSpan Generous = TimeSpan.FromSeconds(30);

    private readonly TempFolder folder = new();
    private readonly List<string> log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EverySetMadeWhileTheFileIsLockedIsInTheFileAfterTheLockEnds()
    {
        using var store = OpenStore();
        store.SetInt("MaxLvlNum", 7);

        using (var other = HoldLock())
        {
            // A level result: its sets, in order, one key twice.
            var clock = Stopwatch.StartNew();
            store.SetInt("NumOfStars6", 3);
            store.SetInt("MaxLvlNum", 8);
            store.SetFloat("BestTimeSpeedTest", 0.25f);
            store.SetInt("NumOfStars6", 2);
            Assert.True(clock.Elapsed < NotBlocked, "a set waited for the lock: " + clock.Elapsed);

            Assert.True(store.HasPendingSets);
            Assert.Equal(2, store.GetInt("NumOfStars6"));
            Assert.Equal(8, store.GetInt("MaxLvlNum"));
            Assert.Equal(0.25f, store.GetFloat("BestTimeSpeedTest"));
            // The file still has the 7 from before the lock. With a write-ahead log an exclusive
            // transaction keeps out writers but not readers, so this read succeeds.
            Assert.Equal(7L, RawValue("MaxLvlNum"));
        }

        Assert.True(store.WaitUntilWritten(Generous));
        Assert.False(store.HasPendingSets);
        Assert.Equal(2L, RawValue("NumOfStars6"));
        Assert.Equal(8L, RawValue("MaxLvlNum"));
        Assert.Equal(0.25, RawValue("BestTimeSpeedTest"));
        Assert.DoesNotContain(log, l => l.Contains("not written", StringComparison.Ordinal));
    }

    [Fact]
    public void ASetAfterTheLockEndsGoesBehindTheWaitingOnes()
    {
        using var store = OpenStore();
        using (HoldLock())
        {
            store.SetInt("CurrentLvl", 5);
        }

        // The 5 may still be waiting here; if 6 were written ahead of it, the older value would
        // end up in the file.
        store.SetInt("CurrentLvl", 6);

        Assert.True(store.WaitUntilWritten(Generous));
        Assert.Equal(6L, RawValue("CurrentLvl"));
        Assert.Equal(6, store.GetInt("CurrentLvl"));
    }

    [Fact]
    public void AStoreClosedWhileTheLockIsHeldGivesUpSoonAndNamesTheKeysItCouldNotWrite()
    {
        var store = OpenStore();
        using var other = HoldLock();
        store.SetInt("NumOfStars1", 3);
        store.SetInt("MaxLvlNum", 2);
        store.SetInt("NumOfStars1", 1);
        Assert.Equal(1, store.GetInt("NumOfStars1"));

        var clock = Stopwatch.StartNew();
        store.Dispose();

        Assert.True(clock.Elapsed < SqliteStore.CloseWait + TimeSpan.FromSeconds(3), "the close waited " + clock.Elapsed);
        var line = log[^1];
        Assert.Contains("2 value(s) not written", line, StringComparison.Ordinal);
        // Three sets leave two keys, as a later set replaces the waiting one. NumOfStars1 was set
        // again after MaxLvlNum and is therefore named last.
        Assert.Contains("lost: \"MaxLvlNum\", \"NumOfStars1\"", line, StringComparison.Ordinal);
    }

    [Fact]
    public async Task AStoreClosedJustBeforeTheLockEndsStillWritesEverything()
    {
        var store = OpenStore();
        var other = HoldLock();
        store.SetInt("NumOfStars1", 3);
        store.SetInt("MaxLvlNum", 2);

        var closing = Task.Run(store.Dispose);
        // The close and the release race and either may come first; the values must reach the file
        // both ways.
        other.Dispose();
        await closing.WaitAsync(Generous);

        Assert.Equal(3L, RawValue("NumOfStars1"));
        Assert.Equal(2L, RawValue("MaxLvlNum"));
        Assert.DoesNotContain(log, l => l.Contains("not written", StringComparison.Ordinal));
    }

    [Fact]
    public void AReadWhileTheLockIsHeldAnswersAtOnce()
    {
        using var store = OpenStore();
        store.SetInt("MaxLvlNum", 12);

        using var other = HoldLock();
        var clock = Stopwatch.StartNew();
        var value = store.GetInt("MaxLvlNum");

        Assert.True(clock.Elapsed < NotBlocked, "a get waited for the lock: " + clock.Elapsed);
        Assert.Equal(12, value);
    }

    private SqliteStore OpenStore() =>
        SqliteStore.TryOpen(folder.Path, line =>
        {
            // Lines can come from another thread, as when Dispose runs in a task, and List does
            // not support concurrent adds.
            lock (log)
            {
                log.Add(line);
            }
        }) ?? throw new InvalidOperationException("no store");

    /// <summary>Another connection's exclusive transaction, held until disposed.</summary>
    private Held HoldLock()
    {
        var connection = folder.Connect();
        using var cmd = connection.CreateCommand();
        // Takes the lock at once, not at the first write, so it is already held when this method
        // returns. Held then owns the connection.
        cmd.CommandText = "BEGIN EXCLUSIVE";
        cmd.ExecuteNonQuery();
        return new Held(connection);
    }

    /// <summary>
    /// Returns null if the key has no row, otherwise a long for an integer and a double for a real,
    /// hence 7L and 0.25 in the assertions.
    /// </summary>
    private object? RawValue(string key)
    {
        using var raw = folder.Connect();
        using var cmd = raw.CreateCommand();
        cmd.CommandText = "SELECT value FROM progress WHERE key = $key";
        cmd.Parameters.AddWithValue("$key", key);
        return cmd.ExecuteScalar();
    }

    private sealed class Held(SqliteConnection connection) : IDisposable
    {
        public void Dispose()
        {
            // The lock lasts as long as the transaction, so that is ended first. Nothing was
            // written in it, so the rollback changes no data.
            using (var cmd = connection.CreateCommand())
            {
                cmd.CommandText = "ROLLBACK";
                cmd.ExecuteNonQuery();
            }

            connection.Dispose();
        }
    }
}

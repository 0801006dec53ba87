using Microsoft.Data.Sqlite;

namespace Grillvale.Engine.Storage;

/// <summary>
/// Stored progress in one SQLite file, "progress.db" in the data folder.
/// <para>A set is written at once, as its own committed transaction, when the file takes it
/// within a few milliseconds: it is then durable when the set returns. The file runs in WAL
/// mode with synchronous=FULL: each commit syncs the WAL to disk, so a set survives the process
/// being killed and the machine losing power right after; WAL also lets a second game instance
/// read while the first writes.</para>
/// <para>A set the file does not take at once (another program holds its lock, the disk is
/// full) is never lost and never waited for on the calling thread: it waits in memory, where
/// gets find it, and a writer thread of its own writes it, in order with every later set, as
/// soon as a new set comes in or half a second after its last try. <see cref="HasPendingSets"/>
/// says while any wait. <see cref="Dispose"/> tries on for at most <see cref="CloseWait"/>
/// and then logs the keys it could not write.</para>
/// <para>Nothing else is cached: every get reads the file, so a second instance on the same
/// file sees this one's committed sets at once (and the other way round); a read the file does
/// not answer at once gives the value last read.</para>
/// <para>A value that is not of its row's type (text, a real under an int, an integer beyond
/// 32 bits) reads as a missing key, with one log line per key; the row is left as it is until
/// the game sets the key again. A whole number under a float key reads as that number.</para>
/// <para>A file that can be read but not written is opened read-only: gets show it, sets are
/// kept in memory for the run and <see cref="IsPersistent"/> is false. Use from one thread
/// (the writer thread is the store's own).</para>
/// </summary>
public sealed class SqliteStore : IKeyValueStore, IDisposable
{
    /// <summary>The store's file in the data folder.</summary>
    public const string FileName = "progress.db";

    /// <summary>How long opening the file waits for another instance's lock (the open runs
    /// off the game thread).</summary>
    public const int BusyTimeoutSeconds = 5;

    /// <summary>How long a get or set on the calling thread waits for another program's lock
    /// before the set waits in memory (or the get gives the value last read).</summary>
    public const int CallBusyMilliseconds = 5;

    /// <summary>How long closing the store tries on to write the waiting sets.</summary>
    public static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(2);

    // The writer's tries are half a second apart.
    private const int BusyTriesBeforeLog = 3;

    private readonly StoreConnection main;
    private readonly Action<string> log;
    private readonly Lock logGate = new();
    private readonly HashSet<string> reportedKeys = new(StringComparer.Ordinal);
    private readonly PendingWriter? writer;

    // The last row read of each key, for a read the file does not answer.
    private readonly Dictionary<string, (long Kind, object? Value)> lastRead = new(StringComparer.Ordinal);

    // Sets of a read-only store: never written.
    private readonly Dictionary<string, PendingSet> unsaved = new(StringComparer.Ordinal);
    private long order;
    private bool failing;
    private bool disposed;

    internal SqliteStore(SqliteConnection connection, Action<string> log, bool readOnly)
    {
        this.log = log;
        IsReadOnly = readOnly;
        main = new StoreConnection(connection, CallBusyMilliseconds);
        if (!readOnly)
        {
            writer = new PendingWriter(() => StoreOpener.ConnectWriter(Path, PendingWriter.BusyMilliseconds), Written);
        }
    }

    /// <summary>The full path of the file.</summary>
    public string Path { get; internal init; } = "";

    /// <summary>The file could be read but not written; nothing is saved.</summary>
    public bool IsReadOnly { get; }

    /// <summary>False only for a store that cannot write at all; a set waiting for the file is
    /// not lost, so it does not count (see <see cref="HasPendingSets"/>).</summary>
    public bool IsPersistent => !IsReadOnly;

    /// <summary>Some set still waits to be written to the file.</summary>
    public bool HasPendingSets => writer?.HasPending ?? false;

    /// <summary>
    /// Opens the store in <paramref name="folder"/>; never throws for a damaged file or an
    /// unusable folder. Returns a <see cref="SqliteStore"/> when the file can be used (dispose it
    /// at shutdown), otherwise logs one line and returns a <see cref="MemoryStore"/> that is not
    /// persistent, so the game runs but keeps nothing after this run.
    /// </summary>
    public static IKeyValueStore Open(string folder, Action<string> log) =>
        TryOpen(folder, log) ?? (IKeyValueStore)new MemoryStore(persistent: false);

    /// <summary>
    /// Opens or creates "progress.db" in <paramref name="folder"/> (creating the folder). A file
    /// that is not a readable Grillvale store is renamed to "progress.db.damaged-yyyyMMdd-HHmmss"
    /// (UTC, with its -wal/-shm/-journal files), one line is logged and a fresh store is made.
    /// A store that can be read but not written opens read-only, after one logged line.
    /// Returns null, after one logged line, when the folder or file cannot be used at all.
    /// </summary>
    public static SqliteStore? TryOpen(string folder, Action<string> log) =>
        StoreOpener.TryOpen(folder, log, TimeProvider.System);

    internal static SqliteStore? TryOpen(string folder, Action<string> log, TimeProvider time) =>
        StoreOpener.TryOpen(folder, log, time);

    /// <inheritdoc/>
    public bool HasKey(string key)
    {
        if (Held(key, out _))
            return true;
        if (!Read(key, out var kind, out var value))
            return false;
        if (StoredValue.IsSound(kind, value))
            return true;
        ReportUnsound(key, kind, value);
        return false;
    }

    /// <inheritdoc/>
    public int GetInt(string key)
    {
        if (Held(key, out var held))
            return held.Kind == StoreSchema.KindInt ? (int)held.Value : 0;
        if (!Read(key, out var kind, out var value) || kind != StoreSchema.KindInt)
            return 0;
        if (StoredValue.TryInt(value, out var result))
            return result;
        ReportUnsound(key, kind, value);
        return 0;
    }

    /// <inheritdoc/>
    public void SetInt(string key, int value) => Set(key, StoreSchema.KindInt, value);

    /// <inheritdoc/>
    public float GetFloat(string key)
    {
        // An int under a float key reads as that number: a volume of 1 is full, not silent.
        if (Held(key, out var held))
            return (float)held.Value;
        if (!Read(key, out var kind, out var value))
            return 0f;
        if (kind == StoreSchema.KindInt)
            return StoredValue.TryInt(value, out var whole) ? whole : 0f;
        if (StoredValue.TryFloat(value, out var result))
            return result;
        ReportUnsound(key, kind, value);
        return 0f;
    }

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => Set(key, StoreSchema.KindFloat, value);

    /// <summary>Waits until every waiting set is in the file; false when <paramref name="timeout"/> ran out first.</summary>
    public bool WaitUntilWritten(TimeSpan timeout) => writer?.WaitUntilWritten(timeout) ?? true;

    /// <summary>
    /// Writes what still waits, trying for at most <see cref="CloseWait"/>; the keys it could not
    /// write are named in the log. Then closes the file.
    /// </summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        if (writer != null)
        {
            var left = writer.Close(CloseWait);
            if (left.Count > 0)
            {
                Log($"progress store: closed with {left.Count} value(s) not written to \"{Path}\"; lost: " +
                    string.Join(", ", left.Select(k => "\"" + k + "\"")));
            }

            writer.Dispose();
        }

        main.Dispose();
    }

    /// <summary>The connection's journal mode and synchronous level, for tests.</summary>
    internal (string JournalMode, long Synchronous) Durability()
    {
        using var cmd = main.Connection.CreateCommand();
        cmd.CommandText = "PRAGMA journal_mode";
        var mode = (string)cmd.ExecuteScalar()!;
        cmd.CommandText = "PRAGMA synchronous";
        return (mode, (long)cmd.ExecuteScalar()!);
    }

    private bool Held(string key, out PendingSet set)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return writer != null ? writer.TryGet(key, out set) : unsaved.TryGetValue(key, out set);
    }

    /// <summary>The row of <paramref name="key"/> as it is in the file (or as last read, when the
    /// file does not answer now); false when there is none.</summary>
    private bool Read(string key, out long kind, out object? value)
    {
        try
        {
            if (main.Read(key, out kind, out value))
            {
                lastRead[key] = (kind, value);
                Recovered();
                return true;
            }

            lastRead.Remove(key);
            Recovered();
            return false;
        }
        catch (SqliteException e)
        {
            Fail(key, "read", e);
            if (lastRead.TryGetValue(key, out var known))
            {
                (kind, value) = known;
                return true;
            }

            kind = 0;
            value = null;
            return false;
        }
    }

    private void Set(string key, long kind, double value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var set = new PendingSet(key, kind, value, ++order);
        if (writer == null)
        {
            unsaved[key] = set;
            return;
        }

        // Straight to the file when nothing older waits; otherwise behind the older sets.
        if (writer.IsIdle)
        {
            var error = main.Write([set]);
            if (error == null)
            {
                Recovered();
                return;
            }

            // A lock held for a moment (another instance's commit) is the writer's to wait
            // out; it says so if it cannot either.
            if (!IsBusy(error))
                Fail(key, "save", error);
        }

        writer.Add(set);
    }

    // Told by the writer thread after each of its tries.
    private void Written(SqliteException? error, int failedTries)
    {
        // Two instances writing at once keep each other waiting now and then: only a lock
        // that stays for a second or so is worth a line.
        if (error != null && IsBusy(error) && failedTries < BusyTriesBeforeLog)
            return;

        if (error == null)
        {
            lock (logGate)
            {
                if (!failing)
                    return;
                failing = false;
                log($"progress store: the values that waited are written to \"{Path}\" now");
            }

            return;
        }

        Fail("", "save", error);
    }

    private static bool IsBusy(SqliteException e) =>
        e.SqliteErrorCode is SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED;

    private void Recovered()
    {
        if (!failing || HasPendingSets)
            return;
        lock (logGate)
        {
            failing = false;
        }
    }

    // One line per key, the first time its value is read.
    private void ReportUnsound(string key, long kind, object? value)
    {
        if (!reportedKeys.Add(key))
            return;
        var expected = kind == StoreSchema.KindInt ? "a 32-bit integer" : "a float";
        Log($"progress store: \"{key}\" in \"{Path}\" holds {StoredValue.Describe(value)}, not {expected}; " +
            "it is read as missing until the game sets it again");
    }

    // One line per run of failures, not one per call.
    private void Fail(string key, string what, SqliteException e)
    {
        lock (logGate)
        {
            if (failing)
                return;
            failing = true;
            var which = key.Length > 0 ? $" \"{key}\"" : "";
            log($"progress store: could not {what}{which} in \"{Path}\" ({e.Message}); " +
                (what == "save" ? "the values wait in memory and are written as soon as the file takes them" : "the value last read is used"));
        }
    }

    private void Log(string line)
    {
        lock (logGate)
        {
            log(line);
        }
    }
}

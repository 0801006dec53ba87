using Microsoft.Data.Sqlite;

namespace Grillvale.Engine.Storage;

/// <summary>
/// Stored progress in one SQLite file, "progress.db" in the data folder.
/// <para>Every set is its own committed transaction before it returns. The file runs in WAL
/// mode with synchronous=FULL: each commit syncs the WAL to disk, so a set survives the process
/// being killed and the machine losing power right after; WAL also lets a second game
/// instance read while the first writes, and costs one sync per set instead of the rollback
/// journal's several.</para>
/// <para>Nothing is cached: every get reads the file, so a second instance on the same file
/// sees this one's committed sets at once (and the other way round). Writes take the lock
/// up front (BEGIN IMMEDIATE) and wait up to <see cref="BusyTimeoutSeconds"/> for it.</para>
/// <para>A value that is not of its row's type (text, a real under an int, an integer beyond
/// 32 bits) reads as a missing key, with one log line per key; the row is left as it is until
/// the game sets the key again.</para>
/// <para>A file that can be read but not written is opened read-only: gets show it, sets are
/// kept in memory for the run and <see cref="IsPersistent"/> is false. A save that fails later
/// (disk full, lock held too long) does not throw either: it logs one line, the value is kept in
/// memory for the run, and <see cref="IsPersistent"/> turns false. Use from one thread.</para>
/// </summary>
public sealed class SqliteStore : IKeyValueStore, IDisposable
{
    /// <summary>The store's file in the data folder.</summary>
    public const string FileName = "progress.db";

    /// <summary>How long a set or get waits for another instance's lock.</summary>
    public const int BusyTimeoutSeconds = 5;

    // The two kinds, boxed once: a set then boxes only its value.
    private static readonly object IntKind = StoreSchema.KindInt;
    private static readonly object FloatKind = StoreSchema.KindFloat;

    private readonly SqliteConnection connection;
    private readonly Action<string> log;
    private readonly SqliteCommand getRow;
    private readonly SqliteCommand setValue;
    private readonly HashSet<string> reportedKeys = new(StringComparer.Ordinal);

    // Sets of this run that are not in the file: all of them when read-only, else the failed ones.
    private readonly Dictionary<string, (long Kind, double Value)> unsaved = new(StringComparer.Ordinal);
    private bool failing;
    private bool saveFailed;
    private bool disposed;

    internal SqliteStore(SqliteConnection connection, Action<string> log, bool readOnly)
    {
        this.connection = connection;
        this.log = log;
        IsReadOnly = readOnly;
        getRow = Command("SELECT kind, value FROM progress WHERE key = $key", withKind: false);
        setValue = Command(
            "INSERT INTO progress (key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value",
            withKind: true);
        // Typed per set: INTEGER for ints, REAL for floats.
        setValue.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
    }

    /// <summary>The full path of the file.</summary>
    public string Path { get; internal init; } = "";

    /// <summary>The file could be read but not written; nothing is saved.</summary>
    public bool IsReadOnly { get; }

    /// <inheritdoc/>
    public bool IsPersistent => !IsReadOnly && !saveFailed;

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
        if (unsaved.ContainsKey(key))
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
        if (unsaved.TryGetValue(key, out var held))
            return held.Kind == StoreSchema.KindInt ? (int)held.Value : 0;
        if (!Read(key, out var kind, out var value) || kind != StoreSchema.KindInt)
            return 0;
        if (StoredValue.TryInt(value, out var result))
            return result;
        ReportUnsound(key, kind, value);
        return 0;
    }

    /// <inheritdoc/>
    public void SetInt(string key, int value) => Set(key, StoreSchema.KindInt, SqliteType.Integer, (long)value, value);

    /// <inheritdoc/>
    public float GetFloat(string key)
    {
        if (unsaved.TryGetValue(key, out var held))
            return held.Kind == StoreSchema.KindFloat ? (float)held.Value : 0f;
        if (!Read(key, out var kind, out var value) || kind != StoreSchema.KindFloat)
            return 0f;
        if (StoredValue.TryFloat(value, out var result))
            return result;
        ReportUnsound(key, kind, value);
        return 0f;
    }

    // SQLite has no NaN: it is kept as NULL and read back as NaN.
    /// <inheritdoc/>
    public void SetFloat(string key, float value) =>
        Set(key, StoreSchema.KindFloat, SqliteType.Real, float.IsNaN(value) ? DBNull.Value : (double)value, value);

    /// <summary>Closes the file.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        getRow.Dispose();
        setValue.Dispose();
        connection.Dispose();
    }

    /// <summary>The connection's journal mode and synchronous level, for tests.</summary>
    internal (string JournalMode, long Synchronous) Durability()
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "PRAGMA journal_mode";
        var mode = (string)cmd.ExecuteScalar()!;
        cmd.CommandText = "PRAGMA synchronous";
        return (mode, (long)cmd.ExecuteScalar()!);
    }

    private SqliteCommand Command(string sql, bool withKind)
    {
        var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.Parameters.Add("$key", SqliteType.Text);
        if (withKind)
            cmd.Parameters.Add("$kind", SqliteType.Integer);
        return cmd;
    }

    /// <summary>The row of <paramref name="key"/> as it is in the file; false when there is none
    /// (or it cannot be read).</summary>
    private bool Read(string key, out long kind, out object? value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        kind = 0;
        value = null;
        getRow.Parameters["$key"].Value = key;
        try
        {
            using var reader = getRow.ExecuteReader();
            failing = false;
            if (!reader.Read())
                return false;
            kind = reader.GetInt64(0);
            value = reader.GetValue(1);
            return true;
        }
        catch (SqliteException e)
        {
            Fail(key, "read", e);
            return false;
        }
    }

    private void Set(string key, long kind, SqliteType type, object value, double heldValue)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (IsReadOnly)
        {
            unsaved[key] = (kind, heldValue);
            return;
        }

        setValue.Parameters["$key"].Value = key;
        setValue.Parameters["$kind"].Value = kind == StoreSchema.KindInt ? IntKind : FloatKind;
        var param = setValue.Parameters["$value"];
        param.SqliteType = type;
        param.Value = value;
        try
        {
            using var tx = connection.BeginTransaction(deferred: false);
            setValue.Transaction = tx;
            setValue.ExecuteNonQuery();
            tx.Commit();
            failing = false;
            unsaved.Remove(key);
        }
        catch (SqliteException e)
        {
            // The run goes on with the value; the next run will not have it.
            unsaved[key] = (kind, heldValue);
            saveFailed = true;
            Fail(key, "save", e);
        }
        finally
        {
            setValue.Transaction = null;
        }
    }

    // One line per key, the first time its value is read.
    private void ReportUnsound(string key, long kind, object? value)
    {
        if (!reportedKeys.Add(key))
            return;
        var expected = kind == StoreSchema.KindInt ? "a 32-bit integer" : "a float";
        log($"progress store: \"{key}\" in \"{Path}\" holds {StoredValue.Describe(value)}, not {expected}; " +
            "it is read as missing until the game sets it again");
    }

    // One line per run of failures, not one per call.
    private void Fail(string key, string what, SqliteException e)
    {
        if (failing)
            return;
        failing = true;
        log($"progress store: could not {what} \"{key}\" in \"{Path}\" ({e.Message}); " +
            "progress may not be kept");
    }
}

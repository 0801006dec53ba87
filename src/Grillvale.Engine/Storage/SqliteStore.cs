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
/// <para>A failing read or write after opening (disk full, lock held too long) does not throw:
/// it logs one line, reads give 0, the set is lost. Use from one thread.</para>
/// </summary>
public sealed class SqliteStore : IKeyValueStore, IDisposable
{
    public const string FileName = "progress.db";

    /// <summary>How long a set or get waits for another instance's lock.</summary>
    public const int BusyTimeoutSeconds = 5;

    private readonly SqliteConnection connection;
    private readonly Action<string> log;
    private readonly SqliteCommand hasKey;
    private readonly SqliteCommand getValue;
    private readonly SqliteCommand setValue;
    private bool failing;
    private bool disposed;

    private SqliteStore(SqliteConnection connection, Action<string> log)
    {
        this.connection = connection;
        this.log = log;
        hasKey = Command("SELECT 1 FROM progress WHERE key = $key", withKind: false);
        getValue = Command("SELECT value FROM progress WHERE key = $key AND kind = $kind", withKind: true);
        setValue = Command(
            "INSERT INTO progress (key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value",
            withKind: true);
        // Typed per set: INTEGER for ints, REAL for floats.
        setValue.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
    }

    /// <summary>The full path of the file.</summary>
    public string Path => connection.DataSource;

    /// <summary>
    /// Opens the store in <paramref name="folder"/>; never throws for a damaged file or an
    /// unusable folder. Returns a <see cref="SqliteStore"/> when the file can be used (dispose it
    /// at shutdown), otherwise logs one line and returns a <see cref="MemoryStore"/>, so the
    /// game runs but keeps nothing after this run.
    /// </summary>
    public static IKeyValueStore Open(string folder, Action<string> log) =>
        TryOpen(folder, log) ?? (IKeyValueStore)new MemoryStore();

    /// <summary>
    /// Opens or creates "progress.db" in <paramref name="folder"/> (creating the folder). A file
    /// that is not a readable Grillvale store is renamed to "progress.db.damaged-yyyyMMdd-HHmmss"
    /// (UTC, with its -wal/-shm/-journal files), one line is logged and a fresh store is made.
    /// Returns null, after one logged line, when the folder or file cannot be used at all.
    /// </summary>
    public static SqliteStore? TryOpen(string folder, Action<string> log) =>
        TryOpen(folder, log, TimeProvider.System);

    internal static SqliteStore? TryOpen(string folder, Action<string> log, TimeProvider time)
    {
        string path;
        try
        {
            var full = System.IO.Path.GetFullPath(folder);
            Directory.CreateDirectory(full);
            path = System.IO.Path.Combine(full, FileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException
                                  or NotSupportedException)
        {
            log(Unusable(folder, e.Message));
            return null;
        }

        var store = Attempt(path, log, out var damage, out var error);
        if (store != null)
            return store;
        if (damage == null)
        {
            log(Unusable(path, error));
            return null;
        }

        string aside;
        try
        {
            aside = DamagedFile.MoveAside(path, time.GetUtcNow());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"progress store \"{path}\" is damaged ({damage}) and could not be moved aside " +
                $"({e.Message}); progress will not be kept after this run");
            return null;
        }

        log($"progress store \"{path}\" was damaged ({damage}); moved it to \"{aside}\" and started a fresh one");
        store = Attempt(path, log, out _, out error);
        if (store == null)
            log(Unusable(path, error));
        return store;
    }

    public bool HasKey(string key)
    {
        hasKey.Parameters["$key"].Value = key;
        return Run(hasKey, key, "read") is not null;
    }

    public int GetInt(string key)
    {
        var value = Get(key, StoreSchema.KindInt);
        return value is long v ? unchecked((int)v) : 0;
    }

    public void SetInt(string key, int value) => Set(key, StoreSchema.KindInt, SqliteType.Integer, (long)value);

    public float GetFloat(string key) =>
        Get(key, StoreSchema.KindFloat) switch
        {
            double v => (float)v,
            DBNull => float.NaN,
            _ => 0f,
        };

    // SQLite has no NaN: it is kept as NULL and read back as NaN.
    public void SetFloat(string key, float value) =>
        Set(key, StoreSchema.KindFloat, SqliteType.Real, float.IsNaN(value) ? DBNull.Value : (double)value);

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        hasKey.Dispose();
        getValue.Dispose();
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

    private static SqliteStore? Attempt(string path, Action<string> log, out string? damage, out string error)
    {
        error = "";
        damage = StoreSchema.HeaderProblem(path);
        if (damage != null)
            return null;

        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Without pooling, Dispose really closes the file, so it can be moved or deleted.
            Pooling = false,
            DefaultTimeout = BusyTimeoutSeconds,
        }.ToString());
        var usable = false;
        try
        {
            connection.Open();
            Pragma(connection, "PRAGMA busy_timeout = " + (BusyTimeoutSeconds * 1000));
            var contents = StoreSchema.Inspect(connection, out var problem);
            if (contents == StoreSchema.Contents.Foreign)
            {
                damage = problem;
                return null;
            }

            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            {
                error = "the file is read-only";
                return null;
            }

            // Where WAL is not possible the file stays in rollback mode, which FULL keeps as durable.
            Pragma(connection, "PRAGMA journal_mode = WAL");
            if (contents == StoreSchema.Contents.Empty)
                StoreSchema.Create(connection);
            Pragma(connection, "PRAGMA synchronous = FULL");
            var store = new SqliteStore(connection, log);
            usable = true;
            return store;
        }
        catch (SqliteException e)
        {
            // Only a file that is not a database or is corrupt is moved aside; a busy lock,
            // a full or read-only disk leave the file alone.
            if (e.SqliteErrorCode is SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_CORRUPT)
                damage = e.Message;
            else
                error = e.Message;
            return null;
        }
        finally
        {
            if (!usable)
                connection.Dispose();
        }
    }

    private static void Pragma(SqliteConnection connection, string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private static string Unusable(string where, string reason) =>
        $"progress store: cannot use \"{where}\" ({reason}); progress will not be kept after this run";

    private SqliteCommand Command(string sql, bool withKind)
    {
        var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.Parameters.Add("$key", SqliteType.Text);
        if (withKind)
            cmd.Parameters.Add("$kind", SqliteType.Integer);
        return cmd;
    }

    private object? Get(string key, long kind)
    {
        getValue.Parameters["$key"].Value = key;
        getValue.Parameters["$kind"].Value = kind;
        return Run(getValue, key, "read");
    }

    private void Set(string key, long kind, SqliteType type, object value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        setValue.Parameters["$key"].Value = key;
        setValue.Parameters["$kind"].Value = kind;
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
        }
        catch (SqliteException e)
        {
            Fail(key, "save", e);
        }
        finally
        {
            setValue.Transaction = null;
        }
    }

    private object? Run(SqliteCommand cmd, string key, string what)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        try
        {
            var result = cmd.ExecuteScalar();
            failing = false;
            return result;
        }
        catch (SqliteException e)
        {
            Fail(key, what, e);
            return null;
        }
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

using Microsoft.Data.Sqlite;

namespace Grillvale.Engine.Storage;

/// <summary>How <see cref="SqliteStore"/> finds a usable file: read-write, else read-only, else
/// a damaged file moved aside and a fresh one, else nothing.</summary>
internal static class StoreOpener
{
    public static SqliteStore? TryOpen(string folder, Action<string> log, TimeProvider time)
    {
        string path;
        try
        {
            var full = System.IO.Path.GetFullPath(folder);
            Directory.CreateDirectory(full);
            path = System.IO.Path.Combine(full, SqliteStore.FileName);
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

    private static SqliteStore? Attempt(string path, Action<string> log, out string? damage, out string error)
    {
        error = "";
        damage = StoreSchema.HeaderProblem(path);
        if (damage != null)
            return null;

        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        var usable = false;
        string readOnlyReason;
        try
        {
            connection.Open();

            // Asked before anything is read: the first read of a WAL file makes its -shm, and a
            // file we may not write must not get one.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            {
                readOnlyReason = "the file is read-only";
            }
            else
            {
                Pragma(connection, "PRAGMA busy_timeout = " + (SqliteStore.BusyTimeoutSeconds * 1000));
                var contents = StoreSchema.Inspect(connection, out var problem);
                if (contents == StoreSchema.Contents.Foreign)
                {
                    damage = problem;
                    return null;
                }

                // Where WAL is not possible the file stays in rollback mode, which FULL keeps as durable.
                Pragma(connection, "PRAGMA journal_mode = WAL");
                if (contents == StoreSchema.Contents.Empty)
                    StoreSchema.Create(connection);
                Pragma(connection, "PRAGMA synchronous = FULL");
                var store = new SqliteStore(connection, log, readOnly: false) { Path = path };
                usable = true;
                return store;
            }
        }
        catch (SqliteException e)
        {
            // Only a file that is not a database or is corrupt is moved aside. A busy lock leaves
            // it alone; any other failure (a folder that cannot be written, a full disk) may
            // still leave the file readable.
            if (e.SqliteErrorCode is SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_CORRUPT)
            {
                damage = e.Message;
                return null;
            }

            if (e.SqliteErrorCode is SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED || !HasContent(path))
            {
                error = e.Message;
                return null;
            }

            readOnlyReason = e.Message;
        }
        finally
        {
            if (!usable)
                connection.Dispose();
        }

        return AttemptReadOnly(path, readOnlyReason, log, out damage, out error);
    }

    /// <summary>
    /// Opens a file that can be read but not written. Without a -wal beside it the file holds
    /// everything, and opened as immutable SQLite makes no -shm beside it; with a -wal (a run
    /// that was killed) the committed sets in it are read too, when SQLite can.
    /// </summary>
    private static SqliteStore? AttemptReadOnly(string path, string reason, Action<string> log, out string? damage, out string error)
    {
        damage = null;
        error = reason;
        var immutable = new Uri(path).AbsoluteUri + "?immutable=1";
        string[] sources = File.Exists(path + "-wal") ? [path, immutable] : [immutable];
        foreach (var source in sources)
        {
            var connection = Connect(source, SqliteOpenMode.ReadOnly);
            var usable = false;
            try
            {
                connection.Open();
                var contents = StoreSchema.Inspect(connection, out var problem);
                if (contents == StoreSchema.Contents.Foreign)
                {
                    damage = problem;
                    return null;
                }

                // An empty file has no progress to show; the caller runs without a file.
                if (contents == StoreSchema.Contents.Empty)
                    return null;

                log($"progress store \"{path}\" can be read but not written ({reason}); " +
                    "the progress is shown, but nothing of this run will be kept");
                usable = true;
                return new SqliteStore(connection, log, readOnly: true) { Path = path };
            }
            catch (SqliteException e)
            {
                if (e.SqliteErrorCode is SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_CORRUPT)
                {
                    damage = e.Message;
                    return null;
                }

                error = reason + "; read-only: " + e.Message;
            }
            finally
            {
                if (!usable)
                    connection.Dispose();
            }
        }

        return null;
    }

    /// <summary>A second connection to a store file that opened read-write, for its writer
    /// thread. Throws <see cref="SqliteException"/>.</summary>
    public static StoreConnection ConnectWriter(string path, int busyMilliseconds)
    {
        var connection = Connect(path, SqliteOpenMode.ReadWrite);
        try
        {
            connection.Open();

            // Per connection: the writer's commits are as durable as the game thread's.
            var rc = SQLitePCL.raw.sqlite3_exec(connection.Handle, "PRAGMA synchronous = FULL");
            if (rc != SQLitePCL.raw.SQLITE_OK)
                throw new SqliteException("cannot set synchronous = FULL", rc);
            return new StoreConnection(connection, busyMilliseconds);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static SqliteConnection Connect(string source, SqliteOpenMode mode) =>
        new(new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            // Without pooling, Dispose really closes the file, so it can be moved or deleted.
            Pooling = false,
            DefaultTimeout = SqliteStore.BusyTimeoutSeconds,
        }.ToString());

    private static bool HasContent(string path)
    {
        try
        {
            return new FileInfo(path) is { Exists: true, Length: > 0 };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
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
}

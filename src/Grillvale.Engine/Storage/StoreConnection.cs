using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Grillvale.Engine.Storage;

/// <summary>
/// One connection to the progress file with its two statements, driven through SQLite itself.
/// Microsoft.Data.Sqlite retries a locked statement until its command timeout (whole seconds,
/// whatever the busy timeout says); here a lock is waited on for the busy time given
/// and then reported, so the caller decides what to do. Use from one thread at a time.
/// </summary>
internal sealed class StoreConnection : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly sqlite3 db;
    private readonly sqlite3_stmt getRow;
    private readonly sqlite3_stmt setValue;
    private bool disposed;

    public StoreConnection(SqliteConnection connection, int busyMilliseconds)
    {
        this.connection = connection;
        db = connection.Handle ?? throw new InvalidOperationException("the connection is not open");
        Check(raw.sqlite3_busy_timeout(db, busyMilliseconds));
        Check(raw.sqlite3_prepare_v2(db, "SELECT kind, value FROM progress WHERE key = ?1", out getRow));
        Check(raw.sqlite3_prepare_v2(db,
            "INSERT INTO progress (key, kind, value) VALUES (?1, ?2, ?3) " +
            "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value",
            out setValue));
    }

    /// <summary>The underlying connection, for the few pragmas the tests look at.</summary>
    public SqliteConnection Connection => connection;

    /// <summary>The row of <paramref name="key"/>; false when there is none. Throws <see cref="SqliteException"/>.</summary>
    public bool Read(string key, out long kind, out object? value)
    {
        try
        {
            Check(raw.sqlite3_bind_text(getRow, 1, key));
            var rc = raw.sqlite3_step(getRow);
            if (rc == raw.SQLITE_DONE)
            {
                kind = 0;
                value = null;
                return false;
            }

            if (rc != raw.SQLITE_ROW)
            {
                throw Error(rc);
            }

            kind = raw.sqlite3_column_int64(getRow, 0);
            value = raw.sqlite3_column_type(getRow, 1) switch
            {
                raw.SQLITE_INTEGER => raw.sqlite3_column_int64(getRow, 1),
                raw.SQLITE_FLOAT => raw.sqlite3_column_double(getRow, 1),
                raw.SQLITE_NULL => DBNull.Value,
                raw.SQLITE_TEXT => raw.sqlite3_column_text(getRow, 1).utf8_to_string(),
                _ => raw.sqlite3_column_blob(getRow, 1).ToArray(),
            };
            return true;
        }
        finally
        {
            raw.sqlite3_reset(getRow);
        }
    }

    /// <summary>
    /// Writes <paramref name="sets"/> in their order in one transaction: all of them or, on a
    /// failure, none. Null when committed, else the error (a held lock, a full disk...).
    /// </summary>
    public SqliteException? Write(ReadOnlySpan<PendingSet> sets)
    {
        var rc = raw.sqlite3_exec(db, "BEGIN IMMEDIATE");
        if (rc != raw.SQLITE_OK)
        {
            return Error(rc);
        }

        foreach (var set in sets)
        {
            raw.sqlite3_bind_text(setValue, 1, set.Key);
            raw.sqlite3_bind_int64(setValue, 2, set.Kind);
            if (set.Kind == StoreSchema.KindInt)
            {
                raw.sqlite3_bind_int64(setValue, 3, (long)set.Value);
            }
            else if (double.IsNaN(set.Value))
            {
                // SQLite has no NaN: it is kept as NULL and read back as NaN.
                raw.sqlite3_bind_null(setValue, 3);
            }
            else
            {
                raw.sqlite3_bind_double(setValue, 3, set.Value);
            }

            rc = raw.sqlite3_step(setValue);
            raw.sqlite3_reset(setValue);
            if (rc != raw.SQLITE_DONE)
            {
                return RollBack(rc);
            }
        }

        rc = raw.sqlite3_exec(db, "COMMIT");
        return rc == raw.SQLITE_OK ? null : RollBack(rc);
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        getRow.Dispose();
        setValue.Dispose();
        connection.Dispose();
    }

    private SqliteException RollBack(int rc)
    {
        var error = Error(rc);
        if (raw.sqlite3_get_autocommit(db) == 0)
        {
            raw.sqlite3_exec(db, "ROLLBACK");
        }

        return error;
    }

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK)
        {
            throw Error(rc);
        }
    }

    private SqliteException Error(int rc) =>
        new("SQLite Error " + rc + ": '" + raw.sqlite3_errmsg(db).utf8_to_string() + "'.", rc, raw.sqlite3_extended_errcode(db));
}

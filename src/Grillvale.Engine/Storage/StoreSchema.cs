using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Grillvale.Engine.Storage;

/// <summary>The one table of the progress file, and how a file is recognised as ours.</summary>
internal static class StoreSchema
{
    /// <summary>Marks the file header as ours ("GRLV"), so a foreign database is told apart
    /// from a fresh one.</summary>
    public const int ApplicationId = 0x47524C56;

    public const long KindInt = 0;
    public const long KindFloat = 1;

    // STRICT keeps the key a real TEXT; the value column takes INTEGER or REAL by kind.
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS progress (" +
        "key TEXT PRIMARY KEY NOT NULL, " +
        "kind INTEGER NOT NULL CHECK (kind IN (0, 1)), " +
        "value ANY) STRICT";

    /// <summary>What an opened file holds.</summary>
    public enum Contents
    {
        /// <summary>No tables at all: a new or zero-length file.</summary>
        Empty,

        /// <summary>Our table under our application id.</summary>
        Ours,

        /// <summary>A readable database, but someone else's layout.</summary>
        Foreign,
    }

    /// <summary>Why the file at <paramref name="path"/> cannot be a database, judged from its
    /// first bytes; null when it may be one (or is missing, empty or unreadable: SQLite then
    /// decides). Checked before SQLite opens it, because SQLite drops a -wal beside a file it
    /// cannot read when it closes it, and that -wal belongs with the damaged file.</summary>
    public static string? HeaderProblem(string path)
    {
        ReadOnlySpan<byte> magic = "SQLite format 3\0"u8;
        Span<byte> header = stackalloc byte[100];
        int read;
        try
        {
            if (!File.Exists(path))
                return null;
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (file.Length == 0)
                return null;
            read = file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (read < header.Length)
            return "file is too short to be a database";
        return header[..magic.Length].SequenceEqual(magic) ? null : "file is not a database";
    }

    /// <summary>Reads the whole file once. A file that is not a database, or is corrupt, throws
    /// <see cref="SqliteException"/> (SQLITE_NOTADB / SQLITE_CORRUPT) or reports as damaged.</summary>
    public static Contents Inspect(SqliteConnection connection, out string? problem)
    {
        problem = null;
        var check = Scalar(connection, "PRAGMA quick_check") as string;
        if (check != "ok")
        {
            problem = "integrity check: " + (check ?? "no result");
            return Contents.Foreign;
        }

        var objects = Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_schema"), CultureInfo.InvariantCulture);
        var appId = Convert.ToInt64(Scalar(connection, "PRAGMA application_id"), CultureInfo.InvariantCulture);
        if (objects == 0 && (appId == 0 || appId == ApplicationId))
            return Contents.Empty;
        if (appId == ApplicationId && HasOurTable(connection))
            return Contents.Ours;
        problem = "not a Grillvale progress file";
        return Contents.Foreign;
    }

    /// <summary>Creates the table in its own write transaction; safe when another instance
    /// creates it at the same moment.</summary>
    public static void Create(SqliteConnection connection)
    {
        using var tx = connection.BeginTransaction(deferred: false);
        using var cmd = connection.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = CreateTable + "; PRAGMA application_id = " + ApplicationId;
        cmd.ExecuteNonQuery();
        tx.Commit();
    }

    private static bool HasOurTable(SqliteConnection connection)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT name, type, pk FROM pragma_table_info('progress') ORDER BY cid";
        using var reader = cmd.ExecuteReader();
        string[] names = ["key", "kind", "value"];
        string[] types = ["TEXT", "INTEGER", "ANY"];
        var i = 0;
        while (reader.Read())
        {
            if (i >= names.Length
                || reader.GetString(0) != names[i]
                || !string.Equals(reader.GetString(1), types[i], StringComparison.OrdinalIgnoreCase)
                || (reader.GetInt64(2) == 1) != (i == 0))
                return false;
            i++;
        }

        return i == names.Length;
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }
}

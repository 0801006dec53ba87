using System.Globalization;

namespace Grillvale.Engine.Storage;

/// <summary>Moves an unreadable store file out of the way, never deleting it, so the player
/// (or we) can still look at it.</summary>
internal static class DamagedFile
{
    // A leftover journal or WAL would otherwise be replayed into the fresh file.
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>Renames <paramref name="path"/> to "name.damaged-yyyyMMdd-HHmmss" (UTC), adding
    /// "-2", "-3"... when that name is taken; its companions keep their suffix after the new
    /// name. Returns the new path. Throws IOException / UnauthorizedAccessException.</summary>
    public static string MoveAside(string path, DateTimeOffset utcNow)
    {
        var stamp = utcNow.UtcDateTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = path + ".damaged-" + stamp;
        for (var n = 2; Taken(target); n++)
            target = path + ".damaged-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);

        File.Move(path, target);
        foreach (var suffix in Companions)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, target + suffix);
        }

        return target;
    }

    private static bool Taken(string target)
    {
        if (File.Exists(target) || Directory.Exists(target))
            return true;
        foreach (var suffix in Companions)
        {
            if (File.Exists(target + suffix))
                return true;
        }

        return false;
    }
}

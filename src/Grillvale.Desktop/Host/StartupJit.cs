using System.Runtime;
using Grillvale.Desktop.Files;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The runtime's own start-up help: it notes which methods a run compiles and, at the next
/// start, compiles them on another core before the game asks for them. The note lives in the
/// cache folder beside the sprites as "startup.jit"; the runtime checks it and ignores one that
/// does not fit. The runtime opens its note as it is told, following a link and waiting on a
/// FIFO, so it only ever gets a new file of our own: the last note is copied into one (when it
/// is a regular file), the runtime records into that copy, and <see cref="End"/> renames the copy
/// into place, the way the sprite cache is written.
/// </summary>
internal sealed class StartupJit
{
    public const string FileName = "startup.jit";

    // The runtime's notes are a few tens of kilobytes; anything far bigger is not one.
    private const int MaxNoteBytes = 16 << 20;

    // A copy this old belongs to no run that is still going.
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromDays(1);

    private readonly string? working;
    private readonly string? note;
    private bool ended;

    private StartupJit(string? working, string? note, string? problem)
    {
        this.working = working;
        this.note = note;
        Problem = problem;
    }

    /// <summary>What was wrong with the note found in the folder, for the log; null when nothing was.</summary>
    public string? Problem { get; }

    /// <summary>Starts it with its note in <paramref name="folder"/>; without a usable folder the game simply starts without it.</summary>
    public static StartupJit Begin(string? folder)
    {
        if (folder == null)
        {
            return new StartupJit(null, null, null);
        }

        var note = Path.Combine(folder, FileName);
        var working = CacheFile.NewTempPath(note);
        string? problem;
        try
        {
            CacheFile.MakeFolder(folder);
            RemoveAbandoned(folder);
            var last = CacheFile.ReadAll(note, MaxNoteBytes, out problem);
            if (problem != null)
            {
                // Out of the way at once: the runtime must never be the one to open it.
                CacheFile.TryRemove(note);
                problem = "\"" + note + "\" is not used: " + problem;
            }

            if (last != null)
            {
                using var copy = new FileStream(working, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                copy.Write(last);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // The sprite cache says in the log that the folder cannot be used.
            CacheFile.TryRemove(working);
            return new StartupJit(null, null, null);
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(Path.GetFileName(working));
        return new StartupJit(working, note, problem);
    }

    /// <summary>
    /// Stops recording, which writes the note into our copy, and renames the copy into place.
    /// Null when it worked (or there was nothing to do), else what went wrong. Once only.
    /// </summary>
    public string? End()
    {
        if (ended || working == null || note == null)
        {
            return null;
        }

        ended = true;

        // An empty name stops the recording and writes it out before it returns.
        ProfileOptimization.StartProfile(null);
        if (CacheFile.KindOf(working) != CacheEntryKind.File)
        {
            CacheFile.TryRemove(working);
            return null;
        }

        var error = CacheFile.MoveIntoPlace(working, note);
        if (error != null)
        {
            CacheFile.TryRemove(working);
        }

        return error;
    }

    private static void RemoveAbandoned(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, FileName + ".*" + CacheFile.TempSuffix))
        {
            if (DateTime.UtcNow - File.GetLastWriteTimeUtc(path) > AbandonedAfter)
            {
                CacheFile.TryRemove(path);
            }
        }
    }
}

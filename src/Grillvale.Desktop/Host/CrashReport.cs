using System.Globalization;
using System.Text;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The file a crash leaves beside the log, "crash-&lt;time&gt;.txt": the version, the time, the
/// thread, the exception with its stack and the last log lines, all a player needs to send.
/// A small "crash-unseen" file beside it names the report until the player has been told of
/// it on the main menu.
/// </summary>
public static class CrashReport
{
    public const string UnseenName = "crash-unseen";

    /// <summary>Writes the report into <paramref name="folder"/> and marks it unseen; returns its path.</summary>
    public static string Write(string folder, Exception error, string thread, IReadOnlyList<string> lastLines, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(error);
        ArgumentNullException.ThrowIfNull(lastLines);
        Directory.CreateDirectory(folder);
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, "crash-" + stamp + ".txt");
        for (var n = 2; File.Exists(path); n++)
        {
            path = Path.Combine(folder, "crash-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture) + ".txt");
        }

        File.WriteAllText(path, Text(error, thread, lastLines, now));
        File.WriteAllText(Path.Combine(folder, UnseenName), Path.GetFileName(path) + Environment.NewLine);
        return path;
    }

    internal static string Text(Exception error, string thread, IReadOnlyList<string> lastLines, DateTimeOffset now)
    {
        var text = new StringBuilder();
        text.AppendLine("Grillvale closed unexpectedly. Please send this file with your bug report.");
        text.AppendLine();
        text.AppendLine("Version: " + GameVersion.Text);
        text.AppendLine("Time:    " + now.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture));
        text.AppendLine("Thread:  " + thread);
        text.AppendLine("System:  " + GameVersion.StartLine[(GameVersion.Text.Length + " starting on ".Length)..]);
        text.AppendLine();
        text.AppendLine("The error:");
        text.AppendLine(error.ToString());
        text.AppendLine();
        text.AppendLine("The last lines of the log:");
        foreach (var line in lastLines)
        {
            text.AppendLine(line);
        }

        return text.ToString();
    }

    /// <summary>The report the player has not been told of yet, or null.</summary>
    public static string? Unseen(string folder)
    {
        try
        {
            var marker = Path.Combine(folder, UnseenName);
            if (!File.Exists(marker))
            {
                return null;
            }

            // Only a report's file name, never a path that leads elsewhere.
            var name = Path.GetFileName(File.ReadAllText(marker).Trim());
            var report = Path.Combine(folder, name);
            return name.StartsWith("crash-", StringComparison.Ordinal) && name.EndsWith(".txt", StringComparison.Ordinal) && File.Exists(report)
                ? report
                : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The player has been told: the next start says nothing.</summary>
    public static void Seen(string folder)
    {
        try
        {
            File.Delete(Path.Combine(folder, UnseenName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Told again next time: better than never.
        }
    }

    /// <summary>The path as the player types it: the home folder as "~" where shells know it.</summary>
    public static string ForPlayer(string path, string? home, bool isWindows)
    {
        if (isWindows || string.IsNullOrEmpty(home))
        {
            return path;
        }

        home = home.TrimEnd('/');
        return path.StartsWith(home + "/", StringComparison.Ordinal) ? "~" + path[home.Length..] : path;
    }
}

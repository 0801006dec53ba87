using System.Globalization;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The game's log: each entry one line with a timestamp, appended to "grillvale.log" in the
/// data folder and, except for the trace lines of the debug level, on stderr. The trace lines
/// reach stderr too when the log is verbose (--verbose). Without a usable file it still
/// writes to stderr.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "grillvale.log";

    /// <summary>How many of the last lines a crash report quotes.</summary>
    public const int RecentCount = 60;

    private readonly TextWriter? consoleGiven;
    private readonly Func<DateTimeOffset> now;
    private readonly bool verbose;
    private readonly Queue<string> recent = new();
    private StreamWriter? file;

    public FileLog(string? folder, TextWriter? console = null, Func<DateTimeOffset>? now = null, bool verbose = false)
    {
        consoleGiven = console;
        this.now = now ?? (() => DateTimeOffset.Now);
        this.verbose = verbose;
        if (folder == null)
        {
            return;
        }

        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            file = new StreamWriter(stream) { AutoFlush = true };
            FilePath = path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Write("WARN", "cannot write the log file \"" + path + "\" (" + e.Message + "); logging to stderr only", toConsole: true);
        }
    }

    // Asked for at the first line that goes there: setting up the console takes a few
    // milliseconds of the start, and most runs print nothing.
    private TextWriter ConsoleWriter => consoleGiven ?? Console.Error;

    /// <summary>The log file, or null when only stderr is written.</summary>
    public string? FilePath { get; }

    /// <summary>A trace line: always in the file, on stderr only when verbose.</summary>
    public void Debug(string line) => Write("DEBUG", line, toConsole: verbose);

    public void Info(string line) => Write("INFO", line, toConsole: true);

    public void Warn(string line) => Write("WARN", line, toConsole: true);

    public void Error(string line) => Write("ERROR", line, toConsole: true);

    /// <summary>A long entry (a stack trace) for the file only; stderr gets a short line from the caller.</summary>
    public void ErrorToFile(string text) => Write("ERROR", text, toConsole: false);

    /// <summary>The last lines written, oldest first (for a crash report; any thread may ask).</summary>
    public IReadOnlyList<string> RecentLines()
    {
        lock (recent)
        {
            return [.. recent];
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private void Write(string level, string text, bool toConsole)
    {
        var stamp = now().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = stamp + " " + level + " " + text.ReplaceLineEndings(toConsole ? " " : Environment.NewLine + "    ");
        if (toConsole)
        {
            ConsoleWriter.WriteLine("grillvale: " + line);
        }

        lock (recent)
        {
            if (recent.Count == RecentCount)
            {
                recent.Dequeue();
            }

            recent.Enqueue(line);
        }

        if (file == null)
        {
            return;
        }

        try
        {
            file.WriteLine(line);
        }
        catch (IOException e)
        {
            // A full disk: say so once and carry on with stderr.
            file.Dispose();
            file = null;
            ConsoleWriter.WriteLine("grillvale: " + stamp + " WARN the log file stopped working (" + e.Message + ")");
        }
    }
}

using System.Globalization;
using System.Text;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The game's log: each entry one line with a timestamp, appended to "grillvale.log" in the
/// data folder and, except for the trace lines of the debug level, on stderr. The trace lines
/// reach stderr too when the log is verbose (--verbose). Without a usable file it still
/// writes to stderr.
/// <para>Logging never throws into the game. Each line is appended in one write at the end of
/// the file (two games on one folder never cut each other's lines). A line the file does not
/// take (a full disk, an I/O error) is counted, the file is closed and one line on stderr says
/// the log is lost until it works again; the next line opens the file again, and the first one
/// that gets in is preceded by how many were lost.</para>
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
    private readonly string? path;
    private LogFile? file;
    private int lostSinceTold;
    private bool disposed;

    public FileLog(string? folder, TextWriter? console = null, Func<DateTimeOffset>? now = null, bool verbose = false)
    {
        consoleGiven = console;
        this.now = now ?? (() => DateTimeOffset.Now);
        this.verbose = verbose;
        if (folder == null)
        {
            return;
        }

        var where = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            file = LogFile.Open(where);
            path = where;
            FilePath = where;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Write("WARN", "cannot write the log file \"" + where + "\" (" + e.Message + "); logging to stderr only", toConsole: true);
        }
    }

    /// <summary>The log file, or null when only stderr is written.</summary>
    public string? FilePath { get; }

    /// <summary>Lines the file did not take this run.</summary>
    public int FailedWrites { get; private set; }

    // Asked for at the first line that goes there: setting up the console takes a few
    // milliseconds of the start, and most runs print nothing.
    private TextWriter ConsoleWriter => consoleGiven ?? Console.Error;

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
        disposed = true;
        Close();
    }

    private void Write(string level, string text, bool toConsole)
    {
        var stamp = now().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = stamp + " " + level + " " + text.ReplaceLineEndings(toConsole ? " " : Environment.NewLine + "    ");
        if (toConsole)
        {
            ToConsole(line);
        }

        lock (recent)
        {
            if (recent.Count == RecentCount)
            {
                recent.Dequeue();
            }

            recent.Enqueue(line);
        }

        if (path == null || disposed)
        {
            return;
        }

        try
        {
            if (file == null)
            {
                file = LogFile.Open(path);
                if (lostSinceTold > 0)
                {
                    file.Append(Bytes(stamp + " WARN the log file works again; " + lostSinceTold.ToString(CultureInfo.InvariantCulture) + " line(s) before this one were lost"));
                }
            }

            file.Append(Bytes(line));
            lostSinceTold = 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException)
        {
            FailedWrites++;
            Close();
            if (lostSinceTold++ == 0)
            {
                ToConsole(stamp + " WARN the log file \"" + path + "\" stopped working (" + e.Message + "); its lines are lost until it works again");
            }
        }
    }

    private static byte[] Bytes(string line) => Encoding.UTF8.GetBytes(line + Environment.NewLine);

    private void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // Nothing is buffered; a failing close loses nothing more.
        }

        file = null;
    }

    private void ToConsole(string line)
    {
        try
        {
            ConsoleWriter.WriteLine("grillvale: " + line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // A closed terminal is no reason to stop the game.
        }
    }
}

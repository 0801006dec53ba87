namespace Grillvale.Desktop.Host;

/// <summary>
/// Turns an error nothing caught, on any thread, into a crash report beside the log, one line on
/// the terminal and a non-zero exit, with the progress store closed first. The window's thread
/// closes the store itself (it is the store's one user): an error on another thread asks the
/// window loop to stop, waits for the session to close, then ends the process.
/// </summary>
public sealed class CrashGuard : IDisposable
{
    /// <summary>How long another thread's crash waits for the window's thread to close the store.</summary>
    public static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(5);

    private readonly string folder;
    private readonly FileLog file;
    private readonly ShutdownSignals signals;
    private readonly TextWriter? console;
    private readonly Action<int> exit;
    private readonly Func<DateTimeOffset> now;
    private readonly ManualResetEventSlim closed = new();
    private int crashed;
    private bool installed;

    public CrashGuard(string folder, FileLog file, ShutdownSignals signals, TextWriter? console = null, Action<int>? exit = null, Func<DateTimeOffset>? now = null)
    {
        this.folder = folder;
        this.file = file;
        this.signals = signals;
        this.console = console;
        this.exit = exit ?? Environment.Exit;
        this.now = now ?? (() => DateTimeOffset.Now);
    }

    /// <summary>A crash was reported in this run.</summary>
    public bool Crashed => Volatile.Read(ref crashed) != 0;

    /// <summary>The report written, once there is one.</summary>
    public string? ReportPath { get; private set; }

    public void Install()
    {
        if (!installed)
        {
            AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
            installed = true;
        }
    }

    /// <summary>An error that ended the game: the report, its log line and the terminal's line (the first crash only).</summary>
    public void Report(Exception error, string thread)
    {
        if (Interlocked.Exchange(ref crashed, 1) != 0)
        {
            return;
        }

        file.ErrorToFile("The game crashed on " + thread + ": " + error);
        string where;
        try
        {
            ReportPath = CrashReport.Write(folder, error, thread, file.RecentLines(), now());
            file.ErrorToFile("Crash report written to " + ReportPath);
            where = "the report is in " + ReportPath;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            where = "no report could be written (" + e.Message + ")" + (file.FilePath != null ? "; see " + file.FilePath : "");
        }

        signals.RequestStop("a crash");
        (console ?? Console.Error).WriteLine("grillvale: the game crashed (" + error.GetType().Name + ": " + error.Message.ReplaceLineEndings(" ") + "); " + where);
    }

    /// <summary>The session has closed the store and ended the log.</summary>
    public void SessionClosed() => closed.Set();

    /// <summary>Another thread's crash: report, let the window's thread close the store, end the process.</summary>
    internal void OnOtherThread(Exception error, string thread)
    {
        Report(error, thread);
        closed.Wait(CloseWait);
        exit(ExitCodes.Crash);
    }

    public void Dispose()
    {
        if (installed)
        {
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
            installed = false;
        }
    }

    private void OnUnhandled(object? sender, UnhandledExceptionEventArgs e)
    {
        var error = e.ExceptionObject as Exception ?? new InvalidOperationException("A non-exception was thrown: " + e.ExceptionObject);
        var thread = Thread.CurrentThread.Name is { Length: > 0 } name ? "the thread \"" + name + "\"" : "thread " + Environment.CurrentManagedThreadId;
        OnOtherThread(error, thread);
    }
}

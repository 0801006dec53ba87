/*
 * Follows a crash from the thrown error to the next start. CrashReport writes the report and
 * leaves a note naming it, which Unseen reads until Seen is called. CrashGuard builds on that: it
 * reports the first crash, prints a line to the terminal and requests shutdown through
 * ShutdownSignals. When another thread crashes, that thread waits while the window's thread closes
 * the store and the log, and SessionClosed then lets it run the exit action. Clock, terminal and
 * exit action are passed in, so the tests can fix or record them.
 */
using Grillvale.Desktop.Host;
using Grillvale.Engine.Storage;

namespace Grillvale.Desktop.Tests.Host;

/// <summary>The report a crash leaves, the store it closes and the next start's notice.</summary>
public sealed class CrashReportTest : IDisposable
{
    /// <summary>
    /// A fixed time makes names and text predictable: this one gives crash-20270102-030405.txt.
    /// </summary>
    private static readonly DateTimeOffset When = new(2027, 1, 2, 3, 4, 5, TimeSpan.Zero);

    /// <summary>
    /// Only the path is made here; a test creates the folder itself or leaves that to the code it
    /// calls.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "grillvale-crash-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Some tests, such as the one for ForPlayer, never touch the disk, and deleting a missing
        // folder would throw.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheReportHoldsTheVersionTheTimeTheErrorWithItsStackAndTheLastLogLines()
    {
        var path = CrashReport.Write(folder, Thrown(), "the thread \"worker\"", ["12:00 INFO one", "12:01 WARN two"], When);

        Assert.Equal(Path.Combine(folder, "crash-20270102-030405.txt"), path);
        var text = File.ReadAllText(path);
        Assert.Contains("Version: " + GameVersion.Text, text, StringComparison.Ordinal);
        Assert.Contains("Time:    2027-01-02 03:04:05 +00:00", text, StringComparison.Ordinal);
        Assert.Contains("Thread:  the thread \"worker\"", text, StringComparison.Ordinal);
        Assert.Contains("System.InvalidOperationException: the pan caught fire", text, StringComparison.Ordinal);
        Assert.Contains("at " + typeof(CrashReportTest).FullName + "." + nameof(Thrown), text, StringComparison.Ordinal);
        // The log lines close the report, in the order they were given.
        Assert.EndsWith("12:00 INFO one" + Environment.NewLine + "12:01 WARN two" + Environment.NewLine, text, StringComparison.Ordinal);
    }

    [Fact]
    public void TwoCrashesInOneSecondKeepBothReports()
    {
        var first = CrashReport.Write(folder, Thrown(), "a", [], When);
        // The folder and the second are the same, so the name made from the time is already taken
        // and this report needs another. The note then points to the later one.
        var second = CrashReport.Write(folder, Thrown(), "b", [], When);

        Assert.NotEqual(first, second);
        Assert.True(File.Exists(first) && File.Exists(second));
        Assert.Equal(second, CrashReport.Unseen(folder));
    }

    [Fact]
    public void TheReportStaysUnseenUntilThePlayerIsTold()
    {
        // The folder does not exist yet, which must give null and not an exception.
        Assert.Null(CrashReport.Unseen(folder));
        var path = CrashReport.Write(folder, Thrown(), "a", [], When);

        Assert.Equal(path, CrashReport.Unseen(folder));
        // Asked a second time because reading must not use the note up: only Seen does that.
        Assert.Equal(path, CrashReport.Unseen(folder));
        CrashReport.Seen(folder);

        Assert.Null(CrashReport.Unseen(folder));
        Assert.True(File.Exists(path));
    }

    /// <summary>
    /// Each row fails for its own reason: a path leading out of the folder, an absolute path, a
    /// file that exists here but is not named like a report, and a report name with no file behind
    /// it.
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd")]
    [InlineData("/etc/hostname")]
    [InlineData("progress.db")]
    [InlineData("crash-gone.txt")]
    public void ANoteThatNamesAnythingButAReportHereIsIgnored(string named)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "progress.db"), "");
        File.WriteAllText(Path.Combine(folder, CrashReport.UnseenName), named);

        Assert.Null(CrashReport.Unseen(folder));
    }

    /// <summary>
    /// The home folder becomes ~ with or without a trailing slash, but only as a whole folder name:
    /// /home/ann must not match inside /home/annie. With no known home, or on Windows, the path
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/.local/share/grillvale/crash-1.txt", "/home/ann", false, "~/.local/share/grillvale/crash-1.txt")]
    [InlineData("/home/ann/.local/share/grillvale/crash-1.txt", "/home/ann/", false, "~/.local/share/grillvale/crash-1.txt")]
    [InlineData("/home/annie/crash-1.txt", "/home/ann", false, "/home/annie/crash-1.txt")]
    [InlineData("/data/crash-1.txt", null, false, "/data/crash-1.txt")]
    [InlineData(@"C:\Users\ann\AppData\Local\Grillvale\crash-1.txt", @"C:\Users\ann", true, @"C:\Users\ann\AppData\Local\Grillvale\crash-1.txt")]
    public void ThePathIsShownAsThePlayerTypesIt(string path, string? home, bool windows, string shown)
    {
        Assert.Equal(shown, CrashReport.ForPlayer(path, home, windows));
    }

    [Fact]
    public void ACrashOnAnotherThreadWaitsForTheWindowsThreadToCloseTheStoreThenEndsTheProcess()
    {
        using var signals = new ShutdownSignals();
        var file = new FileLog(folder, console: TextWriter.Null, now: () => When);
        var store = SqliteStore.TryOpen(folder, file.Warn)!;
        store.SetInt("CurrentLvl", 12);
        file.Info("level 12 stored");
        var console = new StringWriter();
        // Stays null until the guard runs the exit action, which here records the code instead of
        // ending the test process.
        int? exitCode = null;
        using var guard = new CrashGuard(folder, file, signals, console, code => exitCode = code, () => When);

        // OnOtherThread does not return until the session is closed. Called on the test's own
        // thread it would hold up the very steps it waits for.
        var crashing = new Thread(() => guard.OnOtherThread(Thrown(), "the thread \"worker\""));
        crashing.Start();

        // The window's loop sees the request on its next frame and ends the session.
        SpinWait.SpinUntil(() => signals.Requested, TimeSpan.FromSeconds(10));
        Assert.True(signals.Requested);
        // Shutdown is requested, but the process must not end yet, as the store is still open.
        Assert.Null(exitCode);
        // The order matters: close the store, write the stop line that says so, close the log, and
        // only then release the crashing thread. Released sooner, it could end the process before
        // the progress and the last log line are written.
        store.Dispose();
        file.Info(signals.StopLine());
        file.Dispose();
        guard.SessionClosed();
        // Join also makes the exit code written by the other thread visible to the checks below,
        // and its limit turns a hang into a failure.
        Assert.True(crashing.Join(TimeSpan.FromSeconds(10)));

        Assert.Equal(ExitCodes.Crash, exitCode);
        Assert.True(guard.Crashed);
        var line = Assert.Single(console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("grillvale: the game crashed (InvalidOperationException: the pan caught fire); the report is in " + guard.ReportPath, line);
        Assert.Contains("level 12 stored", File.ReadAllText(guard.ReportPath!), StringComparison.Ordinal);
        Assert.EndsWith("Grillvale stopped on a crash; the progress store is closed", File.ReadAllLines(Path.Combine(folder, FileLog.FileName))[^1], StringComparison.Ordinal);
        // A second store has to read the value from the disk, not from the first one's memory.
        using var reopened = SqliteStore.TryOpen(folder, _ => { })!;
        Assert.Equal(12, reopened.GetInt("CurrentLvl"));
    }

    [Fact]
    public void OnlyTheFirstCrashIsReported()
    {
        using var signals = new ShutdownSignals();
        using var file = new FileLog(folder, console: TextWriter.Null);
        var console = new StringWriter();
        using var guard = new CrashGuard(folder, file, signals, console, _ => { }, () => When);

        guard.Report(Thrown(), "the window's thread");
        guard.Report(new InvalidOperationException("an echo"), "another");

        // One file and no word of the second message on the terminal: the later crash is dropped
        // from both.
        Assert.Single(Directory.GetFiles(folder, "crash-*.txt"));
        Assert.DoesNotContain("an echo", console.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void AFolderThatTakesNoReportStillGivesTheTerminalItsLine()
    {
        Directory.CreateDirectory(folder);
        var blocked = Path.Combine(folder, "blocked");
        // A plain file holds the folder's name, so no report can be created inside it.
        File.WriteAllText(blocked, "a file where the folder should be");
        using var signals = new ShutdownSignals();
        using var file = new FileLog(folder, console: TextWriter.Null);
        var console = new StringWriter();
        using var guard = new CrashGuard(blocked, file, signals, console, _ => { }, () => When);

        guard.Report(Thrown(), "the window's thread");

        Assert.Null(guard.ReportPath);
        Assert.StartsWith("grillvale: the game crashed (InvalidOperationException: the pan caught fire); no report could be written", console.ToString(), StringComparison.Ordinal);
        // Losing the report must not cost the orderly shutdown.
        Assert.True(signals.Requested);
    }

    private static InvalidOperationException Thrown()
    {
        // Throwing and catching fills in the stack trace. An exception that is only constructed
        // has none, and the report's test looks for this method's name in it.
        try
        {
            throw new InvalidOperationException("the pan caught fire");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }
}

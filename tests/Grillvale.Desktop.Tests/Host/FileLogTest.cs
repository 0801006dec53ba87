/*
 * Exercises the log that writes each entry both to a console writer and to a file in a given
 * folder. Every test passes in a fixed clock and a captured or null console, so whole lines can be
 * compared exactly. Most of them close the log before reading the file back, and the rest of the
 * cases cover a folder that cannot be used, a disk that fills and recovers, use after closing, and
 * two logs sharing one file.
 */
using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

public sealed class FileLogTest : IDisposable
{
    /// <summary>
    /// The 89 milliseconds check zero padding: the stamp must read .089, not .89.
    /// </summary>
    private static readonly DateTimeOffset Moment = new(2025, 3, 4, 5, 6, 7, 89, TimeSpan.Zero);
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own folder. Nothing creates
    /// it here; tests that need it beforehand do so themselves, and Dispose allows for it being
    /// absent.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "grillvale-log-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void EachEntryIsOneTimestampedLineOnStderrAndInTheFileBesideTheStore()
    {
        var console = new StringWriter();
        using (var log = new FileLog(folder, console, () => Moment))
        {
            log.Info("Scene Loading");
            // The line break must come out as a space, because one entry has to stay one line in
            // the file.
            log.Warn("no audio device\nplaying silent");
            log.Error("oops");
            Assert.Equal(Path.Combine(folder, FileLog.FileName), log.FilePath);
        }

        string[] expected =
        [
            "2025-03-04 05:06:07.089 INFO Scene Loading",
            "2025-03-04 05:06:07.089 WARN no audio device playing silent",
            "2025-03-04 05:06:07.089 ERROR oops",
        ];
        Assert.Equal(expected, File.ReadAllLines(Path.Combine(folder, FileLog.FileName)));
        // The console carries the same lines with a program prefix. Line endings are normalised
        // first because StringWriter uses the platform's own.
        Assert.Equal(expected.Select(l => "grillvale: " + l), console.ToString().ReplaceLineEndings("\n").TrimEnd('\n').Split('\n'));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TraceLinesAreAlwaysInTheFileButOnStderrOnlyWhenVerbose(bool verbose)
    {
        var console = new StringWriter();
        using (var log = new FileLog(folder, console, () => Moment, verbose))
        {
            ((Grillvale.Engine.Core.ILog)log).Debug("MoveTrayToCenter()");
            log.Warn("no audio device");
        }

        Assert.Equal(
            ["2025-03-04 05:06:07.089 DEBUG MoveTrayToCenter()", "2025-03-04 05:06:07.089 WARN no audio device"],
            File.ReadAllLines(Path.Combine(folder, FileLog.FileName)));
        var shown = console.ToString();
        // Debug text shows on the console exactly when verbose is set, whereas the warning below
        // must show in both cases.
        Assert.Equal(verbose, shown.Contains("MoveTrayToCenter()", StringComparison.Ordinal));
        Assert.Contains("WARN no audio device", shown, StringComparison.Ordinal);
    }

    [Fact]
    public void ANewRunAppendsToTheOldLog()
    {
        using (var first = new FileLog(folder, TextWriter.Null, () => Moment))
        {
            first.Info("one");
        }

        using (var second = new FileLog(folder, TextWriter.Null, () => Moment))
        {
            second.Info("two");
        }

        Assert.Equal(2, File.ReadAllLines(Path.Combine(folder, FileLog.FileName)).Length);
    }

    [Fact]
    public void AStackTraceGoesToTheFileOnly()
    {
        var console = new StringWriter();
        using (var log = new FileLog(folder, console, () => Moment))
        {
            // Unlike Warn, this call keeps the line break, so the entry spans two lines in the
            // file and only the first carries the stamp.
            log.ErrorToFile("boom\n   at Somewhere()");
        }

        Assert.Equal("", console.ToString());
        var lines = File.ReadAllLines(Path.Combine(folder, FileLog.FileName));
        Assert.Equal("2025-03-04 05:06:07.089 ERROR boom", lines[0]);
        Assert.Contains("at Somewhere()", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void AnUnusableFolderLeavesStderrWorking()
    {
        // A file where the folder should be.
        Directory.CreateDirectory(folder);
        var blocked = Path.Combine(folder, "not-a-folder");
        File.WriteAllText(blocked, "");
        var console = new StringWriter();

        using var log = new FileLog(blocked, console, () => Moment);
        log.Info("still here");

        // A null path is how a caller learns that no file is being written. The console then holds
        // two lines: the complaint from opening the log, then the entry itself.
        Assert.Null(log.FilePath);
        var lines = console.ToString().ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        Assert.Equal(2, lines.Length);
        Assert.Contains("cannot write the log file", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("INFO still here", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void ALogOnAFullDiskThrowsNothingSaysSoOnceAndWorksAgainWhenThereIsRoom()
    {
        // /dev/full takes the open and fails every write with "no space left", as a full disk does.
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, FileLog.FileName);
        File.CreateSymbolicLink(file, "/dev/full");
        var console = new StringWriter();
        using var log = new FileLog(folder, console, () => Moment);

        log.Info("one");
        log.Warn("two");
        ((Grillvale.Engine.Core.ILog)log).Debug("three");

        // One failure is counted per lost entry, the debug one included, while the console notice
        // appears only once.
        Assert.Equal(3, log.FailedWrites);
        Assert.Single(Lines(console), l => l.Contains("stopped working", StringComparison.Ordinal));

        // Room again: the next line opens the file anew.
        File.Delete(file);
        // Removing the link leaves the path free, so this write creates an ordinary file there.
        log.Info("four");

        // The count is a running total: a write that succeeds does not reset it. The recovery
        // notice uses it and goes in ahead of the entry that found the file working.
        Assert.Equal(3, log.FailedWrites);
        Assert.Equal(
            ["2025-03-04 05:06:07.089 WARN the log file works again; 3 line(s) before this one were lost", "2025-03-04 05:06:07.089 INFO four"],
            File.ReadAllLines(file));
        Assert.Single(Lines(console), l => l.Contains("stopped working", StringComparison.Ordinal));
    }

    [Fact]
    public void ALogThatIsClosedStillWritesToStderrAndThrowsNothing()
    {
        var console = new StringWriter();
        var log = new FileLog(folder, console, () => Moment);
        log.Dispose();

        log.Info("after the end");
        // The second Dispose must be harmless.
        log.Dispose();

        Assert.EndsWith("INFO after the end", Assert.Single(Lines(console)), StringComparison.Ordinal);
        // The file exists because the log was opened, but it is empty because the only entry came
        // after closing.
        Assert.Empty(File.ReadAllLines(Path.Combine(folder, FileLog.FileName)));
    }

    [Fact]
    public async Task TwoGamesOnOneFolderNeverCutOrOverwriteEachOthersLines()
    {
        const int each = 2000;
        using var first = new FileLog(folder, TextWriter.Null, () => Moment);
        using var second = new FileLog(folder, TextWriter.Null, () => Moment);

        static void Fill(FileLog log, char mark)
        {
            for (var i = 0; i < each; i++)
            {
                // Lengths cycle from 100 to 149 characters: i = 0 gives 100, i = 49 gives 149 and
                // i = 50 gives 100 again. Varied lengths make an overwritten line leave a visible
                // remainder.
                log.Info(new string(mark, 100 + (i % 50)) + " " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        await Task.WhenAll(Task.Run(() => Fill(first, 'a')), Task.Run(() => Fill(second, 'b')));

        var lines = File.ReadAllLines(Path.Combine(folder, FileLog.FileName));
        Assert.Equal(2 * each, lines.Length);
        // A line mixing both letters, cut short or run into another fails this pattern; the counts
        // around it catch lines that vanished whole.
        Assert.All(lines, line => Assert.Matches("^2025-03-04 05:06:07\\.089 INFO (a{100,149}|b{100,149}) [0-9]+$", line));
        Assert.Equal(each, lines.Count(l => l.Contains(" INFO a", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Dropping empty entries makes a silent console give no lines instead of one empty line.
    /// </summary>
    private static string[] Lines(StringWriter console) =>
        console.ToString().ReplaceLineEndings("\n").TrimEnd('\n').Split('\n', StringSplitOptions.RemoveEmptyEntries);
}

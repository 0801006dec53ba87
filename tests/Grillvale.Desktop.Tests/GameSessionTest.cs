using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests;

/// <summary>What a run sets up beside its window, on another core, and how it ends when there is no window.</summary>
public sealed class GameSessionTest : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "grillvale-session-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void ARunWhoseWindowCannotOpenStillClosesTheStoreAndEndsTheLogWithTheStopLine()
    {
        var data = Path.Combine(root, "data");
        var options = new HostOptions { DataDir = data, CacheDir = Path.Combine(root, "cache"), QuitAfterFrames = true };
        using var signals = new ShutdownSignals();

        int exit;
        using (var session = GameSession.Start(options, new StartupPhases(), signals))
        {
            exit = session.Host.Run(windowOpened: false);

            // The preparations are over: the store is this thread's now, and what it writes is kept.
            session.Store.SetInt("CurrentLvl", 7);
        }

        Assert.Equal(ExitCodes.Failure, exit);
        var lines = File.ReadAllLines(Path.Combine(data, FileLog.FileName));
        // A bug report's log says first which build it came from.
        Assert.EndsWith(" DEBUG " + GameVersion.StartLine, lines[0], StringComparison.Ordinal);
        // (Another test may send this process a signal meanwhile: the line then names it.)
        Assert.Matches(" INFO Grillvale stopped( on SIG[A-Z]+)?; the progress store is closed$", lines[^1]);
        Assert.False(File.Exists(Path.Combine(data, "progress.db-wal")) && new FileInfo(Path.Combine(data, "progress.db-wal")).Length > 0);
        using var reopened = Grillvale.Engine.Storage.SqliteStore.TryOpen(data, _ => { });
        Assert.NotNull(reopened);
        Assert.Equal(7, reopened.GetInt("CurrentLvl"));
    }

    public void Dispose()
    {
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }
    }
}

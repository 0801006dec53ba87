using Grillvale.Desktop.Host;
using Grillvale.Engine.Storage;
using Grillvale.Game;

namespace Grillvale.Desktop;

/// <summary>
/// What a run sets up besides the window: the log, the progress store (opening on another
/// core), the game's settings and the host with its preparations started. Made on another core
/// while the window opens. Disposing it closes the store and writes the log's last line.
/// </summary>
internal sealed class GameSession : IDisposable
{
    private readonly FileLog file;
    private readonly ShutdownSignals signals;
    private readonly StartupJit? jit;

    private GameSession(FileLog file, LockedLog log, OpeningStore store, DesktopHost host, ShutdownSignals signals, StartupJit? jit)
    {
        this.file = file;
        this.jit = jit;
        Log = log;
        Store = store;
        Host = host;
        this.signals = signals;
    }

    public LockedLog Log { get; }

    public OpeningStore Store { get; }

    public DesktopHost Host { get; }

    /// <param name="jit">The start-up note begun before the log existed: its problem is logged
    /// now, and it is written at the close.</param>
    public static GameSession Start(HostOptions options, StartupPhases phases, ShutdownSignals signals, StartupJit? jit = null)
    {
        var setupStart = phases.Now;
        var folder = DataFolder.Resolve(options.DataDir);
        var file = new FileLog(folder, verbose: options.Verbose);
        var log = new LockedLog(file);
        log.Debug(GameVersion.StartLine);
        if (jit?.Problem != null)
        {
            log.Warn("start-up note: " + jit.Problem + "; a new one is written when the game closes");
        }

        // Opened on yet another core; the first use waits for it.
        var store = new OpeningStore(() => phases.Time(StartupPhases.Store, () => SqliteStore.Open(folder, log.Warn)));

        // The one place the game's settings are read from the environment.
        var game = new GameOptions
        {
            StartScene = options.Scene,
            StartLevel = options.Level,
            LanguageOverride = options.Language,
        }.WithSettingsFrom(Environment.GetEnvironmentVariable, log);
        // A level or a screen named on the command line is a visit: it plays on the stored
        // progress, and what it writes stays with the run.
        IKeyValueStore played = options.Scene != null || options.Level != null ? new VisitStore(store) : store;
        var host = new DesktopHost(options, log, played, world => GrillvaleGame.Install(world, game), signals, phases);
        host.Prepare();
        phases.Add(StartupPhases.Setup, setupStart, phases.Now);
        return new GameSession(file, log, store, host, signals, jit);
    }

    /// <summary>An error that stopped the game: the whole of it in the log file, one line on stderr.</summary>
    public void Report(Exception e)
    {
        file.ErrorToFile("The game stopped on an error: " + e);
        Console.Error.WriteLine(
            "grillvale: the game stopped on an error: " + e.GetType().Name + ": " + e.Message
            + (file.FilePath != null ? " (details in " + file.FilePath + ")" : ""));
    }

    /// <summary>
    /// However the run ends (window, quit, SIGTERM, Ctrl+C, an error): the store is closed, which
    /// also folds its write-ahead log back into the file, and the log says so last.
    /// </summary>
    public void Dispose()
    {
        if (jit?.End() is { } jitError)
        {
            Log.Warn("cannot keep the start-up note (" + jitError + "); the next start compiles without it");
        }

        Store.Dispose();
        Log.Info(signals.StopLine());
        file.Dispose();
    }
}

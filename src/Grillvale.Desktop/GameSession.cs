using Grillvale.Desktop.Host;
using Grillvale.Engine.Storage;
using Grillvale.Game;
using Grillvale.Game.Services;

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

    private GameSession(FileLog file, LockedLog log, OpeningStore store, DesktopHost host, ShutdownSignals signals, StartupJit? jit, CrashGuard guard)
    {
        this.file = file;
        this.jit = jit;
        Guard = guard;
        Log = log;
        Store = store;
        Host = host;
        this.signals = signals;
    }

    public LockedLog Log { get; }

    /// <summary>Reports a crash on any thread; <see cref="CrashGuard.Crashed"/> says whether one came.</summary>
    public CrashGuard Guard { get; }

    public OpeningStore Store { get; }

    public DesktopHost Host { get; }

    /// <param name="jit">The start-up note begun before the log existed: its problem is logged
    /// now, and it is written at the close.</param>
    /// <param name="room">Heap room for the window's first uploads, set aside on the window's thread.</param>
    public static GameSession Start(HostOptions options, StartupPhases phases, ShutdownSignals signals, StartupJit? jit = null, UploadRoom? room = null)
    {
        var setupStart = phases.Now;
        var folder = DataFolder.Resolve(options.DataDir);
        var file = new FileLog(folder, verbose: options.Verbose);
        var log = new LockedLog(file);
        log.Debug(GameVersion.StartLine);
        var guard = new CrashGuard(folder, file, signals);
        guard.Install();
        var crash = CrashReport.Unseen(folder);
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
            PreviousCrash = crash == null ? null : new PreviousCrash(
                CrashReport.ForPlayer(crash, Environment.GetEnvironmentVariable("HOME"), OperatingSystem.IsWindows()),
                () => CrashReport.Seen(folder)),
        }.WithSettingsFrom(Environment.GetEnvironmentVariable, log);
        // A level or a screen named on the command line is a visit: it plays on the stored
        // progress, and what it writes stays with the run.
        IKeyValueStore played = options.Scene != null || options.Level != null ? new VisitStore(store) : store;
        var host = new DesktopHost(options, log, played, world => GrillvaleGame.Install(world, game), signals, phases, room);
        host.Prepare();
        phases.Add(StartupPhases.Setup, setupStart, phases.Now);
        return new GameSession(file, log, store, host, signals, jit, guard);
    }

    /// <summary>An error that stopped the game on the window's thread: a crash report, one line on stderr (the store closes with the session).</summary>
    public void Report(Exception e) => Guard.Report(e, "the window's thread");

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

        // A crash on another thread waits for this before it ends the process.
        Guard.SessionClosed();
        Guard.Dispose();
    }
}

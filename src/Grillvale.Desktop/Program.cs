using Grillvale.Desktop.Art;
using Grillvale.Desktop.Host;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Platform;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Game;

namespace Grillvale.Desktop;

public static class Program
{
    public static int Main(string[] args) => Run(args, null, null);

    /// <summary>
    /// The game as <see cref="Main"/> runs it. The benchmark passes <paramref name="phases"/> to
    /// time the start and <paramref name="adjust"/> to change options the command line does not offer.
    /// </summary>
    public static int Run(string[] args, StartupPhases? phases, Func<HostOptions, HostOptions>? adjust)
    {
        phases ??= new StartupPhases();
        var parsed = CommandLine.Parse(args);
        if (parsed.Error != null)
        {
            return UsageError(parsed.Error);
        }

        var options = parsed.Options!;
        if (adjust != null)
        {
            options = adjust(options);
        }

        if (options.ShowHelp)
        {
            Console.Out.WriteLine(CommandLine.Usage);
            return ExitCodes.Ok;
        }

        // Only a scene asked for by name needs the list of scenes (it is made from the game's code).
        var sceneError = options.Scene == null ? null : CommandLine.CheckScene(options, KnownScenes());
        if (sceneError != null)
        {
            return UsageError(sceneError);
        }

        var checkStart = phases.Now;
        var displayProblem = DisplayCheck.Problem(out var display);
        phases.Add(StartupPhases.DisplayCheck, checkStart, phases.Now);
        if (displayProblem != null)
        {
            Console.Error.WriteLine(displayProblem);
            return ExitCodes.Failure;
        }

        using (display)
        {
            return RunWithDisplay(options, phases, display);
        }
    }

    private static int RunWithDisplay(HostOptions options, StartupPhases phases, DisplayConnection? display)
    {
        var setupStart = phases.Now;
        StartupJit.Begin(options.CacheDir ?? AtlasCache.DefaultFolder());
        var folder = DataFolder.Resolve(options.DataDir);
        using var file = new FileLog(folder, verbose: options.Verbose);
        var log = new LockedLog(file);
        using var signals = new ShutdownSignals();

        // Opened on another core while the window opens; the first use waits for it.
        var store = new OpeningStore(() => phases.Time(StartupPhases.Store, () => SqliteStore.Open(folder, log.Warn)));
        try
        {
            // The one place the game's settings are read from the environment.
            var game = new GameOptions
            {
                StartScene = options.Scene,
                StartLevel = options.Level,
                LanguageOverride = options.Language,
            }.WithSettingsFrom(Environment.GetEnvironmentVariable, log);
            phases.Add(StartupPhases.Setup, setupStart, phases.Now);
            return new DesktopHost(options, log, store, world => GrillvaleGame.Install(world, game), signals, phases) { DisplayCheckConnection = display }.Run();
        }
        catch (Exception e)
        {
            file.ErrorToFile("The game stopped on an error: " + e);
            Console.Error.WriteLine(
                "grillvale: the game stopped on an error: " + e.GetType().Name + ": " + e.Message
                + (file.FilePath != null ? " (details in " + file.FilePath + ")" : ""));
            return ExitCodes.Failure;
        }
        finally
        {
            // However the run ends (window, quit, SIGTERM, Ctrl+C, an error): the store is closed,
            // which also folds its write-ahead log back into the file, and the log says so last.
            store.Dispose();
            log.Info(signals.StopLine());
        }
    }

    private static int UsageError(string error)
    {
        Console.Error.WriteLine("grillvale: " + error);
        Console.Error.WriteLine(CommandLine.Usage);
        return ExitCodes.Usage;
    }

    // The scene names the game registers, asked of a throw-away world so the list has one home.
    private static Func<string, bool> KnownScenes()
    {
        var probe = new World(new WorldServices(new MemoryStore(), new SeededRandom(), new SilentAudio(), new RecordingPlatform("en"), new ListLog()));
        SceneRegistry.RegisterAll(probe);
        return probe.Scenes.HasScene;
    }
}

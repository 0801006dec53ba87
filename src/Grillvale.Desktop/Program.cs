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
    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.Error != null)
        {
            return UsageError(parsed.Error);
        }

        var options = parsed.Options!;
        if (options.ShowHelp)
        {
            Console.Out.WriteLine(CommandLine.Usage);
            return ExitCodes.Ok;
        }

        var sceneError = CommandLine.CheckScene(options, KnownScenes());
        if (sceneError != null)
        {
            return UsageError(sceneError);
        }

        var displayProblem = DisplayCheck.Problem();
        if (displayProblem != null)
        {
            Console.Error.WriteLine(displayProblem);
            return ExitCodes.Failure;
        }

        var folder = DataFolder.Resolve(options.DataDir);
        using var log = new FileLog(folder, verbose: options.Verbose);
        using var signals = new ShutdownSignals();
        var store = SqliteStore.Open(folder, log.Warn);
        try
        {
            // The one place the game's settings are read from the environment.
            var game = new GameOptions
            {
                StartScene = options.Scene,
                StartLevel = options.Level,
                LanguageOverride = options.Language,
            }.WithSettingsFrom(Environment.GetEnvironmentVariable, log);
            return new DesktopHost(options, log, store, world => GrillvaleGame.Install(world, game), signals).Run();
        }
        catch (Exception e)
        {
            log.ErrorToFile("The game stopped on an error: " + e);
            Console.Error.WriteLine(
                "grillvale: the game stopped on an error: " + e.GetType().Name + ": " + e.Message
                + (log.FilePath != null ? " (details in " + log.FilePath + ")" : ""));
            return ExitCodes.Failure;
        }
        finally
        {
            // However the run ends (window, quit, SIGTERM, Ctrl+C, an error): the store is closed,
            // which also folds its write-ahead log back into the file, and the log says so last.
            (store as IDisposable)?.Dispose();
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

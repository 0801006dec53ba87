using System.Runtime.ExceptionServices;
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
        NativeHeap.ReturnBigBlocks();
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

        if (options.WriteIconsTo != null)
        {
            AppIcon.WriteAll(options.WriteIconsTo);
            Console.Out.WriteLine("grillvale: icons written to " + Path.GetFullPath(options.WriteIconsTo));
            return ExitCodes.Ok;
        }

        if (options.ShowVersion)
        {
            Console.Out.WriteLine(GameVersion.Text);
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
        using var signals = new ShutdownSignals();

        // Set aside on this thread, whose heap the window's GPU copies come from.
        using var room = UploadRoom.Reserve();

        // The log, the progress store and what needs no window are set up on other cores while
        // this thread opens the window.
        // A thread of its own: the thread pool's first start would be paid on this one.
        var starting = new TaskCompletionSource<GameSession>();
        var starter = new Thread(() =>
        {
            try
            {
                var jit = StartupJit.Begin(options.CacheDir ?? AtlasCache.DefaultFolder());
                starting.SetResult(GameSession.Start(options, phases, signals, jit, room));
            }
            catch (Exception e)
            {
                starting.SetException(e);
            }
        })
        {
            IsBackground = true,
            Name = "start-up",
        };
        starter.Start();
        ExceptionDispatchInfo? windowError = null;
        var opened = false;
        try
        {
            opened = phases.Time(StartupPhases.Window, () => DesktopHost.OpenWindow(options));
        }
        catch (Exception e)
        {
            windowError = ExceptionDispatchInfo.Capture(e);
        }
        finally
        {
            // The window has its own connection to the display now.
            display?.Dispose();
        }

        GameSession session;
        try
        {
            session = starting.Task.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            if (opened)
            {
                Raylib_cs.Raylib.CloseWindow();
            }

            Console.Error.WriteLine("grillvale: the game could not start: " + e.GetType().Name + ": " + e.Message);
            return ExitCodes.Failure;
        }

        using (session)
        {
            try
            {
                windowError?.Throw();
                var code = session.Host.Run(opened);

                // Another thread's crash stopped the loop: the run ends as a crash.
                return session.Guard.Crashed ? ExitCodes.Crash : code;
            }
            catch (Exception e)
            {
                session.Report(e);
                return ExitCodes.Crash;
            }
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

using System.Globalization;
using Grillvale.Bench.Window;
using Grillvale.Desktop.Art;
using Grillvale.Game;
using Grillvale.Game.Core;
using Grillvale.Soak;

namespace Grillvale.Bench;

/// <summary>
/// Speed, allocation and start-up of the real game. Run by hand:
/// dotnet run -c Release --project bench/Grillvale.Bench
/// </summary>
internal static class Program
{
    private const int MeasuredPlays = 9;

    // The runtime compiles hot code again, better, once it has run a while: plays shorter than
    // that would measure code the player never runs for long.
    internal static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);
    private const double MapMovingBudget = 2.0;

    private static int Main(string[] args)
    {
        // The window figures run this program again as the game or the bare reference.
        if (args is ["--child", "game", .. var game])
        {
            return GameChild.Run(game);
        }

        if (args is ["--child", "bare", .. var bare])
        {
            return BareChild.Run(bare);
        }

        // Sections can be picked by name: "headless", "engine", "codecs", "window" (all by default);
        // "scenes" and "starts" are the window's two halves alone.
        bool Picked(string section) => args.Length == 0 || args.Contains(section);
        var summary = new Summary();
        Console.WriteLine("machine: " + Summary.Load());
        Console.WriteLine();
        if (Picked("headless"))
        {
            Scenes(summary);
        }

        if (Picked("engine"))
        {
            EngineLoop.Run();
        }

        if (Picked("codecs"))
        {
            Codecs(summary);
        }

        if (Picked("window"))
        {
            WindowBench.Run(summary);
        }
        else if (args.Contains("scenes"))
        {
            WindowBench.Run(summary, scenesOnly: true);
        }
        else if (args.Contains("starts"))
        {
            WindowBench.Run(summary, startsOnly: true);
        }

        Console.WriteLine(summary.ToTable());
        return 0;
    }

    private static void Scenes(Summary summary)
    {
        var runs = PlayedScene.All.Select(scene => new SceneRun(scene)).ToArray();

        var fastest = new Dictionary<string, SceneResult>(StringComparer.Ordinal);
        var table = new Table($"headless, 60 frames/s, fastest of {MeasuredPlays} plays", "frames", "x real time", "advance us", "draw list us", "bytes/frame", "bytes", "gen0", "drawn", "culled", "orders");
        foreach (var run in runs)
        {
            // Plays for a while warm the code up. The plays do the same work, so the fastest then
            // shows what the code costs (a busy machine only ever slows a play down).
            var warming = System.Diagnostics.Stopwatch.StartNew();
            do
            {
                run.Play();
            }
            while (warming.Elapsed < WarmUp);

            SceneResult? r = null;
            var worstBytes = 0.0;
            var worstTotal = 0L;
            for (var i = 0; i < MeasuredPlays; i++)
            {
                var play = run.Play();
                worstBytes = Math.Max(worstBytes, play.BytesPerFrame);
                worstTotal = Math.Max(worstTotal, play.Bytes);
                if (r == null || play.TimesRealTime > r.TimesRealTime)
                {
                    r = play;
                }
            }

            ArgumentNullException.ThrowIfNull(r);
            fastest[run.Title] = r;
            table.Add(
                r.Title + (r is { Finished: false } && r.Orders > 0 ? " (did not finish)" : ""),
                Number(r.Frames, "0"),
                Number(r.TimesRealTime, "#,0"),
                Number(r.AdvanceMicros, "0.0"),
                Number(r.DrawListMicros, "0.0"),
                Number(worstBytes, "0.0"),
                Number(worstTotal, "#,0"),
                Number(r.Collections, "0"),
                Number(r.DrawItems, "0"),
                Number(r.Culled, "0"),
                r.Orders > 0 ? Number(r.Orders, "0") : "");
        }

        Console.WriteLine(table);

        // The map's frame while dragged beside its frame at rest (advance and draw list).
        static double Frame(SceneResult r) => r.AdvanceMicros + r.DrawListMicros;
        var moving = Frame(fastest["map, dragged for 60 s"]) / Frame(fastest["map, at rest 60 s"]);
        Console.WriteLine("map dragged over map at rest, per frame: " + Number(moving, "0.00") + "x (target " + Number(MapMovingBudget, "0.00") + "x)");
        Console.WriteLine();
        summary.AtMost("headless: the map's frame dragged over its frame at rest, at most", moving, MapMovingBudget, "0.00", "x");
        Console.WriteLine(FirstVisits(summary));
    }

    /// <summary>
    /// The sprite cache's codec beside zstd, Brotli and Deflate on the real cache's pixels, and
    /// the cache's size on disk; the cache is painted and written first, as a first start does.
    /// </summary>
    private static void Codecs(Summary summary)
    {
        var folder = Directory.CreateTempSubdirectory("grillvale-codecs-");
        try
        {
            // A first start's painting and cache write; the pixels are then read back from the file.
            SpriteSource.Prepare(new SpritePainter(), SpriteNameList.All(), folder.FullName, _ => { }).Dispose();
            var (table, fastestIsUsed, _) = CacheCodecs.Compare(folder.FullName);
            Console.WriteLine(table);
            var onDisk = WindowBench.FolderBytes(folder.FullName, AtlasCache.FilePrefix) / 1e6;
            Console.WriteLine("sprite cache file on disk: " + Number(onDisk, "0.0") + " MB (target at most " + Number(WindowBench.CacheBudgetMb, "0") + " MB)");
            Console.WriteLine();
            summary.AtMost("sprite cache file on disk (MB), at most", onDisk, WindowBench.CacheBudgetMb, "0.0");
            summary.Add("sprite cache codec: the one of those at hand that unpacks fastest", "LZ4" + (fastestIsUsed ? " is fastest" : " is not fastest"), fastestIsUsed);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Each scene's first visit in a fresh run: the bytes its frames allocate after its load (target 0).</summary>
    private static Table FirstVisits(Summary summary)
    {
        var worst = 0.0;
        var worstScene = "";
        var table = new Table("headless, first visit of each scene in a fresh run", "frames", "bytes/frame", "bytes", "worst frame: bytes (frame)", "target");
        foreach (var scene in PlayedScene.All)
        {
            // The code is warm from the plays above: only the scene's own first-time work is left.
            var r = scene.PlayFirstVisit();
            if (r.BytesPerFrame > worst || worstScene == "")
            {
                worst = r.BytesPerFrame;
                worstScene = scene.Title;
            }

            table.Add(
                scene.Title,
                Number(r.Frames, "0"),
                Number(r.BytesPerFrame, "0.0"),
                Number(r.Bytes, "#,0"),
                Number(r.WorstFrameBytes, "#,0") + " (" + Number(r.WorstFrame, "0") + ")",
                "0");
        }

        summary.Add(
            "headless: a first visit's bytes per frame after its load, every scene, 0",
            Number(worst, "0.0") + (worst > 0 ? " (" + worstScene + ")" : ""),
            worst == 0);
        return table;
    }

    internal static string Number(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}

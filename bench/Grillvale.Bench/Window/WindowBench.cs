/*
 * Starts the game and a bare reference program as child processes, and prints and records how they
 * compare. Run checks for a display, makes a temporary work folder and chooses between Measure,
 * which times starts, and SceneFrames, which compares CPU per frame. Both rely on a cache folder
 * filled by an earlier one-frame game run. The game runs before its reference, because the counts
 * it reports become the reference's arguments. Medians of the collected runs go to the printed
 * tables, and the figures held to a target also go to the Summary.
 */
using Grillvale.Desktop.Art;
using Grillvale.Desktop.Fonts;
using Grillvale.Desktop.Host;

namespace Grillvale.Bench.Window;

/// <summary>
/// The game's start and frames in a real window against a bare Raylib-cs program that opens the
/// same window and draws as many quads and runs of letters, each run as its own process. Every
/// figure is the median of several runs, taken in turns so a busy machine hurts both alike.
/// </summary>
internal static class WindowBench
{
    /// <summary>
    /// Odd, so the median is a real middle run: of 7 sorted values, the one at index 3.
    /// </summary>
    private const int Starts = 7;
    /// <summary>
    /// Must stay above ChildReport.SteadyAfter, or the game child reports no steady counts for
    /// SceneFrames to read.
    /// </summary>
    private const int SceneFrameCount = 480;
    private const int SceneRounds = 3;
    /// <summary>
    /// In units of 1,000,000 bytes, unlike the memory budget, which is in units of 1024 * 1024. In
    /// this class it is printed beside the measured size and not passed to the summary.
    /// </summary>
    internal const double CacheBudgetMb = 12;
    private const double ColdBudget = 1.5;
    private const double MemoryBudgetMib = 60;
    // A warm start measured 1.27x before the start-up work, and must not get slower than that.
    private const double TimeBudget = 1.27;

    /// <param name="summary">Where each figure held to a target goes.</param>
    /// <param name="scenesOnly">Only the scenes' CPU per frame (its cache filled first).</param>
    /// <param name="startsOnly">Only the starts, without the scenes' CPU per frame.</param>
    public static void Run(Summary summary, bool scenesOnly = false, bool startsOnly = false)
    {
        // A null result means a display was found. Without one the summary still gets a line, so
        // the missing figures show up as not measured.
        var noDisplay = DisplayCheck.Problem();
        if (noDisplay != null)
        {
            Console.WriteLine("window figures skipped: no display (run the bench with DISPLAY set, e.g. under Xvfb)");
            summary.Add("window: starts, memory and CPU per frame beside the bare reference", "not measured (no display)", null);
            return;
        }

        var work = Directory.CreateTempSubdirectory("grillvale-bench-");
        try
        {
            // scenesOnly is tested first, so startsOnly has no effect when both are set.
            if (scenesOnly)
            {
                var cache = Path.Combine(work.FullName, "cache");
                var n = 0;
                // One frame is enough here: this run is made for the cache it leaves behind, and
                // its figures are not used.
                Game(cache, Path.Combine(work.FullName, "fill"), 1);
                Console.WriteLine(SceneFrames(summary, cache, () => Path.Combine(work.FullName, "run" + n++)));
            }
            else
            {
                Measure(summary, work.FullName, withScenes: !startsOnly);
            }
        }
        finally
        {
            // In a finally block, so the caches and data folders of the runs go even when a
            // measurement throws.
            work.Delete(recursive: true);
        }
    }

    private static void Measure(Summary summary, string work, bool withScenes)
    {
        var warmCache = Path.Combine(work, "cache");
        var n = 0;
        // Gives a new path at each call (run0, run1, ...), so no run finds data left by another.
        // It only names the folder and does not create it.
        string Fresh() => Path.Combine(work, "run" + n++);

        // The first run fills the cache the warm starts read.
        var filling = Game(warmCache, Fresh(), 1);
        // Without a working first run there is neither a filled cache nor anything to compare, so
        // the child's errors are printed and no tables are made.
        if (!filling.Ok)
        {
            Console.WriteLine("window figures skipped: the game did not start (exit code " + filling.ExitCode + ")");
            Console.WriteLine(filling.Errors.Trim());
            summary.Add("window: starts, memory and CPU per frame beside the bare reference", "not measured (the game did not start)", null);
            return;
        }

        // Sized right after the filling run, before the timed starts use the folder. The two
        // prefixes tell sprite files from font files in the one folder.
        var spriteCacheBytes = FolderBytes(warmCache, AtlasCache.FilePrefix);
        var fontCacheBytes = FolderBytes(warmCache, FontCache.FilePrefix);
        var bare = new List<ChildRun>();
        var warm = new List<ChildRun>();
        var cold = new List<ChildRun>();
        for (var i = 0; i < Starts; i++)
        {
            warm.Add(Game(warmCache, Fresh(), 1));
            var shown = warm[^1];
            // The reference draws what the warm run just before it reported. Letters are passed
            // per run of text: 120 glyphs in 8 runs give 15. Math.Max avoids dividing by zero when
            // a frame has no text, which then gives 0 letters.
            bare.Add(Bare(shown["quads"], shown["quad-pixels"], shown["runs"], shown["glyphs"] / Math.Max(1, shown["runs"]), 1));
            // The first Fresh() is the cache folder and the second the data folder. An unused
            // cache path is what makes this a first start; passing warmCache would turn it into a
            // warm one.
            cold.Add(Game(Fresh(), Fresh(), 1));
        }

        var table = new Table($"window, median of {Starts} starts", "game", "game, first start", "bare Raylib-cs", "game / bare");
        Row(table, "process start to first frame (ms)", warm, cold, bare, r => r.FirstFrameMs, "0", TimeBudget);
        table.Add("  first start over bare", "", Program.Number(Median(cold, r => r.FirstFrameMs) / Median(bare, r => r.FirstFrameMs), "0.00"), "", "target " + Program.Number(ColdBudget, "0.0"));
        Row(table, "  CPU until the first frame, all threads (ms)", warm, cold, bare, r => r["first-frame-cpu-ms"], "0", null);
        Row(table, "whole start, 1 frame: wall (ms)", warm, cold, bare, r => r.WallMs, "0", null);
        Row(table, "whole start, 1 frame: CPU (ms)", warm, cold, bare, r => r["cpu-ms"], "0", null);
        // The child reports KiB, so dividing by 1024 gives MiB. The returned medians are kept for
        // the differences below and in the summary.
        var peak = Row(table, "peak resident memory (MiB)", warm, cold, bare, r => r["peak-kib"] / 1024, "0", null);
        // The format always shows a sign: 43 becomes +43 and -5 becomes -5.
        table.Add("  game over bare (MiB)", Program.Number(peak.Game - peak.Bare, "+0;-0"), Program.Number(peak.Cold - peak.Bare, "+0;-0"), "", "target +" + Program.Number(MemoryBudgetMib, "0"));
        table.Add("sprite cache on disk (MB)", Program.Number(spriteCacheBytes / 1e6, "0.0"), "", "", "target " + Program.Number(CacheBudgetMb, "0"));
        table.Add("  the font's picture beside it (MB)", Program.Number(fontCacheBytes / 1e6, "0.0"), "", "", "");
        Compiled(table, "compiled before the first frame, window's thread: ms (methods)", warm, cold, bare, "jit-ms", "jit-methods");
        Compiled(table, "  on all threads: ms (methods)", warm, cold, bare, "jit-all-ms", "jit-all-methods");
        Console.WriteLine(table);

        var steps = new Table("start-up steps (ms from process start)", "game", "game, first start", "bare Raylib-cs");
        steps.Add("runtime until Main", Program.Number(Median(warm, r => r.MainMs), "0"), Program.Number(Median(cold, r => r.MainMs), "0"), Program.Number(Median(bare, r => r.MainMs), "0"));
        // Rows appear in this order. Some steps run on other cores at the same time and the
        // indented ones lie within others, so the durations do not add up to the whole start.
        string[] names =
        [
            StartupPhases.DisplayCheck, StartupPhases.Setup, StartupPhases.Store, StartupPhases.Sprites, StartupPhases.ReadAhead, StartupPhases.Paint, StartupPhases.CacheWrite,
            StartupPhases.Font, StartupPhases.Audio, StartupPhases.Game, StartupPhases.ClickHook, StartupPhases.FirstCalls, StartupPhases.Room, StartupPhases.Window, StartupPhases.FontUpload, StartupPhases.UploadAhead, StartupPhases.Place,
            StartupPhases.FirstAdvance, StartupPhases.FirstDraw, StartupPhases.Upload, StartupPhases.Swap,
        ];
        foreach (var name in names)
        {
            steps.Add(Describe(name), Span(warm, name), Span(cold, name), Span(bare, name));
        }

        steps.Add(
            "first frame on screen",
            Program.Number(Median(warm, r => r.FirstFrameMs), "0"),
            Program.Number(Median(cold, r => r.FirstFrameMs), "0"),
            Program.Number(Median(bare, r => r.FirstFrameMs), "0"));
        // These counts come from the first warm run and are not medians. A window fill is 1280 *
        // 720 = 921,600 pixels, so 1,843,200 pixels read as 2.0.
        steps.Add(
            "  first frame drew: quads (window fills), runs of letters",
            Program.Number(warm[0]["quads"], "0") + " (" + Program.Number(warm[0]["quad-pixels"] / (1280.0 * 720.0), "0.0") + "), "
                + Program.Number(warm[0]["runs"], "0"),
            "",
            "the same");
        Console.WriteLine(steps);

        // The same ratio as in the first row of the table, taken again here as a number because
        // Row returns the medians and shows the ratio only as text.
        var warmRatio = Median(warm, r => r.FirstFrameMs) / Median(bare, r => r.FirstFrameMs);
        summary.AtMost("window: a warm start to its first frame over bare, not slower than before, at most", warmRatio, TimeBudget, "0.00", "x");
        summary.AtMost("window: the first start (no cache) to its first frame over bare, at most", Median(cold, r => r.FirstFrameMs) / Median(bare, r => r.FirstFrameMs), ColdBudget, "0.00", "x");
        summary.AtMost("window: the first start's peak memory over bare (MiB), at most", peak.Cold - peak.Bare, MemoryBudgetMib, "+0;-0");
        summary.Add("window: a warm start's peak memory over bare (MiB), no target", Program.Number(peak.Game - peak.Bare, "+0;-0"), null);
        // Reuses the cache filled above, and Fresh goes on counting, so the scene runs get data
        // folders of their own.
        if (withScenes)
        {
            Console.WriteLine(SceneFrames(summary, warmCache, Fresh));
        }
    }

    /// <summary>
    /// CPU per frame of each scene in steady play (after its load and fades) beside the bare
    /// program drawing as much, in alternating turns; the median of the rounds' ratios.
    /// </summary>
    private static Table SceneFrames(Summary summary, string warmCache, Func<string> fresh)
    {
        (string Title, string[] Flags, double Target)[] scenes =
        [
            ("main menu", ["--scene", "MainMenu"], 1.15),
            ("map", ["--scene", "Locations"], 1.1),
            ("level 1", ["--level", "1"], 1.1),
            ("Quick Tap", ["--scene", "QuickTap"], 1.1),
            ("Choose Drink", ["--scene", "ChooseDrink"], 1.1),
            ("Speed Cake", ["--scene", "SpeedTest"], 1.1),
        ];
        var table = new Table(
            $"window, CPU per frame in steady play (ms; frames {ChildReport.SteadyAfter + 1}-{SceneFrameCount}), median of {SceneRounds} turns",
            "game", "bare Raylib-cs", "game / bare", "target", "drawn a frame: quads (window fills), runs of letters");
        foreach (var (title, flags, target) in scenes)
        {
            var games = new List<double>();
            var bares = new List<double>();
            var ratios = new List<double>();
            ChildRun? last = null;
            for (var round = 0; round < SceneRounds; round++)
            {
                // The game has to go first in each round: its steady averages per frame tell the
                // reference how much to draw.
                var game = Game(warmCache, fresh(), SceneFrameCount, flags);
                var reference = Bare(game["steady-quads"], game["steady-quad-pixels"], game["steady-runs"], game["steady-glyphs"] / Math.Max(1, game["steady-runs"]), SceneFrameCount);
                games.Add(game["steady-frame-cpu-ms"]);
                bares.Add(reference["steady-frame-cpu-ms"]);
                // Each ratio pairs two neighbouring runs, so a slow spell of the machine tends to
                // cancel out. The median of these can differ from the ratio of the medians: games
                // of 2, 3, 4 ms over bares of 2, 2, 4 ms give ratios 1, 1.5, 1 with median 1,
                // while the medians give 3 / 2 = 1.5.
                ratios.Add(game["steady-frame-cpu-ms"] / reference["steady-frame-cpu-ms"]);
                last = game;
            }

            // Median sorts the list it is given, so it gets a copy here.
            summary.AtMost("window: " + title + ", CPU per frame in steady play over bare, at most", Median(ratios.ToList()), target, "0.00", "x");
            // The drawn amounts are those of the last round alone. That run is not null as long as
            // SceneRounds is at least 1.
            table.Add(
                title,
                Program.Number(Median(games), "0.00"),
                Program.Number(Median(bares), "0.00"),
                Program.Number(Median(ratios), "0.00"),
                Program.Number(target, "0.00"),
                Program.Number(last!["steady-quads"], "0") + " (" + Program.Number(last["steady-quad-pixels"] / (1280.0 * 720.0), "0.0") + "), " + Program.Number(last["steady-runs"], "0"));
        }

        return table;
    }

    /// <summary>The bytes of the files in <paramref name="folder"/> whose names start with <paramref name="prefix"/>.</summary>
    internal static long FolderBytes(string folder, string prefix)
    {
        // A folder that does not exist counts as 0 bytes, and files in subfolders are not counted.
        long bytes = 0;
        if (Directory.Exists(folder))
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles(prefix + "*"))
            {
                bytes += file.Length;
            }
        }

        return bytes;
    }

    // Time the runtime spent compiling methods before the first frame, and how many.
    private static void Compiled(Table table, string title, List<ChildRun> warm, List<ChildRun> cold, List<ChildRun> bare, string ms, string methods)
    {
        // The time and the method count are separate medians, so the two numbers in a cell may
        // come from different runs.
        static string Cell(List<ChildRun> runs, string ms, string methods) =>
            Program.Number(Median(runs, r => r[ms]), "0") + " (" + Program.Number(Median(runs, r => r[methods]), "0") + ")";

        table.Add(title, Cell(warm, ms, methods), Cell(cold, ms, methods), Cell(bare, ms, methods), "");
    }

    /// <summary>
    /// Leading spaces mark a step as part of one above it in the table. A phase with no case here
    /// appears under its own name.
    /// </summary>
    private static string Describe(string phase) => phase switch
    {
        StartupPhases.Sprites => "sprites: open the cache, or paint and save (other cores)",
        StartupPhases.ReadAhead => "  the first frame's sprites read from it (another core)",
        StartupPhases.Paint => "  paint",
        StartupPhases.CacheWrite => "  cache write",
        StartupPhases.DisplayCheck => "display check (its connection kept until the window's)",
        StartupPhases.Setup => "log, store opening, settings, host (another core)",
        StartupPhases.Store => "progress store (another core)",
        StartupPhases.Font => "font letters (another core)",
        StartupPhases.Audio => "sounds (another core)",
        StartupPhases.Game => "game installed in its world (another core)",
        StartupPhases.Window => "window (opened hidden)",
        StartupPhases.Place => "window placed where it was left, and shown",
        StartupPhases.ClickHook => "the click hook's functions found (another core)",
        StartupPhases.FirstCalls => "the window library's calls made ready (another core)",
        StartupPhases.Room => "heap room for the GPU copies written through (another core)",
        StartupPhases.UploadAhead => "upload of the sprites read ahead",
        StartupPhases.FirstAdvance => "first advance of the world",
        StartupPhases.FirstDraw => "first frame drawn (before it is shown)",
        StartupPhases.Upload => "  upload of its other sprites",
        StartupPhases.Swap => "first frame shown (its batch drawn, buffers swapped)",
        _ => phase,
    };

    /// <summary>
    /// Runs that did not report the phase are left out; when none did, the cell is a dash.
    /// </summary>
    private static string Span(List<ChildRun> runs, string phase)
    {
        var starts = new List<double>();
        var ends = new List<double>();
        foreach (var run in runs)
        {
            if (run.Phase(phase) is { } p)
            {
                starts.Add(p.Start);
                ends.Add(p.End);
            }
        }

        if (starts.Count == 0)
        {
            return "-";
        }

        // Starts and ends are medians of their own, and the length is taken before rounding.
        // Medians of 10.4 and 20.6 therefore read "10-21 (10)", not 11.
        var start = Median(starts);
        var end = Median(ends);
        return Program.Number(start, "0") + "-" + Program.Number(end, "0") + " (" + Program.Number(end - start, "0") + ")";
    }

    /// <summary>
    /// Fills one table row and returns its three medians unrounded for further sums. The ratio is
    /// the warm start over bare; the first start's ratio is left to the caller. A budget is only
    /// printed beside the ratio, since the check against it is made through the summary.
    /// </summary>
    private static (double Game, double Cold, double Bare) Row(
        Table table, string title, List<ChildRun> warm, List<ChildRun> cold, List<ChildRun> bare, Func<ChildRun, double> figure, string format, double? budget)
    {
        var g = Median(warm, figure);
        var c = Median(cold, figure);
        var b = Median(bare, figure);
        var ratio = Program.Number(g / b, "0.00") + (budget is { } limit ? " (target " + Program.Number(limit, "0.0#") + ")" : "");
        table.Add(title, Program.Number(g, format), Program.Number(c, format), Program.Number(b, format), ratio);
        return (g, c, b);
    }

    /// <summary>
    /// Collects the figures in a new list, so the sorting below leaves the runs in the order they
    /// were made, and warm[0] stays the first warm run.
    /// </summary>
    private static double Median(List<ChildRun> runs, Func<ChildRun, double> figure)
    {
        var values = new List<double>();
        foreach (var run in runs)
        {
            values.Add(figure(run));
        }

        return Median(values);
    }

    /// <summary>
    /// Sorts the caller's list in place. An even count takes the upper of the two middle values
    /// (index 2 of 4) instead of their mean, and an empty list gives NaN.
    /// </summary>
    private static double Median(List<double> values)
    {
        values.Sort();
        return values.Count == 0 ? double.NaN : values[values.Count / 2];
    }

    /// <summary>
    /// After the word "game" the order must match what GameChild.Run reads: the cache folder, then
    /// the frame count, then flags for the game itself. The number is written with the invariant
    /// culture because the child parses it with that one.
    /// </summary>
    private static ChildRun Game(string cacheDir, string dataDir, int frames, params string[] flags) =>
        ChildRun.Start(["game", cacheDir, frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", dataDir, .. flags]);

    /// <summary>
    /// The "0" format passes whole numbers, so an average of 12.4 letters a run goes over as 12 and
    /// the reference's total can differ a little from the game's.
    /// </summary>
    private static ChildRun Bare(double quads, double pixels, double runs, double letters, int frames) =>
        ChildRun.Start(
            "bare",
            Program.Number(quads, "0"),
            Program.Number(pixels, "0"),
            Program.Number(runs, "0"),
            Program.Number(letters, "0"),
            frames.ToString(System.Globalization.CultureInfo.InvariantCulture));
}

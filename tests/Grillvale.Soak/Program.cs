/*
 * Runs two long checks in turn, the kill run on the store and then the seeded monkey runs, and
 * turns their findings into the exit code. Main first looks for the two flags that hand the
 * process to StoreWriter or FirstVisitProbe, and only then reads the options. Monkey splits its
 * events over several MonkeyRun objects and merges their reports into one. The exit code is 0 when
 * nothing failed, 1 when a check failed and 2 when the options can't be read.
 */
using System.Diagnostics;
using System.Globalization;

namespace Grillvale.Soak;

/// <summary>
/// The long runs behind the suite's bounded kill and monkey tests:
/// dotnet run -c Release --project tests/Grillvale.Soak -- --kills 5000 --events 2000000
/// </summary>
internal static class Program
{
    private const string Usage = "usage: Grillvale.Soak [--kills N] [--events N] [--seed N] [--lanes N]";

    /// <summary>The events in runs of a few hundred thousand, each its own seed, so one run's
    /// exception names a seed that plays it again.</summary>
    private static MonkeyReport Monkey(long events, int seed)
    {
        const long perRun = 200_000;
        var scenes = new HashSet<string>(StringComparer.Ordinal);
        var problems = new List<string>();
        var logged = new List<string>();
        var drawn = new List<string>();
        long frames = 0;
        long clicks = 0;
        long levelEnds = 0;
        // With 450,000 events and seed 1, the runs get 200,000, 200,000 and 50,000 events on seeds
        // 1, 2 and 3, each with a new world and store.
        for (long done = 0, run = 0; done < events; done += perRun, run++)
        {
            var runSeed = seed + (int)run;
            MonkeyReport report;
            try
            {
                report = new MonkeyRun(runSeed).Run(Math.Min(perRun, events - done));
            }
            catch (Exception e)
            {
                // Main doesn't catch this, so the runs still to come don't start and no monkey
                // report is printed.
                throw new InvalidOperationException("the monkey run with seed " + runSeed + " stopped on an exception", e);
            }

            scenes.UnionWith(report.Scenes);
            problems.AddRange(report.ProgressProblems);
            logged.AddRange(report.LogProblems);
            // A run keeps at most five drawing problems, so the default 2,000,000 events can give
            // up to 50 here.
            drawn.AddRange(report.DrawProblems);
            frames += report.Frames;
            clicks += report.Clicks;
            levelEnds += report.LevelEnds;
        }

        return new MonkeyReport(events, frames, scenes, clicks, levelEnds, problems, logged, drawn);
    }

    private static int Main(string[] args)
    {
        // This must come before the option loop, which would reject the flag, and before anything
        // is printed, because the parent reads the writer's standard output.
        if (args.Length == 3 && args[0] == StoreWriter.Flag)
        {
            return StoreWriter.Run(args[1], int.Parse(args[2], CultureInfo.InvariantCulture));
        }

        if (args.Length == 2 && args[0] == FirstVisitProbe.Flag)
        {
            return FirstVisitProbe.Run(int.Parse(args[1], CultureInfo.InvariantCulture));
        }

        var kills = 5000;
        var events = 2_000_000;
        var seed = 1;
        var lanes = Math.Max(1, Environment.ProcessorCount / 2);
        for (var i = 0; i < args.Length; i++)
        {
            // Each option needs a whole number from 0 up. A missing value, other text, a negative
            // number or one too big for an int ends in the usage and 2 before a check has started.
            if (i + 1 >= args.Length || !int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) || value < 0)
            {
                Console.Error.WriteLine(Usage);
                return 2;
            }

            switch (args[i])
            {
                case "--kills":
                    kills = value;
                    break;
                case "--events":
                    events = value;
                    break;
                case "--seed":
                    seed = value;
                    break;
                case "--lanes":
                    lanes = Math.Max(1, value);
                    break;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }

            i++;
        }

        var failed = false;
        // A count of 0 leaves its check out, so "--kills 0" runs the monkey alone.
        if (kills > 0)
        {
            var time = Stopwatch.StartNew();
            var report = KillRun.OfThisProgram().Run(kills, seed, lanes, Console.WriteLine);
            Console.WriteLine($"kills: {report.Kills} writers killed, {report.Acknowledged} acknowledged sets, "
                + $"{report.Problems.Count} problems, {time.Elapsed.TotalSeconds:0.0} s");
            foreach (var problem in report.Problems)
            {
                Console.WriteLine("  " + problem);
            }

            failed |= report.Problems.Count > 0;
        }

        if (events > 0)
        {
            var time = Stopwatch.StartNew();
            var report = Monkey(events, seed);
            Console.WriteLine($"monkey: {report.Events} events, {report.Frames} frames, {report.Clicks} button taps, {report.LevelEnds} levels to the end, "
                + $"scenes {string.Join(", ", report.Scenes.Order(StringComparer.Ordinal))}, "
                + $"{report.ProgressProblems.Count} stored values out of range, {time.Elapsed.TotalSeconds:0.0} s");
            foreach (var problem in report.ProgressProblems)
            {
                Console.WriteLine("  " + problem);
            }

            foreach (var line in report.LogProblems)
            {
                Console.WriteLine("  logged " + line);
            }

            foreach (var line in report.DrawProblems)
            {
                Console.WriteLine("  drawn otherwise than a whole walk: " + line);
            }

            // Logged problems are printed but don't fail the run. Too few scenes do, so a small
            // --events can fail with no problem listed: MonkeyRun makes its first jump to a random
            // scene only after 1,500 events.
            failed |= report.ProgressProblems.Count > 0 || report.DrawProblems.Count > 0
                || report.Scenes.Count < MonkeyRun.SceneList.Length;
        }

        return failed ? 1 : 0;
    }
}

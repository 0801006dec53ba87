/*
 * Runs the desktop game inside this process and hands its timings and drawing counts to
 * ChildReport. Run hooks the first and the steady frame before it starts the game, then reports
 * phases, first-frame counts and per-frame averages once the game has returned. The game's exit
 * code becomes the result.
 */
using System.Diagnostics;
using Grillvale.Desktop.Host;

namespace Grillvale.Bench.Window;

/// <summary>The real game in this process, as its Main runs it, for a given number of frames.</summary>
internal static class GameChild
{
    /// <summary>Arguments: the cache folder, the number of frames, then the game's own flags.</summary>
    public static int Run(string[] args)
    {
        var phases = new StartupPhases();
        var self = Process.GetCurrentProcess();
        // The callbacks and SteadyAfter must be set before the game runs, since they mark moments
        // during it; set later, those marks would be missed.
        phases.FirstFrameShown = () => ChildReport.MarkFirstFrame(self);
        phases.SteadyAfter = ChildReport.SteadyAfter;
        phases.SteadyReached = () => ChildReport.MarkSteady(self);
        var cacheDir = args[0];
        var frames = int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture);
        // The first two arguments are consumed here, so the game sees just what follows them. The
        // lambda overrides the frame limit and the cache folder on the options it is handed.
        var code = Grillvale.Desktop.Program.Run(
            args[2..],
            phases,
            options => options with { QuitAfterFrames = true, Frames = frames, CacheDir = cacheDir });

        foreach (var phase in phases.All)
        {
            ChildReport.Phase(phase.Name, phase.StartMs, phase.EndMs);
        }

        var first = phases.FirstFrameCounts;
        ChildReport.Figure("quads", first.SpriteQuads);
        ChildReport.Figure("quad-pixels", first.SpritePixels);
        ChildReport.Figure("runs", first.TextRuns);
        ChildReport.Figure("glyphs", first.Glyphs);
        if (phases.Frames > 0)
        {
            ChildReport.Figure("quads-per-frame", (double)phases.AllFrames.SpriteQuads / phases.Frames);
            ChildReport.Figure("quad-pixels-per-frame", phases.AllFrames.SpritePixels / phases.Frames);
            ChildReport.Figure("runs-per-frame", (double)phases.AllFrames.TextRuns / phases.Frames);
            ChildReport.Figure("glyphs-per-frame", (double)phases.AllFrames.Glyphs / phases.Frames);
        }

        // Averages over the frames after the first SteadyAfter; the guard keeps n at 1 or more,
        // and a shorter run reports no steady figures.
        if (phases.Frames > ChildReport.SteadyAfter)
        {
            var steady = phases.SteadyFrames;
            var n = phases.Frames - ChildReport.SteadyAfter;
            ChildReport.Figure("steady-quads", (double)steady.SpriteQuads / n);
            ChildReport.Figure("steady-quad-pixels", steady.SpritePixels / n);
            ChildReport.Figure("steady-runs", (double)steady.TextRuns / n);
            ChildReport.Figure("steady-glyphs", (double)steady.Glyphs / n);
        }

        ChildReport.End(self, frames);
        return code;
    }
}

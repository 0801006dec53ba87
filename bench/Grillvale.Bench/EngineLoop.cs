using System.Diagnostics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Rendering;

namespace Grillvale.Bench;

/// <summary>
/// The engine alone under a synthetic load: thousands of sprites with running tweens, buttons
/// tapped now and then, countdowns, sequences and delayed calls.
/// </summary>
internal static class EngineLoop
{
    private const int Objects = 2000;
    private const int WarmUpFrames = 2000;
    private const int TimedFrames = 20000;
    private const int TapEvery = 30;

    public static void Run()
    {
        // One fixed step per frame, so frames per second are fixed steps per second.
        var host = new HeadlessHost(seed: 1, frameSeconds: 0.02);
        var scene = new BenchScene(host, Objects);
        var drawList = new DrawList();
        var warming = Stopwatch.StartNew();
        do
        {
            RunFrames(scene, drawList, WarmUpFrames);
        }
        while (warming.Elapsed < Program.WarmUp);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        RunFrames(scene, drawList, TimedFrames);
        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var table = new Table("engine alone", "us/frame", "bytes/frame", "widgets");
        table.Add(
            $"{Objects} tweened sprites, {scene.ButtonCount} buttons, {scene.Tickers.Count} countdowns",
            Program.Number(watch.Elapsed.TotalMicroseconds / TimedFrames, "0.0"),
            Program.Number((double)allocated / TimedFrames, "0.0"),
            Program.Number(drawList.Count, "0"));
        Console.WriteLine(table);
    }

    /// <summary>Frames as the window runs them: advance, then collect what to draw; a tap now and then.</summary>
    private static void RunFrames(BenchScene scene, DrawList drawList, int frames)
    {
        var world = scene.Host.World;
        var buttons = scene.Tickers.Count;
        for (var i = 0; i < frames; i++)
        {
            if (i % TapEvery == 0)
            {
                var panel = world.Roots[i / TapEvery % buttons];
                world.Input.PointerPosition = panel.Children[0].Position;
                world.Input.PointerHeld = true;
            }
            else
            {
                world.Input.PointerHeld = false;
            }

            world.Advance(scene.Host.FrameSeconds);
            world.CollectDrawList(drawList);
        }
    }
}

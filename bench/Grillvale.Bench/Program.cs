using System.Diagnostics;
using System.Globalization;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Rendering;

namespace Grillvale.Bench;

/// <summary>
/// Speed and steady-state allocation of the headless loop. Run by hand:
/// dotnet run -c Release --project bench/Grillvale.Bench
/// </summary>
internal static class Program
{
    private const int Objects = 2000;
    private const int WarmUpFrames = 2000;
    private const int TimedFrames = 20000;
    private const int TapEvery = 30;

    private static void Main()
    {
        // One fixed step per frame, so frames per second are fixed steps per second.
        var host = new HeadlessHost(seed: 1, frameSeconds: 0.02);
        var scene = new BenchScene(host, Objects);
        var drawList = new DrawList();

        RunFrames(scene, drawList, WarmUpFrames);
        Line($"objects: {Objects} with running tweens, {scene.ButtonCount} buttons tapped every {TapEvery} frames, "
            + $"{scene.Tickers.Count} behaviours with fixed-step countdowns, sequences and delayed calls");

        var stepTime = Stopwatch.StartNew();
        for (var i = 0; i < TimedFrames; i++)
        {
            host.World.Advance(host.FrameSeconds);
        }

        stepTime.Stop();
        var stepsPerSecond = TimedFrames / stepTime.Elapsed.TotalSeconds;
        Line($"fixed steps per second (each with a frame of updates): {stepsPerSecond:0}");
        Line($"frame (one fixed step, updates, calls, sequences): {Micro(stepTime, TimedFrames)} us");

        var drawTime = Stopwatch.StartNew();
        for (var i = 0; i < TimedFrames; i++)
        {
            host.World.CollectDrawList(drawList);
        }

        drawTime.Stop();
        Line($"draw-list collection: {Micro(drawTime, TimedFrames)} us per frame for {drawList.Count} widgets");

        var before = GC.GetAllocatedBytesForCurrentThread();
        var collections = GC.CollectionCount(0);
        RunFrames(scene, drawList, TimedFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Line($"allocated per frame (steady state, {TimedFrames} frames with draw lists and taps): "
            + $"{(double)allocated / TimedFrames:0.##} bytes ({allocated} in total, {GC.CollectionCount(0) - collections} gen-0 collections)");

        var ticks = 0;
        var clicks = 0;
        var blinks = 0;
        foreach (var ticker in scene.Tickers)
        {
            ticks += ticker.Ticks;
            clicks += ticker.Clicks;
            blinks += ticker.Blinks;
        }

        Line($"check: {ticks} countdown ticks, {blinks} delayed calls, {clicks} clicks, fixed clock {host.World.Clock.FixedTime.ToString("0.##", CultureInfo.InvariantCulture)} s");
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

    private static string Micro(Stopwatch watch, int frames) =>
        (watch.Elapsed.TotalMilliseconds * 1000.0 / frames).ToString("0.0", CultureInfo.InvariantCulture);

    private static void Line(string text) => Console.WriteLine(text);
}

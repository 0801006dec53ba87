using System.Diagnostics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Rendering;
using Grillvale.Game.Core;
using Grillvale.Soak;

namespace Grillvale.Bench;

/// <summary>
/// One real scene on the headless host, played by a bot at 60 frames a second: each frame is
/// the window's frame without the drawing (advance, then collect what to draw). Only those two
/// calls are timed and their allocations counted; the bot's own work is not. Each play starts a
/// fresh run with the same seed, plays the scene once to warm it up and then again, loaded
/// anew as a player's next level is: that second play is measured, and is the same every time.
/// A short game is measured over several games, each on the scene loaded anew; the loads
/// themselves are not frames of play and are not counted.
/// </summary>
internal sealed class SceneRun
{
    private readonly PlayedScene scene;

    public SceneRun(PlayedScene scene) => this.scene = scene;

    public string Title => scene.Title;

    public SceneResult Play()
    {
        var (host, bot, drawList) = scene.Start();
        PlayOnce(host, bot, drawList);
        SceneResult? total = null;
        for (var i = 0; i < scene.Games; i++)
        {
            if (scene.Options.StartLevel is int level)
            {
                host.Store.SetInt(ProgressKeys.CurrentLvl, level);
            }

            host.LoadScene(scene.Options.StartScene!);
            var game = PlayOnce(host, bot, drawList);
            total = total == null ? game : total.Then(game);
        }

        return total!;
    }

    private SceneResult PlayOnce(HeadlessHost host, IBot bot, DrawList drawList)
    {
        PlayedScene.BeginPlay(host, bot);
        var world = host.World;
        long advanceTicks = 0;
        long drawTicks = 0;
        long bytes = 0;
        var frames = 0;
        var collections = GC.CollectionCount(0);
        while (frames < scene.MaxFrames && !bot.Done)
        {
            bot.BeforeFrame();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            world.Advance(PlayedScene.FrameSeconds);
            var t1 = Stopwatch.GetTimestamp();
            world.CollectDrawList(drawList);
            var t2 = Stopwatch.GetTimestamp();
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            advanceTicks += t1 - t0;
            drawTicks += t2 - t1;
            frames++;
        }

        return new SceneResult(
            Title,
            frames,
            frames * PlayedScene.FrameSeconds,
            Stopwatch.GetElapsedTime(0, advanceTicks),
            Stopwatch.GetElapsedTime(0, drawTicks),
            bytes,
            GC.CollectionCount(0) - collections,
            drawList.Count,
            drawList.Culled,
            bot.Done,
            bot is BurgerBot burger ? burger.Orders : 0);
    }
}

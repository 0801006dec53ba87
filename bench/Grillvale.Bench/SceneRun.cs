using System.Diagnostics;
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Rendering;
using Grillvale.Game;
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
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly GameOptions options;
    private readonly Func<HeadlessHost, IBot> makeBot;
    private readonly int maxFrames;
    private readonly int games;

    public SceneRun(string title, GameOptions options, Func<HeadlessHost, IBot> makeBot, int maxFrames, int games = 1)
    {
        Title = title;
        this.options = options;
        this.makeBot = makeBot;
        this.maxFrames = maxFrames;
        this.games = games;
    }

    public string Title { get; }

    public SceneResult Play()
    {
        var (host, bot, drawList) = Start();
        PlayOnce(host, bot, drawList);
        SceneResult? total = null;
        for (var i = 0; i < games; i++)
        {
            if (options.StartLevel is int level)
            {
                host.Store.SetInt(ProgressKeys.CurrentLvl, level);
            }

            host.LoadScene(options.StartScene!);
            var game = PlayOnce(host, bot, drawList);
            total = total == null ? game : total.Then(game);
        }

        return total!;
    }

    /// <summary>
    /// The scene's first visit in a fresh run, from the end of its load (its objects built and
    /// started): what a player's first game of it costs.
    /// </summary>
    public SceneResult PlayFirstVisit()
    {
        var (host, bot, drawList) = Start();
        return PlayOnce(host, bot, drawList);
    }

    private (HeadlessHost Host, IBot Bot, DrawList DrawList) Start()
    {
        var host = new HeadlessHost(seed: 7, frameSeconds: FrameSeconds);
        var drawList = new DrawList();

        // What the window leaves out: everything wholly off the 1280 x 720 layout.
        drawList.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
        GrillvaleGame.Install(host.World, options);
        return (host, makeBot(host), drawList);
    }

    private SceneResult PlayOnce(HeadlessHost host, IBot bot, DrawList drawList)
    {
        // What the test doubles recorded last time is dropped; their lists keep their room.
        host.Audio.Clear();
        host.Log.Clear();

        // The scene's objects are built and started before the bot takes over.
        host.AdvanceFrames(2);
        bot.Begin();

        var world = host.World;
        long advanceTicks = 0;
        long drawTicks = 0;
        long bytes = 0;
        long worstBytes = 0;
        var worstFrame = 0;
        var frames = 0;
        var collections = GC.CollectionCount(0);
        while (frames < maxFrames && !bot.Done)
        {
            bot.BeforeFrame();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            world.Advance(FrameSeconds);
            var t1 = Stopwatch.GetTimestamp();
            world.CollectDrawList(drawList);
            var t2 = Stopwatch.GetTimestamp();
            var frameBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            bytes += frameBytes;
            if (frameBytes > worstBytes)
            {
                worstBytes = frameBytes;
                worstFrame = frames;
            }

            advanceTicks += t1 - t0;
            drawTicks += t2 - t1;
            frames++;
        }

        return new SceneResult(
            Title,
            frames,
            frames * FrameSeconds,
            Stopwatch.GetElapsedTime(0, advanceTicks),
            Stopwatch.GetElapsedTime(0, drawTicks),
            bytes,
            GC.CollectionCount(0) - collections,
            drawList.Count,
            drawList.Culled,
            bot.Done,
            bot is BurgerBot burger ? burger.Orders : 0,
            worstBytes,
            worstFrame);
    }
}

using System.Collections.Immutable;
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Rendering;
using Grillvale.Game;
using Grillvale.Game.Core;

namespace Grillvale.Soak;

/// <summary>
/// One real scene played headless by a bot at 60 frames a second, each frame the window's frame
/// without the drawing (advance, then collect what to draw). The benchmark times these plays;
/// the allocation tests count their bytes.
/// </summary>
/// <param name="Games">A short game is played this many times, each on the scene loaded anew.</param>
public sealed record PlayedScene(string Title, GameOptions Options, Func<HeadlessHost, IBot> MakeBot, int MaxFrames, int Games = 1)
{
    public const double FrameSeconds = 1.0 / 60.0;
    public const int Seed = 7;

    private const int IdleFrames = 60 * 60;
    private const int LevelFrames = 60 * 200;
    private const int CakeGames = 6;

    /// <summary>Every scene, played as a player would for a minute, or to a level's counted result.</summary>
    public static ImmutableArray<PlayedScene> All { get; } =
    [
        new("main menu, idle 60 s", new GameOptions { StartScene = SceneNames.MainMenu }, _ => new IdleBot(), IdleFrames),
        new("map, at rest 60 s", new GameOptions { StartScene = SceneNames.Locations }, _ => new IdleBot(), IdleFrames),
        new("map, dragged for 60 s", new GameOptions { StartScene = SceneNames.Locations }, h => new MapBot(h), IdleFrames),
        new("level 1, bot to the counted result", new GameOptions { StartScene = SceneNames.Game, StartLevel = 1 }, h => new BurgerBot(h), LevelFrames),
        new("level 166, bot to the counted result", new GameOptions { StartScene = SceneNames.Game, StartLevel = 166 }, h => new BurgerBot(h), LevelFrames),
        new("Quick Tap, bot for 60 s", new GameOptions { StartScene = SceneNames.QuickTap }, h => new BoardBot(h, matchKinds: false), IdleFrames),
        new("Choose Drink, bot for 60 s", new GameOptions { StartScene = SceneNames.ChooseDrink }, h => new BoardBot(h, matchKinds: true), IdleFrames),
        new($"Speed Cake, bot for {CakeGames} games", new GameOptions { StartScene = SceneNames.SpeedTest }, h => new CakeBot(h), IdleFrames, CakeGames),
    ];

    /// <summary>
    /// A fresh run with the same seed (or <paramref name="host"/>, made fresh by the caller),
    /// opened on this scene, and a draw list that leaves out what the window would.
    /// </summary>
    public (HeadlessHost Host, IBot Bot, DrawList DrawList) Start(HeadlessHost? host = null)
    {
        host ??= new HeadlessHost(seed: Seed, frameSeconds: FrameSeconds);
        var drawList = new DrawList();

        // What the window leaves out: everything wholly off the 1280 x 720 layout.
        drawList.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
        GrillvaleGame.Install(host.World, Options);
        return (host, MakeBot(host), drawList);
    }

    /// <summary>
    /// Starts a play of the scene as loaded (or loaded anew) in <paramref name="host"/>: the test
    /// doubles' records are dropped, the scene's objects are built and started, the bot takes over.
    /// </summary>
    public static void BeginPlay(HeadlessHost host, IBot bot)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(bot);

        // Their lists keep their room.
        host.Audio.Clear();
        host.Log.Clear();
        host.AdvanceFrames(2);
        bot.Begin();
    }

    /// <summary>
    /// The scene's first visit in a fresh run, from the end of its load (its objects built and
    /// started): the bytes its frames allocate, not counting the bot's own work.
    /// </summary>
    public VisitBytes PlayFirstVisit(HeadlessHost? fresh = null)
    {
        var (host, bot, drawList) = Start(fresh);
        BeginPlay(host, bot);
        var world = host.World;
        long bytes = 0;
        long worst = 0;
        var worstFrame = 0;
        var frames = 0;
        while (frames < MaxFrames && !bot.Done)
        {
            bot.BeforeFrame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Advance(FrameSeconds);
            world.CollectDrawList(drawList);
            var frameBytes = GC.GetAllocatedBytesForCurrentThread() - before;
            bytes += frameBytes;
            if (frameBytes > worst)
            {
                worst = frameBytes;
                worstFrame = frames;
            }

            frames++;
        }

        return new VisitBytes(frames, bytes, worst, worstFrame);
    }

    public override string ToString() => Title;
}

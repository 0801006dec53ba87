using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Platform;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Widgets;
using Grillvale.Game;
using Grillvale.Game.Core;

namespace Grillvale.Soak;

/// <summary>
/// A seeded monkey: the whole game from its loading screen, fed random taps (anywhere, and on
/// buttons that are on screen), drags, keys, wheel turns and pauses, with odd frame lengths now
/// and then, and every so often sent straight to a random scene. The same seed plays the same.
/// </summary>
public sealed class MonkeyRun
{
    /// <summary>Every scene there is today.</summary>
    public static readonly string[] SceneList =
    [
        SceneNames.Loading, SceneNames.MainMenu, SceneNames.Locations, SceneNames.Game,
        SceneNames.QuickTap, SceneNames.ChooseDrink, SceneNames.SpeedTest,
    ];

    private const int JumpEvery = 1500;
    private static readonly string[] Languages = ["en-US", "de-DE", "ru-RU"];
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];

    private readonly Random random;
    private readonly World world;
    private readonly IKeyValueStore store;
    private readonly CountingLog log = new();
    private readonly List<Button> buttons = new();
    private readonly HashSet<string> scenes = new(StringComparer.Ordinal);

    // The window's list, kept from frame to frame, checked against a whole new walk each frame.
    private readonly DrawList kept = new();
    private readonly DrawList fresh = new();
    private readonly List<string> drawProblems = new();
    private long frames;
    private long clicks;

    public MonkeyRun(int seed, IKeyValueStore? store = null)
    {
        random = new Random(seed);
        this.store = store ?? new MemoryStore();
        var platform = new RecordingPlatform(Languages[random.Next(Languages.Length)]);
        world = new World(new WorldServices(this.store, new SeededRandom(seed), new SilentAudio(), platform, log));
        GrillvaleGame.Install(world, new GameOptions());
        kept.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
        fresh.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
    }

    /// <summary>Sends <paramref name="events"/> events; the report says where it went and what it found.</summary>
    public MonkeyReport Run(long events)
    {
        for (long e = 0; e < events; e++)
        {
            if (e > 0 && e % JumpEvery == 0)
            {
                Jump();
            }

            Act();
            scenes.Add(world.Scenes.ActiveSceneName);
        }

        return new MonkeyReport(events, frames, scenes, clicks, log.LevelEnds, ProgressCheck.Problems(store), log.Problems, drawProblems);
    }

    private void Act()
    {
        var roll = random.Next(100);
        if (roll < 30)
        {
            Tap(RandomPoint());
        }
        else if (roll < 50)
        {
            TapButton();
        }
        else if (roll < 60)
        {
            Drag();
        }
        else if (roll < 72)
        {
            world.Input.QueueKeyPress(Keys[random.Next(Keys.Length)]);
            Frame();
        }
        else if (roll < 77)
        {
            world.Input.QueueWheel(random.Next(-3, 4));
            Frame();
        }
        else
        {
            // Mostly short waits; now and then long enough for a level or a count-up to move on.
            var wait = random.Next(10) == 0 ? random.Next(60, 600) : random.Next(1, 20);
            for (var i = 0; i < wait; i++)
            {
                Frame();
            }
        }
    }

    /// <summary>Straight to a random scene, the level chosen as the map would store it.</summary>
    private void Jump()
    {
        var scene = SceneList[random.Next(SceneList.Length)];
        if (scene == SceneNames.Game)
        {
            store.SetInt(ProgressKeys.CurrentLvl, random.Next(1, LevelReader.LastLevel + 1));
        }

        world.Scenes.Load(scene);
    }

    private void Tap(Vector2 point)
    {
        world.Input.PointerPosition = point;
        world.Input.PointerHeld = true;
        Frame();
        world.Input.PointerHeld = false;
        Frame();
    }

    private void TapButton()
    {
        buttons.Clear();
        foreach (var root in world.Roots)
        {
            if (root.ActiveInHierarchy && !root.IsDestroyed)
            {
                root.GetComponentsInChildren(buttons);
            }
        }

        buttons.RemoveAll(b => !b.IsTappable);
        if (buttons.Count == 0)
        {
            Frame();
            return;
        }

        clicks++;
        Tap(buttons[random.Next(buttons.Count)].GameObject.Position);
    }

    private void Drag()
    {
        var from = RandomPoint();
        var to = RandomPoint();
        var steps = random.Next(1, 15);
        world.Input.PointerPosition = from;
        world.Input.PointerHeld = true;
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            world.Input.PointerPosition = Vector2.Lerp(from, to, i / (float)steps);
            Frame();
        }

        world.Input.PointerHeld = random.Next(20) == 0;
        Frame();
    }

    private Vector2 RandomPoint() =>
        new((float)((random.NextDouble() * 1400.0) - 700.0), (float)((random.NextDouble() * 800.0) - 400.0));

    private void Frame()
    {
        var roll = random.Next(100);
        var seconds = roll switch
        {
            0 => double.NaN,
            < 3 => 0.0,
            < 7 => 0.25,
            < 10 => 1.0 / 144.0,
            _ => 1.0 / 60.0,
        };
        world.Advance(seconds);
        frames++;
        CheckDrawing();
    }

    private void CheckDrawing()
    {
        world.CollectDrawList(kept);
        if (drawProblems.Count >= 5)
        {
            return;
        }

        world.CollectDrawListAfresh(fresh);
        var difference = kept.DifferenceFrom(fresh)
            ?? (kept.Culled != fresh.Culled ? $"{kept.Culled} culled against {fresh.Culled}" : null);

        // Groups of widgets left out whole must hide nothing that would show.
        if (difference == null)
        {
            world.CollectDrawListAfresh(fresh, everyWidget: true);
            difference = kept.DifferenceFrom(fresh) is { } hidden ? "a group left out hides something: " + hidden : null;
        }

        if (difference != null)
        {
            drawProblems.Add($"{world.Scenes.ActiveSceneName}, frame {frames}: {difference}");
        }
    }
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake;

using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.SpeedCake;

/// <summary>
/// The Speed Cake screen started directly on a headless host, its two controllers at hand, and
/// the moves of a player: wait for the light, tap the cake a given time after it, or never.
/// </summary>
public sealed class SpeedCakeFixture
{
    private SpeedCakeFixture(HeadlessHost host)
    {
        Host = host;
        var holder = host.Find(MiniGameObjects.GameController);
        Test = holder.Require<SpeedTestController>();
        Result = holder.Require<GameOverController_SpeedTest>();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public SpeedTestController Test { get; }

    public GameOverController_SpeedTest Result { get; }

    public Button Cake => Test.tapTargetBtn!;

    public bool IsGreen => Test.greenLamp!.ActiveSelf;

    public bool ResultShown => Test.gameOverPanel!.ActiveSelf;

    /// <summary>Seconds of the frame clock since the green light.</summary>
    public float SinceGreen => World.Clock.FrameTime - Test.startTime;

    /// <param name="random">A source of the test's own (the wait is its first float draw); seeded by <paramref name="seed"/> otherwise.</param>
    public static SpeedCakeFixture Start(int seed = 1, IKeyValueStore? store = null, string language = "en_US.UTF-8", double frameSeconds = 1.0 / 60.0, IRandom? random = null)
    {
        return new SpeedCakeFixture(GameHost.Start(GameHost.At(SceneNames.SpeedTest), seed, store, language, frameSeconds, random: random));
    }

    /// <summary>Runs until the lamps turn green (within the longest wait).</summary>
    public void WaitForGreen(double maxSeconds = 6.5)
    {
        Assert.True(Host.AdvanceUntil(() => IsGreen, maxSeconds), "No green light within " + maxSeconds + " s.");
    }

    /// <summary>Runs until the cake is there to be tapped.</summary>
    public void WaitForCake()
    {
        Assert.True(Host.AdvanceUntil(() => Test.allowTimeCount && Cake.GameObject.ActiveSelf, 7), "No cake.");
    }

    /// <summary>Waits for the light and taps the cake once <paramref name="seconds"/> have passed since it.</summary>
    public void TapAfterGreen(float seconds)
    {
        WaitForCake();
        Assert.True(Host.AdvanceUntil(() => SinceGreen >= seconds - 1e-4f, 3), "The time ran out first.");
        TapCake();
    }

    /// <summary>A finger tap on the cake: down one frame, up the next.</summary>
    public void TapCake() => Host.Tap(Cake.GameObject.Position);

    /// <summary>Runs until the result panel is open; an interstitial it asked for is closed at once, as a player would.</summary>
    public void WaitForResult()
    {
        Assert.True(Host.AdvanceUntil(() => ResultShown, 10), "No result panel.");
        Host.AdvanceFrames(1);
        AdMobController.Instance(World)?.service?.CloseFullScreen();
    }

    /// <summary>Enter on the result panel: the scene loads again, and the new game's controllers are at hand.</summary>
    public SpeedCakeFixture PlayAgain()
    {
        Host.PressKey(Key.Enter);
        Host.AdvanceFrames(1);
        return new SpeedCakeFixture(Host);
    }

    /// <summary>A whole game: the tap at <paramref name="seconds"/> after the light (or none), then the result and its show.</summary>
    public void Play(float? seconds)
    {
        if (seconds is { } after)
        {
            TapAfterGreen(after);
        }

        WaitForResult();
        Host.Advance(3.5);
    }
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.SpeedCake;
using Grillvale.Game.SpeedCake.Tutorial;

using Grillvale.Game.Tests.Support;

using Grillvale.Game.Tests.Tutorials;

namespace Grillvale.Game.Tests.SpeedCake.Tutorial;

/// <summary>
/// The Speed Cake screen with its tutorial on the headless host: entered from the main menu by
/// its button (the way the tutorial opens by itself) or started directly (the way a replay is
/// tested), with short ways to the tutorial's parts and to the real test beneath.
/// </summary>
internal sealed class SpeedCakeTutorScene
{
    private SpeedCakeTutorScene(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public IKeyValueStore Store => Host.Store;

    public TutorController_SpeedTest Tutor => Host.Find("TutorController").Require<TutorController_SpeedTest>();

    public SpeedTestController Test => Host.Find("GameController").Require<SpeedTestController>();

    public bool PanelOpen => Tutor.tutorPanel!.ActiveSelf;

    /// <summary>The real signal, beneath the panel, is green.</summary>
    public bool RealGreen => Test.greenLamp!.ActiveSelf;

    public bool ResultShown => Test.gameOverPanel!.ActiveSelf;

    public float Now => World.Clock.FrameTime;

    public int Fingers => World.FindAllWithTag(TutorController_SpeedTest.FingerTagName).Count;

    /// <summary>
    /// The main menu over <paramref name="prepare"/>d progress, and its Speed Cake button tapped:
    /// returns once the Speed Cake screen is there.
    /// </summary>
    public static SpeedCakeTutorScene FromMenu(Action<IKeyValueStore>? prepare = null, string language = "en-US", int seed = 3, IRandom? random = null)
    {
        var store = new MemoryStore();
        prepare?.Invoke(store);
        var host = GameHost.Start(GameHost.At(SceneNames.MainMenu), seed, store, language, random: random);
        host.Tap("PlaySpeedTestBtn");
        Assert.True(host.AdvanceUntil(() => host.World.Scenes.ActiveSceneName == SceneNames.SpeedTest, 1), "Speed Cake did not open.");
        return new SpeedCakeTutorScene(host);
    }

    /// <summary>The screen opened directly (no tutorial opens by itself), after its first frame.</summary>
    public static SpeedCakeTutorScene Direct(int seed = 3, IKeyValueStore? store = null, string language = "en-US", IRandom? random = null) =>
        new(GameHost.Start(GameHost.At(SceneNames.SpeedTest), seed, store, language, random: random));

    /// <summary>Runs until the script's first step has run; returns the game time of that frame.</summary>
    public float UntilFirstStep()
    {
        Assert.True(Host.AdvanceUntil(() => CaptionShown(1), 2), "The script never began.");
        return Now;
    }

    /// <summary>Plays on until <paramref name="at"/> game seconds (a frame at most late).</summary>
    public void Until(float at) => Host.AdvanceUntil(() => Now >= at - 1e-4f, 120);

    /// <summary>Caption <paramref name="n"/> (1 to 3) is shown or on its way in.</summary>
    public bool CaptionShown(int n) => TutorCaptionState.Shown(Caption(n));

    /// <summary>Caption <paramref name="n"/> is playing out, or out.</summary>
    public bool CaptionLeaving(int n) => TutorCaptionState.Leaving(Caption(n));

    public PlayTween Caption(int n) => n switch
    {
        1 => Tutor.descriptionLbl_1_PT!,
        2 => Tutor.descriptionLbl_2_PT!,
        3 => Tutor.descriptionLbl_3_PT!,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Which sample lamps burn: "red" (red above, dark below) or "green" (dark above, green below); anything else is a fault.</summary>
    public string SampleLamps => Lamps(Tutor.redLamp_Tutor!, Tutor.greyLamp_1_Tutor!, Tutor.greyLamp_2_Tutor!, Tutor.greenLamp_Tutor!);

    /// <summary>The same for the real signal beneath the panel.</summary>
    public string RealLamps => Lamps(Test.redLamp!, Test.greyLamp_1!, Test.greyLamp_2!, Test.greenLamp!);

    /// <summary>Runs until the real cake is there to be tapped.</summary>
    public void UntilRealCake(double maxSeconds = 7) =>
        Assert.True(Host.AdvanceUntil(() => Test.allowTimeCount && Test.tapTargetBtn!.GameObject.ActiveSelf, maxSeconds), "No cake.");

    private static string Lamps(GameObject red, GameObject grey1, GameObject grey2, GameObject green) =>
        (red.ActiveSelf, grey1.ActiveSelf, grey2.ActiveSelf, green.ActiveSelf) switch
        {
            (true, false, true, false) => "red",
            (false, true, false, true) => "green",
            var other => other.ToString(),
        };
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake;
using Grillvale.Game.SpeedCake.Tutorial;
using Grillvale.Game.Tests.Support;
using Grillvale.Game.Tests.Tutorials;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.SpeedCake.Tutorial;

/// <summary>
/// The Speed Cake screen with its tutorial: entered from the main menu's button, or opened
/// directly, with short ways to the tutorial's sample signal and to the real test beneath.
/// </summary>
internal sealed class SpeedCakeTutorScene : TutorialScene
{
    private static readonly TutorEntry Entry = new(SceneNames.MainMenu, host => host.Tap("PlaySpeedTestBtn"), SceneNames.SpeedTest, TutorGate.SpeedTest, TutorController_SpeedTest.FingerTagName);

    private SpeedCakeTutorScene(HeadlessHost host)
        : base(host, Entry)
    {
    }

    public TutorController_SpeedTest Tutor => Host.Find(TutorControllerBase.ObjectName).Require<TutorController_SpeedTest>();

    public SpeedTestController Test => Host.Find(MiniGameObjects.GameController).Require<SpeedTestController>();

    public override int CaptionCount => 3;

    /// <summary>The test's screen sign is hidden: its start-up waits for the panel.</summary>
    public override bool ModeHeld => !Test.startGameLbl!.ActiveSelf;

    public override bool HeldWhileClosing => true;

    public override bool BackLeaves => true;

    /// <summary>The real signal, beneath the panel, is green.</summary>
    public bool RealGreen => Test.greenLamp!.ActiveSelf;

    public bool ResultShown => Test.gameOverPanel!.ActiveSelf;

    /// <summary>
    /// The main menu over <paramref name="prepare"/>d progress, and its Speed Cake button tapped:
    /// returns once the Speed Cake screen is there.
    /// </summary>
    public static SpeedCakeTutorScene FromMenu(Action<IKeyValueStore>? prepare = null, string language = GameHost.DefaultLanguage, int seed = 3, IRandom? random = null) =>
        new(Enter(Entry, Prepared(prepare), language, seed, frames: 1, random));

    /// <summary>The screen opened directly (no tutorial opens by itself), after its first frame.</summary>
    public static SpeedCakeTutorScene Direct(int seed = 3, IKeyValueStore? store = null, string language = GameHost.DefaultLanguage, IRandom? random = null) =>
        new(GameHost.Start(GameHost.At(SceneNames.SpeedTest), seed, store, language, random: random));

    /// <summary>Runs until the script's first step has run; returns the game time of that frame.</summary>
    public float UntilFirstStep()
    {
        Assert.True(Host.AdvanceUntil(() => CaptionShown(1), 2), "The script never began.");
        return Now;
    }

    public override float UntilScriptRuns() => UntilFirstStep();

    /// <summary>
    /// The test's own start-up, counted from the screen's opening, lights the signal after its
    /// drawn wait and brings the cake, as without the tutorial.
    /// </summary>
    public override void UntilPlayable()
    {
        var wait = Test.ranStartGameTime;
        Assert.True(Host.AdvanceUntil(() => RealGreen, wait + 0.2), "The signal never turned green.");
        Assert.InRange(Test.startTime - OpenedAt, wait - 0.05f, wait + 0.05f);
        UntilRealCake();
    }

    /// <summary>The sample signal waits on red, its ready sign up and no cake.</summary>
    public override void AssertSampleAtStart()
    {
        Assert.Equal("red", SampleLamps);
        Assert.True(Tutor.readyLbl_Tutor!.ActiveSelf);
        Assert.False(Tutor.cake_Tutor!.ActiveSelf);
    }

    /// <summary>Which sample lamps burn: "red" (red above, dark below) or "green" (dark above, green below); anything else is a fault.</summary>
    public string SampleLamps => Lamps(Tutor.redLamp_Tutor!, Tutor.greyLamp_1_Tutor!, Tutor.greyLamp_2_Tutor!, Tutor.greenLamp_Tutor!);

    /// <summary>The same for the real signal beneath the panel.</summary>
    public string RealLamps => Lamps(Test.redLamp!, Test.greyLamp_1!, Test.greyLamp_2!, Test.greenLamp!);

    /// <summary>Runs until the real cake is there to be tapped.</summary>
    public void UntilRealCake(double maxSeconds = 7) =>
        Assert.True(Host.AdvanceUntil(() => Test.allowTimeCount && Test.tapTargetBtn!.GameObject.ActiveSelf, maxSeconds), "No cake.");

    protected override PlayTween? CaptionAt(int n) => n switch
    {
        1 => Tutor.descriptionLbl_1_PT,
        2 => Tutor.descriptionLbl_2_PT,
        _ => Tutor.descriptionLbl_3_PT,
    };

    private static string Lamps(GameObject red, GameObject grey1, GameObject grey2, GameObject green) =>
        (red.ActiveSelf, grey1.ActiveSelf, grey2.ActiveSelf, green.ActiveSelf) switch
        {
            (true, false, true, false) => "red",
            (false, true, false, true) => "green",
            var other => other.ToString(),
        };
}

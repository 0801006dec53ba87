using Grillvale.Engine.Hosting;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Tutorial;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;
using Grillvale.Game.Tests.Support;
using Grillvale.Game.Tests.Tutorials;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.Burgers.Tutorial;

/// <summary>
/// A Burgers level with its tutorial: entered from the map's level button, or started directly,
/// with short ways to the level's clocks, the tutorial's arrow and its eight captions.
/// </summary>
internal sealed class BurgersTutorScene : TutorialScene
{
    private BurgersTutorScene(HeadlessHost host, int level)
        : base(host, EntryTo(level))
    {
    }

    public TutorController_Grillvale Tutor => Host.Find(TutorControllerBase.ObjectName).Require<TutorController_Grillvale>();

    public TimeController Time => BurgersScreen.Of(Host).Time;

    public OrderTimeLine Line => BurgersScreen.Of(Host).OrderTimeLine;

    public InputController Input => BurgersScreen.Of(Host).Input;

    public GameController Game => BurgersScreen.Of(Host).Game;

    public override int CaptionCount => 8;

    public override bool ModeHeld => Time.timeIsPaused;

    public override bool HeldWhileClosing => true;

    public override bool GamePaused => Host.Find("PauseBtn").Require<PauseBtn>().isPauseOn;

    /// <summary>Minutes, tens and units of the level clock, e.g. "100".</summary>
    public string Digits => Host.LabelText("TimeMinLbl") + Host.LabelText("TimeSecLbl_1") + Host.LabelText("TimeSecLbl_2");

    public bool ArrowShown => Tutor.arrow!.ActiveSelf;

    /// <summary>
    /// The map opened over <paramref name="prepare"/>d progress, and level <paramref name="level"/>'s
    /// button tapped: the scene returned has just been built (its controllers set up, none started).
    /// </summary>
    public static BurgersTutorScene FromMap(Action<IKeyValueStore>? prepare = null, string language = GameHost.DefaultLanguage, int level = 1, int seed = 3)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.MaxLvlNum, Math.Max(level, 1));
        prepare?.Invoke(store);
        return new(Enter(EntryTo(level), store, language, seed, frames: 2), level);
    }

    /// <summary>Level <paramref name="level"/> started directly (no tutorial opens), after its first frame.</summary>
    public static BurgersTutorScene Direct(int level = 1, int seed = 3, string language = GameHost.DefaultLanguage, IKeyValueStore? store = null) =>
        new(GameHost.Start(GameHost.At(SceneNames.Game, level), seed, store, language), level);

    /// <summary>Runs until the first tray has arrived and takes taps.</summary>
    public void UntilOpenTray(double maxSeconds = 10) =>
        Assert.True(Host.AdvanceUntil(() => Input.allowMakeChoise && Game.curTray?.LocalPosition == Game.centralTrayPos, maxSeconds), "No tray arrived.");

    public override void UntilPlayable() => UntilOpenTray();

    public override void EndTime() => GameSceneFixture.On(Host).RunOutTheClock();

    protected override PlayTween? CaptionAt(int n) => n switch
    {
        1 => Tutor.descriptionLbl_1_PT,
        2 => Tutor.descriptionLbl_2_PT,
        3 => Tutor.descriptionLbl_3_PT,
        4 => Tutor.descriptionLbl_4_PT,
        5 => Tutor.descriptionLbl_5_PT,
        6 => Tutor.descriptionLbl_6_PT,
        7 => Tutor.descriptionLbl_7_PT,
        _ => Tutor.descriptionLbl_8_PT,
    };

    // The map's level button: the way a level's tutorial opens by itself.
    private static TutorEntry EntryTo(int level) => new(
        SceneNames.Locations,
        host =>
        {
            var map = host.Find(LocationController.ObjectName).Require<LocationController>();
            var grid = map.calendarGridsArr[(level - 1) / LocationController.LevelsPerScreen];
            host.Tap(grid.Children[(level - 1) % LocationController.LevelsPerScreen].Position);
        },
        SceneNames.Game,
        TutorGate.Burgers,
        TutorController_Grillvale.FingerTagName);
}

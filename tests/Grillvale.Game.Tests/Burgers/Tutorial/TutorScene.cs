using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Tutorial;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;

using Grillvale.Game.Tests.Support;

using Grillvale.Game.Tests.Tutorials;

namespace Grillvale.Game.Tests.Burgers.Tutorial;

/// <summary>
/// A Burgers level with its tutorial on the headless host: entered from the map (the way the
/// tutorial opens by itself) or started directly (the way a replay is tested), with short ways
/// to the tutorial's parts and to the level's clocks.
/// </summary>
internal sealed class TutorScene
{
    private TutorScene(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public IKeyValueStore Store => Host.Store;

    public TutorController_Grillvale Tutor => Host.Find("TutorController").Require<TutorController_Grillvale>();

    public TimeController Time => BurgersScreen.Of(Host).Time;

    public OrderTimeLine Line => BurgersScreen.Of(Host).OrderTimeLine;

    public InputController Input => BurgersScreen.Of(Host).Input;

    public GameController Game => BurgersScreen.Of(Host).Game;

    public bool PanelOpen => Tutor.tutorPanel!.ActiveSelf;

    /// <summary>Minutes, tens and units of the level clock, e.g. "100".</summary>
    public string Digits => Host.LabelText("TimeMinLbl") + Host.LabelText("TimeSecLbl_1") + Host.LabelText("TimeSecLbl_2");

    public float Now => World.Clock.FrameTime;

    /// <summary>
    /// The map opened over <paramref name="prepare"/>d progress, and level <paramref name="level"/>'s
    /// button tapped: the scene returned has just been built (its controllers set up, none started).
    /// </summary>
    public static TutorScene FromMap(Action<IKeyValueStore>? prepare = null, string language = "en-US", int level = 1, int seed = 3)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.MaxLvlNum, Math.Max(level, 1));
        prepare?.Invoke(store);
        var host = GameHost.Start(GameHost.At(SceneNames.Locations), seed, store, language, frames: 2);
        var map = host.Find(LocationController.ObjectName).Require<LocationController>();
        var grid = map.calendarGridsArr[(level - 1) / LocationController.LevelsPerScreen];
        host.Tap(grid.Children[(level - 1) % LocationController.LevelsPerScreen].Position);
        Assert.Equal(SceneNames.Game, host.World.Scenes.ActiveSceneName);
        return new TutorScene(host);
    }

    /// <summary>Level <paramref name="level"/> started directly (no tutorial opens), after its first frame.</summary>
    public static TutorScene Direct(int level = 1, int seed = 3, string language = "en-US")
    {
        return new TutorScene(GameHost.Start(GameHost.At(SceneNames.Game, level), seed, language: language));
    }

    /// <summary>The frame in which the controller starts; returns the game time then.</summary>
    public float StartFrame()
    {
        Host.AdvanceFrames(1);
        return Now;
    }

    /// <summary>Plays on until <paramref name="at"/> game seconds (a frame at most late).</summary>
    public void Until(float at) => Host.AdvanceUntil(() => Now >= at - 1e-4f, 120);

    /// <summary>Caption <paramref name="n"/> (1 to 8) is shown or on its way in.</summary>
    public bool CaptionShown(int n) => TutorCaptionState.Shown(Caption(n));

    /// <summary>Caption <paramref name="n"/> is playing out, or out.</summary>
    public bool CaptionLeaving(int n) => TutorCaptionState.Leaving(Caption(n));

    public PlayTween Caption(int n) => n switch
    {
        1 => Tutor.descriptionLbl_1_PT!,
        2 => Tutor.descriptionLbl_2_PT!,
        3 => Tutor.descriptionLbl_3_PT!,
        4 => Tutor.descriptionLbl_4_PT!,
        5 => Tutor.descriptionLbl_5_PT!,
        6 => Tutor.descriptionLbl_6_PT!,
        7 => Tutor.descriptionLbl_7_PT!,
        8 => Tutor.descriptionLbl_8_PT!,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    public bool ArrowShown => Tutor.arrow!.ActiveSelf;

    public int Fingers => World.FindAllWithTag(TutorController_Grillvale.FingerTagName).Count;

    public int Count(string logLine) => Host.Log.Lines.Count(l => l == logLine);

    /// <summary>Runs until the first tray has arrived and takes taps.</summary>
    public void UntilOpenTray(double maxSeconds = 10) =>
        Assert.True(Host.AdvanceUntil(() => Input.allowMakeChoise && Game.curTray?.LocalPosition == Game.centralTrayPos, maxSeconds), "No tray arrived.");
}

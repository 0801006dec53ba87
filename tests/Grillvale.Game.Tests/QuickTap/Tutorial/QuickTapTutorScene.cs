using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.QuickTap.Screen;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Tests.Support;
using Grillvale.Game.Tests.Tutorials;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.QuickTap.Tutorial;

/// <summary>
/// The Quick Tap screen with its tutorial: entered from the main menu's button, or started
/// directly, with short ways to the tutorial's sample burgers, the clock and the board.
/// </summary>
internal sealed class QuickTapTutorScene : TutorialScene
{
    private static readonly TutorEntry Entry = new(SceneNames.MainMenu, host => host.Tap("PlayQuickTapBtn"), SceneNames.QuickTap, TutorGate.QuickTap, TutorController_QT.FingerTagName);

    private QuickTapTutorScene(HeadlessHost host)
        : base(host, Entry)
    {
    }

    public TutorController_QT Tutor => Host.Find(TutorControllerBase.ObjectName).Require<TutorController_QT>();

    public TimeControler_QT Clock => Host.Find(MiniGameObjects.GameController).Require<TimeControler_QT>();

    public QuickTapController Board => Host.Find(MiniGameObjects.GameController).Require<QuickTapController>();

    public ScoreController_QT Score => Host.Find(MiniGameObjects.GameController).Require<ScoreController_QT>();

    public override int CaptionCount => 3;

    public override bool ModeHeld => Clock.timeIsPaused;

    public override bool GamePaused => Clock.timeIsPaused;

    /// <summary>The one hand on the panel.</summary>
    public GameObject Finger => Assert.Single(World.FindAllWithTag(TutorController_QT.FingerTagName));

    /// <summary>The tutorial's puffs still on the panel.</summary>
    public int Puffs
    {
        get
        {
            var n = 0;
            foreach (var child in Tutor.centerAnchor!.Children)
            {
                if (!child.IsDestroyed && child.Name == "TutorSmoke(Clone)")
                {
                    n++;
                }
            }

            return n;
        }
    }

    public string ClockText =>
        Clock.secTimeLbl_1!.Text + Clock.secTimeLbl_2!.Text + ":" + Clock.milSecTimeLbl_1!.Text + Clock.milSecTimeLbl_2!.Text;

    public Button TutorButton => Host.Find("TutorBtn").Require<Button>();

    /// <summary>
    /// The main menu opened over <paramref name="prepare"/>d progress and its Quick Tap button
    /// tapped: the scene returned has just been built (set up, nothing of it started yet).
    /// </summary>
    public static QuickTapTutorScene FromMenu(Action<IKeyValueStore>? prepare = null, string language = GameHost.DefaultLanguage, int seed = 3) =>
        new(Enter(Entry, Prepared(prepare), language, seed, frames: 2));

    /// <summary>Quick Tap started directly (no tutorial opens), after its first frame.</summary>
    public static QuickTapTutorScene Direct(string language = GameHost.DefaultLanguage, int seed = 3, IKeyValueStore? store = null) =>
        new(GameHost.Start(GameHost.At(SceneNames.QuickTap), seed, store, language));

    /// <summary>The player's first touch starts the clock, as without the tutorial.</summary>
    public override void UntilPlayable()
    {
        Host.Tap(-560f, -300f);
        Assert.Equal("29", ClockText[..2]);
    }

    public override void EndTime() =>
        Assert.True(Host.AdvanceUntil(() => Clock.endOfTime, 31), "The clock did not run out.");

    /// <summary>The picture a sample burger shows now.</summary>
    public string Drawn(GameObject? burger) => burger!.Require<TutorSampleStages>().Drawn!.SpriteName;

    /// <summary>The sample as every run starts from it: three burgers, the first lacking its top, the second its middle and top.</summary>
    public override void AssertSampleAtStart()
    {
        var t = Tutor;
        Assert.True(t.burger1_Tutor!.ActiveSelf);
        Assert.True(t.burger2_Tutor!.ActiveSelf);
        Assert.True(t.burger3_Tutor!.ActiveSelf);
        Assert.False(t.burger1_Top_Tutor!.ActiveSelf);
        Assert.False(t.burger2_Middle_Tutor!.ActiveSelf);
        Assert.False(t.burger2_Top_Tutor!.ActiveSelf);
        Assert.Equal(SpriteNames.QuickTapBurger1, Drawn(t.burger1_Tutor));
        Assert.Equal(SpriteNames.QuickTapBurger0, Drawn(t.burger2_Tutor));
        Assert.Equal(SpriteNames.QuickTapBurger2, Drawn(t.burger3_Tutor));
    }

    /// <summary>The board's units now, as (name, board position).</summary>
    public List<(string Name, Vector2 At)> Units()
    {
        var units = new List<(string, Vector2)>();
        foreach (var child in Board.centerAnchor!.Children)
        {
            if (!child.IsDestroyed && child.GetComponent<UnitBtnScript>() != null)
            {
                units.Add((child.Name, child.LocalPosition));
            }
        }

        return units;
    }

    /// <summary>Waits until the board holds a combination.</summary>
    public void UntilBoard() => Assert.True(Host.AdvanceUntil(() => Units().Count > 0, 2), "No combination on the board.");

    /// <summary>A tap on the board at a board position.</summary>
    public void TapBoard(Vector2 local) => Host.Tap(Board.centerAnchor!.TransformPoint(local));

    protected override PlayTween? CaptionAt(int n) => n switch
    {
        1 => Tutor.descriptionLbl_1_PT,
        2 => Tutor.descriptionLbl_2_PT,
        _ => Tutor.descriptionLbl_3_PT,
    };
}

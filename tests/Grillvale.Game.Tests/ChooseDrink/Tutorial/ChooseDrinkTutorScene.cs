using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Game.ChooseDrink.Tutorial;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;
using Grillvale.Game.Tests.Tutorials;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.ChooseDrink.Tutorial;

/// <summary>
/// The Choose Drink screen with its tutorial: entered from the main menu's button, or started
/// directly, with short ways to the tutorial's pair, its hands, and the moments of its cycle.
/// Its exit closes at once: the tutorial has no captions to play out.
/// </summary>
internal sealed class ChooseDrinkTutorScene : TutorialScene
{
    private static readonly TutorEntry Entry = new(SceneNames.MainMenu, host => host.Tap("PlayChooseDrinkBtn"), SceneNames.ChooseDrink, TutorGate.ChooseDrink, TutorController_ChooseDrink.FingerTagName);

    private ChooseDrinkTutorScene(HeadlessHost host)
        : base(host, Entry)
    {
    }

    /// <summary>The game's controllers on the screen now (a reload brings new ones).</summary>
    public ChooseDrinkFixture Game => ChooseDrinkFixture.On(Host);

    public TutorController_ChooseDrink Tutor => Host.Find(TutorControllerBase.ObjectName).Require<TutorController_ChooseDrink>();

    public override int CaptionCount => 0;

    public override bool ModeHeld => Game.Clock.timeIsPaused;

    public override bool ClosesAtOnce => true;

    public override bool GamePaused => Game.Clock.timeIsPaused;

    /// <summary>The hand has tapped a drink of the pair.</summary>
    public override bool ScriptMovedOn => Audio(SoundNames.ChooseDrinkTap) > 0;

    /// <summary>Seconds from a hand's appearance to its tap.</summary>
    public float ToTap => Tutor.path.SecondsToTap(TutorFingerTemplate.PressSeconds);

    /// <summary>
    /// The drink the pair offers for tapping: 1 (juice) or 2 (shake), 0 when neither shows (the
    /// tap turned it into a cola, or the pair has vanished).
    /// </summary>
    public int Variant =>
        Tutor.drink_1_Tutor!.ActiveSelf ? 1 : Tutor.drink_2_Tutor!.ActiveSelf ? 2 : 0;

    /// <summary>The main menu over <paramref name="prepare"/>d progress, and its Choose Drink button tapped: the screen has just been built.</summary>
    public static ChooseDrinkTutorScene FromMenu(Action<IKeyValueStore>? prepare = null, string language = "en_US.UTF-8", int seed = 1) =>
        new(Enter(Entry, Prepared(prepare), language, seed, frames: 1));

    /// <summary>The screen already open on <paramref name="host"/>.</summary>
    public static ChooseDrinkTutorScene On(HeadlessHost host) => new(host);

    /// <summary>The screen started directly (no tutorial opens), after its first frame.</summary>
    public static ChooseDrinkTutorScene Direct(int seed = 1, IKeyValueStore? store = null) => new(ChooseDrinkFixture.Start(seed, store).Host);

    /// <summary>The first board comes without a touch, as without the tutorial.</summary>
    public override void UntilPlayable() => Game.WaitForBoard(0.6);

    /// <summary>Every hand copy, shown or hidden under a hidden panel.</summary>
    public List<GameObject> AllFingers()
    {
        var found = new List<GameObject>();
        foreach (var root in World.Roots)
        {
            Collect(root, found);
        }

        return found;
    }

    /// <summary>Plays on until the hand has tapped (the cola stands in the other drink's place); returns the time.</summary>
    public float UntilTap(double maxSeconds = 4)
    {
        Assert.True(Host.AdvanceUntil(() => Tutor.drink_0_Tutor_2!.ActiveSelf, maxSeconds), "The hand did not tap.");
        return Now;
    }

    /// <summary>Plays on until the pair has vanished; returns the time.</summary>
    public float UntilVanished(double maxSeconds = 2)
    {
        Assert.True(Host.AdvanceUntil(() => !Tutor.drink_0_Tutor!.ActiveSelf, maxSeconds), "The pair did not vanish.");
        return Now;
    }

    /// <summary>Plays on until the next pair stands; returns the time.</summary>
    public float UntilNewPair(double maxSeconds = 2)
    {
        Assert.True(Host.AdvanceUntil(() => Tutor.drink_0_Tutor!.ActiveSelf, maxSeconds), "No new pair.");
        return Now;
    }

    protected override PlayTween? CaptionAt(int n) => null;

    private static void Collect(GameObject obj, List<GameObject> found)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        if (obj.Name == TutorController_ChooseDrink.FingerName)
        {
            found.Add(obj);
        }

        foreach (var child in obj.Children)
        {
            Collect(child, found);
        }
    }
}

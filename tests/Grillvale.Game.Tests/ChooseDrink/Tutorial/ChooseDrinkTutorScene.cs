using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Game.ChooseDrink.Tutorial;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.ChooseDrink.Tutorial;

/// <summary>
/// The Choose Drink screen with its tutorial on the headless host: entered from the main menu's
/// button (the way the tutorial opens by itself) or started directly (the way a replay is
/// tested), with short ways to the tutorial's pair, its hands, and the moments of its cycle.
/// </summary>
internal sealed class ChooseDrinkTutorScene
{
    private ChooseDrinkTutorScene(HeadlessHost host)
    {
        Host = host;
        Game = ChooseDrinkFixture.On(host);
    }

    public HeadlessHost Host { get; }

    public ChooseDrinkFixture Game { get; }

    public World World => Host.World;

    public IKeyValueStore Store => Host.Store;

    public TutorController_ChooseDrink Tutor => Host.Find(TutorControllerBase.ObjectName).Require<TutorController_ChooseDrink>();

    public bool PanelOpen => Tutor.tutorPanel!.ActiveSelf;

    public float Now => World.Clock.FrameTime;

    /// <summary>Seconds from a hand's appearance to its tap.</summary>
    public float ToTap => Tutor.path.SecondsToTap(TutorFingerTemplate.PressSeconds);

    /// <summary>The hand copies on show.</summary>
    public int ShownFingers => World.FindAllWithTag(TutorController_ChooseDrink.FingerTagName).Count;

    /// <summary>
    /// The drink the pair offers for tapping: 1 (juice) or 2 (shake), 0 when neither shows (the
    /// tap turned it into a cola, or the pair has vanished).
    /// </summary>
    public int Variant =>
        Tutor.drink_1_Tutor!.ActiveSelf ? 1 : Tutor.drink_2_Tutor!.ActiveSelf ? 2 : 0;

    /// <summary>The main menu over <paramref name="store"/> (a fresh one when null), and its Choose Drink button tapped: the screen has just been built.</summary>
    public static ChooseDrinkTutorScene FromMenu(IKeyValueStore? store = null, string language = "en_US.UTF-8", int seed = 1)
    {
        var host = GameHost.Start(GameHost.At(SceneNames.MainMenu), seed, store ?? new MemoryStore(), language);
        host.Tap("PlayChooseDrinkBtn");
        Assert.True(host.AdvanceUntil(() => host.World.Scenes.ActiveSceneName == SceneNames.ChooseDrink, 1), "Choose Drink did not open.");
        return new ChooseDrinkTutorScene(host);
    }

    /// <summary>The screen already open on <paramref name="host"/>.</summary>
    public static ChooseDrinkTutorScene On(HeadlessHost host) => new(host);

    /// <summary>The screen started directly (no tutorial opens), after its first frame.</summary>
    public static ChooseDrinkTutorScene Direct(int seed = 1) => new(ChooseDrinkFixture.Start(seed).Host);

    /// <summary>How often <paramref name="sound"/> was played so far.</summary>
    public int Audio(string sound) => Host.Audio.Count(sound);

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

    public void Until(float at) => Host.AdvanceUntil(() => Now >= at - 1e-4f, 60);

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

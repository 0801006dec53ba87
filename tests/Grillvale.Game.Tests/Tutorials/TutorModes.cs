using Grillvale.Engine.Storage;
using Grillvale.Game.Tests.Burgers.Tutorial;
using Grillvale.Game.Tests.ChooseDrink.Tutorial;
using Grillvale.Game.Tests.QuickTap.Tutorial;
using Grillvale.Game.Tests.SpeedCake;
using Grillvale.Game.Tests.SpeedCake.Tutorial;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.Tutorials;

/// <summary>The four modes with a tutorial, by name, for the tables of the tests they share.</summary>
internal static class TutorModes
{
    public const string Burgers = "Burgers";
    public const string QuickTap = "Quick Tap";
    public const string ChooseDrink = "Choose Drink";
    public const string SpeedCake = "Speed Cake";

    public static TheoryData<string> All => [Burgers, QuickTap, ChooseDrink, SpeedCake];

    /// <summary>The mode's don't-show key and from-menu flag, as the game keeps them.</summary>
    public static TutorGate GateOf(string mode) => mode switch
    {
        Burgers => TutorGate.Burgers,
        QuickTap => TutorGate.QuickTap,
        ChooseDrink => TutorGate.ChooseDrink,
        SpeedCake => TutorGate.SpeedTest,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };

    /// <summary>
    /// The mode entered the way its tutorial opens by itself, over <paramref name="prepare"/>d
    /// progress. Speed Cake draws its shortest wait, so its start-up has a known length.
    /// </summary>
    public static TutorialScene Open(string mode, Action<IKeyValueStore>? prepare = null) => mode switch
    {
        Burgers => BurgersTutorScene.FromMap(prepare),
        QuickTap => QuickTapTutorScene.FromMenu(prepare),
        ChooseDrink => ChooseDrinkTutorScene.FromMenu(prepare),
        SpeedCake => SpeedCakeTutorScene.FromMenu(prepare, random: new PinnedRandom(upperEnd: false)),
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };

    /// <summary>The mode's screen started directly over <paramref name="store"/>, after its first frame.</summary>
    public static TutorialScene Direct(string mode, IKeyValueStore? store = null) => mode switch
    {
        Burgers => BurgersTutorScene.Direct(store: store),
        QuickTap => QuickTapTutorScene.Direct(store: store),
        ChooseDrink => ChooseDrinkTutorScene.Direct(store: store),
        SpeedCake => SpeedCakeTutorScene.Direct(store: store),
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };
}

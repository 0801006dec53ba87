namespace Grillvale.Game.Core;

/// <summary>Every sound the game plays, by name; the desktop host synthesizes each at start.
/// An unknown name plays nothing.</summary>
public static class SoundNames
{
    public const string Click = "Click";
    public const string Plate = "Plate";
    public const string FoodHit = "FoodHit";
    public const string Cutlet = "Cutlet";
    public const string Ketchup = "Ketchup";
    public const string Mustard = "Mustard";
    public const string Lettuce = "Lettuce";
    public const string Tomato = "Tomato";
    public const string Onion = "Onion";
    public const string Cucumber = "Cucumber";
    public const string Cheese = "Cheese";
    public const string Sparga = "Sparga";
    public const string Cola = "Cola";
    public const string Juice = "Juice";
    public const string Cake = "Cake";
    public const string Potato = "Potato";
    public const string Coins1 = "Coins1";
    public const string Coins2 = "Coins2";
    public const string WrongChoice = "WrongChoice";
    public const string TrayIn = "TrayIn";
    public const string TrayOut = "TrayOut";
    public const string AlarmClock = "AlarmClock";
    public const string PropellerTick = "PropellerTick";
    public const string Applause = "Applause";
    public const string ApplauseLight = "ApplauseLight";
    public const string Jeer = "Jeer";
    public const string Stamp = "Stamp";
    public const string StarPop = "StarPop";
    public const string ScoreTick = "ScoreTick";
    public const string Whoosh = "Whoosh";
    public const string WinBurst1 = "WinBurst1";
    public const string WinBurst2 = "WinBurst2";

    /// <summary>The looping tune of the main menu and the map.</summary>
    public const string MenuMusic = "MenuMusic";

    /// <summary>The quieter loop under a Burgers level and its result panel.</summary>
    public const string GameMusic = "GameMusic";

    /// <summary>Mini-games: a removed object's puff of smoke.</summary>
    public const string SmokePuff = "SmokePuff";

    /// <summary>Mini-games: the clock's tick through the last seconds.</summary>
    public const string ClockTick = "ClockTick";

    /// <summary>Mini-games: the chime of a new best score.</summary>
    public const string NewBestChime = "NewBestChime";

    /// <summary>Quick Tap: a tap that adds a piece to a burger.</summary>
    public const string QuickTapTap = "QuickTapTap";

    /// <summary>The bright, quick loop under a Quick Tap game.</summary>
    public const string QuickTapMusic = "QuickTapMusic";

    // Tutorials: the finger's tap, a caption popping up, the arrow popping up.
    public const string TutorTap = "TutorTap";
    public const string TutorPopup = "TutorPopup";
    public const string TutorArrow = "TutorArrow";

    /// <summary>Choose Drink: a tap that turns a drink into the next kind.</summary>
    public const string ChooseDrinkTap = "ChooseDrinkTap";

    /// <summary>Choose Drink: a board of one kind, fizzing away.</summary>
    public const string ChooseDrinkSolved = "ChooseDrinkSolved";

    /// <summary>The laid-back, bubbly loop under a Choose Drink game.</summary>
    public const string ChooseDrinkMusic = "ChooseDrinkMusic";

    /// <summary>Speed Cake: the green light, go!</summary>
    public const string SpeedCakeGo = "SpeedCakeGo";

    /// <summary>Speed Cake: the finger lands on the cake.</summary>
    public const string SpeedCakeTap = "SpeedCakeTap";

    /// <summary>The light, waiting loop under a Speed Cake game.</summary>
    public const string SpeedCakeMusic = "SpeedCakeMusic";
}

namespace Grillvale.Game.Core;

/// <summary>
/// Every picture the game draws, by name. The desktop host paints each of these in code at
/// start; a name it does not know is drawn as a plain placeholder, so keep this list and the
/// painter in step when a new picture is added.
/// </summary>
public static class SpriteNames
{
    // Plain shapes, tinted by the sprite colour.
    public const string White = "White";
    public const string Circle = "Circle";
    public const string RoundedPanel = "RoundedPanel";
    public const string ButtonBase = "ButtonBase";
    public const string Shadow = "Shadow";
    public const string Glow = "Glow";

    // Ingredients. Each name is also the ingredient's id: the rows of the Burgers ingredient
    // table are keyed by these, and its tray, button, board and card pictures all use them.
    public const string BreadBot = "breadBot";
    public const string BreadTop = "breadTop";
    public const string Cutlet = "cutlet";
    public const string Ketchup = "ketchup";
    public const string Mustard = "mustard";
    public const string Lettuce = "lettuce";
    public const string Tomato = "tomato";
    public const string Onion = "onion";
    public const string Bacon = "bacon";
    public const string Cucumber = "cucumber";
    public const string Cheese = "cheese";
    public const string Sparga = "sparga";
    public const string Cola = "cola";
    public const string Juice = "juice";
    public const string Roll = "roll";
    public const string Potato = "potato";
    public const string Cake1 = "cake1";
    public const string Cake2 = "cake2";

    // Burgers screen.
    public const string Tray = "Tray";
    public const string OrderBoard = "OrderBoard";
    public const string OrderArrow = "OrderArrow";
    public const string OkSmall = "OkSmall";
    public const string OkBig = "OkBig";
    public const string ClockBase = "ClockBase";
    public const string ClockFace = "ClockFace";
    public const string ClockHandSecond = "ClockHandSecond";
    public const string ClockHandMinute = "ClockHandMinute";
    public const string TimeBarBack = "TimeBarBack";
    public const string TimeBarFill = "TimeBarFill";
    public const string AttentionSign = "AttentionSign";
    public const string Counter = "Counter";
    public const string KitchenBackground = "KitchenBackground";
    public const string MoneyBadge = "MoneyBadge";
    public const string TargetBadge = "TargetBadge";
    public const string NewBadge = "NewBadge";

    // Coin award frames.
    public const string Coin1 = "Coin1";
    public const string Coin2 = "Coin2";
    public const string Coin3 = "Coin3";
    public const string Coin4 = "Coin4";
    public const string CoinRight1 = "CoinRight1";
    public const string CoinRight2 = "CoinRight2";
    public const string CoinRight3 = "CoinRight3";
    public const string CoinLeft = "CoinLeft";

    // Result panel.
    public const string Star = "Star";
    public const string StarEmpty = "StarEmpty";
    public const string StampOk = "StampOk";
    public const string StampCross = "StampCross";
    public const string StampQuestion = "StampQuestion";
    public const string PatternTile = "PatternTile";
    public const string Confetti = "Confetti";
    public const string Spark = "Spark";

    // Icons for round buttons.
    public const string IconPause = "IconPause";
    public const string IconHome = "IconHome";
    public const string IconReload = "IconReload";
    public const string IconMap = "IconMap";
    public const string IconPlay = "IconPlay";
    public const string IconNext = "IconNext";
    public const string IconPrev = "IconPrev";
    public const string IconLeaderboard = "IconLeaderboard";
    public const string IconShare = "IconShare";
    public const string IconFacebook = "IconFacebook";
    public const string IconTwitter = "IconTwitter";
    public const string IconMoreGames = "IconMoreGames";
    public const string IconPrivacy = "IconPrivacy";
    public const string IconQuit = "IconQuit";
    public const string IconTutor = "IconTutor";
    public const string IconClose = "IconClose";
    public const string IconLock = "IconLock";
    public const string IconSettings = "IconSettings";
    public const string IconMusic = "IconMusic";
    public const string IconSound = "IconSound";
    public const string IconMute = "IconMute";
    public const string IconFullscreen = "IconFullscreen";
    public const string IconLanguage = "IconLanguage";
    public const string IconTick = "IconTick";
    public const string IconSpeed = "IconSpeed";
    public const string IconCalm = "IconCalm";

    // Loading screen and menus.
    public const string Logo = "Logo";
    public const string LoadingBarBack = "LoadingBarBack";
    public const string LoadingBarFill = "LoadingBarFill";
    public const string Propeller = "Propeller";
    public const string MenuBackground = "MenuBackground";

    // Location map: one backdrop per screen of 30 levels, and the level button states.
    public const string MapScreen0 = "MapScreen0";
    public const string MapScreen1 = "MapScreen1";
    public const string MapScreen2 = "MapScreen2";
    public const string MapScreen3 = "MapScreen3";
    public const string MapScreen4 = "MapScreen4";
    public const string MapScreen5 = "MapScreen5";
    public const string MapLanterns = "MapLanterns";
    public const string LevelLocked = "LevelLocked";
    public const string LevelOpen = "LevelOpen";
    public const string LevelCurrent = "LevelCurrent";
    public const string StarSmall = "StarSmall";
    public const string StarSmallEmpty = "StarSmallEmpty";

    // Mini-games: the smoke puff that marks a removed object, eight frames.
    public const string SmokeFr1 = "Smoke_Fr_1";
    public const string SmokeFr2 = "Smoke_Fr_2";
    public const string SmokeFr3 = "Smoke_Fr_3";
    public const string SmokeFr4 = "Smoke_Fr_4";
    public const string SmokeFr5 = "Smoke_Fr_5";
    public const string SmokeFr6 = "Smoke_Fr_6";
    public const string SmokeFr7 = "Smoke_Fr_7";
    public const string SmokeFr8 = "Smoke_Fr_8";

    // Mini-games: the best-score cup.
    public const string Trophy = "Trophy";

    // Quick Tap: the three build states of a unit, the table and the board under them.
    public const string QuickTapBurger0 = "QuickTapBurger0";
    public const string QuickTapBurger1 = "QuickTapBurger1";
    public const string QuickTapBurger2 = "QuickTapBurger2";
    public const string QuickTapBackground = "QuickTapBackground";
    public const string QuickTapBoard = "QuickTapBoard";

    // Tutorials: the pointing hand and the big arrow.
    public const string TutorFinger = "TutorFinger";
    public const string TutorArrow = "TutorArrow";

    // Decoration: a gear of the machines behind the screens.
    public const string Gear = "Gear";

    // Choose Drink: the three kinds of drink, the soda-fountain wall and the tray under them.
    public const string ChooseDrinkCola = "ChooseDrinkCola";
    public const string ChooseDrinkJuice = "ChooseDrinkJuice";
    public const string ChooseDrinkShake = "ChooseDrinkShake";
    public const string ChooseDrinkBackground = "ChooseDrinkBackground";
    public const string ChooseDrinkBoard = "ChooseDrinkBoard";

    // Speed Cake: the pastry-shop wall and counter, the cake and its stand, the signal's housing
    // and lamps (red with a stop bar, green with a tick, off), the stopwatch over the time.
    public const string SpeedCakeBackground = "SpeedCakeBackground";
    public const string SpeedCakeStand = "SpeedCakeStand";
    public const string SpeedCakeCake = "SpeedCakeCake";
    public const string SignalHousing = "SignalHousing";
    public const string SignalLampRed = "SignalLampRed";
    public const string SignalLampGreen = "SignalLampGreen";
    public const string SignalLampOff = "SignalLampOff";
    public const string Stopwatch = "Stopwatch";
}

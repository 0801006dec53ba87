using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Burgers.Tutorial;
using Grillvale.Game.Core;
using Grillvale.Game.Shared;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// The Burgers screen ("Game"): a kitchen with a counter, the tray sliding across the middle,
/// the order board hanging at the top centre, the ingredient buttons along the bottom, the
/// clock at the top left and the money at the top right.
/// </summary>
public static class GameSceneBuilder
{
    public static void Build(World world)
    {
        var parts = new GameSceneParts(world);
        parts.CenterAnchor = Ui.Node(world, "CenterAnchor", null);
        parts.TopLeftAnchor = Ui.Node(world, "TopLeftAnchor", null, Layout.Left, Layout.Top);
        parts.TopRightAnchor = Ui.Node(world, "TopRightAnchor", null, Layout.Right, Layout.Top);
        parts.BottomLeftAnchor = Ui.Node(world, "BottomLeftAnchor", null, Layout.Left, Layout.Bottom);
        parts.BottomRightAnchor = Ui.Node(world, "BottomRightAnchor", null, Layout.Right, Layout.Bottom);
        parts.GameControllerObject = Ui.Node(world, "_GameController", null);
        parts.InputControllerObject = Ui.Node(world, "_InputController", null);

        // The board waits above the screen until the first order slides it in.
        var hidden = OrderBoardBuilder.HiddenPosition;
        parts.MenuListAnchor = Ui.Node(world, "MenuListAnchor", parts.CenterAnchor, hidden.X, hidden.Y);

        // Controllers first, so every part can point at every other.
        parts.GameController = parts.GameControllerObject.AddComponent<GameController>();
        parts.TimeController = parts.GameControllerObject.AddComponent<TimeController>();
        parts.InputController = parts.InputControllerObject.AddComponent<InputController>();
        parts.TopMenuController = parts.MenuListAnchor.AddComponent<TopMenuController>();
        if (parts.GameControllerObject.GetComponent<AudioSource>() == null)
        {
            parts.GameControllerObject.AddComponent<AudioSource>();
        }

        parts.InputControllerObject.AddComponent<AudioSource>();

        KitchenBuilder.Build(parts);
        KitchenGearsBuilder.Build(parts);
        ScoreHudBuilder.Build(parts);
        ClockHudBuilder.Build(parts);
        GameOverPanelBuilder.Build(parts);
        PauseMenuBuilder.Build(parts);
        TrayBuilder.Build(parts);
        IngredientButtonsBuilder.Build(parts);
        OrderBoardBuilder.Build(parts);
        NewElmTablesBuilder.Build(parts);
        BurgersTutorBuilder.Build(parts);
        ClockHudBuilder.Connect(parts);
        ConnectOrders(parts);
    }

    /// <summary>The order pipeline's references to the parts the other builders made.</summary>
    private static void ConnectOrders(GameSceneParts parts)
    {
        var game = parts.GameController;
        game.centerAnchor = parts.CenterAnchor;
        game.topMenuController = parts.TopMenuController;
        game.timeController = parts.TimeController;
        game.orderTimeLine = parts.OrderTimeLine;
        game.inputController = parts.InputController;
        game.moveTrayToCenterSound = SoundNames.TrayIn;
        game.moveTrayOutSound = SoundNames.TrayOut;

        var input = parts.InputController;
        input.centerAnchor = parts.CenterAnchor;
        input.topRightAnchor = parts.TopRightAnchor;
        input.gameController = game;
        input.topMenuController = parts.TopMenuController;
        input.orderTimeLine = parts.OrderTimeLine;
        input.scoreController = parts.ScoreController;
        input.timeController = parts.TimeController;
        input.coinLeftPref = parts.CoinLeftPrefab;
        input.coinCenterPref = parts.CoinCenterPrefab;
        input.coinRightPref = parts.CoinRightPrefab;
        input.wrongChoiceSound = SoundNames.WrongChoice;
        input.plateSound = SoundNames.Plate;
        input.colaSound = SoundNames.Cola;
        input.juiceSound = SoundNames.Juice;
        input.foodHitSound = SoundNames.FoodHit;
        input.ketchupSound = SoundNames.Ketchup;
        input.mustardSound = SoundNames.Mustard;
        input.lettuceSound = SoundNames.Lettuce;
        input.cutletSound = SoundNames.Cutlet;
        input.cheeseSound = SoundNames.Cheese;
        input.cucumberSound = SoundNames.Cucumber;
        input.spargaSound = SoundNames.Sparga;
        input.tomatoSound = SoundNames.Tomato;
        input.cakeSound = SoundNames.Cake;
        input.potatoSound = SoundNames.Potato;
        input.onionSound = SoundNames.Onion;
        input.coinsSound1 = SoundNames.Coins1;
        input.coinsSound2 = SoundNames.Coins2;

        var board = parts.TopMenuController;
        board.gameController = game;
        board.inputController = input;
        board.menuListAnchor = parts.MenuListAnchor;
    }
}

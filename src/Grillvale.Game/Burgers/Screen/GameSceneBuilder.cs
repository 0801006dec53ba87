using Grillvale.Engine.Scenes;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Burgers.Tutorial;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// The Burgers screen ("Game"): a kitchen with a counter, the tray sliding across the middle,
/// the order board hanging at the top centre, the ingredient buttons along the bottom, the
/// clock at the top left and the money at the top right.
/// </summary>
/// <remarks>
/// Each part builder lays its part out and fills in the widgets of the controller the part
/// belongs to; it takes what it needs of earlier parts as parameters and returns what later
/// ones need. The order controllers point at each other and at parts made by several builders,
/// so they are linked last, each in one call.
/// </remarks>
public static class GameSceneBuilder
{
    public static void Build(World world)
    {
        var parts = GameSceneParts.Create(world);
        KitchenBuilder.Build(parts);
        KitchenGearsBuilder.Build(parts);
        var score = ScoreHudBuilder.Build(parts);
        var orderTimeLine = ClockHudBuilder.Build(parts);
        LevelHudBuilder.Build(parts);
        PlaySpeedMark.Build(parts.TopLeftAnchor, LevelHudBuilder.X, LevelHudBuilder.Y - 56f, 88);
        var texts = ScreenTexts(parts.CenterAnchor);
        var result = GameOverPanelBuilder.Build(parts.CenterAnchor, score.Controller, texts);
        var pause = PauseMenuBuilder.Build(parts);
        var tray = TrayBuilder.Build(parts);
        var buttons = IngredientButtonsBuilder.Build(parts);
        OrderBoardBuilder.Build(parts);
        var tables = NewElmTablesBuilder.Build(parts);

        LinkGame(parts, tray, buttons, tables, orderTimeLine);
        LinkInput(parts, tray, score, orderTimeLine);
        parts.TopMenuController.Connect(parts.GameController, parts.InputController);
        LinkTime(parts, result, orderTimeLine, pause);
        orderTimeLine.Connect(parts.InputController, parts.GameController, parts.TimeController);
        BurgersTutorBuilder.Build(parts, orderTimeLine, pause, score.Controller, texts);

        // Trays, "WRONG!" and "Time is up!" come and go under the centre.
        parts.CenterAnchor.ReserveChildren(parts.CenterAnchor.Children.Count + OrderRoom.BoardObjects);
    }

    /// <summary>The screen's text binder: the result and the tutorial put their captions on it.</summary>
    public static Localization_BURGERS ScreenTexts(GameObject center) =>
        Ui.Node(center.World, "Localization_BURGERS", center).AddComponent<Localization_BURGERS>();

    /// <summary>
    /// The game controller's links, by where they come from: the tray's parent and template, the
    /// ingredient buttons and new-ingredient tables in button order, and the controllers it tells.
    /// </summary>
    private static void LinkGame(GameSceneParts parts, TrayParts tray, IReadOnlyList<GameObject> buttons, IReadOnlyList<GameObject> tables, OrderTimeLine orderTimeLine)
    {
        var game = parts.GameController;
        game.centerAnchor = parts.CenterAnchor;
        game.trayPrefab = tray.Tray;
        game.burgerElementsBtnsList.Clear();
        game.burgerElementsBtnsList.AddRange(buttons);
        game.newAddedElmTableList.Clear();
        game.newAddedElmTableList.AddRange(tables);
        game.topMenuController = parts.TopMenuController;
        game.timeController = parts.TimeController;
        game.orderTimeLine = orderTimeLine;
        game.inputController = parts.InputController;
    }

    /// <summary>The clock's links: the controllers it starts, stops and hands over to, the result panel and the pause.</summary>
    private static void LinkTime(GameSceneParts parts, GameOverController result, OrderTimeLine orderTimeLine, PauseBtn pause)
    {
        var time = parts.TimeController;
        time.inputController = parts.InputController;
        time.topMenuController = parts.TopMenuController;
        time.gameOverController = result;
        time.orderTimeLine = orderTimeLine;
        time.pauseBtnScript = pause;
    }

    /// <summary>
    /// The input controller's links, by where they come from: the tray's panel, message and
    /// pictures, the money's coin awards, the anchors and the other order controllers.
    /// </summary>
    private static void LinkInput(GameSceneParts parts, TrayParts tray, ScoreHud score, OrderTimeLine orderTimeLine)
    {
        var input = parts.InputController;
        input.orderPanel = tray.OrderPanel;
        input.wrongLabel = tray.WrongLabel;
        input.bigPrefs = new Dictionary<string, Prefab>(tray.Pictures);
        input.scoreController = score.Controller;
        input.coinLeftPref = score.CoinLeft;
        input.coinCenterPref = score.CoinCenter;
        input.coinRightPref = score.CoinRight;
        input.centerAnchor = parts.CenterAnchor;
        input.topRightAnchor = parts.TopRightAnchor;
        input.gameController = parts.GameController;
        input.topMenuController = parts.TopMenuController;
        input.timeController = parts.TimeController;
        input.orderTimeLine = orderTimeLine;
    }
}

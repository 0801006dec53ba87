using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.MiniGames.Screen;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.QuickTap.Screen;

/// <summary>
/// The Quick Tap screen ("QuickTap"): a diner table with the wooden board in the middle where
/// the burgers come, the clock at the left, the score at the right, pause and tutorial buttons
/// in the top right corner; the pause and result panels wait hidden above it all.
/// </summary>
public static class QuickTapSceneBuilder
{
    private static readonly MiniGameScreenBuilder.ScreenLook Look = new(
        SpriteNames.QuickTapBackground,
        SpriteNames.QuickTapBoard,
        SpriteNames.QuickTapBurger2,
        SoundNames.QuickTapMusic,
        SoundNames.QuickTapTap,
        SoundNames.SmokePuff,
        150f,
        "PLAY_QUIK_TAP_BTN",
        "Быстрый тап",
        ScoreIconWidth: 99f,
        ScoreIconHeight: 84f);

    public static void Build(World world)
    {
        var screen = MiniGameScreenBuilder.Build<QuickTapController, TimeControler_QT, ScoreController_QT, GameOverController_QT, UI_Buttons_QT, SmokeScript>(world, Look);
        var board = screen.Board;
        board.burger_0 = UnitTemplate.MadeAhead(world, UnitTemplates.Burger0());
        board.burger_1 = UnitTemplate.MadeAhead(world, UnitTemplates.Burger1());
        board.burger_2 = UnitTemplate.MadeAhead(world, UnitTemplates.Burger2());

        var binder = Ui.Node(world, nameof(Localization_QUICK_TAP), screen.Center).AddComponent<Localization_QUICK_TAP>();

        // Over the play panel, under the result and pause panels; it holds the clock while it is up.
        QuickTapTutorBuilder.Build(screen.Center, screen.Clock, screen.TutorButton, binder);
        Bind(binder, screen.TimeIsUp, screen.Pause, screen.ResultPanel);
    }

    private static void Bind(Localization_QUICK_TAP binder, Caption timeIsUp, PausePanelBuilder.Parts pause, ResultPanelBuilder.Parts result)
    {
        binder.SHARE_LBL_GAME_OVER_QUICK_TAP = result.Share.Label;
        binder.SHARE_LBL_GAME_OVER_QUICK_TAP_RU = result.Share.RussianTwin;
        binder.BEST_SCORE_LBL_GAME_OVER_QUICK_TAP = result.BestScore.Label;
        binder.BEST_SCORE_LBL_GAME_OVER_QUICK_TAP_RU = result.BestScore.RussianTwin;
        binder.YOUR_SCORE_LBL_GAME_OVER_QUICK_TAP = result.YourScore.Label;
        binder.YOUR_SCORE_LBL_GAME_OVER_QUICK_TAP_RU = result.YourScore.RussianTwin;
        binder.GO_TO_MAIN_MENU_GAME_OVER_QUICK_TAP = result.MainMenu.Label;
        binder.GO_TO_MAIN_MENU_GAME_OVER_QUICK_TAP_RU = result.MainMenu.RussianTwin;
        binder.PLAY_GAME_OVER_QUICK_TAP = result.Play.Label;
        binder.PLAY_GAME_OVER_QUICK_TAP_RU = result.Play.RussianTwin;
        binder.TIME_IS_UP_LBL_QUICK_TAP = timeIsUp.Label;
        binder.TIME_IS_UP_LBL_QUICK_TAP_RU = timeIsUp.RussianTwin;
        binder.PAUSED_PAUSE_MENU = pause.Paused.Label;
        binder.PAUSED_PAUSE_MENU_RU = pause.Paused.RussianTwin;
        binder.RESUME_PAUSE_MENU = pause.Resume.Label;
        binder.RESUME_PAUSE_MENU_RU = pause.Resume.RussianTwin;
    }
}

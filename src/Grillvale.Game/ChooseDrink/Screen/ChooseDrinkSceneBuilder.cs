using Grillvale.Engine.Scenes;
using Grillvale.Game.ChooseDrink.Tutorial;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.MiniGames.Screen;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.ChooseDrink.Screen;

/// <summary>
/// The Choose Drink screen ("ChooseDrink"): a soda-fountain wall with the tray in the middle
/// where the drinks come, the clock at the left, the score at the right, pause and tutorial
/// buttons in the top right corner; the pause and result panels and the tutorial wait hidden
/// above it all.
/// </summary>
public static class ChooseDrinkSceneBuilder
{
    private static readonly MiniGameScreenBuilder.ScreenLook Look = new(
        SpriteNames.ChooseDrinkBackground,
        SpriteNames.ChooseDrinkBoard,
        SpriteNames.ChooseDrinkCola,
        SoundNames.ChooseDrinkMusic,
        SoundNames.ChooseDrinkTap,
        SoundNames.ChooseDrinkSolved,
        140f,
        "PLAY_CHOOSE_DRINK_BTN",
        "Выбери напиток",
        104f,
        104f);

    public static void Build(World world)
    {
        var screen = MiniGameScreenBuilder.Build<ChooseDrinkController, TimeController_ChooseDrink, ScoreController_ChooseDrink, GameOverController_ChooseDrink, UI_Buttons_ChooseDrink, SmokeScript_ChooseDrink>(world, Look);
        var board = screen.Board;
        board.drink_0 = UnitTemplate.MadeAhead(world, DrinkTemplates.Drink0());
        board.drink_1 = UnitTemplate.MadeAhead(world, DrinkTemplates.Drink1());
        board.drink_2 = UnitTemplate.MadeAhead(world, DrinkTemplates.Drink2());
        screen.Score.chooseDrinkController = board;

        var binder = Ui.Node(world, nameof(Localization_CHOOSE_DRINK), screen.Center).AddComponent<Localization_CHOOSE_DRINK>();
        var result = screen.ResultPanel;
        (binder.SHARE_LBL_GAME_OVER_CHOOSE_DRINK, binder.SHARE_LBL_GAME_OVER_CHOOSE_DRINK_RU) = result.Share;
        (binder.BEST_SCORE_LBL_GAME_OVER_CHOOSE_DRINK, binder.BEST_SCORE_LBL_GAME_OVER_CHOOSE_DRINK_RU) = result.BestScore;
        (binder.YOUR_SCORE_LBL_GAME_OVER_CHOOSE_DRINK, binder.YOUR_SCORE_LBL_GAME_OVER_CHOOSE_DRINK_RU) = result.YourScore;
        (binder.GO_TO_MAIN_MENU_GAME_OVER_CHOOSE_DRINK, binder.GO_TO_MAIN_MENU_GAME_OVER_CHOOSE_DRINK_RU) = result.MainMenu;
        (binder.PLAY_GAME_OVER_CHOOSE_DRINK, binder.PLAY_GAME_OVER_CHOOSE_DRINK_RU) = result.Play;
        (binder.TIME_IS_UP_LBL_CHOOSE_DRINK, binder.TIME_IS_UP_LBL_CHOOSE_DRINK_RU) = screen.TimeIsUp;
        (binder.PAUSED_PAUSE_MENU, binder.PAUSED_PAUSE_MENU_RU) = screen.Pause.Paused;
        (binder.RESUME_PAUSE_MENU, binder.RESUME_PAUSE_MENU_RU) = screen.Pause.Resume;
        ChooseDrinkTutorBuilder.Build(screen.Center, screen.Clock, screen.TutorButton, screen.BoardPicture, binder);
    }
}

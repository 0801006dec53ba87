using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Services;
using Grillvale.Game.Shared;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Shared.MiniGames.Screen;

namespace Grillvale.Game.QuickTap.Screen;

/// <summary>
/// The Quick Tap screen ("QuickTap"): a diner table with the wooden board in the middle where
/// the burgers come, the clock at the left, the score at the right, pause and tutorial buttons
/// in the top right corner; the pause and result panels wait hidden above it all.
/// </summary>
public static class QuickTapSceneBuilder
{
    /// <summary>The board's centre: the units' positions are local to it.</summary>
    public const float BoardY = -24f;

    public const float BoardWidth = 660f;
    public const float BoardHeight = 560f;

    public const int SmokeDepth = 40;

    public static void Build(World world)
    {
        ServiceObjects.Create(world);
        var center = Ui.Node(world, "CenterAnchor", null);
        Ui.Sprite(center, "Background", SpriteNames.QuickTapBackground, 0f, 0f, Layout.Width, Layout.Height, 0);
        var boardAnchor = Ui.Node(world, "BoardAnchor", center, 0f, BoardY);
        Ui.Sprite(boardAnchor, "Board", SpriteNames.QuickTapBoard, 0f, 0f, BoardWidth, BoardHeight, 5);

        var holder = Ui.Node(world, MiniGameObjects.GameController, null);
        holder.AddComponent<AudioSource>();
        var board = holder.AddComponent<QuickTapController>();
        var clock = holder.AddComponent<TimeControler_QT>();
        var score = holder.AddComponent<ScoreController_QT>();
        var result = holder.AddComponent<GameOverController_QT>();
        var binder = Ui.Node(world, nameof(Localization_QUICK_TAP), center).AddComponent<Localization_QUICK_TAP>();

        board.centerAnchor = boardAnchor;
        board.bgMusicPrefab = MiniGameMusic.Template(SoundNames.QuickTapMusic);
        board.burger_0 = UnitTemplates.Burger0();
        board.burger_1 = UnitTemplates.Burger1();
        board.burger_2 = UnitTemplates.Burger2();
        board.smokePrefab = SmokePuffTemplate.Create<SmokeScript>(150f, SmokeDepth);
        board.tapSound = SoundNames.QuickTapTap;
        board.smokeSound = SoundNames.SmokePuff;

        clock.timeIsUpSound = SoundNames.AlarmClock;
        clock.clockTickSound = SoundNames.ClockTick;

        var play = PlayPanelBuilder.Panel(center);
        PlayPanelBuilder.Clock(play, clock);
        PlayPanelBuilder.Score(play, score, SpriteNames.QuickTapBurger2);
        PlayPanelBuilder.PauseButton<UI_Buttons_QT>(play);
        var tutorButton = PlayPanelBuilder.TutorButton<UI_Buttons_QT>(play);
        var timeIsUp = PlayPanelBuilder.TimeIsUp(play, clock, RussianTexts.TimeIsUp);
        var pause = PausePanelBuilder.Build<UI_Buttons_QT>(play, RussianTexts.Paused, RussianTexts.Resume);
        board.pauseMenuPanel = pause.Panel;

        var panel = ResultPanelBuilder.Build<UI_Buttons_QT>(center, result, Title(world));
        board.gameOverPanel = panel.Panel;
        board.patternPrefab = panel.PatternTemplate;
        result.gamePlayPanel = play;
        result.scoreController = score;
        result.scoreTicSound = SoundNames.ScoreTick;
        result.setBestScoreSound = SoundNames.NewBestChime;
        result.avationsSound = SoundNames.Applause;

        // Over the play panel, under the result and pause panels; it holds the clock while it is up.
        QuickTapTutorBuilder.Build(center, clock, tutorButton, binder);
        Bind(binder, timeIsUp, pause, panel);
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

    /// <summary>The mode's name on the result card, on one line.</summary>
    private static string Title(World world)
    {
        var language = LanguageRule.FromSystemLanguage(world.Platform.SystemLanguage);
        return language == GameLanguage.Russian
            ? "Быстрый тап"
            : TextCatalogue.Get("PLAY_QUIK_TAP_BTN", language).Replace("\r\n", " ", StringComparison.Ordinal);
    }
}

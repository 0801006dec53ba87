using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.MiniGames.Screen;

/// <summary>
/// The screen of a mini-game played on a board: the mode's backdrop with its board in the
/// middle, "GameController" with the board controller, clock, score and result, the play panel
/// (clock at the left, score at the right, pause and tutorial buttons in the top right corner,
/// the time-is-up label), and the pause and result panels waiting hidden above it all. The mode
/// adds its unit templates and binds the captions.
/// </summary>
public static class MiniGameScreenBuilder
{
    /// <summary>The board's centre: the units' positions are local to it.</summary>
    public const float BoardY = -24f;

    public const float BoardWidth = 660f;
    public const float BoardHeight = 560f;

    public const int SmokeDepth = 40;

    /// <summary>Builds the screen into <paramref name="world"/>.</summary>
    public static Parts<TBoard, TClock, TScore, TResult> Build<TBoard, TClock, TScore, TResult, TButtons, TSmoke>(World world, ScreenLook look)
        where TBoard : MiniGameBoard, new()
        where TClock : MiniGameClock, new()
        where TScore : MiniGameScore, new()
        where TResult : MiniGameResult, new()
        where TButtons : MiniGameButtons, new()
        where TSmoke : SmokePuff, new()
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(look);
        ServiceObjects.Create(world);
        var center = Ui.Node(world, "CenterAnchor", null);
        Ui.Sprite(center, "Background", look.Background, 0f, 0f, Layout.Width, Layout.Height, 0);
        var boardAnchor = Ui.Node(world, "BoardAnchor", center, 0f, BoardY);
        var boardPicture = Ui.Sprite(boardAnchor, "Board", look.Board, 0f, 0f, BoardWidth, BoardHeight, 5).GameObject;

        var holder = Ui.Node(world, MiniGameObjects.GameController, null);
        holder.AddComponent<AudioSource>();
        var board = holder.AddComponent<TBoard>();
        var clock = holder.AddComponent<TClock>();
        var score = holder.AddComponent<TScore>();
        var result = holder.AddComponent<TResult>();

        board.centerAnchor = boardAnchor;
        board.bgMusicPrefab = MiniGameMusic.Template(look.Music);
        var smoke = SmokePuffTemplate.Create<TSmoke>(look.SmokeSize, SmokeDepth);
        world.Prebuild(smoke, SmokePuffTemplate.CopiesAhead);
        board.smokePrefab = smoke;
        boardAnchor.ReserveChildren(UnitTemplate.CopiesAhead + SmokePuffTemplate.CopiesAhead);
        board.tapSound = look.TapSound;
        board.smokeSound = look.SmokeSound;
        clock.timeIsUpSound = SoundNames.AlarmClock;
        clock.clockTickSound = SoundNames.ClockTick;

        var play = PlayPanelBuilder.Panel(center);
        PlayPanelBuilder.Clock(play, clock);
        PlaySpeedMark.Build(play, -PlayPanelBuilder.ColumnX, 8f, MiniGameLook.HudDepth + 5);
        PlayPanelBuilder.Score(play, score, look.ScoreIcon, look.ScoreIconWidth, look.ScoreIconHeight);
        var pauseButton = PlayPanelBuilder.PauseButton<TButtons>(play);
        var tutorButton = PlayPanelBuilder.TutorButton<TButtons>(play);
        var timeIsUp = PlayPanelBuilder.TimeIsUp(play, clock, RussianTexts.TimeIsUp);
        var pause = PausePanelBuilder.Build<TButtons>(play, pauseButton, clock, RussianTexts.Paused, RussianTexts.Resume);
        board.pauseMenuPanel = pause.Panel;

        var panel = ResultPanelBuilder.Build<TButtons>(center, result, ResultPanelBuilder.ModeTitle(world, look.TitleEntry, look.RussianTitle));
        board.gameOverPanel = panel.Panel;
        board.patternPrefab = panel.PatternTemplate;
        result.gamePlayPanel = play;
        result.scoreController = score;
        result.scoreTicSound = SoundNames.ScoreTick;
        result.setBestScoreSound = SoundNames.NewBestChime;
        result.avationsSound = SoundNames.Applause;

        // Each mode builds its tutorial (on "TutorController", an IGameTutor) over this screen.
        return new(center, board, clock, score, result, timeIsUp, pause, panel, tutorButton, boardPicture);
    }

    /// <summary>
    /// What sets one board screen apart: its pictures (the score plaque's at its own size), its
    /// music and sounds, the size of its puffs of smoke, and the catalogue entry (and ready-made
    /// Russian text) of its title.
    /// </summary>
    public sealed record ScreenLook(
        string Background,
        string Board,
        string ScoreIcon,
        string Music,
        string TapSound,
        string SmokeSound,
        float SmokeSize,
        string TitleEntry,
        string RussianTitle,
        float ScoreIconWidth = 118f,
        float ScoreIconHeight = 100f);

    /// <summary>The built screen: the controllers on "GameController", the captions for the mode's text binder, and the board's picture.</summary>
    public sealed record Parts<TBoard, TClock, TScore, TResult>(
        GameObject Center,
        TBoard Board,
        TClock Clock,
        TScore Score,
        TResult Result,
        Caption TimeIsUp,
        PausePanelBuilder.Parts Pause,
        ResultPanelBuilder.Parts ResultPanel,
        Button TutorButton,
        GameObject BoardPicture);
}

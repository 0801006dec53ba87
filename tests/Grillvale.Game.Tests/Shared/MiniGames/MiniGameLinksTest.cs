/*
 * Checks that mini-game controllers and pause buttons get the objects they depend on. The first
 * theory compares the failure of a lone controller with the message expected for its list of
 * links. The second builds a single button in an otherwise bare world and records whether the
 * build throws. The third starts real screens and checks that their pause and resume buttons hold
 * the very panel and clock found on the game controller's object.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Shared.MiniGames;

/// <summary>
/// The mini-games' controllers cannot play without the parts their screen's builder hands them:
/// a screen built without one fails there, naming it, rather than a board that lays out nothing,
/// a clock that shows nothing or a result panel that never opens.
/// </summary>
public class MiniGameLinksTest
{
    /// <summary>
    /// Shared by the two board controllers below; each case appends its own three units to it.
    /// </summary>
    private const string Board = "centerAnchor, bgMusicPrefab, gameOverPanel, patternPrefab, smokePrefab, pauseMenuPanel";
    private const string Clock = "timerLbls, secTimeLbl_1, secTimeLbl_2, milSecTimeLbl_1, milSecTimeLbl_2, timerDotsLbl, timeIsUpLbl, hurryMark";
    private const string Result = "gamePlayPanel, gameOverPanel, confettiTopAnchor, leaderboardBtnTS, playAgainBtnTP, mainMenuBtnTP, newBestBadge, assistedLine";
    /// <summary>
    /// Extends Result for the two result controllers that show a score; the speed test appends its
    /// time labels to Result instead.
    /// </summary>
    private const string ScoreResult = Result + ", scoreController, scoreLbl, bestScoreLbl, bestScoreTS, bestScoreBGTS";

    /// <summary>
    /// A link added to or dropped from a controller has to change its string here too, because the
    /// whole message is compared. SpeedTestController spells its list out: it has no pauseMenuPanel
    /// and names smokePrefab later than Board does.
    /// </summary>
    [Theory]
    [InlineData(typeof(QuickTapController), Board + ", burger_0, burger_1, burger_2")]
    [InlineData(typeof(ChooseDrinkController), Board + ", drink_0, drink_1, drink_2")]
    [InlineData(typeof(TimeControler_QT), Clock)]
    [InlineData(typeof(TimeController_ChooseDrink), Clock)]
    [InlineData(typeof(ScoreController_QT), "scoreLbl")]
    [InlineData(typeof(ScoreController_ChooseDrink), "scoreLbl, chooseDrinkController")]
    [InlineData(typeof(GameOverController_QT), ScoreResult)]
    [InlineData(typeof(GameOverController_ChooseDrink), ScoreResult)]
    [InlineData(typeof(SpeedTestController), "centerAnchor, bgMusicPrefab, gameOverPanel, patternPrefab, timeLbl, tapTargetBtn, smokePrefab, startGameLbl, startGameLbl_TS, redLamp, greenLamp, greyLamp_1, greyLamp_2, gameOverController, audioSource")]
    [InlineData(typeof(GameOverController_SpeedTest), Result + ", speedTestController, timeLbl, timeTS, bestTimeLbl, bestTimeTS, bestTimeBGTS, timeCaption, timeCaptionRussian")]
    [InlineData(typeof(MiniGameFocusPause), "pauseButton")]
    public void AControllerBuiltWithoutItsLinksFailsTheBuildNamingEachOne(Type controller, string links) =>
        Assert.Equal(LinkFailure.Expected(controller, links), LinkFailure.Of(controller));

    [Theory]
    [InlineData(MiniGameButtons.ButtonType.pauseOnBtn, true)]
    [InlineData(MiniGameButtons.ButtonType.resumeBtn, true)]
    [InlineData(MiniGameButtons.ButtonType.homeMenuBtn, false)]
    [InlineData(MiniGameButtons.ButtonType.reloadBtn, false)]
    [InlineData(MiniGameButtons.ButtonType.leaderboardBtn, false)]
    [InlineData(MiniGameButtons.ButtonType.shareButtons, false)]
    public void OnlyAPauseOrResumeButtonNeedsThePausePanelAndTheClock(MiniGameButtons.ButtonType type, bool needs)
    {
        // A world without a started screen, so nothing else can supply the links.
        var world = GameHost.Create().World;

        // The type is set after AddComponent but still inside the Build callback, so the build has
        // it when it ends. Record.Exception turns a throw into a value, which lets one test assert
        // both outcomes.
        var error = Record.Exception(() => world.Build(() => world.CreateObject("Alone").AddComponent<UI_Buttons_QT>().buttonType = type));

        if (needs)
        {
            // One message names both links, so the failure does not stop at the first one missing.
            Assert.Equal(LinkFailure.Expected(typeof(UI_Buttons_QT), "pauseMenuPanel, timeControler"), Assert.IsType<MissingLinkException>(error).Message);
        }
        else
        {
            Assert.Null(error);
        }
    }

    [Theory]
    [InlineData(SceneNames.QuickTap)]
    [InlineData(SceneNames.ChooseDrink)]
    public void ThePauseAndResumeButtonsWorkOnTheScreensOwnPausePanelAndClock(string scene)
    {
        var host = GameHost.Start(GameHost.At(scene));

        var game = host.Find(MiniGameObjects.GameController);
        var panel = game.Require<MiniGameBoard>().pauseMenuPanel;
        var clock = game.Require<MiniGameClock>();
        var pause = host.Find("PauseBtn").Require<MiniGameButtons>();
        // Compared by reference: another panel or clock of the same type would fail.
        Assert.Same(panel, pause.pauseMenuPanel);
        Assert.Same(clock, pause.timeControler);

        // The resume button waits on the hidden panel.
        host.Tap("PauseBtn");
        host.AdvanceFrames(2);
        var resume = host.Find("ResumeBtn").Require<MiniGameButtons>();
        Assert.Same(panel, resume.pauseMenuPanel);
        Assert.Same(clock, resume.timeControler);
        // Shows that the tap went through the link and stopped the clock of this screen.
        Assert.True(clock.timeIsPaused);
    }
}

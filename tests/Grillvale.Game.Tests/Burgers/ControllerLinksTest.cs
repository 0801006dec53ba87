/*
 * Checks the references between the order controllers from two sides. The theory builds each
 * controller type without its links and compares the failure with the one expected for the listed
 * names. The fact starts the real screen at level 1 and follows the references from the game
 * controller, so it shows that the links are not just present but lead to the same instances.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Result;
using Grillvale.Game.Burgers.Tutorial;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Burgers;

/// <summary>
/// The order controllers cannot play without one another: a screen built without a link fails
/// there, naming it, rather than playing with an empty board and no error.
/// </summary>
public class ControllerLinksTest
{
    /// <summary>
    /// Each row pairs a controller type with the member names its build failure has to report, in
    /// one comma-separated string. LinkFailure.Expected turns that string into the expected failure
    /// and LinkFailure.Of supplies the actual one. A link that becomes required, is dropped or is
    /// renamed therefore needs the same change in its row here.
    /// </summary>
    [Theory]
    [InlineData(typeof(GameController), "centerAnchor, trayPrefab, topMenuController, timeController, orderTimeLine, inputController, burgerElementsBtnsList, newAddedElmTableList, tutorController")]
    [InlineData(typeof(InputController), "orderPanel, centerAnchor, topRightAnchor, wrongLabel, coinLeftPref, coinCenterPref, coinRightPref, gameController, topMenuController, orderTimeLine, scoreController, timeController, bigPrefs")]
    [InlineData(typeof(TopMenuController), "gameController, inputController, boardPictures, arrowTP, menuListAnchor, orderMenuPT, okLblBig, okLblSmall")]
    [InlineData(typeof(TimeController), "inputController, topMenuController, gameOverController, orderTimeLine, pauseBtnScript, timeMinLbl, timeSecLbl_1, timeSecLbl_2, clokBaseTP, centralAnchor, timeIsUpLbl, alarmClockTR, secondArrow, minArrow")]
    [InlineData(typeof(OrderTimeLine), "inputController, gameController, timeController, timeLineShade, attentionSign, menuListAnchor")]
    [InlineData(typeof(ElementsButtons), "inputCtrl")]
    [InlineData(typeof(NewElmTableShow), "timeController")]
    [InlineData(typeof(ScoreController), "scoreLbl, targetScoreLbl")]
    [InlineData(typeof(GameOverController), "gameOverMenu, gameOverBorders, scoreController, movingBG, patternPrefab, burgerScoreLbl, additFoodScoreLbl, bonusLbl, targetScoreLbl, totalScoreLbl, okSprite, crossSprite, questionSignSprite, nextLvlBtn, playAgainBtn_Win, playAgainBtn, tvBgSound, star1, star2, star3, starBG, confettiPanel, twitterBtnGameOver, facebookBtnGameOver, shareBtnGameOver, winParticles1, winParticles2, youWinBG, youWinLbl, mapBtn, skipCatcher")]
    [InlineData(typeof(LevelFocusPause), "pauseBtn, timeController")]
    [InlineData(typeof(LevelNumberHud), "gameController, levelLbl")]
    [InlineData(typeof(ResultLevelNumber), "levelLbl")]
    [InlineData(typeof(TutorController_Grillvale), "tutorPanel, centerAnchor, fingerPrefab, smokePrefab, dontShowAgainBtn, dontShowAgain_OK_Sprite, dontShowAgain_Lbl, exitTutorBtn, timeController, orderTimeLine, arrow, bread_Bot_Tutor, cheese_1_Tutor, cutlet_Tutor, cheese_2_Tutor, bread_Top_Tutor, cake_Tutor, descriptionLbl_1_PT, descriptionLbl_2_PT, descriptionLbl_3_PT, descriptionLbl_4_PT, descriptionLbl_5_PT, descriptionLbl_6_PT, descriptionLbl_7_PT, descriptionLbl_8_PT")]
    [InlineData(typeof(TutorialButton), "tutor")]
    [InlineData(typeof(PauseBtn), "pauseMenuGO, pauseMenuBG_TC, homeMenuBtn_TP, lvlsMenuBtn_TP, reloadBtn_TP, settingsBtn_TP, tutorBtn")]
    public void AControllerBuiltWithoutItsLinksFailsTheBuildNamingEachOne(Type controller, string links) =>
        Assert.Equal(LinkFailure.Expected(controller, links), LinkFailure.Of(controller));

    /// <summary>
    /// Assert.Same compares references, not contents: a second controller of the right type would
    /// fill a link and still fail here.
    /// </summary>
    [Fact]
    public void TheBurgersScreenLinksEveryController()
    {
        var host = GameHost.Start(GameHost.At(SceneNames.Game, 1));

        // The game controller is reached through the object that carries the time controller's
        // name, so both the name and the component on it must hold before any link is checked.
        var game = host.World.Find(TimeController.ObjectName)!.Require<GameController>();
        // These two go out to a neighbour and back again, so the link is proved in both
        // directions.
        Assert.Same(game, game.inputController.gameController);
        Assert.Same(game, game.orderTimeLine.gameController);
        // The clock is reached by two routes, directly and through the input controller, which
        // must meet at one instance.
        Assert.Same(game.timeController, game.inputController.timeController);
        Assert.Same(game.topMenuController.inputController, game.inputController);
        // The longest route: from the clock to its pause button script, on to the tutorial
        // button's object, and back to the tutorial controller the game holds.
        Assert.Same(game.tutorController, game.timeController.pauseBtnScript.tutorBtn.GameObject.Require<TutorialButton>().tutor);
    }
}

/*
 * Checks that a mini-game's tutorial controller is joined to the objects it works with, from both
 * sides. The first theory takes a controller type by itself and compares the failure LinkFailure
 * reports for it with the expected list of link names. The remaining tests start a complete screen
 * through GameHost, look the tutorial up by its object name and compare its links with the objects
 * of that screen.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Game.ChooseDrink.Tutorial;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake;
using Grillvale.Game.SpeedCake.Tutorial;
using Grillvale.Game.Tests.Support;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.Tutorials;

/// <summary>
/// A mini-game's tutorial cannot run without its panel, its sample and the game it holds: a
/// screen built without one of them fails there, naming it, rather than a tutorial that opens
/// over nothing or never holds the game.
/// </summary>
public class TutorLinksTest
{
    /// <summary>
    /// The eight links that the three rows below have in common. The test puts them before a row's
    /// own names and adds the comma between, so this string must not end in one.
    /// </summary>
    private const string PanelLinks = "tutorPanel, centerAnchor, fingerPrefab, smokePrefab, dontShowAgainBtn, dontShowAgain_OK_Sprite, dontShowAgain_Lbl, exitTutorBtn";

    /// <summary>
    /// A row lists just the controller's own links. The Choose Drink row, for example, has six,
    /// which makes fourteen names expected in one failure.
    /// </summary>
    [Theory]
    [InlineData(typeof(TutorController_QT), "timeController, burger1_Tutor, burger1_Top_Tutor, burger2_Tutor, burger2_Middle_Tutor, burger2_Top_Tutor, burger3_Tutor, descriptionLbl_1_PT, descriptionLbl_2_PT, descriptionLbl_3_PT")]
    [InlineData(typeof(TutorController_ChooseDrink), "timeController, drink_0_Tutor, drink_1_Tutor, drink_2_Tutor, drink_0_Tutor_2, descriptionLbl_PT")]
    [InlineData(typeof(TutorController_SpeedTest), "speedTestController, cake_Tutor, readyLbl_Tutor, scoreLbl_Tutor, scoreLbl_Tutor_PT, redLamp_Tutor, greenLamp_Tutor, greyLamp_1_Tutor, greyLamp_2_Tutor, descriptionLbl_1_PT, descriptionLbl_2_PT, descriptionLbl_3_PT")]
    public void ATutorialBuiltWithoutItsLinksFailsTheBuildNamingEachOne(Type tutor, string ownLinks) =>
        Assert.Equal(LinkFailure.Expected(tutor, PanelLinks + ", " + ownLinks), LinkFailure.Of(tutor));

    [Theory]
    [InlineData(SceneNames.QuickTap)]
    [InlineData(SceneNames.ChooseDrink)]
    [InlineData(SceneNames.SpeedTest)]
    public void EachMiniGameScreenLinksItsTutorialToItsOwnGame(string scene)
    {
        var host = GameHost.Start(GameHost.At(scene));

        var tutor = host.Find(TutorControllerBase.ObjectName).Require<TutorControllerBase>();
        var game = host.Find(MiniGameObjects.GameController);
        // Each controller keeps its game under a field of its own type, so the switch brings them
        // to a common Component. A controller type without an arm here throws with its name
        // instead of passing unchecked.
        Component held = tutor switch
        {
            TutorController_QT quickTap => quickTap.timeController,
            TutorController_ChooseDrink chooseDrink => chooseDrink.timeController,
            TutorController_SpeedTest speedCake => speedCake.speedTestController,
            _ => throw new InvalidOperationException(tutor.GetType().Name),
        };
        // Identity is compared, so a controller of the right type on another object would still
        // fail.
        Assert.Same(game, held.GameObject);
        Assert.Same(tutor.tutorPanel, tutor.centerAnchor.Parent);
    }

    [Fact]
    public void TheSpeedCakeSampleStandsOnACopyOfTheScreensOwnStand()
    {
        var host = GameHost.Start(GameHost.At(SceneNames.SpeedTest));

        var tutor = host.Find(TutorControllerBase.ObjectName).Require<TutorController_SpeedTest>();
        var stand = tutor.tutorPanel.FindPath("TutorSample/Stand_Tutor");
        Assert.NotNull(stand);
        // The two stands are separate objects, so moving the screen's stand without the sample's
        // breaks this.
        Assert.Equal(host.World.Find("Stand")!.Position, stand.Position);
    }
}

/*
 * Opens the tutorial under different system languages and reads its labels by object name. Russian
 * has caption objects of its own, with names ending in _RU, while English and German share one set
 * whose text changes. Only the set in use can be found on the screen, so a null from TryFind shows
 * that the other is out of sight.
 */
using Grillvale.Engine.Widgets;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Tests.Burgers.Tutorial;

public class TutorTextsTest
{
    [Theory]
    [InlineData("en-US", "This is the order from your client", "Don't show again", "Congratulations!")]
    [InlineData("de_DE.UTF-8", "Das ist die Kundenbestellung", "Nicht mehr anzeigen", "Glueckwuensche!")]
    public void TheCaptionsReadThePlayersLanguage(string language, string first, string dontShow, string congrats)
    {
        var scene = BurgersTutorScene.FromMap(language: language);
        scene.StartFrame();

        Assert.Equal(first, scene.Host.LabelText("DISCRIPT_LBL_1_BURGERS_TUTOR"));
        Assert.Equal(dontShow, scene.Host.LabelText("DONT_SHOW_AGAIN_BURGERS_TUTOR"));
        Assert.Equal(congrats, scene.Host.LabelText("DISCRIPT_LBL_8_CONGRATS_BURGERS_TUTOR"));
        // The expected text comes from the catalogue, with the system's language name, such as
        // de_DE.UTF-8, first turned into a game language by LanguageRule.
        Assert.Equal(TextCatalogue.Get("DISCRIPT_LBL_8_BURGERS_TUTOR", LanguageRule.FromSystemLanguage(language)), scene.Host.LabelText("DISCRIPT_LBL_8_BURGERS_TUTOR"));
        Assert.Null(scene.Host.TryFind("DISCRIPT_LBL_1_BURGERS_TUTOR_RU"));
    }

    [Fact]
    public void RussianShowsItsOwnCaptionsWithTheirHeadingAndAReplayHidesItsDontShowCaptionToo()
    {
        var scene = BurgersTutorScene.FromMap(language: "ru-RU");
        scene.StartFrame();

        Assert.Null(scene.Host.TryFind("DISCRIPT_LBL_1_BURGERS_TUTOR"));
        Assert.Equal("Это заказ вашего клиента", scene.Host.LabelText("DISCRIPT_LBL_1_BURGERS_TUTOR_RU"));
        // The Russian heading is a child of caption 8, not a label found by a name of its own as
        // in the other languages.
        Assert.Equal("Поздравляем!", scene.Host.Find("DISCRIPT_LBL_8_BURGERS_TUTOR_RU").FindChild("CongratsRu")!.Require<Label>().Text);
        Assert.NotNull(scene.Host.TryFind("DONT_SHOW_AGAIN_BURGERS_TUTOR_RU"));

        scene.Host.Tap("ExitTutorBtn");
        Assert.True(scene.Tutor.IsClosing);
        // The replay button belongs to the level, so the test waits until the tutorial has closed
        // and the level takes taps.
        scene.UntilOpenTray(4);
        scene.Host.Tap("TutorBtn");

        Assert.True(scene.PanelOpen);
        Assert.Null(scene.Host.TryFind("DONT_SHOW_AGAIN_BURGERS_TUTOR_RU"));
        Assert.Null(scene.Host.TryFind("DontShowAgainBtn"));
    }
}

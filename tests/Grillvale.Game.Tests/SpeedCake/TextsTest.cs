/*
 * Checks which captions the Speed Cake screen shows in a given language. Each test starts the
 * screen through SpeedCakeFixture, takes the Localization_SPEED_CAKE component out of the scene
 * and looks at two lists built from its fields: the catalogue labels and their ready-made Russian
 * twins. For English and German the labels carry the text and the twins are off. For Russian,
 * Ukrainian and Belarusian it is the other way round.
 */
using Grillvale.Engine.Widgets;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Tests.SpeedCake;

public class TextsTest
{
    /// <summary>
    /// The expected texts stand in the order of Captions, since they are compared by position. The
    /// ready text comes twice because the sign and its shadow are separate labels.
    /// </summary>
    public static TheoryData<string, string[]> Languages() => new()
    {
        { "en_US.UTF-8", ["Ready", "Ready", "Share:", "Best time:", "Your time:", "Main menu", "Play"] },
        { "de_DE.UTF-8", ["Fertig", "Fertig", "Empfehlen:", "Bestzeit:", "Deine Zeit:", "Hauptmenue", "Spielen"] },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheCaptionsAndTheReadySignWithItsShadowComeFromTheCatalogue(string language, string[] texts)
    {
        var game = SpeedCakeFixture.Start(language: language);
        var binder = Binder(game);

        Assert.Equal(texts, Captions(binder).Select(c => c!.Text));
        Assert.True(binder.READY_LBL_SHADOW_SPEED_CAKE!.GameObject.ActiveSelf);
        Assert.All(Twins(binder), twin => Assert.False(twin!.ActiveSelf));
    }

    [Theory]
    [InlineData("ru_RU.UTF-8")]
    [InlineData("uk_UA.UTF-8")]
    [InlineData("be_BY.UTF-8")]
    public void TheRussianGroupSeesOneReadyMadeReadySignAndNoShadow(string language)
    {
        var game = SpeedCakeFixture.Start(language: language);
        var binder = Binder(game);

        Assert.All(Captions(binder), caption => Assert.False(caption!.GameObject.ActiveSelf));
        Assert.All(Twins(binder), twin => Assert.True(twin!.ActiveSelf));
        Assert.Equal(
            ["Внимание!", "Поделиться:", "Лучшее время:", "Твоё время:", "Главное меню", "Играть"],
            Twins(binder).Select(t => t!.Require<Label>().Text));

        // The sign shows the Russian word alone: its shadow copy is gone with the English label.
        var sign = game.Test.startGameLbl!;
        // Comparing the whole filtered list with one twin proves two things at once: the twin is a
        // direct child of the sign, and no other labelled child is still active.
        var shown = sign.Children.Where(c => c.ActiveSelf && c.GetComponent<Label>() != null).ToList();
        Assert.Equal([binder.READY_LBL_SPEED_CAKE_RU!], shown);
    }

    private static Localization_SPEED_CAKE Binder(SpeedCakeFixture game) =>
        game.Host.Find(nameof(Localization_SPEED_CAKE)).Require<Localization_SPEED_CAKE>();

    private static Label?[] Captions(Localization_SPEED_CAKE b) =>
    [
        b.READY_LBL_SPEED_CAKE, b.READY_LBL_SHADOW_SPEED_CAKE, b.SHARE_LBL_GAME_OVER_SPEED_CAKE, b.BEST_TIME_LBL_GAME_OVER_SPEED_CAKE,
        b.YOUR_TIME_LBL_GAME_OVER_SPEED_CAKE, b.GO_TO_MAIN_MENU_GAME_OVER_SPEED_CAKE, b.PLAY_GAME_OVER_SPEED_CAKE,
    ];

    /// <summary>
    /// Six twins face seven captions, because the shadow has no Russian counterpart. The order is
    /// that of the Russian texts expected above.
    /// </summary>
    private static Engine.Scenes.GameObject?[] Twins(Localization_SPEED_CAKE b) =>
    [
        b.READY_LBL_SPEED_CAKE_RU, b.SHARE_LBL_GAME_OVER_SPEED_CAKE_RU, b.BEST_TIME_LBL_GAME_OVER_SPEED_CAKE_RU,
        b.YOUR_TIME_LBL_GAME_OVER_SPEED_CAKE_RU, b.GO_TO_MAIN_MENU_GAME_OVER_SPEED_CAKE_RU, b.PLAY_GAME_OVER_SPEED_CAKE_RU,
    ];
}

/*
 * Checks that the Quick Tap captions follow the system language. The screen is started with a
 * language, its Localization_QUICK_TAP component is found by name, and two parallel arrays are
 * read from it: the captions filled in at run time and their ready-made Russian twins. One set
 * must be active and the other hidden.
 */
using Grillvale.Engine.Widgets;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Tests.QuickTap;

public class TextsTest
{
    /// <summary>
    /// The texts stand in the order in which Captions lists its labels; the comparison goes by
    /// position.
    /// </summary>
    public static TheoryData<string, string[]> Languages() => new()
    {
        { "en_US.UTF-8", ["Share:", "Best score:", "Your score:", "Main menu", "Play", "Time is up!", "Paused", "Resume"] },
        { "de_DE.UTF-8", ["Empfehlen:", "Bestergebnis:", "Dein Ergebnis:", "Hauptmenue", "Spielen", "Zeit ist aus!", "Pause", "Fortsetzen"] },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheCaptionsComeFromTheCatalogueInTheSystemLanguage(string language, string[] texts)
    {
        var game = QuickTapFixture.Start(language: language);
        var binder = Binder(game);

        Assert.Equal(texts, Captions(binder).Select(c => c!.Text));
        Assert.All(Twins(binder), twin => Assert.False(twin!.ActiveSelf));
    }

    /// <summary>
    /// All three languages lead to the same Russian labels, so one expected list serves them all.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8")]
    [InlineData("uk_UA.UTF-8")]
    [InlineData("be_BY.UTF-8")]
    public void TheRussianGroupSeesTheReadyMadeRussianLabelsInstead(string language)
    {
        var game = QuickTapFixture.Start(language: language);
        var binder = Binder(game);

        Assert.All(Captions(binder), caption => Assert.False(caption!.GameObject.ActiveSelf));
        Assert.All(Twins(binder), twin => Assert.True(twin!.ActiveSelf));
        // The twins carry their text themselves, so it is read from the Label on each object.
        Assert.Equal(
            ["Поделиться:", "Лучший результат:", "Твой результат:", "Главное меню", "Играть", "Время вышло!", "Пауза", "Продолжить"],
            Twins(binder).Select(t => t!.Require<Label>().Text));
    }

    private static Localization_QUICK_TAP Binder(QuickTapFixture game) =>
        game.Host.Find(nameof(Localization_QUICK_TAP)).Require<Localization_QUICK_TAP>();

    private static Label?[] Captions(Localization_QUICK_TAP b) =>
    [
        b.SHARE_LBL_GAME_OVER_QUICK_TAP, b.BEST_SCORE_LBL_GAME_OVER_QUICK_TAP, b.YOUR_SCORE_LBL_GAME_OVER_QUICK_TAP,
        b.GO_TO_MAIN_MENU_GAME_OVER_QUICK_TAP, b.PLAY_GAME_OVER_QUICK_TAP, b.TIME_IS_UP_LBL_QUICK_TAP, b.PAUSED_PAUSE_MENU, b.RESUME_PAUSE_MENU,
    ];

    /// <summary>
    /// Keeps the same order as Captions, so that each twin sits at the index of the caption it
    /// replaces.
    /// </summary>
    private static Engine.Scenes.GameObject?[] Twins(Localization_QUICK_TAP b) =>
    [
        b.SHARE_LBL_GAME_OVER_QUICK_TAP_RU, b.BEST_SCORE_LBL_GAME_OVER_QUICK_TAP_RU, b.YOUR_SCORE_LBL_GAME_OVER_QUICK_TAP_RU,
        b.GO_TO_MAIN_MENU_GAME_OVER_QUICK_TAP_RU, b.PLAY_GAME_OVER_QUICK_TAP_RU, b.TIME_IS_UP_LBL_QUICK_TAP_RU, b.PAUSED_PAUSE_MENU_RU, b.RESUME_PAUSE_MENU_RU,
    ];
}

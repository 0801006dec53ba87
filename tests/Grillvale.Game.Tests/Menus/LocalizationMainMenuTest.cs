/*
 * Checks which captions the main menu shows for the system language. Each entry exists as a plain
 * object and as a twin with the suffix _RU, and only one of the two may be found after the menu
 * has started. Plain captions are compared with the catalogue's texts, and the last test removes
 * the catalogue to see what remains.
 */
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Tests.Menus;

public class LocalizationMainMenuTest
{
    /// <summary>
    /// Each row holds the language and then the five captions in the order of the test's
    /// parameters. The French row expects the English texts, which covers a language without
    /// captions of its own.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string> Captions => new()
    {
        { "de_DE.UTF-8", "Burgers", "Rascher\r\nKuchen", "Schnell\r\nTippen", "Waehle\r\nGetraenk", "Mehr" },
        { "en_US.UTF-8", "Burgers", "Speed\r\nCake", "Quick\r\nTap", "Choose\r\nDrink", "More" },
        { "fr_FR.UTF-8", "Burgers", "Speed\r\nCake", "Quick\r\nTap", "Choose\r\nDrink", "More" },
    };

    /// <summary>
    /// Base names of the menu entries; adding _RU gives the name of the Russian twin. The spelling
    /// has to match the scene objects exactly, or the checks for absence would pass without testing
    /// anything.
    /// </summary>
    private static readonly string[] Entries =
        ["PLAY_BURGERS_BTN", "PLAY_SPEED_CAKE_BTN", "PLAY_QUIK_TAP_BTN", "PLAY_CHOOSE_DRINK_BTN", "MORE_BTN"];

    [Theory]
    [MemberData(nameof(Captions))]
    public void CaptionsComeFromTheCatalogueAndTheRussianTwinsStayHidden(
        string language, string burgers, string speedCake, string quickTap, string chooseDrink, string more)
    {
        var host = MenuHost.Start(language: language);

        Assert.Equal(burgers, host.LabelText("PLAY_BURGERS_BTN"));
        Assert.Equal(speedCake, host.LabelText("PLAY_SPEED_CAKE_BTN"));
        Assert.Equal(quickTap, host.LabelText("PLAY_QUIK_TAP_BTN"));
        Assert.Equal(chooseDrink, host.LabelText("PLAY_CHOOSE_DRINK_BTN"));
        Assert.Equal(more, host.LabelText("MORE_BTN"));
        Assert.All(Entries, e => Assert.Null(host.TryFind(e + "_RU")));
    }

    /// <summary>
    /// Ukrainian and Belarusian count as part of the Russian group. The last case has no encoding
    /// suffix, so the language must be recognised without one.
    /// </summary>
    [Theory]
    [InlineData("uk_UA.UTF-8")]
    [InlineData("ru_RU.UTF-8")]
    [InlineData("be_BY")]
    public void TheRussianGroupSeesTheRussianLabelsInstead(string language)
    {
        var host = MenuHost.Start(language: language);

        Assert.All(Entries, e => Assert.Null(host.TryFind(e)));
        Assert.Equal("Бургеры", host.LabelText("PLAY_BURGERS_BTN_RU"));
        Assert.Equal("Быстрый\r\nтап", host.LabelText("PLAY_QUIK_TAP_BTN_RU"));
        Assert.Equal("Выбери\r\nнапиток", host.LabelText("PLAY_CHOOSE_DRINK_BTN_RU"));
        Assert.Equal("Торт на\r\nскорость", host.LabelText("PLAY_SPEED_CAKE_BTN_RU"));
        Assert.Equal("Ещё", host.LabelText("MORE_BTN_RU"));
    }

    [Fact]
    public void WithoutTheCatalogueTheCaptionsKeepTheirBuiltTexts()
    {
        var host = MenuHost.Start(language: "de_DE.UTF-8");
        // The first menu has already started with the catalogue present, so the scene is loaded
        // again after the catalogue is destroyed. Speed Cake is a telling caption because its
        // German text differs, whereas Burgers reads the same in both languages.
        host.Find(MultilingualController.ObjectName).Destroy();

        host.LoadScene(Core.SceneNames.MainMenu);
        host.AdvanceFrames(1);

        Assert.Equal("Speed\r\nCake", host.LabelText("PLAY_SPEED_CAKE_BTN"));
    }
}

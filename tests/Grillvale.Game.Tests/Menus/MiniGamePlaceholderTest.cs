/*
 * Checks that the drink scene shows its title and home label in the host's language, and that the
 * home button leads back to the main menu.
 */
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Menus;

public class MiniGamePlaceholderTest
{
    [Theory]
    [InlineData(SceneNames.ChooseDrink, "en_US.UTF-8", "Choose Drink", "Main menu")]
    [InlineData(SceneNames.ChooseDrink, "de_DE.UTF-8", "Waehle Getraenk", "Hauptmenue")]
    [InlineData(SceneNames.ChooseDrink, "ru_RU.UTF-8", "Выбери напиток", "Главное меню")]
    public void ShowsTheModeAndLeadsHome(string scene, string language, string title, string home)
    {
        var host = MenuHost.Start(scene, language);

        Assert.Equal(title, host.LabelText("Title"));
        Assert.Equal(home, host.LabelText("HomeLbl"));

        host.Tap("HomeBtn");
        // Gives the scene change time to happen before the active scene is read.
        host.Advance(0.3);
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
    }
}

using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Menus;

public class MiniGamePlaceholderTest
{
    [Theory]
    [InlineData(SceneNames.SpeedTest, "ru_RU.UTF-8", "Торт на скорость", "Главное меню")]
    public void ShowsTheModeAndLeadsHome(string scene, string language, string title, string home)
    {
        var host = MenuHost.Start(scene, language);

        Assert.Equal(title, host.LabelText("Title"));
        Assert.Equal(home, host.LabelText("HomeLbl"));

        host.Tap("HomeBtn");
        host.Advance(0.3);
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
    }
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Game.Core;
using Grillvale.Game.Services;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Services;

public class ServiceButtonsTest
{
    private static HeadlessHost StartMenu(ServiceSettings? settings = null) =>
        GameHost.Start(GameHost.At(SceneNames.MainMenu) with { Services = settings ?? ServiceSettings.Default }, language: "en_US.UTF-8");

    [Theory]
    [InlineData("PrivacyPolicyBtn", ServiceSettings.PrivacyUrlVariable, "https://example.org/privacy")]
    [InlineData("MoreGamesBtn", ServiceSettings.MoreGamesUrlVariable, "https://example.org/more")]
    public void ButtonsOpenTheConfiguredAddress(string button, string variable, string address)
    {
        var host = StartMenu(ServiceSettings.FromEnvironment(name => name == variable ? address : null, new ListLog()));

        host.Tap(button);

        Assert.Equal(new Uri(address), Assert.Single(host.Platform.Opened));
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData("PrivacyPolicyBtn")]
    [InlineData("MoreGamesBtn")]
    public void WithoutSettingsTheDefaultsOpen(string button)
    {
        var host = StartMenu();

        host.Tap(button);

        var opened = Assert.Single(host.Platform.Opened);
        Assert.Contains(opened.ToString(), new[] { ServiceSettings.Default.PrivacyPolicyUrl, ServiceSettings.Default.MoreGamesUrl });
    }

    [Fact]
    public void AnAddressThatIsNoWebAddressIsNeverHandedOn()
    {
        var host = StartMenu(ServiceSettings.Default with { PrivacyPolicyUrl = "file:///etc/passwd" });

        host.Tap("PrivacyPolicyBtn");

        Assert.Empty(host.Platform.Opened);
        Assert.Contains(host.Log.Lines, l => l.StartsWith("warning: Refused to open", StringComparison.Ordinal));
    }

    [Fact]
    public void HooksTakeTheirTextsAndIdentifiersFromTheSettings()
    {
        var host = StartMenu(ServiceSettings.Default with { StorePageUrl = "https://example.org/store", QuickTapLeaderboardId = "QT0000000000000042" });

        var social = SocialServicesController.Find(host.World)!;
        Assert.Equal("Hey! Folow the \"Grillvale\" game: \r\nhttps://example.org/store", social.quickTapTwitterMessage);
        Assert.Equal(social.quickTapTwitterMessage, social.speedCakeTwitterMessage);
        Assert.Equal("QT0000000000000042", GooglePlayServicesManager.Find(host.World)!.QUICK_TAP_BEST_SCORE_ID);
        var likeUs = host.Find("MainMenuServices").Require<LikeUsController>();
        Assert.Equal("https://example.org/store", likeUs.rateUrl);
        Assert.Equal("Rate Us", likeUs.rateTextTitle);
    }

    [Fact]
    public void PushNotificationTextIsSharedByTheControllersOfOneRun()
    {
        var host = StartMenu();
        var a = host.World.CreateObject("A").AddComponent<PushNotificationController>();
        var b = host.World.CreateObject("B").AddComponent<PushNotificationController>();
        var other = StartMenu().World.CreateObject("C").AddComponent<PushNotificationController>();

        a.extraMessage = "Come back for a burger";

        Assert.Equal("Come back for a burger", b.extraMessage);
        Assert.Equal("", other.extraMessage);
    }
}

using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Ads;

public class BannerTest
{
    [Fact]
    public void BannerIsPolledEveryHalfSecondOfGameTimeUntilReadyThenShownAtTheBottomCentre()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);

        ads.Controller.ShowBanner();
        Assert.Contains("Show banner", ads.Host.Log.Lines);
        Assert.Equal(1, ads.Service.BannerPolls);

        ads.Host.Advance(1.0);
        Assert.Equal(3, ads.Service.BannerPolls);

        ads.Service.BannerReady = true;
        ads.Host.Advance(0.5);
        Assert.Equal(4, ads.Service.BannerPolls);
        Assert.Equal(["Position BottomCenter", "ShowBanner bannerPlacement"], ads.Service.Calls.Where(c => !c.StartsWith("Initialize", StringComparison.Ordinal)));

        ads.Host.Advance(2.0);
        Assert.Equal(4, ads.Service.BannerPolls);
    }

    [Fact]
    public void PollingFollowsTheTimeScaleOfAPause()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);
        ads.Host.World.Clock.TimeScale = 0.005f;

        ads.Controller.ShowBanner();
        ads.Host.Advance(50.0);

        // 50 real seconds are a quarter of a game second: no second look yet.
        Assert.Equal(1, ads.Service.BannerPolls);
    }

    [Fact]
    public void BannerThatBecomesReadyAfterThePauseEndedIsStillShown()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);

        ads.Controller.ShowBanner();
        ads.Host.Advance(0.2);
        ads.Controller.HideBanner();
        ads.Host.Advance(1.0);
        ads.Service.BannerReady = true;
        ads.Host.Advance(0.6);

        Assert.Equal("ShowBanner bannerPlacement", ads.Service.Calls[^1]);
    }

    [Fact]
    public void EachRequestPollsOnItsOwn()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);

        ads.Controller.ShowBanner();
        ads.Controller.ShowBanner();
        ads.Controller.ShowBanner();
        ads.Host.Advance(0.5);
        Assert.Equal(6, ads.Service.BannerPolls);

        ads.Service.BannerReady = true;
        ads.Host.Advance(0.5);
        Assert.Equal(3, ads.Service.Count("ShowBanner bannerPlacement"));
    }
}

/*
 * Checks how a banner request polls the service: once at the call, then every half second of real
 * time until the banner is ready or hidden. The tests set the fake's readiness, advance the host
 * and compare the number of polls and recorded show calls. Requests poll separately, but a single
 * hide ends all that are waiting.
 */
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Ads;

public class BannerTest
{
    [Fact]
    public void BannerIsPolledEveryHalfSecondUntilReadyThenShownAtTheBottomCentre()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);

        ads.Controller.ShowBanner();
        Assert.Contains("Show banner", ads.Host.Log.Lines);
        Assert.Equal(1, ads.Service.BannerPolls);

        ads.Host.Advance(1.0);
        // Polls fall at 0, 0.5 and 1.0 seconds, which makes three.
        Assert.Equal(3, ads.Service.BannerPolls);

        ads.Service.BannerReady = true;
        ads.Host.Advance(0.5);
        Assert.Equal(4, ads.Service.BannerPolls);
        // The position has to be set before the banner is shown, and the list comparison checks
        // that order.
        Assert.Equal(["Position BottomCenter", "ShowBanner bannerPlacement"], ads.Service.Calls.Where(c => !c.StartsWith("Initialize", StringComparison.Ordinal)));

        ads.Host.Advance(2.0);
        // Once shown, the request is finished, so the count stays at 4.
        Assert.Equal(4, ads.Service.BannerPolls);
    }

    [Fact]
    public void PollingKeepsRealTimeInAPauseSoABannerReadyDuringItComesUpWithinHalfASecond()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);
        // At this scale half a second of game time takes 100 real seconds, so three polls in one
        // second are possible only on unscaled time.
        ads.Host.World.Clock.TimeScale = 0.005f;

        ads.Controller.ShowBanner();
        ads.Host.Advance(1.0);
        Assert.Equal(3, ads.Service.BannerPolls);

        ads.Service.BannerReady = true;
        ads.Host.Advance(0.5);
        Assert.Equal(1, ads.Service.Count("ShowBanner bannerPlacement"));
    }

    [Fact]
    public void HidingTheBannerWithdrawsTheRequestSoABannerReadyAfterThePauseIsNeverShown()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);

        ads.Controller.ShowBanner();
        ads.Host.Advance(0.2);
        ads.Controller.HideBanner();
        var polls = ads.Service.BannerPolls;
        ads.Host.Advance(1.0);
        ads.Service.BannerReady = true;
        ads.Host.Advance(5.0);

        Assert.Equal(polls, ads.Service.BannerPolls);
        Assert.Equal(0, ads.Service.Count("ShowBanner bannerPlacement"));
    }

    [Fact]
    public void EachRequestPollsOnItsOwn()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);

        ads.Controller.ShowBanner();
        ads.Controller.ShowBanner();
        ads.Controller.ShowBanner();
        ads.Host.Advance(0.5);
        // Three requests each poll at 0 and 0.5 seconds, giving 6. They are not merged, so each
        // also makes its own show call below.
        Assert.Equal(6, ads.Service.BannerPolls);

        ads.Service.BannerReady = true;
        ads.Host.Advance(0.5);
        Assert.Equal(3, ads.Service.Count("ShowBanner bannerPlacement"));
    }

    [Fact]
    public void OneHideWithdrawsEveryRequestStillPolling()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);

        ads.Controller.ShowBanner();
        ads.Controller.ShowBanner();
        ads.Host.Advance(0.2);
        ads.Controller.HideBanner();
        ads.Service.BannerReady = true;
        ads.Host.Advance(2.0);

        Assert.Equal(0, ads.Service.Count("ShowBanner bannerPlacement"));

        // A pause after that asks afresh, and is served.
        ads.Controller.ShowBanner();
        // The banner is already ready, so the poll made within the call shows it and no time has
        // to pass.
        Assert.Equal(1, ads.Service.Count("ShowBanner bannerPlacement"));
    }
}

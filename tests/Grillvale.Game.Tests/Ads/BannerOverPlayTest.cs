/*
 * Plays out pauses of different timing against the banner's loading time, using the service the
 * game installs itself and not a fake. Level starts the scene and hands back the host with that
 * service, and the space key both pauses and resumes.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Menus;

namespace Grillvale.Game.Tests.Ads;

/// <summary>The house banner on a real Burgers level: it "loads" for 1.5 real seconds after the start.</summary>
public class BannerOverPlayTest
{
    private static (HeadlessHost Host, HouseAdService Banner) Level()
    {
        var host = MenuHost.Start(SceneNames.Game);
        var service = (HouseAdService)AdMobController.Instance(host.World)!.service!;
        return (host, service);
    }

    [Theory]
    [InlineData(0.1, 0.3)]
    [InlineData(0.3, 0.9)]
    [InlineData(1.0, 0.2)]
    public void ABannerAskedForInAPauseAndReadyOnlyAfterItNeverComesUpOverPlay(double pauseAt, double pausedFor)
    {
        // The pauses end at 0.4, 1.2 and 1.2 seconds, all before the banner is ready at 1.5, so
        // the resume must withdraw the request.
        var (host, banner) = Level();
        host.Advance(pauseAt);
        host.PressKey(Key.Space);
        host.Advance(pausedFor);
        host.PressKey(Key.Space);
        Assert.False(banner.IsBannerShowing);

        Assert.False(host.AdvanceUntil(() => banner.IsBannerShowing, 20), "a banner came up during play");
    }

    [Fact]
    public void ABannerReadyDuringThePauseComesUpWithinHalfASecondAndGoesWithTheResume()
    {
        var (host, banner) = Level();
        host.Advance(0.3);
        host.PressKey(Key.Space);
        var readyAt = HouseAdService.LoadSeconds;

        Assert.True(host.AdvanceUntil(() => banner.IsBannerShowing, 3), "no banner in the pause");
        // Polls are half a second apart, so the banner may come that much after it is ready, with
        // 0.05 seconds of slack.
        Assert.InRange(host.World.Clock.UnscaledTime, readyAt, readyAt + 0.5f + 0.05f);

        host.PressKey(Key.Space);
        Assert.False(banner.IsBannerShowing);
    }
}

using Grillvale.Engine.Hosting;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Ads;

/// <summary>The whole game installed on a headless host, its advertising network replaced by a fake.</summary>
internal sealed class AdFixture
{
    private AdFixture(HeadlessHost host, FakeAdService service)
    {
        Host = host;
        Service = service;
    }

    public HeadlessHost Host { get; }

    public FakeAdService Service { get; }

    public AdMobController Controller => AdMobController.Instance(Host.World)!;

    public static AdFixture Start(string scene = SceneNames.MainMenu, int seed = 1, FakeAdService? service = null)
    {
        // The fake takes the network's place before the controller starts.
        var host = GameHost.Start(GameHost.At(scene), seed, frames: 0);
        var fake = service ?? new FakeAdService();
        AdMobController.Instance(host.World)!.service = fake;
        host.AdvanceFrames(1);
        return new AdFixture(host, fake);
    }
}

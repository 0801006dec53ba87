using Grillvale.Engine.Hosting;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;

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
        var host = new HeadlessHost(seed);
        GrillvaleGame.Install(host.World, new GameOptions { StartScene = scene });
        var fake = service ?? new FakeAdService();
        AdMobController.Instance(host.World)!.service = fake;
        host.AdvanceFrames(1);
        return new AdFixture(host, fake);
    }
}

using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Tests.Support;

/// <summary>A headless host with one scene, built by the test and already loaded.</summary>
internal static class TestScene
{
    public const string Name = "Test";

    public static HeadlessHost Load(Action<World> build, int seed = 1)
    {
        var host = new HeadlessHost(seed);
        host.World.Scenes.Register(Name, build);
        host.LoadScene(Name);
        return host;
    }
}

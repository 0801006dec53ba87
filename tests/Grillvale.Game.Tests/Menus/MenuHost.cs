using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Music;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Menus;

/// <summary>Starts the game on a menu scene (or a level) of a headless host.</summary>
internal static class MenuHost
{
    public static HeadlessHost Start(string scene = SceneNames.MainMenu, string language = "en_US.UTF-8", int seed = 1)
    {
        return GameHost.Start(GameHost.At(scene, scene == SceneNames.Game ? 1 : null), seed, language: language);
    }

    /// <summary>How many live root objects carry this name (Find only ever returns the first).</summary>
    public static int CountRoots(World world, string name)
    {
        var n = 0;
        foreach (var root in world.Roots)
        {
            if (!root.IsDestroyed && root.Name == name)
            {
                n++;
            }
        }

        return n;
    }

    public static DestroyBGSound MenuMusic(HeadlessHost host) => host.Find(DestroyBGSound.ObjectName).Require<DestroyBGSound>();
}

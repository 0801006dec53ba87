/*
 * Ties each scene name to a delegate that fills a World, without building any scene itself.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;

namespace Grillvale.Game.Scenes;

/// <summary>Which builder lays out which scene.</summary>
public static class SceneRegistry
{
    public static void RegisterAll(World world)
    {
        world.Scenes.Register(SceneNames.Loading, LoadingSceneBuilder.Build);
        // For runs now but only returns a closure over the title; its nodes are created when that
        // closure is invoked.
        world.Scenes.Register(SceneNames.MainMenu, PlainSceneBuilder.For("GRILLVALE"));
        world.Scenes.Register(SceneNames.Locations, PlainSceneBuilder.For("Locations"));
        // Here Game binds to the nested Scenes.Game namespace, not Grillvale.Game.
        world.Scenes.Register(SceneNames.Game, Game.GameSceneBuilder.Build);
        world.Scenes.Register(SceneNames.QuickTap, PlainSceneBuilder.For("Quick Tap"));
        world.Scenes.Register(SceneNames.ChooseDrink, PlainSceneBuilder.For("Choose Drink"));
        world.Scenes.Register(SceneNames.SpeedTest, PlainSceneBuilder.For("Speed Cake"));
    }
}

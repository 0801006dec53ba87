using Grillvale.Engine.Scenes;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.ChooseDrink.Screen;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;
using Grillvale.Game.Menus.Loading;
using Grillvale.Game.Menus.Map;
using Grillvale.Game.QuickTap.Screen;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.SpeedCake.Screen;

namespace Grillvale.Game;

/// <summary>Which builder lays out which scene.</summary>
public static class SceneRegistry
{
    public static void RegisterAll(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        Register(world, SceneNames.Loading, LoadingSceneBuilder.Build);
        Register(world, SceneNames.MainMenu, MainMenuSceneBuilder.Build);
        Register(world, SceneNames.Locations, LocationsSceneBuilder.Build);
        Register(world, SceneNames.Game, GameSceneBuilder.Build);
        Register(world, SceneNames.QuickTap, QuickTapSceneBuilder.Build);
        Register(world, SceneNames.ChooseDrink, ChooseDrinkSceneBuilder.Build);
        Register(world, SceneNames.SpeedTest, SpeedTestSceneBuilder.Build);
    }

    // Every scene starts at its own speed: the chosen one for timed play, full for the rest,
    // whatever way the last scene was left.
    private static void Register(World world, string name, Action<World> builder) =>
        world.Scenes.Register(name, w =>
        {
            PlaySpeed.EnterScene(w, name);
            builder(w);
        });
}

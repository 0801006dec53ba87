using Grillvale.Engine.Scenes;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.ChooseDrink.Screen;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;
using Grillvale.Game.Menus.Loading;
using Grillvale.Game.Menus.Map;
using Grillvale.Game.QuickTap.Screen;
using Grillvale.Game.SpeedCake.Screen;

namespace Grillvale.Game;

/// <summary>Which builder lays out which scene.</summary>
public static class SceneRegistry
{
    public static void RegisterAll(World world)
    {
        world.Scenes.Register(SceneNames.Loading, LoadingSceneBuilder.Build);
        world.Scenes.Register(SceneNames.MainMenu, MainMenuSceneBuilder.Build);
        world.Scenes.Register(SceneNames.Locations, LocationsSceneBuilder.Build);
        world.Scenes.Register(SceneNames.Game, GameSceneBuilder.Build);
        world.Scenes.Register(SceneNames.QuickTap, QuickTapSceneBuilder.Build);
        world.Scenes.Register(SceneNames.ChooseDrink, ChooseDrinkSceneBuilder.Build);
        world.Scenes.Register(SceneNames.SpeedTest, SpeedTestSceneBuilder.Build);
    }
}

using Grillvale.Engine.Scenes;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.Settings;

namespace Grillvale.Game;

/// <summary>Puts the game into a world: registers every scene and opens the first one.</summary>
public static class GrillvaleGame
{
    public static void Install(World world, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(options);
        SceneRegistry.RegisterAll(world);

        // Objects of the whole run, made before any scene so that a level started directly has them too.
        // The language comes first: the catalogue is filled in it when it is made.
        LanguageSetting.Install(world, LanguageRule.TryParseOverride(options.LanguageOverride, out var chosen) ? chosen : null);
        GameSettings.Ensure(world);
        MultilingualController.Ensure(world);
        options.Services.InstallInto(world);
        options.PreviousCrash?.InstallInto(world);
        AdMobController.Ensure(world, options.AdGameId);
        var first = options.StartScene ?? SceneNames.Loading;
        if (!world.Scenes.HasScene(first))
        {
            world.Log.Warn("No scene named \"" + first + "\"; starting on the loading screen.");
            first = SceneNames.Loading;
        }

        if (first == SceneNames.Game && options.StartLevel is int level)
        {
            world.Store.SetInt(ProgressKeys.CurrentLvl, level);
        }

        world.Scenes.Load(first);
    }
}

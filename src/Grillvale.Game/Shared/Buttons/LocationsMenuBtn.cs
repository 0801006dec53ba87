using Grillvale.Engine.Scenes;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Music;

namespace Grillvale.Game.Shared.Buttons;

/// <summary>The map button of the Burgers pause menu: back to the location map, with the menu music.</summary>
public sealed class LocationsMenuBtn : Behaviour
{
    /// <summary>Game seconds between the press and leaving the level.</summary>
    public const float Delay = 0.2f;

    /// <summary>The menu-music template (the standard one unless the scene sets another).</summary>
    public Prefab? bgSoundTemplate;

    public void LocationsBtn()
    {
        // The pause left the time scale at 0.005; the delay below must run at normal speed.
        Clock.TimeScale = 1f;
        Invoke(nameof(_LocationsBtn), Delay);
    }

    public void _LocationsBtn()
    {
        World.Store.SetInt(ProgressKeys.PlayGrillvaleBtnFromMainMenu, 1);
        World.Scenes.Load(SceneNames.Locations);
        AdMobController.Instance(World)?.HideBanner();

        // A menu tune still fading out from the map a moment ago comes back instead of a second copy.
        var fading = World.Find(DestroyBGSound.ObjectName)?.GetComponent<DestroyBGSound>();
        if (fading != null)
        {
            fading.CancelFade();
            return;
        }

        MenuMusicTemplate.Spawn(World, bgSoundTemplate ??= MenuMusicTemplate.Create());
    }
}

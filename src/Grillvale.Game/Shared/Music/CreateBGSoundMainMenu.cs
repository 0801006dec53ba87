using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Music;

/// <summary>Starts the menu music unless it is already playing from an earlier menu screen.</summary>
public sealed class CreateBGSoundMainMenu : Behaviour
{
    /// <summary>The menu-music template.</summary>
    public Prefab? bgSoundTemplate;

    protected override void Start()
    {
        var existing = World.Find(DestroyBGSound.ObjectName);
        if (existing != null)
        {
            // Back in a menu before a fade-out ended (a quick back key): keep that music instead
            // of letting it die and leave the menu silent.
            var fade = existing.GetComponent<DestroyBGSound>();
            if (fade != null && fade.destroyMe)
            {
                fade.CancelFade();
            }

            return;
        }

        if (bgSoundTemplate != null)
        {
            MenuMusicTemplate.Spawn(World, bgSoundTemplate);
        }
    }
}

using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Lifecycle;

namespace Grillvale.Game.Shared.Music;

/// <summary>The menu music template: a looping tune at full volume that fades out on request
/// and survives scene loads. Copies are renamed "BGSoundMainMenu" by whoever makes them.</summary>
public static class MenuMusicTemplate
{
    public static Prefab Create() => new(DestroyBGSound.ObjectName, root =>
    {
        var source = root.AddComponent<AudioSource>();
        source.Volume = 1f;
        source.Clip = SoundNames.MenuMusic;
        source.Play();
        root.AddComponent<DestroyBGSound>();
        root.AddComponent<DontDestroyOnLoad>();
    });

    /// <summary>Makes a copy (no parent) named "BGSoundMainMenu".</summary>
    public static GameObject Spawn(World world, Prefab template)
    {
        ArgumentNullException.ThrowIfNull(world);
        var music = world.Instantiate(template, null);
        music.Name = DestroyBGSound.ObjectName;
        return music;
    }
}

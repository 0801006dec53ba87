using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.Lifecycle;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// A mini-game's music object "BackgroundMusic": made once when the mode is entered and kept
/// across a reload of its scene; the ways back to the menu destroy it.
/// </summary>
public static class MiniGameMusic
{
    /// <summary>The template: the looping <paramref name="clip"/>, kept across loads.</summary>
    public static Prefab Template(string clip, float volume = 0.8f) => Template<DontDestroyOnLoad>(clip, volume);

    /// <summary>The template with the mode's own <typeparamref name="TKeeper"/>, which keeps the music across loads.</summary>
    public static Prefab Template<TKeeper>(string clip, float volume = 0.8f)
        where TKeeper : Behaviour, new() =>
        new(MiniGameObjects.BackgroundMusic, root =>
        {
            var source = root.AddComponent<AudioSource>();
            source.Clip = clip;
            source.Volume = volume;
            source.Play();
            root.AddComponent<TKeeper>();
        });

    /// <summary>Makes the music from <paramref name="template"/> unless a "BackgroundMusic" object exists already.</summary>
    public static void Ensure(World world, Prefab? template)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (template == null || world.Find(MiniGameObjects.BackgroundMusic) != null)
        {
            return;
        }

        var music = world.Instantiate(template, null);
        music.Name = template.Name;
    }
}

using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Audio;

/// <summary>
/// A sound player on an object: one-shot sounds at its volume, and an optional looping clip
/// (music) that sounds while the source is active and playing.
/// </summary>
public sealed class AudioSource : Component
{
    public float Volume { get; set; } = 1f;

    /// <summary>The looping clip (music) this source plays.</summary>
    public string? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = Clip != null;

    public void Stop() => IsPlaying = false;

    /// <summary>Plays a sound once at this source's volume times the player's sound level; nothing while muted.</summary>
    public void PlayOneShot(string sound, float volumeScale = 1f)
    {
        if (IsDestroyed)
        {
            return;
        }

        var level = World.Mix.SoundLevel;
        if (level > 0f)
        {
            World.Audio.PlayOneShot(sound, Volume * volumeScale * level);
        }
    }

    protected override void Awake() => World.RegisterAudioSource(this);
}

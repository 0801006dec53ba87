using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Audio;

/// <summary>
/// A sound player on an object: one-shot sounds at its volume, and an optional looping clip
/// (music) that sounds while the source is active and playing.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>The level of this source's sounds and clip, 0 to 1, under the player's mix.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>The looping clip (music) this source plays.</summary>
    public string? Clip { get; set; }

    /// <summary>The clip is meant to sound (it does while the object is also active).</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip; without one, nothing plays.</summary>
    public void Play() => IsPlaying = Clip != null;

    /// <summary>Stops the clip.</summary>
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

    /// <inheritdoc/>
    protected override void Awake() => World.RegisterAudioSource(this);
}

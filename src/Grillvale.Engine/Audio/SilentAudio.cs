namespace Grillvale.Engine.Audio;

/// <summary>Plays nothing: for a machine without an audio device.</summary>
public sealed class SilentAudio : IAudioOutput
{
    /// <inheritdoc/>
    public void PlayOneShot(string sound, float volume)
    {
    }

    /// <inheritdoc/>
    public void UpdateMusic(string? clip, float volume)
    {
    }
}

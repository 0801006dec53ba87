namespace Grillvale.Engine.Audio;

/// <summary>Plays nothing: for a machine without an audio device.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public void PlayOneShot(string sound, float volume)
    {
    }

    public void UpdateMusic(string? clip, float volume)
    {
    }
}

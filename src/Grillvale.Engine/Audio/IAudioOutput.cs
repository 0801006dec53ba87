namespace Grillvale.Engine.Audio;

/// <summary>What the host plays. Unknown sound names play nothing.</summary>
public interface IAudioOutput
{
    void PlayOneShot(string sound, float volume);

    /// <summary>Called once a frame with the loop that should sound now (null: silence).</summary>
    void UpdateMusic(string? clip, float volume);
}

namespace Grillvale.Engine.Audio;

/// <summary>What the host plays. Unknown sound names play nothing.</summary>
public interface IAudioOutput
{
    /// <summary>Plays <paramref name="sound"/> once at <paramref name="volume"/> (0 to 1), over whatever else sounds.</summary>
    void PlayOneShot(string sound, float volume);

    /// <summary>Called once a frame with the loop that should sound now (null: silence).</summary>
    void UpdateMusic(string? clip, float volume);
}

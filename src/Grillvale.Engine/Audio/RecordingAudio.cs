namespace Grillvale.Engine.Audio;

/// <summary>Remembers what was played, for the headless host and its tests.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    // Room for the sounds of minutes of quick play, so recording them does not grow the list.
    private const int SoundsAhead = 4096;

    private readonly List<string> played = new(SoundsAhead);

    public IReadOnlyList<string> Played => played;

    public string? Music { get; private set; }

    public float MusicVolume { get; private set; }

    /// <summary>The volume the last one-shot sound was played at.</summary>
    public float LastOneShotVolume { get; private set; }

    public void PlayOneShot(string sound, float volume)
    {
        played.Add(sound);
        LastOneShotVolume = volume;
    }

    public void UpdateMusic(string? clip, float volume)
    {
        Music = clip;
        MusicVolume = volume;
    }

    public int Count(string sound)
    {
        var n = 0;
        foreach (var s in played)
        {
            if (s == sound)
            {
                n++;
            }
        }

        return n;
    }

    public void Clear() => played.Clear();
}

namespace Grillvale.Engine.Audio;

/// <summary>Remembers what was played, for the headless host and its tests.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    // Room for the sounds of minutes of quick play, so recording them does not grow the list.
    private const int SoundsAhead = 4096;

    private readonly List<string> played = new(SoundsAhead);

    /// <summary>Every one-shot sound played so far, in order.</summary>
    public IReadOnlyList<string> Played => played;

    /// <summary>The loop that sounded last frame, or null.</summary>
    public string? Music { get; private set; }

    /// <summary>The level of that loop last frame.</summary>
    public float MusicVolume { get; private set; }

    /// <summary>The volume the last one-shot sound was played at.</summary>
    public float LastOneShotVolume { get; private set; }

    /// <inheritdoc/>
    public void PlayOneShot(string sound, float volume)
    {
        played.Add(sound);
        LastOneShotVolume = volume;
    }

    /// <inheritdoc/>
    public void UpdateMusic(string? clip, float volume)
    {
        Music = clip;
        MusicVolume = volume;
    }

    /// <summary>How many times <paramref name="sound"/> was played.</summary>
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

    /// <summary>Forgets the sounds played so far.</summary>
    public void Clear() => played.Clear();
}

namespace Grillvale.Desktop.Sound;

/// <summary>
/// A looping tune written down as notes instead of samples, so it can be rendered a piece at a
/// time (see <see cref="LoopRender"/>) rather than held whole as float samples. Every note is
/// cut so it ends inside the loop: the loop joins at silence and restarts without a click.
/// </summary>
internal sealed class Score
{
    private readonly List<ScoreNote> notes = new(2048);
    private readonly List<float> sections = new();
    private readonly Synth placing;

    /// <param name="seconds">The loop's length.</param>
    /// <param name="beatSeconds">Seconds per beat, for the beat-placed notes.</param>
    /// <param name="beatsPerBar">Beats per bar.</param>
    /// <param name="gain">What the mix is multiplied by on its way to 16-bit samples.</param>
    /// <param name="seed">Seeds the noise and <see cref="NextFloat"/>, so every render sounds the same.</param>
    public Score(float seconds, float beatSeconds, int beatsPerBar, float gain, int seed)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Seconds = seconds;
        BeatSeconds = beatSeconds;
        BarSeconds = beatSeconds * beatsPerBar;
        Gain = gain;
        Seed = seed;
        Samples = (int)MathF.Ceiling(seconds * SoundBuffer.SampleRate);
        placing = new Synth(seed);
    }

    public float Seconds { get; }

    public float BeatSeconds { get; }

    public float BarSeconds { get; }

    public float Gain { get; }

    public int Seed { get; }

    /// <summary>The loop's length in samples.</summary>
    public int Samples { get; }

    /// <summary>Where each section of the tune starts, in seconds (the first at 0).</summary>
    public IReadOnlyList<float> Sections => sections;

    /// <summary>Marks the start of a section at beat <paramref name="beat"/>.</summary>
    public void Section(float beat) => sections.Add(beat * BeatSeconds);

    /// <summary>A random float in 0..1 for placing notes (bubbles, claps), repeatable per score.</summary>
    public float NextFloat() => placing.NextFloat();

    /// <summary>A tone placed in seconds, with the synth's parameters.</summary>
    public void Tone(float start, float length, float freqFrom, float freqTo, Waveform wave, float volume, Envelope envelope,
        FilterKind filter = FilterKind.None, float cutoffFrom = 0f, float cutoffTo = 0f, float resonance = 0.7f, float vibratoRate = 0f, float vibratoDepth = 0f) =>
        Add(new ScoreNote(0, length, false, freqFrom, freqTo, wave, volume, envelope, filter, cutoffFrom, cutoffTo, resonance, vibratoRate, vibratoDepth), start);

    /// <summary>A burst of noise placed in seconds.</summary>
    public void Noise(float start, float length, FilterKind filter, float cutoffFrom, float cutoffTo, float volume, Envelope envelope, float resonance = 0.7f) =>
        Add(new ScoreNote(0, length, true, 0f, 0f, Waveform.Sine, volume, envelope, filter, cutoffFrom, cutoffTo, resonance, 0f, 0f), start);

    /// <summary>A pitched note placed on the beat grid, with an optional low-pass and vibrato.</summary>
    public void Note(float beat, float beats, float note, Waveform wave, float volume, Envelope envelope, float lowPass = 0f, float vibrato = 0f)
    {
        var f = Synth.Midi(note);
        if (lowPass > 0f)
        {
            Tone(beat * BeatSeconds, beats * BeatSeconds, f, f, wave, volume, envelope, FilterKind.LowPass, lowPass, lowPass * 0.7f, vibratoRate: 5.5f, vibratoDepth: vibrato);
        }
        else
        {
            Tone(beat * BeatSeconds, beats * BeatSeconds, f, f, wave, volume, envelope, vibratoRate: 5.5f, vibratoDepth: vibrato);
        }
    }

    /// <summary>The notes in the order they start.</summary>
    public ScoreNote[] Notes()
    {
        var sorted = notes.ToArray();
        Array.Sort(sorted, static (a, b) => a.First.CompareTo(b.First));
        return sorted;
    }

    private void Add(ScoreNote note, float start)
    {
        // Cut at the loop's end, 10 ms early, with the envelope reshaped to reach silence there.
        var length = MathF.Min(note.Length, Seconds - 0.01f - start);
        if (start < 0f || length <= 0.005f)
        {
            return;
        }

        notes.Add(note with { First = (int)(start * SoundBuffer.SampleRate), Length = length });
    }
}

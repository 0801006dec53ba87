namespace Grillvale.Desktop.Sound;

/// <summary>
/// One voice of a tune's score: a tone or a burst of noise from sample <see cref="First"/> for
/// <see cref="Length"/> seconds, with the synth's parameters for it.
/// </summary>
internal readonly record struct ScoreNote(
    int First,
    float Length,
    bool IsNoise,
    float FreqFrom,
    float FreqTo,
    Waveform Wave,
    float Volume,
    Envelope Envelope,
    FilterKind Filter,
    float CutoffFrom,
    float CutoffTo,
    float Resonance,
    float VibratoRate,
    float VibratoDepth)
{
    /// <summary>The first sample after the note.</summary>
    public int End => First + (int)(Length * SoundBuffer.SampleRate);
}

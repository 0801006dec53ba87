namespace Grillvale.Desktop.Sound;

/// <summary>
/// One note of a looping tune, placed on the beat grid and cut so it ends inside the loop: the
/// loop then joins at silence and restarts without a click.
/// </summary>
internal static class LoopNote
{
    /// <param name="b">The loop being written.</param>
    /// <param name="s">The synth that plays it.</param>
    /// <param name="beatSeconds">Seconds per beat.</param>
    /// <param name="loop">The loop's length in seconds.</param>
    /// <param name="beat">Where the note starts, in beats.</param>
    /// <param name="beats">How long it lasts, in beats.</param>
    /// <param name="note">Its MIDI note.</param>
    /// <param name="wave">Its waveform.</param>
    /// <param name="volume">Its volume.</param>
    /// <param name="envelope">Its envelope.</param>
    /// <param name="lowPass">A low-pass cut-off in Hz, or 0 for none.</param>
    /// <param name="vibrato">Vibrato depth in semitones, or 0 for none.</param>
    public static void Play(SoundBuffer b, Synth s, float beatSeconds, float loop, float beat, float beats, float note, Waveform wave, float volume, Envelope envelope, float lowPass = 0f, float vibrato = 0f)
    {
        var start = beat * beatSeconds;
        var seconds = MathF.Min(beats * beatSeconds, loop - 0.01f - start);
        if (seconds <= 0.005f)
        {
            return;
        }

        var f = Synth.Midi(note);
        if (lowPass > 0f)
        {
            s.Tone(b, start, seconds, f, f, wave, volume, envelope, FilterKind.LowPass, lowPass, lowPass * 0.7f, vibratoRate: 5.5f, vibratoDepth: vibrato);
        }
        else
        {
            s.Tone(b, start, seconds, f, f, wave, volume, envelope, vibratoRate: 5.5f, vibratoDepth: vibrato);
        }
    }
}

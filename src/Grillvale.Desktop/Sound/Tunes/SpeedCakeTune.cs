/*
 * Writes one waltz into a Score. Compose defines the chords and three melodies, then gives
 * Arranger.Write the sections and an instance of the class as the band. Bar writes the backing of
 * one bar, choosing its pattern by the section's groove, and Lead voices one melody note by the
 * lead number. Neither keeps state between calls. Score.Note is given beats, while Tone and Noise
 * are given starts in seconds, so those are multiplied by Beat.
 */
namespace Grillvale.Desktop.Sound.Tunes;

/// <summary>
/// Speed Cake's waiting waltz in F at 135 beats a minute, 48 bars of 3/4 (64 s), like a music
/// box: a ticking intro, the celesta tune over an oom-pah-pah, a flute part in D minor with a
/// shimmering triangle, the tune again on glockenspiel, and a rocking bridge in a low voice.
/// </summary>
internal sealed class SpeedCakeTune : ITuneBand
{
    /// <summary>
    /// Seconds per beat, about 0.444, which makes a bar of three beats last about 1.33 s.
    /// </summary>
    private const float Beat = 60f / 135f;
    private const int Celesta = 0;
    private const int Flute = 1;
    private const int Glockenspiel = 2;
    private const int Low = 3;

    private SpeedCakeTune()
    {
    }

    public static Score Compose()
    {
        // The bass comes first and three upper notes follow. Bar reads index 3 directly and
        // spreads the upper notes over half beats, so both the order and the count of four matter.
        float[] f = [41, 65, 69, 72];
        float[] c = [48, 64, 67, 70];
        float[] bb = [46, 65, 70, 74];
        float[] gm = [43, 67, 70, 74];
        float[] dm = [38, 65, 69, 74];
        float[] am = [45, 64, 69, 72];
        float[][] verse = [f, c, f, bb, f, gm, c, f, bb, f, c, f];
        // Fits the 12 bars of verse: the last note ends at 33 + 2.5 = 35.5 of 36 beats. Two
        // sections share it, so an edit here changes both.
        Phrase[] tune =
        [
            new(0, 1, 77), new(1, 1, 81), new(2, 1, 84), new(3, 2, 82), new(5, 1, 79), new(6, 1, 77), new(7, 1, 81), new(8, 1, 84), new(9, 3, 86),
            new(12, 1, 84), new(13, 1, 81), new(14, 1, 77), new(15, 2, 79), new(17, 1, 76), new(18, 3, 77),
            new(21, 1, 81), new(22, 1, 82), new(23, 1, 84), new(24, 2, 86), new(26, 1, 84), new(27, 1, 82), new(28, 1, 79), new(29, 1, 76),
            new(30, 1, 79), new(31, 1, 77), new(32, 1, 76), new(33, 2.5f, 77),
        ];
        Phrase[] flute =
        [
            new(0, 2, 77), new(2, 1, 74), new(3, 2, 76), new(5, 1, 72), new(6, 1, 74), new(7, 1, 77), new(8, 1, 82), new(9, 3, 81),
            new(12, 2, 79), new(14, 1, 74), new(15, 2, 76), new(17, 1, 79), new(18, 1, 81), new(19, 1, 77), new(20, 1, 72), new(21, 3, 74),
            new(24, 1, 74), new(25, 1, 77), new(26, 1, 82), new(27, 2, 84), new(29, 1, 82), new(30, 1, 81), new(31, 1, 77), new(32, 1, 81), new(33, 2, 79),
        ];
        // Ends exactly at beat 24, the length of the bridge's 8 bars.
        Phrase[] low =
        [
            new(0, 3, 70), new(3, 3, 69), new(6, 2, 65), new(8, 1, 69), new(9, 3, 72),
            new(12, 3, 70), new(15, 2, 74), new(17, 1, 72), new(18, 3, 70), new(21, 2, 67), new(23, 1, 64),
        ];

        // The sections hold 4 + 12 + 12 + 12 + 8 = 48 bars, or 144 beats. The first has no melody,
        // so its lead value voices nothing.
        return Arranger.Write(Beat, 3, 0.72f, 72, new SpeedCakeTune(),
            new TuneSection([f, c, bb, c], [], 0, Celesta),
            new TuneSection(verse, tune, 1, Celesta, Fill: true),
            new TuneSection([dm, am, bb, f, gm, c, f, dm, bb, c, f, c], flute, 2, Flute, Fill: true),
            new TuneSection(verse, tune, 2, Glockenspiel, Fill: true),
            new TuneSection([bb, bb, f, f, gm, gm, c, c], low, 3, Low, Fill: true));
    }

    public void Bar(Score score, float beat, float[] chord, TuneSection section, int bar, bool fill)
    {
        var groove = section.Groove;
        // The bridge has no chords on beats 1 and 2, so its bass is held almost through the bar;
        // elsewhere it is a short, louder pluck.
        score.Note(beat, groove == 3 ? 2.8f : 0.9f, chord[0], Waveform.Triangle, groove == 3 ? 0.3f : 0.45f, groove == 3 ? Envelope.Held(0.01f, 0.5f) : Envelope.Hit(0.003f, 2f));
        for (var n = 1; n < chord.Length; n++)
        {
            if (groove == 3)
            {
                // A music box rolling up and down the chord.
                var step = n - 1;
                // The upper notes rise at 0, 0.5 and 1, then return an octave higher in reverse at
                // 1.5, 2 and 2.5. For [46, 65, 70, 74] that is 65, 70, 74, 86, 82, 77.
                score.Note(beat + (step * 0.5f), 0.9f, chord[n], Waveform.Sine, 0.1f, Envelope.Hit(0.002f, 2.4f));
                score.Note(beat + 1.5f + (step * 0.5f), 0.9f, chord[chord.Length - n] + 12, Waveform.Sine, 0.07f, Envelope.Hit(0.002f, 2.4f));
                continue;
            }

            // The lightest groove plays the chord on beat 1 only, the others on beats 1 and 2,
            // after the bass on 0.
            for (var b = 1; b < (groove == 0 ? 2 : 3); b++)
            {
                score.Note(beat + b, 0.5f, chord[n], Waveform.Triangle, 0.06f, Envelope.Hit(0.002f, 2.6f), 2400f);
            }
        }

        if (groove == 2)
        {
            score.Note(beat + 2, 0.4f, chord[3] + 12, Waveform.Sine, 0.05f, Envelope.Hit(0.001f, 3f));
            // The shimmer lasts 1.1 s, about 2.5 beats, and sounds in even bars only.
            if (bar % 2 == 0)
            {
                score.Noise(beat * Beat, 1.1f, FilterKind.HighPass, 9000f, 9000f, 0.05f, Envelope.Hit(0.003f, 2f));
            }
        }

        // A fill replaces just the ticks of beats 1 and 2; bass and chords above still play in
        // full.
        var beats = fill ? 1 : 3;
        for (var b = 0; b < beats; b++)
        {
            // Grooves 0 and 3 keep only the higher tick on the first beat.
            if (groove is 0 or 3 && b > 0)
            {
                continue;
            }

            var high = b == 0;
            var at = (beat + b) * Beat;
            score.Tone(at, 0.05f, high ? 1250f : 950f, high ? 1100f : 850f, Waveform.Triangle, high ? 0.12f : 0.08f, Envelope.Hit(0.0005f, 4f));
            score.Noise(at, 0.02f, FilterKind.BandPass, 2600f, 2600f, 0.08f, Envelope.Hit(0.0003f, 2f), 1.2f);
        }

        if (fill)
        {
            // Woodblocks climbing in eighths over a celesta run, into the next section.
            for (var i = 0; i < 4; i++)
            {
                // Stays in beats because Note below needs them; Tone converts it. The four steps
                // fall on 1, 1.5, 2 and 2.5.
                var at = beat + 1 + (i * 0.5f);
                // Gives 900, 1020, 1140 and 1260 Hz, each dropping by a tenth as it sounds.
                var tick = 900f + (i * 120f);
                score.Tone(at * Beat, 0.05f, tick, tick * 0.9f, Waveform.Triangle, 0.1f + (i * 0.015f), Envelope.Hit(0.0005f, 4f));
                // The index runs 1, 2, 3, 1, which skips the bass and wraps to the first upper
                // note: F gives 77, 81, 84, 77.
                score.Note(at, 0.45f, chord[1 + (i % 3)] + 12, Waveform.Sine, 0.1f, Envelope.Hit(0.001f, 2.5f));
            }
        }
    }

    public void Lead(Score score, float beat, float beats, float note, int lead)
    {
        switch (lead)
        {
            case Flute:
                // Stopping at 95% of the length leaves a small gap, so repeated or adjoining notes
                // stay distinct.
                score.Note(beat, beats * 0.95f, note, Waveform.Sine, 0.22f, Envelope.Held(0.04f, 0.15f), vibrato: 0.2f);
                score.Note(beat, beats * 0.95f, note - 12, Waveform.Triangle, 0.04f, Envelope.Held(0.04f, 0.15f));
                break;
            case Low:
                score.Note(beat, beats * 0.95f, note, Waveform.Triangle, 0.28f, Envelope.Held(0.02f, 0.3f), 1500f);
                break;
            default:
                score.Note(beat, beats, note, Waveform.Sine, 0.3f, Envelope.Hit(0.002f, 1.6f));
                // A faint, short partial two octaves up gives the struck attack to both Celesta
                // and Glockenspiel.
                score.Note(beat, beats * 0.4f, note + 24, Waveform.Sine, 0.05f, Envelope.Hit(0.001f, 3f));
                // Glockenspiel adds the octave between, which is all that sets it apart from
                // Celesta.
                if (lead == Glockenspiel)
                {
                    score.Note(beat, beats * 0.6f, note + 12, Waveform.Sine, 0.12f, Envelope.Hit(0.001f, 2.5f));
                }

                break;
        }
    }
}

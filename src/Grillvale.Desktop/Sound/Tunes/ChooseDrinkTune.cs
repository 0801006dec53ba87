/*
 * Composes a looping score with swung off-beats. Compose holds the chords and melodies as data and
 * passes them, with an instance of the class, to Arranger.Write, which calls back into Bar for a
 * section's bars and then Lead for its melody. The section's groove number picks the patterns in
 * Bar and Kit, and its lead number the voice in Lead. Positions arrive in beats from the start of
 * the score; Note takes beats, but Noise and Tone take seconds, so those calls multiply by Beat.
 */
namespace Grillvale.Desktop.Sound.Tunes;

/// <summary>
/// Choose Drink's swung tune in F at 120 beats a minute, 32 bars (64 s), bubbly like a soda
/// bar: a vibraphone intro, the whistled tune over a walking bass and brushes, a vibraphone solo
/// on jazzier chords with finger snaps, the tune again as a duet, and a fizzy bridge full of
/// rising bubbles.
/// </summary>
internal sealed class ChooseDrinkTune : ITuneBand
{
    /// <summary>
    /// Seconds per beat, 60 / 120. The Arranger gets the same value, which keeps notes placed in
    /// beats in step with drums placed in seconds.
    /// </summary>
    private const float Beat = 0.5f;

    // Swung eighths: the off-beat falls two thirds into the beat.
    private const float Swing = 2f / 3f;
    private const int Whistle = 0;
    private const int Vibes = 1;
    private const int Duet = 2;

    private ChooseDrinkTune()
    {
    }

    public static Score Compose()
    {
        // Index 0 of a chord is the bass root, 1 to 3 the upper voices, in semitones on the scale
        // of Synth.Midi (69 is 440 Hz). The fill in Bar reads index 3, so a chord needs four
        // entries.
        float[] f = [41, 64, 69, 72];
        float[] dm = [38, 65, 69, 72];
        float[] gm = [43, 65, 70, 74];
        float[] c = [36, 64, 67, 70];
        float[] cHome = [36, 64, 67, 72];
        float[] bb = [46, 62, 65, 69];
        float[] bbm = [46, 61, 65, 67];
        float[] d7 = [38, 66, 69, 72];
        float[] dm7 = [38, 65, 69, 72];
        float[] bbAdd = [46, 65, 69, 74];
        // A phrase is a start beat within its section, a length in beats and a note. The Arranger
        // does not clip, so a melody has to fit its bars: here the last note ends at 31.5 of 32
        // beats.
        Phrase[] tune =
        [
            new(0, 1, 72), new(1 + Swing, 0.5f, 74), new(2, 1.5f, 76), new(4, 1, 77), new(5, 0.5f, 76), new(5 + Swing, 0.5f, 74), new(6, 2, 72),
            new(8, 1, 70), new(9 + Swing, 0.5f, 72), new(10, 1.5f, 74), new(12, 1, 72), new(13, 1, 70), new(14, 2, 67),
            new(16, 1, 72), new(17 + Swing, 0.5f, 74), new(18, 1.5f, 76), new(20, 1, 81), new(21, 0.5f, 79), new(21 + Swing, 0.5f, 77), new(22, 2, 74),
            new(24, 1, 74), new(25, 1, 76), new(26, 1, 79), new(27, 1, 76), new(28, 3.5f, 77),
        ];
        Phrase[] solo =
        [
            new(0, 1, 74), new(1 + Swing, 0.5f, 77), new(2, 1, 81), new(3, 1, 77), new(4, 1, 73), new(5, 1, 77), new(6, 2, 79),
            new(8, 1, 77), new(9 + Swing, 0.5f, 76), new(10, 1, 72), new(11, 1, 69), new(12, 1, 72), new(13, 1, 74), new(14, 1, 78), new(15, 1, 81),
            new(16, 1.5f, 82), new(17 + Swing, 0.5f, 81), new(18, 1, 79), new(19, 1, 77), new(20, 1, 76), new(21, 1, 79), new(22, 1, 82), new(23, 1, 79),
            new(24, 2, 81), new(26, 1, 77), new(27, 1, 72), new(28, 1, 76), new(29, 1, 79),
        ];
        Phrase[] bridge =
        [
            new(0, 2, 77), new(2, 2, 74), new(4, 3, 74), new(8, 2, 74), new(10, 2, 77), new(12, 2, 76), new(14, 1.5f, 79),
        ];

        return Arranger.Write(Beat, 4, 0.62f, 72, new ChooseDrinkTune(),
            new TuneSection([f, dm, gm, c], [], 0, Vibes),
            new TuneSection([f, dm, gm, c, f, dm, gm, cHome], tune, 1, Whistle, Fill: true),
            new TuneSection([bb, bbm, f, d7, gm, c, f, c], solo, 2, Vibes, Fill: true),
            new TuneSection([f, dm, gm, c, f, dm, gm, cHome], tune, 2, Duet, Fill: true),
            new TuneSection([dm7, gm, bbAdd, c], bridge, 3, Whistle, Fill: true));
    }

    public void Bar(Score score, float beat, float[] chord, TuneSection section, int bar, bool fill)
    {
        var groove = section.Groove;
        var root = chord[0];
        // In a fill bar the chords and kit stop at beat 2 to make room for the run, while the bass
        // loop below still covers four beats.
        var backing = fill ? 2 : 4;
        // A root of 41 walks 41, 48, 53, 51 in groove 2, and 41, 45, 48, 50 in groove 1.
        float[] walk = groove == 2 ? [root, root + 7, root + 12, root + 10] : [root, root + 4, root + 7, root + 9];
        for (var q = 0; q < 4; q++)
        {
            if (groove is 0 or 3)
            {
                if (q % 2 == 0)
                {
                    score.Note(beat + q, groove == 3 ? 1.9f : 1.6f, q == 0 ? root : root + 7, Waveform.Triangle, 0.42f, Envelope.Hit(0.004f, 1.1f), 900f);
                }
            }
            else
            {
                score.Note(beat + q, 0.9f, walk[q], Waveform.Triangle, 0.42f, Envelope.Hit(0.004f, 1.4f), 900f);
            }
        }

        float[] hits = groove switch
        {
            0 => [0f],
            2 => [0f, 1 + Swing, 2 + Swing, 3 + Swing],
            3 => [0f, 0.5f, 1f, 1.5f, 2f, 2.5f, 3f, 3.5f],
            _ => [1f, 2 + Swing, 3f],
        };
        foreach (var hit in hits)
        {
            // In a fill bar, groove 1 keeps just its hit on beat 1, and groove 2 those at 0 and
            // 1.67.
            if (hit >= backing)
            {
                continue;
            }

            var soft = groove == 3 ? 0.6f : 1f;
            for (var n = 1; n < chord.Length; n++)
            {
                score.Note(beat + hit, groove == 0 ? 2f : 0.8f, chord[n], Waveform.Sine, 0.07f * soft, Envelope.Hit(0.003f, 2.2f));
                score.Note(beat + hit, 0.3f, chord[n] + 24, Waveform.Sine, 0.015f * soft, Envelope.Hit(0.001f, 3f));
            }
        }

        Kit(score, beat, groove, backing);
        if (fill)
        {
            // Six triplets fall through the upper voices, the first three an octave up: cHome
            // gives 84, 79, 76, 72, 67, 64. The float division spaces them a third of a beat
            // apart; integer division would pile them onto two positions.
            for (var i = 0; i < 6; i++)
            {
                var at = beat + 2 + (i / 3f);
                score.Note(at, 0.5f, chord[3 - (i % 3)] + (i < 3 ? 12 : 0), Waveform.Sine, 0.12f, Envelope.Hit(0.002f, 2f));
                Bubble(score, (at + 0.1f) * Beat, 0.07f);
            }

            score.Noise((beat + 3) * Beat, 0.45f, FilterKind.BandPass, 3000f, 6500f, 0.1f, new Envelope(0.35f, 0f, 0.08f), 0.6f);
        }
    }

    public void Lead(Score score, float beat, float beats, float note, int lead)
    {
        if (lead == Vibes)
        {
            // The vibraphone rings 0.6 beats past the written length, whereas the whistle below
            // stops at 95% of it, which leaves a gap before the next note.
            score.Note(beat, beats + 0.6f, note, Waveform.Sine, 0.22f, Envelope.Hit(0.002f, 1.6f));
            score.Note(beat, beats * 0.4f, note + 24, Waveform.Sine, 0.03f, Envelope.Hit(0.001f, 3f));
            return;
        }

        score.Note(beat, beats * 0.95f, note, Waveform.Sine, 0.2f, Envelope.Held(0.03f, 0.12f), vibrato: 0.25f);
        score.Note(beat, beats * 0.6f, note + 12, Waveform.Sine, 0.025f, Envelope.Hit(0.02f, 1.5f));
        if (lead == Duet)
        {
            score.Note(beat, beats * 0.95f, note - 12, Waveform.Triangle, 0.1f, Envelope.Held(0.02f, 0.1f), 1600f);
        }
    }

    private static void Kit(Score score, float beat, int groove, int beats)
    {
        for (var q = 0; q < beats; q++)
        {
            var at = (beat + q) * Beat;
            // Counted from the start of the score, not the bar, so the modulo 3 test drifts across
            // four-beat bars: beat 2 of the first bar, beat 1 of the second, beats 0 and 3 of the
            // third.
            var last = (int)beat + q;
            if (groove != 3)
            {
                var brush = q % 2 == 1 ? 0.09f : 0.05f;
                score.Noise(at, 0.16f, FilterKind.BandPass, 5200f, 3800f, groove == 0 ? brush * 0.6f : brush, Envelope.Hit(0.004f, 2.5f), 0.6f);
            }

            score.Noise((beat + q + Swing) * Beat, 0.06f, FilterKind.HighPass, 6500f, 7500f, 0.035f, Envelope.Hit(0.002f, 2.5f));
            if (groove > 0 && (q == 0 || (groove == 2 && q == 2)))
            {
                score.Tone(at, 0.14f, 120f, 50f, Waveform.Sine, 0.45f, Envelope.Hit(0.001f, 2.5f));
            }

            if (groove == 2 && q % 2 == 1)
            {
                score.Noise(at, 0.05f, FilterKind.BandPass, 2600f, 2400f, 0.16f, Envelope.Hit(0.0005f, 3f), 1.6f);
            }

            // Bubbles rise every third beat, and all through the bridge.
            if (last % 3 == 2 || groove == 3)
            {
                Bubble(score, ((beat + q + 0.5f) * Beat) + (score.NextFloat() * 0.1f), 0.08f);
            }
        }
    }

    private static void Bubble(Score score, float at, float volume)
    {
        // A draw of 0.5 starts at 1000 Hz and sweeps up to 2200 Hz.
        var from = 700f + (score.NextFloat() * 600f);
        score.Tone(at, 0.05f, from, from * 2.2f, Waveform.Sine, volume, Envelope.Hit(0.002f, 2f));
    }
}

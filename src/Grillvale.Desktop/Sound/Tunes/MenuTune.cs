/*
 * Composes a looping score for a small band of bass, off-beat chords, drums and a changing lead.
 * Compose lists chords, melodies and sections and gives them to Arranger.Write, which calls Bar
 * for the bars of a section and then Lead for its melody notes. Bar writes bass and chords by the
 * section's groove, passes the drums to Drums, and in a fill bar lets Fill replace their last two
 * beats. Note is given beats, but Noise and Tone are given seconds: Drums and Fill convert with
 * Beat, and Snare expects seconds already.
 */
namespace Grillvale.Desktop.Sound.Tunes;

/// <summary>
/// The cheerful menu tune in C at 120 beats a minute, 32 bars (64 s): a bell-lit intro, the
/// skipping square-wave tune over a bouncing bass, a whistled middle part in A minor with a
/// busier beat, the tune again in a brighter voice, and a half-time bridge in a low voice that
/// rolls back into the intro.
/// </summary>
internal sealed class MenuTune : ITuneBand
{
    /// <summary>
    /// Seconds per beat, 60 / 120. The Arranger receives the same value, so drums placed in seconds
    /// line up with notes placed in beats.
    /// </summary>
    private const float Beat = 0.5f;
    private const int Bell = 0;
    private const int Square = 1;
    private const int Whistle = 2;
    private const int Bright = 3;
    private const int Low = 4;

    private MenuTune()
    {
    }

    public static Score Compose()
    {
        // Index 0 is the root for the bass and 1 to 3 are the upper voices, in semitones on the
        // scale of Synth.Midi, where 69 is 440 Hz. Bar adds its bass intervals to the root and
        // loops over the rest.
        float[] c = [48, 60, 64, 67];
        float[] g = [43, 59, 62, 67];
        float[] am = [45, 60, 64, 69];
        float[] f = [41, 60, 65, 69];
        float[] dm = [38, 62, 65, 69];
        float[] em = [40, 59, 64, 67];
        float[] g7 = [43, 59, 62, 65];
        // The first four rows hold 7 + 7 + 7 + 5 = 26 phrases and fill beats 0 to 16. The second
        // version copies them by that count, so adding or removing a note there means changing its
        // range as well, or the halves would overlap or leave a gap.
        Phrase[] tune =
        [
            new(0, 0.5f, 76), new(0.5f, 0.5f, 79), new(1, 0.5f, 84), new(1.5f, 0.5f, 79), new(2, 1, 76), new(3, 0.5f, 74), new(3.5f, 0.5f, 76),
            new(4, 0.5f, 74), new(4.5f, 0.5f, 79), new(5, 0.5f, 83), new(5.5f, 0.5f, 79), new(6, 1, 74), new(7, 0.5f, 71), new(7.5f, 0.5f, 74),
            new(8, 0.5f, 72), new(8.5f, 0.5f, 76), new(9, 0.5f, 81), new(9.5f, 0.5f, 76), new(10, 1, 84), new(11, 0.5f, 83), new(11.5f, 0.5f, 81),
            new(12, 1, 81), new(13, 0.5f, 79), new(13.5f, 0.5f, 77), new(14, 1, 76), new(15, 1, 74),
            new(16, 0.5f, 76), new(16.5f, 0.5f, 79), new(17, 0.5f, 84), new(17.5f, 0.5f, 79), new(18, 1, 76), new(19, 0.5f, 74), new(19.5f, 0.5f, 76),
            new(20, 0.5f, 74), new(20.5f, 0.5f, 79), new(21, 0.5f, 83), new(21.5f, 0.5f, 79), new(22, 1, 74), new(23, 0.5f, 71), new(23.5f, 0.5f, 74),
            new(24, 0.5f, 77), new(24.5f, 0.5f, 81), new(25, 0.5f, 84), new(25.5f, 0.5f, 81), new(26, 0.5f, 79), new(26.5f, 0.5f, 83), new(27, 0.5f, 86), new(27.5f, 0.5f, 83),
            new(28, 1, 84), new(29, 1, 79), new(30, 1.5f, 84),
        ];

        // The tune's second time round answers its first half another way.
        Phrase[] tuneAgain =
        [
            .. tune[..26],
            new(16, 0.5f, 84), new(16.5f, 0.5f, 83), new(17, 0.5f, 84), new(17.5f, 0.5f, 88), new(18, 1, 84), new(19, 1, 79),
            new(20, 0.5f, 83), new(20.5f, 0.5f, 81), new(21, 0.5f, 83), new(21.5f, 0.5f, 86), new(22, 1, 83), new(23, 1, 79),
            new(24, 0.5f, 81), new(24.5f, 0.5f, 84), new(25, 0.5f, 81), new(25.5f, 0.5f, 77), new(26, 0.5f, 79), new(26.5f, 0.5f, 83), new(27, 1, 86),
            new(28, 1.5f, 88), new(29.5f, 0.5f, 86), new(30, 1.5f, 84),
        ];
        // Four bars, so the phrases must stay within 16 beats; a later start would sound over the
        // next section, because the Arranger adds the offset without a limit.
        Phrase[] bells =
        [
            new(0, 0.5f, 72), new(0.5f, 0.5f, 76), new(1, 2, 79), new(4, 0.5f, 72), new(4.5f, 0.5f, 76), new(5, 2, 81),
            new(8, 0.5f, 72), new(8.5f, 0.5f, 77), new(9, 2, 81), new(12, 0.5f, 74), new(12.5f, 0.5f, 79), new(13, 0.5f, 83), new(13.5f, 1.5f, 86),
        ];
        Phrase[] whistled =
        [
            new(0, 1.5f, 81), new(1.5f, 0.5f, 79), new(2, 1, 76), new(3, 1, 72), new(4, 1.5f, 77), new(5.5f, 0.5f, 76), new(6, 2, 72),
            new(8, 1, 76), new(9, 1, 79), new(10, 1, 84), new(11, 1, 83), new(12, 2, 79), new(14, 1, 74), new(15, 1, 71),
            new(16, 1.5f, 72), new(17.5f, 0.5f, 74), new(18, 1, 76), new(19, 1, 81), new(20, 1.5f, 84), new(21.5f, 0.5f, 81), new(22, 2, 77),
            new(24, 1, 74), new(25, 1, 77), new(26, 1, 81), new(27, 1, 84), new(28, 1.5f, 83), new(29.5f, 0.5f, 81), new(30, 1.5f, 79),
        ];
        Phrase[] low =
        [
            new(0, 2, 62), new(2, 1, 65), new(3, 1, 69), new(4, 2, 67), new(6, 2, 64),
            new(8, 1, 65), new(9, 1, 69), new(10, 2, 72), new(12, 1, 71), new(13, 1, 67), new(14, 1.5f, 74),
        ];

        // After each melody come the groove, which Bar and Drums switch on, and the lead voice for
        // Lead. The third and fourth sections share groove 2 and differ in chords, melody and
        // voice. The bar counts set the loop's length: 4 + 8 + 8 + 8 + 4 = 32 bars of 2 s make 64
        // s.
        return Arranger.Write(Beat, 4, 0.58f, 100, new MenuTune(),
            new TuneSection([c, am, f, g], bells, 0, Bell),
            new TuneSection([c, g, am, f, c, g, f, c], tune, 1, Square, Fill: true),
            new TuneSection([am, f, c, g, am, f, dm, g], whistled, 2, Whistle, Fill: true),
            new TuneSection([c, g, am, f, c, g, f, c], tuneAgain, 2, Bright, Fill: true),
            new TuneSection([dm, em, f, g7], low, 3, Low, Fill: true));
    }

    public void Bar(Score score, float beat, float[] chord, TuneSection section, int bar, bool fill)
    {
        var groove = section.Groove;
        var root = chord[0];
        switch (groove)
        {
            case 0:
                score.Note(beat, 3.6f, root, Waveform.Triangle, 0.45f, Envelope.Hit(0.01f, 1.4f));
                break;
            case 1:
                for (var half = 0; half < 4; half += 2)
                {
                    // Root on beats 0 and 2, its octave on 1 and 3: a root of 48 plays 48, 60, 48,
                    // 60. The octave lasts half as long, which gives the line its bounce.
                    score.Note(beat + half, 0.9f, root, Waveform.Triangle, 0.55f, Envelope.Hit(0.004f, 1.2f));
                    score.Note(beat + half + 1, 0.45f, root + 12, Waveform.Triangle, 0.4f, Envelope.Hit(0.004f, 1.5f));
                }

                break;
            case 2:
                // Semitones above the root for the eight eighths of a bar. A root of 45 plays 45,
                // 57, 52, 57, 45, 57, 52, 55, with the notes on the beat louder than those
                // between.
                float[] bounce = [0, 12, 7, 12, 0, 12, 7, 10];
                for (var e = 0; e < bounce.Length; e++)
                {
                    score.Note(beat + (e * 0.5f), 0.45f, root + bounce[e], Waveform.Triangle, e % 2 == 0 ? 0.5f : 0.36f, Envelope.Hit(0.003f, 1.6f));
                }

                break;
            default:
                score.Note(beat, 1.9f, root, Waveform.Sine, 0.3f, Envelope.Held(0.02f, 0.3f));
                score.Note(beat + 2, 1.9f, root + 7, Waveform.Sine, 0.24f, Envelope.Held(0.02f, 0.3f));
                break;
        }

        // Starts at 1 because the bass has already played the root at index 0.
        for (var n = 1; n < chord.Length; n++)
        {
            if (groove == 3)
            {
                score.Note(beat, 3.9f, chord[n], Waveform.Triangle, 0.06f, Envelope.Held(0.3f, 0.6f), 1200f);
                // The held chord lasts nearly the whole bar, so groove 3 skips the short stabs
                // below.
                continue;
            }

            // Groove 0 stabs at 1.5 and 3.5 beats; grooves 1 and 2 stab on all four off-beats, 0.5
            // to 3.5.
            for (var off = groove == 0 ? 1.5f : 0.5f; off < 4f; off += groove == 0 ? 2f : 1f)
            {
                score.Note(beat + off, 0.35f, chord[n], Waveform.Square, groove == 0 ? 0.05f : 0.07f, Envelope.Hit(0.003f, 2f), 1800f);
            }

            if (groove == 2)
            {
                // Spreads the upper voices over beats 0, 1 and 2, two octaves up: the C chord
                // sparkles 84, 88, 91.
                score.Note(beat + n - 1, 0.4f, chord[n] + 24, Waveform.Sine, 0.035f, Envelope.Hit(0.001f, 3f));
            }
        }

        // The crash marks the first bar of a section, except in the intro with its groove 0. A
        // fill shortens the drums alone to two beats; bass and chords above have already been
        // written for the full bar.
        Drums(score, beat, groove, bar == 0 && groove > 0, fill ? 2 : 4);
        if (fill)
        {
            Fill(score, beat + 2);
        }
    }

    public void Lead(Score score, float beat, float beats, float note, int lead)
    {
        switch (lead)
        {
            case Bell:
                score.Note(beat, beats, note, Waveform.Sine, 0.22f, Envelope.Hit(0.002f, 2.2f));
                score.Note(beat, beats * 0.5f, note + 24, Waveform.Sine, 0.05f, Envelope.Hit(0.001f, 3f));
                break;
            case Whistle:
                // The sounding length is cut to 95% so that neighbouring notes stay apart, and a
                // quiet octave below gives the thin sine some body.
                score.Note(beat, beats * 0.95f, note, Waveform.Sine, 0.24f, Envelope.Held(0.03f, 0.1f), vibrato: 0.3f);
                score.Note(beat, beats * 0.95f, note - 12, Waveform.Triangle, 0.05f, Envelope.Held(0.03f, 0.1f));
                break;
            case Low:
                score.Note(beat, beats * 0.95f, note, Waveform.Triangle, 0.3f, Envelope.Hit(0.005f, 1f), 1800f);
                break;
            default:
                // Square and Bright share this voice, as would any lead number without a case;
                // Bright then adds a short octave above.
                score.Note(beat, beats * 0.9f, note, Waveform.Square, 0.2f, Envelope.Hit(0.006f, 0.9f), 2600f, 0.15f);
                score.Note(beat, beats * 0.9f, note - 12, Waveform.Sine, 0.1f, Envelope.Hit(0.006f, 1.2f));
                if (lead == Bright)
                {
                    score.Note(beat, beats * 0.6f, note + 12, Waveform.Sine, 0.06f, Envelope.Hit(0.003f, 1.8f));
                }

                break;
        }
    }

    /// <summary>
    /// Writes the first beats of a bar's drums, four normally and two before a fill. The beat
    /// argument counts from the start of the score, while the crash and the hits are placed in
    /// seconds.
    /// </summary>
    private static void Drums(Score score, float beat, int groove, bool crash, int beats)
    {
        var b = Beat;
        if (crash)
        {
            score.Noise(beat * b, 1.2f, FilterKind.HighPass, 6000f, 4000f, 0.16f, Envelope.Hit(0.002f, 2.5f));
        }

        for (var q = 0; q < beats; q++)
        {
            // For a bar at beat 16, q = 1 falls at 8.5 s and its off-beat at 8.75 s.
            var at = (beat + q) * b;
            var offbeat = at + (b * 0.5f);
            switch (groove)
            {
                case 0:
                    if (q == 0)
                    {
                        score.Tone(at, 0.16f, 150f, 45f, Waveform.Sine, 0.35f, Envelope.Hit(0.001f, 2.5f));
                    }

                    score.Noise(offbeat, 0.04f, FilterKind.HighPass, 7000f, 7000f, 0.08f, Envelope.Hit(0.001f, 2f));
                    break;
                case 3:
                    if (q == 0)
                    {
                        score.Tone(at, 0.2f, 140f, 42f, Waveform.Sine, 0.55f, Envelope.Hit(0.001f, 2.2f));
                    }

                    // One tick in the middle of the bar, in place of snares on beats 1 and 3, is
                    // what makes the bridge feel half as fast. A fill bar ends before reaching it.
                    if (q == 2)
                    {
                        score.Tone(at, 0.05f, 900f, 820f, Waveform.Triangle, 0.14f, Envelope.Hit(0.0005f, 4f));
                    }

                    score.Noise(at, 0.05f, FilterKind.HighPass, 6000f, 7000f, 0.04f, Envelope.Hit(0.004f, 2f));
                    score.Noise(offbeat, 0.05f, FilterKind.HighPass, 6000f, 7000f, 0.06f, Envelope.Hit(0.004f, 2f));
                    break;
                default:
                    // Kick on beats 0 and 2, snare on 1 and 3.
                    if (q % 2 == 0)
                    {
                        score.Tone(at, 0.16f, 150f, 45f, Waveform.Sine, 0.55f, Envelope.Hit(0.001f, 2.5f));
                    }
                    else
                    {
                        Snare(score, at, 0.35f);
                        if (groove == 2)
                        {
                            // Starting 12 ms after the snare, the second burst is heard as a
                            // thicker single hit and not as a separate one.
                            score.Noise(at + 0.012f, 0.1f, FilterKind.BandPass, 1500f, 1200f, 0.2f, Envelope.Hit(0.001f, 3f), 0.9f);
                        }
                    }

                    score.Noise(offbeat, 0.04f, FilterKind.HighPass, 7000f, 7000f, 0.12f, Envelope.Hit(0.001f, 2f));
                    if (groove == 2)
                    {
                        // With the off-beat hat above, these two fill in the sixteenths, leaving
                        // the beat itself to kick and snare.
                        score.Noise(at + (b * 0.25f), 0.03f, FilterKind.HighPass, 8000f, 8000f, 0.05f, Envelope.Hit(0.001f, 2f));
                        score.Noise(at + (b * 0.75f), 0.03f, FilterKind.HighPass, 8000f, 8000f, 0.05f, Envelope.Hit(0.001f, 2f));
                        // An extra, softer kick at 2.5 beats pushes towards the snare on beat 3; a
                        // fill bar has no beat 2 here and so no push.
                        if (q == 2)
                        {
                            score.Tone(offbeat, 0.14f, 150f, 45f, Waveform.Sine, 0.35f, Envelope.Hit(0.001f, 2.5f));
                        }
                    }

                    break;
            }
        }
    }

    /// <summary>Two beats of rising snare sixteenths over falling toms, into the next section.</summary>
    private static void Fill(Score score, float beat)
    {
        for (var i = 0; i < 8; i++)
        {
            var at = (beat + (i * 0.25f)) * Beat;
            // Eight steps of a quarter beat cover exactly the two beats left free by Drums, the
            // snare growing from 0.14 to 0.385.
            Snare(score, at, 0.14f + (i * 0.035f));
            if (i % 2 == 0)
            {
                // The toms sound on even steps, at 260, 220, 180 and 140 Hz, and each one drops to
                // 70% of its pitch: the first falls from 260 to 182 Hz.
                var f = 260f - (i * 20f);
                score.Tone(at, 0.2f, f, f * 0.7f, Waveform.Sine, 0.4f, Envelope.Hit(0.001f, 2f));
            }
        }
    }

    private static void Snare(Score score, float at, float volume)
    {
        // Noise makes the rattle and the falling tone below the drum's body. Both scale with
        // volume, so the balance holds as Fill gets louder: 0.35 gives a tone of 0.21.
        score.Noise(at, 0.14f, FilterKind.BandPass, 2000f, 1500f, volume, Envelope.Hit(0.001f, 3f), 0.8f);
        score.Tone(at, 0.08f, 200f, 160f, Waveform.Triangle, volume * 0.6f, Envelope.Hit(0.001f, 2f));
    }
}

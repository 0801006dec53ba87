/*
 * Composes a looping score built on broken marimba chords. Compose lays out chords, melodies and
 * sections, and Arranger.Write walks them, calling Bar for a section's bars and then Lead for its
 * melody notes. Bar picks its bass and marimba pattern by the section's groove, then has
 * Percussion add the drums and, in a section's last bar if it asks for one, Fill add a run. Note
 * and Marimba take positions in beats, while Noise and Tone take seconds, hence the
 * multiplications by Beat.
 */
namespace Grillvale.Desktop.Sound.Tunes;

/// <summary>
/// The lighter in-game tune in F at 120 beats a minute, 36 bars (72 s), to cook by: marimba
/// arpeggios over a soft bass and a shaker; a flute tune, a clarinet answer in G minor with a
/// light kick, the tune again on vibraphone, and a calm half-time bridge that winds back.
/// </summary>
internal sealed class GameTune : ITuneBand
{
    /// <summary>
    /// Seconds per beat, 60 / 120; also given to the Arranger, so both ways of placing sounds share
    /// one tempo.
    /// </summary>
    private const float Beat = 0.5f;
    private const int Flute = 0;
    private const int Clarinet = 1;
    private const int Vibes = 2;
    private const int Low = 3;

    private GameTune()
    {
    }

    public static Score Compose()
    {
        // Index 0 is the bass root and 1 to 3 the upper voices, as semitone numbers. The marimba
        // patterns index up to 3, so a chord needs four entries.
        float[] f = [41, 65, 69, 72];
        float[] dm = [38, 62, 65, 69];
        float[] bb = [46, 62, 65, 70];
        float[] c = [48, 64, 67, 72];
        float[] gm = [43, 62, 67, 70];
        float[] am = [45, 64, 69, 72];
        float[] c7 = [48, 64, 67, 70];
        // Start beats count from the section's start. The rests at beats 0, 8 and 16 last two
        // beats each, and the pickups in vibes fit exactly into them, so moving a note here into a
        // rest would make the two collide.
        Phrase[] tune =
        [
            new(2, 0.5f, 81), new(2.5f, 0.5f, 84), new(3, 1, 86), new(4, 1.5f, 84), new(6, 0.5f, 81), new(6.5f, 0.5f, 77), new(7, 1, 81),
            new(10, 0.5f, 82), new(10.5f, 0.5f, 81), new(11, 1, 79), new(12, 1.5f, 77), new(14, 1, 76), new(15, 1, 79),
            new(18, 0.5f, 81), new(18.5f, 0.5f, 84), new(19, 1, 86), new(20, 1.5f, 84), new(22, 0.5f, 81), new(22.5f, 0.5f, 77), new(23, 1, 81),
            new(24, 1, 82), new(25, 1, 81), new(26, 1, 79), new(27, 1, 76), new(28, 2.5f, 77),
        ];
        Phrase[] answer =
        [
            new(0, 1, 70), new(1, 1, 74), new(2, 2, 77), new(4, 1, 76), new(5, 1, 72), new(6, 1.5f, 79), new(7.5f, 0.5f, 76),
            new(8, 1, 76), new(9, 1, 72), new(10, 2, 69), new(12, 1, 74), new(13, 1, 77), new(14, 1, 81), new(15, 1, 79),
            new(16, 1.5f, 79), new(17.5f, 0.5f, 77), new(18, 2, 74), new(20, 1, 76), new(21, 1, 79), new(22, 1, 82), new(23, 1, 84),
            new(24, 2, 81), new(26, 1, 77), new(27, 1, 72), new(28, 1, 76), new(29, 1, 79), new(30, 1.5f, 84),
        ];

        // On vibraphone the tune's rests get pickups of their own.
        Phrase[] vibes = [new(0, 1, 77), new(1, 1, 79), new(8, 1, 74), new(9, 1, 77), new(16, 1, 77), new(17, 1, 79), .. tune];
        Phrase[] low =
        [
            new(0, 3, 65), new(3, 1, 67), new(4, 2, 69), new(6, 2, 65), new(8, 3, 64), new(11, 1, 65), new(12, 4, 67),
            new(16, 3, 62), new(19, 1, 65), new(20, 2, 70), new(22, 2, 69), new(24, 2, 67), new(26, 2, 64), new(28, 2, 67), new(30, 1.5f, 70),
        ];

        // The numbers after each melody are the groove, read by Bar, and the lead voice, read by
        // Lead. The Arranger sums the bars for the loop's length: 4 + 8 + 8 + 8 + 8 = 36 bars of 2
        // s make 72 s.
        return Arranger.Write(Beat, 4, 0.51f, 200, new GameTune(),
            new TuneSection([f, dm, bb, c], [], 0, Flute),
            new TuneSection([f, dm, bb, c, f, dm, c, f], tune, 1, Flute, Fill: true),
            new TuneSection([gm, c, am, dm, gm, c, f, c], answer, 2, Clarinet, Fill: true),
            new TuneSection([f, dm, bb, c, f, dm, c, f], vibes, 2, Vibes, Fill: true),
            new TuneSection([bb, bb, am, am, gm, gm, c, c7], low, 3, Low, Fill: true));
    }

    public void Bar(Score score, float beat, float[] chord, TuneSection section, int bar, bool fill)
    {
        var groove = section.Groove;
        var root = chord[0];
        // Marimba and percussion stop at beat 2 of a fill bar, where Fill takes over; the bass and
        // the held chords run on beneath it.
        var backing = fill ? 2 : 4;
        switch (groove)
        {
            case 0:
                score.Note(beat, 3.6f, root, Waveform.Sine, 0.28f, Envelope.Held(0.02f, 0.4f));
                for (var q = 0; q < backing; q++)
                {
                    // The modulo wraps the fourth beat back to the first upper voice: the F chord
                    // plays 65, 69, 72, 65.
                    Marimba(score, beat + q, chord[1 + (q % 3)], 0.2f);
                }

                break;
            case 3:
                score.Note(beat, 3.8f, root, Waveform.Sine, 0.28f, Envelope.Held(0.05f, 0.5f));
                foreach (var at in new[] { 0f, 1.5f, 3f })
                {
                    if (at < backing)
                    {
                        // Beats 0, 1.5 and 3 pick upper voices 1, 2 and 1, since 3 % 3 is 0 and
                        // the cast cuts 1.5 to 1. A fill bar drops the last hit.
                        Marimba(score, beat + at, chord[1 + (int)(at % 3)], 0.22f);
                    }
                }

                for (var n = 1; n < chord.Length; n++)
                {
                    score.Note(beat, 3.9f, chord[n] - 12, Waveform.Sine, 0.05f, Envelope.Held(0.4f, 0.6f));
                }

                break;
            default:
                int[] pattern = groove == 1 ? [1, 2, 3, 2] : [1, 3, 2, 3];
                for (var half = 0; half < 4; half += 2)
                {
                    if (groove == 1)
                    {
                        score.Note(beat + half, 1.6f, root, Waveform.Sine, 0.45f, Envelope.Hit(0.01f, 1.3f));
                    }
                    else
                    {
                        // The second half of the bar takes the root an octave up, so a root of 43
                        // plays 43, 50, 55, 50 with the fifths between.
                        score.Note(beat + half, 1.4f, root + (half == 2 ? 12 : 0), Waveform.Sine, 0.45f, Envelope.Hit(0.01f, 1.3f));
                        score.Note(beat + half + 1.5f, 0.45f, root + 7, Waveform.Sine, 0.32f, Envelope.Hit(0.005f, 1.5f));
                    }

                    // In a fill bar the second half fails this test at once, because 2 is not
                    // below 2.
                    for (var k = 0; k < 4 && half + (k * 0.5f) < backing; k++)
                    {
                        // Every fourth eighth jumps an octave. In a section's first bar those are
                        // the eighths at 1.5 and 2.5 beats; adding the bar number shifts them half
                        // a beat earlier in the next bar, and the pattern repeats after four bars.
                        var note = chord[pattern[k]] + ((bar + half + k) % 4 == 3 ? 12 : 0);
                        Marimba(score, beat + half + (k * 0.5f), note, 0.22f);
                    }
                }

                break;
        }

        Percussion(score, beat, groove, backing);
        if (fill)
        {
            Fill(score, beat + 2, chord);
        }
    }

    public void Lead(Score score, float beat, float beats, float note, int lead)
    {
        switch (lead)
        {
            case Clarinet:
                score.Note(beat, beats * 0.95f, note, Waveform.Square, 0.14f, Envelope.Held(0.02f, 0.1f), 1400f, 0.1f);
                break;
            case Vibes:
                score.Note(beat, beats + 0.5f, note, Waveform.Sine, 0.22f, Envelope.Hit(0.002f, 1.8f));
                score.Note(beat, beats * 0.4f, note + 24, Waveform.Sine, 0.04f, Envelope.Hit(0.001f, 3f));
                score.Note(beat, beats, note - 12, Waveform.Sine, 0.05f, Envelope.Hit(0.004f, 1.5f));
                break;
            case Low:
                score.Note(beat, beats * 0.95f, note, Waveform.Triangle, 0.26f, Envelope.Held(0.03f, 0.2f), 1500f);
                break;
            default:
                // Flute has no case of its own and is played here, as is any lead number without
                // one.
                score.Note(beat, beats * 0.95f, note, Waveform.Triangle, 0.17f, Envelope.Held(0.02f, 0.12f), vibrato: 0.12f);
                break;
        }
    }

    private static void Marimba(Score score, float beat, float note, float volume)
    {
        score.Note(beat, 0.7f, note, Waveform.Sine, volume, Envelope.Hit(0.002f, 4f));
        // Two octaves up is four times the frequency; short and at a quarter of the volume, it
        // gives the note its knock.
        score.Note(beat, 0.2f, note + 24, Waveform.Sine, volume * 0.25f, Envelope.Hit(0.001f, 4f));
    }

    private static void Percussion(Score score, float beat, int groove, int beats)
    {
        // Steps in eighths, so eighth % 4 == 0 means beats 0 and 2, and eighth % 4 == 2 means
        // beats 1 and 3. Odd eighths are the off-beats, where the shaker is louder.
        for (var eighth = 0; eighth < beats * 2; eighth++)
        {
            var at = (beat + (eighth * 0.5f)) * Beat;
            var off = eighth % 2 == 1;
            if (groove != 3 || off)
            {
                var accent = off ? 0.08f : 0.045f;
                score.Noise(at, 0.05f, FilterKind.HighPass, 6000f, 8000f, groove == 0 ? accent * 0.7f : accent, Envelope.Hit(0.004f, 2f));
            }

            if (groove is 1 or 2 && eighth % 4 == 2)
            {
                score.Tone(at, 0.05f, 820f, 760f, Waveform.Triangle, 0.08f, Envelope.Hit(0.001f, 3f));
            }

            if (groove == 2 && eighth % 4 == 0)
            {
                score.Tone(at, 0.14f, 120f, 50f, Waveform.Sine, 0.35f, Envelope.Hit(0.001f, 2.5f));
            }

            if (groove == 2 && eighth % 4 == 2)
            {
                score.Noise(at, 0.1f, FilterKind.BandPass, 1800f, 1400f, 0.14f, Envelope.Hit(0.001f, 3f), 0.9f);
            }
        }
    }

    /// <summary>A marimba run up the chord and rising wood ticks, two beats into the next section.</summary>
    private static void Fill(Score score, float beat, float[] chord)
    {
        for (var i = 0; i < 8; i++)
        {
            var at = beat + (i * 0.25f);
            // The integer division i / 3 lifts the run an octave after each three notes: the F
            // chord climbs 65, 69, 72, 77, 81, 84, 89, 93. The volume grows from 0.14 to 0.21 on
            // the way.
            Marimba(score, at, chord[1 + (i % 3)] + (12 * (i / 3)), 0.14f + (i * 0.01f));
            var tick = 700f + (i * 60f);
            score.Tone(at * Beat, 0.05f, tick, tick * 0.92f, Waveform.Triangle, 0.06f + (i * 0.008f), Envelope.Hit(0.001f, 3f));
        }
    }
}

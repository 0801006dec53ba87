/*
 * Writes one tune into a Score. Compose lays out chords and melodies as sections and hands them to
 * Arranger.Write with an instance of the class, which acts as the band: Bar writes the backing of
 * one bar and Lead voices one melody note. Riff and Arpeggios only build melody data, while
 * StopTime, Kick and Snare add to the score. The instance holds no state, so what sounds depends
 * on the arguments alone. Score.Note is given positions in beats, but Tone and Noise are given
 * seconds, hence the multiplications by Beat.
 */
namespace Grillvale.Desktop.Sound.Tunes;

/// <summary>
/// Quick Tap's tune in G at 132 beats a minute, 36 bars (about 65 s), to keep the fingers
/// moving: a hi-hat intro, the pizzicato riff over a bouncing bass, a chiptune arpeggio part
/// with sixteenth hats, the riff again doubled an octave up, a stop-time bridge with claps and a
/// rising sweep, and a two-bar turnaround.
/// </summary>
internal sealed class QuickTapTune : ITuneBand
{
    /// <summary>
    /// Seconds per beat, about 0.4545; a sixteenth, a quarter of it, lasts about 0.114 s.
    /// </summary>
    private const float Beat = 60f / 132f;
    /// <summary>
    /// These four values pick the voice in Lead. Pizzicato and Doubled share its default branch and
    /// differ there only in the loudness of the upper octave.
    /// </summary>
    private const int Pizzicato = 0;
    private const int Chip = 1;
    private const int Doubled = 2;
    private const int Whistle = 3;

    private QuickTapTune()
    {
    }

    public static Score Compose()
    {
        // Index 0 is the bass note and indexes 1 to 3 the upper notes. Bar and Arpeggios rely on
        // that order, so a new chord must keep it.
        float[] g = [43, 67, 71, 74];
        float[] em = [40, 67, 71, 76];
        float[] c = [36, 67, 72, 76];
        float[] d = [38, 66, 69, 74];
        float[] am = [45, 69, 72, 76];
        float[] bm = [47, 66, 71, 74];
        float[] d7 = [38, 66, 69, 72];
        float[][] verse = [g, em, c, d, g, em, c, d];
        float[][] chip = [c, d, bm, em, c, d, am, d7];
        // Starts count from the section's first beat. The last note ends at 20 + 3.5 = 23.5,
        // inside the bridge's 6 bars of 4 beats.
        Phrase[] whistled =
        [
            new(0, 3, 76), new(4, 3, 72), new(8, 3, 79), new(12, 3, 76), new(16, 2, 78), new(18, 2, 81), new(20, 3.5f, 78),
        ];

        // The sections hold 4 + 8 + 8 + 8 + 6 + 2 = 36 bars. The count given to Riff must match
        // its section's number of chords, and Arpeggios gets the same chord array as its section
        // so that melody and backing agree.
        return Arranger.Write(Beat, 4, 0.51f, 64, new QuickTapTune(),
            new TuneSection([g, em, c, d], [], 0, Pizzicato),
            new TuneSection(verse, Riff(8, last: 74), 1, Pizzicato, Fill: true),
            new TuneSection(chip, Arpeggios(chip), 2, Chip, Fill: true),
            new TuneSection(verse, Riff(8, last: 79), 2, Doubled, Fill: true),
            new TuneSection([am, am, c, c, d, d], whistled, 3, Whistle),
            new TuneSection([g, d], Riff(2, last: 74), 1, Pizzicato, Fill: true));
    }

    public void Bar(Score score, float beat, float[] chord, TuneSection section, int bar, bool fill)
    {
        var groove = section.Groove;
        // A fill takes over the last two beats, so the normal backing stops after beat 2 of the
        // bar.
        var backing = fill ? 2 : 4;
        // The bridge leaves before the fill code below, so a Fill flag on a groove 3 section would
        // add nothing.
        if (groove == 3)
        {
            StopTime(score, beat, chord, bar, section.Bars.Length);
            return;
        }

        for (var q = 0; q < backing; q++)
        {
            // The bass bounces between the root and the note 7 semitones above: for G, 43, 50, 43,
            // 50.
            var bass = chord[0] + (q % 2 == 1 ? 7 : 0);
            // The lightest groove skips odd beats entirely, off-beat chord included, leaving bass
            // on 0 and 2 and chords on 0.5 and 2.5.
            if (groove == 0 && q % 2 == 1)
            {
                continue;
            }

            score.Note(beat + q, 0.45f, bass, Waveform.Triangle, 0.5f, Envelope.Hit(0.003f, 1.6f));
            if (groove == 2)
            {
                score.Note(beat + q + 0.5f, 0.2f, bass + 12, Waveform.Triangle, 0.28f, Envelope.Hit(0.002f, 2f));
            }

            for (var n = 1; n < chord.Length; n++)
            {
                score.Note(beat + q + 0.5f, 0.22f, chord[n], Waveform.Square, groove == 0 ? 0.035f : 0.05f, Envelope.Hit(0.002f, 2.5f), 2200f);
            }
        }

        for (var eighth = 0; eighth < backing * 2; eighth++)
        {
            // Noise, Kick and Snare take seconds, so the position in beats is converted here.
            var at = (beat + (eighth * 0.5f)) * Beat;
            // True for eighths 2 and 6, which are beats 1 and 3 counted from 0; those hats ring
            // longer and louder.
            var open = eighth % 4 == 2;
            score.Noise(at, open ? 0.09f : 0.035f, FilterKind.HighPass, 7000f, 8000f, open ? 0.1f : 0.06f, Envelope.Hit(0.001f, 2f));
            if (groove == 2)
            {
                score.Noise(at + (Beat * 0.25f), 0.025f, FilterKind.HighPass, 8000f, 9000f, 0.04f, Envelope.Hit(0.001f, 2f));
            }

            // Kicks fall on beats 0 and 2.5, plus 1.5 in groove 2. In a fill bar the loop ends at
            // eighth 3, so the kick at 2.5 and the snare below drop out.
            if (groove > 0 && (eighth % 8 == 0 || eighth % 8 == 5 || (groove == 2 && eighth % 8 == 3)))
            {
                Kick(score, at, 0.6f);
            }

            if (groove > 0 && eighth % 8 == 4)
            {
                Snare(score, at, 0.3f);
            }
        }

        if (fill)
        {
            // Eight sixteenths cover beats 2 to 3.75, with the snare growing from 0.12 to 0.33.
            for (var i = 0; i < 8; i++)
            {
                var at = (beat + 2 + (i * 0.25f)) * Beat;
                Snare(score, at, 0.12f + (i * 0.03f));
                // Every second sixteenth adds a falling tone, starting lower as the fill goes on:
                // 275, 225, 175, then 125 Hz.
                if (i % 2 == 1)
                {
                    score.Tone(at, 0.15f, 300f - (i * 25f), 200f - (i * 18f), Waveform.Sine, 0.35f, Envelope.Hit(0.001f, 2f));
                }
            }
        }
    }

    public void Lead(Score score, float beat, float beats, float note, int lead)
    {
        switch (lead)
        {
            case Chip:
                score.Note(beat, beats * 0.8f, note, Waveform.Square, 0.12f, Envelope.Hit(0.002f, 1.2f), 3200f);
                break;
            case Whistle:
                score.Note(beat, beats, note, Waveform.Sine, 0.22f, Envelope.Held(0.05f, 0.4f), vibrato: 0.3f);
                score.Note(beat, beats, note - 12, Waveform.Triangle, 0.06f, Envelope.Held(0.05f, 0.4f));
                break;
            default:
                score.Note(beat, beats, note, Waveform.Triangle, 0.22f, Envelope.Hit(0.002f, 2.2f));
                score.Note(beat, beats * 0.7f, note + 12, Waveform.Sine, lead == Doubled ? 0.14f : 0.07f, Envelope.Hit(0.001f, 3f));
                break;
        }
    }

    /// <summary>The riff and its answer, bar by bar; every fourth bar breathes, the last ends on <paramref name="last"/>.</summary>
    private static Phrase[] Riff(int bars, float last)
    {
        (float At, float Note)[] riff = [(0, 79), (0.5f, 83), (1, 86), (1.75f, 83), (2.5f, 81), (3, 79)];
        (float At, float Note)[] answer = [(0, 76), (0.5f, 79), (1, 84), (1.75f, 83), (2.5f, 81), (3, 78)];
        var notes = new List<Phrase>();
        for (var bar = 0; bar < bars; bar++)
        {
            foreach (var (at, note) in bar % 2 == 0 ? riff : answer)
            {
                // Drops the notes at 2.5 and 3. With 8 bars this thins bars 3 and 7; with 2 bars
                // only the last, which needs the room for the closing note.
                if ((bar % 4 == 3 || bar == bars - 1) && at > 2f)
                {
                    continue;
                }

                notes.Add(new Phrase((bar * 4f) + at, 0.3f, note));
            }
        }

        // Lands on beat 2.5 of the last bar, in the gap left above: 30.5 for 8 bars, 6.5 for 2.
        notes.Add(new Phrase((bars * 4f) - 1.5f, 0.6f, last));
        return [.. notes];
    }

    /// <summary>Chord tones in a skipping rhythm, up one bar and down the next.</summary>
    private static Phrase[] Arpeggios(float[][] bars)
    {
        // Beats 2 and 3.5 are left out, which makes the skip. Each tone array below needs one
        // entry per start listed here.
        float[] rhythm = [0, 0.5f, 1, 1.5f, 2.5f, 3];
        var notes = new List<Phrase>();
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var chord = bars[bar];
            // Needs a chord of at least four notes. For C, [36, 67, 72, 76], it gives 67, 72, 76,
            // 79, 76, 72.
            float[] up = [chord[1], chord[2], chord[3], chord[1] + 12, chord[3], chord[2]];
            float[] down = [chord[1] + 12, chord[3], chord[2], chord[1], chord[2], chord[3]];
            var tones = bar % 2 == 0 ? up : down;
            for (var i = 0; i < rhythm.Length; i++)
            {
                // The last note starts on beat 3 and is held to 3.9, filling the bar's end without
                // reaching the next one.
                notes.Add(new Phrase((bar * 4f) + rhythm[i], i == rhythm.Length - 1 ? 0.9f : 0.4f, tones[i]));
            }
        }

        return [.. notes];
    }

    /// <summary>The bridge: the band hits together and stops, claps fill the gaps, a sweep rises in its last two bars.</summary>
    private static void StopTime(Score score, float beat, float[] chord, int bar, int bars)
    {
        // The chord hits sit on beats 0 and 1.5, leaving the rest of the bar open for the claps at
        // 2.5 and 3.
        foreach (var hit in new[] { 0f, 1.5f })
        {
            Kick(score, (beat + hit) * Beat, 0.55f);
            score.Note(beat + hit, 0.4f, chord[0], Waveform.Triangle, 0.5f, Envelope.Hit(0.003f, 1.6f));
            for (var n = 1; n < chord.Length; n++)
            {
                score.Note(beat + hit, 0.35f, chord[n], Waveform.Square, 0.06f, Envelope.Hit(0.002f, 2f), 2200f);
            }
        }

        foreach (var clap in new[] { 2.5f, 3f })
        {
            var at = (beat + clap) * Beat;
            score.Noise(at, 0.1f, FilterKind.BandPass, 1500f, 1200f, 0.28f, Envelope.Hit(0.001f, 3f), 0.9f);
            // A second, softer burst 15 ms later thickens the clap; the offset is in seconds, so
            // it does not change with the tempo.
            score.Noise(at + 0.015f, 0.1f, FilterKind.BandPass, 1400f, 1100f, 0.2f, Envelope.Hit(0.001f, 3f), 0.9f);
        }

        // Compares with the section's length, so bar must count from the section's start. With 6
        // bars this is bar 4, and the 8 beat sweep ends with the section; a one-bar section would
        // get no sweep.
        if (bar == bars - 2)
        {
            score.Noise(beat * Beat, 8 * Beat, FilterKind.BandPass, 1200f, 9000f, 0.12f, new Envelope(7.5f * Beat, 0f, 0.1f), 1.5f);
        }
    }

    private static void Kick(Score score, float at, float volume) =>
        score.Tone(at, 0.15f, 140f, 48f, Waveform.Sine, volume, Envelope.Hit(0.001f, 2.5f));

    private static void Snare(Score score, float at, float volume) =>
        score.Noise(at, 0.13f, FilterKind.BandPass, 2200f, 1500f, volume, Envelope.Hit(0.001f, 3f), 0.8f);
}

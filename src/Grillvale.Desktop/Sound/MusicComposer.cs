/*
 * Mixes two 16-second loops from hand-written chord and tune tables. Each composing method creates
 * its own SoundBuffer and seeded Synth, then layers chords, melody and percussion by adding
 * samples, so volumes matter only relative to one another until SoundLibrary scales the result
 * through ToPcm. Chords and melody are placed in beats and pass through Voice, which converts to
 * seconds and trims at the loop end; percussion calls the Synth directly in seconds and has to fit
 * by itself. Noise draws on the Synth's running state, so reordering noise calls changes the exact
 * samples.
 */
namespace Grillvale.Desktop.Sound;

/// <summary>
/// The two looping tunes, 8 bars of 4/4 at 120 beats a minute (16 s each). Every note ends
/// before the loop does, so the loop joins at silence and restarts without a click.
/// </summary>
internal static class MusicComposer
{
    private const float Beat = 0.5f;
    /// <summary>
    /// Sets the loop length and the percussion count, but the chord and tune tables are written out
    /// for 32 beats. With more bars the extra ones would hold percussion alone.
    /// </summary>
    private const int Bars = 8;
    private const float Length = Bars * 4 * Beat;

    // Chord tones as MIDI notes, bass note first.
    private static float[] C => [48, 60, 64, 67];
    private static float[] G => [43, 59, 62, 67];
    private static float[] Am => [45, 60, 64, 69];
    private static float[] F => [41, 60, 65, 69];
    /// <summary>
    /// The F chord with its lowest upper note raised an octave (60 to 72); CHigh does the same to
    /// C.
    /// </summary>
    private static float[] FHigh => [41, 65, 69, 72];
    private static float[] Dm => [38, 62, 65, 69];
    private static float[] Bb => [46, 62, 65, 70];
    private static float[] CHigh => [48, 64, 67, 72];

    /// <summary>The cheerful menu tune in C: bouncing bass, off-beat chords, a skipping lead and a light beat.</summary>
    public static SoundBuffer MenuMusic()
    {
        var b = new SoundBuffer(Length);
        var s = new Synth(100);
        // One chord per half bar: 16 entries of 2 beats fill the 32 beats.
        float[][] halves = [C, C, G, G, Am, Am, F, F, C, C, G, G, F, G, C, C];
        for (var h = 0; h < halves.Length; h++)
        {
            var chord = halves[h];
            var at = h * 2f;
            Play(b, s, at, 0.9f, chord[0], Waveform.Triangle, 0.55f, Envelope.Hit(0.004f, 1.2f));
            Play(b, s, at + 1f, 0.45f, chord[0] + 12, Waveform.Triangle, 0.4f, Envelope.Hit(0.004f, 1.5f));
            foreach (var offbeat in new[] { 0.5f, 1.5f })
            {
                // Starts at 1 because index 0 is the bass note, already played on the beat.
                for (var n = 1; n < chord.Length; n++)
                {
                    Play(b, s, at + offbeat, 0.35f, chord[n], Waveform.Square, 0.07f, Envelope.Hit(0.003f, 2f), 1800f);
                }
            }
        }

        (float At, float Beats, float Note)[] phrase =
        [
            (0, 0.5f, 76), (0.5f, 0.5f, 79), (1, 0.5f, 84), (1.5f, 0.5f, 79), (2, 1, 76), (3, 0.5f, 74), (3.5f, 0.5f, 76),
            (4, 0.5f, 74), (4.5f, 0.5f, 79), (5, 0.5f, 83), (5.5f, 0.5f, 79), (6, 1, 74), (7, 0.5f, 71), (7.5f, 0.5f, 74),
            (8, 0.5f, 72), (8.5f, 0.5f, 76), (9, 0.5f, 81), (9.5f, 0.5f, 76), (10, 1, 84), (11, 0.5f, 83), (11.5f, 0.5f, 81),
            (12, 1, 81), (13, 0.5f, 79), (13.5f, 0.5f, 77), (14, 1, 76), (15, 1, 74),
        ];
        (float At, float Beats, float Note)[] ending =
        [
            (24, 0.5f, 77), (24.5f, 0.5f, 81), (25, 0.5f, 84), (25.5f, 0.5f, 81), (26, 0.5f, 79), (26.5f, 0.5f, 83), (27, 0.5f, 86), (27.5f, 0.5f, 83),
            (28, 1, 84), (29, 1, 79), (30, 1.5f, 84),
        ];
        foreach (var (at, beats, note) in phrase)
        {
            Lead(b, s, at, beats, note);
            // The tune covers beats 0 to 16; its first 8 beats return at 16 to 24, and the ending
            // fills 24 to 32.
            if (at < 8)
            {
                Lead(b, s, at + 16, beats, note);
            }
        }

        foreach (var (at, beats, note) in ending)
        {
            Lead(b, s, at, beats, note);
        }

        for (var beat = 0; beat < Bars * 4; beat++)
        {
            var at = beat * Beat;
            if (beat % 2 == 0)
            {
                s.Tone(b, at, 0.16f, 150f, 45f, Waveform.Sine, 0.55f, Envelope.Hit(0.001f, 2.5f));
            }
            else
            {
                s.Noise(b, at, 0.14f, FilterKind.BandPass, 2000f, 1500f, 0.35f, Envelope.Hit(0.001f, 3f), 0.8f);
                s.Tone(b, at, 0.08f, 200f, 160f, Waveform.Triangle, 0.2f, Envelope.Hit(0.001f, 2f));
            }

            // Halfway between beats; the last one starts at 15.75 s and ends at 15.79 s, inside
            // the loop.
            s.Noise(b, at + (Beat * 0.5f), 0.04f, FilterKind.HighPass, 7000f, 7000f, 0.12f, Envelope.Hit(0.001f, 2f));
        }

        return b;
    }

    /// <summary>The lighter in-game tune in F: marimba arpeggios, a soft bass and a shaker, a sparse tune on top.</summary>
    public static SoundBuffer GameMusic()
    {
        var b = new SoundBuffer(Length);
        var s = new Synth(200);
        float[][] halves = [FHigh, FHigh, Dm, Dm, Bb, Bb, CHigh, CHigh, FHigh, FHigh, Dm, Dm, Bb, CHigh, FHigh, FHigh];
        // Indices into the chord's upper notes, up and back down, leaving out the bass at 0.
        int[] pattern = [1, 2, 3, 2];
        for (var h = 0; h < halves.Length; h++)
        {
            var chord = halves[h];
            var at = h * 2f;
            Play(b, s, at, 1.6f, chord[0], Waveform.Sine, 0.45f, Envelope.Hit(0.01f, 1.3f));
            for (var k = 0; k < 4; k++)
            {
                // The octave lift moves one step earlier with each half bar, so a repeated chord
                // does not repeat exactly: FHigh gives 65, 69, 72, 81 at h = 0, then 65, 69, 84,
                // 69 at h = 1.
                var note = chord[pattern[k]] + ((h + k) % 4 == 3 ? 12 : 0);
                Marimba(b, s, at + (k * 0.5f), note, 0.22f);
            }
        }

        (float At, float Beats, float Note)[] tune =
        [
            (2, 0.5f, 81), (2.5f, 0.5f, 84), (3, 1, 86), (4, 1.5f, 84), (6, 0.5f, 81), (6.5f, 0.5f, 77), (7, 1, 81),
            (10, 0.5f, 82), (10.5f, 0.5f, 81), (11, 1, 79), (12, 1.5f, 77), (14, 1, 76), (15, 1, 79),
            (18, 0.5f, 81), (18.5f, 0.5f, 84), (19, 1, 86), (20, 1.5f, 84), (22, 0.5f, 81), (22.5f, 0.5f, 77), (23, 1, 81),
            (24, 1, 82), (25, 1, 81), (26, 1, 79), (27, 1, 76), (28, 2.5f, 77),
        ];
        foreach (var (at, beats, note) in tune)
        {
            var f = Synth.Midi(note);
            Voice(b, s, at, beats * 0.95f, f, Waveform.Triangle, 0.17f, Envelope.Held(0.02f, 0.12f), vibrato: 0.12f);
        }

        for (var eighth = 0; eighth < Bars * 8; eighth++)
        {
            // Odd eighths fall between the beats and are the louder ones.
            var accent = eighth % 2 == 1 ? 0.08f : 0.045f;
            s.Noise(b, eighth * Beat * 0.5f, 0.05f, FilterKind.HighPass, 6000f, 8000f, accent, Envelope.Hit(0.004f, 2f));
            // Eighths 2, 6, 10 and so on are the second and fourth beats of a bar.
            if (eighth % 4 == 2)
            {
                s.Tone(b, eighth * Beat * 0.5f, 0.05f, 820f, 760f, Waveform.Triangle, 0.08f, Envelope.Hit(0.001f, 3f));
            }
        }

        return b;
    }

    private static void Lead(SoundBuffer b, Synth s, float at, float beats, float note)
    {
        var f = Synth.Midi(note);
        Voice(b, s, at, beats * 0.9f, f, Waveform.Square, 0.2f, Envelope.Hit(0.006f, 0.9f), 2600f, 0.15f);
        // Half the frequency is an octave below, which adds body under the filtered square.
        Voice(b, s, at, beats * 0.9f, f * 0.5f, Waveform.Sine, 0.1f, Envelope.Hit(0.006f, 1.2f));
    }

    private static void Marimba(SoundBuffer b, Synth s, float beat, float note, float volume)
    {
        var f = Synth.Midi(note);
        Voice(b, s, beat, 0.7f, f, Waveform.Sine, volume, Envelope.Hit(0.002f, 4f));
        // Four times the frequency is two octaves up; at a quarter of the volume and 0.1 s long,
        // it colours only the strike.
        Voice(b, s, beat, 0.2f, f * 4f, Waveform.Sine, volume * 0.25f, Envelope.Hit(0.001f, 4f));
    }

    private static void Play(SoundBuffer b, Synth s, float beat, float beats, float note, Waveform wave, float volume, Envelope envelope, float lowPass = 0f) =>
        Voice(b, s, beat, beats, Synth.Midi(note), wave, volume, envelope, lowPass);

    /// <summary>One note at a beat position, cut so it always ends inside the loop.</summary>
    private static void Voice(SoundBuffer b, Synth s, float beat, float beats, float freq, Waveform wave, float volume, Envelope envelope, float lowPass = 0f, float vibrato = 0f)
    {
        var start = beat * Beat;
        // The last marimba note starts at beat 31.5, or 15.75 s, and wants 0.35 s; it gets 0.24 s
        // and stops 10 ms before the loop point.
        var length = MathF.Min(beats * Beat, Length - 0.01f - start);
        // Also catches a start beyond the loop end, where the length turns negative.
        if (length <= 0.005f)
        {
            return;
        }

        // Zero means unfiltered. Otherwise the cut-off glides down to 60% over the note, such as
        // 1800 to 1080 Hz, so it darkens as it sounds.
        if (lowPass > 0f)
        {
            s.Tone(b, start, length, freq, freq, wave, volume, envelope, FilterKind.LowPass, lowPass, lowPass * 0.6f, vibratoRate: 5.5f, vibratoDepth: vibrato);
        }
        else
        {
            s.Tone(b, start, length, freq, freq, wave, volume, envelope, vibratoRate: 5.5f, vibratoDepth: vibrato);
        }
    }
}

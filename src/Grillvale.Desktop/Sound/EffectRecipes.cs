/*
 * Synthesises the interface and game-flow sounds on demand. AddTo maps sound names to delegates,
 * and setting a name that is already present replaces its recipe. Click, Plate, Wrong, Alarm,
 * Stamp and StarPop have their settings built in, while Arpeggio, Whoosh and Tick take parameters
 * so that one method serves several names. A recipe keeps no state between calls: it creates its
 * own buffer and seeded Synth, mixes its layers and returns the samples.
 */
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Sound;

/// <summary>Interface and game-flow sounds: clicks, coins, buzzers, whooshes, the alarm bell.</summary>
internal static class EffectRecipes
{
    public static void AddTo(IDictionary<string, Func<short[]>> recipes)
    {
        recipes[SoundNames.Click] = Click;
        recipes[SoundNames.Plate] = Plate;
        recipes[SoundNames.Coins1] = () => Arpeggio([88f, 95f], 0.07f, 0.3f);
        recipes[SoundNames.Coins2] = () => Arpeggio([84f, 88f, 91f, 96f], 0.06f, 0.3f);
        recipes[SoundNames.WrongChoice] = Wrong;
        recipes[SoundNames.TrayIn] = () => Whoosh(0.42f, 350f, 1800f, 21);
        // The same sweep as TrayIn with its ends swapped, so the tray leaves on a falling sound.
        recipes[SoundNames.TrayOut] = () => Whoosh(0.42f, 1800f, 350f, 22);
        recipes[SoundNames.Whoosh] = () => Whoosh(0.35f, 600f, 2600f, 23);
        recipes[SoundNames.AlarmClock] = Alarm;
        recipes[SoundNames.PropellerTick] = () => Tick(2600f, 0.04f, 24);
        recipes[SoundNames.ScoreTick] = () => Tick(2200f, 0.05f, 25);
        recipes[SoundNames.Stamp] = Stamp;
        recipes[SoundNames.StarPop] = StarPop;
    }

    /// <summary>
    /// A quick falling blip with a 12 ms hiss on its front; the steep curve of 5 makes most of the
    /// tone die early.
    /// </summary>
    private static short[] Click()
    {
        var b = new SoundBuffer(0.06f);
        var s = new Synth(20);
        s.Tone(b, 0, 0.05f, 1900f, 1100f, Waveform.Sine, 1f, Envelope.Hit(0.0005f, 5f));
        s.Noise(b, 0, 0.012f, FilterKind.HighPass, 4000f, 4000f, 0.4f, Envelope.Hit(0.0003f, 2f));
        return b.ToPcm(0.6f);
    }

    /// <summary>A ceramic clink: a few inharmonic partials ringing out over a tiny knock.</summary>
    private static short[] Plate()
    {
        var b = new SoundBuffer(0.4f);
        // Frequency, volume and length of each partial. The ratios to the lowest, about 1.53, 2.15
        // and 2.8, are not whole numbers, which gives a struck ring instead of a pitched note;
        // higher partials are quieter and die sooner.
        var s = new Synth(26);
        (float F, float V, float L)[] partials = [(2150f, 0.8f, 0.38f), (3290f, 0.5f, 0.3f), (4630f, 0.35f, 0.22f), (6020f, 0.2f, 0.15f)];
        foreach (var (f, v, l) in partials)
        {
            s.Tone(b, 0, l, f, f * 0.998f, Waveform.Sine, v, Envelope.Hit(0.0008f, 4f));
        }

        s.Noise(b, 0, 0.02f, FilterKind.BandPass, 3000f, 3000f, 0.5f, Envelope.Hit(0.0005f, 2f), 1.5f);
        return b.ToPcm(0.55f);
    }

    /// <summary>Bright notes one after another, the last one ringing longer.</summary>
    private static short[] Arpeggio(float[] notes, float step, float ring)
    {
        // The last note starts one step before step * notes.Length, so a step of silence follows
        // its ring. For Coins2 the buffer is 0.54 s and the last note runs from 0.18 s to 0.48 s.
        var b = new SoundBuffer((step * notes.Length) + ring);
        var s = new Synth(27);
        for (var i = 0; i < notes.Length; i++)
        {
            var f = Synth.Midi(notes[i]);
            // Earlier notes last 1.6 steps and so overlap the next one.
            var length = i == notes.Length - 1 ? ring : step * 1.6f;
            s.Tone(b, i * step, length, f, f, Waveform.Square, 0.5f, Envelope.Hit(0.002f, 1.6f), FilterKind.LowPass, 6000f, 3000f);
            s.Tone(b, i * step, length, f * 2f, f * 2f, Waveform.Sine, 0.25f, Envelope.Hit(0.002f, 2.5f));
        }

        return b.ToPcm(0.5f);
    }

    /// <summary>A low double buzz: two detuned squares, muffled.</summary>
    private static short[] Wrong()
    {
        var b = new SoundBuffer(0.5f);
        var s = new Synth(28);
        // Two buzzes of 0.2 s, the second at 0.22 s, leave a 20 ms gap that lets them be heard
        // apart.
        foreach (var at in new[] { 0f, 0.22f })
        {
            s.Tone(b, at, 0.2f, 116f, 104f, Waveform.Square, 0.6f, Envelope.Held(0.005f, 0.04f), FilterKind.LowPass, 1100f, 700f);
            // This saw starts and ends 6 Hz below the square above, and the small difference makes
            // the pair beat roughly.
            s.Tone(b, at, 0.2f, 110f, 98f, Waveform.Saw, 0.4f, Envelope.Held(0.005f, 0.04f), FilterKind.LowPass, 900f, 600f);
        }

        return b.ToPcm(0.6f);
    }

    /// <summary>
    /// Filtered noise whose band glides between the two frequencies: upwards when from is below to,
    /// downwards otherwise.
    /// </summary>
    private static short[] Whoosh(float length, float from, float to, int seed)
    {
        var b = new SoundBuffer(length);
        var s = new Synth(seed);
        // The level swells for 40% of the length, then decays. Envelope.At caps the attack at half
        // the length, so a larger share than 0.5 would change nothing.
        s.Noise(b, 0, length, FilterKind.BandPass, from, to, 1f, new Envelope(length * 0.4f, 1.5f, 0f), 1.2f);
        return b.ToPcm(0.5f);
    }

    /// <summary>An alarm clock: a bright bell struck fast by a hammer, ringing about 1.5 s.</summary>
    private static short[] Alarm()
    {
        const float length = 1.5f;
        var b = new SoundBuffer(length);
        var s = new Synth(29);
        const float strike = 1f / 18f;
        // Strikes start at 0 s and repeat 18 times a second while before 1.2 s, which makes 22;
        // the last 0.3 s is kept for the tail.
        for (var at = 0f; at < length - 0.3f; at += strike)
        {
            // Volume falls steadily with time, from 1 at the first strike to about 0.61 at the
            // last, near 1.17 s.
            var fade = 1f - (at / length * 0.5f);
            foreach (var (ratio, v) in new[] { (1f, 0.6f), (2.76f, 0.3f), (5.4f, 0.15f) })
            {
                var f = 1320f * ratio;
                // At 1.8 strike intervals, 0.1 s, a strike still rings when the next one lands.
                s.Tone(b, at, strike * 1.8f, f, f, Waveform.Sine, v * fade, Envelope.Hit(0.001f, 2f));
            }
        }

        var tail = length - 0.3f;
        s.Tone(b, tail, 0.3f, 1320f, 1320f, Waveform.Sine, 0.5f, Envelope.Hit(0.001f, 2f));
        return b.ToPcm(0.5f);
    }

    /// <summary>
    /// A short blip dropping to 80% of its pitch, with noise over the first 40% of its length to
    /// give it an edge.
    /// </summary>
    private static short[] Tick(float freq, float length, int seed)
    {
        var b = new SoundBuffer(length);
        var s = new Synth(seed);
        s.Tone(b, 0, length, freq, freq * 0.8f, Waveform.Triangle, 0.8f, Envelope.Hit(0.0005f, 4f));
        s.Noise(b, 0, length * 0.4f, FilterKind.BandPass, freq * 1.3f, freq, 0.4f, Envelope.Hit(0.0003f, 2f));
        return b.ToPcm(0.45f);
    }

    /// <summary>A rubber stamp hitting paper on a table: a low thump and a dull knock.</summary>
    private static short[] Stamp()
    {
        var b = new SoundBuffer(0.28f);
        var s = new Synth(30);
        // The layers start together but last 0.25, 0.06 and 0.04 s, so the knock and noise mark
        // the impact and the thump is left to carry on.
        s.Tone(b, 0, 0.25f, 130f, 45f, Waveform.Sine, 1f, Envelope.Hit(0.001f, 2.5f));
        s.Tone(b, 0, 0.06f, 340f, 220f, Waveform.Triangle, 0.5f, Envelope.Hit(0.001f, 2f));
        s.Noise(b, 0, 0.04f, FilterKind.LowPass, 1500f, 500f, 0.6f, Envelope.Hit(0.0005f, 2f));
        return b.ToPcm(0.8f);
    }

    /// <summary>A star popping into its place: a rising pop and a sparkle.</summary>
    private static short[] StarPop()
    {
        var b = new SoundBuffer(0.35f);
        var s = new Synth(31);
        s.Tone(b, 0, 0.09f, 500f, 1500f, Waveform.Sine, 1f, Envelope.Hit(0.002f, 1.5f));
        // The three notes form a rising major chord. The first enters at 0.05 s, before the 0.09 s
        // pop is over, and the last ends at 0.33 s, inside the buffer.
        foreach (var (at, note) in new[] { (0.05f, 96f), (0.1f, 100f), (0.15f, 103f) })
        {
            var f = Synth.Midi(note);
            s.Tone(b, at, 0.18f, f, f, Waveform.Triangle, 0.35f, Envelope.Hit(0.001f, 3f));
        }

        return b.ToPcm(0.55f);
    }
}

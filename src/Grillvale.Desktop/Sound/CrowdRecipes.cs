/*
 * Builds the result-panel sounds in code. AddTo files a delegate under a sound name, so nothing is
 * synthesised until the caller runs it, and each run makes a fresh SoundBuffer and a Synth with a
 * fixed seed. A recipe then layers tones and noise bursts at times in seconds and ends with ToPcm,
 * which turns the buffer into samples. The times are chosen by hand to end within the buffer's
 * length, so change the two together.
 */
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Sound;

/// <summary>The result-panel crowd: applause, the jeer, and the bursts of a win.</summary>
internal static class CrowdRecipes
{
    public static void AddTo(IDictionary<string, Func<short[]>> recipes)
    {
        recipes[SoundNames.Applause] = () => Applause(2f, 34f, 40);
        recipes[SoundNames.ApplauseLight] = () => Applause(1.2f, 14f, 41);
        recipes[SoundNames.Jeer] = Jeer;
        recipes[SoundNames.WinBurst1] = Firework;
        recipes[SoundNames.WinBurst2] = Fanfare;
    }

    /// <summary>Many single claps (short noise bursts) whose density swells and fades.</summary>
    private static short[] Applause(float length, float clapsPerSecond, int seed)
    {
        var b = new SoundBuffer(length);
        var s = new Synth(seed);
        // The cast drops the fraction: 2 s at 34 claps a second gives 68, 1.2 s at 14 gives 16.
        var count = (int)(length * clapsPerSecond);
        for (var i = 0; i < count; i++)
        {
            // Claps gather early and thin out towards the end.
            var u = MathF.Sqrt(s.NextFloat());
            // A draw of 0.25 gives u = 0.5 and, for 2 s, a start at 0.97 s. Holding back 0.06 s
            // leaves room for the longest clap, 0.032 s.
            var at = (1f - u) * (length - 0.06f);
            var level = 0.4f + (0.6f * s.NextFloat());
            var centre = 900f + (s.NextFloat() * 1600f);
            s.Noise(b, at, 0.012f + (s.NextFloat() * 0.02f), FilterKind.BandPass, centre * 1.3f, centre, level, Envelope.Hit(0.0008f, 2.5f), 1.2f);
        }

        // A quiet bed of noise under the claps fills the gaps between them.
        s.Noise(b, 0, length, FilterKind.BandPass, 1800f, 1200f, 0.08f, new Envelope(0.1f, 1.5f, 0f));
        return b.ToPcm(0.55f);
    }

    /// <summary>A sad trombone: three notes stepping down, then a long sagging one with vibrato.</summary>
    private static short[] Jeer()
    {
        var b = new SoundBuffer(1.5f);
        var s = new Synth(42);
        (float At, float Length, float From, float To)[] notes = [(0f, 0.3f, 62f, 61.6f), (0.32f, 0.3f, 61f, 60.6f), (0.64f, 0.3f, 60f, 59.6f), (0.96f, 0.54f, 59f, 56f)];
        foreach (var (at, length, from, to) in notes)
        {
            // Only the last note, 0.54 s long, passes the test and wavers; it also slides three
            // semitones where the others slip 0.4.
            var vibrato = length > 0.4f ? 0.35f : 0f;
            s.Tone(b, at, length, Synth.Midi(from - 12), Synth.Midi(to - 12), Waveform.Saw, 0.8f, Envelope.Held(0.03f, 0.08f),
                FilterKind.LowPass, 500f, 1800f, 1.8f, 5.5f, vibrato);
        }

        return b.ToPcm(0.6f);
    }

    /// <summary>
    /// A falling boom and a darkening blast, then 40 crackles scattered evenly from 0.15 s to 0.9
    /// s.
    /// </summary>
    private static short[] Firework()
    {
        var b = new SoundBuffer(1f);
        var s = new Synth(43);
        s.Tone(b, 0, 0.25f, 120f, 40f, Waveform.Sine, 1f, Envelope.Hit(0.001f, 2f));
        s.Noise(b, 0, 0.3f, FilterKind.LowPass, 3000f, 400f, 0.8f, Envelope.Hit(0.001f, 2f));
        for (var i = 0; i < 40; i++)
        {
            var at = 0.15f + (s.NextFloat() * 0.75f);
            s.Noise(b, at, 0.008f + (s.NextFloat() * 0.01f), FilterKind.HighPass, 3000f, 5000f, 0.3f + (s.NextFloat() * 0.4f), Envelope.Hit(0.0005f, 2f));
        }

        return b.ToPcm(0.6f);
    }

    /// <summary>A quick major run up two octaves, ending on a held chord.</summary>
    private static short[] Fanfare()
    {
        var b = new SoundBuffer(0.9f);
        var s = new Synth(44);
        float[] run = [72f, 76f, 79f, 84f, 88f, 91f];
        for (var i = 0; i < run.Length; i++)
        {
            var f = Synth.Midi(run[i]);
            // Notes start 0.055 s apart but last 0.16 s, so neighbours overlap and the run sounds
            // joined.
            s.Tone(b, i * 0.055f, 0.16f, f, f, Waveform.Square, 0.35f, Envelope.Hit(0.002f, 1.5f), FilterKind.LowPass, 5000f, 3000f);
        }

        foreach (var note in new[] { 84f, 88f, 91f, 96f })
        {
            var f = Synth.Midi(note);
            // The chord enters while the run's last notes still ring and ends exactly with the
            // buffer: 0.34 + 0.56 = 0.9 s.
            s.Tone(b, 0.34f, 0.56f, f, f, Waveform.Triangle, 0.3f, Envelope.Hit(0.004f, 1.4f), vibratoRate: 6f, vibratoDepth: 0.1f);
        }

        return b.ToPcm(0.55f);
    }
}

using Grillvale.Game.Core;

namespace Grillvale.Desktop.Sound;

/// <summary>
/// The mini-games' sounds: Quick Tap's tap and its music, and the puff of smoke, the clock's
/// tick and the new-best chime that the timed mini-games share.
/// </summary>
internal static class MiniGameRecipes
{
    private const float Beat = 60f / 132f;
    private const int Bars = 9;

    public static void AddTo(IDictionary<string, Func<short[]>> recipes)
    {
        recipes[SoundNames.QuickTapTap] = Tap;
        recipes[SoundNames.SmokePuff] = Puff;
        recipes[SoundNames.ClockTick] = Tick;
        recipes[SoundNames.NewBestChime] = Chime;
        recipes[SoundNames.QuickTapMusic] = () => QuickTapMusic().ToPcm(0.65f);
    }

    /// <summary>A round, rising bubble pop with a soft knock: a piece lands on the burger.</summary>
    private static short[] Tap()
    {
        var b = new SoundBuffer(0.12f);
        var s = new Synth(60);
        s.Tone(b, 0, 0.09f, 420f, 980f, Waveform.Sine, 1f, Envelope.Hit(0.001f, 2.2f));
        s.Tone(b, 0, 0.05f, 840f, 1900f, Waveform.Triangle, 0.25f, Envelope.Hit(0.001f, 3f));
        s.Noise(b, 0, 0.015f, FilterKind.BandPass, 1800f, 1200f, 0.3f, Envelope.Hit(0.0005f, 2f));
        return b.ToPcm(0.6f);
    }

    /// <summary>A soft "poof" of air with a bright two-note sparkle: a burger collected.</summary>
    private static short[] Puff()
    {
        var b = new SoundBuffer(0.42f);
        var s = new Synth(61);
        s.Noise(b, 0, 0.32f, FilterKind.BandPass, 2600f, 420f, 0.9f, new Envelope(0.008f, 2.4f, 0f), 0.9f);
        s.Tone(b, 0, 0.12f, 180f, 70f, Waveform.Sine, 0.6f, Envelope.Hit(0.002f, 2f));
        foreach (var (at, note) in new[] { (0.03f, 88f), (0.09f, 95f) })
        {
            var f = Synth.Midi(note);
            s.Tone(b, at, 0.26f, f, f, Waveform.Sine, 0.32f, Envelope.Hit(0.001f, 3f));
            s.Tone(b, at, 0.12f, f * 2.01f, f * 2.01f, Waveform.Sine, 0.1f, Envelope.Hit(0.001f, 3f));
        }

        return b.ToPcm(0.6f);
    }

    /// <summary>A dry wooden tick, the clock's last seconds.</summary>
    private static short[] Tick()
    {
        var b = new SoundBuffer(0.1f);
        var s = new Synth(62);
        s.Tone(b, 0, 0.06f, 1650f, 1400f, Waveform.Triangle, 0.9f, Envelope.Hit(0.0005f, 5f));
        s.Tone(b, 0, 0.08f, 520f, 480f, Waveform.Sine, 0.5f, Envelope.Hit(0.0008f, 4f));
        s.Noise(b, 0, 0.02f, FilterKind.BandPass, 3200f, 2500f, 0.5f, Envelope.Hit(0.0003f, 2f), 1.4f);
        return b.ToPcm(0.55f);
    }

    /// <summary>A bell-like major run up to a ringing top note: a new best.</summary>
    private static short[] Chime()
    {
        var b = new SoundBuffer(1.4f);
        var s = new Synth(63);
        float[] notes = [72f, 76f, 79f, 84f, 88f];
        for (var i = 0; i < notes.Length; i++)
        {
            var at = i * 0.085f;
            var length = i == notes.Length - 1 ? 1.4f - at - 0.01f : 0.5f;
            var f = Synth.Midi(notes[i]);
            s.Tone(b, at, length, f, f, Waveform.Sine, 0.55f, Envelope.Hit(0.002f, 2.2f));
            s.Tone(b, at, length * 0.6f, f * 2.76f, f * 2.76f, Waveform.Sine, 0.16f, Envelope.Hit(0.001f, 3f));
            s.Tone(b, at, length * 0.4f, f * 4f, f * 4f, Waveform.Sine, 0.08f, Envelope.Hit(0.001f, 3f));
        }

        return b.ToPcm(0.6f);
    }

    /// <summary>
    /// Quick Tap's loop: 9 bars at 132 beats a minute in G, a bouncing bass, skipping chords,
    /// a pizzicato lead in short bursts and a busy hi-hat, to keep the fingers moving.
    /// </summary>
    public static SoundBuffer QuickTapMusic()
    {
        var length = Bars * 4 * Beat;
        var b = new SoundBuffer(length);
        var s = new Synth(64);

        // One chord a bar, as MIDI notes: root first.
        float[][] bars =
        [
            [43, 67, 71, 74], [40, 67, 71, 76], [36, 67, 72, 76], [38, 66, 69, 74],
            [43, 67, 71, 74], [40, 67, 71, 76], [36, 67, 72, 76], [38, 66, 69, 74], [43, 67, 71, 79],
        ];
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var chord = bars[bar];
            var at = bar * 4f;
            for (var q = 0; q < 4; q++)
            {
                var bass = chord[0] + (q % 2 == 1 ? 7 : 0);
                Note(b, s, length, at + q, 0.45f, bass, Waveform.Triangle, 0.5f, Envelope.Hit(0.003f, 1.6f));
                for (var n = 1; n < chord.Length; n++)
                {
                    Note(b, s, length, at + q + 0.5f, 0.22f, chord[n], Waveform.Square, 0.05f, Envelope.Hit(0.002f, 2.5f), 2200f);
                }
            }
        }

        (float At, float Note)[] riff = [(0, 79), (0.5f, 83), (1, 86), (1.75f, 83), (2.5f, 81), (3, 79)];
        (float At, float Note)[] answer = [(0, 76), (0.5f, 79), (1, 84), (1.75f, 83), (2.5f, 81), (3, 78)];
        for (var bar = 0; bar < 8; bar++)
        {
            var phrase = bar % 2 == 0 ? riff : answer;
            foreach (var (at, note) in phrase)
            {
                if (bar % 4 == 3 && at > 2f)
                {
                    continue;
                }

                Note(b, s, length, (bar * 4f) + at, 0.3f, note, Waveform.Triangle, 0.22f, Envelope.Hit(0.002f, 2.2f));
                Note(b, s, length, (bar * 4f) + at, 0.2f, note + 12, Waveform.Sine, 0.07f, Envelope.Hit(0.001f, 3f));
            }
        }

        Note(b, s, length, 32.5f, 2.5f, 79, Waveform.Triangle, 0.2f, Envelope.Held(0.01f, 0.5f));
        for (var eighth = 0; eighth < Bars * 8; eighth++)
        {
            var at = eighth * Beat * 0.5f;
            var open = eighth % 4 == 2;
            s.Noise(b, at, open ? 0.09f : 0.035f, FilterKind.HighPass, 7000f, 8000f, open ? 0.1f : 0.06f, Envelope.Hit(0.001f, 2f));
            if (eighth % 8 == 0 || eighth % 8 == 5)
            {
                s.Tone(b, at, 0.15f, 140f, 48f, Waveform.Sine, 0.6f, Envelope.Hit(0.001f, 2.5f));
            }

            if (eighth % 8 == 4)
            {
                s.Noise(b, at, 0.13f, FilterKind.BandPass, 2200f, 1500f, 0.3f, Envelope.Hit(0.001f, 3f), 0.8f);
            }
        }

        return b;
    }

    /// <summary>One note at a beat position, cut so it ends inside the loop.</summary>
    private static void Note(SoundBuffer b, Synth s, float loop, float beat, float beats, float note, Waveform wave, float volume, Envelope envelope, float lowPass = 0f) =>
        Note(b, s, Beat, loop, beat, beats, note, wave, volume, envelope, lowPass);

    /// <summary>One note at a beat position of a loop whose beat lasts <paramref name="beatSeconds"/>, cut so it ends inside the loop.</summary>
    internal static void Note(SoundBuffer b, Synth s, float beatSeconds, float loop, float beat, float beats, float note, Waveform wave, float volume, Envelope envelope, float lowPass = 0f)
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
            s.Tone(b, start, seconds, f, f, wave, volume, envelope, FilterKind.LowPass, lowPass, lowPass * 0.7f);
        }
        else
        {
            s.Tone(b, start, seconds, f, f, wave, volume, envelope);
        }
    }
}

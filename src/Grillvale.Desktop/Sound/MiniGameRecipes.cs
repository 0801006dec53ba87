using Grillvale.Game.Core;

namespace Grillvale.Desktop.Sound;

/// <summary>
/// The mini-games' sounds: Quick Tap's tap, and the puff of smoke, the clock's
/// tick and the new-best chime that the timed mini-games share.
/// </summary>
internal static class MiniGameRecipes
{
    public static void AddTo(IDictionary<string, Func<short[]>> recipes)
    {
        recipes[SoundNames.QuickTapTap] = Tap;
        recipes[SoundNames.SmokePuff] = Puff;
        recipes[SoundNames.ClockTick] = Tick;
        recipes[SoundNames.NewBestChime] = Chime;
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
}

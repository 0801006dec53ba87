using Grillvale.Game.Core;

namespace Grillvale.Desktop.Sound;

/// <summary>Speed Cake's sounds: the bell of the green light, and the tap on the cake (its waltz is a tune of its own).</summary>
internal static class SpeedCakeRecipes
{
    public static void AddTo(IDictionary<string, Func<short[]>> recipes)
    {
        recipes[SoundNames.SpeedCakeGo] = Go;
        recipes[SoundNames.SpeedCakeTap] = Tap;
    }

    /// <summary>Go! A bright double bell over a quick rising whistle, loud enough to jump at.</summary>
    private static short[] Go()
    {
        var b = new SoundBuffer(0.75f);
        var s = new Synth(70);
        foreach (var at in new[] { 0f, 0.11f })
        {
            var f = Synth.Midi(at == 0f ? 91f : 96f);
            s.Tone(b, at, 0.6f, f, f, Waveform.Sine, 0.6f, Envelope.Hit(0.001f, 2.4f));
            s.Tone(b, at, 0.35f, f * 2.76f, f * 2.76f, Waveform.Sine, 0.2f, Envelope.Hit(0.001f, 3f));
            s.Tone(b, at, 0.2f, f * 5.4f, f * 5.4f, Waveform.Sine, 0.08f, Envelope.Hit(0.0005f, 3f));
        }

        s.Tone(b, 0, 0.16f, 900f, 2400f, Waveform.Triangle, 0.3f, Envelope.Hit(0.004f, 1.5f));
        s.Noise(b, 0, 0.03f, FilterKind.HighPass, 5000f, 5000f, 0.3f, Envelope.Hit(0.0005f, 2f));
        return b.ToPcm(0.7f);
    }

    /// <summary>A soft squish into cream with a little pop on top: the finger lands on the cake.</summary>
    private static short[] Tap()
    {
        var b = new SoundBuffer(0.26f);
        var s = new Synth(71);
        s.Tone(b, 0, 0.14f, 620f, 180f, Waveform.Sine, 0.9f, Envelope.Hit(0.001f, 2.4f));
        s.Noise(b, 0, 0.12f, FilterKind.BandPass, 1400f, 500f, 0.5f, Envelope.Hit(0.002f, 2.2f), 1.2f);
        s.Tone(b, 0.03f, 0.12f, 1200f, 1800f, Waveform.Sine, 0.25f, Envelope.Hit(0.001f, 3f));
        return b.ToPcm(0.65f);
    }
}

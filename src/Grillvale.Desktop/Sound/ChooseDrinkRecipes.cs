using Grillvale.Game.Core;

namespace Grillvale.Desktop.Sound;

/// <summary>Choose Drink's sounds: a glassy tap and the fizz of a solved board (its music is a tune of its own).</summary>
internal static class ChooseDrinkRecipes
{
    public static void AddTo(IDictionary<string, Func<short[]>> recipes)
    {
        recipes[SoundNames.ChooseDrinkTap] = Tap;
        recipes[SoundNames.ChooseDrinkSolved] = Solved;
    }

    /// <summary>A glass set down: a short bright clink over a bubble that pops upwards.</summary>
    private static short[] Tap()
    {
        var b = new SoundBuffer(0.16f);
        var s = new Synth(70);
        foreach (var (f, volume) in new[] { (2350f, 0.45f), (3710f, 0.25f), (5480f, 0.12f) })
        {
            s.Tone(b, 0, 0.14f, f, f * 0.995f, Waveform.Sine, volume, Envelope.Hit(0.0008f, 4.5f));
        }

        s.Tone(b, 0.006f, 0.06f, 520f, 1350f, Waveform.Sine, 0.55f, Envelope.Hit(0.002f, 2f));
        s.Noise(b, 0, 0.01f, FilterKind.HighPass, 5000f, 6000f, 0.25f, Envelope.Hit(0.0003f, 2f));
        return b.ToPcm(0.6f);
    }

    /// <summary>A board of one kind: a hiss of soda, bubbles rising fast, and a bright major chord.</summary>
    private static short[] Solved()
    {
        var b = new SoundBuffer(1.0f);
        var s = new Synth(71);
        s.Noise(b, 0, 0.7f, FilterKind.HighPass, 3500f, 7000f, 0.35f, new Envelope(0.01f, 2.2f, 0f));
        for (var i = 0; i < 9; i++)
        {
            var at = 0.02f + (i * 0.045f) + (s.NextFloat() * 0.02f);
            var from = 500f + (s.NextFloat() * 500f);
            s.Tone(b, at, 0.05f, from, from * 2.4f, Waveform.Sine, 0.3f, Envelope.Hit(0.002f, 2f));
        }

        float[] chord = [77f, 81f, 84f, 89f];
        for (var i = 0; i < chord.Length; i++)
        {
            var at = 0.12f + (i * 0.05f);
            var f = Synth.Midi(chord[i]);
            s.Tone(b, at, 1.0f - at - 0.01f, f, f, Waveform.Sine, 0.32f, Envelope.Hit(0.002f, 2.4f));
            s.Tone(b, at, 0.3f, f * 3f, f * 3f, Waveform.Sine, 0.07f, Envelope.Hit(0.001f, 3f));
        }

        return b.ToPcm(0.6f);
    }
}

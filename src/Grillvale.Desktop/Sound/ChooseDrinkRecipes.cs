using Grillvale.Game.Core;

namespace Grillvale.Desktop.Sound;

/// <summary>Choose Drink's sounds: a glassy tap, the fizz of a solved board and its bubbly music loop.</summary>
internal static class ChooseDrinkRecipes
{
    private const float Beat = 0.5f;
    private const int Bars = 8;
    private const float Loop = Bars * 4 * Beat;

    // Swung eighths: the off-beat falls two thirds into the beat.
    private const float Swing = 2f / 3f;

    public static void AddTo(IDictionary<string, Func<short[]>> recipes)
    {
        recipes[SoundNames.ChooseDrinkTap] = Tap;
        recipes[SoundNames.ChooseDrinkSolved] = Solved;
        recipes[SoundNames.ChooseDrinkMusic] = () => Music().ToPcm(0.65f);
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

    /// <summary>
    /// The loop: 8 bars at 120 beats a minute in F, swung; a walking bass, soft vibraphone
    /// chords, a whistled tune and brushes, with the odd soda bubble rising through.
    /// </summary>
    public static SoundBuffer Music()
    {
        var b = new SoundBuffer(Loop);
        var s = new Synth(72);

        // One chord a bar, as MIDI notes: root first. F, Dm, Gm, C, twice, the second time home.
        float[][] bars =
        [
            [41, 64, 69, 72], [38, 65, 69, 72], [43, 65, 70, 74], [36, 64, 67, 70],
            [41, 64, 69, 72], [38, 65, 69, 72], [43, 65, 70, 74], [36, 64, 67, 72],
        ];
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var chord = bars[bar];
            var at = bar * 4f;
            float[] walk = [chord[0], chord[0] + 4, chord[0] + 7, chord[0] + 9];
            for (var q = 0; q < 4; q++)
            {
                Note(b, s, at + q, 0.9f, walk[q], Waveform.Triangle, 0.42f, Envelope.Hit(0.004f, 1.4f), 900f);
            }

            foreach (var hit in new[] { 1f, 2f + Swing, 3f })
            {
                for (var n = 1; n < chord.Length; n++)
                {
                    Note(b, s, at + hit, 0.8f, chord[n], Waveform.Sine, 0.07f, Envelope.Hit(0.003f, 2.2f));
                    Note(b, s, at + hit, 0.3f, chord[n] + 24, Waveform.Sine, 0.015f, Envelope.Hit(0.001f, 3f));
                }
            }
        }

        (float At, float Beats, float Note)[] tune =
        [
            (0, 1, 72), (1 + Swing, 0.5f, 74), (2, 1.5f, 76), (4, 1, 77), (5, 0.5f, 76), (5 + Swing, 0.5f, 74), (6, 2, 72),
            (8, 1, 70), (9 + Swing, 0.5f, 72), (10, 1.5f, 74), (12, 1, 72), (13, 1, 70), (14, 2, 67),
            (16, 1, 72), (17 + Swing, 0.5f, 74), (18, 1.5f, 76), (20, 1, 81), (21, 0.5f, 79), (21 + Swing, 0.5f, 77), (22, 2, 74),
            (24, 1, 74), (25, 1, 76), (26, 1, 79), (27, 1, 76), (28, 3.5f, 77),
        ];
        foreach (var (at, beats, note) in tune)
        {
            Note(b, s, at, beats * 0.95f, note, Waveform.Sine, 0.2f, Envelope.Held(0.03f, 0.12f), vibrato: 0.25f);
            Note(b, s, at, beats * 0.6f, note + 12, Waveform.Sine, 0.025f, Envelope.Hit(0.02f, 1.5f));
        }

        for (var beat = 0; beat < Bars * 4; beat++)
        {
            var brush = beat % 2 == 1 ? 0.09f : 0.05f;
            s.Noise(b, beat * Beat, 0.16f, FilterKind.BandPass, 5200f, 3800f, brush, Envelope.Hit(0.004f, 2.5f), 0.6f);
            s.Noise(b, (beat + Swing) * Beat, 0.06f, FilterKind.HighPass, 6500f, 7500f, 0.035f, Envelope.Hit(0.002f, 2.5f));
            if (beat % 4 == 0)
            {
                s.Tone(b, beat * Beat, 0.14f, 120f, 50f, Waveform.Sine, 0.45f, Envelope.Hit(0.001f, 2.5f));
            }

            if (beat % 3 == 2 && beat < (Bars * 4) - 1)
            {
                var from = 700f + (s.NextFloat() * 600f);
                s.Tone(b, ((beat + 0.5f) * Beat) + (s.NextFloat() * 0.1f), 0.05f, from, from * 2.2f, Waveform.Sine, 0.08f, Envelope.Hit(0.002f, 2f));
            }
        }

        return b;
    }

    private static void Note(SoundBuffer b, Synth s, float beat, float beats, float note, Waveform wave, float volume, Envelope envelope, float lowPass = 0f, float vibrato = 0f) =>
        LoopNote.Play(b, s, Beat, Loop, beat, beats, note, wave, volume, envelope, lowPass, vibrato);
}

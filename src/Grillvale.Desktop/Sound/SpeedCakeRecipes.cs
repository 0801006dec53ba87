using Grillvale.Game.Core;

namespace Grillvale.Desktop.Sound;

/// <summary>Speed Cake's sounds: the bell of the green light, the tap on the cake, and its waiting waltz.</summary>
internal static class SpeedCakeRecipes
{
    // A waltz: 12 bars of 3/4 at 135 beats a minute, 16 s.
    private const float Beat = 60f / 135f;
    private const int Bars = 12;

    public static void AddTo(IDictionary<string, Func<short[]>> recipes)
    {
        recipes[SoundNames.SpeedCakeGo] = Go;
        recipes[SoundNames.SpeedCakeTap] = Tap;
        recipes[SoundNames.SpeedCakeMusic] = () => Music().ToPcm(0.6f);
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

    /// <summary>
    /// A music-box waltz in F: an oom-pah-pah of plucked bass and chords, a celesta tune and a
    /// soft woodblock tick on every beat, light enough to wait through and steady enough to keep
    /// the player alert.
    /// </summary>
    public static SoundBuffer Music()
    {
        var length = Bars * 3 * Beat;
        var b = new SoundBuffer(length);
        var s = new Synth(72);

        // One chord a bar, as MIDI notes: bass first.
        float[][] bars =
        [
            [41, 65, 69, 72], [48, 64, 67, 70], [41, 65, 69, 72], [46, 65, 70, 74],
            [41, 65, 69, 72], [43, 67, 70, 74], [48, 64, 67, 70], [41, 65, 69, 72],
            [46, 65, 70, 74], [41, 65, 69, 72], [48, 64, 67, 70], [41, 65, 69, 72],
        ];
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var chord = bars[bar];
            var at = bar * 3f;
            Note(b, s, length, at, 0.9f, chord[0], Waveform.Triangle, 0.45f, Envelope.Hit(0.003f, 2f));
            for (var beat = 1; beat < 3; beat++)
            {
                for (var n = 1; n < chord.Length; n++)
                {
                    Note(b, s, length, at + beat, 0.5f, chord[n], Waveform.Triangle, 0.06f, Envelope.Hit(0.002f, 2.6f), 2400f);
                }
            }
        }

        (float At, float Beats, float Note)[] tune =
        [
            (0, 1, 77), (1, 1, 81), (2, 1, 84), (3, 2, 82), (5, 1, 79), (6, 1, 77), (7, 1, 81), (8, 1, 84), (9, 3, 86),
            (12, 1, 84), (13, 1, 81), (14, 1, 77), (15, 2, 79), (17, 1, 76), (18, 3, 77),
            (21, 1, 81), (22, 1, 82), (23, 1, 84), (24, 2, 86), (26, 1, 84), (27, 1, 82), (28, 1, 79), (29, 1, 76),
            (30, 1, 79), (31, 1, 77), (32, 1, 76), (33, 2.5f, 77),
        ];
        foreach (var (at, beats, note) in tune)
        {
            Note(b, s, length, at, beats, note, Waveform.Sine, 0.3f, Envelope.Hit(0.002f, 1.6f));
            Note(b, s, length, at, beats * 0.4f, note + 24, Waveform.Sine, 0.05f, Envelope.Hit(0.001f, 3f));
        }

        for (var beat = 0; beat < Bars * 3; beat++)
        {
            var high = beat % 3 == 0;
            s.Tone(b, beat * Beat, 0.05f, high ? 1250f : 950f, high ? 1100f : 850f, Waveform.Triangle, high ? 0.12f : 0.08f, Envelope.Hit(0.0005f, 4f));
            s.Noise(b, beat * Beat, 0.02f, FilterKind.BandPass, 2600f, 2600f, 0.08f, Envelope.Hit(0.0003f, 2f), 1.2f);
        }

        return b;
    }

    private static void Note(SoundBuffer b, Synth s, float loop, float beat, float beats, float note, Waveform wave, float volume, Envelope envelope, float lowPass = 0f) =>
        LoopNote.Play(b, s, Beat, loop, beat, beats, note, wave, volume, envelope, lowPass);
}

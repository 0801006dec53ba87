using Grillvale.Game.Core;

namespace Grillvale.Desktop.Sound;

/// <summary>The tutorials' sounds: a fingertip on a button, a caption popping up, the arrow popping up.</summary>
internal static class TutorRecipes
{
    public static void AddTo(IDictionary<string, Func<short[]>> recipes)
    {
        recipes[SoundNames.TutorTap] = Tap;
        recipes[SoundNames.TutorPopup] = Popup;
        recipes[SoundNames.TutorArrow] = ArrowPop;
    }

    /// <summary>A soft, rounded knock: a fingertip on a glass button.</summary>
    private static short[] Tap()
    {
        var b = new SoundBuffer(0.1f);
        var s = new Synth(40);
        s.Tone(b, 0, 0.08f, 900f, 520f, Waveform.Sine, 1f, Envelope.Hit(0.001f, 4f));
        s.Noise(b, 0, 0.02f, FilterKind.BandPass, 2500f, 1800f, 0.35f, Envelope.Hit(0.0005f, 2f));
        return b.ToPcm(0.55f);
    }

    /// <summary>A bubble rising into a bright little chime.</summary>
    private static short[] Popup()
    {
        var b = new SoundBuffer(0.3f);
        var s = new Synth(41);
        s.Tone(b, 0, 0.08f, 380f, 1150f, Waveform.Sine, 0.9f, Envelope.Hit(0.003f, 1.4f));
        var f = Synth.Midi(88f);
        s.Tone(b, 0.06f, 0.22f, f, f, Waveform.Triangle, 0.35f, Envelope.Hit(0.002f, 3f));
        s.Tone(b, 0.06f, 0.16f, f * 2f, f * 2f, Waveform.Sine, 0.12f, Envelope.Hit(0.002f, 4f));
        return b.ToPcm(0.5f);
    }

    /// <summary>A short springy blip, higher and drier than the caption's.</summary>
    private static short[] ArrowPop()
    {
        var b = new SoundBuffer(0.12f);
        var s = new Synth(42);
        s.Tone(b, 0, 0.1f, 700f, 1700f, Waveform.Triangle, 0.8f, Envelope.Hit(0.002f, 2.2f), FilterKind.LowPass, 5000f, 3000f);
        return b.ToPcm(0.45f);
    }
}

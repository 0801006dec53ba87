/*
 * Selects the wave shape that a Synth.Tone call sounds with.
 */
namespace Grillvale.Desktop.Sound;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}

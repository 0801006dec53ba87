/*
 * Names the frequency range a filter keeps when Synth shapes sound.
 */
namespace Grillvale.Desktop.Sound;

public enum FilterKind
{
    None,
    LowPass,
    BandPass,
    HighPass,
}

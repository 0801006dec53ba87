namespace Grillvale.Desktop.Sound;

/// <summary>
/// A two-pole state-variable filter in the trapezoidal form, which stays stable for any cut-off
/// below half the sample rate, even while the cut-off moves every sample.
/// </summary>
internal struct StateVariableFilter(float resonance)
{
    private readonly float k = 1f / MathF.Max(0.05f, resonance);
    private float ic1;
    private float ic2;

    public float Process(float input, float cutoff, FilterKind kind)
    {
        var fc = Math.Clamp(cutoff, 10f, SoundBuffer.SampleRate * 0.45f);
        var g = MathF.Tan(MathF.PI * fc / SoundBuffer.SampleRate);
        var a1 = 1f / (1f + (g * (g + k)));
        var a2 = g * a1;
        var a3 = g * a2;
        var v3 = input - ic2;
        var v1 = (a1 * ic1) + (a2 * v3);
        var v2 = ic2 + (a2 * ic1) + (a3 * v3);
        ic1 = (2f * v1) - ic1;
        ic2 = (2f * v2) - ic2;
        return kind switch
        {
            FilterKind.LowPass => v2,
            FilterKind.BandPass => v1,
            FilterKind.HighPass => input - (k * v1) - v2,
            _ => input,
        };
    }
}

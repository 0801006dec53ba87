using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Sound;

/// <summary>
/// Writes voices into a <see cref="SoundBuffer"/>: oscillators with pitch sweeps and filtered
/// noise, each shaped by an <see cref="Envelope"/>. Its noise comes from its own seeded
/// generator, so every bake sounds the same.
/// </summary>
public sealed class Synth(int seed)
{
    private uint state = (uint)seed | 1u;

    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>
    /// A tone from <paramref name="start"/> for <paramref name="length"/> seconds, its pitch
    /// gliding from one frequency to another (evenly in pitch), optionally through a filter whose
    /// cut-off glides too, with an optional vibrato (depth in semitones).
    /// </summary>
    public void Tone(SoundBuffer buffer, float start, float length, float freqFrom, float freqTo, Waveform wave, float volume, Envelope envelope,
        FilterKind filter = FilterKind.None, float cutoffFrom = 0f, float cutoffTo = 0f, float resonance = 0.7f, float vibratoRate = 0f, float vibratoDepth = 0f) =>
        Tone(buffer.Samples, (int)(start * SoundBuffer.SampleRate), length, freqFrom, freqTo, wave, volume, envelope, filter, cutoffFrom, cutoffTo, resonance, vibratoRate, vibratoDepth);

    /// <summary>The same tone, starting at sample <paramref name="first"/> of <paramref name="samples"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Tone(float[] samples, int first, float length, float freqFrom, float freqTo, Waveform wave, float volume, Envelope envelope,
        FilterKind filter = FilterKind.None, float cutoffFrom = 0f, float cutoffTo = 0f, float resonance = 0.7f, float vibratoRate = 0f, float vibratoDepth = 0f)
    {
        var count = Math.Min((int)(length * SoundBuffer.SampleRate), samples.Length - first);
        var svf = new StateVariableFilter(resonance);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / SoundBuffer.SampleRate;
            var u = t / length;
            var freq = freqFrom * MathF.Pow(freqTo / freqFrom, u);
            if (vibratoDepth > 0f)
            {
                freq *= MathF.Pow(2f, vibratoDepth * MathF.Sin(2f * MathF.PI * vibratoRate * t) / 12f);
            }

            phase += freq / SoundBuffer.SampleRate;
            phase -= Math.Floor(phase);
            var p = (float)phase;
            var v = wave switch
            {
                Waveform.Sine => MathF.Sin(2f * MathF.PI * p),
                Waveform.Triangle => 1f - (4f * MathF.Abs(p - 0.5f)),
                Waveform.Square => p < 0.5f ? 0.6f : -0.6f,
                _ => (2f * p) - 1f,
            };
            if (filter != FilterKind.None)
            {
                v = svf.Process(v, cutoffFrom * MathF.Pow(cutoffTo / cutoffFrom, u), filter);
            }

            samples[first + i] += v * volume * envelope.At(t, length);
        }
    }

    /// <summary>A burst of noise through a gliding filter.</summary>
    public void Noise(SoundBuffer buffer, float start, float length, FilterKind filter, float cutoffFrom, float cutoffTo, float volume, Envelope envelope, float resonance = 0.7f) =>
        Noise(buffer.Samples, (int)(start * SoundBuffer.SampleRate), length, filter, cutoffFrom, cutoffTo, volume, envelope, resonance);

    /// <summary>The same burst, starting at sample <paramref name="first"/> of <paramref name="samples"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Noise(float[] samples, int first, float length, FilterKind filter, float cutoffFrom, float cutoffTo, float volume, Envelope envelope, float resonance = 0.7f)
    {
        var count = Math.Min((int)(length * SoundBuffer.SampleRate), samples.Length - first);
        var svf = new StateVariableFilter(resonance);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / SoundBuffer.SampleRate;
            var v = NextNoise();
            if (filter != FilterKind.None)
            {
                v = svf.Process(v, cutoffFrom * MathF.Pow(cutoffTo / cutoffFrom, t / length), filter);
            }

            samples[first + i] += v * volume * envelope.At(t, length);
        }
    }

    /// <summary>Starts the noise generator again from <paramref name="seed"/>.</summary>
    public void Reseed(int seed) => state = (uint)seed | 1u;

    /// <summary>A random float in 0..1 from the synth's own generator (for placing claps, bubbles).</summary>
    public float NextFloat() => (Next() & 0xFFFFFF) / 16777216f;

    private float NextNoise() => (NextFloat() * 2f) - 1f;

    private uint Next()
    {
        // xorshift32
        var x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return x;
    }
}

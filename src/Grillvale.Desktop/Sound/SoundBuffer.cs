namespace Grillvale.Desktop.Sound;

/// <summary>A mono float buffer that voices are mixed into, turned into 16-bit PCM at the end.</summary>
public sealed class SoundBuffer
{
    public const int SampleRate = 44100;

    public SoundBuffer(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Samples = new float[(int)MathF.Ceiling(seconds * SampleRate)];
    }

    public float[] Samples { get; }

    public float Duration => (float)Samples.Length / SampleRate;

    /// <summary>
    /// The buffer as 16-bit samples, scaled so the loudest peak sits at <paramref name="peak"/>
    /// of full scale; a few milliseconds are faded at both ends so a start or a loop never clicks.
    /// </summary>
    public short[] ToPcm(float peak = 0.8f)
    {
        var max = 0f;
        foreach (var s in Samples)
        {
            max = MathF.Max(max, MathF.Abs(s));
        }

        var gain = max > 0f ? peak / max : 0f;
        var fade = Math.Min(Samples.Length / 4, SampleRate / 200);
        var pcm = new short[Samples.Length];
        for (var i = 0; i < Samples.Length; i++)
        {
            var edge = 1f;
            if (i < fade)
            {
                edge = (float)i / fade;
            }
            else if (i >= Samples.Length - fade)
            {
                edge = (float)(Samples.Length - 1 - i) / fade;
            }

            pcm[i] = (short)Math.Clamp((int)MathF.Round(Samples[i] * gain * edge * 32767f), short.MinValue, short.MaxValue);
        }

        return pcm;
    }
}

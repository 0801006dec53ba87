namespace Grillvale.Desktop.Sound;

/// <summary>
/// The loudness of one note over its length. It rises over <see cref="Attack"/> seconds, then
/// either decays to silence by the note's end (<see cref="Curve"/> &gt; 0: the larger, the more
/// percussive) or holds and fades over the last <see cref="Release"/> seconds. Either way it
/// reaches exactly zero at the end, so no note ends in a click.
/// </summary>
public readonly record struct Envelope(float Attack, float Curve, float Release)
{
    /// <summary>A plucked or struck sound: quick rise, decay to silence.</summary>
    public static Envelope Hit(float attack = 0.002f, float curve = 3f) => new(attack, curve, 0f);

    /// <summary>A held sound that fades out at its end.</summary>
    public static Envelope Held(float attack = 0.01f, float release = 0.05f) => new(attack, 0f, release);

    /// <summary>The level at time <paramref name="t"/> of a note <paramref name="length"/> seconds long.</summary>
    public float At(float t, float length)
    {
        if (t < 0f || t >= length)
        {
            return 0f;
        }

        var attack = MathF.Min(Attack, length * 0.5f);
        var rise = attack > 0f ? MathF.Min(1f, t / attack) : 1f;
        if (Curve > 0f)
        {
            var u = attack < length ? MathF.Max(0f, (t - attack) / (length - attack)) : 0f;
            return rise * MathF.Pow(1f - u, Curve);
        }

        var release = MathF.Min(Release, length - attack);
        var left = length - t;
        return release > 0f && left < release ? rise * (left / release) : rise;
    }
}

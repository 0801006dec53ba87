/*
 * Turns a tween's linear progress into the factor its value is blended with; Linear and unlisted
 * values return t unchanged.
 */
namespace Grillvale.Engine.Tweens;

internal static class EaseCurve
{
    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.EaseIn => t * t,
        Ease.EaseOut => 1f - ((1f - t) * (1f - t)),
        Ease.EaseInOut => t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t)),
        Ease.BackOut => BackOut(t),
        Ease.BounceOut => BounceOut(t),
        Ease.Pulse => MathF.Sin(MathF.PI * t),
        _ => t,
    };

    /// <summary>
    /// Runs from 0 to 1 but overshoots on the way, to about 1.1 near t = 0.58.
    /// </summary>
    private static float BackOut(float t)
    {
        const float s = 1.70158f;
        var u = t - 1f;
        return 1f + (u * u * (((s + 1f) * u) + s));
    }

    /// <summary>
    /// Joins four parabolas that meet at height 1; t = 0.5 falls in the second and gives about
    /// 0.766.
    /// </summary>
    private static float BounceOut(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }
}

using Grillvale.Engine.Effects;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.Settings;

namespace Grillvale.Game.Shared.Assist;

/// <summary>
/// The calmer-motion setting as the moving parts see it: backgrounds stand still, confetti is
/// a short small burst, pulses are gentle and screens change by a plain fade.
/// </summary>
public static class CalmMotion
{
    /// <summary>How much of a pulse's or shake's reach is left when calm.</summary>
    public const float GentleShare = 0.25f;

    /// <summary>Seconds the falling confetti keeps coming when calm.</summary>
    public const float ConfettiSeconds = 1.2f;

    /// <summary>The share of confetti pieces, and of their size, left when calm.</summary>
    public const float ConfettiShare = 0.5f;

    public static bool IsOn(World world) => GameSettings.Of(world)?.CalmMotion ?? false;

    /// <summary>A made burst, before it starts: fewer, smaller, slower and shorter-lived pieces when calm.</summary>
    public static void Soften(ParticleBurst burst)
    {
        ArgumentNullException.ThrowIfNull(burst);
        if (!IsOn(burst.World))
        {
            return;
        }

        burst.Count = Math.Max(1, burst.Count / 4);
        burst.MinSpeed *= 0.5f;
        burst.MaxSpeed *= 0.5f;
        burst.MinSpin *= GentleShare;
        burst.MaxSpin *= GentleShare;
        burst.MinSize *= 0.7f;
        burst.MaxSize *= 0.7f;
        burst.MinLifetime *= 0.6f;
        burst.MaxLifetime *= 0.6f;
        burst.FadeTime *= 0.6f;
    }
}

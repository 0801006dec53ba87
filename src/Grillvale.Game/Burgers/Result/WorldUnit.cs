using System.Numerics;

namespace Grillvale.Game.Burgers.Result;

/// <summary>
/// The result show's drift speed and burst points are given in the units of a camera whose
/// screen is two units tall; one such unit is half the layout's height.
/// </summary>
public static class WorldUnit
{
    /// <summary>Layout units in one world unit.</summary>
    public const float InLayout = 360f;

    /// <summary>A world-unit point in layout space.</summary>
    public static Vector2 ToLayout(float x, float y) => new(x * InLayout, y * InLayout);
}

using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.Effects;

/// <summary>
/// A row of meshing gears of one size for the machinery behind a screen: each turns at the
/// gears' 3 degrees a second, every other one the other way, and each next one stands a tooth
/// and a half round so that its teeth fall between its neighbour's.
/// </summary>
public static class GearTrain
{
    /// <summary>Teeth on the gear picture, and where they mesh, as a part of the picture's size.</summary>
    public const int Teeth = 12;

    public const float PitchRadius = 51f / 128f;

    /// <summary>
    /// Gears of <paramref name="size"/> under <paramref name="parent"/>, the first at
    /// <paramref name="first"/>, each next one a gear's width on along the given directions
    /// (degrees, 0 = right, 90 = up). Returns the gears' objects.
    /// </summary>
    public static GameObject[] Build(GameObject parent, string name, Vector2 first, float size, int depth, Color4 tint, params float[] directions)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(directions);
        var gears = new GameObject[directions.Length + 1];
        var at = first;
        var step = 2f * PitchRadius * size;
        for (var i = 0; i < gears.Length; i++)
        {
            if (i > 0)
            {
                var a = directions[i - 1] * (MathF.PI / 180f);
                at += new Vector2(MathF.Cos(a), MathF.Sin(a)) * step;
            }

            var gear = Ui.Sprite(parent, name + "_" + NumberText.Int(i), SpriteNames.Gear, at.X, at.Y, size, size, depth, tint).GameObject;
            gear.LocalRotation = i % 2 == 0 ? 0f : 180f / Teeth;
            var turn = gear.AddComponent<RotateGearITween>();
            if (i % 2 == 1)
            {
                turn.rotSpeed = -turn.rotSpeed;
            }

            gears[i] = gear;
        }

        return gears;
    }
}

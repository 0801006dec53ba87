/*
 * Turns a number into a colour by blending the two stops around it. Gradient paints reduce a point
 * to that number and call At, which scans the positions from the front, so they must ascend.
 */
using System.Runtime.CompilerServices;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Art.Paints;

/// <summary>Colours spread over 0..1, evenly unless positions are given.</summary>
public sealed class ColorRamp
{
    private readonly float[] positions;
    private readonly Color4[] colors;

    public ColorRamp(params Color4[] colors)
    {
        if (colors.Length == 0)
        {
            throw new ArgumentException("A ramp needs a colour.", nameof(colors));
        }

        this.colors = colors;
        positions = new float[colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            // Three colours land at 0, 0.5 and 1; a lone colour takes 0, since 0 / 0 would give
            // NaN.
            positions[i] = colors.Length == 1 ? 0f : (float)i / (colors.Length - 1);
        }
    }

    public ColorRamp(float[] positions, Color4[] colors)
    {
        if (colors.Length == 0 || positions.Length != colors.Length)
        {
            throw new ArgumentException("A ramp needs one position per colour.", nameof(positions));
        }

        // Both arrays are kept, not copied, so a caller's later changes to them show in the ramp.
        this.positions = positions;
        this.colors = colors;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Color4 At(float t)
    {
        if (t <= positions[0])
        {
            return colors[0];
        }

        for (var i = 1; i < positions.Length; i++)
        {
            if (t <= positions[i])
            {
                var span = positions[i] - positions[i - 1];
                var f = span > 0f ? (t - positions[i - 1]) / span : 1f;
                return Color4.Lerp(colors[i - 1], colors[i], f);
            }
        }

        // Past the last position the final colour holds; NaN also ends here, failing each
        // comparison.
        return colors[^1];
    }
}

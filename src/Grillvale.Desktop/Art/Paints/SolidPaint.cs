/*
 * Ignores the point, so a flat colour can serve where an IPaint is expected.
 */
using System.Runtime.CompilerServices;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Art.Paints;

public sealed class SolidPaint(Color4 color) : IPaint
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Color4 At(float x, float y) => color;
}

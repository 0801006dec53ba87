using System.Runtime.CompilerServices;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Art.Paints;

/// <summary>Any per-point colour rule (patterns, noise textures); used only while baking.</summary>
public sealed class FuncPaint(Func<float, float, Color4> color) : IPaint
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Color4 At(float x, float y) => color(x, y);
}

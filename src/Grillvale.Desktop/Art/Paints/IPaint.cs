using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Art.Paints;

/// <summary>What colour a shape gets at a point (picture units); straight alpha.</summary>
public interface IPaint
{
    Color4 At(float x, float y);
}

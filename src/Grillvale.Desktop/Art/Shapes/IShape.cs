namespace Grillvale.Desktop.Art.Shapes;

/// <summary>
/// A shape as a signed distance: negative inside, positive outside, in picture units. Painting
/// from distances gives anti-aliased edges and even outlines for free.
/// </summary>
public interface IShape
{
    /// <summary>A box that holds every point whose distance is at most zero.</summary>
    Bounds Bounds { get; }

    float Distance(float x, float y);
}

using System.Numerics;

namespace Grillvale.Engine.Scenes;

/// <summary>
/// What the last full draw walk worked out for one object, so a frame in which only values
/// changed redoes the moved objects alone.
/// </summary>
internal struct DrawnPlace
{
    /// <summary>From the object's space to layout space.</summary>
    public Matrix3x2 Matrix;

    /// <summary>Its alpha times its parents'.</summary>
    public float Alpha;

    public int Layer;

    /// <summary>The walk slot of its first widget, or of the first below it.</summary>
    public int FirstSlot;

    /// <summary>The slot after its last widget and those under it.</summary>
    public int EndSlot;

    /// <summary>The full walk this was found in; an older one means the object was not walked.</summary>
    public int Walk;

    /// <summary>
    /// Left out with everything under it: its <see cref="GameObject.DrawnWithin"/> box lay outside
    /// the view. Its widgets keep their slots, so coming into the view fills them in place.
    /// </summary>
    public bool Skipped;
}

using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Widgets;

/// <summary>
/// Something drawn: a box of <see cref="Width"/> x <see cref="Height"/> layout units centred on
/// its object. A larger <see cref="Depth"/> draws in front.
/// </summary>
public abstract class Widget : Component
{
    public int Depth { get; set; }

    public Color4 Color { get; set; } = Color4.White;

    public float Width { get; set; } = 100f;

    public float Height { get; set; } = 100f;

    public Vector2 Size
    {
        get => new(Width, Height);
        set
        {
            Width = value.X;
            Height = value.Y;
        }
    }

    /// <summary>Where the centre of the box lies in the object's own space (the origin unless moved by a pivot).</summary>
    public virtual Vector2 BoxCenter => Vector2.Zero;

    /// <summary>The four corners in the object's own space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Corners LocalCorners
    {
        get
        {
            var c = BoxCenter;
            var hw = Width / 2f;
            var hh = Height / 2f;
            return new Corners(
                c + new Vector2(-hw, -hh), c + new Vector2(-hw, hh), c + new Vector2(hw, hh), c + new Vector2(hw, -hh));
        }
    }

    /// <summary>The four corners in layout space, same order.</summary>
    public Corners WorldCorners
    {
        get
        {
            var c = LocalCorners;
            var m = GameObject.WorldMatrix;
            return new Corners(
                Vector2.Transform(c.BottomLeft, m),
                Vector2.Transform(c.TopLeft, m),
                Vector2.Transform(c.TopRight, m),
                Vector2.Transform(c.BottomRight, m));
        }
    }
}

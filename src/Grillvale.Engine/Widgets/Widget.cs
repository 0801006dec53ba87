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
    /// <summary>A widget; only the engine's kinds derive from it.</summary>
    protected Widget() => AsWidget = this;

    private int depth;
    private Color4 color = Color4.White;
    private float width = 100f;
    private float height = 100f;

    /// <summary>Larger depths draw in front and take taps first.</summary>
    public int Depth
    {
        get => depth;
        set
        {
            if (value != depth)
            {
                depth = value;
                if (GameObject is { } owner)
                {
                    owner.World.ReshapeDrawing();
                }
            }
        }
    }

    /// <summary>The tint, with its alpha.</summary>
    public Color4 Color
    {
        get => color;
        set
        {
            if (value != color)
            {
                color = value;
                Moved();
            }
        }
    }

    /// <summary>Width in layout units.</summary>
    public float Width
    {
        get => width;
        set
        {
            if (value != width)
            {
                width = value;
                ReachMoved();
            }
        }
    }

    /// <summary>Height in layout units.</summary>
    public float Height
    {
        get => height;
        set
        {
            if (value != height)
            {
                height = value;
                ReachMoved();
            }
        }
    }

    /// <summary>Width and height together.</summary>
    public Vector2 Size
    {
        get => new(Width, Height);
        set
        {
            Width = value.X;
            Height = value.Y;
        }
    }

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var widget = (Widget)made;
        Depth = widget.Depth;
        Color = widget.Color;
        Width = widget.Width;
        Height = widget.Height;
    }

    /// <summary>Goes up whenever the reach may have changed, so the drawing can keep the last one meanwhile.</summary>
    internal int ReachVersion { get; private set; }

    /// <summary>Something the reach is worked out from changed: its size, pivot or text.</summary>
    private protected void ReachMoved()
    {
        ReachVersion++;
        Moved();
    }

    /// <summary>Something the drawing reads of this widget changed: its colour or its reach.</summary>
    private protected void Moved()
    {
        if (GameObject is { } owner)
        {
            owner.MarkMoved();
        }
    }

    /// <summary>Where the centre of the box lies in the object's own space (the origin unless moved by a pivot).</summary>
    public virtual Vector2 BoxCenter => Vector2.Zero;

    /// <summary>
    /// A box in the object's own space that holds everything this widget draws: its centre and
    /// half-size. Drawing leaves out widgets whose reach lies wholly off the screen.
    /// </summary>
    public virtual void Reach(out Vector2 center, out Vector2 halfSize)
    {
        center = BoxCenter;
        halfSize = new Vector2(MathF.Abs(Width), MathF.Abs(Height)) / 2f;
    }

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

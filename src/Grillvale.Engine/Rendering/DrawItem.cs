using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Rendering;

/// <summary>One widget to draw: its box in layout space and its final colour.</summary>
public readonly struct DrawItem
{
    internal DrawItem(Widget widget, Matrix3x2 transform, Color4 color, int order)
    {
        Widget = widget;
        Transform = transform;
        Color = color;
        Order = order;
    }

    /// <summary>A <see cref="Sprite"/> or a <see cref="Label"/>.</summary>
    public Widget Widget { get; }

    /// <summary>From the widget's own space (box centred on the origin) to layout space.</summary>
    public Matrix3x2 Transform { get; }

    /// <summary>The widget colour with the alpha of its object and parents applied.</summary>
    public Color4 Color { get; }

    /// <summary>Place in the hierarchy walk; breaks ties of equal depth.</summary>
    public int Order { get; }
}

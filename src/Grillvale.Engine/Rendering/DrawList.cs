using System.Numerics;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Rendering;

/// <summary>The widgets of one frame, sorted back to front. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private static readonly Comparison<DrawItem> BackToFront = Compare;
    private readonly List<DrawItem> items = new(256);

    public int Count => items.Count;

    public DrawItem this[int index] => items[index];

    internal void Clear() => items.Clear();

    internal void Add(Widget widget, Matrix3x2 transform, float alpha)
    {
        var color = widget.Color;
        var final = color.WithAlpha(color.A * alpha);
        if (final.A <= 0.001f)
        {
            return;
        }

        items.Add(new DrawItem(widget, transform, final, items.Count));
    }

    internal void Sort() => items.Sort(BackToFront);

    private static int Compare(DrawItem a, DrawItem b)
    {
        var byDepth = a.Widget.Depth.CompareTo(b.Widget.Depth);
        return byDepth != 0 ? byDepth : a.Order.CompareTo(b.Order);
    }
}

using System.Numerics;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Rendering;

/// <summary>The widgets of one frame, sorted back to front. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private DrawItem[] items = new DrawItem[256];
    private DrawItem[] sorted = new DrawItem[256];

    // Depth in the high half, walk order in the low half: sorting plain numbers is several
    // times faster than sorting the items with a comparison, and ties keep the walk order.
    private long[] keys = new long[256];
    private int count;

    public int Count => count;

    public DrawItem this[int index] =>
        (uint)index < (uint)count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal void Clear() => count = 0;

    internal void Add(Widget widget, Matrix3x2 transform, float alpha)
    {
        var color = widget.Color;
        var final = color.WithAlpha(color.A * alpha);
        if (final.A <= 0.001f)
        {
            return;
        }

        if (count == items.Length)
        {
            Grow();
        }

        items[count] = new DrawItem(widget, transform, final, count);
        keys[count] = ((long)widget.Depth << 32) | (uint)count;
        count++;
    }

    internal void Sort()
    {
        Array.Sort(keys, 0, count);
        for (var i = 0; i < count; i++)
        {
            sorted[i] = items[(int)(keys[i] & 0xFFFFFFFF)];
        }

        (items, sorted) = (sorted, items);
    }

    private void Grow()
    {
        var size = items.Length * 2;
        Array.Resize(ref items, size);
        Array.Resize(ref keys, size);
        sorted = new DrawItem[size];
    }
}

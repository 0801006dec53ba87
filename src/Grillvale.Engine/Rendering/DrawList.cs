using System.Numerics;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Rendering;

/// <summary>The widgets of one frame, sorted back to front. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private DrawItem[] items = new DrawItem[256];
    private DrawItem[] sorted = new DrawItem[256];

    // Layer in the top 16 bits, depth in the next 16, walk order in the low half: sorting plain
    // numbers is several times faster than sorting the items with a comparison, and ties keep
    // the walk order.
    private long[] keys = new long[256];
    private int count;

    public int Count => count;

    public DrawItem this[int index] =>
        (uint)index < (uint)count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal void Clear() => count = 0;

    internal void Add(Widget widget, Matrix3x2 transform, float alpha, int layer = 0)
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
        keys[count] = SortKey(layer, widget.Depth, count);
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

    internal static long SortKey(int layer, int depth, int order)
    {
        var l = (long)Math.Clamp(layer, 0, short.MaxValue);
        var d = (long)(Math.Clamp(depth, short.MinValue, short.MaxValue) - short.MinValue);
        return (l << 48) | (d << 32) | (uint)order;
    }

    private void Grow()
    {
        var size = items.Length * 2;
        Array.Resize(ref items, size);
        Array.Resize(ref keys, size);
        sorted = new DrawItem[size];
    }
}

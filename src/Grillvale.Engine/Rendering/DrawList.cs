using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Rendering;

/// <summary>
/// The widgets of one frame, sorted back to front. Reused from frame to frame. With a view set
/// (<see cref="CullOutside"/>), widgets wholly outside it are left out.
/// </summary>
public sealed class DrawList
{
    // The items in walk order, kept apart: copying plain numbers is cheaper than copying structs
    // that hold a reference.
    private WidgetSlot[] widgets = new WidgetSlot[256];
    private Matrix3x2[] transforms = new Matrix3x2[256];
    private Color4[] colors = new Color4[256];

    // Layer in the top 16 bits, depth in the next 16, walk order in the low half: sorting plain
    // numbers is several times faster than sorting the items with a comparison, and ties keep
    // the walk order.
    private long[] keys = new long[256];

    // Last frame's keys before sorting and the order they sorted into: a frame whose keys are
    // the same (the usual case) reuses that order instead of sorting again.
    private long[] lastKeys = new long[256];
    private int[] order = new int[256];
    private int lastCount = -1;
    private int count;
    private bool culling;
    private Vector2 viewMin;
    private Vector2 viewMax;

    public int Count => count;

    /// <summary>Widgets left out this frame because they lay wholly outside the view.</summary>
    public int Culled { get; private set; }

    public DrawItem this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)count, nameof(index));
            var i = order[index];
            return new DrawItem(widgets[i].Widget, transforms[i], colors[i], i);
        }
    }

    /// <summary>Leaves out widgets whose box lies wholly outside this rectangle of layout space.</summary>
    public void CullOutside(Vector2 min, Vector2 max)
    {
        viewMin = min;
        viewMax = max;
        culling = true;
    }

    /// <summary>Keeps every widget, wherever it is.</summary>
    public void KeepAll() => culling = false;

    internal void Clear()
    {
        count = 0;
        Culled = 0;
    }

    internal void Add(Widget widget, in Matrix3x2 transform, float alpha, int layer = 0)
    {
        var color = widget.Color;
        var final = color.WithAlpha(color.A * alpha);
        if (final.A <= 0.001f)
        {
            return;
        }

        if (culling && IsOutside(widget, transform))
        {
            Culled++;
            return;
        }

        if (count == keys.Length)
        {
            Grow();
        }

        widgets[count].Widget = widget;
        transforms[count] = transform;
        colors[count] = final;
        keys[count] = SortKey(layer, widget.Depth, count);
        count++;
    }

    internal void Sort()
    {
        var current = keys.AsSpan(0, count);
        if (count == lastCount && current.SequenceEqual(lastKeys.AsSpan(0, count)))
        {
            return;
        }

        current.CopyTo(lastKeys);
        lastCount = count;
        current.Sort();
        for (var i = 0; i < count; i++)
        {
            order[i] = (int)(keys[i] & 0xFFFFFFFF);
        }
    }

    internal static long SortKey(int layer, int depth, int order)
    {
        var l = (long)Math.Clamp(layer, 0, short.MaxValue);
        var d = (long)(Math.Clamp(depth, short.MinValue, short.MaxValue) - short.MinValue);
        return (l << 48) | (d << 32) | (uint)order;
    }

    private bool IsOutside(Widget widget, in Matrix3x2 m)
    {
        widget.Reach(out var center, out var half);

        // The box's bounds in layout space: its centre moved, its half-size through the turn.
        // Both axes at once: one vector compare per side instead of four branches.
        var c = Vector2.Transform(center, m);
        var h = (Vector2.Abs(new Vector2(m.M11, m.M12)) * half.X) + (Vector2.Abs(new Vector2(m.M21, m.M22)) * half.Y);
        return Vector2.LessThanAny(c + h, viewMin) || Vector2.GreaterThanAny(c - h, viewMax);
    }

    private void Grow()
    {
        var size = keys.Length * 2;
        Array.Resize(ref widgets, size);
        Array.Resize(ref transforms, size);
        Array.Resize(ref colors, size);
        Array.Resize(ref keys, size);
        lastKeys = new long[size];
        order = new int[size];
        lastCount = -1;
    }

    // A reference in a struct: storing it skips the type check an array of a non-sealed class needs.
    private struct WidgetSlot
    {
        public Widget Widget;
    }
}

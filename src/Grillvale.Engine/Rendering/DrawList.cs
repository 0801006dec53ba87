using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Rendering;

/// <summary>
/// The widgets of one frame, sorted back to front. Kept from frame to frame: while nothing comes,
/// goes or changes its place in the drawing order, a frame redoes only what moved. With a view
/// set (<see cref="CullOutside"/>), widgets wholly outside it are left out.
/// </summary>
public sealed class DrawList
{
    // Room for the biggest screen (the map has over 2,100 widgets, most of them on screens out
    // of the view, whose slots are kept) from the start: growing in play would allocate in the
    // frame a screen first shows more widgets than ever before.
    internal const int InitialSlots = 4096;

    private const byte Shown = 0;
    private const byte Clear = 1;
    private const byte Outside = 2;

    // In a group left out whole: its slot is kept for when the group comes into the view.
    private const byte LeftOut = 3;

    // One slot per enabled widget of the last full walk, in walk order, shown or not. Kept
    // apart: copying plain numbers is cheaper than copying structs that hold a reference.
    private WidgetSlot[] widgets = new WidgetSlot[InitialSlots];
    private Matrix3x2[] transforms = new Matrix3x2[InitialSlots];
    private Color4[] colors = new Color4[InitialSlots];
    private byte[] states = new byte[InitialSlots];

    // Each slot's reach in its widget's own space, as of the widget's reach version: a moved
    // widget whose size did not change is culled without asking for its reach again.
    private Vector2[] reachCenters = new Vector2[InitialSlots];
    private Vector2[] reachHalves = new Vector2[InitialSlots];
    private int[] reachVersions = new int[InitialSlots];

    // Layer in the top 16 bits, depth in the next 16, walk slot in the low half: sorting plain
    // numbers is several times faster than sorting the items with a comparison, and ties keep
    // the walk order.
    private long[] keys = new long[InitialSlots];

    // Last walk's keys (its second half is room to sort a copy in) and every slot in drawing
    // order: a walk whose keys are the same (the usual case) reuses that order, unsorted.
    private long[] lastKeys = new long[InitialSlots * 2];
    private int[] sorted = new int[InitialSlots];
    private int lastSlots = -1;

    // The slots not in a group left out, in drawing order: while a group stays out, listing
    // what is shown passes over its slots without looking at them.
    private int[] inGroupsShown = new int[InitialSlots];
    private int inGroupsShownCount;
    private bool groupsChanged = true;

    // The slots shown, in drawing order.
    private int[] order = new int[InitialSlots];
    private int slots;
    private int count;
    private int cursor;
    private bool refreshing;
    private bool statesChanged;
    private bool culling;
    private bool viewChanged;
    private Vector2 viewMin;
    private Vector2 viewMax;
    private World? collectedFrom;
    private int collectedAt;

    /// <summary>An empty list with room for the biggest screen.</summary>
    public DrawList()
    {
        // The runtime makes its sorter for the keys at the first sort: made now, a first frame
        // makes nothing.
        keys.AsSpan(0, 2).Sort();
    }

    /// <summary>How many items the list holds.</summary>
    public int Count => count;

    /// <summary>Widgets left out this frame because they lay wholly outside the view.</summary>
    public int Culled { get; private set; }

    /// <summary>The item at <paramref name="index"/>, back to front.</summary>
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
        if (!culling || min != viewMin || max != viewMax)
        {
            viewChanged = true;
        }

        viewMin = min;
        viewMax = max;
        culling = true;
    }

    /// <summary>Keeps every widget, wherever it is.</summary>
    public void KeepAll()
    {
        viewChanged |= culling;
        culling = false;
    }

    /// <summary>The first way this list draws otherwise than <paramref name="other"/>, or null when they draw alike.</summary>
    public string? DifferenceFrom(DrawList other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (count != other.count)
        {
            return $"{count} drawn against {other.count}";
        }

        for (var i = 0; i < count; i++)
        {
            var a = this[i];
            var b = other[i];
            if (a.Widget != b.Widget || a.Transform != b.Transform || a.Color != b.Color)
            {
                return $"item {i}: {Describe(a)} against {Describe(b)}";
            }
        }

        return null;
    }

    /// <summary>Widgets the last whole walk found, shown or not.</summary>
    internal int Slots => slots;

    /// <summary>A moved object's slots are being filled again, not a whole walk's.</summary>
    internal bool IsRefreshing => refreshing;

    /// <summary>The next slot a walk fills.</summary>
    internal int NextSlot => cursor;

    /// <summary>True when this list holds the last walk of <paramref name="world"/>, made in its <paramref name="collection"/>.</summary>
    internal bool Holds(World world, int collection) =>
        collectedFrom == world && collectedAt == collection && !viewChanged;

    internal void CollectedFrom(World? world, int collection)
    {
        collectedFrom = world;
        collectedAt = collection;
    }

    /// <summary>A full walk starts: every slot is filled again.</summary>
    internal void BeginWalk()
    {
        refreshing = false;
        cursor = 0;
        viewChanged = false;
    }

    /// <summary>A moved object's slots are filled again, from its first one on.</summary>
    internal void BeginRefresh(int firstSlot)
    {
        refreshing = true;
        cursor = firstSlot;
    }

    /// <summary>Fills the next slot; false when a refresh meets another widget than the walk found there.</summary>
    internal bool Put(Widget widget, in Matrix3x2 transform, float alpha, int layer)
    {
        var slot = cursor;

        // The same widget in the same slot as last walk keeps its reach while its size is the same.
        bool kept;
        if (refreshing)
        {
            if (slot >= slots || widgets[slot].Widget != widget)
            {
                return false;
            }

            kept = true;
        }
        else
        {
            if (slot == keys.Length)
            {
                Grow();
            }

            kept = slot < slots && widgets[slot].Widget == widget;
            if (!kept)
            {
                // No widget's reach is known here yet (versions count up from 0).
                reachVersions[slot] = -1;
            }

            widgets[slot].Widget = widget;
            keys[slot] = SortKey(layer, widget.Depth, slot);
        }

        var color = widget.Color;
        var final = color.WithAlpha(color.A * alpha);
        transforms[slot] = transform;
        colors[slot] = final;
        SetState(slot, final.A <= 0.001f ? Clear : IsOutside(slot, widget, transform, kept) ? Outside : Shown);
        cursor++;
        return true;
    }

    private void SetState(int slot, byte state)
    {
        var was = states[slot];
        if (was != state)
        {
            groupsChanged |= was == LeftOut || state == LeftOut;
            states[slot] = state;
            statesChanged = true;
        }
    }

    /// <summary>Keeps the next slot for a widget of a group left out whole (full walks only).</summary>
    internal void Hold(Widget widget, int layer)
    {
        var slot = cursor;
        if (slot == keys.Length)
        {
            Grow();
        }

        if (slot >= slots || widgets[slot].Widget != widget)
        {
            reachVersions[slot] = -1;
        }

        widgets[slot].Widget = widget;
        keys[slot] = SortKey(layer, widget.Depth, slot);
        SetState(slot, LeftOut);
        cursor++;
    }

    /// <summary>
    /// A refresh passes over the slots of a group left out whole, up to <paramref name="endSlot"/>
    /// (<paramref name="stillOut"/>: it was out already); false when they are not this walk's.
    /// </summary>
    internal bool LeaveOut(int endSlot, bool stillOut)
    {
        if (endSlot < cursor || endSlot > slots)
        {
            return false;
        }

        if (!stillOut)
        {
            for (var slot = cursor; slot < endSlot; slot++)
            {
                SetState(slot, LeftOut);
            }
        }

        cursor = endSlot;
        return true;
    }

    /// <summary>A full walk is done: sort its slots and list those shown.</summary>
    internal void EndWalk()
    {
        // Slots past this walk let go of their widgets.
        Array.Clear(widgets, cursor, slots > cursor ? slots - cursor : 0);
        slots = cursor;
        Sort();
        ListShown();
    }

    /// <summary>The moved objects are done: list the shown slots again if any came or went.</summary>
    internal void EndRefresh()
    {
        refreshing = false;
        if (statesChanged)
        {
            ListShown();
        }
    }

    internal static long SortKey(int layer, int depth, int order)
    {
        var l = (long)Math.Clamp(layer, 0, short.MaxValue);
        var d = (long)(Math.Clamp(depth, short.MinValue, short.MaxValue) - short.MinValue);
        return (l << 48) | (d << 32) | (uint)order;
    }

    private void Sort()
    {
        var current = keys.AsSpan(0, slots);
        if (slots == lastSlots && current.SequenceEqual(lastKeys.AsSpan(0, slots)))
        {
            return;
        }

        current.CopyTo(lastKeys);
        lastSlots = slots;
        var into = lastKeys.AsSpan(slots, slots);

        // Sorted in a copy: the walk's keys stay in slot order for the next comparison.
        current.CopyTo(into);
        into.Sort();
        for (var i = 0; i < slots; i++)
        {
            sorted[i] = (int)(into[i] & 0xFFFFFFFF);
        }

        groupsChanged = true;
    }

    private void ListShown()
    {
        statesChanged = false;
        if (groupsChanged)
        {
            groupsChanged = false;
            var n = 0;
            for (var i = 0; i < slots; i++)
            {
                var slot = sorted[i];
                if (states[slot] != LeftOut)
                {
                    inGroupsShown[n++] = slot;
                }
            }

            inGroupsShownCount = n;
        }

        var shown = 0;
        var outside = 0;
        for (var i = 0; i < inGroupsShownCount; i++)
        {
            var slot = inGroupsShown[i];
            var state = states[slot];
            if (state == Shown)
            {
                order[shown++] = slot;
            }
            else if (state == Outside)
            {
                outside++;
            }
        }

        count = shown;
        Culled = outside;
    }

    private static string Describe(DrawItem item) =>
        $"{item.Widget.GameObject.Name} at {item.Transform.Translation} in {item.Color}";

    private bool IsOutside(int slot, Widget widget, in Matrix3x2 m, bool kept)
    {
        if (!culling)
        {
            return false;
        }

        if (!kept || reachVersions[slot] != widget.ReachVersion)
        {
            widget.Reach(out reachCenters[slot], out reachHalves[slot]);
            reachVersions[slot] = widget.ReachVersion;
        }

        return IsOutside(reachCenters[slot], reachHalves[slot], m);
    }

    /// <summary>True when culling and a box (centre and half-size in some space, <paramref name="m"/> taking it to layout space) lies wholly outside the view.</summary>
    internal bool IsOutside(Vector2 center, Vector2 half, in Matrix3x2 m)
    {
        if (!culling)
        {
            return false;
        }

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
        Array.Resize(ref states, size);
        Array.Resize(ref reachCenters, size);
        Array.Resize(ref reachHalves, size);
        Array.Resize(ref reachVersions, size);
        Array.Resize(ref keys, size);
        lastKeys = new long[size * 2];
        sorted = new int[size];
        inGroupsShown = new int[size];
        order = new int[size];
        lastSlots = -1;
    }

    // A reference in a struct: storing it skips the type check an array of a non-sealed class needs.
    private struct WidgetSlot
    {
        public Widget Widget;
    }
}

using System.Numerics;
using Grillvale.Engine.Rendering;

namespace Grillvale.Engine.Scenes;

/// <summary>
/// What to draw. A change of shape (an object or widget made, destroyed, shown, hidden, moved to
/// another parent, given another layer or depth) walks the whole hierarchy again; a frame in
/// which only positions, scales, turns, alphas, colours, sizes or texts changed redoes the objects
/// that moved, and what lies under them. A group coming into the view or leaving it is no change
/// of shape: its widgets keep their slots while it is out.
/// </summary>
public sealed partial class World
{
    // Walk numbers of the fresh walks, which keep nothing on the objects; kept walks count from 1.
    private const int Fresh = 0;
    private const int FreshOfEveryWidget = -1;
    private const int MovedAhead = 1024;

    // Room for more objects than any screen moves in one frame: growing in play allocates.
    private readonly List<GameObject> moved = new(MovedAhead);
    private bool drawingReshaped = true;
    private int drawCollections;
    private int drawWalks;

    /// <summary>Whole walks made so far: a frame in which only values changed makes none.</summary>
    internal int DrawWalks => drawWalks;

    /// <summary>Fills <paramref name="list"/> with everything visible, back to front.</summary>
    public void CollectDrawList(DrawList list)
    {
        ArgumentNullException.ThrowIfNull(list);

        // When most of the scene moved, one whole walk is cheaper than redoing each moved object.
        if (drawingReshaped || !list.Holds(this, drawCollections) || moved.Count * 2 > list.Slots || !RefreshMoved(list))
        {
            WalkAll(list);
        }

        ForgetMoved();
        drawCollections++;
        list.CollectedFrom(this, drawCollections);
    }

    /// <summary>
    /// Fills <paramref name="list"/> by a whole walk, leaving what the kept walk knows alone:
    /// the same as <see cref="CollectDrawList"/> gives, for checking it. With
    /// <paramref name="everyWidget"/>, groups (<see cref="GameObject.DrawnWithin"/>) are looked
    /// into too: what is drawn must be the same, or a group reaches past its box.
    /// </summary>
    public void CollectDrawListAfresh(DrawList list, bool everyWidget = false)
    {
        ArgumentNullException.ThrowIfNull(list);
        list.BeginWalk();
        for (var i = 0; i < roots.Count; i++)
        {
            Walk(roots[i], Matrix3x2.Identity, 1f, 0, list, everyWidget ? FreshOfEveryWidget : Fresh);
        }

        list.EndWalk();
        list.CollectedFrom(null, 0);
    }

    /// <summary>The next collection walks everything.</summary>
    internal void ReshapeDrawing()
    {
        if (!drawingReshaped)
        {
            drawingReshaped = true;

            // The walk redoes everything: what moved before it need not be kept.
            ForgetMoved();
        }
    }

    internal void NoteMoved(GameObject obj)
    {
        if (drawingReshaped)
        {
            // Nothing to remember: the next collection walks everything.
            obj.IsMarkedMoved = false;
            return;
        }

        moved.Add(obj);
    }

    private void WalkAll(DrawList list)
    {
        drawingReshaped = false;
        drawWalks = drawWalks == int.MaxValue ? 1 : drawWalks + 1;
        list.BeginWalk();
        for (var i = 0; i < roots.Count; i++)
        {
            Walk(roots[i], Matrix3x2.Identity, 1f, 0, list, drawWalks);
        }

        list.EndWalk();
    }

    private bool RefreshMoved(DrawList list)
    {
        for (var i = 0; i < moved.Count; i++)
        {
            var obj = moved[i];

            // Objects the walk did not reach (hidden) draw nothing, and those in a group left out
            // draw nothing until the group comes into the view; showing one is a change of shape.
            if (obj.Drawn.Walk != drawWalks || obj.IsDestroyed || !obj.ActiveInHierarchy || InGroupLeftOut(obj))
            {
                continue;
            }

            var parent = obj.Parent;
            list.BeginRefresh(obj.Drawn.FirstSlot);
            var walked = parent == null
                ? Walk(obj, Matrix3x2.Identity, 1f, 0, list, drawWalks)
                : Walk(obj, parent.Drawn.Matrix, parent.Drawn.Alpha, parent.Drawn.Layer, list, drawWalks);
            if (!walked)
            {
                // The hierarchy no longer matches the walk: a change of shape went unnoticed.
                return false;
            }
        }

        list.EndRefresh();
        return true;
    }

    private static bool InGroupLeftOut(GameObject obj)
    {
        for (var o = obj.Parent; o != null; o = o.Parent)
        {
            if (o.Drawn.Skipped)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Walk(GameObject obj, in Matrix3x2 parent, float parentAlpha, int parentLayer, DrawList list, int walk)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed)
        {
            return true;
        }

        var matrix = obj.LocalMatrix * parent;
        var alpha = parentAlpha * obj.Alpha;
        var layer = obj.DrawLayer ?? parentLayer;
        var skipped = walk != FreshOfEveryWidget && obj.DrawnWithin is { } within && list.IsOutside(Vector2.Zero, within, matrix);
        if (walk > 0)
        {
            ref var drawn = ref obj.Drawn;
            var refreshing = list.IsRefreshing;
            if (refreshing && skipped && (drawn.Walk != walk || drawn.FirstSlot != list.NextSlot))
            {
                return false;
            }

            var wasOut = drawn.Skipped;
            drawn.Matrix = matrix;
            drawn.Alpha = alpha;
            drawn.Layer = layer;
            drawn.FirstSlot = list.NextSlot;
            drawn.Walk = walk;
            drawn.Skipped = skipped;
            if (skipped)
            {
                // A group out of the view keeps its widgets' slots: coming into the view (or
                // leaving it) in a later frame fills them, or passes over them, in place.
                if (refreshing)
                {
                    return list.LeaveOut(drawn.EndSlot, wasOut);
                }

                Hold(obj, layer, list, walk);
                return true;
            }
        }
        else if (skipped)
        {
            return true;
        }

        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].AsWidget is { Enabled: true, IsDestroyed: false } widget
                && !list.Put(widget, matrix, alpha, layer))
            {
                return false;
            }
        }

        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (!Walk(children[i], matrix, alpha, layer, list, walk))
            {
                return false;
            }
        }

        if (walk > 0)
        {
            obj.Drawn.EndSlot = list.NextSlot;
        }

        return true;
    }

    // The widgets under a group left out, and their slots, in walk order (full walks only).
    private static void Hold(GameObject obj, int layer, DrawList list, int walk)
    {
        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].AsWidget is { Enabled: true, IsDestroyed: false } widget)
            {
                list.Hold(widget, layer);
            }
        }

        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveInHierarchy || child.IsDestroyed)
            {
                continue;
            }

            ref var drawn = ref child.Drawn;
            drawn.Layer = child.DrawLayer ?? layer;
            drawn.FirstSlot = list.NextSlot;
            drawn.Walk = walk;
            drawn.Skipped = true;
            Hold(child, drawn.Layer, list, walk);
            drawn.EndSlot = list.NextSlot;
        }

        obj.Drawn.EndSlot = list.NextSlot;
    }

    private void ForgetMoved()
    {
        for (var i = 0; i < moved.Count; i++)
        {
            moved[i].IsMarkedMoved = false;
        }

        moved.Clear();
    }
}

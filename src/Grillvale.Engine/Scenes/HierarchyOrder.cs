namespace Grillvale.Engine.Scenes;

/// <summary>
/// Where objects stand in the drawing walk: roots in order, each object before its children,
/// children in order. Of two widgets at one depth the later one is drawn on top.
/// </summary>
internal static class HierarchyOrder
{
    /// <summary>True when <paramref name="a"/> comes after <paramref name="b"/> in the walk.</summary>
    public static bool IsDrawnAfter(GameObject a, GameObject b)
    {
        if (a == b)
        {
            return false;
        }

        var depthA = DepthOf(a);
        var depthB = DepthOf(b);
        while (depthA > depthB)
        {
            a = a.Parent!;
            depthA--;
            if (a == b)
            {
                // a lies under b, and a parent is walked before its children.
                return true;
            }
        }

        while (depthB > depthA)
        {
            b = b.Parent!;
            depthB--;
            if (b == a)
            {
                return false;
            }
        }

        while (a.Parent != b.Parent)
        {
            a = a.Parent!;
            b = b.Parent!;
        }

        var siblings = a.Parent?.Children ?? a.World.Roots;
        return IndexIn(siblings, a) > IndexIn(siblings, b);
    }

    private static int DepthOf(GameObject obj)
    {
        var depth = 0;
        for (var p = obj.Parent; p != null; p = p.Parent)
        {
            depth++;
        }

        return depth;
    }

    private static int IndexIn(IReadOnlyList<GameObject> siblings, GameObject obj)
    {
        for (var i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] == obj)
            {
                return i;
            }
        }

        return -1;
    }
}

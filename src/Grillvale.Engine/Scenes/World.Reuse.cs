using System.Numerics;

namespace Grillvale.Engine.Scenes;

/// <summary>Copies of reusing templates: kept instead of destroyed, handed out again as new.</summary>
public sealed partial class World
{
    private const int PutAwayAhead = 128;

    // Put away this frame: out of every list at the end of it, then ready for reuse.
    private readonly List<KeptCopy> puttingAway = new(PutAwayAhead);

    // Templates holding kept copies; the copies go with the scene.
    private readonly List<Prefab> keepingTemplates = new();
    private bool unloading;

    /// <summary>
    /// Builds <paramref name="count"/> copies of a reusing template ahead and keeps them, so the
    /// first copies play asks for are handed out without building anything.
    /// </summary>
    public void Prebuild(Prefab template, int count)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!template.ReusesCopies)
        {
            return;
        }

        buildDepth++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var first = objects.Count;
                var root = CreateObject(template.CloneName);
                template.BuildInto(root);
                var copy = KeptCopy.Note(template, root, objects, first);
                if (copy == null || !TryPutAway(copy))
                {
                    Destroy(root);
                    return;
                }
            }
        }
        finally
        {
            buildDepth--;
        }

        if (buildDepth == 0)
        {
            AwakePending();
        }
    }

    /// <summary>
    /// A destroyed copy of a reusing template is hidden, taken off its parent and out of every
    /// find and list, with its pending calls and sequences dropped, as if destroyed. What was put
    /// under it since is destroyed as usual. False when the copy is no longer as its recipe made it.
    /// </summary>
    private bool TryPutAway(KeptCopy copy)
    {
        if (unloading || !copy.IsIntact())
        {
            return false;
        }

        for (var i = 0; i < copy.Count; i++)
        {
            var children = copy[i].ChildList;
            for (var k = children.Count - 1; k >= 0; k--)
            {
                if (children[k].Copy != copy)
                {
                    Destroy(children[k]);
                }
            }
        }

        var root = copy.Root;
        Detach(root);

        // Last made first, as destroying a tree reaches children before their parents.
        for (var i = copy.Count - 1; i >= 0; i--)
        {
            var obj = copy[i];
            var wasActive = obj.ActiveInHierarchy;
            obj.PutAway(obj == root);
            foreach (var component in obj.ComponentList)
            {
                if (wasActive && component.IsAwake && component.Enabled)
                {
                    component.RunDisable();
                }

                component.IsDestroyed = true;
                if (component.IsAwake)
                {
                    component.RunDestroy();
                }
            }
        }

        puttingAway.Add(copy);
        needsCompact = true;
        return true;
    }

    /// <summary>After the lists have let go of this frame's put-away copies: they are ready for reuse.</summary>
    private void KeepPutAway()
    {
        if (puttingAway.Count == 0)
        {
            return;
        }

        Scheduler.DropDestroyed();
        foreach (var copy in puttingAway)
        {
            var template = copy.Template;
            if (template.Kept == null)
            {
                template.Kept = new Stack<KeptCopy>();
            }

            if (!keepingTemplates.Contains(template))
            {
                keepingTemplates.Add(template);
            }

            template.Kept.Push(copy);
        }

        puttingAway.Clear();
    }

    private bool TryTakeKept(Prefab template, out KeptCopy copy)
    {
        while (template.Kept is { Count: > 0 } kept)
        {
            copy = kept.Pop();
            if (copy.Root.World == this)
            {
                return true;
            }
        }

        copy = null!;
        return false;
    }

    private GameObject Reuse(KeptCopy copy, GameObject? parent, Vector2? position)
    {
        var root = copy.Root;
        buildDepth++;
        try
        {
            copy.Revive(ref nextOrder, objects, this);
            root.PlaceUnder(parent);
            Attach(root);
            if (position is { } p)
            {
                root.Position = p;
            }

            root.RefreshActive();
        }
        finally
        {
            buildDepth--;
        }

        if (buildDepth == 0)
        {
            AwakePending();
        }

        return root;
    }

    /// <summary>The scene's kept copies go with it.</summary>
    private void DropKeptCopies()
    {
        foreach (var template in keepingTemplates)
        {
            template.Kept?.Clear();
        }

        keepingTemplates.Clear();
        puttingAway.Clear();
    }
}

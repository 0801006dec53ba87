using System.Numerics;

namespace Grillvale.Engine.Scenes;

/// <summary>Set-up, start, activation and clean-up of objects and components.</summary>
public sealed partial class World
{
    // Room for what a template copy made in play sets up, starts and shows at once, from the
    // first copy on: a list that grows in play allocates in that frame.
    private const int LifecycleAhead = 256;
    private readonly List<Component> pendingAwake = new(LifecycleAhead);
    private readonly List<Behaviour> pendingStart = new(LifecycleAhead);
    private readonly List<GameObject> changedActive = new(LifecycleAhead);
    private int buildDepth;
    private LinkCheck? linkCheck;
    private bool needsCompact;

    // Set when a behaviour may have become ready to start (set up, enabled, or its object shown):
    // the waiting list is only looked through then, not every fixed step.
    private bool startsDue;

    /// <summary>
    /// Runs <paramref name="build"/> with set-up held back, then sets up every new component in
    /// creation order, so all objects of a scene or a template copy exist before any set-up runs.
    /// </summary>
    public void Build(Action build)
    {
        buildDepth++;
        try
        {
            build();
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

    // The same as Build, without a closure: template copies are made per event in play.
    private GameObject Instantiate(Prefab template, GameObject? parent, Vector2? position)
    {
        if (template.ReusesCopies && TryTakeKept(template, out var kept))
        {
            return Reuse(kept, parent, position);
        }

        GameObject root;
        buildDepth++;
        try
        {
            var first = objects.Count;
            root = CreateObject(template.CloneName, parent);
            template.BuildInto(root);
            if (template.ReusesCopies)
            {
                _ = KeptCopy.Note(template, root, objects, first);
            }

            if (position is { } p)
            {
                root.Position = p;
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

        return root;
    }

    internal void OnComponentAdded(Component component)
    {
        if (component.AsWidget != null)
        {
            ReshapeDrawing();
        }

        if (component is Behaviour behaviour)
        {
            var type = behaviour.GetType();
            if (!loopHooks.TryGetValue(type, out var hooks))
            {
                hooks = LoopHooks.Of(behaviour);
                loopHooks[type] = hooks;
                PrepareCalls(behaviour);
            }

            if (hooks.FixedUpdate)
            {
                fixedUpdaters.Add(behaviour);
            }

            if (hooks.Update)
            {
                updaters.Add(behaviour);
            }
        }

        if (buildDepth > 0)
        {
            pendingAwake.Add(component);
        }
        else if (component.GameObject.ActiveInHierarchy)
        {
            Awaken(component);
        }
    }

    internal void RefreshActive(GameObject obj)
    {
        // Flags of the whole subtree change first, so set-up code sees a settled hierarchy.
        var start = changedActive.Count;
        obj.UpdateActiveFlags(changedActive);
        var end = changedActive.Count;
        if (end > start)
        {
            ReshapeDrawing();
        }

        for (var i = start; i < end; i++)
        {
            var changed = changedActive[i];
            if (changed.ActiveInHierarchy)
            {
                OnActivated(changed);
            }
            else
            {
                OnDeactivated(changed);
            }
        }

        changedActive.RemoveRange(start, end - start);
    }

    /// <summary>A component was enabled: a behaviour waiting to start may be ready now.</summary>
    internal void OnComponentEnabled() => startsDue = true;

    private void OnActivated(GameObject obj)
    {
        startsDue = true;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
            {
                continue;
            }

            if (!component.IsAwake)
            {
                if (buildDepth > 0)
                {
                    pendingAwake.Add(component);
                }
                else
                {
                    Awaken(component);
                }
            }
            else if (component.Enabled)
            {
                component.RunEnable();
            }
        }
    }

    private void OnDeactivated(GameObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed || !component.IsAwake)
            {
                continue;
            }

            if (component is Behaviour behaviour)
            {
                // A hidden object's sequences end, as they would if it were gone.
                StopSequences(behaviour);
            }

            if (component.Enabled)
            {
                component.RunDisable();
            }
        }
    }

    private void AwakePending()
    {
        CheckPendingLinks();
        for (var i = 0; i < pendingAwake.Count; i++)
        {
            var component = pendingAwake[i];
            if (!component.IsDestroyed && !component.IsAwake && component.GameObject.ActiveInHierarchy)
            {
                Awaken(component);
            }
        }

        pendingAwake.Clear();
    }

    // Before any set-up: a builder that left a link out fails here, naming it.
    private void CheckPendingLinks()
    {
        for (var i = 0; i < pendingAwake.Count; i++)
        {
            if (pendingAwake[i] is Behaviour { IsDestroyed: false } behaviour and ILinked linked)
            {
                linkCheck ??= new LinkCheck();
                linked.CheckLinks(linkCheck);
                linkCheck.Throw(behaviour);
            }
        }
    }

    private void Awaken(Component component)
    {
        // Listed before its set-up runs, so starts keep set-up order even when a set-up
        // builds objects of its own (those are set up, and listed, inside it).
        if (component is Behaviour behaviour)
        {
            pendingStart.Add(behaviour);
            startsDue = true;
        }

        component.RunAwake();
        if (component.IsDestroyed)
        {
            return;
        }

        if (component.Enabled && component.GameObject.ActiveInHierarchy)
        {
            component.RunEnable();
        }
    }

    /// <summary>Starts every set-up behaviour that is active, before its first update.</summary>
    private void RunPendingStarts()
    {
        if (!startsDue || pendingStart.Count == 0)
        {
            return;
        }

        startsDue = false;
        var kept = 0;
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var behaviour = pendingStart[i];
            if (behaviour.IsDestroyed || behaviour.IsStarted)
            {
                continue;
            }

            if (behaviour.IsActiveAndEnabled)
            {
                behaviour.RunStart();
            }
            else
            {
                pendingStart[kept++] = behaviour;
            }
        }

        // Behaviours set up by a start in this pass are kept for the next one.
        pendingStart.RemoveRange(kept, pendingStart.Count - kept);
    }

    private void Compact()
    {
        if (!needsCompact)
        {
            return;
        }

        needsCompact = false;
        foreach (var obj in withDestroyedComponents)
        {
            obj.RemoveDestroyedComponents();
        }

        withDestroyedComponents.Clear();
        objects.RemoveAll(o => o.IsDestroyed);
        fixedUpdaters.RemoveAll(b => b.IsDestroyed);
        updaters.RemoveAll(b => b.IsDestroyed);
        buttons.RemoveAll(b => b.IsDestroyed);
        audioSources.RemoveAll(a => a.IsDestroyed);
        pendingStart.RemoveAll(b => b.IsDestroyed);
        sequences.RemoveAll(s => s.IsFinished || s.Owner.IsDestroyed);
        KeepPutAway();
    }
}

using System.Numerics;
using System.Runtime.CompilerServices;

namespace Grillvale.Engine.Scenes;

/// <summary>
/// A scene object: name, tag, active flag, place in the hierarchy, local transform (position
/// and scale in layout units, rotation in degrees about z, y up) and components.
/// Create objects through <see cref="World"/>.
/// </summary>
public sealed class GameObject
{
    /// <summary>The tag of an object that was given none.</summary>
    public const string Untagged = "Untagged";

    // Most objects never get children: theirs is the shared empty list, read only, until one comes.
    private static readonly List<GameObject> NoChildren = new(0);
    private List<GameObject> children = NoChildren;
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private float alpha = 1f;
    private int? drawLayer;
    private DrawnPlace drawn;
    private Vector2? drawnWithin;

    internal GameObject(World world, string name, long order)
    {
        World = world;
        Name = name;
        Order = order;
    }

    /// <summary>The world the object lives in.</summary>
    public World World { get; }

    /// <summary>The name finds look for; copies of a template end in "(Clone)".</summary>
    public string Name { get; set; }

    /// <summary>The group the object is found with for clean-up.</summary>
    public string Tag { get; set; } = Untagged;

    /// <summary>The object this one moves with, or null for a root.</summary>
    public GameObject? Parent { get; private set; }

    /// <summary>The objects under this one, in creation order.</summary>
    public IReadOnlyList<GameObject> Children => children;

    /// <summary>The components on the object, in the order added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object was destroyed; finds no longer see it.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>This object's own flag; it shows only while all its parents are active too.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>The object and every parent above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>Survives scene loads (only meaningful on a root object).</summary>
    public bool KeepAcrossLoads { get; internal set; }

    /// <summary>The position under the parent, in layout units, y up.</summary>
    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value != localPosition)
            {
                localPosition = value;
                MarkMoved();
            }
        }
    }

    /// <summary>The scale under the parent.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (value != localScale)
            {
                localScale = value;
                MarkMoved();
            }
        }
    }

    /// <summary>Degrees about the screen axis; positive turns counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (value != localRotation)
            {
                localRotation = value;
                MarkMoved();
            }
        }
    }

    /// <summary>
    /// Draws this object and everything under it in front of every lower layer, whatever the
    /// depths there (a menu over a screen whose depths keep rising). Unset: the parent's layer,
    /// 0 at the root. Taps follow the same order.
    /// </summary>
    public int? DrawLayer
    {
        get => drawLayer;
        set
        {
            if (value != drawLayer)
            {
                drawLayer = value;
                World.ReshapeDrawing();
            }
        }
    }

    /// <summary>
    /// Half the size of a box about this object's position, in its own space, that holds
    /// everything drawn by it and under it. While the box lies wholly outside the view, the
    /// drawing leaves the whole subtree out without looking at it: for large groups of pictures
    /// that move together, such as a row of background tiles. Unset: each widget is looked at.
    /// </summary>
    public Vector2? DrawnWithin
    {
        get => drawnWithin;
        set
        {
            if (value != drawnWithin)
            {
                drawnWithin = value;
                World.ReshapeDrawing();
            }
        }
    }

    /// <summary>The layer this object draws in.</summary>
    public int EffectiveDrawLayer
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
            {
                if (o.DrawLayer is int layer)
                {
                    return layer;
                }
            }

            return 0;
        }
    }

    /// <summary>Multiplies the alpha of this object's widgets and of all its children.</summary>
    public float Alpha
    {
        get => alpha;
        set
        {
            if (value != alpha)
            {
                alpha = value;
                MarkMoved();
            }
        }
    }

    internal long Order { get; set; }

    /// <summary>The reusing template copy this object is part of, if any.</summary>
    internal KeptCopy? Copy { get; set; }

    /// <summary>What the last full draw walk found here; see <see cref="World.CollectDrawList"/>.</summary>
    internal ref DrawnPlace Drawn => ref drawn;

    /// <summary>Listed as moved since the last draw walk.</summary>
    internal bool IsMarkedMoved { get; set; }

    /// <summary>The lists themselves, for the per-frame walks (no interface calls).</summary>
    internal List<Component> ComponentList => components;

    internal List<GameObject> ChildList => children;

    /// <summary>Scale, then rotation, then translation.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var s = localScale;
            var p = localPosition;

            // Most objects never turn.
            return localRotation == 0f ? new Matrix3x2(s.X, 0f, 0f, s.Y, p.X, p.Y) : Turned(s, p, localRotation);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Matrix3x2 Turned(Vector2 s, Vector2 p, float degrees)
    {
        var r = Matrix3x2.CreateRotation(degrees * (MathF.PI / 180f));
        return new Matrix3x2(s.X * r.M11, s.X * r.M12, s.Y * r.M21, s.Y * r.M22, p.X, p.Y);
    }

    /// <summary>From this object's space to layout space.</summary>
    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Position in layout space.</summary>
    public Vector2 Position
    {
        get => Parent == null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>A point of this object's space in layout space.</summary>
    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A layout-space point in this object's space.</summary>
    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : world;

    /// <summary>Shows or hides the object; a hidden object hides and stops its children.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
        {
            return;
        }

        activeSelf = active;
        RefreshActive();
    }

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null: to the root). With
    /// <paramref name="keepWorldPlace"/> it stays where it is on screen.
    /// </summary>
    public void SetParent(GameObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"{Name} cannot become a child of its own child {parent!.Name}.");
            }
        }

        var world = WorldMatrix;
        World.Detach(this);
        Parent = parent;
        World.Attach(this);
        if (keepWorldPlace)
        {
            var local = world;
            if (parent != null && Matrix3x2.Invert(parent.WorldMatrix, out var inverse))
            {
                local = world * inverse;
            }

            SetLocalFromMatrix(local);
        }

        RefreshActive();
    }

    /// <summary>Adds a new <typeparamref name="T"/>; it is set up at once, or when the build under way ends.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T { GameObject = this };
        components.Add(component);
        World.OnComponentAdded(component);
        return component;
    }

    /// <summary>The first live component of type <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component, or a clear error naming the object when it is missing.</summary>
    public T Require<T>()
        where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>()
        where T : class
    {
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Adds every component of the type on this object and below it to <paramref name="into"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> into)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                into.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.GetComponentsInChildren(into);
        }
    }

    /// <summary>A direct child by name, active or not.</summary>
    public GameObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>A child by a path of names separated by '/', active or not.</summary>
    public GameObject? FindPath(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.FindChild(part);
            if (current == null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>Destroys the object, its children and components.</summary>
    public void Destroy() => World.Destroy(this);

    /// <inheritdoc/>
    public override string ToString() => Name;

    /// <summary>
    /// Makes room for <paramref name="count"/> children in all, so a parent that copies come and
    /// go under in play never grows its list then.
    /// </summary>
    public void ReserveChildren(int count)
    {
        if (children == NoChildren)
        {
            children = new List<GameObject>(count);
            return;
        }

        children.EnsureCapacity(count);
    }

    internal void AddChild(GameObject child)
    {
        if (children == NoChildren)
        {
            children = new List<GameObject>();
        }

        children.Add(child);
    }

    internal void RemoveChild(GameObject child)
    {
        if (children != NoChildren)
        {
            children.Remove(child);
        }
    }

    /// <summary>Out of play while kept for reuse: destroyed to whoever still holds it, hidden, off its parent if a root.</summary>
    internal void PutAway(bool isRoot)
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
        if (isRoot)
        {
            Parent = null;
        }
    }

    /// <summary>Back in play, still hidden until its hierarchy flags are refreshed.</summary>
    internal void Revive(in KeptCopy.ObjectState state, long order)
    {
        Name = state.Name;
        Tag = state.Tag;
        LocalPosition = state.Position;
        LocalScale = state.Scale;
        LocalRotation = state.Rotation;
        Alpha = state.Alpha;
        DrawLayer = state.DrawLayer;
        activeSelf = state.Active;
        IsDestroyed = false;
        Order = order;
    }

    internal void PlaceUnder(GameObject? parent) => Parent = parent;

    /// <summary>Something this object or one of its widgets draws with has changed in value, not in shape.</summary>
    internal void MarkMoved()
    {
        if (!IsMarkedMoved)
        {
            IsMarkedMoved = true;
            World.NoteMoved(this);
        }
    }

    internal void RemoveDestroyedComponents() => components.RemoveAll(c => c.IsDestroyed);

    internal void RefreshActive() => World.RefreshActive(this);

    /// <summary>Updates the cached hierarchy flag of this subtree, listing the objects that changed.</summary>
    internal void UpdateActiveFlags(List<GameObject> changed)
    {
        var now = activeSelf && !IsDestroyed && (Parent == null || Parent.ActiveInHierarchy);
        if (now == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = now;
        changed.Add(this);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].UpdateActiveFlags(changed);
        }
    }

    private void SetLocalFromMatrix(Matrix3x2 m)
    {
        var scaleX = MathF.Sqrt((m.M11 * m.M11) + (m.M12 * m.M12));
        var rotation = MathF.Atan2(m.M12, m.M11);
        var determinant = (m.M11 * m.M22) - (m.M12 * m.M21);
        var scaleY = scaleX == 0f ? 0f : determinant / scaleX;
        LocalScale = new Vector2(scaleX, scaleY);
        LocalRotation = rotation * (180f / MathF.PI);
        LocalPosition = new Vector2(m.M31, m.M32);
    }
}

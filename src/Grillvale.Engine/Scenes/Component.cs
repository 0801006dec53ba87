namespace Grillvale.Engine.Scenes;

/// <summary>
/// A piece of an object: a widget, a tween, a behaviour. Set-up (<see cref="Awake"/>) runs once
/// the object is first active; for a scene or a template copy, after every object of it exists.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>The object this component belongs to.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>The world of the component's object.</summary>
    public World World => GameObject.World;

    /// <summary>The component (or its object) was destroyed; it gets no more calls.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>A disabled component gets no updates; enabling calls <see cref="OnEnable"/>.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (AsWidget != null && GameObject is { } owner)
            {
                owner.World.ReshapeDrawing();
            }

            if (value)
            {
                GameObject.World.OnComponentEnabled();
            }

            if (IsAwake && !IsDestroyed && GameObject.ActiveInHierarchy)
            {
                if (value)
                {
                    OnEnable();
                }
                else
                {
                    OnDisable();
                }
            }
        }
    }

    /// <summary>Enabled, alive and on an object that is active with all its parents.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    internal bool IsAwake { get; set; }

    /// <summary>This component if it is a widget: the draw walk reads it without a type test.</summary>
    internal Widgets.Widget? AsWidget { get; private protected init; }

    /// <summary>
    /// True for kinds that can be put back as a template's recipe made them, so a copy holding
    /// them can be kept and handed out again (see <see cref="Prefab.ReusesCopies"/>). A kind that
    /// says so puts its own changed fields back in <see cref="ResetForReuse"/>.
    /// </summary>
    protected virtual bool SupportsReuse => false;

    internal bool IsReusable => SupportsReuse;

    /// <summary>
    /// A kept copy is handed out again: put this component's own fields back as the recipe left
    /// them. Set-up, enable and start run again afterwards, as for a new copy.
    /// </summary>
    protected virtual void ResetForReuse()
    {
    }

    /// <summary>How the recipe left this component, for putting it back later.</summary>
    internal virtual Component NoteMade() => (Component)MemberwiseClone();

    /// <summary>Puts back the engine's own fields from what <see cref="NoteMade"/> noted.</summary>
    internal virtual void PutBack(Component made) => enabled = made.enabled;

    internal void Revive(Component made)
    {
        PutBack(made);
        IsDestroyed = false;
        IsAwake = false;
        ResetForReuse();
    }

    internal void RunAwake()
    {
        IsAwake = true;
        Awake();
    }

    internal void RunEnable() => OnEnable();

    internal void RunDisable() => OnDisable();

    internal void RunDestroy() => OnDestroy();

    /// <summary>Set-up: runs once, before any start.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Runs when the component becomes enabled on an active object.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs when the component stops being enabled or its object is hidden.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs once when the component or its object is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }
}

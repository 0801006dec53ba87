using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Lifecycle;

/// <summary>Removes an object a while after something bound in the scene asks (a puff that has blown away).</summary>
public sealed class DestroyGO : Behaviour
{
    /// <summary>The object to remove; its own object when none is set.</summary>
    public GameObject? target;
    public float delay;

    public void Destroy_GO() => Invoke(nameof(_Destroy_GO), delay);

    public void _Destroy_GO()
    {
        var victim = target ?? GameObject;
        if (!victim.IsDestroyed)
        {
            victim.Destroy();
        }
    }

    protected override void Start() => target ??= GameObject;
}

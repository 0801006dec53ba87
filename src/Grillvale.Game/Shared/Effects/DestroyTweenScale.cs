using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;

namespace Grillvale.Game.Shared.Effects;

/// <summary>Removes a scale tween for good when something bound in the scene asks (a tap that may fire once).</summary>
public sealed class DestroyTweenScale : Behaviour
{
    /// <summary>The tween to remove; its own object's scale tween when none is set.</summary>
    public TweenScale? target;

    public void DestroyTarget()
    {
        target ??= GameObject.GetComponent<TweenScale>();
        if (target != null && !target.IsDestroyed)
        {
            World.Destroy(target);
        }
    }

    protected override void Start() => target ??= GameObject.GetComponent<TweenScale>();
}

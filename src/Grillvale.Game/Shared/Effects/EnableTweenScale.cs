using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;

namespace Grillvale.Game.Shared.Effects;

/// <summary>Starts a scale tween and takes its own object away, as a "tap to go on" sign does.</summary>
public sealed class EnableTweenScale : Behaviour
{
    public TweenScale? target;

    public void EnableTarget()
    {
        if (target != null)
        {
            target.Enabled = true;
        }

        GameObject.SetActive(false);
    }
}

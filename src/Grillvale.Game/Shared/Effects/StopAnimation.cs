using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Effects;

/// <summary>Stops an animating component (a frame animation, a looping tween) from a binding in the scene.</summary>
public sealed class StopAnimation : Behaviour
{
    public Behaviour? anim;

    public void StopAnim()
    {
        if (anim != null)
        {
            anim.Enabled = false;
        }
    }
}

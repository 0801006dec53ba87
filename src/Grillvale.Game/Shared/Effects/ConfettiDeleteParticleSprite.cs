using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Effects;

/// <summary>On a confetti piece: removes it when its fall ends (bound to its position tween).</summary>
public sealed class ConfettiDeleteParticleSprite : Behaviour
{
    public void DeleteSprite() => World.Destroy(GameObject);

    // Nothing of its own to put back: the pieces are kept and dropped again.
    protected override bool SupportsReuse => true;
}

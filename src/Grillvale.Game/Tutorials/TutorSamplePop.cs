using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;

namespace Grillvale.Game.Tutorials;

/// <summary>On a sample piece: it pops into place each time it is shown, as a piece of the game does when it is made.</summary>
public sealed class TutorSamplePop : Component
{
    public TweenScale? pop;

    protected override void OnEnable()
    {
        if (pop == null)
        {
            return;
        }

        pop.ResetToBeginning();
        pop.PlayForward();
    }
}

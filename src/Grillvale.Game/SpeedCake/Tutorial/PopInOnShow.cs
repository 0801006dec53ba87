using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;

namespace Grillvale.Game.SpeedCake.Tutorial;

/// <summary>Plays its object's scale tween from the beginning every time the object is shown: the sample cake lands as the real one does.</summary>
public sealed class PopInOnShow : Behaviour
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

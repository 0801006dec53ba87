using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;

namespace Grillvale.Game.ChooseDrink.Tutorial;

/// <summary>A sample drink of the tutorial pops into place each time it is shown, as a drink on the board does when it is made.</summary>
public sealed class SampleDrinkPop : Component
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

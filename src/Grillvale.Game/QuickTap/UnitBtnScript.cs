using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.QuickTap;

/// <summary>
/// On every unit: a tap puts the next build state in its place, or, on a finished burger,
/// removes it with a puff of smoke and a point. The unit is known by its name only.
/// </summary>
public sealed class UnitBtnScript : Behaviour
{
    /// <summary>How far above a removed burger its puff of smoke rises.</summary>
    public const float SmokeRise = MiniGameBoard.SmokeRise;

    public QuickTapController? quickTapController;
    public TimeControler_QT? timeControler_QT;

    public void PressUnitBtn()
    {
        if (timeControler_QT == null || timeControler_QT.endOfTime || timeControler_QT.timeIsPaused || quickTapController == null)
        {
            return;
        }

        var place = GameObject.LocalPosition;
        switch (GameObject.Name)
        {
            case QuickTapController.Burger2Name:
                quickTapController.ReduceRestOfUnits();
                World.Find(MiniGameObjects.GameController)?.GetComponent<ScoreController_QT>()?.AddScore();
                if (quickTapController.restOfUnits == 0)
                {
                    quickTapController.IncreaseCombinationEnum();
                    quickTapController._CreateNewCombination();
                }

                quickTapController.CreateUnitSmoke(new Vector2(place.X, place.Y + SmokeRise));
                quickTapController.PlaySmokeSound();
                break;
            case QuickTapController.Burger1Name:
                quickTapController.CreateBurger_2(place);
                quickTapController.PlayTapSound();
                break;
            case QuickTapController.Burger0Name:
                quickTapController.CreateBurger_1(place);
                quickTapController.PlayTapSound();
                break;
            default:
                return;
        }

        GameObject.Destroy();
    }

    protected override bool SupportsReuse => true;

    protected override void ResetForReuse()
    {
        quickTapController = null;
        timeControler_QT = null;
    }

    protected override void Start()
    {
        var holder = World.Find(MiniGameObjects.GameController);
        quickTapController = holder?.GetComponent<QuickTapController>();
        timeControler_QT = holder?.GetComponent<TimeControler_QT>();
    }
}

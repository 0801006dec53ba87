using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers;

/// <summary>The time bar of the current order.</summary>
public sealed class OrderTimeLine : Behaviour
{
    public InputController? inputController;
    public GameController? gameController;
    public TimeController? timeController;
    public bool allowTimeCounting;

    public void GetStartTimeForTimeLine()
    {
    }

    public float GetOrderTimeCoefficient() => 100f;

    public void StopCountingTimeLine() => allowTimeCounting = false;

    public void SetZeroTimeLine()
    {
    }

    public void StopGameForTutor()
    {
    }

    public void StartGameAfterTutor()
    {
    }
}

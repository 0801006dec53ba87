using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers;

/// <summary>Places the tapped ingredients on the tray and judges every tap against the order.</summary>
public sealed class InputController : Behaviour
{
    public GameController? gameController;
    public TopMenuController? topMenuController;
    public OrderTimeLine? orderTimeLine;
    public ScoreController? scoreController;
    public TimeController? timeController;
    public bool isMainOrderComplete;
    public bool isAdditOrderComplete;
    public bool allowMakeChoise;
    public int curNumOfBurerElemForChoose;

    public void PlayWrongChoiseSound()
    {
    }

    public void WrongChoice()
    {
    }

    public void MoveTrayToCenter()
    {
    }
}

using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers;

/// <summary>Sets a Burgers level up and makes one order after another on a fresh tray.</summary>
public sealed class GameController : Behaviour
{
    public GameObject? curTray;
    public TimeController? timeController;
    public OrderTimeLine? orderTimeLine;
    public TopMenuController? topMenuController;
    public InputController? inputController;
    public List<string> orderMain = new();
    public List<string> orderAdditional = new();
    public int curLvl;

    public void MakeNewOrder()
    {
    }

    public void MoveTrayToCenter()
    {
    }

    public void MoveTrayOut()
    {
    }
}

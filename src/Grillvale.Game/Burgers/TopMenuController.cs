using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers;

/// <summary>The order board: draws each order, moves the arrow, shows the OK labels.</summary>
public sealed class TopMenuController : Behaviour
{
    public GameController? gameController;
    public InputController? inputController;
    public GameObject? menuListAnchor;

    public void ShowOrderMenu()
    {
    }
}

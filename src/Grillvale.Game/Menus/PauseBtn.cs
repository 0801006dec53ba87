using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Menus;

/// <summary>The Burgers pause: slows the game to 0.005 and slides the pause menu in.</summary>
public sealed class PauseBtn : Behaviour
{
    public GameObject? pauseMenuGO;
    public bool isPauseOn;

    public void Pause_BTN()
    {
    }

    public void ClosePauseMenu()
    {
        if (pauseMenuGO != null && pauseMenuGO.ActiveSelf)
        {
            pauseMenuGO.SetActive(false);
        }
    }
}

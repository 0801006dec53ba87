using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers;

/// <summary>The level result panel: counts the money up, gives the stars and the verdict.</summary>
public sealed class GameOverController : Behaviour
{
    public GameObject? gameOverMenu;
    public GameObject? gameOverBorders;
    public ScoreController? scoreController;
    public GameObject? nextLvlBtn;
    public GameObject? playAgainBtn_Win;
    public GameObject? playAgainBtn;

    public GameObject? NEXT_LVL_BTN_GO => nextLvlBtn;

    public GameObject? PLAY_AGAIN_WIN_BTN_GO => playAgainBtn_Win;

    public GameObject? PLAY_AGAIN_BTN_GO => playAgainBtn;

    public void AllowPatternMoving()
    {
    }

    public void AllowCountBurgerScore()
    {
    }

    public void PlayAgainLvl()
    {
    }

    public void PlayNextLvl()
    {
    }
}

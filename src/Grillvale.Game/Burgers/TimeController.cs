using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers;

/// <summary>The level clock: waits for the new-ingredient table, counts the level down, ends it.</summary>
public sealed class TimeController : Behaviour
{
    public bool allowTimeCount;
    public bool isNewElmTableShowed;
    public bool gameOver;
    public bool timeIsPaused;
    public InputController? inputController;
    public TopMenuController? topMenuController;
    public GameOverController? gameOverController;
    public OrderTimeLine? orderTimeLine;
    public Grillvale.Game.Menus.PauseBtn? pauseBtnScript;

    public void AllowTimeCounter() => allowTimeCount = true;

    public bool GetTimeCounterAllow() => allowTimeCount;

    public void NewElmTableShowed() => isNewElmTableShowed = true;

    public bool GetNewElmTableShowed() => isNewElmTableShowed;

    public void StopGameForTutor()
    {
    }

    public void StartGameAfterTutor()
    {
    }
}

using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Clock;
using Grillvale.Game.Burgers.Levels;
using Grillvale.Game.Core;

namespace Grillvale.Game.Burgers;

/// <summary>
/// The time bar of the current order (frame clock): it fills as the order's time passes, gives
/// the speed coefficient at completion and fails the order when the time runs out.
/// </summary>
public sealed class OrderTimeLine : Behaviour, ILinked
{
    public InputController inputController = null!;
    public GameController gameController = null!;
    public TimeController timeController = null!;
    public Sprite timeLineShade = null!;
    public Prefab attentionSign = null!;
    public GameObject menuListAnchor = null!;
    public float startTime;
    public bool allowTimeCounting;
    public float timeForOneOrder = 10f;
    public float remainingTime;
    public bool timeIsPaused;
    public float elapsedTime;

    /// <summary>The whole time of the current order: the order time plus the level's extra seconds.</summary>
    public float curOrderTime = 10f;

    /// <summary>The controllers the bar reads and, when an order runs out, tells.</summary>
    public void Connect(InputController inputController, GameController gameController, TimeController timeController)
    {
        this.inputController = inputController;
        this.gameController = gameController;
        this.timeController = timeController;
    }

    /// <summary>What the screen's builder must have linked: the controllers (see <see cref="Connect"/>), the bar's shade and the attention sign with its place.</summary>
    public void CheckLinks(LinkCheck check)
    {
        check.Require(inputController, nameof(inputController));
        check.Require(gameController, nameof(gameController));
        check.Require(timeController, nameof(timeController));
        check.Require(timeLineShade, nameof(timeLineShade));
        check.Require(attentionSign, nameof(attentionSign));
        check.Require(menuListAnchor, nameof(menuListAnchor));
    }

    public void GetStartTimeForTimeLine()
    {
        World.Log.Debug("GetStartTimeForTimeLine()");
        var level = gameController.curLvl;
        curOrderTime = timeForOneOrder + (LevelBands.Of(level)?.ExtraOrderSeconds ?? 0f);
        startTime = Clock.FrameTime;
        elapsedTime = 0f;
        remainingTime = curOrderTime;
        allowTimeCounting = true;
    }

    public void StartNewTimeLine()
    {
        if (timeIsPaused || !allowTimeCounting || timeController.gameOver || !timeController.isNewElmTableShowed)
        {
            return;
        }

        if (remainingTime > 0f)
        {
            remainingTime = curOrderTime - (Clock.FrameTime - startTime) - elapsedTime;
            timeLineShade.FillAmount = 1f - (remainingTime / curOrderTime);
        }

        if (remainingTime <= 0f)
        {
            World.Log.Debug("Stop counting");
            World.Instantiate(attentionSign, menuListAnchor);

            inputController.PlayWrongChoiseSound();
            inputController.WrongChoice();
            allowTimeCounting = false;
        }
    }

    /// <summary>The percentage of the order's whole time still left.</summary>
    public float GetOrderTimeCoefficient() => remainingTime / curOrderTime * 100f;

    public void StopCountingTimeLine() => allowTimeCounting = false;

    public void SetZeroTimeLine() => timeLineShade.FillAmount = 0f;

    public void StopGameForTutor()
    {
        // A second pause must not count the same stretch twice.
        if (timeIsPaused)
        {
            return;
        }

        timeIsPaused = true;
        elapsedTime += Clock.FrameTime - startTime;
    }

    public void StartGameAfterTutor()
    {
        // A resume without a pause would throw away the stretch being counted.
        if (!timeIsPaused)
        {
            return;
        }

        startTime = Clock.FrameTime;
        timeIsPaused = false;
    }

    protected override void Update() => StartNewTimeLine();
}

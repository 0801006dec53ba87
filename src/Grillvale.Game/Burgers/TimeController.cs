using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Clock;
using Grillvale.Game.Burgers.Levels;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Assist;

namespace Grillvale.Game.Burgers;

/// <summary>
/// The level clock: waits for the new-ingredient table, takes the start moment, counts the level
/// down on the digits and the clock face (fixed clock), and at zero stops play and rings the bell.
/// </summary>
public sealed class TimeController : Behaviour, ILinked
{
    /// <summary>The scene object that holds this controller and the game controller.</summary>
    public const string ObjectName = "_GameController";

    public bool allowTimeCount;
    public bool isNewElmTableShowed;
    public bool gameOver;
    public float startLvlTime;
    public InputController inputController = null!;
    public TopMenuController topMenuController = null!;
    public GameOverController gameOverController = null!;
    public Label timeMinLbl = null!;
    public Label timeSecLbl_1 = null!;
    public Label timeSecLbl_2 = null!;
    public TweenPosition clokBaseTP = null!;
    public OrderTimeLine orderTimeLine = null!;
    public PauseBtn pauseBtnScript = null!;
    public float totalLvlTime;
    public bool startGettingTime = true;
    public float restTime;
#pragma warning disable IDE1006 // the level clock's documents name the whole seconds left so
    public int _restTime;
#pragma warning restore IDE1006
    public GameObject centralAnchor = null!;
    public Prefab timeIsUpLbl = null!;
    public int curLvl;
    public string? alarmClock = SoundNames.AlarmClock;
    public TweenRotation alarmClockTR = null!;
    public float elapsedTime;
    public int seconds;
    public string secondsStr = "";
    public bool isGameOverMenuShowed;
    public bool timeIsPaused;
    public GameObject secondArrow = null!;
    public GameObject minArrow = null!;
    /// <summary>
    /// One step of either hand in degrees, a sixtieth of a full turn.
    /// </summary>
    public float oneDegree = -6f;
    public float secondDelay = 1f;
    public float secDegreesCount;
    public float nextIterationSec;
    /// <summary>
    /// At one step every 12 s the minute hand makes five steps, 30 degrees, while the second hand
    /// goes round once.
    /// </summary>
    public float minuteDelay = 12f;
    public float nextIterationMin;
    public float minDegreesCount;

    private AudioSource? audioSource;

    // Bound once: the clock, the time-is-up label and the result panel end with these.
    private readonly Action moveTrayToCenter;
    private readonly Action showOrderMenu;
    private readonly Action showGameOverMenu;
    private readonly Action allowPatternMoving;
    private readonly Action allowCountBurgerScore;

    public TimeController()
    {
        moveTrayToCenter = MoveTrayToCenter;
        showOrderMenu = ShowOrderMenu;
        showGameOverMenu = ShowGameOverMenu;
        allowPatternMoving = AllowPatternMoving;
        allowCountBurgerScore = AllowCountBurgerScore;
    }

    /// <summary>
    /// What the screen's builder must have linked: the controllers the clock starts, stops and
    /// hands over to, the clock's digits, hands, slide and shake, and the time-is-up label.
    /// </summary>
    public void CheckLinks(LinkCheck check)
    {
        check.Require(inputController, nameof(inputController));
        check.Require(topMenuController, nameof(topMenuController));
        check.Require(gameOverController, nameof(gameOverController));
        check.Require(orderTimeLine, nameof(orderTimeLine));
        check.Require(pauseBtnScript, nameof(pauseBtnScript));
        check.Require(timeMinLbl, nameof(timeMinLbl));
        check.Require(timeSecLbl_1, nameof(timeSecLbl_1));
        check.Require(timeSecLbl_2, nameof(timeSecLbl_2));
        check.Require(clokBaseTP, nameof(clokBaseTP));
        check.Require(centralAnchor, nameof(centralAnchor));
        check.Require(timeIsUpLbl, nameof(timeIsUpLbl));
        check.Require(alarmClockTR, nameof(alarmClockTR));
        check.Require(secondArrow, nameof(secondArrow));
        check.Require(minArrow, nameof(minArrow));
    }

    public void SetLevelTime()
    {
        if (LevelBands.Of(curLvl) is { } band)
        {
            totalLvlTime = band.LevelSeconds;
        }
    }

    /// <summary>
    /// Takes effect on the next counted tick, since the time left is worked out afresh from
    /// totalLvlTime. Start replaces a value set earlier if the level has its own time.
    /// </summary>
    public void ChangeLvlTime(int newTime) => totalLvlTime = newTime;

    public void StartGame()
    {
        Invoke(nameof(StartMoveClokBase), 0.5f);
        clokBaseTP.OnFinished.Add(moveTrayToCenter);
        clokBaseTP.OnFinished.Add(showOrderMenu);
    }

    public void StartMoveClokBase() => clokBaseTP.PlayForward();

    public void MoveTrayToCenter() => inputController.MoveTrayToCenter();

    public void ShowOrderMenu() => topMenuController.ShowOrderMenu();

    /// <summary>
    /// Called on every unpaused tick once the table has been shown, but acts only the first time. A
    /// second run would restart the count and add the slide's callbacks again.
    /// </summary>
    public void GetStartTime()
    {
        if (!startGettingTime)
        {
            return;
        }

        startLvlTime = Clock.FixedTime;
        StartGame();
        startGettingTime = false;
    }

    public void AllowTimeCounter() => allowTimeCount = true;

    public bool GetTimeCounterAllow() => allowTimeCount;

    public void StopTimeCounter()
    {
        allowTimeCount = false;
        inputController.DisallowMakeChoice();
        orderTimeLine.StopCountingTimeLine();
    }

    public void AllowPatternMoving() => gameOverController.AllowPatternMoving();

    public void AllowCountBurgerScore() => gameOverController.AllowCountBurgerScore();

    public void NewElmTableShowed()
    {
        isNewElmTableShowed = true;
        World.Log.Debug(allowTimeCount
            ? "isNewElmTableShowed: True, allowTimeCount: True"
            : "isNewElmTableShowed: True, allowTimeCount: False");
    }

    public bool GetNewElmTableShowed() => isNewElmTableShowed;

    public void TimeCounter()
    {
        // A pause must return before GetStartTime, so that the start moment cannot be taken while
        // a tutorial holds the clock.
        if (timeIsPaused || !isNewElmTableShowed)
        {
            return;
        }

        GetStartTime();
        if (!allowTimeCount)
        {
            return;
        }

        // With a 90 s level started at 10 and paused at 25, elapsedTime is 15. Resumed at 40, the
        // tick at 45 gives 90 - 5 - 15 = 70, so the 15 s of pause cost nothing.
        restTime = totalLvlTime - (Clock.FixedTime - startLvlTime) - elapsedTime;
        // Exactly zero still counts as time left and shows 0:00; the level ends on the first tick
        // below zero.
        if (MathF.Floor(restTime) >= 0f)
        {
            ShowRestTime();
            return;
        }

        // Counting may be allowed again after the end, so this flag, not allowTimeCount, keeps
        // EndOfTime from running twice.
        if (!isGameOverMenuShowed)
        {
            EndOfTime();
        }
    }

    /// <summary>Pause for the tutorial: the part counted so far is kept.</summary>
    public void StopGameForTutor()
    {
        // Before the start moment nothing has been counted, and a second pause must not count
        // the same stretch twice.
        if (timeIsPaused)
        {
            return;
        }

        if (!startGettingTime)
        {
            elapsedTime += Clock.FixedTime - startLvlTime;
        }

        timeIsPaused = true;
    }

    public void StartGameAfterTutor()
    {
        // A resume without a pause would throw away the stretch being counted.
        if (!timeIsPaused)
        {
            return;
        }

        // The stretch before the pause is already in elapsedTime, so a new one starts here. If the
        // pause came before the start moment, GetStartTime overwrites this value on the next
        // counted tick.
        startLvlTime = Clock.FixedTime;
        timeIsPaused = false;
    }

    public void StopAlarmBell_TR()
    {
        alarmClockTR.Enabled = false;

        // The shake stops wherever it is; the clock rests upright.
        alarmClockTR.GameObject.LocalRotation = 0f;
    }

    /// <summary>
    /// Runs when the time-is-up label's scale tween finishes, and leaves the label up for 2 s more
    /// before the panel comes.
    /// </summary>
    public void ShowGameOverMenu() => Invoke(nameof(_ShowGameOverMenu), 2f);

    public void _ShowGameOverMenu()
    {
        // Play is over: the result counts and slides at full speed.
        PlaySpeed.EndOfPlay(World);
        pauseBtnScript.ClosePauseMenu();
        var panel = gameOverController.gameOverMenu;
        panel.SetActive(true);
        gameOverController.gameOverBorders.SetActive(true);
        var slideIn = panel.Require<TweenPosition>();
        slideIn.OnFinished.Add(allowPatternMoving);
        slideIn.OnFinished.Add(allowCountBurgerScore);
        slideIn.PlayForward();
    }

    public void ClockArrowRotate()
    {
        // A tray that moves after the end of time allows counting again; the hands stay stopped.
        // Nor do they turn on behind a tutorial that holds the clock.
        if (!allowTimeCount || gameOver || timeIsPaused)
        {
            return;
        }

        var now = Clock.FixedTime;
        // The next step is set from the moment of this one. Both marks begin at zero, so each hand
        // steps on the first tick that gets this far with the fixed clock above zero.
        if (now > nextIterationSec)
        {
            Turn(secondArrow, secDegreesCount + oneDegree);
            nextIterationSec = now + secondDelay;
        }

        if (now > nextIterationMin)
        {
            Turn(minArrow, minDegreesCount + oneDegree);
            nextIterationMin = now + minuteDelay;
        }
    }

    protected override void Start()
    {
        curLvl = LevelReader.ClampToTable(LevelReader.ReadOrCreate(World.Store));
        audioSource = GameObject.GetComponent<AudioSource>();
        // Needs curLvl, so the level is read first; the full time is then drawn so the digits are
        // right before counting begins.
        SetLevelTime();
        restTime = totalLvlTime;
        ShowRestTime();
    }

    protected override void FixedUpdate()
    {
        TimeCounter();
        ClockArrowRotate();
    }

    private static void Turn(GameObject hand, float degrees) => hand.LocalRotation += degrees;

    /// <summary>Minutes, tens and units of the seconds left.</summary>
    private void ShowRestTime()
    {
        _restTime = (int)MathF.Floor(restTime);
        // For 75.4 s left, _restTime is 75, the minute digit is one and seconds is 15, shown as 1
        // and 5. For 8.2 s left the digits are 0, 0 and 8.
        seconds = (int)MathF.Floor(restTime % 60f);
        SetText(timeMinLbl, _restTime >= 60 ? ClockDigits.One : ClockDigits.Zero);
        secondsStr = ClockDigits.Text(seconds);
        if (seconds > 9)
        {
            SetText(timeSecLbl_1, ClockDigits.Tens(seconds));
            SetText(timeSecLbl_2, ClockDigits.Units(seconds));
        }
        else
        {
            SetText(timeSecLbl_1, ClockDigits.Zero);
            SetText(timeSecLbl_2, secondsStr);
        }
    }

    private void EndOfTime()
    {
        World.Log.Debug("Game over");
        // The result follows the label's growth; a label that does not grow brings it at once.
        var label = World.Instantiate(timeIsUpLbl, centralAnchor);
        if (label.GetComponentInChildren<TweenScale>() is { } grow)
        {
            grow.OnFinished.Add(showGameOverMenu);
        }
        else
        {
            ShowGameOverMenu();
        }

        StopTimeCounter();
        gameOver = true;
        if (alarmClock != null)
        {
            audioSource?.PlayOneShot(alarmClock);
        }

        alarmClockTR.Enabled = true;

        Invoke(nameof(StopAlarmBell_TR), 1.6f);
        isGameOverMenuShowed = true;
    }

    private static void SetText(Label label, string text) => label.Text = text;
}

using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// A timed mini-game's clock: waits for the player's first touch, then counts 29 seconds down
/// in hundredths on four digit labels, pulses and ticks through the last five seconds, shows the
/// time-is-up label 0.2 s after the end and opens the result panel 2.5 s after it.
/// </summary>
/// <remarks>
/// The hundredths follow the frame clock's elapsed time, several steps in one frame when a frame
/// is long, so a game lasts the same at any frame rate (one step per frame at most would make it
/// last 48 s at 60 frames a second and 97 s at 30, and every best score depend on the monitor).
/// </remarks>
public abstract class MiniGameClock : Behaviour, ILinked
{
    /// <summary>The seconds the clock starts from.</summary>
    public const float StartSeconds = 30f;

    public const float TimeIsUpDelay = 0.2f;
    public const float GameOverDelay = 2.5f;

    /// <summary>The clock pulses (and ticks, above 0) when the seconds reach this or less.</summary>
    public const int LastSeconds = 5;

    // Float crumbs of the frame clock must not cost a hundredth.
    private const double StepTolerance = 1e-7;

    public bool allowTimeCount;
    public float timeCount = StartSeconds;
    public float oneCombinationTimeRest = 2f;
    public GameObject timerLbls = null!;
    public Label secTimeLbl_1 = null!;
    public Label secTimeLbl_2 = null!;
    public Label milSecTimeLbl_1 = null!;
    public Label milSecTimeLbl_2 = null!;
    public Label timerDotsLbl = null!;
    public bool timeIsPaused;
    public bool endOfTime;
    public AudioSource? audio;
    public string? timeIsUpSound;
    public string? clockTickSound;
    public GameObject timeIsUpLbl = null!;
    public bool startGame = true;
    public float milSecDelay = 0.01f;
    public float nextIterationTimeCount;
    public int milSecCount = 100;

    /// <summary>The "!" beside the clock through the last seconds: the hurry told by shape, not by colour and ticks alone.</summary>
    public GameObject hurryMark = null!;

    // Frame-clock time owed to the hundredths; only counted while the clock runs.
    private double owed;
    private bool countedLastFrame;

    /// <summary>The digit group and its labels, the hurry mark and the time-is-up label.</summary>
    public void CheckLinks(LinkCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Require(timerLbls, nameof(timerLbls));
        check.Require(secTimeLbl_1, nameof(secTimeLbl_1));
        check.Require(secTimeLbl_2, nameof(secTimeLbl_2));
        check.Require(milSecTimeLbl_1, nameof(milSecTimeLbl_1));
        check.Require(milSecTimeLbl_2, nameof(milSecTimeLbl_2));
        check.Require(timerDotsLbl, nameof(timerDotsLbl));
        check.Require(timeIsUpLbl, nameof(timeIsUpLbl));
        check.Require(hurryMark, nameof(hurryMark));
    }

    /// <summary>The first touch and the counting, once a frame.</summary>
    public void TimeCount()
    {
        // A first key or pad button starts it too: the game can be played without a pointer.
        if ((World.Input.PointerPressed || World.Input.AnyKeyPressed) && startGame && !timeIsPaused && !endOfTime)
        {
            allowTimeCount = true;
            if (timeCount == StartSeconds)
            {
                timeCount = StartSeconds - 1f;
                ShowSeconds();
            }

            startGame = false;
        }

        if (!allowTimeCount || timeIsPaused)
        {
            countedLastFrame = false;
            return;
        }

        // The first counting frame (the first touch, or the first after a resume) steps at once;
        // after that, one step per hundredth of frame-clock time.
        owed = countedLastFrame ? owed + Clock.DeltaTime : milSecDelay;
        countedLastFrame = true;
        while (allowTimeCount && owed >= milSecDelay - StepTolerance)
        {
            owed -= milSecDelay;
            Step();
        }

        nextIterationTimeCount = Clock.FrameTime + (float)Math.Max(0.0, milSecDelay - owed);
    }

    /// <summary>The pulse: the group grows and the digits colour; the group's tween returns by itself.</summary>
    public void ScaleTimerForward() => PlayPulse(true);

    /// <summary>Bound to the end of the group's scale tween: the way back once it has grown.</summary>
    public void ScaleTimerReverse()
    {
        var scale = timerLbls.GetComponent<TweenScale>();
        if (scale != null && scale.IsPlayingForward)
        {
            PlayPulse(false);
        }
    }

    public void ShowTimeIsUpLbl()
    {
        timeIsUpLbl.SetActive(true);
        Play(timeIsUpSound);
    }

    public void StartGameOver() => GameObject.GetComponent<MiniGameResult>()?.StartGameOver();

    public void AddExtraTime(float time) => timeCount += time;

    protected override void Start()
    {
        ShowSeconds();
        timerLbls.GetComponent<TweenScale>()?.OnFinished.Add(ScaleTimerReverse);
        audio = GameObject.GetComponent<AudioSource>();
    }

    protected override void Update() => TimeCount();

    private void Step()
    {
        milSecCount--;
        DigitLabels.Show(milSecCount, milSecTimeLbl_1, milSecTimeLbl_2);
        if (milSecCount > 0)
        {
            return;
        }

        timeCount--;
        ShowSeconds();
        if (timeCount < 1f)
        {
            allowTimeCount = false;
            milSecCount = 0;
            endOfTime = true;
            Invoke(nameof(ShowTimeIsUpLbl), TimeIsUpDelay);
            Invoke(nameof(StartGameOver), GameOverDelay);
        }
        else
        {
            milSecCount = 100;
        }

        hurryMark.SetActive(timeCount <= LastSeconds && timeCount >= 1f);
        if (timeCount <= LastSeconds)
        {
            if (timeCount != 0f)
            {
                Play(clockTickSound);
            }

            ScaleTimerForward();
        }
    }

    private void ShowSeconds() => DigitLabels.Show((int)MathF.Floor(timeCount), secTimeLbl_1, secTimeLbl_2);

    private void PlayPulse(bool forward)
    {
        timerLbls.GetComponent<TweenScale>()?.Play(forward);
        PlayColour(secTimeLbl_1, forward);
        PlayColour(secTimeLbl_2, forward);
        PlayColour(milSecTimeLbl_1, forward);
        PlayColour(milSecTimeLbl_2, forward);
        PlayColour(timerDotsLbl, forward);
    }

    private static void PlayColour(Label label, bool forward) => label.GameObject.GetComponent<TweenColor>()?.Play(forward);

    private void Play(string? sound)
    {
        if (sound != null)
        {
            audio?.PlayOneShot(sound);
        }
    }
}

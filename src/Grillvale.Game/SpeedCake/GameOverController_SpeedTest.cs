using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.SpeedCake;

/// <summary>
/// Speed Cake's result panel (on "GameController"): shows the old best time, then this game's
/// time, and keeps a strictly lower time (the first one that was not failed, whatever it is) as
/// the new best under "BestTimeSpeedTest", with the celebration.
/// </summary>
public sealed class GameOverController_SpeedTest : MiniGameResultPanel
{
    public const float ShowScoreDelay = 1.2f;
    public const float NewBestDelay = 0.35f;
    public const float ApplauseDelay = 0.9f;

    public SpeedTestController speedTestController = null!;
    public Label bestTimeLbl = null!;
    public Label timeLbl = null!;
    public bool isNewBestTime;
    public float time;
    public float bestTime;
    public string? fooSound;
    public TweenScale bestTimeTS = null!;
    public TweenScale bestTimeBGTS = null!;
    public TweenScale timeTS = null!;

    /// <summary>The caption over this game's time and its Russian twin: a failed try says so there.</summary>
    public Label timeCaption = null!;
    public Label timeCaptionRussian = null!;

    // Made once per language: a failed try builds no text.
    private static readonly string[] FailedTimes = Enum.GetValues<GameLanguage>()
        .Select(language => "> " + NumberText.Float4(SpeedTestController.TimeLimit) + " " + GameTexts.For(GameTexts.SecondsUnit, language))
        .ToArray();

    /// <summary>What a failed try shows for its time in <paramref name="language"/>: the limit it passed, with the unit as that language writes it.</summary>
    public static string FailedTime(GameLanguage language) => FailedTimes[(int)language];

    /// <summary>What the best time shows while there is none yet.</summary>
    public const string NoBest = "\u2013";

    /// <summary>The colour of a failed try's time, light against its dark outline.</summary>
    public static readonly Color4 FailedColor = Color4.FromHex(0xFF5A47);

    /// <summary>The colour of a failed try's caption, dark on the cream card.</summary>
    public static readonly Color4 FailedCaptionColor = Color4.FromHex(0xB3261E);

    // A tap on the cake after the time limit asks for the panel a second time; it opens once.
    private bool opened;

    // This game passed the time limit: its time is no result.
    private bool failed;

    // Bound once: each is removed when its tween has ended.
    private readonly Action reverseTimeLbl;
    private readonly Action reverseBestTimeLbl;

    public GameOverController_SpeedTest()
    {
        reverseTimeLbl = ReverseTimeLbl;
        reverseBestTimeLbl = ReverseBestTimeLbl;
    }

    /// <summary>Every result panel's links, then the test it reads, its two times with their tweens and the caption over this game's time.</summary>
    public override void CheckLinks(LinkCheck check)
    {
        base.CheckLinks(check);
        check.Require(speedTestController, nameof(speedTestController));
        check.Require(timeLbl, nameof(timeLbl));
        check.Require(timeTS, nameof(timeTS));
        check.Require(bestTimeLbl, nameof(bestTimeLbl));
        check.Require(bestTimeTS, nameof(bestTimeTS));
        check.Require(bestTimeBGTS, nameof(bestTimeBGTS));
        check.Require(timeCaption, nameof(timeCaption));
        check.Require(timeCaptionRussian, nameof(timeCaptionRussian));
    }

    /// <summary>Opens the result panel, 1.2 s after the tap or the failure.</summary>
    public void StartGameOver()
    {
        if (opened)
        {
            return;
        }

        opened = true;
        ShowPanel();
        var hadBest = HasBest(World.Store);
        if (hadBest)
        {
            ShowTime(bestTimeLbl, bestTime);
        }
        else
        {
            bestTimeLbl.SetText(NoBest);
        }

        time = speedTestController._Time;
        failed = speedTestController.gameWasFailed;
        if ((time < bestTime || !hadBest) && !failed)
        {
            World.Store.SetFloat(ProgressKeys.BestTimeSpeedTest, time);
            isNewBestTime = true;
            bestTime = time;
        }

        World.Log.Info((int)MathF.Floor(time * 10000f));
        Invoke(nameof(BestTimeBG_TP), BestScoreBgDelay);
        SlideButtonsIn();
        Invoke(nameof(ShowScore), ShowScoreDelay);
    }

    /// <summary>This game's time pops up with the chime; a failed try shows the limit it passed, in red, with the jeer.</summary>
    public void ShowScore()
    {
        timeTS.PlayForward();
        if (failed)
        {
            ShowFailure();
            Play(fooSound);
            return;
        }

        ShowTime(timeLbl, time);
        Play(setBestScoreSound);
    }

    public void ReverseTimeLbl()
    {
        bestTimeTS.PlayReverse();
        timeTS.OnFinished.Remove(reverseTimeLbl);
        if (isNewBestTime)
        {
            Invoke(nameof(SetNewBestScore), NewBestDelay);
        }
    }

    /// <summary>The celebration: the best label pulses with the new time, a chime, confetti, applause a moment later.</summary>
    public void SetNewBestScore()
    {
        bestTimeTS.PlayForward();
        ShowTime(bestTimeLbl, bestTime);
        Celebrate(ApplauseDelay);
    }

    public void ReverseBestTimeLbl()
    {
        bestTimeTS.PlayReverse();
        bestTimeTS.OnFinished.Remove(reverseBestTimeLbl);
    }

    public void BestTimeBG_TP() => bestTimeBGTS.PlayForward();

    // No game lasts under the cake's delay: a stored best below it (a time of 0 kept by an
    // earlier fault) could never be beaten, and counts as none.
    private static bool HasBest(IKeyValueStore store) =>
        store.HasKey(ProgressKeys.BestTimeSpeedTest)
        && store.GetFloat(ProgressKeys.BestTimeSpeedTest) >= SpeedTestController.CakeDelay;

    protected override void Start()
    {
        var store = World.Store;
        bestTime = HasBest(store) ? store.GetFloat(ProgressKeys.BestTimeSpeedTest) : 0f;
        _audioSource = GameObject.GetComponent<AudioSource>();
        bestTimeLbl.ReserveText(SpeedTestController.TimeTextRoom);
        timeLbl.ReserveText(SpeedTestController.TimeTextRoom);
        bestTimeTS.OnFinished.Add(reverseBestTimeLbl);
        timeTS.OnFinished.Add(reverseTimeLbl);

        // Each removes itself while its list runs: the lists get their room for that now.
        bestTimeTS.OnFinished.Reserve(bestTimeTS.OnFinished.Count);
        timeTS.OnFinished.Reserve(timeTS.OnFinished.Count);
        AddButtonCallbacks();
    }

    private void ShowFailure()
    {
        var language = LanguageSetting.Current(World);
        if (timeLbl != null)
        {
            timeLbl.Text = FailedTime(language);
            timeLbl.Color = FailedColor;
        }

        foreach (var caption in (ReadOnlySpan<Label?>)[timeCaption, timeCaptionRussian])
        {
            if (caption != null)
            {
                caption.Text = GameTexts.For(GameTexts.TooSlow, language);
                caption.Color = FailedCaptionColor;
            }
        }
    }

    private static void ShowTime(Label label, float seconds) => label.SetFloat4(seconds);
}

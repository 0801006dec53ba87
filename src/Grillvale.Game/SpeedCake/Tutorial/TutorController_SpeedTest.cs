using System.Collections;
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Timing;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.SpeedCake.Tutorial;

/// <summary>
/// The Speed Cake tutorial: over the dimmed screen a sample test plays on a loop (the ready sign
/// under the red lamp, the switch to green, the cake, a hand tapping it, the puff and a sample
/// time springing up) while three captions explain it. Speed Cake has no pause: the tutorial
/// stops the test's running sequences on every run and hands it a fresh start-up when it closes.
/// </summary>
public sealed class TutorController_SpeedTest : MiniGameTutorController
{
    public const string FingerTagName = "Finger_SpeedTest";

    /// <summary>From the start step to the first step of the script.</summary>
    public const float StartDelay = 0.1f;

    /// <summary>How long the hand takes from its start to the cake.</summary>
    public const float FingerTravel = 0.7f;

    public SpeedTestController speedTestController = null!;
    public GameObject cake_Tutor = null!;
    public GameObject readyLbl_Tutor = null!;
    public GameObject scoreLbl_Tutor = null!;

    /// <summary>Springs the sample time up (its colour, growth and rise).</summary>
    public PlayTween scoreLbl_Tutor_PT = null!;
    public GameObject redLamp_Tutor = null!;
    public GameObject greenLamp_Tutor = null!;
    public GameObject greyLamp_1_Tutor = null!;
    public GameObject greyLamp_2_Tutor = null!;
    public PlayTween descriptionLbl_1_PT = null!;
    public PlayTween descriptionLbl_2_PT = null!;
    public PlayTween descriptionLbl_3_PT = null!;
    public string? tapSound;
    public string? popupSound_1;
    public string? popupSound_2;

    /// <summary>Where the hand starts and where its fingertip lands on the cake (set by the screen).</summary>
    public Vector2 fingerStart;
    public Vector2 fingerTap;

    private TutorScript? script;
    private TutorFinger? finger;

    /// <summary>The script, built on first use.</summary>
    public TutorScript Script => script ??= BuildScript();

    protected override TutorGate Gate => TutorGate.SpeedTest;

    protected override string FingerTag => FingerTagName;

    /// <summary>The looping script; started by name.</summary>
    public IEnumerator TutorScenerio() => Script.Play(Clock);

    // Speed Cake has no clock to hold: its own hooks stop and restart the test.
    protected override MiniGameClock? ModeClock => null;

    // A panel still closing would be hidden under the replay by its own pending close; and once
    // the cake is tapped (or the time ran out) the result is on its way, and a test started again
    // behind it would ring its bell over the result panel.
    protected override bool CanReplay => !IsClosing && !speedTestController.ResultAsked;

    /// <summary>Every tutorial's panel links, then the test it stops, its sample and its three captions.</summary>
    public override void CheckLinks(LinkCheck check)
    {
        base.CheckLinks(check);
        check.Require(speedTestController, nameof(speedTestController));
        check.Require(cake_Tutor, nameof(cake_Tutor));
        check.Require(readyLbl_Tutor, nameof(readyLbl_Tutor));
        check.Require(scoreLbl_Tutor, nameof(scoreLbl_Tutor));
        check.Require(scoreLbl_Tutor_PT, nameof(scoreLbl_Tutor_PT));
        check.Require(redLamp_Tutor, nameof(redLamp_Tutor));
        check.Require(greenLamp_Tutor, nameof(greenLamp_Tutor));
        check.Require(greyLamp_1_Tutor, nameof(greyLamp_1_Tutor));
        check.Require(greyLamp_2_Tutor, nameof(greyLamp_2_Tutor));
        check.Require(descriptionLbl_1_PT, nameof(descriptionLbl_1_PT));
        check.Require(descriptionLbl_2_PT, nameof(descriptionLbl_2_PT));
        check.Require(descriptionLbl_3_PT, nameof(descriptionLbl_3_PT));
    }

    protected override void HoldMode()
    {
        speedTestController.StopGameForTutor();
        ShowScreenSign(false);
    }

    protected override void BeginReplay()
    {
        readyLbl_Tutor.SetActive(true);
        cake_Tutor.SetActive(false);

        // One script at a time: a replay over a running one starts it again from its first step.
        StopAllSequences();
        StartSequence(nameof(TutorScenerio));
    }

    public override void ExitTutor()
    {
        if (IsClosing)
        {
            return;
        }

        finger = null;
        BeginClosing([descriptionLbl_1_PT, descriptionLbl_2_PT, descriptionLbl_3_PT]);
    }

    protected override void PauseModeForOpening() => ShowScreenSign(false);

    protected override void StartTutor() => StartSequence(StartStep());

    protected override void PutSampleBack()
    {
        ReadyState();
        scoreLbl_Tutor.SetActive(false);
    }

    protected override void ResumeMode()
    {
        // An exit before the script's first stop leaves the load's own start-up pending: it goes,
        // so exactly one start-up runs, from now, with the wait drawn for this load.
        speedTestController.StopCoroutines_SpeedTest();
        ShowScreenSign(true);
        speedTestController.StartSpeedTestFromTutor();
    }

    private IEnumerator StartStep()
    {
        yield return Wait.Seconds(StartDelay);
        StartSequence(nameof(TutorScenerio));
    }

    private TutorScript BuildScript() => new(
    [
        new(() =>
        {
            DestroyFingers();
            finger = MakeFinger(fingerStart);
            RegisterButtons();
            ReadyState();
            CaptionIn(descriptionLbl_1_PT);
        }, 0.2f),
        new(speedTestController.StopCoroutines_SpeedTest, 1.5f),
        new(() =>
        {
            finger?.Move(fingerStart, fingerTap, FingerTravel);
            redLamp_Tutor.SetActive(false);
            greyLamp_1_Tutor.SetActive(true);
            greyLamp_2_Tutor.SetActive(false);
            greenLamp_Tutor.SetActive(true);
            readyLbl_Tutor.SetActive(false);
            cake_Tutor.SetActive(true);
            PlaySound(popupSound_2);
        }, FingerTravel),
        new(() => finger?.Press(), 0.17f),
        new(TapCake, 0.5f),
        new(() =>
        {
            descriptionLbl_1_PT.Play(false);
            CaptionIn(descriptionLbl_2_PT);
            DestroyFingers();
            finger = null;
        }, 1f),
        new(ResetSampleResult, 2f),
        new(() =>
        {
            descriptionLbl_2_PT.Play(false);
            CaptionIn(descriptionLbl_3_PT);
        }, 3.5f),
        new(() => descriptionLbl_3_PT.Play(false), 0.5f),
        new(() =>
        {
            // A new run from its first step; this one ends here.
            StartSequence(nameof(TutorScenerio));
        }, 0f),
    ]);

    /// <summary>
    /// The screen's own ready sign stays away while the panel is up: dimmed beneath the sample,
    /// it would still say "Ready" once the sample's lamp is green.
    /// </summary>
    private void ShowScreenSign(bool shown) => speedTestController.startGameLbl.SetActive(shown);

    /// <summary>The sample waits: ready sign, no cake, the red lamp lit above the dark one.</summary>
    private void ReadyState()
    {
        cake_Tutor.SetActive(false);
        readyLbl_Tutor.SetActive(true);
        redLamp_Tutor.SetActive(true);
        greyLamp_1_Tutor.SetActive(false);
        greyLamp_2_Tutor.SetActive(true);
        greenLamp_Tutor.SetActive(false);
    }

    /// <summary>The hand lets go, the cake goes in a puff and the sample time springs up.</summary>
    private void TapCake()
    {
        finger?.Release();
        cake_Tutor.SetActive(false);
        MakeSmoke(cake_Tutor.LocalPosition);
        scoreLbl_Tutor.SetActive(true);
        scoreLbl_Tutor_PT.Play(true);
        PlaySound(tapSound);
    }

    /// <summary>The sample time goes back to where it springs from, unseen, for the next run.</summary>
    private void ResetSampleResult()
    {
        var components = scoreLbl_Tutor.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Tween tween)
            {
                tween.ResetToBeginning();
            }
        }
    }

    /// <summary>A caption comes in with its pop-up sound.</summary>
    private void CaptionIn(PlayTween caption)
    {
        TutorCaptionCard.ShowAlone(caption);
        PlaySound(popupSound_1);
    }
}

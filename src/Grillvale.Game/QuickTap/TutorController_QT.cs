using System.Collections;
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.QuickTap;

/// <summary>
/// The Quick Tap tutorial (on "TutorController"): over the held board a hand finishes three
/// sample burgers tap by tap and collects them (the first lacks its top, the second its middle and
/// top, the third is whole), under three captions, every 12.29 s until the exit. The clock waits
/// behind the panel: it neither starts nor runs, and the board takes no taps.
/// </summary>
public sealed class TutorController_QT : MiniGameTutorController
{
    public const string FingerTagName = "FingerQT";

    /// <summary>Where the hand appears, right of the sample, and the three points it taps, one on each burger.</summary>
    public static readonly Vector2 FingerStart = new(554f, -170f);
    public static readonly Vector2 FirstBurgerTap = new(232f, -165f);
    public static readonly Vector2 SecondBurgerTap = new(41f, -165f);
    public static readonly Vector2 ThirdBurgerTap = new(-150f, -165f);

    public const float FirstTravelSeconds = 1.2f;
    public const float NextTravelSeconds = 0.7f;

    public TimeControler_QT timeController = null!;
    public GameObject burger1_Tutor = null!;
    public GameObject burger1_Top_Tutor = null!;
    public GameObject burger2_Tutor = null!;
    public GameObject burger2_Middle_Tutor = null!;
    public GameObject burger2_Top_Tutor = null!;
    public GameObject burger3_Tutor = null!;
    public PlayTween descriptionLbl_1_PT = null!;
    public PlayTween descriptionLbl_2_PT = null!;
    public PlayTween descriptionLbl_3_PT = null!;
    public string? tapSound_1;
    public string? tapSound_2;
    public string? popupSound;

    private TutorScript? script;
    private TutorScript? firstRun;
    private TutorFinger? finger;

    /// <summary>The looping script, as every run after the first plays it.</summary>
    public TutorScript Script => script ??= BuildScript(firstRun: false);

    /// <summary>The first run of an automatic opening: its first step also registers the panel's buttons.</summary>
    public TutorScript FirstRun => firstRun ??= BuildScript(firstRun: true);

    protected override MiniGameClock? ModeClock => timeController;

    protected override TutorGate Gate => TutorGate.QuickTap;

    protected override string FingerTag => FingerTagName;

    /// <summary>Every tutorial's panel links, then the clock it holds, the three sample burgers and the three captions.</summary>
    public override void CheckLinks(LinkCheck check)
    {
        base.CheckLinks(check);
        check.Require(timeController, nameof(timeController));
        check.Require(burger1_Tutor, nameof(burger1_Tutor));
        check.Require(burger1_Top_Tutor, nameof(burger1_Top_Tutor));
        check.Require(burger2_Tutor, nameof(burger2_Tutor));
        check.Require(burger2_Middle_Tutor, nameof(burger2_Middle_Tutor));
        check.Require(burger2_Top_Tutor, nameof(burger2_Top_Tutor));
        check.Require(burger3_Tutor, nameof(burger3_Tutor));
        check.Require(descriptionLbl_1_PT, nameof(descriptionLbl_1_PT));
        check.Require(descriptionLbl_2_PT, nameof(descriptionLbl_2_PT));
        check.Require(descriptionLbl_3_PT, nameof(descriptionLbl_3_PT));
    }

    /// <summary>The looping script; started by name.</summary>
    public IEnumerator TutorScenerio() => Script.Play(Clock);

    public override void ExitTutor()
    {
        if (IsClosing)
        {
            return;
        }

        // The clock is free at once; the panel still takes the taps while the captions play out.
        ReleaseMode();
        finger = null;
        BeginClosing([descriptionLbl_1_PT, descriptionLbl_2_PT, descriptionLbl_3_PT]);
    }

    protected override void BeginReplay()
    {
        World.Log.Debug("ShowTutorFromGame()");
        descriptionLbl_1_PT.Play(false);
        descriptionLbl_2_PT.Play(false);
        descriptionLbl_3_PT.Play(false);
        finger = null;
        RestartScript(nameof(TutorScenerio));
    }

    protected override void StartTutor() => StartSequence(FirstRun.Play(Clock));

    /// <summary>Every burger back as the script starts from it: the first lacks its top, the second its middle and top.</summary>
    protected override void PutSampleBack()
    {
        burger3_Tutor.SetActive(true);
        burger2_Tutor.SetActive(true);
        burger2_Middle_Tutor.SetActive(false);
        burger2_Top_Tutor.SetActive(false);
        burger1_Tutor.SetActive(true);
        burger1_Top_Tutor.SetActive(false);
    }

    private TutorScript BuildScript(bool firstRun) => new(
    [
        new(() =>
        {
            finger = MakeFinger(FingerStart);
            if (firstRun)
            {
                RegisterButtons();
            }

            CaptionIn(descriptionLbl_1_PT);
        }, 1.5f),
        new(() => finger?.Travel(FingerStart, FirstBurgerTap, FirstTravelSeconds, forward: true), FirstTravelSeconds),
        new(Press, 0.17f),
        new(() => AddPiece(burger1_Top_Tutor), 0.5f),
        new(Press, 0.17f),
        new(() => Collect(burger1_Tutor), 1f),
        new(() =>
        {
            descriptionLbl_1_PT.Play(false);

            // Back along the same tween: the hand stands at its far end and returns to the new near one.
            finger?.Travel(SecondBurgerTap, FirstBurgerTap, NextTravelSeconds, forward: false);
        }, NextTravelSeconds),
        new(() =>
        {
            CaptionIn(descriptionLbl_2_PT);
            Press();
        }, 0.17f),
        new(() => AddPiece(burger2_Middle_Tutor), 0.5f),
        new(Press, 0.17f),
        new(() => AddPiece(burger2_Top_Tutor), 0.5f),
        new(Press, 0.17f),
        new(() => Collect(burger2_Tutor), 1f),
        new(() => finger?.Travel(SecondBurgerTap, ThirdBurgerTap, NextTravelSeconds, forward: true), NextTravelSeconds),
        new(() =>
        {
            descriptionLbl_2_PT.Play(false);
            CaptionIn(descriptionLbl_3_PT);
            Press();
        }, 0.17f),
        new(() => Collect(burger3_Tutor), 0.17f),
        new(() =>
        {
            finger?.GameObject.Destroy();
            finger = null;
        }, 1f),
        new(PutSampleBack, 2f),
        new(() => descriptionLbl_3_PT.Play(false), 0.5f),

        // A new run from its first step; this one ends here.
        new(() => StartSequence(nameof(TutorScenerio)), 0f),
    ]);

    private void CaptionIn(PlayTween caption)
    {
        TutorCaptionCard.ShowAlone(caption);
        PlaySound(popupSound);
    }

    private void Press() => finger?.Press();

    /// <summary>The hand lets go and the burger gets its next piece.</summary>
    private void AddPiece(GameObject piece)
    {
        finger?.Release();
        piece.SetActive(true);
        PlaySound(tapSound_1);
    }

    /// <summary>The hand lets go of a whole burger: it goes in a puff.</summary>
    private void Collect(GameObject burger)
    {
        finger?.Release();
        MakeSmokeOn(burger);
        burger.SetActive(false);
        PlaySound(tapSound_2);
    }
}

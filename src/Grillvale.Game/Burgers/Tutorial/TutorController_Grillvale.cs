using System.Collections;
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Timing;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Burgers.Tutorial;

/// <summary>
/// The Burgers tutorial: over a dimmed screen an arrow and a hand walk the player through a
/// sample order (bun, cheese, patty, cheese, bun, cupcake), then through the money, the order's
/// time bar, the level clock and the level's target, caption by caption, over and over until
/// the exit. It only ever pauses and restarts the two clocks: orders, tray and score are the
/// level's own.
/// </summary>
public sealed class TutorController_Grillvale : TutorControllerBase
{
    public const string FingerTagName = "Finger_Grillvale";

    /// <summary>From the start step to the first step of the script.</summary>
    public const float StartDelay = 0.1f;

    public TimeController timeController = null!;
    public OrderTimeLine orderTimeLine = null!;
    public GameObject arrow = null!;
    public TweenScale? arrowTS;
    public GameObject bread_Bot_Tutor = null!;
    public GameObject cheese_1_Tutor = null!;
    public GameObject cutlet_Tutor = null!;
    public GameObject cheese_2_Tutor = null!;
    public GameObject bread_Top_Tutor = null!;
    public GameObject cake_Tutor = null!;
    public PlayTween descriptionLbl_1_PT = null!;
    public PlayTween descriptionLbl_2_PT = null!;
    public PlayTween descriptionLbl_3_PT = null!;
    public PlayTween descriptionLbl_4_PT = null!;
    public PlayTween descriptionLbl_5_PT = null!;
    public PlayTween descriptionLbl_6_PT = null!;
    public PlayTween descriptionLbl_7_PT = null!;
    public PlayTween descriptionLbl_8_PT = null!;
    public string? fingerTap;
    public string? popupSound_1;
    public string? popupSound_2;
    public string? coinsSound;

    /// <summary>The screen's points the script shows (set by the screen).</summary>
    public BurgersTutorLayout layout = new();

    private TutorScript? script;
    private TutorFinger? finger;

    /// <summary>The script, built on first use from <see cref="layout"/>.</summary>
    public TutorScript Script => script ??= BuildScript();

    protected override TutorGate Gate => TutorGate.Burgers;

    protected override string FingerTag => FingerTagName;

    /// <summary>Every tutorial's panel links, then the clocks it holds, the arrow, the sample order's six items and the eight captions.</summary>
    public override void CheckLinks(LinkCheck check)
    {
        base.CheckLinks(check);
        check.Require(timeController, nameof(timeController));
        check.Require(orderTimeLine, nameof(orderTimeLine));
        check.Require(arrow, nameof(arrow));
        check.Require(bread_Bot_Tutor, nameof(bread_Bot_Tutor));
        check.Require(cheese_1_Tutor, nameof(cheese_1_Tutor));
        check.Require(cutlet_Tutor, nameof(cutlet_Tutor));
        check.Require(cheese_2_Tutor, nameof(cheese_2_Tutor));
        check.Require(bread_Top_Tutor, nameof(bread_Top_Tutor));
        check.Require(cake_Tutor, nameof(cake_Tutor));
        check.Require(descriptionLbl_1_PT, nameof(descriptionLbl_1_PT));
        check.Require(descriptionLbl_2_PT, nameof(descriptionLbl_2_PT));
        check.Require(descriptionLbl_3_PT, nameof(descriptionLbl_3_PT));
        check.Require(descriptionLbl_4_PT, nameof(descriptionLbl_4_PT));
        check.Require(descriptionLbl_5_PT, nameof(descriptionLbl_5_PT));
        check.Require(descriptionLbl_6_PT, nameof(descriptionLbl_6_PT));
        check.Require(descriptionLbl_7_PT, nameof(descriptionLbl_7_PT));
        check.Require(descriptionLbl_8_PT, nameof(descriptionLbl_8_PT));
    }

    /// <summary>Pauses the level clock, keeping what it has counted.</summary>
    public void StopGameForTutor() => timeController.StopGameForTutor();

    /// <summary>Both clocks run on from what they had counted; the time the panel was open is not counted.</summary>
    public void StartGameFromTutor()
    {
        timeController.StartGameAfterTutor();
        orderTimeLine.StartGameAfterTutor();
    }

    /// <summary>The looping script; started by name.</summary>
    public IEnumerator TutorScenerio() => Script.Play(Clock);

    public override void ShowTutorFromGame()
    {
        // Once the level's time is up the result is on its way; and a panel still closing
        // would be hidden under the replay by its own pending close.
        if (IsClosing || timeController.gameOver)
        {
            return;
        }

        timeController.StopGameForTutor();
        orderTimeLine.StopGameForTutor();
        arrowTS = arrow.GetComponent<TweenScale>();
        RegisterButtons();
        tutorPanel.SetActive(true);
        HideDontShowControls();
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
        BeginClosing(
        [
            descriptionLbl_1_PT, descriptionLbl_2_PT, descriptionLbl_3_PT, descriptionLbl_4_PT,
            descriptionLbl_5_PT, descriptionLbl_6_PT, descriptionLbl_7_PT, descriptionLbl_8_PT,
        ]);
    }

    // Nothing of the level may run on behind the panel: the order bar is held too, not only the clock.
    protected override void PauseModeForOpening()
    {
        timeController.StopGameForTutor();
        orderTimeLine.StopGameForTutor();
    }

    protected override void StartTutor() => StartSequence(StartStep());

    protected override void PutSampleBack()
    {
        arrow.SetActive(false);
        HideSampleItems();
    }

    protected override void ResumeMode() => StartGameFromTutor();

    private IEnumerator StartStep()
    {
        arrowTS = arrow.GetComponent<TweenScale>();
        yield return Wait.Seconds(StartDelay);
        StartSequence(nameof(TutorScenerio));
    }

    private TutorScript BuildScript()
    {
        var l = layout;
        return new TutorScript(
        [
            new(() =>
            {
                RegisterButtons();
                CaptionIn(descriptionLbl_1_PT);
            }, 0.2f),
            new(() => ShowArrow(l.Order, 1.4f, 1.5f, null), 3.5f),
            new(() =>
            {
                arrow.SetActive(false);
                descriptionLbl_1_PT.Play(false);
                CaptionIn(descriptionLbl_2_PT);
            }, 4.5f),
            new(() =>
            {
                descriptionLbl_2_PT.Play(false);
                ShowArrow(l.BottomBun, 1f, 1.1f, popupSound_2);
            }, 1f),
            new(() =>
            {
                finger = MakeFinger(l.FingerStart);
                finger?.Move(l.FingerStart, l.TapBottomBun, 1.5f);
            }, 1.75f),
            new(Press, 0.17f),
            new(() => TapItem(bread_Bot_Tutor, l.SmokeBottomBun), 1f),
            new(() => MoveArrow(l.Cheese), 0.5f),
            new(() => finger?.Move(l.TapBottomBun, l.TapCheese, 1.5f), 1.75f),
            new(Press, 0.17f),
            new(() => TapItem(cheese_1_Tutor, l.SmokeCheese1), 1f),
            new(() => MoveArrow(l.Cutlet), 0.5f),
            new(() => finger?.Move(l.TapCheese, l.TapCutlet, 0.65f), 0.9f),
            new(Press, 0.17f),
            new(() => TapItem(cutlet_Tutor, l.SmokeCutlet), 1f),
            new(() => MoveArrow(l.Cheese), 0.5f),
            new(() => finger?.Move(l.TapCutlet, l.TapCheese, 0.65f), 0.9f),
            new(Press, 0.17f),
            new(() => TapItem(cheese_2_Tutor, l.SmokeCheese2), 1f),
            new(() => MoveArrow(l.TopBun), 0.5f),
            new(() => finger?.Move(l.TapCheese, l.TapTopBun, 1.5f), 1.75f),
            new(Press, 0.17f),
            new(() => TapItem(bread_Top_Tutor, l.SmokeTopBun), 1f),
            new(() => MoveArrow(l.Cake), 0.5f),
            new(() => finger?.Move(l.TapTopBun, l.TapCake, 2f), 2.25f),
            new(Press, 0.17f),
            new(() => TapItem(cake_Tutor, l.SmokeCake), 0.7f),
            new(() =>
            {
                DestroyFingers();
                finger = null;
                arrow.SetActive(false);
            }, 0.3f),
            new(HideSampleItems, 0.3f),
            new(() => CaptionIn(descriptionLbl_3_PT), 1.6f),
            new(() => PlaySound(coinsSound), 4.5f),
            new(() => NextCaption(descriptionLbl_3_PT, descriptionLbl_4_PT), 0.7f),
            new(() => ShowArrow(l.TimeLine, 1.4f, 1.5f, popupSound_2), 4.5f),
            new(() => NextCaption(descriptionLbl_4_PT, descriptionLbl_5_PT), 0.7f),
            new(() => ShowArrow(l.LevelClock, 1.4f, 1.5f, popupSound_2), 4.5f),
            new(() => NextCaption(descriptionLbl_5_PT, descriptionLbl_6_PT), 0.7f),
            new(() => ShowArrow(l.Money, 1f, 1.1f, popupSound_2), 4.5f),
            new(() => NextCaption(descriptionLbl_6_PT, descriptionLbl_7_PT), 0.7f),
            new(() => ShowArrow(l.Target, 1f, 1.1f, popupSound_2), 4.5f),
            new(() => NextCaption(descriptionLbl_7_PT, descriptionLbl_8_PT), 4.5f),
            new(() =>
            {
                descriptionLbl_8_PT.Play(false);

                // A new run from its first step; this one ends here.
                StartSequence(nameof(TutorScenerio));
            }, 0f),
        ]);
    }

    /// <summary>A caption comes in with its pop-up sound.</summary>
    private void CaptionIn(PlayTween caption)
    {
        TutorCaptionCard.ShowAlone(caption);
        PlaySound(popupSound_1);
    }

    /// <summary>The arrow goes, one caption out and the next in.</summary>
    private void NextCaption(PlayTween leaving, PlayTween coming)
    {
        arrow.SetActive(false);
        leaving.Play(false);
        CaptionIn(coming);
    }

    /// <summary>Shows the arrow at <paramref name="aim"/>, pulsing from size <paramref name="from"/> to <paramref name="to"/>.</summary>
    private void ShowArrow(ArrowAim aim, float from, float to, string? sound)
    {
        arrow.SetActive(true);
        MoveArrow(aim, sound: null);
        if (arrowTS != null)
        {
            var sign = aim.Mirrored ? -1f : 1f;
            arrowTS.From = new Vector2(sign * from, from);
            arrowTS.To = new Vector2(sign * to, to);

            // At once, so no frame shows the last pulse's size (or direction).
            arrowTS.Sample();
            arrowTS.PlayForward();
        }

        PlaySound(sound);
    }

    private void MoveArrow(ArrowAim aim) => MoveArrow(aim, popupSound_2);

    private void MoveArrow(ArrowAim aim, string? sound)
    {
        arrow.LocalPosition = aim.Tip;
        arrow.LocalRotation = aim.Rotation;

        PlaySound(sound);
    }

    private void Press() => finger?.Press();

    /// <summary>The hand lets go of a button and its sample item appears in a puff.</summary>
    private void TapItem(GameObject item, Vector2 smokeAt)
    {
        PlaySound(fingerTap);
        item.SetActive(true);
        finger?.Release();
        MakeSmoke(smokeAt);
    }

    private void HideSampleItems()
    {
        bread_Bot_Tutor.SetActive(false);
        cheese_1_Tutor.SetActive(false);
        cutlet_Tutor.SetActive(false);
        cheese_2_Tutor.SetActive(false);
        bread_Top_Tutor.SetActive(false);
        cake_Tutor.SetActive(false);
    }
}

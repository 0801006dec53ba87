using System.Collections;
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Timing;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.ChooseDrink.Tutorial;

/// <summary>
/// The Choose Drink tutorial: over the dimmed screen two drinks stand side by side, a cola and
/// one of another kind; the hand glides to the other one and taps it, it turns into a cola, a
/// second later both vanish in smoke and a second after that a new pair stands, the other kind
/// alternating between juice and shake. It runs on the hand's own tweens (the end of its press
/// is the tap) and two waits of a second, until the exit; the clock is held all the while.
/// </summary>
public sealed class TutorController_ChooseDrink : MiniGameTutorController
{
    /// <summary>The finger template's name, which every copy takes.</summary>
    public const string FingerName = "FingerSprite";

    public const string FingerTagName = "Finger_ChooseDrink";

    /// <summary>From the tap to the pair vanishing, and from that to the next pair.</summary>
    public const float VanishDelay = 1f;

    public const float NextPairDelay = 1f;

    public TimeController_ChooseDrink timeController = null!;
    public GameObject drink_0_Tutor = null!;
    public GameObject drink_1_Tutor = null!;
    public GameObject drink_2_Tutor = null!;
    public GameObject drink_0_Tutor_2 = null!;

    /// <summary>The other drink of the pair on show (juice or shake by turns); none before the first pair.</summary>
    public GameObject? activatedDrinkForTap;
    public int drinkForTapCounter;
    public string? tapSound_1;
    public string? tapSound_2;
    public string? popupSound;

    /// <summary>The caption's play-tween: forward shows it.</summary>
    public PlayTween descriptionLbl_PT = null!;

    /// <summary>The hand's way to the drink it taps (set by the screen).</summary>
    public TutorFingerPath path = new(new Vector2(260f, -250f), new Vector2(104f, -40f), 1.3f, 0.2f);

    private TutorFinger? finger;

    /// <summary>The hand of the pair on show, from its appearance until the pair vanishes.</summary>
    public TutorFinger? Finger => finger;

    protected override TutorGate Gate => TutorGate.ChooseDrink;

    protected override MiniGameClock? ModeClock => timeController;

    // Open already, it runs its own demonstration.
    protected override bool CanReplay => !IsOpen && base.CanReplay;

    protected override string FingerTag => FingerTagName;

    /// <summary>Every tutorial's panel links, then the clock it holds, the four sample drinks and the caption.</summary>
    public override void CheckLinks(LinkCheck check)
    {
        base.CheckLinks(check);
        check.Require(timeController, nameof(timeController));
        check.Require(drink_0_Tutor, nameof(drink_0_Tutor));
        check.Require(drink_1_Tutor, nameof(drink_1_Tutor));
        check.Require(drink_2_Tutor, nameof(drink_2_Tutor));
        check.Require(drink_0_Tutor_2, nameof(drink_0_Tutor_2));
        check.Require(descriptionLbl_PT, nameof(descriptionLbl_PT));
    }

    /// <summary>The end of the hand's press: the other drink turns into a cola.</summary>
    public void TapTutorDrink()
    {
        // This hand taps once: its press goes, and it stands at its own size on the drink.
        var tapping = finger;
        if (tapping?.press != null)
        {
            tapping.press.OnFinished.Remove(TapTutorDrink);
            World.Destroy(tapping.press);
            tapping.press = null;
            tapping.GameObject.LocalScale = Vector2.One;
        }

        activatedDrinkForTap?.SetActive(false);
        drink_0_Tutor_2.SetActive(true);
        Puff(drink_0_Tutor_2);
        Sound(tapSound_1);
        StartSequence(Later(VanishDelay, DestroyCombination));
    }

    /// <summary>A second after the tap: both colas vanish in smoke with the hand.</summary>
    public void DestroyCombination()
    {
        World.Log.Debug("2");
        drink_0_Tutor.SetActive(false);
        drink_0_Tutor_2.SetActive(false);
        Puff(drink_0_Tutor_2);
        Puff(drink_0_Tutor);
        Sound(tapSound_2);
        finger?.GameObject.Destroy();
        finger = null;

        // The other kind of the next pair: juice and shake by turns.
        if (drinkForTapCounter == 1)
        {
            drinkForTapCounter = 0;
            activatedDrinkForTap = drink_1_Tutor;
        }
        else if (drinkForTapCounter == 0)
        {
            drinkForTapCounter = 1;
            activatedDrinkForTap = drink_2_Tutor;
        }

        StartSequence(Later(NextPairDelay, CreateNewCombination));
    }

    /// <summary>A second after the pair vanished: the next pair and a fresh hand.</summary>
    public void CreateNewCombination()
    {
        drink_0_Tutor.SetActive(true);
        activatedDrinkForTap?.SetActive(true);
        DestroyFingers();
        finger = MakePairFinger();
    }

    protected override void BeginReplay()
    {
        // Whatever the last opening left pending (an exit within two seconds of a tap) ends here:
        // the replay starts from the first pair and runs alone.
        StopAllSequences();
        drinkForTapCounter = 0;
        activatedDrinkForTap = drink_1_Tutor;
        drink_0_Tutor.SetActive(true);
        drink_1_Tutor.SetActive(true);
        drink_2_Tutor.SetActive(false);
        drink_0_Tutor_2.SetActive(false);

        // Hands left by those calls under the hidden panel go before this one comes, and so do
        // puffs the exit froze half-way.
        DestroyFingers();
        RemoveLeftoverPuffs();
        finger = MakePairFinger();
        CaptionIn();
    }

    /// <summary>The exit closes at once: the clock runs, the hand goes, the panel hides.</summary>
    public override void ExitTutor()
    {
        if (!IsOpen)
        {
            return;
        }

        DestroyFingers();
        finger = null;
        DeactivateTutorPanel();
    }

    protected override void StartTutor()
    {
        activatedDrinkForTap = drink_1_Tutor;
        finger = MakePairFinger();
        RegisterButtons();
        CaptionIn();
    }

    protected override void ResumeMode() => ReleaseMode();

    private static IEnumerator Later(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    /// <summary>
    /// A hand at the start of its way: it glides to the drink, rests, presses, and the end of the
    /// press is the tap.
    /// </summary>
    private TutorFinger MakePairFinger()
    {
        var made = MakeFinger(path.Start);
        if (made.move == null || made.press == null)
        {
            return made;
        }

        made.press.StartDelay = path.RestSeconds;
        made.move.OnFinished.Add(made.Press);
        made.press.OnFinished.Add(TapTutorDrink);
        made.Move(path.Start, path.Tap, path.TravelSeconds);
        return made;
    }

    /// <summary>The caption pops in from hidden, with its sound.</summary>
    private void CaptionIn()
    {
        var card = descriptionLbl_PT.Target ?? descriptionLbl_PT.GameObject;
        foreach (var component in card.Components)
        {
            if (component is Tween tween)
            {
                tween.Factor = 0f;
            }
        }

        descriptionLbl_PT.Play(true);
        Sound(popupSound);
    }

    private void RemoveLeftoverPuffs()
    {
        var children = centerAnchor.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].GetComponent<SmokePuff>() != null)
            {
                children[i].Destroy();
            }
        }
    }

    // Calls still pending after an exit work on the hidden panel: they make no puff to wait
    // there for the next opening, and no sound over the game.
    private void Puff(GameObject drink)
    {
        if (IsOpen)
        {
            MakeSmoke(drink.LocalPosition + new Vector2(0f, MiniGameBoard.SmokeRise));
        }
    }

    private void Sound(string? clip)
    {
        if (IsOpen)
        {
            PlaySound(clip);
        }
    }
}

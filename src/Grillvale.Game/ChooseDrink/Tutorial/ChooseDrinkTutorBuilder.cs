using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.ChooseDrink.Screen;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Shared.MiniGames.Screen;
using Grillvale.Game.Shared.Widgets;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.ChooseDrink.Tutorial;

/// <summary>
/// The Choose Drink screen's tutorial: its controller on "TutorController", the panel with the
/// board standing bright over the dimming, the sample pair on it (a cola at the left, at the
/// right a juice, a shake and the cola they turn into, one at a time), the caption above them
/// (bound by the screen's binder), the hand and the puff, and the H key on the screen's "?" button.
/// Sample drinks, hands and puffs all live inside the panel: hidden with it, they leave nothing
/// on the board.
/// </summary>
public static class ChooseDrinkTutorBuilder
{
    public const string RussianDescription = "Нажимай на напиток и выбери один вид для всех напитков";
    public const string RussianDontShow = "Больше не показывать";

    /// <summary>The puffs of the pair: as big as the board's.</summary>
    public const float SmokeSize = 140f;

    // The pair stands where the first board's two drinks stand; the caption over them, on the board.
    private static readonly Vector2 LeftDrink = new(-100f, MiniGameScreenBuilder.BoardY);
    private static readonly Vector2 RightDrink = new(100f, MiniGameScreenBuilder.BoardY);
    private static readonly Vector2 CaptionAt = new(0f, MiniGameScreenBuilder.BoardY + 178f);
    private static readonly Vector2 CaptionSize = new(580f, 136f);

    // The hand comes up from the lower right and its fingertip lands on the middle of the right drink.
    private static readonly TutorFingerPath Path = new(RightDrink + new Vector2(190f, -215f), RightDrink + new Vector2(6f, -12f), 1.3f, 0.2f);

    /// <summary>
    /// Built last, over the finished screen under <paramref name="center"/>: the tutorial holding
    /// <paramref name="clock"/>, replayed by <paramref name="tutorButton"/>, with a bright copy of
    /// <paramref name="board"/>; its captions given to <paramref name="binder"/>.
    /// </summary>
    public static TutorController_ChooseDrink Build(GameObject center, TimeController_ChooseDrink clock, Button tutorButton, GameObject board, Localization_CHOOSE_DRINK? binder)
    {
        ArgumentNullException.ThrowIfNull(center);
        var world = center.World;
        var tutor = MiniGameTutorBuilder.Controller<TutorController_ChooseDrink>(world);
        tutor.timeController = clock;
        tutor.tapSound_1 = SoundNames.ChooseDrinkTap;
        tutor.tapSound_2 = SoundNames.ChooseDrinkSolved;
        tutor.popupSound = SoundNames.TutorPopup;

        var panel = MiniGameTutorBuilder.Panel(
            tutor,
            center,
            TutorController_ChooseDrink.FingerTagName,
            nameof(Localization_CHOOSE_DRINK.DONT_SHOW_AGAIN_CHOOSE_DRINK_TUTOR),
            tutorButton,
            finger: TutorFingerTemplate.Create(TutorController_ChooseDrink.FingerName, TutorController_ChooseDrink.FingerTagName, TutorDepths.Finger),
            smoke: SmokePuffTemplate.Create<SmokeScript_ChooseDrink>(SmokeSize, TutorDepths.Smoke));

        // The board comes up bright through the dimming, so the pair is seen where drinks are played.
        PictureCopy.Copy(board, panel.Root, new Vector2(0f, MiniGameScreenBuilder.BoardY), TutorDepths.Sample);

        var drinks = panel.CenterAnchor;
        tutor.drink_0_Tutor = Drink(drinks, "Drink_0_Tutor", 0, LeftDrink, shown: true);
        tutor.drink_1_Tutor = Drink(drinks, "Drink_1_Tutor", 1, RightDrink, shown: true);
        tutor.drink_2_Tutor = Drink(drinks, "Drink_2_Tutor", 2, RightDrink, shown: false);
        tutor.drink_0_Tutor_2 = Drink(drinks, "Drink_0_Tutor_2", 0, RightDrink, shown: false);
        tutor.path = Path;

        var caption = TutorCaptionCard.Build(panel.Root, "DescriptionLbl", nameof(Localization_CHOOSE_DRINK.DISCRIPT_LBL_CHOOSE_DRINK_TUTOR), RussianDescription, CaptionAt, CaptionSize);
        tutor.descriptionLbl_PT = caption.Play;
        if (binder != null)
        {
            binder.DONT_SHOW_AGAIN_CHOOSE_DRINK_TUTOR = panel.DontShowCaption;
            binder.DONT_SHOW_AGAIN_CHOOSE_DRINK_TUTOR_RU = panel.DontShowCaptionRussian;
            binder.DISCRIPT_LBL_CHOOSE_DRINK_TUTOR = caption.Label;
            binder.DISCRIPT_LBL_CHOOSE_DRINK_TUTOR_RU = caption.RussianTwin;
        }

        return tutor;
    }

    /// <summary>A still picture of a drink of <paramref name="kind"/>, as the board shows it, that pops in whenever it is shown.</summary>
    private static GameObject Drink(GameObject parent, string name, int kind, Vector2 at, bool shown)
    {
        var look = DrinkTemplates.Look;
        var depth = TutorDepths.Sample + UnitTemplate.Depth;
        var drink = Ui.Node(parent.World, name, parent, at.X, at.Y);
        Ui.Sprite(drink, "Shadow", SpriteNames.Shadow, 0f, look.ShadowY, look.ShadowWidth, 34f, depth - 1, Color4.White.WithAlpha(0.6f));
        Ui.AddSprite(drink, DrinkTemplates.Pictures[kind], look.Width, look.Height, depth);

        var pop = drink.AddComponent<TweenScale>();
        pop.From = new Vector2(0.7f, 0.7f);
        pop.To = Vector2.One;
        pop.Duration = 0.16f;
        pop.Ease = Ease.BackOut;
        pop.Enabled = false;
        drink.AddComponent<TutorSamplePop>().pop = pop;
        drink.SetActive(shown);
        return drink;
    }
}

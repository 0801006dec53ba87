using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Widgets;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.QuickTap.Screen;

/// <summary>
/// The Quick Tap screen's tutorial: its controller on "TutorController", the panel with the three
/// sample burgers on a little serving board (drawn as the game draws its units, a size larger),
/// the captions above them (bound by the screen's binder), and the H key on the screen's "?" button.
/// </summary>
public static class QuickTapTutorBuilder
{
    /// <summary>The sample burgers against the board's units.</summary>
    public const float SampleScale = 1.25f;

    /// <summary>How far above the hand's tap a sample burger's middle stands: the fingertip lands on its patty.</summary>
    public const float BurgerAboveTap = 15f;

    public const float SmokeSize = 190f;

    /// <summary>
    /// The hand's points lie this far below the screen's middle in the panel's centre anchor: the
    /// anchor stands this much higher, so the sample covers the board's first burgers.
    /// </summary>
    public const float AnchorRise = 130f;

    // Above the sample, between the clock and the score plaques.
    private static readonly Vector2 CaptionAt = new(41f, 192f);
    private static readonly Vector2 CaptionSize = new(600f, 170f);

    private static readonly Vector2 PlankAt = new(41f, -168f);
    public static readonly Vector2 PlankSize = new(640f, 200f);
    private static readonly Color4 Wood = Color4.FromHex(0xD9A066);
    private static readonly Color4 WoodLight = Color4.FromHex(0xE8B882);

    /// <summary>Built after the play panel: the sample burgers use the units' pictures, the button is the play panel's.</summary>
    public static TutorController_QT Build(GameObject screenCenter, TimeControler_QT clock, Button? tutorButton, Localization_QUICK_TAP? binder)
    {
        ArgumentNullException.ThrowIfNull(screenCenter);
        var tutor = MiniGameTutorBuilder.Controller<TutorController_QT>(screenCenter.World);
        tutor.timeController = clock;
        tutor.tapSound_1 = SoundNames.QuickTapTap;
        tutor.tapSound_2 = SoundNames.SmokePuff;
        tutor.popupSound = SoundNames.TutorPopup;

        var panel = MiniGameTutorBuilder.Panel(tutor, screenCenter, TutorController_QT.FingerTagName, nameof(Localization_QUICK_TAP.DONT_SHOW_AGAIN_QUICK_TAP_TUTOR), tutorButton, SmokeSize);
        panel.CenterAnchor.LocalPosition = new Vector2(0f, AnchorRise);
        var sample = TutorSample.Root(panel);
        Plank(sample);

        var first = Burger(sample, "Burger1_Tutor", TutorController_QT.FirstBurgerTap, SpriteNames.QuickTapBurger1, ("Burger1_Top_Tutor", SpriteNames.QuickTapBurger2));
        tutor.burger1_Tutor = first.GameObject;
        tutor.burger1_Top_Tutor = first.Stages[0];
        var second = Burger(sample, "Burger2_Tutor", TutorController_QT.SecondBurgerTap, SpriteNames.QuickTapBurger0, ("Burger2_Middle_Tutor", SpriteNames.QuickTapBurger1), ("Burger2_Top_Tutor", SpriteNames.QuickTapBurger2));
        tutor.burger2_Tutor = second.GameObject;
        tutor.burger2_Middle_Tutor = second.Stages[0];
        tutor.burger2_Top_Tutor = second.Stages[1];
        tutor.burger3_Tutor = Burger(sample, "Burger3_Tutor", TutorController_QT.ThirdBurgerTap, SpriteNames.QuickTapBurger2).GameObject;

        Captions(panel, tutor, binder);
        return tutor;
    }

    /// <summary>Where a sample burger stands for a tap point.</summary>
    public static Vector2 BurgerAt(Vector2 tap) => tap + new Vector2(0f, BurgerAboveTap);

    /// <summary>A light wooden serving board under the three burgers, so they stand out from the dimmed board beneath.</summary>
    private static void Plank(GameObject sample)
    {
        var plank = Ui.Node(sample.World, "TutorPlank", sample, PlankAt.X, PlankAt.Y);
        var (w, h) = (PlankSize.X, PlankSize.Y);
        RoundedRect.Build(plank, "PlankShadow", 8f, -12f, w, h, 44f, TutorDepths.Sample, Ui.Ink.WithAlpha(0.45f));
        RoundedRect.Build(plank, "PlankEdge", 0f, 0f, w, h, 44f, TutorDepths.Sample + 1, Ui.Ink);
        RoundedRect.Build(plank, "PlankBody", 0f, 0f, w - 12f, h - 12f, 39f, TutorDepths.Sample + 2, Wood);
        RoundedRect.Build(plank, "PlankTop", 0f, 8f, w - 44f, h - 52f, 30f, TutorDepths.Sample + 3, WoodLight);
    }

    private static TutorSampleStages Burger(GameObject sample, string name, Vector2 tap, string first, params (string Name, string Sprite)[] stages)
    {
        var size = new Vector2(UnitTemplates.PictureWidth, UnitTemplates.PictureHeight) * SampleScale;
        var burger = TutorSample.Staged(sample, name, first, BurgerAt(tap), size, 10, stages);
        TutorSample.Shadow(burger.GameObject, SpriteNames.Shadow, new Vector2(0f, -44f * SampleScale), new Vector2(124f, 34f) * SampleScale, 8);
        return burger;
    }

    private static void Captions(TutorPanel panel, TutorController_QT tutor, Localization_QUICK_TAP? binder)
    {
        var root = panel.Root;
        var c1 = TutorCaptionCard.Build(root, "DescriptionLbl_1", nameof(Localization_QUICK_TAP.DISCRIPT_LBL_1_QUICK_TAP_TUTOR), "Нажимай на предметы, чтобы собрать целый бургер.", CaptionAt, CaptionSize);
        var c2 = TutorCaptionCard.Build(root, "DescriptionLbl_2", nameof(Localization_QUICK_TAP.DISCRIPT_LBL_2_QUICK_TAP_TUTOR), "Собери все бургеры на экране, чтобы перейти на следующий этап", CaptionAt, CaptionSize);
        var c3 = TutorCaptionCard.Build(root, "DescriptionLbl_3", nameof(Localization_QUICK_TAP.DISCRIPT_LBL_3_QUICK_TAP_TUTOR), "Главная задача — набрать как можно больше очков за игру", CaptionAt, CaptionSize);
        tutor.descriptionLbl_1_PT = c1.Play;
        tutor.descriptionLbl_2_PT = c2.Play;
        tutor.descriptionLbl_3_PT = c3.Play;
        if (binder == null)
        {
            return;
        }

        binder.DONT_SHOW_AGAIN_QUICK_TAP_TUTOR = panel.DontShowCaption;
        binder.DONT_SHOW_AGAIN_QUICK_TAP_TUTOR_RU = panel.DontShowCaptionRussian;
        binder.DISCRIPT_LBL_1_QUICK_TAP_TUTOR = c1.Label;
        binder.DISCRIPT_LBL_1_QUICK_TAP_TUTOR_RU = c1.RussianTwin;
        binder.DISCRIPT_LBL_2_QUICK_TAP_TUTOR = c2.Label;
        binder.DISCRIPT_LBL_2_QUICK_TAP_TUTOR_RU = c2.RussianTwin;
        binder.DISCRIPT_LBL_3_QUICK_TAP_TUTOR = c3.Label;
        binder.DISCRIPT_LBL_3_QUICK_TAP_TUTOR_RU = c3.RussianTwin;
    }
}

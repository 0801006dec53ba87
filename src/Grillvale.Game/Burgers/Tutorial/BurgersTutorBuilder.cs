/*
 * Assembles the Burgers tutorial and hands every piece to TutorController_Grillvale, which runs
 * it. Build makes the controller first, then the panel, and hangs the sample order, the arrow and
 * the captions on the panel's root, so the panel has to exist before them. Captions links each
 * card twice: its play tween to the controller, and its label with the Russian twin to the binder.
 * TutorButton comes last and hooks the finished controller to a button that the pause button
 * already owns. Nothing is kept here between calls; the results live in the scene and in the
 * linked fields.
 */
using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Widgets;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Burgers.Tutorial;

/// <summary>
/// The Burgers screen's tutorial: its controller on "TutorController", the panel with the
/// sample picture, the arrow, the eight captions (bound by the screen's binder), the hand and
/// puff templates, and the "?" button beside the pause button that replays it.
/// </summary>
public static class BurgersTutorBuilder
{
    public const string FingerTemplateName = "TutorFinger";
    public const string SmokeTemplateName = "TutorSmoke";

    private const float ArrowLength = 80f;
    /// <summary>
    /// The arrow's size as drawn pointing right, before ArrowAim turns or mirrors it.
    /// </summary>
    private const float ArrowThickness = 54f;

    /// <summary>Distance between two lines of a label, in letter heights.</summary>
    private const float LineSpacing = 1.2f;

    // The two caption cards beside the order card, and the wide one over the tray.
    private static readonly Vector2 LeftCard = new(-427f, 44f);
    /// <summary>
    /// Mirrors LeftCard about the middle of the screen, so a change to one x needs the same change
    /// to the other.
    /// </summary>
    private static readonly Vector2 RightCard = new(427f, 44f);
    private static readonly Vector2 SideCardSize = new(410f, 228f);
    private const int SideCardFont = 27;
    private static readonly Vector2 WideCard = new(0f, -138f);
    private static readonly Vector2 WideCardSize = new(720f, 204f);

    private static readonly Color4 CongratsGold = Color4.FromHex(0xFFB21E);

    /// <summary>Built last: the sample copies the finished screen's parts, wired as they play.</summary>
    public static void Build(GameSceneParts parts, OrderTimeLine orderTimeLine, PauseBtn pause, ScoreController score, Localization_BURGERS binder)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var world = parts.World;
        // The holder has no parent, so it stays outside the panel that its controller shows and
        // hides.
        var holder = Ui.Node(world, TutorControllerBase.ObjectName, null);
        holder.AddComponent<AudioSource>();
        var tutor = holder.AddComponent<TutorController_Grillvale>();
        // The link runs both ways: the game controller reaches the tutorial through this field,
        // and the tutorial reaches the clock through timeController below.
        parts.GameController.tutorController = tutor;
        tutor.timeController = parts.TimeController;
        tutor.orderTimeLine = orderTimeLine;
        tutor.fingerTap = SoundNames.TutorTap;
        tutor.popupSound_1 = SoundNames.TutorPopup;
        tutor.popupSound_2 = SoundNames.TutorArrow;
        tutor.coinsSound = SoundNames.Coins2;

        // The exit button is measured from the layout's right and top edges and follows them,
        // while the "don't show" position is a fixed offset.
        var exitAt = new Vector2(Layout.Right - 58f, Layout.Top - 56f);
        var dontShowAt = new Vector2(-471f, -333f);
        // The nameof keys tie each text to the binder's member of the same name, so renaming a
        // member also changes the key passed here.
        var panel = TutorPanelBuilder.Build(parts.CenterAnchor, exitAt, dontShowAt, nameof(Localization_BURGERS.DONT_SHOW_AGAIN_BURGERS_TUTOR), "Больше не показывать");
        TutorPanelBuilder.Link(
            tutor,
            panel,
            TutorFingerTemplate.Create(FingerTemplateName, TutorController_Grillvale.FingerTagName, TutorDepths.Finger),
            TutorSmoke.Create(SmokeTemplateName, TutorDepths.Smoke));

        // The sample returns its pictures by position, and the lines below rely on that sequence:
        // bottom bread, cheese, cutlet, cheese, top bread, cake. A change of sequence there would
        // still compile but link the wrong pictures.
        var items = BurgersTutorSample.Build(panel.Root, parts, score, out var layout);
        tutor.layout = layout;
        tutor.bread_Bot_Tutor = items[0];
        tutor.cheese_1_Tutor = items[1];
        tutor.cutlet_Tutor = items[2];
        tutor.cheese_2_Tutor = items[3];
        tutor.bread_Top_Tutor = items[4];
        tutor.cake_Tutor = items[5];

        tutor.arrow = Arrow(panel.Root);

        Captions(panel, tutor, binder);
        TutorButton(pause, tutor);
    }

    /// <summary>The pulsing arrow; its object is its tip, so a pulse never moves what it points at.</summary>
    private static GameObject Arrow(GameObject panel)
    {
        var arrow = Ui.Node(panel.World, "TutorArrow", panel);
        // The pivot lies at 0.98 of the 80 length, 78.4 from the tail and 1.6 short of the
        // picture's right edge. Scaling and turning both happen about that point, so an aim only
        // has to place the object at its tip.
        Ui.AddSprite(arrow, SpriteNames.TutorArrow, ArrowLength, ArrowThickness, TutorDepths.Arrow).Pivot = new Vector2(0.98f, 0.5f);
        var pulse = arrow.AddComponent<TweenScale>();
        pulse.Duration = 0.4f;
        pulse.Ease = Ease.EaseInOut;
        pulse.Style = TweenStyle.PingPong;
        // The pulse and the arrow both start switched off, so nothing shows or moves until the
        // tutorial turns them on.
        pulse.Enabled = false;
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>
    /// Builds the eight caption cards, adds the congratulation heading to the last one in both
    /// languages, then links them all. Captions 1, 2 and 5 share the left place and 3, 4, 6 and 7
    /// the right one, so two cards of the same side shown together would cover each other.
    /// </summary>
    private static void Captions(TutorPanel panel, TutorController_Grillvale tutor, Localization_BURGERS binder)
    {
        var root = panel.Root;
        var c1 = TutorCaptionCard.Build(root, "DescriptionLbl_1", nameof(Localization_BURGERS.DISCRIPT_LBL_1_BURGERS_TUTOR), "Это заказ вашего клиента", LeftCard, SideCardSize, SideCardFont);
        var c2 = TutorCaptionCard.Build(root, "DescriptionLbl_2", nameof(Localization_BURGERS.DISCRIPT_LBL_2_BURGERS_TUTOR), "Соберите все части заказа в том порядке, в каком их заказал клиент", LeftCard, SideCardSize, SideCardFont);
        var c3 = TutorCaptionCard.Build(root, "DescriptionLbl_3", nameof(Localization_BURGERS.DISCRIPT_LBL_3_BURGERS_TUTOR), "За каждый приготовленный заказ вы получаете деньги", RightCard, SideCardSize, SideCardFont);
        var c4 = TutorCaptionCard.Build(root, "DescriptionLbl_4", nameof(Localization_BURGERS.DISCRIPT_LBL_4_BURGERS_TUTOR), "Время на каждый заказ ограничено\r\n\r\nСледите за ним по этой шкале", RightCard, SideCardSize, SideCardFont);
        var c5 = TutorCaptionCard.Build(root, "DescriptionLbl_5", nameof(Localization_BURGERS.DISCRIPT_LBL_5_BURGERS_TUTOR), "А ещё следите за временем, которое у вас есть на обслуживание клиентов", LeftCard, SideCardSize, SideCardFont);
        var c6 = TutorCaptionCard.Build(root, "DescriptionLbl_6", nameof(Localization_BURGERS.DISCRIPT_LBL_6_BURGERS_TUTOR), "Здесь видно, сколько денег вы заработали", RightCard, SideCardSize, SideCardFont);
        var c7 = TutorCaptionCard.Build(root, "DescriptionLbl_7", nameof(Localization_BURGERS.DISCRIPT_LBL_7_BURGERS_TUTOR), "А это сумма, которую нужно заработать, чтобы пройти уровень", RightCard, SideCardSize, SideCardFont);
        // No font size is passed, unlike for the side cards. The heading's rise below is worked
        // out from TutorCaptionCard.FontSize, so this card has to be drawn at that size.
        var c8 = TutorCaptionCard.Build(root, "DescriptionLbl_8", nameof(Localization_BURGERS.DISCRIPT_LBL_8_BURGERS_TUTOR), "\r\n\r\nТеперь вы готовы начать свой первый рабочий день.\r\nУдачи!", WideCard, WideCardSize);

        // The last caption opens with two empty lines: the congratulation stands in them. Of its
        // five lines (two empty, the sentence on two, the wish) they are the top two.
        var congratsRise = 1.5f * TutorCaptionCard.FontSize * LineSpacing;
        // Five centred lines have the third in the middle, so the top two lie 2 and 1 line steps
        // above it and their midpoint 1.5 steps. At a letter height of 30 a step is 36 and the
        // rise 54. The label's own y is added because this heading hangs on the card, not on the
        // label.
        var congratsY = c8.Label.GameObject.LocalPosition.Y + congratsRise;
        var congrats = Congrats(c8.Card, nameof(Localization_BURGERS.DISCRIPT_LBL_8_CONGRATS_BURGERS_TUTOR), TextCatalogue.Get(nameof(Localization_BURGERS.DISCRIPT_LBL_8_CONGRATS_BURGERS_TUTOR), GameLanguage.English), congratsY);

        // It has no Russian twin of its own; the Russian caption carries its own heading.
        Congrats(c8.RussianTwin, "CongratsRu", "Поздравляем!", congratsRise);

        // The controller addresses the captions by number, so each tween has to go to the field
        // with its card's number.
        tutor.descriptionLbl_1_PT = c1.Play;
        tutor.descriptionLbl_2_PT = c2.Play;
        tutor.descriptionLbl_3_PT = c3.Play;
        tutor.descriptionLbl_4_PT = c4.Play;
        tutor.descriptionLbl_5_PT = c5.Play;
        tutor.descriptionLbl_6_PT = c6.Play;
        tutor.descriptionLbl_7_PT = c7.Play;
        tutor.descriptionLbl_8_PT = c8.Play;

        // The binder gets both versions of each text, the label and its Russian twin; a new
        // caption needs both links as well as its tween above.
        binder.DONT_SHOW_AGAIN_BURGERS_TUTOR = panel.DontShowCaption;
        binder.DONT_SHOW_AGAIN_BURGERS_TUTOR_RU = panel.DontShowCaptionRussian;
        binder.DISCRIPT_LBL_1_BURGERS_TUTOR = c1.Label;
        binder.DISCRIPT_LBL_1_BURGERS_TUTOR_RU = c1.RussianTwin;
        binder.DISCRIPT_LBL_2_BURGERS_TUTOR = c2.Label;
        binder.DISCRIPT_LBL_2_BURGERS_TUTOR_RU = c2.RussianTwin;
        binder.DISCRIPT_LBL_3_BURGERS_TUTOR = c3.Label;
        binder.DISCRIPT_LBL_3_BURGERS_TUTOR_RU = c3.RussianTwin;
        binder.DISCRIPT_LBL_4_BURGERS_TUTOR = c4.Label;
        binder.DISCRIPT_LBL_4_BURGERS_TUTOR_RU = c4.RussianTwin;
        binder.DISCRIPT_LBL_5_BURGERS_TUTOR = c5.Label;
        binder.DISCRIPT_LBL_5_BURGERS_TUTOR_RU = c5.RussianTwin;
        binder.DISCRIPT_LBL_6_BURGERS_TUTOR = c6.Label;
        binder.DISCRIPT_LBL_6_BURGERS_TUTOR_RU = c6.RussianTwin;
        binder.DISCRIPT_LBL_7_BURGERS_TUTOR = c7.Label;
        binder.DISCRIPT_LBL_7_BURGERS_TUTOR_RU = c7.RussianTwin;
        binder.DISCRIPT_LBL_8_BURGERS_TUTOR = c8.Label;
        binder.DISCRIPT_LBL_8_BURGERS_TUTOR_RU = c8.RussianTwin;
        // Only this heading is linked: the Russian one is a child of caption 8's Russian twin and
        // goes wherever that goes.
        binder.DISCRIPT_LBL_8_CONGRATS_BURGERS_TUTOR = congrats;
    }

    private static Label Congrats(GameObject parent, string name, string text, float y)
    {
        // Drawn five depths above the captions, so the heading stays in front of the card it
        // stands on.
        var label = Ui.Label(parent, name, text, 0f, y, 44, TutorDepths.Caption + 5, CongratsGold, 600f);
        label.Outline = Ui.Ink;
        return label;
    }

    /// <summary>The "?" button beside the pause button, with H on its key cap: it replays <paramref name="tutor"/>.</summary>
    private static void TutorButton(PauseBtn pause, TutorController_Grillvale tutor)
    {
        // The button was made together with the pause button, so only its behaviour and its look
        // are added here.
        var button = pause.tutorBtn;
        var replay = button.GameObject.AddComponent<TutorialButton>();
        replay.tutor = tutor;
        button.OnClick.Add(replay.ShowTutorFromGame);
        // The look takes the width of the button's hit area, so the drawn button matches what can
        // be clicked.
        TutorButtonLook.Dress(button, button.HitSize.X, PauseMenuBuilder.HudDepth + 6);
    }
}

using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake.Screen;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.SpeedCake.Tutorial;

/// <summary>
/// The Speed Cake screen's tutorial: its controller on "TutorController", the panel with the
/// sample test, the three captions in the right-hand column (bound by the screen's binder), the
/// hand and the frame puff of the real test, and H on the screen's "?" button.
/// </summary>
public static class SpeedCakeTutorBuilder
{
    public const string FingerTemplateName = "TutorFinger";

    /// <summary>
    /// The captions stand in the column of the running time, clear of signal, sign and cake: over
    /// its plaque, their tops level, with the stopwatch peeking over them.
    /// </summary>
    public const float CaptionX = 466f;

    public const float CaptionTop = 168f;

    /// <summary>The first two captions are short; the third runs to five lines.</summary>
    public static readonly Vector2 ShortCaptionSize = new(320f, 210f);

    public static readonly Vector2 LongCaptionSize = new(320f, 300f);

    private const int CaptionFont = 29;

    /// <summary>The fingertip lands on the cake a little right of and below its middle, coming from the lower right.</summary>
    private static readonly Vector2 TapOffset = new(22f, -36f);

    private static readonly Vector2 StartOffset = new(218f, -64f);

    /// <summary>Built after the screen: the sample copies its finished parts, the cake's <paramref name="stand"/> among them.</summary>
    public static TutorController_SpeedTest Build(GameObject center, SpeedTestController test, GameObject stand, Localization_SPEED_CAKE? binder, Button? tutorButton)
    {
        ArgumentNullException.ThrowIfNull(center);
        ArgumentNullException.ThrowIfNull(test);
        var world = center.World;
        var tutor = MiniGameTutorBuilder.Controller<TutorController_SpeedTest>(world);
        tutor.speedTestController = test;
        tutor.tapSound = SoundNames.SpeedCakeTap;
        tutor.popupSound_1 = SoundNames.TutorPopup;
        tutor.popupSound_2 = SoundNames.SpeedCakeGo;

        var panel = MiniGameTutorBuilder.Panel(
            tutor,
            center,
            TutorController_SpeedTest.FingerTagName,
            nameof(Localization_SPEED_CAKE.DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR),
            tutorButton,
            finger: TutorFingerTemplate.Create(FingerTemplateName, TutorController_SpeedTest.FingerTagName, TutorDepths.Finger),
            smoke: SmokePuffTemplate.Create<SmokeScript_SpeedTest>(CakeBuilder.SmokeSize, TutorDepths.Smoke));

        var sample = SpeedCakeTutorSample.Build(panel.Root, test, stand);
        tutor.redLamp_Tutor = sample.RedLamp;
        tutor.greenLamp_Tutor = sample.GreenLamp;
        tutor.greyLamp_1_Tutor = sample.GreyLamp1;
        tutor.greyLamp_2_Tutor = sample.GreyLamp2;
        tutor.readyLbl_Tutor = sample.ReadySign;
        tutor.cake_Tutor = sample.Cake;
        tutor.scoreLbl_Tutor = sample.Result;
        tutor.scoreLbl_Tutor_PT = sample.ResultSpring;
        tutor.fingerTap = sample.Cake.LocalPosition + TapOffset;
        tutor.fingerStart = tutor.fingerTap + StartOffset;

        var c1 = TutorCaptionCard.Build(panel.Root, "DescriptionLbl_1", nameof(Localization_SPEED_CAKE.DISCRIPT_LBL_1_SPEED_CAKE_TUTOR), "Нажми на торт как можно быстрее", At(ShortCaptionSize), ShortCaptionSize, CaptionFont);
        var c2 = TutorCaptionCard.Build(panel.Root, "DescriptionLbl_2", nameof(Localization_SPEED_CAKE.DISCRIPT_LBL_2_SPEED_CAKE_TUTOR), "Соревнуйся с друзьями!", At(ShortCaptionSize), ShortCaptionSize, CaptionFont);
        var c3 = TutorCaptionCard.Build(panel.Root, "DescriptionLbl_3", nameof(Localization_SPEED_CAKE.DISCRIPT_LBL_3_SPEED_CAKE_TUTOR), "Ты сможешь сравнить своё время реакции со временем друзей в сети", At(LongCaptionSize), LongCaptionSize, CaptionFont);
        tutor.descriptionLbl_1_PT = c1.Play;
        tutor.descriptionLbl_2_PT = c2.Play;
        tutor.descriptionLbl_3_PT = c3.Play;

        if (binder != null)
        {
            binder.DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR = panel.DontShowCaption;
            binder.DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR_RU = panel.DontShowCaptionRussian;
            binder.DISCRIPT_LBL_1_SPEED_CAKE_TUTOR = c1.Label;
            binder.DISCRIPT_LBL_1_SPEED_CAKE_TUTOR_RU = c1.RussianTwin;
            binder.DISCRIPT_LBL_2_SPEED_CAKE_TUTOR = c2.Label;
            binder.DISCRIPT_LBL_2_SPEED_CAKE_TUTOR_RU = c2.RussianTwin;
            binder.DISCRIPT_LBL_3_SPEED_CAKE_TUTOR = c3.Label;
            binder.DISCRIPT_LBL_3_SPEED_CAKE_TUTOR_RU = c3.RussianTwin;
            binder.READY_LBL_TUTOR_SPEED_CAKE = sample.ReadyLabel;
            binder.READY_LBL_TUTOR_SPEED_CAKE_RU = sample.ReadyRussian;
        }

        return tutor;
    }

    private static Vector2 At(Vector2 size) => new(CaptionX, CaptionTop - (size.Y / 2f));
}

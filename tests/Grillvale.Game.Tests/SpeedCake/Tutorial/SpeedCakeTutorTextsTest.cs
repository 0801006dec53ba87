/*
 * Checks the language of the tutorial panel and of the ready sign in its sample. Each test enters
 * from the menu in one language, waits for the script's first step and reads two matching lists
 * from the Localization_SPEED_CAKE component: catalogue labels and ready-made Russian twins.
 * English and German use the labels, the Russian group the twins, and the shadow of the sample
 * sign is checked separately in both cases.
 */
using Grillvale.Engine.Widgets;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Tests.SpeedCake.Tutorial;

public class SpeedCakeTutorTextsTest
{
    /// <summary>
    /// The order is that of Labels. The ready text has to stay last, because the shadow is compared
    /// with the last entry.
    /// </summary>
    public static TheoryData<string, string[]> Languages() => new()
    {
        {
            "en-US",
            ["Don't show again", "Tap the cake as fast as you can", "Compete with your friends!", "You'll be able to compare your reaction time with that of your online friends", "Ready"]
        },
        {
            "de_DE.UTF-8",
            ["Nicht mehr anzeigen", "Tippe den Kuchen schneller wie moegliech", "Wetteifere mit deinen Freunden!", "Du kannst deine Reaktionszeit mit der von deinen Online-Freunden vergleichen", "Fertig"]
        },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void ThePanelReadsThePlayersLanguageAndTheSampleSignsShadowReadsWithIt(string language, string[] texts)
    {
        // The panel has to open by itself, as a replay hides the "Don't show again" label that is
        // checked here.
        var scene = SpeedCakeTutorScene.FromMenu(language: language);
        scene.UntilFirstStep();
        var binder = Binder(scene);

        Assert.Equal(texts, Labels(binder).Select(l => l!.Text));
        Assert.All(Labels(binder), l => Assert.True(l!.GameObject.ActiveSelf));
        Assert.All(Twins(binder), t => Assert.False(t!.ActiveSelf));
        // The shadow is not one of the binder's labels listed below, so it is looked up by its
        // object name.
        Assert.Equal(texts[^1], scene.Host.LabelText("ReadyShadow_Tutor"));
    }

    [Theory]
    [InlineData("ru_RU.UTF-8")]
    [InlineData("uk_UA.UTF-8")]
    [InlineData("be_BY.UTF-8")]
    public void TheRussianGroupSeesReadyMadeLabelsAndASampleSignWithoutItsShadow(string language)
    {
        var scene = SpeedCakeTutorScene.FromMenu(language: language);
        scene.UntilFirstStep();
        var binder = Binder(scene);

        // ActiveInHierarchy also takes the parents into account. For the twins it proves that
        // nothing above them is switched off either.
        Assert.All(Labels(binder), l => Assert.False(l!.GameObject.ActiveInHierarchy));
        Assert.All(Twins(binder), t => Assert.True(t!.ActiveInHierarchy));
        Assert.Equal(
            ["Больше не показывать", "Нажми на торт как можно быстрее", "Соревнуйся с друзьями!", "Ты сможешь сравнить своё время реакции со временем друзей в сети", "Внимание!"],
            Twins(binder).Select(t => t!.Require<Label>().Text));

        var sign = scene.Tutor.readyLbl_Tutor!;
        // The shadow hangs beneath the catalogue label, so it disappears together with it.
        Assert.False(binder.READY_LBL_TUTOR_SPEED_CAKE!.GameObject.FindChild("ReadyShadow_Tutor")!.ActiveInHierarchy);
        // Direct children of the sign only, which is enough to show that the Russian twin is the
        // one text left on it.
        var shown = sign.Children.Where(c => c.ActiveInHierarchy && c.GetComponent<Label>() != null).ToList();
        Assert.Equal([binder.READY_LBL_TUTOR_SPEED_CAKE_RU!], shown);
    }

    private static Localization_SPEED_CAKE Binder(SpeedCakeTutorScene scene) =>
        scene.Host.Find(nameof(Localization_SPEED_CAKE)).Require<Localization_SPEED_CAKE>();

    private static Label?[] Labels(Localization_SPEED_CAKE b) =>
    [
        b.DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR, b.DISCRIPT_LBL_1_SPEED_CAKE_TUTOR, b.DISCRIPT_LBL_2_SPEED_CAKE_TUTOR,
        b.DISCRIPT_LBL_3_SPEED_CAKE_TUTOR, b.READY_LBL_TUTOR_SPEED_CAKE,
    ];

    /// <summary>
    /// Five twins in the order of Labels, which is also the order of the Russian texts expected
    /// above.
    /// </summary>
    private static Engine.Scenes.GameObject?[] Twins(Localization_SPEED_CAKE b) =>
    [
        b.DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR_RU, b.DISCRIPT_LBL_1_SPEED_CAKE_TUTOR_RU, b.DISCRIPT_LBL_2_SPEED_CAKE_TUTOR_RU,
        b.DISCRIPT_LBL_3_SPEED_CAKE_TUTOR_RU, b.READY_LBL_TUTOR_SPEED_CAKE_RU,
    ];
}

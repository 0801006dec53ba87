using Grillvale.Engine.Widgets;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Tests.QuickTap.Tutorial;

public class TutorTextsTest
{
    private static readonly string[] Entries =
    [
        "DISCRIPT_LBL_1_QUICK_TAP_TUTOR", "DISCRIPT_LBL_2_QUICK_TAP_TUTOR", "DISCRIPT_LBL_3_QUICK_TAP_TUTOR", "DONT_SHOW_AGAIN_QUICK_TAP_TUTOR",
    ];

    [Theory]
    [InlineData("en-US", "Tap the objects to collect the complete Burger.", "Don't show again")]
    [InlineData("de_DE.UTF-8", "Tippe die Objekte um der komplette Burger zu sammeln", "Nicht mehr anzeigen")]
    public void TheCaptionsReadThePlayersLanguage(string language, string first, string dontShow)
    {
        var scene = QuickTapTutorScene.FromMenu(language: language);
        scene.StartFrame();

        Assert.Equal(first, scene.Host.LabelText("DISCRIPT_LBL_1_QUICK_TAP_TUTOR"));
        Assert.Equal(dontShow, scene.Host.LabelText("DONT_SHOW_AGAIN_QUICK_TAP_TUTOR"));
        var game = LanguageRule.FromSystemLanguage(language);
        foreach (var entry in Entries)
        {
            Assert.Equal(TextCatalogue.Get(entry, game), scene.Host.Find(entry).Require<Label>().Text);
            Assert.Null(scene.Host.TryFind(entry + "_RU"));
        }
    }

    [Theory]
    [InlineData("ru_RU.UTF-8")]
    [InlineData("uk_UA.UTF-8")]
    [InlineData("be_BY.UTF-8")]
    public void TheRussianGroupSeesReadyMadeRussianCaptionsAndAReplayHidesItsDontShowCaptionToo(string language)
    {
        var scene = QuickTapTutorScene.FromMenu(language: language);
        scene.StartFrame();

        string[] russian =
        [
            "Нажимай на предметы, чтобы собрать целый бургер.",
            "Собери все бургеры на экране, чтобы перейти на следующий этап",
            "Главная задача — набрать как можно больше очков за игру",
            "Больше не показывать",
        ];
        for (var i = 0; i < Entries.Length; i++)
        {
            Assert.Null(scene.Host.TryFind(Entries[i]));
            Assert.Equal(russian[i], scene.Host.LabelText(Entries[i] + "_RU"));
        }

        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.4);
        scene.Host.Tap("TutorBtn");

        Assert.True(scene.PanelOpen);
        Assert.Null(scene.Host.TryFind("DONT_SHOW_AGAIN_QUICK_TAP_TUTOR_RU"));
        Assert.Null(scene.Host.TryFind("DontShowAgainBtn"));
        Assert.NotNull(scene.Host.TryFind("DISCRIPT_LBL_1_QUICK_TAP_TUTOR_RU"));
    }
}

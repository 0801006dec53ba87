/*
 * Checks the captions of the Choose Drink screen in three system languages, and the component that
 * binds them to the text catalogue. The caption test starts a game for each language and reads
 * whichever is on show, the caption or its sibling with the _RU suffix. The binder test uses
 * reflection to check that field names, twins and catalogue keys agree, so a renamed or added
 * field shows up there.
 */
using Grillvale.Engine.Widgets;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Tests.ChooseDrink;

public class TextsTest
{
    // Where each bound caption sits on the screen, and what it reads in English, German and Russian.
    public static TheoryData<string, string, string, string> Captions() => new()
    {
        { "GameOverPanel/Card/TitleRibbon/Title", "Choose Drink", "Waehle Getraenk", "Выбери напиток" },
        { "GameOverPanel/Card/YOUR_SCORE_LBL", "Your score:", "Dein Ergebnis:", "Твой результат:" },
        { "GameOverPanel/Card/BestScoreBG/BEST_SCORE_LBL", "Best score:", "Bestergebnis:", "Лучший результат:" },
        { "GameOverPanel/Card/ShareRow/SHARE_LBL", "Share:", "Empfehlen:", "Поделиться:" },
        { "GameOverPanel/MainMenuBtn/GO_TO_MAIN_MENU_GAME_OVER", "Main menu", "Hauptmenue", "Главное меню" },
        { "GameOverPanel/PlayAgainBtn/PLAY_GAME_OVER", "Play", "Spielen", "Играть" },
        { "GamePlayPanel/TimeIsUp/TIME_IS_UP_LBL", "Time is up!", "Zeit ist aus!", "Время вышло!" },
        { "GamePlayPanel/PauseMenuPanel/PauseCard/TitleRibbon/PAUSED_PAUSE_MENU", "Paused", "Pause", "Пауза" },
        { "GamePlayPanel/PauseMenuPanel/PauseCard/ResumeBtn/RESUME_PAUSE_MENU", "Resume", "Fortsetzen", "Продолжить" },
        { "TutorPanel/DescriptionLbl/DISCRIPT_LBL_CHOOSE_DRINK_TUTOR", "Tap the drink and choose the one type for all the items", "Tippe das Getraenk und waehle ein Typ aus allen Einzelteilen", "Нажимай на напиток и выбери один вид для всех напитков" },
        { "TutorPanel/DontShowAgainLbl/DONT_SHOW_AGAIN_CHOOSE_DRINK_TUTOR", "Don't show again", "Nicht mehr anzeigen", "Больше не показывать" },
    };

    /// <summary>
    /// Each row is one caption, and its path starts below CenterAnchor.
    /// </summary>
    [Theory]
    [MemberData(nameof(Captions))]
    public void EachCaptionReadsInTheSystemLanguageAndTheRussianGroupSeesItsReadyMadeTwin(string path, string english, string german, string russian)
    {
        // The Ukrainian locale stands for the Russian group: the Russian text is expected for it.
        // The language is given at the start, hence a new game for each.
        foreach (var (language, text) in new[] { ("en_US.UTF-8", english), ("de_DE.UTF-8", german), ("uk_UA.UTF-8", russian) })
        {
            var game = ChooseDrinkFixture.Start(language: language);
            var caption = game.World.Find("CenterAnchor")!.FindPath(path)!;
            // Null for a caption without a twin; the caption itself must then carry the text in
            // all three languages.
            var twin = caption.Parent!.FindChild(caption.Name + "_RU");
            var shown = twin is { ActiveSelf: true } ? twin : caption;

            Assert.Equal(text, shown.Require<Label>().Text);
            Assert.True(shown.ActiveSelf);
            if (twin != null)
            {
                // Exactly one of the two may be active, otherwise both texts would overlap or
                // neither would show.
                Assert.NotEqual(caption.ActiveSelf, twin.ActiveSelf);
            }
        }
    }

    [Fact]
    public void TheBinderHoldsItsTenCaptions()
    {
        var game = ChooseDrinkFixture.Start();
        var binder = game.Host.Find(nameof(Localization_CHOOSE_DRINK)).Require<Localization_CHOOSE_DRINK>();
        // Only fields of exactly the type Label count here. The twins must have another type, or
        // they would be taken for labels and the count of ten would fail.
        var labels = typeof(Localization_CHOOSE_DRINK).GetFields().Where(f => f.FieldType == typeof(Label)).ToArray();
        var twins = typeof(Localization_CHOOSE_DRINK).GetFields().Where(f => f.Name.EndsWith("_RU", StringComparison.Ordinal)).ToArray();

        Assert.Equal(10, labels.Length);
        // Compared in order, so the twins have to be declared in the same sequence as their
        // labels.
        Assert.Equal(labels.Select(l => l.Name + "_RU"), twins.Select(t => t.Name));
        // The field's name is also its catalogue key, so renaming a field without its entry breaks
        // the caption.
        Assert.All(labels, l => Assert.True(TextCatalogue.Contains(l.Name), l.Name + " is not in the catalogue"));
        Assert.All(labels, l => Assert.NotNull(l.GetValue(binder)));
        Assert.All(twins, t => Assert.NotNull(t.GetValue(binder)));
    }
}

/*
 * Checks which language the captions on screen end up in when a stored player choice, the system
 * language and a command-line flag disagree. Most tests put a choice in a MemoryStore, start a
 * screen over it through SettingsHost and read the label texts back. The order that emerges is
 * flag first, then stored choice, then system language. A changed choice is written to the store
 * at once but reaches the labels only when a scene is loaded, so tests that switch language load a
 * scene before reading again.
 */
using Grillvale.Engine.Storage;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Tests.Shared.Settings;

namespace Grillvale.Game.Tests.Localisation;

public class LanguageChoiceTest
{
    /// <summary>
    /// Writes through StoreChoice, so the tests depend on the game's own storage format rather than
    /// on a key and number repeated here.
    /// </summary>
    private static MemoryStore Chosen(LanguageChoice choice)
    {
        var store = new MemoryStore();
        LanguageSetting.StoreChoice(store, choice);
        return store;
    }

    /// <summary>
    /// The first three rows set the choice against a different system language. The last two store
    /// System, so the locale decides: de_DE gives "Mehr", while fr_FR has no texts of its own and
    /// falls back to "More".
    /// </summary>
    [Theory]
    [InlineData("en_US.UTF-8", LanguageChoice.German, "Mehr")]
    [InlineData("de_DE.UTF-8", LanguageChoice.English, "More")]
    [InlineData("ru_RU.UTF-8", LanguageChoice.English, "More")]
    [InlineData("de_DE.UTF-8", LanguageChoice.System, "Mehr")]
    [InlineData("fr_FR.UTF-8", LanguageChoice.System, "More")]
    public void AStoredChoiceWinsOverTheSystemLanguage(string system, LanguageChoice choice, string moreCaption)
    {
        var s = SettingsHost.Start(store: Chosen(choice), language: system);

        Assert.Equal(moreCaption, s.Host.LabelText("MORE_BTN"));
        // Russian uses a label object of its own, while English and German share MORE_BTN, so just
        // one of the two objects may exist.
        Assert.Null(s.Host.TryFind("MORE_BTN_RU"));
    }

    [Fact]
    public void ChoosingRussianShowsTheReadyMadeRussianLabels()
    {
        var s = SettingsHost.Start(store: Chosen(LanguageChoice.Russian));

        Assert.Null(s.Host.TryFind("MORE_BTN"));
        // The text catalogue answers Russian with its English column, so this caption has to come
        // from the ready-made label.
        Assert.Equal("Ещё", s.Host.LabelText("MORE_BTN_RU"));
        s.Host.PressKey(Engine.Input.Key.S);
        Assert.Equal("Настройки", s.Host.LabelText("SettingsTitle"));
    }

    [Theory]
    [InlineData("en", LanguageChoice.German, "More", "MORE_BTN", "Mehr")]
    [InlineData("de", LanguageChoice.English, "Mehr", "MORE_BTN", "More")]
    [InlineData("de", LanguageChoice.Russian, "Mehr", "MORE_BTN_RU", "Ещё")]
    public void TheCommandLineLanguageWinsForTheRunAndTheStoredChoiceStays(
        string flag, LanguageChoice choice, string moreCaption, string nextRunLabel, string nextRunCaption)
    {
        var store = Chosen(choice);
        var s = SettingsHost.Start(store: store, languageFlag: flag);

        Assert.Equal(moreCaption, s.Host.LabelText("MORE_BTN"));
        // Starting with a flag must leave the store untouched, or the next run could not return to
        // the player's choice.
        Assert.Equal(choice, LanguageSetting.StoredChoice(store));

        // The panel says why a choice makes no difference now; the next run without the flag follows it.
        s.Host.PressKey(Engine.Input.Key.S);
        Assert.Contains("--lang", s.Host.LabelText("LanguageNote"), StringComparison.Ordinal);
        // The same store instance is handed on, which is how a second launch over kept progress is
        // imitated.
        var next = SettingsHost.Start(store: store);
        Assert.Equal(nextRunCaption, next.Host.LabelText(nextRunLabel));
    }

    [Fact]
    public void AChoiceTakesEffectFromTheNextScreenLoaded()
    {
        var s = SettingsHost.Start();
        s.Open();

        s.Host.Tap(SettingsPanelBuilder.ChipName(LanguageChoice.German));
        Assert.Equal(LanguageChoice.German, LanguageSetting.StoredChoice(s.Host.Store));

        // This screen bound its texts when it started; it keeps them, and so do its later messages.
        Assert.Equal("More", s.Host.LabelText("MORE_BTN"));
        Assert.Equal("Settings", s.Host.LabelText("SettingsTitle"));
        // Current gives the language the running screen works in, which at this point differs from
        // the German already in the store.
        Assert.Equal(GameLanguage.English, LanguageSetting.Current(s.Host.World));

        s.Host.LoadScene(SceneNames.Locations);
        s.Host.AdvanceFrames(1);
        Assert.Equal("Naechst", s.Host.LabelText("NEXT_BTN"));
        s.Host.LoadScene(SceneNames.MainMenu);
        s.Host.AdvanceFrames(1);
        // The same label read "More" before the reload, so the change comes from loading the scene
        // again.
        Assert.Equal("Mehr", s.Host.LabelText("MORE_BTN"));
    }

    [Fact]
    public void AMessageMadeLaterOnTheSameScreenKeepsTheScreensLanguage()
    {
        var f = Burgers.GameSceneFixture.Start(1);
        f.WaitForOpenTray();
        f.SetOrder(["breadBot", "cutlet", "breadTop"], []);

        // As the pause menu's settings would store it in the middle of the level.
        LanguageSetting.StoreChoice(f.Host.Store, LanguageChoice.German);
        // The order begins with breadBot, so clicking cutlet first is a wrong choice and brings up
        // the message after German was stored. Were the store read at that moment, the label would
        // say "FALSCH".
        f.Click("cutlet");

        Assert.Equal("WRONG!", f.Host.LabelText("WRONG_LBL_BURGERS"));
    }

    [Fact]
    public void BackToTheSystemChoiceFollowsTheSystemAgain()
    {
        var store = Chosen(LanguageChoice.German);
        // No system language is passed, so the "More" expected below relies on the helper's
        // default reading as English.
        var s = SettingsHost.Start(store: store);
        s.Open();

        s.Host.Tap(SettingsPanelBuilder.ChipName(LanguageChoice.System));
        s.Host.LoadScene(SceneNames.MainMenu);
        s.Host.AdvanceFrames(1);

        Assert.Equal("More", s.Host.LabelText("MORE_BTN"));
        Assert.Equal(LanguageChoice.System, LanguageSetting.StoredChoice(store));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void AnUnknownChoiceInTheStoreCountsAsTheSystems(int stored)
    {
        var store = new MemoryStore();
        // Written as a raw number because StoreChoice takes the enum; -1 and 9 stand for values
        // that match no known choice.
        store.SetInt(LanguageSetting.StoreKey, stored);

        Assert.Equal(LanguageChoice.System, LanguageSetting.StoredChoice(store));
        // A German system tells the fallback to System apart from a plain fallback to English,
        // which would show "More".
        Assert.Equal("Mehr", SettingsHost.Start(store: store, language: "de-AT").Host.LabelText("MORE_BTN"));
    }

    [Fact]
    public void TheLanguageNamesStayInTheirOwnLanguage()
    {
        var s = SettingsHost.Start(store: Chosen(LanguageChoice.German));
        s.Host.PressKey(Engine.Input.Key.S);

        string[] names = ["System", "English", "Deutsch", "Русский"];
        var chips = s.Host.Find("LanguageChips").Children;
        // The sequences are compared in order, so moving a chip fails this as surely as
        // translating one.
        Assert.Equal(names, chips.Select(chip => chip.FindChild("ChipLbl")!.Require<Label>().Text));
    }
}

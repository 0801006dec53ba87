/*
 * Guards the table of English and German texts that the game looks up by key. One group of tests
 * checks the table as a whole: its keys and their order, its line breaks, and which column each
 * language reads. Another pins single texts exactly, including entries that must share a wording
 * and keys that do not exist. Because texts are compared character for character, a deliberate
 * change to a pinned text has to be made in both the catalogue and the rows here.
 */
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Tests.Localisation;

public class TextCatalogueTest
{
    /// <summary>
    /// The keys in the order the catalogue must list them. They are identifiers, matched exactly,
    /// so spellings such as QUIK and DISCRIPT must stay as they are; a new entry has to be added
    /// here at the same position as in the catalogue.
    /// </summary>
    private static readonly string[] ExpectedKeys =
    [
        "PLAY_BURGERS_BTN",
        "PLAY_SPEED_CAKE_BTN",
        "PLAY_QUIK_TAP_BTN",
        "PLAY_CHOOSE_DRINK_BTN",
        "MORE_BTN",
        "PREV_BTN",
        "NEXT_BTN",
        "DONT_SHOW_AGAIN_BURGERS_TUTOR",
        "DISCRIPT_LBL_1_BURGERS_TUTOR",
        "DISCRIPT_LBL_2_BURGERS_TUTOR",
        "DISCRIPT_LBL_3_BURGERS_TUTOR",
        "DISCRIPT_LBL_4_BURGERS_TUTOR",
        "DISCRIPT_LBL_5_BURGERS_TUTOR",
        "DISCRIPT_LBL_6_BURGERS_TUTOR",
        "DISCRIPT_LBL_7_BURGERS_TUTOR",
        "DISCRIPT_LBL_8_BURGERS_TUTOR",
        "DISCRIPT_LBL_8_CONGRATS_BURGERS_TUTOR",
        "WRONG_LBL_BURGERS",
        "TIME_IS_UP_LBL_BURGERS",
        "TARGET_LBL_GAME_OVER_BURGERS",
        "TOTAL_SCORE_LBL_GAME_OVER_BURGERS",
        "BONUS_LBL_GAME_OVER_BURGERS",
        "PLAY_AGAIN_GAME_OVER_BURGERS",
        "NEXT_LEVEL_GAME_OVER_BURGERS",
        "LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS",
        "DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR",
        "DISCRIPT_LBL_1_SPEED_CAKE_TUTOR",
        "DISCRIPT_LBL_2_SPEED_CAKE_TUTOR",
        "DISCRIPT_LBL_3_SPEED_CAKE_TUTOR",
        "READY_LBL_SPEED_CAKE",
        "SHARE_LBL_GAME_OVER_SPEED_CAKE",
        "BEST_TIME_LBL_GAME_OVER_SPEED_CAKE",
        "YOUR_TIME_LBL_GAME_OVER_SPEED_CAKE",
        "GO_TO_MAIN_MENU_GAME_OVER_SPEED_CAKE",
        "PLAY_GAME_OVER_SPEED_CAKE",
        "READY_LBL_TUTOR_SPEED_CAKE",
        "DONT_SHOW_AGAIN_QUICK_TAP_TUTOR",
        "DISCRIPT_LBL_1_QUICK_TAP_TUTOR",
        "DISCRIPT_LBL_2_QUICK_TAP_TUTOR",
        "DISCRIPT_LBL_3_QUICK_TAP_TUTOR",
        "SHARE_LBL_GAME_OVER_QUICK_TAP",
        "BEST_SCORE_LBL_GAME_OVER_QUICK_TAP",
        "YOUR_SCORE_LBL_GAME_OVER_QUICK_TAP",
        "GO_TO_MAIN_MENU_GAME_OVER_QUICK_TAP",
        "PLAY_GAME_OVER_QUICK_TAP",
        "TIME_IS_UP_LBL_QUICK_TAP",
        "DONT_SHOW_AGAIN_CHOOSE_DRINK_TUTOR",
        "DISCRIPT_LBL_CHOOSE_DRINK_TUTOR",
        "SHARE_LBL_GAME_OVER_CHOOSE_DRINK",
        "BEST_SCORE_LBL_GAME_OVER_CHOOSE_DRINK",
        "YOUR_SCORE_LBL_GAME_OVER_CHOOSE_DRINK",
        "GO_TO_MAIN_MENU_GAME_OVER_CHOOSE_DRINK",
        "PLAY_GAME_OVER_CHOOSE_DRINK",
        "TIME_IS_UP_LBL_CHOOSE_DRINK",
        "PAUSED_PAUSE_MENU",
        "RESUME_PAUSE_MENU",
        "rateUsTitle",
        "rateUsMessage",
    ];

    [Fact]
    public void HoldsExactlyTheNamedEntriesInEntryOrder()
    {
        // Comparing whole sequences catches a missing, extra, repeated or moved entry, which a
        // check of membership alone would not.
        Assert.Equal(ExpectedKeys, TextCatalogue.Entries.Select(entry => entry.Key));
        // Contains is checked separately because it is a lookup by key, not a walk through
        // Entries. The key is also the failure message, so a failure names the entry.
        Assert.All(ExpectedKeys, key => Assert.True(TextCatalogue.Contains(key), key));
    }

    [Fact]
    public void EveryEntryHasBothTextsWithWindowsLineBreaksOnly()
    {
        foreach (var entry in TextCatalogue.Entries)
        {
            // An entry carries only these two columns; Russian has none and is covered by the test
            // of the language columns.
            foreach (var text in new[] { entry.English, entry.German })
            {
                Assert.False(string.IsNullOrWhiteSpace(text), entry.Key);
                // A line break is always "\r\n"; a bare "\n" or "\r" means a text was retyped.
                Assert.Equal(CountOf(text, "\r\n"), CountOf(text, "\n"));
                // Each "\r\n" holds one "\r" and one "\n", so the counts agree only when neither
                // stands alone. For "a\r\nb\r" the pair is counted once and "\r" twice, and the
                // check fails.
                Assert.Equal(CountOf(text, "\r\n"), CountOf(text, "\r"));
            }
        }
    }

    /// <summary>
    /// These rows hold what an editor or a retyping would most easily alter: leading blank lines, a
    /// curly quote, a backtick in place of an apostrophe, and German written with "ue" in some
    /// texts but a real "ß" in another. The unusual characters are written as escapes so that they
    /// stay visible in the source.
    /// </summary>
    [Theory]
    [InlineData("PLAY_SPEED_CAKE_BTN", "Speed\r\nCake", "Rascher\r\nKuchen")]
    [InlineData("DISCRIPT_LBL_4_BURGERS_TUTOR",
        "The cooking time of each order is limited\r\n\r\nControl the time with the help of this scale",
        "Die Kochzeit jeder Bestellung ist begrenzt\u201D\r\n\r\nSteuere die Zeit mit der Hilfe dieser Skala")]
    [InlineData("DISCRIPT_LBL_8_BURGERS_TUTOR",
        "\r\n\r\nNow you are ready to start your first working day.\r\nGood luck!",
        "\r\n\r\nDu bist bereit jetzt dein erster Arbeitstag zu beginnen\r\nViel Glueck!")]
    [InlineData("DISCRIPT_LBL_3_BURGERS_TUTOR",
        "For the preparation of an order you\u0060ll get money",
        "Fuer die Zubereitung von einer Bestellung erhaeltst Du das Geld")]
    [InlineData("DONT_SHOW_AGAIN_BURGERS_TUTOR", "Don\u0027t show again", "Nicht mehr anzeigen")]
    [InlineData("DISCRIPT_LBL_1_SPEED_CAKE_TUTOR",
        "Tap the cake as fast as you can", "Tippe den Kuchen schneller wie moegliech")]
    [InlineData("rateUsMessage",
        "If you enjoy playing \u0022Grillvale\u0022, please take a moment to rate us. Thanks for your support!",
        "Wenn Du genie\u00DFt \u0022Grillvale\u0022, bitte mache die Pause und bewerte uns. Vielen Dank fuer deine Unterstuetzung!")]
    [InlineData("PLAY_BURGERS_BTN", "Burgers", "Burgers")]
    [InlineData("BONUS_LBL_GAME_OVER_BURGERS", "Bonus", "Bonus")]
    [InlineData("WRONG_LBL_BURGERS", "WRONG!", "FALSCH")]
    public void TrickyTextsAreKeptCharacterForCharacter(string key, string english, string german)
    {
        Assert.Equal(english, TextCatalogue.Get(key, GameLanguage.English));
        // German is pinned beside English even where both read the same, as with "Burgers" and
        // "Bonus", so a later change to one column shows up.
        Assert.Equal(german, TextCatalogue.Get(key, GameLanguage.German));
    }

    [Fact]
    public void EachLanguageReadsItsColumnAndTheRussianGroupReadsEnglish()
    {
        foreach (var entry in TextCatalogue.Entries)
        {
            Assert.Equal(entry.English, TextCatalogue.Get(entry.Key, GameLanguage.English));
            Assert.Equal(entry.German, TextCatalogue.Get(entry.Key, GameLanguage.German));
            // Russian gets the English text instead of an error or the bare key, so a caller can
            // pass any of the three languages.
            Assert.Equal(entry.English, TextCatalogue.Get(entry.Key, GameLanguage.Russian));
        }
    }

    /// <summary>
    /// Each row lists two to four keys, which the params array gathers into one argument. The
    /// entries are separate in the catalogue, so nothing but this test keeps their wording in step
    /// when one is edited.
    /// </summary>
    [Theory]
    [InlineData("DONT_SHOW_AGAIN_BURGERS_TUTOR", "DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR",
        "DONT_SHOW_AGAIN_QUICK_TAP_TUTOR", "DONT_SHOW_AGAIN_CHOOSE_DRINK_TUTOR")]
    [InlineData("SHARE_LBL_GAME_OVER_SPEED_CAKE", "SHARE_LBL_GAME_OVER_QUICK_TAP",
        "SHARE_LBL_GAME_OVER_CHOOSE_DRINK")]
    [InlineData("GO_TO_MAIN_MENU_GAME_OVER_SPEED_CAKE", "GO_TO_MAIN_MENU_GAME_OVER_QUICK_TAP",
        "GO_TO_MAIN_MENU_GAME_OVER_CHOOSE_DRINK")]
    [InlineData("PLAY_GAME_OVER_SPEED_CAKE", "PLAY_GAME_OVER_QUICK_TAP", "PLAY_GAME_OVER_CHOOSE_DRINK")]
    [InlineData("TIME_IS_UP_LBL_BURGERS", "TIME_IS_UP_LBL_QUICK_TAP", "TIME_IS_UP_LBL_CHOOSE_DRINK")]
    [InlineData("BEST_SCORE_LBL_GAME_OVER_QUICK_TAP", "BEST_SCORE_LBL_GAME_OVER_CHOOSE_DRINK")]
    [InlineData("YOUR_SCORE_LBL_GAME_OVER_QUICK_TAP", "YOUR_SCORE_LBL_GAME_OVER_CHOOSE_DRINK")]
    [InlineData("READY_LBL_SPEED_CAKE", "READY_LBL_TUTOR_SPEED_CAKE")]
    public void EntriesSharingATextReadTheSameInBothLanguages(params string[] keys)
    {
        foreach (var language in new[] { GameLanguage.English, GameLanguage.German })
        {
            // The first key serves as the reference within a language, so a failure means that
            // some key differs from the first, not which of them is right.
            var first = TextCatalogue.Get(keys[0], language);
            Assert.All(keys, key => Assert.Equal(first, TextCatalogue.Get(key, language)));
        }
    }

    /// <summary>
    /// "play_burgers_btn" differs from a real key only in case, so the lookup must be
    /// case-sensitive. Returning the key itself means an unknown name appears on screen as its own
    /// text and does not throw, and an empty key gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("NO_SUCH_ENTRY")]
    [InlineData("play_burgers_btn")]
    [InlineData("PLAY_AGAIN_GAME_WIN_OVER_BURGERS")]
    [InlineData("")]
    public void UnknownKeyComesBackAsItself(string key)
    {
        Assert.False(TextCatalogue.Contains(key));
        Assert.Equal(key, TextCatalogue.Get(key, GameLanguage.English));
        Assert.Equal(key, TextCatalogue.Get(key, GameLanguage.German));
    }

    /// <summary>
    /// Counts matches that do not overlap by resuming the search just after each one. In
    /// "\r\n\r\nGo", "\r\n" is found at 0 and 2, the search from 4 gives -1, and the count is 2.
    /// The part must not be empty: an empty string matches at every position without moving on, so
    /// the loop would not end.
    /// </summary>
    private static int CountOf(string text, string part)
    {
        var count = 0;
        // Ordinal comparison is needed because a culture-aware search can treat "\r\n" as one unit
        // and miss the "\n" inside it, which would upset the line-break counts.
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0;
             at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
            count++;
        return count;
    }
}

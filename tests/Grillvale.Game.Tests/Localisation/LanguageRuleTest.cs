/*
 * Pins the rules that turn locale strings into one of the three game languages. FromSystemLanguage
 * maps a single locale name, FromEnvironment picks which name to use from the locale variables and
 * the UI culture, and TryParseOverride reads an explicit choice. An override passed to
 * FromEnvironment beats everything else. The lookup is handed in as a delegate, so no test reads
 * or changes the real process environment.
 */
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Tests.Localisation;

public class LanguageRuleTest
{
    /// <summary>
    /// Only the part before the region, encoding or modifier counts, after trimming and without
    /// regard to case: " de_CH " and "de_DE@euro" both come down to "de". The codes uk and be join
    /// the Russian group; other codes, blank text and null give English.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", GameLanguage.German)]
    [InlineData("de-AT", GameLanguage.German)]
    [InlineData("de", GameLanguage.German)]
    [InlineData("DE", GameLanguage.German)]
    [InlineData(" de_CH ", GameLanguage.German)]
    [InlineData("de_DE@euro", GameLanguage.German)]
    [InlineData("ru", GameLanguage.Russian)]
    [InlineData("ru_RU.UTF-8", GameLanguage.Russian)]
    [InlineData("uk", GameLanguage.Russian)]
    [InlineData("uk_UA.UTF-8", GameLanguage.Russian)]
    [InlineData("be-BY", GameLanguage.Russian)]
    [InlineData("be_BY@latin", GameLanguage.Russian)]
    [InlineData("RU-ru", GameLanguage.Russian)]
    [InlineData("en_US.UTF-8", GameLanguage.English)]
    [InlineData("en-GB", GameLanguage.English)]
    [InlineData("fr_FR.UTF-8", GameLanguage.English)]
    [InlineData("ja-JP", GameLanguage.English)]
    [InlineData("C", GameLanguage.English)]
    [InlineData("C.UTF-8", GameLanguage.English)]
    [InlineData("POSIX", GameLanguage.English)]
    [InlineData("", GameLanguage.English)]
    [InlineData("   ", GameLanguage.English)]
    [InlineData(null, GameLanguage.English)]
    // The region never decides: Dutch in Belgium, English in Ukraine or Germany stay English.
    [InlineData("nl_BE.UTF-8", GameLanguage.English)]
    [InlineData("en_UA.UTF-8", GameLanguage.English)]
    [InlineData("en-DE", GameLanguage.English)]
    // Only the whole language code counts.
    [InlineData("dev", GameLanguage.English)]
    [InlineData("rus", GameLanguage.English)]
    public void SystemLanguageDecidesByItsLanguageCode(string? systemLanguage, GameLanguage expected)
    {
        Assert.Equal(expected, LanguageRule.FromSystemLanguage(systemLanguage));
    }

    /// <summary>
    /// Arguments run in order of precedence: LC_ALL, LC_MESSAGES, LANG, then the UI culture. Null,
    /// empty and blank values count as unset, so the row with "", " " and "" falls through to
    /// "uk-UA" and gives Russian.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "ru_RU.UTF-8", "en_US.UTF-8", "en-US", GameLanguage.German)]
    [InlineData(null, "ru_RU.UTF-8", "de_DE.UTF-8", "en-US", GameLanguage.Russian)]
    [InlineData("", "", "de_DE.UTF-8", "en-US", GameLanguage.German)]
    [InlineData(null, null, null, "de-DE", GameLanguage.German)]
    [InlineData("", " ", "", "uk-UA", GameLanguage.Russian)]
    // A set variable decides even when it names no language: C outranks a German culture.
    [InlineData("C", null, "de_DE.UTF-8", "de-DE", GameLanguage.English)]
    [InlineData(null, null, "POSIX", "ru-RU", GameLanguage.English)]
    [InlineData(null, null, null, "", GameLanguage.English)]
    public void FirstSetLocaleVariableWinsOverTheUiCulture(
        string? lcAll, string? lcMessages, string? lang, string uiCulture, GameLanguage expected)
    {
        // LANGUAGE is set to Russian in each case as a trap: if the rule read it, rows expecting
        // German or English would fail.
        var env = new Dictionary<string, string?>
        {
            ["LC_ALL"] = lcAll,
            ["LC_MESSAGES"] = lcMessages,
            ["LANG"] = lang,
            // Not part of the rule; must never be consulted.
            ["LANGUAGE"] = "ru",
        };

        // GetValueOrDefault answers null for a name not in the dictionary, the same answer an
        // unset variable gives.
        var language = LanguageRule.FromEnvironment(name => env.GetValueOrDefault(name), uiCulture);

        Assert.Equal(expected, language);
    }

    [Theory]
    [InlineData("de", GameLanguage.German)]
    [InlineData("en", GameLanguage.English)]
    [InlineData("ru", GameLanguage.Russian)]
    [InlineData("DE", GameLanguage.German)]
    [InlineData(" ru ", GameLanguage.Russian)]
    public void OverrideParsesTheThreeLanguageCodes(string value, GameLanguage expected)
    {
        // Case and surrounding blanks are forgiven here, as they are for system languages.
        Assert.True(LanguageRule.TryParseOverride(value, out var language));
        Assert.Equal(expected, language);
    }

    /// <summary>
    /// The override is stricter than the system rule: "uk" and "de_DE" are accepted there as
    /// Russian and German but refused here. Null must be refused with false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("fr")]
    [InlineData("uk")]
    [InlineData("de_DE")]
    [InlineData("german")]
    [InlineData("")]
    [InlineData(null)]
    public void OverrideRefusesAnythingElse(string? value)
    {
        Assert.False(LanguageRule.TryParseOverride(value, out _));
    }

    [Theory]
    [InlineData(GameLanguage.English, "de_DE.UTF-8", "de-DE")]
    [InlineData(GameLanguage.German, "ru_RU.UTF-8", "ru-RU")]
    [InlineData(GameLanguage.Russian, null, "en-US")]
    public void OverrideWinsOverEnvironmentAndCulture(GameLanguage chosen, string? lcAll, string uiCulture)
    {
        // The lookup knows only LC_ALL and answers null for other names. Each row's environment or
        // culture points to a different language than the chosen one, so a passing result can only
        // come from the override.
        var language = LanguageRule.FromEnvironment(
            name => name == "LC_ALL" ? lcAll : null, uiCulture, chosen);

        Assert.Equal(chosen, language);
    }
}

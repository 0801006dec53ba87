namespace Grillvale.Game.Localisation;

/// <summary>One named text of the catalogue in both languages it is written in.</summary>
public sealed record TextEntry(string Key, string English, string German)
{
    /// <summary>The text for <paramref name="language"/>: German for German, English for every
    /// other language, the Russian group included.</summary>
    public string In(GameLanguage language) => language == GameLanguage.German ? German : English;
}

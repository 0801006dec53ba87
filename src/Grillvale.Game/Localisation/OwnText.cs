namespace Grillvale.Game.Localisation;

/// <summary>One of the game's own texts (beside the catalogue) in its three languages.</summary>
public sealed record OwnText(string Key, string English, string German, string Russian)
{
    /// <summary>As the catalogue reads a text: German for German, English for every other language.</summary>
    public string In(GameLanguage language) => language == GameLanguage.German ? German : English;

    /// <summary>The text the player reads in <paramref name="language"/>, Russian included.</summary>
    public string For(GameLanguage language) => language switch
    {
        GameLanguage.German => German,
        GameLanguage.Russian => Russian,
        _ => English,
    };
}

namespace Grillvale.Game.Localisation;

/// <summary>The three ways the screens can be labelled.</summary>
public enum GameLanguage
{
    /// <summary>The English catalogue; every language without its own outcome lands here.</summary>
    English,

    /// <summary>The German catalogue and the German layout of the Burgers result panel.</summary>
    German,

    /// <summary>Russian, Ukrainian and Belarusian: the screens show their ready-made Russian
    /// labels and never read the catalogue.</summary>
    Russian,
}

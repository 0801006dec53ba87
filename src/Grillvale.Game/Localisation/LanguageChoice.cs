namespace Grillvale.Game.Localisation;

/// <summary>The language picked in the settings. The numbers are what the store keeps.</summary>
public enum LanguageChoice
{
    /// <summary>Follow the system's language (the rule of <see cref="LanguageRule"/>).</summary>
    System = 0,

    English = 1,

    German = 2,

    Russian = 3,
}

namespace Grillvale.Game.Core;

/// <summary>The scenes, by the names the loader knows them.</summary>
public static class SceneNames
{
    /// <summary>The loading screen shown at launch; nothing loads it by name.</summary>
    public const string Loading = "Loading";
    public const string MainMenu = "MainMenu";
    public const string Locations = "Locations";
    public const string Game = "Game";
    public const string QuickTap = "QuickTap";
    public const string ChooseDrink = "ChooseDrink";
    public const string SpeedTest = "SpeedTest";
}

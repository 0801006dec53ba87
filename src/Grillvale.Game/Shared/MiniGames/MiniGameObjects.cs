using Grillvale.Game.Ads;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>The fixed object names the mini-games' classes find each other by.</summary>
public static class MiniGameObjects
{
    /// <summary>Holds the board controller, the clock, the score keeper and the result controller.</summary>
    public const string GameController = "GameController";

    /// <summary>Holds the mode's tutorial, when the screen has one.</summary>
    public const string TutorController = "TutorController";

    /// <summary>The mode's music, kept across a reload of its scene.</summary>
    public const string BackgroundMusic = AdMobController.BackgroundMusicName;
}

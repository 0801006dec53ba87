using Grillvale.Game.Services;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// What sets one timed mini-game's clock, result and buttons apart from another's: the values
/// each mode's thin controller classes hand to the shared pieces.
/// </summary>
/// <param name="SceneName">The scene that reload and play again load.</param>
/// <param name="BestScoreKey">The stored-progress key of the best score.</param>
/// <param name="CountUp">The result count-up's steps.</param>
/// <param name="ShareGameType">The game type the share buttons pass on.</param>
/// <param name="ShowLeaderboard">The leaderboard hook of the mode.</param>
public sealed record MiniGameMode(
    string SceneName,
    string BestScoreKey,
    CountUpTable CountUp,
    SocialServicesController.GameType ShareGameType,
    Action<GooglePlayServicesManager> ShowLeaderboard)
{
    /// <summary>The most one game can score (worked out by each mode); a stored best outside 0 to this counts as none.</summary>
    public int MaxScore { get; init; } = int.MaxValue;

    /// <summary>Whether leaving by home or reload also hides the banner (the modes with a pause banner).</summary>
    public bool HidesBannerOnLeave { get; init; } = true;

    /// <summary>Whether the leaderboard and share buttons find their service object on every click, rather than once when they start.</summary>
    public bool FindsServicesOnClick { get; init; }
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Services;

/// <summary>
/// The addresses and identifiers the outside-service buttons use. The defaults point at the
/// reserved ".example" domain; a real build sets its own through the environment.
/// </summary>
public sealed record ServiceSettings
{
    public const string PrivacyUrlVariable = "GRILLVALE_PRIVACY_URL";
    public const string MoreGamesUrlVariable = "GRILLVALE_MORE_GAMES_URL";
    public const string StoreUrlVariable = "GRILLVALE_STORE_URL";

    /// <summary>The settings of a run nobody configured.</summary>
    public static readonly ServiceSettings Default = new();

    public string PrivacyPolicyUrl { get; init; } = "https://grillvale.example/privacy";

    /// <summary>The maker's page of other games.</summary>
    public string MoreGamesUrl { get; init; } = "https://grillvale.example/more-games";

    /// <summary>The game's store page: the rating prompt's target and the link in the share texts.</summary>
    public string StorePageUrl { get; init; } = "https://grillvale.example/store";

    // Leaderboard identifiers of the (unconnected) leaderboard service, 18 characters each.
    public string SpeedCakeLeaderboardId { get; init; } = "GVLEADERBOARD00001";

    public string QuickTapLeaderboardId { get; init; } = "GVLEADERBOARD00002";

    public string ChooseDrinkLeaderboardId { get; init; } = "GVLEADERBOARD00003";

    /// <summary>
    /// The defaults with any address given in the environment. A value that is not an absolute
    /// http or https address is ignored with one log line, and the default stays.
    /// </summary>
    public static ServiceSettings FromEnvironment(Func<string, string?> getEnv, ILog log)
    {
        ArgumentNullException.ThrowIfNull(getEnv);
        ArgumentNullException.ThrowIfNull(log);
        return Default with
        {
            PrivacyPolicyUrl = ReadAddress(getEnv, PrivacyUrlVariable, Default.PrivacyPolicyUrl, log),
            MoreGamesUrl = ReadAddress(getEnv, MoreGamesUrlVariable, Default.MoreGamesUrl, log),
            StorePageUrl = ReadAddress(getEnv, StoreUrlVariable, Default.StorePageUrl, log),
        };
    }

    /// <summary>True for an absolute http or https address with a host and no user name in it.</summary>
    public static bool IsWebAddress(string? value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0
        && uri.UserInfo.Length == 0;

    /// <summary>The settings of the run behind <paramref name="world"/> (the defaults if none were put in).</summary>
    public static ServiceSettings For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.GetSingleton<ServiceSettings>() ?? Default;
    }

    /// <summary>Makes these the settings of the run behind <paramref name="world"/>.</summary>
    public void InstallInto(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.SetSingleton(this);
    }

    private static string ReadAddress(Func<string, string?> getEnv, string variable, string fallback, ILog log)
    {
        var value = getEnv(variable);
        if (string.IsNullOrWhiteSpace(value))
        {
            return fallback;
        }

        value = value.Trim();
        if (IsWebAddress(value))
        {
            return value;
        }

        // The value itself is not echoed: it is outside input and may hold anything.
        log.Warn(variable + " is not an absolute http or https address; using " + fallback + " instead.");
        return fallback;
    }
}

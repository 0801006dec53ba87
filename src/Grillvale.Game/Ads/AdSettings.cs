using Grillvale.Engine.Core;

namespace Grillvale.Game.Ads;

/// <summary>The advertising settings of a run, read from the environment.</summary>
public static class AdSettings
{
    public const string GameIdVariable = "GRILLVALE_AD_GAME_ID";

    /// <summary>
    /// The network's game identifier (seven digits), or "" when none is set. A value of another
    /// form is dropped with one log line, so a typo never reaches the network.
    /// </summary>
    public static string ReadGameId(Func<string, string?> getEnv, ILog log)
    {
        ArgumentNullException.ThrowIfNull(getEnv);
        ArgumentNullException.ThrowIfNull(log);
        var value = getEnv(GameIdVariable);
        if (string.IsNullOrWhiteSpace(value))
        {
            return "";
        }

        value = value.Trim();
        if (IsGameId(value))
        {
            return value;
        }

        // The value itself is not echoed: it is outside input and may hold anything.
        log.Warn(GameIdVariable + " is not a 7-digit identifier; adverts run without one.");
        return "";
    }

    public static bool IsGameId(string value)
    {
        if (value.Length != 7)
        {
            return false;
        }

        foreach (var c in value)
        {
            if (c is < '0' or > '9')
            {
                return false;
            }
        }

        return true;
    }
}

namespace Grillvale.Architecture.Tests;

/// <summary>
/// The folder a compiled type belongs to, read from its namespace: "Engine", "Desktop", "Game"
/// for the game's root (its composition: the scene registry, the options), a mode ("Burgers"),
/// a shared folder ("Core", "Ads", "Shared.Widgets", "Shared.MiniGames") or "" for a type from
/// elsewhere (the base library, Raylib, SQLite).
/// </summary>
public static class FolderOf
{
    /// <summary>The modes: none of them references another.</summary>
    public static readonly IReadOnlyList<string> Modes = ["Burgers", "Menus", "QuickTap", "ChooseDrink", "SpeedCake"];

    /// <summary>The game's folders every mode may use; none of them references a mode.</summary>
    public static bool IsShared(string folder) =>
        folder is "Core" or "Localisation" or "Ads" or "Services" or "Tutorials" || folder.StartsWith("Shared.", StringComparison.Ordinal);

    /// <summary>Whether <paramref name="folder"/> is one of the modes.</summary>
    public static bool IsMode(string folder) => Modes.Contains(folder);

    /// <summary>The folder of a type in namespace <paramref name="ns"/>.</summary>
    public static string Namespace(string ns)
    {
        if (Under(ns, "Grillvale.Engine"))
        {
            return "Engine";
        }

        if (Under(ns, "Grillvale.Desktop"))
        {
            return "Desktop";
        }

        if (ns == "Grillvale.Game")
        {
            return "Game";
        }

        if (!ns.StartsWith("Grillvale.Game.", StringComparison.Ordinal))
        {
            return "";
        }

        var parts = ns["Grillvale.Game.".Length..].Split('.');
        return parts[0] == "Shared" && parts.Length > 1 ? "Shared." + parts[1] : parts[0];
    }

    private static bool Under(string ns, string root) =>
        ns == root || ns.StartsWith(root + ".", StringComparison.Ordinal);
}

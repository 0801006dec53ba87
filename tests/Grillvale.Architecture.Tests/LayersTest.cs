/*
 * Filters one list of links between compiled types down to those that break a folder rule, and
 * fails with their names if any remain. The list comes from Links.Of, which labels both ends
 * through FolderOf. None checks for forbidden pairs of folders, while the loop test hands the
 * shared folders' links to FolderLoop.
 */
namespace Grillvale.Architecture.Tests;

/// <summary>
/// The layer and folder rules, read from the compiled types (every field, signature, call and
/// type named in a method body), so a name written out in full or in part counts as much as a
/// using line.
/// </summary>
public sealed class LayersTest
{
    /// <summary>
    /// Built on first use and then reused by the tests. Each type named here only points at its
    /// assembly.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Link>> AllLinks = new(() => Links.Of(
        typeof(Engine.Scenes.World).Assembly,
        typeof(Game.GrillvaleGame).Assembly,
        typeof(Desktop.Host.DesktopHost).Assembly));

    [Fact]
    public void NoModeReferencesAnotherMode() =>
        None("a mode uses another mode", l => FolderOf.IsMode(l.From) && FolderOf.IsMode(l.To) && l.From != l.To);

    [Fact]
    public void NoSharedFolderReferencesAModeOrTheGamesRoot() =>
        None("a shared folder uses a mode or the game's root", l => FolderOf.IsShared(l.From) && (FolderOf.IsMode(l.To) || l.To == "Game"));

    [Fact]
    public void OnlyTheDesktopReferencesTheGamesRoot() =>
        None("a folder of the game uses the game's root", l => l.From is not ("Game" or "Desktop") && l.To == "Game");

    /// <summary>
    /// An empty folder name, as for System types, is allowed, so only uses of the program's other
    /// folders count.
    /// </summary>
    [Fact]
    public void TheEngineReferencesNeitherTheGameNorTheDesktop() =>
        None("the engine uses the game or the desktop", l => l.From == "Engine" && l.To is not ("Engine" or ""));

    [Fact]
    public void TheGameNeverReferencesTheDesktop() =>
        None("the game uses the desktop", l => l.From != "Desktop" && l.To == "Desktop");

    [Fact]
    public void OnlyTheDesktopReferencesRaylib()
    {
        // Raylib types fall in folder "" just like System types, so the raw namespace has to be
        // tested.
        None("a type outside the desktop uses Raylib", l => l.From != "Desktop" && l.ToNamespace.StartsWith("Raylib", StringComparison.Ordinal));
        foreach (var assembly in new[] { typeof(Engine.Scenes.World).Assembly, typeof(Game.GrillvaleGame).Assembly })
        {
            Assert.DoesNotContain(assembly.GetReferencedAssemblies(), a => a.Name!.StartsWith("Raylib", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void TheSharedFoldersFormNoLoop()
    {
        var loop = FolderLoop.Describe(AllLinks.Value.Where(l => FolderOf.IsShared(l.From) && FolderOf.IsShared(l.To)));
        Assert.True(loop.Length == 0, "The shared folders form a loop: " + loop);
    }

    private static void None(string rule, Func<Link, bool> broken)
    {
        // One type may use another in many places; Distinct counts such a pair once, and the sort
        // keeps the message stable.
        var found = AllLinks.Value.Where(broken).Select(l => l.ToString()).Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.True(found.Count == 0, $"{found.Count} uses where {rule}:\n" + string.Join("\n", found));
    }
}

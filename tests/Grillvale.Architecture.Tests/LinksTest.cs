/*
 * Checks the helpers behind the layer rules on known input. Links.Of reads this test assembly,
 * where the Planted types supply a use that must be found; FolderOf.Namespace and FolderLoop.Find
 * get inline cases.
 */
namespace Grillvale.Architecture.Tests;

/// <summary>What the links see and how folders and loops are told, on small planted fixtures.</summary>
public sealed class LinksTest
{
    [Fact]
    public void APartlyQualifiedNameInAMethodBodyIsALink()
    {
        var links = Links.Of(typeof(LinksTest).Assembly);

        // FullName comes from reflection here and from the loader in Links, so both must spell a
        // type alike for this to match.
        Assert.Contains(links, l => l.FromType == typeof(Planted.Shared.Helper).FullName && l.ToType == typeof(Planted.Mode.Controller).FullName);
    }

    [Theory]
    [InlineData("Grillvale.Engine", "Engine")]
    [InlineData("Grillvale.Engine.Scenes", "Engine")]
    [InlineData("Grillvale.Desktop.Host", "Desktop")]
    [InlineData("Grillvale.Game", "Game")]
    [InlineData("Grillvale.Game.Burgers", "Burgers")]
    [InlineData("Grillvale.Game.Burgers.Screen", "Burgers")]
    [InlineData("Grillvale.Game.Ads", "Ads")]
    [InlineData("Grillvale.Game.Shared.Widgets", "Shared.Widgets")]
    [InlineData("Grillvale.Game.Shared.MiniGames.Screen", "Shared.MiniGames")]
    [InlineData("Grillvale.GameX", "")]
    [InlineData("Raylib_cs", "")]
    [InlineData("System", "")]
    [InlineData("", "")]
    public void AFoldersNameComesFromTheNamespace(string ns, string folder) => Assert.Equal(folder, FolderOf.Namespace(ns));

    [Theory]
    [InlineData("Ads>Shared.Widgets Shared.Buttons>Ads", "")]
    [InlineData("Ads>Shared.Widgets Shared.Widgets>Ads", "Ads Shared.Widgets")]
    [InlineData("Core>Core", "")]
    [InlineData("A>B B>C C>D D>B", "B C D")]
    [InlineData("A>B A>C B>D C>D", "")]
    public void ALoopIsFoundWhereverItLies(string edges, string loop)
    {
        // "A>B B>C" becomes the pairs (A, B) and (B, C).
        var pairs = edges.Split(' ').Select(e => e.Split('>')).Select(p => (p[0], p[1]));

        // Find yields the folders on the loop without those that merely lead into it: A>B B>C C>D
        // D>B gives B C D, not A. No loop joins to an empty string.
        Assert.Equal(loop, string.Join(" ", FolderLoop.Find(pairs)));
    }
}

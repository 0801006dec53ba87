/*
 * Checks which code points FontLoader lists for its atlas, and that the font and its licence lie
 * where the game looks for them.
 */
using Grillvale.Desktop.Fonts;

namespace Grillvale.Desktop.Tests.Fonts;

public sealed class FontLoaderTest
{
    [Theory]
    [InlineData("ß")]
    [InlineData("ä")]
    [InlineData("Ö")]
    [InlineData("Ü")]
    [InlineData("\u201D")]
    [InlineData("\u201E")]
    [InlineData("\u201C")]
    [InlineData("\u2019")]
    [InlineData("\u2026")]
    [InlineData("\u2013")]
    [InlineData("Ж")]
    [InlineData("я")]
    [InlineData("Ё")]
    [InlineData("~")]
    public void TheAtlasHoldsTheLettersOfTheTexts(string letter)
    {
        // The list holds whole code points as integers, so the letter is converted before the
        // search.
        Assert.Contains(char.ConvertToUtf32(letter, 0), FontLoader.Codepoints());
    }

    [Fact]
    public void CodepointsAreListedOnce()
    {
        var codepoints = FontLoader.Codepoints();

        Assert.Equal(codepoints.Length, codepoints.Distinct().Count());
        // A slot of the array left unfilled would show up as zero.
        Assert.DoesNotContain(0, codepoints);
    }

    [Fact]
    public void TheFontAndItsLicenceAreCopiedBesideTheGame()
    {
        Assert.True(File.Exists(FontLoader.DefaultPath), FontLoader.DefaultPath);
        // The size floor catches an empty or cut-off font file, which File.Exists alone would
        // accept.
        Assert.True(new FileInfo(FontLoader.DefaultPath).Length > 100_000);
        // The licence must be in the font's own folder, so both have to move together.
        var licence = Path.Combine(Path.GetDirectoryName(FontLoader.DefaultPath)!, "LICENSE-DejaVu.txt");
        Assert.Contains("Bitstream", File.ReadAllText(licence));
    }
}

/*
 * Checks the atlas that FontLoader prepares: which characters it covers, what its pixels hold, and
 * that the font file arrives with its licence. The picture test reads the snapshot by raw offsets:
 * a 24-byte header with the width at byte 8, then one 32-byte record per codepoint in the order of
 * Codepoints(), then the picture at one byte a pixel. A change to that layout must be made in
 * those offsets too.
 */
using System.Buffers.Binary;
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
        Assert.Contains(char.ConvertToUtf32(letter, 0), FontLoader.Codepoints());
    }

    [Fact]
    public void ThePictureKeepsEachLettersCoverageAndItsOutlineBelowIt()
    {
        using var letters = FontLoader.Prepare(FontLoader.DefaultPath);
        Assert.NotNull(letters);
        var snapshot = letters.Snapshot().AsSpan();
        var codepoints = FontLoader.Codepoints();
        var width = BinaryPrimitives.ReadInt32LittleEndian(snapshot[8..]);
        var picture = snapshot[(24 + (codepoints.Length * 32))..];

        // One byte a pixel, the letters' coverage: an "H" is solid in its strokes and open
        // between them, and so is its outline in the lower half.
        var at = 24 + (Array.IndexOf(codepoints, 'H') * 32);
        // The record keeps the letter's rectangle as four floats from byte 16: left, top, width
        // and height in pixels. For the codepoint at index 2, at is 24 + 64 = 88 and x is read
        // from byte 104.
        var x = (int)BinaryPrimitives.ReadSingleLittleEndian(snapshot[(at + 16)..]);
        var y = (int)BinaryPrimitives.ReadSingleLittleEndian(snapshot[(at + 20)..]);
        var w = (int)BinaryPrimitives.ReadSingleLittleEndian(snapshot[(at + 24)..]);
        var h = (int)BinaryPrimitives.ReadSingleLittleEndian(snapshot[(at + 28)..]);
        foreach (var top in (int[])[y, y + letters.OutlineShift])
        {
            var row = picture.Slice(((top + (h / 4)) * width) + x, w);
            // With w = 30 this is column 15 - 10 = 5, inside the left stroke.
            Assert.Equal(255, row[w / 2 - (w / 3)]);
            Assert.True(row[w / 2] < 255, "the middle of an H's upper half is open");
        }

        Assert.Equal(0, picture[0]);
    }

    [Fact]
    public void CodepointsAreListedOnce()
    {
        var codepoints = FontLoader.Codepoints();

        Assert.Equal(codepoints.Length, codepoints.Distinct().Count());
        Assert.DoesNotContain(0, codepoints);
    }

    [Fact]
    public void TheFontAndItsLicenceAreCopiedBesideTheGame()
    {
        Assert.True(File.Exists(FontLoader.DefaultPath), FontLoader.DefaultPath);
        // An empty or cut-short copy would pass the existence check alone.
        Assert.True(new FileInfo(FontLoader.DefaultPath).Length > 100_000);
        var licence = Path.Combine(Path.GetDirectoryName(FontLoader.DefaultPath)!, "LICENSE-DejaVu.txt");
        Assert.Contains("Bitstream", File.ReadAllText(licence));
    }
}

/*
 * Checks the painted icon and the files made from it by reading the bytes back with small parsers.
 * ReadPng is the shared step: it verifies the signature and chunk checksums, inflates the pixel
 * data and strips the row prefixes. The PNG test compares its result with the source pixels, while
 * the ICO and ICNS tests walk their containers and use it to learn each embedded picture's width.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Grillvale.Desktop.Art;

namespace Grillvale.Desktop.Tests.Art;

/// <summary>The icon the packages and the window carry, and the files it is written into.</summary>
public sealed class AppIconTest
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    [Theory]
    [InlineData(16)]
    [InlineData(48)]
    [InlineData(256)]
    public void EachSizeIsPaintedWithTheBurgerInTheMiddleAndClearCorners(int size)
    {
        var icon = AppIcon.Paint(size);

        Assert.Equal((size, size), (icon.Width, icon.Height));
        Assert.Equal(0, icon.AlphaAt(0, 0));
        Assert.Equal(0, icon.AlphaAt(size - 1, size - 1));
        Assert.Equal(255, icon.AlphaAt(size / 2, size / 2));
    }

    [Fact]
    public void APngReadsBackAsThePictureItWasMadeOf()
    {
        var icon = AppIcon.Paint(32);

        var (width, height, rgba) = ReadPng(PngFile.Encode(icon));

        Assert.Equal((32, 32), (width, height));
        Assert.Equal(icon.Rgba, rgba);
    }

    [Fact]
    public void TheIcoListsEachSizeAsAPngItHolds()
    {
        var ico = AppIcon.Ico();

        // An ICO header is three little-endian 16-bit numbers: zero, the type (1 for icons) and
        // the picture count. The 16-byte entries follow from byte 6.
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var sizes = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + (16 * i));
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            var (width, _, _) = ReadPng(ico.AsSpan(offset, length).ToArray());
            // The width is a single byte in an entry and cannot hold 256, which the format writes
            // as 0.
            Assert.Equal(entry[0] == 0 ? 256 : entry[0], width);
            sizes.Add(width);
        }

        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
    }

    [Fact]
    public void TheIcnsHoldsThePicturesMacOsAsksFor()
    {
        var icns = AppIcon.Icns();

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        // ICNS numbers are big-endian, and the length in the header covers the whole file, header
        // included.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var kinds = new Dictionary<string, int>();
        for (var at = 8; at < icns.Length;)
        {
            // A block's length counts its own 8 bytes of kind and length, hence length - 8 for the
            // picture and a step of just length to the next block.
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            kinds[Encoding.ASCII.GetString(icns, at, 4)] = ReadPng(icns.AsSpan(at + 8, length - 8).ToArray()).Width;
            at += length;
        }

        Assert.Equal(128, kinds["ic07"]);
        Assert.Equal(512, kinds["ic09"]);
        Assert.Equal(1024, kinds["ic10"]);
        Assert.Equal(16, kinds["icp4"]);
    }

    // The checksum bit by bit, as the PNG standard defines it.
    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                // Bits are taken lowest first, so the polynomial is in its reversed form and the
                // shift goes right.
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }

        return ~crc;
    }

    // A small PNG reader for what the encoder writes: chunks with their checksums, one IDAT, no filters.
    private static (int Width, int Height, byte[] Rgba) ReadPng(byte[] png)
    {
        Assert.Equal(PngSignature, png[..8]);
        int width = 0, height = 0;
        var data = new MemoryStream();
        for (var at = 8; at < png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var kind = Encoding.ASCII.GetString(png, at + 4, 4);
            var body = png.AsSpan(at + 8, length);
            // The checksum covers the 4-byte kind and the body but not the length field, hence
            // length + 4 bytes from at + 4.
            Assert.Equal(Crc32(png.AsSpan(at + 4, length + 4)), BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length)));
            if (kind == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                // Bit depth 8 and colour type 6 mean four bytes a pixel, RGBA, which the row
                // arithmetic below relies on.
                Assert.Equal(8, body[8]);
                Assert.Equal(6, body[9]);
            }
            else if (kind == "IDAT")
            {
                data.Write(body);
            }

            // Length, kind and checksum take 4 bytes each on top of the body.
            at += 12 + length;
        }

        // The stream stands at its end after the writes; without the rewind the decompressor would
        // find no data.
        data.Position = 0;
        using var zlib = new ZLibStream(data, CompressionMode.Decompress);
        var raw = new MemoryStream();
        zlib.CopyTo(raw);
        var rows = raw.ToArray();
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // Each row starts with a filter byte, and 0 means its pixels are stored as they are.
            // At width 32 a row takes 129 bytes, so row 1 has its filter byte at 129 and its
            // pixels from 130.
            Assert.Equal(0, rows[y * ((width * 4) + 1)]);
            Array.Copy(rows, (y * ((width * 4) + 1)) + 1, rgba, y * width * 4, width * 4);
        }

        return (width, height, rgba);
    }
}

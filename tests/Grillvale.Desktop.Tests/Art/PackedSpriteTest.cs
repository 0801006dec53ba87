/*
 * Checks that packing sprite pixels is lossless and that unpacking reports failure when the bytes,
 * their sum or the target size do not fit. Picture supplies smooth pixels that pack well, and a
 * seeded Random supplies noise that does not. Intact sprites go through the instance TryUnpack;
 * the static one lets bytes and sum be altered separately.
 */
using Grillvale.Desktop.Art;

namespace Grillvale.Desktop.Tests.Art;

public sealed class PackedSpriteTest
{
    private static readonly SpriteShape Shape = new(64, 32, 1);

    [Fact]
    public void PixelsUnpackExactlyAsTheyWerePacked()
    {
        var pixels = Picture();
        var packed = PackedSprite.Pack("Coin1", Shape, pixels);

        var back = new byte[Shape.Bytes];
        Assert.True(packed.TryUnpack(back));
        Assert.Equal(pixels, back);
        // A packer that merely copied would pass the checks above, so the size is tested as well.
        Assert.True(packed.Packed.Length < pixels.Length / 2);
    }

    [Fact]
    public void PixelsThatHardlyPackStillPackWholeInTheRoomOfBetterOnes()
    {
        // Noise packs worse than half its size: the room kept from a painted picture grows for it.
        var noise = new byte[Shape.Bytes];
        new Random(5).NextBytes(noise);
        byte[] room = [];
        PackedSprite.Pack("Coin1", Shape, Picture(), ref room);

        var packed = PackedSprite.Pack("Coin1", Shape, noise, ref room);

        var back = new byte[Shape.Bytes];
        Assert.True(packed.TryUnpack(back));
        Assert.Equal(noise, back);
        Assert.True(room.Length >= PackedSprite.MaxPackedBytes(Shape));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("a byte changed")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("another picture's sum")]
    public void DamagedBytesNeverUnpackAsAPicture(string damage)
    {
        var packed = PackedSprite.Pack("Coin1", Shape, Picture());
        var bytes = packed.Packed.ToArray();
        var sum = packed.Sum.ToArray();
        switch (damage)
        {
            case "cut short":
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case "a byte changed":
                // XOR with a value other than zero is sure to change the byte, whatever it held.
                bytes[bytes.Length / 3] ^= 0x5A;
                break;
            case "garbage":
                bytes = [.. Enumerable.Range(0, 500).Select(i => (byte)(i * 37))];
                break;
            case "empty":
                bytes = [];
                break;
            default:
                // The packed bytes stay intact here and only one bit of the sum differs, so the
                // sum itself has to be compared.
                sum[0] ^= 1;
                break;
        }

        Assert.False(PackedSprite.TryUnpack(bytes, sum, new byte[Shape.Bytes]));
    }

    [Fact]
    public void AnUnpackIntoTheWrongSizeFails()
    {
        var packed = PackedSprite.Pack("Coin1", Shape, Picture());

        // One pixel too few, then one too many: a larger target is refused too. TryUnpack returns
        // false for a wrong length, whereas Pack throws.
        Assert.False(packed.TryUnpack(new byte[Shape.Bytes - 4]));
        Assert.False(packed.TryUnpack(new byte[Shape.Bytes + 4]));
        Assert.Throws<ArgumentException>(() => PackedSprite.Pack("Coin1", Shape, new byte[10]));
    }

    // Gradients and flat runs, as painted pictures have.
    private static byte[] Picture()
    {
        var pixels = new byte[Shape.Bytes];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // x runs from 0 to 63, so x * 4 reaches 252 at most and the red ramp does not wrap in
            // a byte.
            var x = i / 4 % Shape.Width;
            pixels[i] = (byte)(x * 4);
            pixels[i + 1] = (byte)(x < 20 ? 200 : 10);
            pixels[i + 2] = 90;
            pixels[i + 3] = 255;
        }

        return pixels;
    }
}

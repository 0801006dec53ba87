using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Grillvale.Desktop.Art;

/// <summary>
/// 16 bytes that tell one run of bytes from another: four CRC-32C lanes over the 8-byte words in
/// turn (the CPU works on them side by side) and the length. The sprite cache uses it to find
/// damage on disk and to tell versions apart. It is not meant to stand up to a forger, who could
/// change the game's own files anyway, and it needs no cryptography library at start.
/// </summary>
internal static class Fingerprint
{
    public const int Bytes = 16;

    public static void Compute(ReadOnlySpan<byte> data, Span<byte> into)
    {
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        uint a = 1, b = 2, c = 3, d = 4;
        var i = 0;
        for (; i + 3 < words.Length; i += 4)
        {
            a = BitOperations.Crc32C(a, words[i]);
            b = BitOperations.Crc32C(b, words[i + 1]);
            c = BitOperations.Crc32C(c, words[i + 2]);
            d = BitOperations.Crc32C(d, words[i + 3]);
        }

        for (; i < words.Length; i++)
        {
            a = BitOperations.Crc32C(a, words[i]);
        }

        foreach (var rest in data[(words.Length * 8)..])
        {
            b = BitOperations.Crc32C(b, rest);
        }

        // The length too, so a shorter run of the same bytes never passes.
        c = BitOperations.Crc32C(c, (ulong)data.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(into, a);
        BinaryPrimitives.WriteUInt32LittleEndian(into[4..], b);
        BinaryPrimitives.WriteUInt32LittleEndian(into[8..], c);
        BinaryPrimitives.WriteUInt32LittleEndian(into[12..], d);
    }

    public static byte[] Of(ReadOnlySpan<byte> data)
    {
        var sum = new byte[Bytes];
        Compute(data, sum);
        return sum;
    }
}

using System.Diagnostics;
using System.IO.Compression;
using Grillvale.Desktop.Art;
using K4os.Compression.LZ4;

namespace Grillvale.Bench;

/// <summary>
/// The sprite cache's codec beside the others at hand, on the real cache's pixels, each sprite
/// packed on its own as the cache keeps it: the bytes on disk and the time to unpack them all,
/// which a warm start pays on its way to the first frame.
/// </summary>
internal static class CacheCodecs
{
    private const int Rounds = 5;

    /// <summary>The codecs, with LZ4 as the cache uses it first.</summary>
    private static readonly Codec[] Codecs =
    [
        new("LZ4 fast (as the cache packs)", Lz4Pack, Lz4Unpack),
        new("zstd level 1 (ZstdSharp.Port)", p => ZstdPack(p, 1), ZstdUnpack),
        new("zstd level 3 (ZstdSharp.Port)", p => ZstdPack(p, 3), ZstdUnpack),
        new("Brotli quality 1 (runtime)", BrotliPack, BrotliUnpack),
        new("Deflate fastest (runtime)", DeflatePack, DeflateUnpack),
    ];

    /// <summary>The table, and whether the cache's codec unpacks fastest of them all.</summary>
    public static (Table Table, bool FastestIsUsed, double UsedMb) Compare(string cacheFolder)
    {
        var sprites = Pixels(cacheFolder);
        long raw = 0;
        foreach (var s in sprites)
        {
            raw += s.Length;
        }

        var table = new Table(
            $"sprite cache codecs: {sprites.Count} sprites of the real cache, {Program.Number(raw / 1e6, "0.0")} MB unpacked, each packed alone; unpack: the fastest round of at least {Rounds}",
            "MB packed", "of unpacked", "unpack all (ms)", "unpack MB/s", "pack all (ms)");
        var fastest = double.MaxValue;
        var usedMs = 0.0;
        var usedMb = 0.0;
        foreach (var codec in Codecs)
        {
            var clock = Stopwatch.StartNew();
            var packed = new List<byte[]>(sprites.Count);
            long bytes = 0;
            foreach (var s in sprites)
            {
                var p = codec.Pack(s);
                packed.Add(p);
                bytes += p.Length;
            }

            var packMs = clock.Elapsed.TotalMilliseconds;
            // Rounds go on until the runtime has compiled each codec's hot loop at its best: the
            // first rounds would measure the runtime's compiler as much as the codec.
            var unpackMs = double.MaxValue;
            var rounds = Stopwatch.StartNew();
            for (var round = 0; round < Rounds || rounds.Elapsed < Program.WarmUp; round++)
            {
                clock.Restart();
                for (var i = 0; i < sprites.Count; i++)
                {
                    if (!codec.Unpack(packed[i], sprites[i].Length, out var length) || length != sprites[i].Length)
                    {
                        throw new InvalidOperationException(codec.Title + " did not unpack sprite " + i + " whole.");
                    }
                }

                unpackMs = Math.Min(unpackMs, clock.Elapsed.TotalMilliseconds);
            }

            if (codec == Codecs[0])
            {
                usedMs = unpackMs;
                usedMb = bytes / 1e6;
            }

            fastest = Math.Min(fastest, unpackMs);
            table.Add(
                codec.Title,
                Program.Number(bytes / 1e6, "0.00"),
                Program.Number(100.0 * bytes / raw, "0.0") + " %",
                Program.Number(unpackMs, "0.0"),
                Program.Number(raw / 1e6 / (unpackMs / 1000), "0"),
                Program.Number(packMs, "0"));
        }

        return (table, usedMs <= fastest, usedMb);
    }

    // Every sprite the game draws, read as the game reads them (from the cache when it is sound).
    private static List<byte[]> Pixels(string cacheFolder)
    {
        using var source = SpriteSource.Prepare(new SpritePainter(), SpriteNameList.All(), cacheFolder, _ => { });
        var sprites = new List<byte[]>();
        foreach (var name in SpriteNameList.All())
        {
            if (source.TryGetShape(name, out var shape))
            {
                var pixels = new byte[shape.Bytes];
                source.Read(name, pixels);
                sprites.Add(pixels);
            }
        }

        return sprites;
    }

    // Each unpack writes into this one buffer: the codecs are timed, not the allocator.
    [ThreadStatic]
    private static byte[]? into;

    private static Span<byte> Into(int length)
    {
        if (into == null || into.Length < length)
        {
            into = new byte[length];
        }

        return into.AsSpan(0, length);
    }

    private static byte[] Lz4Pack(byte[] pixels)
    {
        var room = new byte[LZ4Codec.MaximumOutputSize(pixels.Length)];
        var length = LZ4Codec.Encode(pixels, room, LZ4Level.L00_FAST);
        return room.AsSpan(0, length).ToArray();
    }

    private static bool Lz4Unpack(byte[] packed, int size, out int length)
    {
        length = LZ4Codec.Decode(packed, Into(size));
        return length >= 0;
    }

    private static byte[] ZstdPack(byte[] pixels, int level)
    {
        using var compressor = new ZstdSharp.Compressor(level);
        return compressor.Wrap(pixels).ToArray();
    }

    private static readonly ZstdSharp.Decompressor Zstd = new();

    private static bool ZstdUnpack(byte[] packed, int size, out int length) =>
        Zstd.TryUnwrap(packed, Into(size), out length);

    private static byte[] BrotliPack(byte[] pixels)
    {
        var room = new byte[BrotliEncoder.GetMaxCompressedLength(pixels.Length)];
        if (!BrotliEncoder.TryCompress(pixels, room, out var length, quality: 1, window: 22))
        {
            throw new InvalidOperationException("Brotli did not pack a sprite.");
        }

        return room.AsSpan(0, length).ToArray();
    }

    private static bool BrotliUnpack(byte[] packed, int size, out int length) =>
        BrotliDecoder.TryDecompress(packed, Into(size), out length);

    private static byte[] DeflatePack(byte[] pixels)
    {
        using var memory = new MemoryStream();
        using (var deflate = new DeflateStream(memory, CompressionLevel.Fastest, leaveOpen: true))
        {
            deflate.Write(pixels);
        }

        return memory.ToArray();
    }

    private static bool DeflateUnpack(byte[] packed, int size, out int length)
    {
        using var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        var target = Into(size);
        length = 0;
        int read;
        while (length < size && (read = deflate.Read(target[length..])) > 0)
        {
            length += read;
        }

        return true;
    }

    private sealed record Codec(string Title, Func<byte[], byte[]> Pack, UnpackInto Unpack);

    private delegate bool UnpackInto(byte[] packed, int size, out int length);
}

using System.Buffers.Binary;
using Grillvale.Desktop.Art;
using Grillvale.Desktop.Files;
using K4os.Compression.LZ4;
using Raylib_cs;

namespace Grillvale.Desktop.Fonts;

/// <summary>
/// The finished font picture (letters, baked outlines, smaller copies) kept in the cache folder
/// beside the sprites, so a start reads it back instead of baking the outlines again. One file
/// per build and font file, named after a hash of both. The file is never trusted: its header
/// must name this build, font and letters, its packed bytes must unpack to exactly the
/// fingerprint it carries, and the letters must fit the picture; anything else is baked again.
/// The snapshot is packed in blocks, each with its own fingerprint, so it is written from the
/// picture where it lies, with no packed or unpacked copy of it all. Read and written only
/// through <see cref="CacheFile"/>.
/// </summary>
public static class FontCache
{
    public const string FilePrefix = "font-";
    public const string FileSuffix = ".bin";
    private const uint FormatVersion = 3;
    private const int KeyBytes = 16;
    private const int HeaderBytes = 8 + 4 + KeyBytes + 4 + KeyBytes;
    private const int BlockHeadBytes = 4 + 4 + Fingerprint.Bytes;
    private const int BlockBytes = 1 << 20;
    private const int UnpackingCores = 4;

    // The picture is about 5.4 MB unpacked; a header claiming far more is damaged.
    private const int MaxUnpackedBytes = 64 << 20;

    private static ReadOnlySpan<byte> Magic => "GVFONT1\n"u8;

    /// <summary>What a cache file must have been made for: this build, the font file's bytes, its size and letters.</summary>
    public static byte[] KeyFor(ReadOnlySpan<byte> codeVersion, ReadOnlySpan<byte> fontFile, int baseSize, int[] codepoints)
    {
        ArgumentNullException.ThrowIfNull(codepoints);
        var all = new byte[4 + codeVersion.Length + KeyBytes + 4 + (codepoints.Length * 4)];
        BinaryPrimitives.WriteUInt32LittleEndian(all, FormatVersion);
        codeVersion.CopyTo(all.AsSpan(4));
        var at = 4 + codeVersion.Length;
        Fingerprint.Compute(fontFile, all.AsSpan(at, KeyBytes));
        at += KeyBytes;
        BinaryPrimitives.WriteInt32LittleEndian(all.AsSpan(at), baseSize);
        at += 4;
        foreach (var codepoint in codepoints)
        {
            BinaryPrimitives.WriteInt32LittleEndian(all.AsSpan(at), codepoint);
            at += 4;
        }

        return Fingerprint.Of(all);
    }

    /// <summary>The file a key's font lives in: hex digits only, so it always names a file right in the folder.</summary>
    public static string FileName(ReadOnlySpan<byte> key) => FilePrefix + Convert.ToHexStringLower(key[..8]) + FileSuffix;

    /// <summary>
    /// The snapshot kept for <paramref name="key"/> in <paramref name="folder"/>. Null when there is
    /// none (<paramref name="problem"/> null) or it is damaged or made for another build or font
    /// (<paramref name="problem"/> says how). A file read is marked as just used.
    /// </summary>
    public static byte[]? TryRead(string folder, byte[] key, out string? problem)
    {
        byte[]? snapshot = null;
        Read(folder, key, length => snapshot = new byte[length], length => snapshot, out problem);
        return problem == null ? snapshot : null;
    }

    /// <summary>
    /// As <see cref="TryRead"/>, but the kept letters made into the font, unpacked straight into
    /// the memory the font keeps: a start holds no second copy of the picture.
    /// </summary>
    public static unsafe RasterFont? TryLoad(string folder, byte[] key, int baseSize, int[] codepoints, out string? problem)
    {
        byte* owned = null;
        var length = 0;
        if (!Read(folder, key, n => { owned = (byte*)Raylib.MemAlloc((uint)n); length = n; }, _ => new Span<byte>(owned, length), out problem))
        {
            Raylib.MemFree(owned);
            return null;
        }

        var letters = RasterFont.FromSnapshot(owned, length, baseSize, codepoints);
        problem = letters == null ? "its letters do not fit its picture" : null;
        return letters;
    }

    /// <summary>
    /// Writes <paramref name="snapshot"/> as the key's file in <paramref name="folder"/> (made if
    /// needed) and removes other builds' files but the one used last. Null when it worked, else
    /// what went wrong.
    /// </summary>
    public static string? Write(string folder, byte[] key, ReadOnlySpan<byte> snapshot) => Write(folder, key, snapshot, []);

    /// <summary>As <see cref="Write(string, byte[], ReadOnlySpan{byte})"/>, the snapshot given in two parts, one after the other.</summary>
    public static string? Write(string folder, byte[] key, ReadOnlySpan<byte> head, ReadOnlySpan<byte> rest) =>
        Pack(key, head, rest, out var error) is { } packed ? Write(folder, packed) : error;

    /// <summary>
    /// The snapshot given in two parts packed as its file will hold it, so the picture can be
    /// freed long before the file is written; null when it cannot be kept (<paramref name="error"/> says why).
    /// </summary>
    public static PackedFont? Pack(byte[] key, ReadOnlySpan<byte> head, ReadOnlySpan<byte> rest, out string? error)
    {
        ArgumentNullException.ThrowIfNull(key);
        var length = (long)head.Length + rest.Length;
        if (length > MaxUnpackedBytes)
        {
            error = "the font picture is larger than " + MaxUnpackedBytes + " bytes";
            return null;
        }

        // Packed block by block in one room: only the packed bytes are kept until the write.
        var blocks = new List<byte[]>();
        var room = new byte[LZ4Codec.MaximumOutputSize(BlockBytes)];
        Pack(head, blocks, room);
        Pack(rest, blocks, room);
        var sums = new byte[blocks.Count * Fingerprint.Bytes];
        for (var i = 0; i < blocks.Count; i++)
        {
            blocks[i].AsSpan(8, Fingerprint.Bytes).CopyTo(sums.AsSpan(i * Fingerprint.Bytes));
        }

        var header = new byte[HeaderBytes];
        Magic.CopyTo(header);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(8), FormatVersion);
        key.CopyTo(header, 12);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12 + KeyBytes), (int)length);
        Fingerprint.Compute(sums, header.AsSpan(16 + KeyBytes, KeyBytes));
        error = null;
        return new PackedFont(FileName(key), header, blocks);
    }

    /// <summary>
    /// Writes a packed snapshot as its key's file in <paramref name="folder"/> (made if needed)
    /// and removes other builds' files but the one used last. Null when it worked, else what went wrong.
    /// </summary>
    public static string? Write(string folder, PackedFont packed)
    {
        ArgumentNullException.ThrowIfNull(packed);
        var final = Path.Combine(folder, packed.FileName);
        var error = CacheFile.Replace(final, packed.WriteTo);
        if (error == null)
        {
            CacheFile.RemoveOthers(folder, FilePrefix, FileSuffix, final);
        }

        return error;
    }

    // Each block: its unpacked and packed lengths, the fingerprint of its unpacked bytes, the packed bytes.
    private static void Pack(ReadOnlySpan<byte> bytes, List<byte[]> blocks, byte[] room)
    {
        for (var at = 0; at < bytes.Length; at += BlockBytes)
        {
            var part = bytes.Slice(at, Math.Min(BlockBytes, bytes.Length - at));
            var packed = LZ4Codec.Encode(part, room, LZ4Level.L00_FAST);
            var block = new byte[BlockHeadBytes + packed];
            BinaryPrimitives.WriteInt32LittleEndian(block, part.Length);
            BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(4), packed);
            Fingerprint.Compute(part, block.AsSpan(8, Fingerprint.Bytes));
            room.AsSpan(0, packed).CopyTo(block.AsSpan(BlockHeadBytes));
            blocks.Add(block);
        }
    }

    // Reads, checks and unpacks the key's file into room that make gives for its length; false when there is none or it is bad.
    private static bool Read(string folder, byte[] key, Action<int> make, Func<int, Span<byte>> room, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(key);
        var path = Path.Combine(folder, FileName(key));
        var most = HeaderBytes + (((MaxUnpackedBytes / BlockBytes) + 1) * (BlockHeadBytes + LZ4Codec.MaximumOutputSize(BlockBytes)));
        var file = CacheFile.ReadAll(path, most, out problem);
        if (file == null)
        {
            return false;
        }

        var length = Check(file, key, out problem);
        if (length == 0)
        {
            return false;
        }

        make(length);
        problem = Unpack(file, length, room(length));
        if (problem != null)
        {
            return false;
        }

        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Then it may be the one removed when a third build comes: it is only a cache.
        }

        return true;
    }

    // Unpacks every block into its place, a few side by side; null when each one and their list
    // match their fingerprints, else what is wrong.
    private static unsafe string? Unpack(byte[] file, int length, Span<byte> into)
    {
        // The block heads first: their sizes must add up, and their sums make the file's.
        var blocks = new List<(int At, int Packed, int Done, int Unpacked)>();
        var at = HeaderBytes;
        var done = 0;
        while (at < file.Length)
        {
            if (file.Length - at < BlockHeadBytes)
            {
                return "its picture is cut short";
            }

            var unpacked = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));
            var packed = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4));
            if (unpacked is < 1 or > BlockBytes || unpacked > length - done
                || packed < 1 || packed > LZ4Codec.MaximumOutputSize(unpacked) || packed > file.Length - at - BlockHeadBytes)
            {
                return "its size does not match its header";
            }

            blocks.Add((at, packed, done, unpacked));
            done += unpacked;
            at += BlockHeadBytes + packed;
        }

        if (done != length)
        {
            return "its picture is cut short";
        }

        var sums = new byte[blocks.Count * Fingerprint.Bytes];
        for (var i = 0; i < blocks.Count; i++)
        {
            file.AsSpan(blocks[i].At + 8, Fingerprint.Bytes).CopyTo(sums.AsSpan(i * Fingerprint.Bytes));
        }

        if (!Fingerprint.Of(sums).AsSpan().SequenceEqual(file.AsSpan(16 + KeyBytes, KeyBytes)))
        {
            return "its picture is damaged";
        }

        var whole = true;
        fixed (byte* target = into)
        {
            var start = (nint)target;
            Parallel.For(0, blocks.Count, new ParallelOptions { MaxDegreeOfParallelism = UnpackingCores }, i =>
            {
                var (from, packed, offset, unpacked) = blocks[i];
                var part = new Span<byte>((byte*)start + offset, unpacked);
                if (!PackedSprite.TryUnpack(file.AsSpan(from + BlockHeadBytes, packed), file.AsSpan(from + 8, Fingerprint.Bytes), part))
                {
                    Volatile.Write(ref whole, false);
                }
            });
        }

        return whole ? null : "its picture is damaged";
    }

    // The unpacked length the header gives; 0 when the header is not this build's and font's.
    private static int Check(byte[] file, byte[] key, out string? problem)
    {
        problem = null;
        if (file.Length < HeaderBytes || !file.AsSpan(0, 8).SequenceEqual(Magic))
        {
            problem = "it is not a font cache";
            return 0;
        }

        if (BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(8)) != FormatVersion || !file.AsSpan(12, KeyBytes).SequenceEqual(key))
        {
            problem = "it was made by another version of the game or for another font";
            return 0;
        }

        var length = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(12 + KeyBytes));
        if (length is < 1 or > MaxUnpackedBytes)
        {
            problem = "its size does not match its header";
            return 0;
        }

        return length;
    }
}

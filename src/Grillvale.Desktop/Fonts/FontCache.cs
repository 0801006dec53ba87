using System.Buffers.Binary;
using Grillvale.Desktop.Art;
using Grillvale.Desktop.Files;
using K4os.Compression.LZ4;

namespace Grillvale.Desktop.Fonts;

/// <summary>
/// The finished font picture (letters, baked outlines, smaller copies) kept in the cache folder
/// beside the sprites, so a start reads it back instead of baking the outlines again. One file
/// per build and font file, named after a hash of both. The file is never trusted: its header
/// must name this build, font and letters, its packed bytes must unpack to exactly the
/// fingerprint it carries, and the letters must fit the picture; anything else is baked again.
/// Read and written only through <see cref="CacheFile"/>.
/// </summary>
public static class FontCache
{
    public const string FilePrefix = "font-";
    public const string FileSuffix = ".bin";
    private const uint FormatVersion = 1;
    private const int KeyBytes = 16;
    private const int HeaderBytes = 8 + 4 + KeyBytes + 4 + KeyBytes;

    // The picture is about 11 MB unpacked; a header claiming far more is damaged.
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
        ArgumentNullException.ThrowIfNull(key);
        var path = Path.Combine(folder, FileName(key));
        var file = CacheFile.ReadAll(path, HeaderBytes + LZ4Codec.MaximumOutputSize(MaxUnpackedBytes), out problem);
        if (file == null)
        {
            return null;
        }

        var snapshot = Unpack(file, key, out problem);
        if (snapshot != null)
        {
            try
            {
                File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Then it may be the one removed when a third build comes: it is only a cache.
            }
        }

        return snapshot;
    }

    /// <summary>
    /// Writes <paramref name="snapshot"/> as the key's file in <paramref name="folder"/> (made if
    /// needed) and removes other builds' files but the one used last. Null when it worked, else
    /// what went wrong.
    /// </summary>
    public static string? Write(string folder, byte[] key, ReadOnlySpan<byte> snapshot)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (snapshot.Length > MaxUnpackedBytes)
        {
            return "the font picture is larger than " + MaxUnpackedBytes + " bytes";
        }

        var file = new byte[HeaderBytes + LZ4Codec.MaximumOutputSize(snapshot.Length)];
        Magic.CopyTo(file);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(8), FormatVersion);
        key.CopyTo(file, 12);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(12 + KeyBytes), snapshot.Length);
        Fingerprint.Compute(snapshot, file.AsSpan(16 + KeyBytes, KeyBytes));
        var packed = LZ4Codec.Encode(snapshot, file.AsSpan(HeaderBytes), LZ4Level.L00_FAST);
        var final = Path.Combine(folder, FileName(key));
        var error = CacheFile.Replace(final, stream => stream.Write(file, 0, HeaderBytes + packed));
        if (error == null)
        {
            CacheFile.RemoveOthers(folder, FilePrefix, FileSuffix, final);
        }

        return error;
    }

    private static byte[]? Unpack(byte[] file, byte[] key, out string? problem)
    {
        if (file.Length < HeaderBytes || !file.AsSpan(0, 8).SequenceEqual(Magic))
        {
            problem = "it is not a font cache";
            return null;
        }

        if (BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(8)) != FormatVersion || !file.AsSpan(12, KeyBytes).SequenceEqual(key))
        {
            problem = "it was made by another version of the game or for another font";
            return null;
        }

        var length = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(12 + KeyBytes));
        if (length is < 1 or > MaxUnpackedBytes)
        {
            problem = "its size does not match its header";
            return null;
        }

        var snapshot = new byte[length];
        if (!PackedSprite.TryUnpack(file.AsSpan(HeaderBytes), file.AsSpan(16 + KeyBytes, KeyBytes), snapshot))
        {
            problem = "its picture is damaged";
            return null;
        }

        problem = null;
        return snapshot;
    }
}

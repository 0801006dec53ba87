using System.Buffers.Binary;
using System.Text;
using Grillvale.Desktop.Files;
using Microsoft.Win32.SafeHandles;

namespace Grillvale.Desktop.Art;

/// <summary>
/// The baked sprites kept on disk between runs, so a start only reads them back. One file per
/// version of the painting code, named after a hash of that version and of every sprite's size
/// (nothing from outside goes into the name). The file is never trusted: its header, table and
/// length are checked (the table by its fingerprint) when it is opened, and each sprite's pixels
/// against theirs when they are read. Each sprite is kept packed (<see cref="PackedSprite"/>).
/// The files of the last two versions used stay, so two builds used in turn both start warm.
/// The file is opened and written through <see cref="CacheFile"/>: only a regular file is read,
/// and a new file is renamed into place.
/// </summary>
public sealed class AtlasCache : IDisposable
{
    public const string FilePrefix = "atlas-";
    public const string FileSuffix = ".bin";
    private const uint FormatVersion = 4;
    private const int EntryBytes = 12 + 8 + 4 + SumBytes;
    private const int KeyBytes = Fingerprint.Bytes;
    private const int HashBytes = Fingerprint.Bytes;
    private const int SumBytes = Fingerprint.Bytes;
    private const int HeaderBytes = 8 + 4 + KeyBytes + 4 + 4 + 8;
    private const int MaxEntries = 4096;
    private const int MaxTableBytes = 1 << 20;
    private const int MaxSide = 16384;

    private readonly SafeFileHandle file;
    private readonly Dictionary<string, Entry> entries;
    private readonly Lock reading = new();
    private byte[] packed = [];

    private AtlasCache(string path, SafeFileHandle file, Dictionary<string, Entry> entries)
    {
        FilePath = path;
        this.file = file;
        this.entries = entries;
    }

    public string FilePath { get; }

    public int Count => entries.Count;

    private static ReadOnlySpan<byte> Magic => "GVATLAS\n"u8;

    /// <summary>
    /// $XDG_CACHE_HOME/grillvale when XDG_CACHE_HOME is an absolute path, else ~/.cache/grillvale
    /// (on Windows "Grillvale\cache" in the local application-data folder); null without a home.
    /// </summary>
    public static string? DefaultFolder() =>
        Folder(Environment.GetEnvironmentVariable, OperatingSystem.IsWindows(),
            folder => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify));

    public static string? Folder(Func<string, string?> getEnv, bool isWindows, Func<Environment.SpecialFolder, string> getFolderPath)
    {
        ArgumentNullException.ThrowIfNull(getEnv);
        ArgumentNullException.ThrowIfNull(getFolderPath);

        // A relative XDG_CACHE_HOME is invalid and ignored, as the XDG rules say.
        var xdg = getEnv("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg))
        {
            return Path.Combine(xdg, "grillvale");
        }

        var root = getFolderPath(isWindows ? Environment.SpecialFolder.LocalApplicationData : Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(root) || !Path.IsPathFullyQualified(root))
        {
            return null;
        }

        return isWindows ? Path.Combine(root, "Grillvale", "cache") : Path.Combine(root, ".cache", "grillvale");
    }

    /// <summary>The version of the code that paints: the engine's and the painters' builds.</summary>
    public static byte[] CodeVersion()
    {
        var version = new byte[32];
        typeof(AtlasCache).Assembly.ManifestModule.ModuleVersionId.TryWriteBytes(version);
        typeof(Engine.Core.Color4).Assembly.ManifestModule.ModuleVersionId.TryWriteBytes(version.AsSpan(16));
        return version;
    }

    /// <summary>What a cache file must have been made for: the code's version and every sprite's name and size.</summary>
    public static byte[] KeyFor(ReadOnlySpan<byte> codeVersion, IEnumerable<KeyValuePair<string, SpriteShape>> sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        var all = new MemoryStream();
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(number, FormatVersion);
        all.Write(number);
        all.Write(codeVersion);
        foreach (var (name, shape) in sprites.OrderBy(s => s.Key, StringComparer.Ordinal))
        {
            all.Write(Encoding.UTF8.GetBytes(name + "\n"));
            foreach (var value in (ReadOnlySpan<int>)[shape.Width, shape.Height, shape.Levels])
            {
                BinaryPrimitives.WriteInt32LittleEndian(number, value);
                all.Write(number);
            }
        }

        return Fingerprint.Of(all.GetBuffer().AsSpan(0, (int)all.Length));
    }

    /// <summary>The file a key's cache lives in: hex digits only, so it always names a file right in the folder.</summary>
    public static string FileName(ReadOnlySpan<byte> key) => FilePrefix + Convert.ToHexStringLower(key[..8]) + FileSuffix;

    /// <summary>
    /// Opens the key's cache file in <paramref name="folder"/> when it holds exactly the
    /// <paramref name="expected"/> sprites. Null when there is none (<paramref name="problem"/>
    /// null) or when it is damaged or made for other sprites (<paramref name="problem"/> says how).
    /// </summary>
    public static AtlasCache? TryOpen(string folder, byte[] key, IReadOnlyDictionary<string, SpriteShape> expected, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(expected);
        problem = null;
        var path = Path.Combine(folder, FileName(key));
        // A link, FIFO or folder there is not opened; the atlas written next replaces it.
        var handle = CacheFile.OpenRead(path, out _, out problem);
        if (handle == null)
        {
            return null;
        }

        try
        {
            var entries = ReadTable(handle, key, expected, out problem);
            if (entries != null)
            {
                return new AtlasCache(path, handle, entries);
            }
        }
        catch (IOException e)
        {
            problem = "it cannot be read (" + e.Message + ")";
        }

        handle.Dispose();
        return null;
    }

    /// <summary>
    /// Writes the sprites as the key's cache file in <paramref name="folder"/>, made if needed,
    /// and removes the files of other versions but the one used last. Null when it worked, else
    /// what went wrong.
    /// </summary>
    public static string? Write(string folder, byte[] key, IReadOnlyList<PackedSprite> sprites)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(sprites);
        var final = Path.Combine(folder, FileName(key));
        var head = Head(key, sprites);
        var error = CacheFile.Replace(final, stream =>
        {
            stream.Write(head);

            // Below the large-object size: sprites set aside on disk are copied through it.
            var buffer = new byte[64 * 1024];
            foreach (var sprite in sprites)
            {
                sprite.WriteTo(stream, buffer);
            }
        });
        if (error != null)
        {
            return error;
        }

        CacheFile.RemoveOthers(folder, FilePrefix, FileSuffix, final);
        return null;
    }

    /// <summary>Fills <paramref name="into"/> with the sprite's pixels; false when it is not in the file or they do not match their checksum.</summary>
    public bool TryRead(string name, Span<byte> into)
    {
        if (!entries.TryGetValue(name, out var entry) || into.Length != entry.Shape.Bytes)
        {
            return false;
        }

        // One read buffer, kept: reading a sprite leaves no garbage.
        lock (reading)
        {
            if (packed.Length < entry.Stored)
            {
                packed = new byte[Math.Max(entry.Stored, packed.Length * 2)];
            }

            try
            {
                if (!CacheFile.ReadExactly(file, packed.AsSpan(0, entry.Stored), entry.Offset))
                {
                    return false;
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                return false;
            }

            return PackedSprite.TryUnpack(packed.AsSpan(0, entry.Stored), entry.Sum, into);
        }
    }

    /// <summary>Marks the file as just used, so it is among the two that other versions' starts keep.</summary>
    public void Touch()
    {
        try
        {
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // Then it may be the one removed when a third version comes: it is only a cache.
        }
    }

    /// <summary>Removes this cache's file (it is damaged), so the next start paints the sprites again.</summary>
    public void Discard()
    {
        file.Dispose();

        // Left for a later start when it cannot go now; it is never trusted anyway.
        CacheFile.TryRemove(FilePath);
    }

    public void Dispose() => file.Dispose();

    private static byte[] Head(byte[] key, IReadOnlyList<PackedSprite> sprites)
    {
        var table = new MemoryStream();
        Span<byte> number = stackalloc byte[8];
        var tableBytes = 0;
        foreach (var sprite in sprites)
        {
            tableBytes += 2 + Encoding.UTF8.GetByteCount(sprite.Name) + EntryBytes;
        }

        long offset = HeaderBytes + tableBytes + HashBytes;
        var header = new byte[HeaderBytes];
        Magic.CopyTo(header);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(8), FormatVersion);
        key.CopyTo(header, 12);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12 + KeyBytes), sprites.Count);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16 + KeyBytes), tableBytes);
        long length = offset;
        foreach (var sprite in sprites)
        {
            length += sprite.Length;
        }

        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(20 + KeyBytes), length);
        table.Write(header);
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            var name = Encoding.UTF8.GetBytes(sprite.Name);
            BinaryPrimitives.WriteUInt16LittleEndian(number, (ushort)name.Length);
            table.Write(number[..2]);
            table.Write(name);
            foreach (var value in (ReadOnlySpan<int>)[sprite.Shape.Width, sprite.Shape.Height, sprite.Shape.Levels])
            {
                BinaryPrimitives.WriteInt32LittleEndian(number, value);
                table.Write(number[..4]);
            }

            BinaryPrimitives.WriteInt64LittleEndian(number, offset);
            table.Write(number);
            BinaryPrimitives.WriteInt32LittleEndian(number, sprite.Length);
            table.Write(number[..4]);
            table.Write(sprite.Sum);
            offset += sprite.Length;
        }

        table.Write(Fingerprint.Of(table.GetBuffer().AsSpan(0, (int)table.Length)));
        return table.ToArray();
    }

    private static Dictionary<string, Entry>? ReadTable(
        SafeFileHandle handle, byte[] key, IReadOnlyDictionary<string, SpriteShape> expected, out string? problem)
    {
        var fileLength = RandomAccess.GetLength(handle);
        var header = new byte[HeaderBytes];
        if (fileLength < HeaderBytes + HashBytes || !CacheFile.ReadExactly(handle, header, 0)
            || !header.AsSpan(0, 8).SequenceEqual(Magic))
        {
            problem = "it is not a sprite cache";
            return null;
        }

        var count = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(12 + KeyBytes));
        var tableBytes = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(16 + KeyBytes));
        var length = BinaryPrimitives.ReadInt64LittleEndian(header.AsSpan(20 + KeyBytes));
        if (BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(8)) != FormatVersion
            || !header.AsSpan(12, KeyBytes).SequenceEqual(key))
        {
            problem = "it was made by another version of the game";
            return null;
        }

        if (count != expected.Count || count > MaxEntries || tableBytes <= 0 || tableBytes > MaxTableBytes
            || length != fileLength || HeaderBytes + (long)tableBytes + HashBytes > fileLength)
        {
            problem = "its size does not match its header";
            return null;
        }

        var head = new byte[HeaderBytes + tableBytes + HashBytes];
        if (!CacheFile.ReadExactly(handle, head, 0)
            || !Fingerprint.Of(head.AsSpan(0, HeaderBytes + tableBytes)).AsSpan().SequenceEqual(head.AsSpan(HeaderBytes + tableBytes)))
        {
            problem = "its table is damaged";
            return null;
        }

        var entries = ParseTable(head.AsSpan(HeaderBytes, tableBytes), count, HeaderBytes + tableBytes + HashBytes, fileLength, expected);
        problem = entries == null ? "its table does not match the game's sprites" : null;
        return entries;
    }

    private static Dictionary<string, Entry>? ParseTable(
        ReadOnlySpan<byte> table, int count, long dataStart, long fileLength, IReadOnlyDictionary<string, SpriteShape> expected)
    {
        var entries = new Dictionary<string, Entry>(count, StringComparer.Ordinal);
        var at = 0;
        var next = dataStart;
        for (var i = 0; i < count; i++)
        {
            if (at + 2 > table.Length)
            {
                return null;
            }

            var nameLength = BinaryPrimitives.ReadUInt16LittleEndian(table[at..]);
            at += 2;
            if (at + nameLength + EntryBytes > table.Length)
            {
                return null;
            }

            var name = Encoding.UTF8.GetString(table.Slice(at, nameLength));
            at += nameLength;
            var width = BinaryPrimitives.ReadInt32LittleEndian(table[at..]);
            var height = BinaryPrimitives.ReadInt32LittleEndian(table[(at + 4)..]);
            var levels = BinaryPrimitives.ReadInt32LittleEndian(table[(at + 8)..]);
            var offset = BinaryPrimitives.ReadInt64LittleEndian(table[(at + 12)..]);
            var stored = BinaryPrimitives.ReadInt32LittleEndian(table[(at + 20)..]);
            var sum = table.Slice(at + 24, SumBytes).ToArray();
            at += EntryBytes;
            var shape = new SpriteShape(width, height, levels);
            if (width is < 1 or > MaxSide || height is < 1 or > MaxSide || levels is < 1 or > 32
                || !expected.TryGetValue(name, out var wanted) || wanted != shape
                || stored < 1 || stored > PackedSprite.MaxPackedBytes(shape)
                || offset != next || !entries.TryAdd(name, new Entry(shape, offset, stored, sum)))
            {
                return null;
            }

            next = offset + stored;
        }

        return at == table.Length && next == fileLength ? entries : null;
    }

    private readonly record struct Entry(SpriteShape Shape, long Offset, int Stored, byte[] Sum);
}

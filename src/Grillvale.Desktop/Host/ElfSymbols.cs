using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Named symbols from the full symbol table of a 64-bit little-endian ELF file (local symbols
/// included), read as a debugger reads it: name to address relative to the file's load address.
/// Only the table and its names are read, and only the names asked for are kept.
/// </summary>
public sealed class ElfSymbols
{
    private const int HeaderSize = 64;
    private const int SectionHeaderSize = 64;
    private const int SymbolTable = 2;
    private const int SymbolSize = 24;

    private readonly Dictionary<string, ulong> values;

    private ElfSymbols(Dictionary<string, ulong> values) => this.values = values;

    /// <summary>The symbols named <paramref name="names"/> of the file at <paramref name="path"/>; null when it is not such a file or has no table.</summary>
    public static unsafe ElfSymbols? Read(string path, IReadOnlyCollection<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        try
        {
            using var file = File.OpenHandle(path);
            var length = (ulong)RandomAccess.GetLength(file);
            var header = new byte[HeaderSize];
            if (RandomAccess.Read(file, header, 0) != HeaderSize || !IsElf64(header))
            {
                return null;
            }

            var (sectionsAt, sectionCount) = SectionTable(header);
            var sections = new byte[sectionCount * SectionHeaderSize];
            if (sectionsAt > length || (ulong)sections.Length > length - sectionsAt || RandomAccess.Read(file, sections, (long)sectionsAt) != sections.Length)
            {
                return null;
            }

            if (Locate(sections, length) is not var (tableAt, tableSize, stringsAt, stringsSize))
            {
                return null;
            }

            // The table and its names are a few hundred kilobytes: read outside the managed heap.
            var bytes = (int)(tableSize + stringsSize);
            var buffer = (byte*)NativeMemory.Alloc((nuint)bytes);
            try
            {
                var table = new Span<byte>(buffer, (int)tableSize);
                var strings = new Span<byte>(buffer + tableSize, (int)stringsSize);
                if (RandomAccess.Read(file, table, (long)tableAt) != table.Length || RandomAccess.Read(file, strings, (long)stringsAt) != strings.Length)
                {
                    return null;
                }

                return new ElfSymbols(Symbols(table, strings, names));
            }
            finally
            {
                NativeMemory.Free(buffer);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The symbols named <paramref name="names"/> of an ELF image; null when it is not a 64-bit little-endian one with a table.</summary>
    public static ElfSymbols? Parse(ReadOnlySpan<byte> file, IReadOnlyCollection<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        if (file.Length < HeaderSize || !IsElf64(file))
        {
            return null;
        }

        var (sectionsAt, sectionCount) = SectionTable(file);
        var sections = Slice(file, sectionsAt, (ulong)sectionCount * SectionHeaderSize);
        if (sections.IsEmpty || Locate(sections, (ulong)file.Length) is not var (tableAt, tableSize, stringsAt, stringsSize))
        {
            return null;
        }

        return new ElfSymbols(Symbols(Slice(file, tableAt, tableSize), Slice(file, stringsAt, stringsSize), names));
    }

    /// <summary>The symbol's value (its address before relocation), or null when the table has no such symbol or it was not asked for.</summary>
    public ulong? Value(string name) => values.TryGetValue(name, out var value) && value != 0 ? value : null;

    private static bool IsElf64(ReadOnlySpan<byte> header) =>
        header[0] == 0x7F && header[1] == (byte)'E' && header[2] == (byte)'L' && header[3] == (byte)'F' && header[4] == 2 && header[5] == 1;

    // Where the section headers lie and how many there are; each is read as 64 bytes.
    private static (ulong At, int Count) SectionTable(ReadOnlySpan<byte> header)
    {
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3A..]);
        var count = sectionSize == SectionHeaderSize ? BinaryPrimitives.ReadUInt16LittleEndian(header[0x3C..]) : 0;
        return (BinaryPrimitives.ReadUInt64LittleEndian(header[0x28..]), count);
    }

    // The symbol table and its string table, both inside a file of the given length; null when there is none.
    private static (ulong TableAt, ulong TableSize, ulong StringsAt, ulong StringsSize)? Locate(ReadOnlySpan<byte> sections, ulong fileLength)
    {
        var count = sections.Length / SectionHeaderSize;
        for (var i = 0; i < count; i++)
        {
            var header = sections.Slice(i * SectionHeaderSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable)
            {
                continue;
            }

            var link = BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            if (link >= count)
            {
                return null;
            }

            var names = sections.Slice((int)link * SectionHeaderSize, SectionHeaderSize);
            var table = (At: BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]), Size: BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]));
            var strings = (At: BinaryPrimitives.ReadUInt64LittleEndian(names[0x18..]), Size: BinaryPrimitives.ReadUInt64LittleEndian(names[0x20..]));
            if (!Inside(table.At, table.Size, fileLength) || !Inside(strings.At, strings.Size, fileLength) || table.Size + strings.Size > int.MaxValue)
            {
                return null;
            }

            return (table.At, table.Size, strings.At, strings.Size);
        }

        return null;
    }

    private static bool Inside(ulong at, ulong length, ulong fileLength) => length > 0 && at <= fileLength && length <= fileLength - at;

    private static Dictionary<string, ulong> Symbols(ReadOnlySpan<byte> table, ReadOnlySpan<byte> strings, IReadOnlyCollection<string> names)
    {
        var wanted = new List<(byte[] Name, string Text)>(names.Count);
        foreach (var name in names)
        {
            wanted.Add((Encoding.ASCII.GetBytes(name), name));
        }

        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        for (var at = 0; at + SymbolSize <= table.Length && found.Count < wanted.Count; at += SymbolSize)
        {
            var entry = table.Slice(at, SymbolSize);
            var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry);
            if (nameAt <= 0 || nameAt >= strings.Length)
            {
                continue;
            }

            var rest = strings[nameAt..];
            var end = rest.IndexOf((byte)0);
            var name = end < 0 ? rest : rest[..end];
            foreach (var (bytes, text) in wanted)
            {
                if (name.SequenceEqual(bytes))
                {
                    found.TryAdd(text, BinaryPrimitives.ReadUInt64LittleEndian(entry[8..]));
                }
            }
        }

        return found;
    }

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, ulong at, ulong length) =>
        at <= (ulong)file.Length && length <= (ulong)file.Length - at ? file.Slice((int)at, (int)length) : default;
}

using System.Buffers.Binary;
using System.Text;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The full symbol table of a 64-bit little-endian ELF file (local symbols included), read as a
/// debugger reads it: name to address relative to the file's load address.
/// </summary>
public sealed class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int SymbolSize = 24;

    private readonly Dictionary<string, ulong> values;

    private ElfSymbols(Dictionary<string, ulong> values) => this.values = values;

    /// <summary>The symbols of the file at <paramref name="path"/>; null when it is not such a file or has no table.</summary>
    public static ElfSymbols? Read(string path)
    {
        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The symbols of an ELF image; null when it is not a 64-bit little-endian one with a table.</summary>
    public static ElfSymbols? Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F' || file[4] != 2 || file[5] != 1)
        {
            return null;
        }

        var sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        for (var i = 0; i < sectionCount; i++)
        {
            var header = Slice(file, sectionsAt + ((ulong)i * sectionSize), 64);
            if (header.IsEmpty || BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable)
            {
                continue;
            }

            var table = Slice(file, BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]), BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]));
            var link = BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            var names = Slice(file, sectionsAt + ((ulong)link * sectionSize), 64);
            if (table.IsEmpty || names.IsEmpty)
            {
                return null;
            }

            var strings = Slice(file, BinaryPrimitives.ReadUInt64LittleEndian(names[0x18..]), BinaryPrimitives.ReadUInt64LittleEndian(names[0x20..]));
            return new ElfSymbols(Symbols(table, strings));
        }

        return null;
    }

    /// <summary>The symbol's value (its address before relocation), or null when the table has no such symbol.</summary>
    public ulong? Value(string name) => values.TryGetValue(name, out var value) && value != 0 ? value : null;

    private static Dictionary<string, ulong> Symbols(ReadOnlySpan<byte> table, ReadOnlySpan<byte> strings)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        for (var at = 0; at + SymbolSize <= table.Length; at += SymbolSize)
        {
            var entry = table.Slice(at, SymbolSize);
            var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry);
            if (nameAt <= 0 || nameAt >= strings.Length)
            {
                continue;
            }

            var rest = strings[nameAt..];
            var end = rest.IndexOf((byte)0);
            var name = Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
            found.TryAdd(name, BinaryPrimitives.ReadUInt64LittleEndian(entry[8..]));
        }

        return found;
    }

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, ulong at, ulong length) =>
        at <= (ulong)file.Length && length <= (ulong)file.Length - at ? file.Slice((int)at, (int)length) : default;
}

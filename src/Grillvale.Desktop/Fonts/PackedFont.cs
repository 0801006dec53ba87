namespace Grillvale.Desktop.Fonts;

/// <summary>
/// A font picture packed as its cache file holds it (header, then the blocks), made as soon as
/// the picture is baked so the picture need not wait for the file to be written.
/// </summary>
public sealed class PackedFont
{
    private readonly byte[] header;
    private readonly IReadOnlyList<byte[]> blocks;

    internal PackedFont(string fileName, byte[] header, IReadOnlyList<byte[]> blocks)
    {
        FileName = fileName;
        this.header = header;
        this.blocks = blocks;
    }

    /// <summary>The name of its file in the cache folder.</summary>
    public string FileName { get; }

    internal void WriteTo(Stream stream)
    {
        stream.Write(header);
        foreach (var block in blocks)
        {
            stream.Write(block);
        }
    }
}

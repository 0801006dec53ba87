using System.Runtime.InteropServices;

namespace Grillvale.Desktop.Art;

/// <summary>
/// The pixels of the sprites a start's first frame draws, read (unpacked and checked) on another
/// core while the window opens, so the window's thread only uploads them. They lie in one block
/// outside the managed heap, given back once every sprite in it was used (or at
/// <see cref="Dispose"/>): one block leaves nothing behind in the reading thread's heap.
/// </summary>
public sealed unsafe class SpriteReadAhead : IDisposable
{
    private readonly Dictionary<string, Held> held = new(StringComparer.Ordinal);
    private byte* block;
    private long bytes;

    private SpriteReadAhead()
    {
    }

    /// <summary>Sprites read and not used yet.</summary>
    public int Count => held.Count;

    /// <summary>The bytes of all the pixels read.</summary>
    public long Bytes => bytes;

    /// <summary>The names of the sprites read and not used yet.</summary>
    public string[] Names => [.. held.Keys];

    /// <summary>Reads the pixels of each of <paramref name="names"/> that <paramref name="source"/> has.</summary>
    public static SpriteReadAhead Read(SpriteSource source, IEnumerable<string> names)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(names);
        var ahead = new SpriteReadAhead();
        var shapes = new List<(string Name, SpriteShape Shape)>();
        long total = 0;
        foreach (var name in names)
        {
            if (!ahead.held.ContainsKey(name) && source.TryGetShape(name, out var shape))
            {
                ahead.held[name] = new Held(total, shape.Bytes, default);
                shapes.Add((name, shape));
                total += shape.Bytes;
            }
        }

        if (total == 0)
        {
            return ahead;
        }

        ahead.block = (byte*)NativeMemory.Alloc((nuint)total);
        ahead.bytes = total;
        try
        {
            foreach (var (name, shape) in shapes)
            {
                var entry = ahead.held[name];
                var bytes = new Span<byte>(ahead.block + entry.Offset, shape.Bytes);
                source.Read(name, bytes);
                ahead.held[name] = entry with { Facts = PixelFacts.Of(bytes) };
            }
        }
        catch
        {
            ahead.Dispose();
            throw;
        }

        return ahead;
    }

    /// <summary>
    /// A sprite's pixels read ahead (<see cref="SpriteShape.Bytes"/> of them) and what they allow;
    /// false when it was not read. They stay until <see cref="Release"/> is called for it.
    /// </summary>
    internal bool TryGet(string name, out byte* pixels, out PixelFacts facts)
    {
        if (block == null || !held.TryGetValue(name, out var entry))
        {
            pixels = null;
            facts = default;
            return false;
        }

        pixels = block + entry.Offset;
        facts = entry.Facts;
        return true;
    }

    /// <summary>The sprite's pixels are used: it is no longer offered, and the block goes with the last.</summary>
    internal void Release(string name)
    {
        if (held.Remove(name) && held.Count == 0)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        held.Clear();
        NativeMemory.Free(block);
        block = null;
    }

    // A class: a dictionary of a struct of ours would have to be compiled at start, on the window's thread.
    private sealed record Held(long Offset, int Bytes, PixelFacts Facts);
}

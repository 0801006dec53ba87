using System.Runtime.InteropServices;

namespace Grillvale.Desktop.Art;

/// <summary>
/// The pixels of the sprites a start's first frame draws, read (unpacked and checked) on another
/// core while the window opens, so the window's thread only uploads them. Held outside the
/// managed heap; each is handed to the atlas once, and what is never taken goes at
/// <see cref="Dispose"/>.
/// </summary>
public sealed unsafe class SpriteReadAhead : IDisposable
{
    private readonly Dictionary<string, Held> held = new(StringComparer.Ordinal);

    private SpriteReadAhead()
    {
    }

    /// <summary>Sprites read and not taken yet.</summary>
    public int Count => held.Count;

    /// <summary>Reads the pixels of each of <paramref name="names"/> that <paramref name="source"/> has.</summary>
    public static SpriteReadAhead Read(SpriteSource source, IEnumerable<string> names)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(names);
        var ahead = new SpriteReadAhead();
        try
        {
            foreach (var name in names)
            {
                if (ahead.held.ContainsKey(name) || !source.TryGetShape(name, out var shape))
                {
                    continue;
                }

                var pixels = (byte*)NativeMemory.Alloc((nuint)shape.Bytes);
                var bytes = new Span<byte>(pixels, shape.Bytes);
                try
                {
                    source.Read(name, bytes);
                }
                catch
                {
                    NativeMemory.Free(pixels);
                    throw;
                }

                ahead.held[name] = new Held((nint)pixels, PixelFacts.Of(bytes));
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
    /// Hands over a sprite's pixels read ahead (<see cref="SpriteShape.Bytes"/> of them, which the
    /// caller frees with <see cref="NativeMemory.Free"/>) and what they allow; false when it was not read.
    /// </summary>
    internal bool TryTake(string name, out byte* pixels, out PixelFacts facts)
    {
        if (!held.Remove(name, out var taken))
        {
            pixels = null;
            facts = default;
            return false;
        }

        pixels = (byte*)taken.Pixels;
        facts = taken.Facts;
        return true;
    }

    public void Dispose()
    {
        foreach (var entry in held.Values)
        {
            NativeMemory.Free((void*)entry.Pixels);
        }

        held.Clear();
    }

    // A class: a dictionary of a struct of ours would have to be compiled at start, on the window's thread.
    private sealed record Held(nint Pixels, PixelFacts Facts);
}

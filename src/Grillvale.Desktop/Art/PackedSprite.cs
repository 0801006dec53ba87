using K4os.Compression.LZ4;

namespace Grillvale.Desktop.Art;

/// <summary>
/// One sprite's pixels compressed, as the cache keeps them, with the fingerprint of the pixels
/// themselves. LZ4: the cache is read on every start, and of the codecs at hand it unpacks by
/// far the fastest (zstd and Brotli pack smaller but unpack several times slower). The bytes
/// are held in memory, or in a first start's <see cref="SpriteSpill"/> until the cache is written.
/// </summary>
public sealed class PackedSprite
{
    private readonly byte[]? packed;
    private readonly SpriteSpill? spill;
    private readonly long at;

    public PackedSprite(string name, SpriteShape shape, byte[] sum, byte[] packed)
    {
        ArgumentNullException.ThrowIfNull(sum);
        ArgumentNullException.ThrowIfNull(packed);
        Name = name;
        Shape = shape;
        Sum = sum;
        this.packed = packed;
        Length = packed.Length;
    }

    private PackedSprite(string name, SpriteShape shape, byte[] sum, SpriteSpill spill, long at, int length)
    {
        Name = name;
        Shape = shape;
        Sum = sum;
        this.spill = spill;
        this.at = at;
        Length = length;
    }

    public string Name { get; }

    public SpriteShape Shape { get; }

    /// <summary>The fingerprint of the unpacked pixels.</summary>
    public byte[] Sum { get; }

    /// <summary>The packed bytes, read back from the spill when they were written there.</summary>
    public byte[] Packed
    {
        get
        {
            if (packed != null)
            {
                return packed;
            }

            var bytes = new byte[Length];
            return spill!.TryRead(at, bytes) ? bytes : throw new IOException("The packed sprite " + Name + " cannot be read back.");
        }
    }

    /// <summary>How many packed bytes there are.</summary>
    public int Length { get; }

    /// <summary>True when the bytes are in a spill file, not in memory.</summary>
    public bool Spilled => spill != null;

    /// <summary>The most bytes a sprite of <paramref name="shape"/> can pack into.</summary>
    public static int MaxPackedBytes(SpriteShape shape) => LZ4Codec.MaximumOutputSize(shape.Bytes);

    /// <summary>Packs a sprite's pixels (<see cref="SpriteShape.Bytes"/> of them).</summary>
    public static PackedSprite Pack(string name, SpriteShape shape, ReadOnlySpan<byte> pixels)
    {
        byte[] room = [];
        return Pack(name, shape, pixels, ref room);
    }

    /// <summary>
    /// Packs a sprite's pixels, working in <paramref name="room"/> (made larger when needed):
    /// a painter that keeps it leaves only the packed bytes behind.
    /// </summary>
    public static PackedSprite Pack(string name, SpriteShape shape, ReadOnlySpan<byte> pixels, ref byte[] room)
    {
        if (pixels.Length != shape.Bytes)
        {
            throw new ArgumentException($"Expected {shape.Bytes} bytes for {name}, got {pixels.Length}.", nameof(pixels));
        }

        ArgumentNullException.ThrowIfNull(room);

        // Painted pictures pack to a fraction of their size: room for half of it is tried first,
        // and only a picture that packs worse gets room for the most it can take.
        var likely = Math.Min(MaxPackedBytes(shape), (shape.Bytes / 2) + 4096);
        if (room.Length < likely)
        {
            room = new byte[likely];
        }

        var length = Encode(pixels, room);
        if (length < 0)
        {
            room = new byte[MaxPackedBytes(shape)];
            length = Encode(pixels, room);
        }

        return new PackedSprite(name, shape, Fingerprint.Of(pixels), room.AsSpan(0, length).ToArray());
    }

    /// <summary>Packs <paramref name="pixels"/> into <paramref name="into"/>: the bytes written, or a negative number when they do not fit.</summary>
    internal static int Encode(ReadOnlySpan<byte> pixels, Span<byte> into) => LZ4Codec.Encode(pixels, into, LZ4Level.L00_FAST);

    /// <summary>
    /// A sprite's <paramref name="packed"/> bytes, written to <paramref name="spill"/>; kept in
    /// memory without a spill or when it cannot take them.
    /// </summary>
    internal static PackedSprite Keep(string name, SpriteShape shape, byte[] sum, ReadOnlySpan<byte> packed, SpriteSpill? spill) =>
        spill != null && spill.TryAppend(packed, out var at)
            ? new PackedSprite(name, shape, sum, spill, at, packed.Length)
            : new PackedSprite(name, shape, sum, packed.ToArray());

    public static PackedSprite Pack(SpritePixels sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        return Pack(sprite.Name, sprite.Shape, sprite.Data);
    }

    /// <summary>Unpacks into <paramref name="into"/>; false when the bytes do not unpack to exactly the pixels their fingerprint names.</summary>
    public static bool TryUnpack(ReadOnlySpan<byte> packed, ReadOnlySpan<byte> sum, Span<byte> into)
    {
        // The decoder checks every copy against both buffers: damaged bytes never write outside.
        int length;
        try
        {
            length = LZ4Codec.Decode(packed, into);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            return false;
        }

        if (length != into.Length)
        {
            return false;
        }

        Span<byte> actual = stackalloc byte[Fingerprint.Bytes];
        Fingerprint.Compute(into, actual);
        return actual.SequenceEqual(sum);
    }

    /// <summary>Unpacks into <paramref name="into"/>; false when it cannot (see the static one), or the spill cannot be read.</summary>
    public bool TryUnpack(Span<byte> into)
    {
        if (packed != null)
        {
            return TryUnpack(packed, Sum, into);
        }

        // A backdrop's bytes are over a megabyte: read outside the managed heap, and given back at once.
        using var block = new NativeBlock(Length, null);
        var bytes = block.Span(Length);
        return spill!.TryRead(at, bytes) && TryUnpack(bytes, Sum, into);
    }

    /// <summary>Writes the packed bytes to <paramref name="stream"/>, copying a spilled sprite's through <paramref name="buffer"/>.</summary>
    internal void WriteTo(Stream stream, Span<byte> buffer)
    {
        if (packed != null)
        {
            stream.Write(packed);
        }
        else
        {
            spill!.CopyTo(at, Length, stream, buffer);
        }
    }
}

namespace Grillvale.Desktop.Art;

/// <summary>
/// What one painter keeps from sprite to sprite: the picture it paints into, in a native block
/// fitted to the sprite at hand: grown for a larger one, and made anew for one far smaller
/// (sprites are painted largest first, so a room that held a backdrop does not keep its pages
/// for the icons after it). The edge bleed's marks and the packed bytes are worked out in the
/// scratch canvas the sprite was painted with (idle by then, and written through already), or
/// in a block made for that one sprite when they do not fit there.
/// </summary>
internal sealed class PaintRoom : IDisposable
{
    private readonly PaintPool? pool;
    private NativeBlock? picture;
    private SpriteShape shape;

    public PaintRoom(PaintPool? pool) => this.pool = pool;

    /// <summary>The picture of the sprite the room was last fitted to.</summary>
    public Span<byte> Picture => picture != null ? picture.Span(shape.Bytes) : throw new InvalidOperationException("The room is not fitted to a sprite.");

    /// <summary>The bytes of the blocks the room holds.</summary>
    public long HeldBytes => picture?.Bytes ?? 0;

    /// <summary>Makes the room ready for a sprite of <paramref name="shape"/>.</summary>
    public void Fit(SpriteShape shape)
    {
        this.shape = default;
        var wanted = Math.Max(shape.Bytes, NativeBlock.LeastBytes);
        if (picture == null || picture.Bytes < wanted || picture.Bytes > 2L * wanted)
        {
            picture?.Dispose();
            picture = null;
            picture = new NativeBlock(wanted, pool);
        }

        this.shape = shape;
    }

    /// <summary>
    /// Bleeds the edges of the sprite painted into <see cref="Picture"/>, adds its smaller copies
    /// and packs it, into <paramref name="spill"/> when there is one. The marks and the packed
    /// bytes are worked out in <paramref name="spare"/> when they fit, one after the other.
    /// </summary>
    public PackedSprite Finish(string name, SpriteSpill? spill, NativeBlock spare)
    {
        ArgumentNullException.ThrowIfNull(spare);
        var data = Picture;
        var pixels = shape.Width * shape.Height;
        using (var marks = pixels > spare.Bytes ? new NativeBlock(pixels, pool) : null)
        {
            EdgeBleed.Apply(data, shape.Width, shape.Height, (marks ?? spare).Span(pixels));
        }

        MipChain.Build(data, shape.Width, shape.Height, shape.Levels);
        var sum = Fingerprint.Of(data);
        var most = PackedSprite.MaxPackedBytes(shape);
        var into = spare.Span((int)Math.Min(spare.Bytes, most));
        var length = PackedSprite.Encode(data, into);
        if (length >= 0)
        {
            return PackedSprite.Keep(name, shape, sum, into[..length], spill);
        }

        // It packs worse than the spare holds (a noisy backdrop does): room for the most it can
        // take, for this sprite alone, made once the idle canvases have gone back.
        pool?.FreeKept();
        using var packing = new NativeBlock(most, pool);
        into = packing.Span(most);
        length = PackedSprite.Encode(data, into);
        return PackedSprite.Keep(name, shape, sum, into[..length], spill);
    }

    public void Dispose()
    {
        shape = default;
        picture?.Dispose();
        picture = null;
    }
}

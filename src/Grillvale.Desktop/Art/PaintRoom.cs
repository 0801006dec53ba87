namespace Grillvale.Desktop.Art;

/// <summary>
/// What one painter keeps from sprite to sprite, in native blocks: the picture it paints into,
/// the room it packs in and the edge bleed's marks. Each is fitted to the sprite at hand: grown
/// for a larger one, and made anew for one far smaller (sprites are painted largest first, so
/// a room that held a backdrop does not keep its pages for the icons after it).
/// </summary>
internal sealed class PaintRoom : IDisposable
{
    private readonly PaintPool? pool;
    private NativeBlock? picture;
    private NativeBlock? packing;
    private NativeBlock? marks;
    private SpriteShape shape;

    public PaintRoom(PaintPool? pool) => this.pool = pool;

    /// <summary>The picture of the sprite the room was last fitted to.</summary>
    public Span<byte> Picture => picture != null ? picture.Span(shape.Bytes) : throw new InvalidOperationException("The room is not fitted to a sprite.");

    /// <summary>The bytes of the blocks the room holds.</summary>
    public long HeldBytes => (picture?.Bytes ?? 0) + (packing?.Bytes ?? 0) + (marks?.Bytes ?? 0);

    /// <summary>Makes the room ready for a sprite of <paramref name="shape"/>.</summary>
    public void Fit(SpriteShape shape)
    {
        this.shape = default;
        Fit(ref picture, shape.Bytes);
        Fit(ref marks, (long)shape.Width * shape.Height);
        Fit(ref packing, PackedSprite.MaxPackedBytes(shape));
        this.shape = shape;
    }

    /// <summary>
    /// Bleeds the edges of the sprite painted into <see cref="Picture"/>, adds its smaller copies
    /// and packs it, into <paramref name="spill"/> when there is one.
    /// </summary>
    public PackedSprite Finish(string name, SpriteSpill? spill)
    {
        var data = Picture;
        EdgeBleed.Apply(data, shape.Width, shape.Height, marks!.Span(shape.Width * shape.Height));
        MipChain.Build(data, shape.Width, shape.Height, shape.Levels);
        return PackedSprite.Pack(name, shape, data, packing!.Span(PackedSprite.MaxPackedBytes(shape)), spill);
    }

    public void Dispose()
    {
        shape = default;
        Free(ref picture);
        Free(ref packing);
        Free(ref marks);
    }

    private static void Free(ref NativeBlock? block)
    {
        block?.Dispose();
        block = null;
    }

    private void Fit(ref NativeBlock? block, long bytes)
    {
        var wanted = Math.Max(bytes, NativeBlock.LeastBytes);
        if (block != null && block.Bytes >= wanted && block.Bytes <= 2 * wanted)
        {
            return;
        }

        Free(ref block);
        block = new NativeBlock(wanted, pool);
    }
}

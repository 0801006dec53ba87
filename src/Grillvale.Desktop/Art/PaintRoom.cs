namespace Grillvale.Desktop.Art;

/// <summary>
/// What one painter keeps from sprite to sprite: the picture it paints into, the room it packs
/// in and the edge bleed's marks, each grown to the largest sprite it has had. Reused, so
/// painting leaves nothing behind but the packed bytes.
/// </summary>
internal sealed class PaintRoom
{
    private byte[] picture = [];
    private byte[] packing = [];
    private bool[]? filled;
    private List<int>? next;

    /// <summary>The buffer to paint a sprite of <paramref name="shape"/> into (it may be longer).</summary>
    public byte[] Picture(SpriteShape shape)
    {
        if (picture.Length < shape.Bytes)
        {
            picture = new byte[shape.Bytes];
        }

        return picture;
    }

    /// <summary>Bleeds the edges of the sprite painted into <see cref="Picture"/>, adds its smaller copies and packs it.</summary>
    public PackedSprite Finish(string name, SpriteShape shape)
    {
        var data = Picture(shape);
        EdgeBleed.Apply(data, shape.Width, shape.Height, ref filled, ref next);
        MipChain.Build(data, shape.Width, shape.Height, shape.Levels);
        return PackedSprite.Pack(name, shape, data.AsSpan(0, shape.Bytes), ref packing);
    }
}

namespace Grillvale.Desktop.Art;

/// <summary>
/// One sprite ready for the GPU: straight-alpha RGBA rows top to bottom, followed by its smaller
/// copies when it has any (<see cref="Levels"/> counts the picture itself).
/// </summary>
public sealed class SpritePixels
{
    public SpritePixels(string name, SpriteShape shape, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.Length != shape.Bytes)
        {
            throw new ArgumentException($"Expected {shape.Bytes} bytes for {name}, got {data.Length}.", nameof(data));
        }

        Name = name;
        Shape = shape;
        Data = data;
    }

    public string Name { get; }

    public SpriteShape Shape { get; }

    public byte[] Data { get; }

    /// <summary>The full-size picture alone.</summary>
    public PixelImage Picture => new(Shape.Width, Shape.Height, Data[..(Shape.Width * Shape.Height * 4)]);
}

namespace Grillvale.Desktop.Art;

/// <summary>The size of a painted sprite in pixels and how many levels (the picture and its smaller copies) it has.</summary>
public readonly record struct SpriteShape(int Width, int Height, int Levels)
{
    public int Bytes => (int)MipChain.Bytes(Width, Height, Levels);
}

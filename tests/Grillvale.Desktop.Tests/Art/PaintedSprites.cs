using System.Collections.Concurrent;
using Grillvale.Desktop.Art;

namespace Grillvale.Desktop.Tests.Art;

/// <summary>Every declared sprite painted once for the whole test class (in parallel, as the atlas does).</summary>
public sealed class PaintedSprites
{
    public PaintedSprites()
    {
        Painter = new SpritePainter();
        var names = Painter.LargestFirst(SpriteNameList.All());
        var images = new PixelImage?[names.Length];
        var order = Partitioner.Create(Enumerable.Range(0, names.Length), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(order, i => images[i] = Painter.TryPaint(names[i], out var image) ? image : null);
        for (var i = 0; i < names.Length; i++)
        {
            Images[names[i]] = images[i];
        }
    }

    public SpritePainter Painter { get; }

    /// <summary>Null for a name the painter has no picture for.</summary>
    public Dictionary<string, PixelImage?> Images { get; } = new(StringComparer.Ordinal);

    public PixelImage Get(string name) => Images[name] ?? throw new Xunit.Sdk.XunitException($"No picture for {name}");

    public static TheoryData<string> AllNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in SpriteNameList.All())
        {
            data.Add(name);
        }

        return data;
    }
}

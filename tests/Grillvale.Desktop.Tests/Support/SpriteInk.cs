using System.Collections.Concurrent;
using Grillvale.Desktop.Art;

namespace Grillvale.Desktop.Tests.Support;

/// <summary>
/// Where each picture is really inked: a round icon's box has empty corners, a plate may have a
/// soft shadow. Each picture is painted once, when first asked about.
/// </summary>
public sealed class SpriteInk
{
    // Pixels fainter than this are shadow or antialiasing, not the picture.
    private const byte Solid = 96;

    private readonly SpritePainter painter = new();
    private readonly ConcurrentDictionary<string, PixelImage?> images = new(StringComparer.Ordinal);

    /// <summary>Whether the picture is inked at (u, v), 0 to 1 from its left and top; a name without a picture is a plain fill.</summary>
    public bool IsSolid(string spriteName, float u, float v)
    {
        var image = images.GetOrAdd(spriteName, name => painter.TryPaint(name, out var painted) ? painted : null);
        if (image == null)
        {
            return true;
        }

        var x = Math.Clamp((int)(u * image.Width), 0, image.Width - 1);
        var y = Math.Clamp((int)(v * image.Height), 0, image.Height - 1);
        return image.AlphaAt(x, y) >= Solid;
    }
}

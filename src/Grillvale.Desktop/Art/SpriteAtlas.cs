using System.Collections.Concurrent;
using Raylib_cs;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Every painted sprite as a texture, baked once at start (painting runs in parallel, the
/// uploads on the window's thread). Textures get mipmaps and trilinear filtering, so sprites
/// drawn well below their painted size stay smooth. A name without a picture gets the shared
/// placeholder texture and one log line the first time it is asked for.
/// </summary>
public sealed unsafe class SpriteAtlas : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private readonly SpritePainter painter;
    private readonly Action<string> log;
    private Texture2D? placeholder;

    private SpriteAtlas(SpritePainter painter, Action<string> log)
    {
        this.painter = painter;
        this.log = log;
    }

    /// <summary>Paints and uploads every name in the game's sprite list; needs an open window.</summary>
    public static SpriteAtlas Bake(SpritePainter painter, Action<string> log)
    {
        var atlas = new SpriteAtlas(painter, log);
        var names = painter.LargestFirst(SpriteNameList.All());
        var images = new PixelImage?[names.Length];

        // One picture per task, largest first, so every core stays busy to the end.
        var order = Partitioner.Create(Enumerable.Range(0, names.Length), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(order, i => images[i] = painter.TryPaint(names[i], out var image) ? image : null);
        for (var i = 0; i < names.Length; i++)
        {
            var image = images[i];
            if (image == null)
            {
                atlas.textures[names[i]] = atlas.Placeholder(names[i]);
            }
            else
            {
                atlas.textures[names[i]] = Upload(image);
            }
        }

        return atlas;
    }

    public Texture2D Get(string name)
    {
        if (textures.TryGetValue(name, out var texture))
        {
            return texture;
        }

        texture = Placeholder(name);
        textures[name] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            if (placeholder is not { } p || texture.Id != p.Id)
            {
                Raylib.UnloadTexture(texture);
            }
        }

        if (placeholder is { } shared)
        {
            Raylib.UnloadTexture(shared);
        }

        textures.Clear();
        placeholder = null;
    }

    private static Texture2D Upload(PixelImage image)
    {
        Texture2D texture;
        fixed (byte* pixels = image.Rgba)
        {
            var raw = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };

            // The pixels are copied to the GPU here; the managed array is free to move afterwards.
            texture = Raylib.LoadTextureFromImage(raw);
        }

        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private Texture2D Placeholder(string name)
    {
        log($"No picture for sprite \"{name}\": drawing a placeholder.");
        placeholder ??= Upload(painter.PaintPlaceholder(name));
        return placeholder.Value;
    }
}

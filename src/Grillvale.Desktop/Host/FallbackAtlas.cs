/*
 * Turns picture names into GPU textures, painting and uploading each on its first request and
 * keeping it under its exact, case-sensitive name until Dispose unloads them, so callers share the
 * textures and must not unload them.
 */
using Grillvale.Desktop.Art;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>TODO: stand-in until Art's SpriteAtlas lands: paints each picture on first use.</summary>
public sealed unsafe class FallbackAtlas : IDisposable
{
    private readonly SpritePainter painter;
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);

    public FallbackAtlas(SpritePainter painter) => this.painter = painter;

    public Texture2D Get(string name)
    {
        if (textures.TryGetValue(name, out var texture))
        {
            return texture;
        }

        var image = painter.TryPaint(name, out var painted) ? painted : painter.PaintPlaceholder(name);
        // Pinned because raylib reads the pixels through a raw pointer; the upload copies them, so
        // the array may move afterwards.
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
            texture = Raylib.LoadTextureFromImage(raw);
        }

        // Updates the mipmap count in this struct, which the trilinear filter checks, so it comes
        // before the filter and the caching.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        textures[name] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        // Keeps a second Dispose from unloading the same textures again.
        textures.Clear();
    }
}

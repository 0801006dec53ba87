using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Every painted sprite as a texture, uploaded the first time it is drawn: a start uploads only
/// what its first screen shows, and pictures of screens never visited take no memory. Sprites
/// with smaller copies get trilinear filtering, so they stay smooth drawn well below their
/// painted size; backdrops get bilinear. A name without a picture gets the shared placeholder
/// texture and one log line the first time it is asked for.
/// </summary>
public sealed unsafe class SpriteAtlas : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private readonly SpriteSource source;
    private readonly Action<string> log;
    private Texture2D? placeholder;
    private long uploadTicks;

    /// <summary>Takes over <paramref name="source"/>; needs an open window.</summary>
    public SpriteAtlas(SpriteSource source, Action<string> log)
    {
        this.source = source;
        this.log = log;
    }

    /// <summary>Textures uploaded so far.</summary>
    public int Uploaded { get; private set; }

    /// <summary>Time spent reading and uploading them.</summary>
    public TimeSpan UploadTime => Stopwatch.GetElapsedTime(0, uploadTicks);

    public Texture2D Get(string name)
    {
        if (textures.TryGetValue(name, out var texture))
        {
            return texture;
        }

        texture = source.TryGetShape(name, out var shape) ? Load(name, shape) : Placeholder(name);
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
        source.Dispose();
    }

    private Texture2D Load(string name, SpriteShape shape)
    {
        var start = Stopwatch.GetTimestamp();

        // Outside the managed heap, and given back at once: a backdrop's pixels leave no garbage.
        var pixels = (byte*)NativeMemory.Alloc((nuint)shape.Bytes);
        try
        {
            source.Read(name, new Span<byte>(pixels, shape.Bytes));
            var texture = Upload(pixels, shape);
            Uploaded++;
            return texture;
        }
        finally
        {
            NativeMemory.Free(pixels);
            uploadTicks += Stopwatch.GetTimestamp() - start;
        }
    }

    private static Texture2D Upload(byte* pixels, SpriteShape shape)
    {
        var image = new Image
        {
            Data = pixels,
            Width = shape.Width,
            Height = shape.Height,
            Mipmaps = shape.Levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

        // Every level is copied to the GPU here.
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, shape.Levels > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private Texture2D Placeholder(string name)
    {
        log($"No picture for sprite \"{name}\": drawing a placeholder.");
        if (placeholder == null)
        {
            var image = source.Painter.PaintPlaceholder(name);
            fixed (byte* pixels = image.Rgba)
            {
                placeholder = Upload(pixels, new SpriteShape(image.Width, image.Height, 1));
            }
        }

        return placeholder.Value;
    }
}

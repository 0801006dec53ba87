using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Every painted sprite as a texture, uploaded the first time it is drawn: a start uploads only
/// what its first screen shows, and pictures of screens never visited take no memory. Sprites
/// with smaller copies get trilinear filtering, so they stay smooth drawn well below their
/// painted size; backdrops get bilinear. A picture that is plain white all over is not uploaded:
/// raylib's own one-pixel white texture draws it alike, more cheaply. A name without a picture
/// gets the shared placeholder texture and one log line the first time it is asked for.
/// </summary>
public sealed unsafe class SpriteAtlas : IDisposable
{
    private readonly Dictionary<string, AtlasTexture> textures = new(StringComparer.Ordinal);
    private readonly SpriteSource source;
    private readonly Action<string> log;
    private readonly SpriteReadAhead? ahead;
    private Texture2D? placeholder;
    private long uploadTicks;

    /// <summary>
    /// Takes over <paramref name="source"/> and <paramref name="ahead"/> (pixels already read, which
    /// are uploaded as they are); needs an open window.
    /// </summary>
    public SpriteAtlas(SpriteSource source, Action<string> log, SpriteReadAhead? ahead = null)
    {
        this.source = source;
        this.log = log;
        this.ahead = ahead;
    }

    /// <summary>Textures uploaded so far.</summary>
    public int Uploaded { get; private set; }

    /// <summary>Time spent reading and uploading them.</summary>
    public TimeSpan UploadTime => Stopwatch.GetElapsedTime(0, uploadTicks);

    /// <summary>Uploads every sprite read ahead now, rather than when each is first drawn.</summary>
    public void UploadReadAhead()
    {
        foreach (var name in ahead?.Names ?? [])
        {
            Get(name);
        }
    }

    public AtlasTexture Get(string name)
    {
        if (textures.TryGetValue(name, out var texture))
        {
            return texture;
        }

        texture = source.TryGetShape(name, out var shape) ? Load(name, shape) : new AtlasTexture(Placeholder(name), false, true);
        textures[name] = texture;
        return texture;
    }

    public void Dispose()
    {
        var plainWhite = Rlgl.GetTextureIdDefault();
        foreach (var entry in textures.Values)
        {
            var texture = entry.Texture;
            if ((placeholder is not { } p || texture.Id != p.Id) && texture.Id != plainWhite)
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
        ahead?.Dispose();
        source.Dispose();
    }

    private AtlasTexture Load(string name, SpriteShape shape)
    {
        var start = Stopwatch.GetTimestamp();
        byte* pixels = null;
        var facts = default(PixelFacts);
        var readAhead = ahead != null && ahead.TryGet(name, out pixels, out facts);
        try
        {
            if (!readAhead)
            {
                // Outside the managed heap, and given back at once: a backdrop's pixels leave no garbage.
                pixels = (byte*)NativeMemory.Alloc((nuint)shape.Bytes);
                var bytes = new Span<byte>(pixels, shape.Bytes);
                source.Read(name, bytes);
                facts = PixelFacts.Of(bytes);
            }

            if (facts.PlainWhite)
            {
                // Every sample of it is white whatever the filter: the one white pixel stands in.
                var white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                return new AtlasTexture(white, true, false);
            }

            var texture = Upload(pixels, shape);
            Uploaded++;
            return new AtlasTexture(texture, facts.Opaque, shape.Levels == 1);
        }
        finally
        {
            if (readAhead)
            {
                ahead!.Release(name);
            }
            else
            {
                NativeMemory.Free(pixels);
            }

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
        MipFilter.Apply(texture);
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

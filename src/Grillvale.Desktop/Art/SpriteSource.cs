using System.Diagnostics;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Where the atlas gets each sprite's pixels: the cache file when it is sound, else the sprites
/// painted now, which are saved to the cache for the next start and then read back from it.
/// Made without a window, so it can be prepared while the window opens. A sprite whose cached
/// pixels turn out damaged is painted on the spot, and the damaged file is removed.
/// </summary>
public sealed class SpriteSource : IDisposable
{
    private readonly SpritePainter painter;
    private readonly Dictionary<string, SpriteShape> shapes;
    private readonly Action<string> log;
    private readonly Dictionary<string, PackedSprite>? painted;
    private AtlasCache? cache;

    private SpriteSource(
        SpritePainter painter, Dictionary<string, SpriteShape> shapes, Action<string> log, AtlasCache? cache, Dictionary<string, PackedSprite>? painted)
    {
        this.painter = painter;
        this.shapes = shapes;
        this.log = log;
        this.cache = cache;
        this.painted = painted;
    }

    /// <summary>What paints a sprite whose pixels are not to be had otherwise.</summary>
    public SpritePainter Painter => painter;

    /// <summary>True when the pixels come from a cache file written by an earlier start.</summary>
    public bool FromEarlierStart { get; private init; }

    /// <summary>Time spent painting (zero when the cache was sound).</summary>
    public TimeSpan PaintTime { get; private init; }

    /// <summary>Time spent writing the cache file.</summary>
    public TimeSpan SaveTime { get; private init; }

    /// <summary>The cache file in use, or null when the sprites are kept in memory.</summary>
    public string? CachePath => cache?.FilePath;

    /// <summary>
    /// The pixels of every name in <paramref name="names"/> the painter has a recipe for: read from
    /// <paramref name="cacheFolder"/> (null: no cache) when a sound cache is there, else painted.
    /// </summary>
    public static SpriteSource Prepare(SpritePainter painter, IEnumerable<string> names, string? cacheFolder, Action<string> log) =>
        Prepare(painter, names, cacheFolder, AtlasCache.CodeVersion(), log);

    /// <summary><see cref="Prepare(SpritePainter, IEnumerable{string}, string?, Action{string})"/> for a given code version.</summary>
    public static SpriteSource Prepare(
        SpritePainter painter, IEnumerable<string> names, string? cacheFolder, ReadOnlySpan<byte> codeVersion, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(painter);
        ArgumentNullException.ThrowIfNull(log);
        var shapes = new Dictionary<string, SpriteShape>(StringComparer.Ordinal);
        foreach (var name in names)
        {
            if (painter.TryGetShape(name, out var shape))
            {
                shapes[name] = shape;
            }
        }

        var key = AtlasCache.KeyFor(codeVersion, shapes);
        if (cacheFolder != null)
        {
            var cache = AtlasCache.TryOpen(cacheFolder, key, shapes, out var problem);
            if (cache != null)
            {
                cache.Touch();
                return new SpriteSource(painter, shapes, log, cache, null) { FromEarlierStart = true };
            }

            if (problem != null)
            {
                log("The sprite cache in " + cacheFolder + " is not usable (" + problem + "): painting the sprites again.");
            }
        }

        var paintTime = Stopwatch.StartNew();
        var packed = Packed(SpriteBaker.Bake(painter, shapes.Keys));
        paintTime.Stop();
        if (cacheFolder != null)
        {
            var saveTime = Stopwatch.StartNew();
            var error = AtlasCache.Write(cacheFolder, key, packed);
            var saved = error == null ? AtlasCache.TryOpen(cacheFolder, key, shapes, out _) : null;
            saveTime.Stop();
            if (saved != null)
            {
                return new SpriteSource(painter, shapes, log, saved, null) { PaintTime = paintTime.Elapsed, SaveTime = saveTime.Elapsed };
            }

            log("Cannot keep the painted sprites in " + cacheFolder + " (" + (error ?? "the file written there does not read back") + "): they are painted again at each start.");
        }

        var inMemory = new Dictionary<string, PackedSprite>(StringComparer.Ordinal);
        foreach (var sprite in packed)
        {
            inMemory[sprite.Name] = sprite;
        }

        return new SpriteSource(painter, shapes, log, null, inMemory) { PaintTime = paintTime.Elapsed };
    }

    // Packed as they come: the painted pixels are garbage once this returns.
    private static PackedSprite[] Packed(SpritePixels[] baked)
    {
        var packed = new PackedSprite[baked.Length];
        Parallel.For(0, baked.Length, i => packed[i] = PackedSprite.Pack(baked[i]));
        return packed;
    }

    public bool TryGetShape(string name, out SpriteShape shape) => shapes.TryGetValue(name, out shape);

    /// <summary>Fills <paramref name="into"/> (the sprite's <see cref="SpriteShape.Bytes"/>) with a known sprite's pixels.</summary>
    public void Read(string name, Span<byte> into)
    {
        if (!shapes.TryGetValue(name, out var shape) || into.Length != shape.Bytes)
        {
            throw new ArgumentException($"No sprite \"{name}\" of {into.Length} bytes.", nameof(name));
        }

        if (painted != null && painted.TryGetValue(name, out var pixels) && pixels.TryUnpack(into))
        {
            return;
        }

        if (cache != null && cache.TryRead(name, into))
        {
            return;
        }

        if (cache != null)
        {
            log("The sprite cache " + cache.FilePath + " is damaged: removed, the next start paints the sprites again.");
            cache.Discard();
            cache = null;
        }

        // Damaged or gone: this one is painted now.
        SpriteBaker.BakeOne(painter, name)!.Data.CopyTo(into);
    }

    public void Dispose() => cache?.Dispose();
}

using System.Diagnostics;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Where the atlas gets each sprite's pixels: the cache file when it is sound, else the sprites
/// painted on other cores while the game starts (<see cref="SpritePainting"/>: a sprite asked
/// for first is painted on the spot or waited for), then saved to the cache for the next start.
/// Made without a window, so it can be prepared while the window opens. A sprite whose cached
/// pixels turn out damaged is painted on the spot, and the damaged file is removed.
/// </summary>
public sealed class SpriteSource : IDisposable
{
    // Workers painting a first start's sprites: two, so the window's thread and the GPU driver
    // keep cores and only a few pictures are held unpacked at once (four cost some 25 MB more
    // at the peak); the rest is painted well within the loading screen's 3 seconds.
    private const int MaxPainters = 2;

    private readonly SpritePainter painter;
    private readonly Dictionary<string, SpriteShape> shapes;
    private readonly Action<string> log;
    private readonly SpritePainting? painting;
    private readonly SpriteSpill? spill;
    private readonly Task? saving;

    // Set by the save of a first start (on another thread), read and dropped by the reader.
    private AtlasCache? cache;

    private SpriteSource(
        SpritePainter painter, Dictionary<string, SpriteShape> shapes, Action<string> log, AtlasCache? cache, SpritePainting? painting, SpriteSpill? spill, string? cacheFolder, byte[] key)
    {
        this.painter = painter;
        this.shapes = shapes;
        this.log = log;
        this.cache = cache;
        this.painting = painting;
        this.spill = spill;
        if (painting != null)
        {
            saving = painting.Finished.ContinueWith(_ => Save(cacheFolder, key), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>What paints a sprite whose pixels are not to be had otherwise.</summary>
    public SpritePainter Painter => painter;

    /// <summary>True when the pixels come from a cache file written by an earlier start.</summary>
    public bool FromEarlierStart { get; private init; }

    /// <summary>Time spent painting, once <see cref="WaitUntilSaved"/> returned (zero when the cache was sound).</summary>
    public TimeSpan PaintTime => painting?.PaintTime ?? TimeSpan.Zero;

    /// <summary>Time spent writing the cache file, once <see cref="WaitUntilSaved"/> returned.</summary>
    public TimeSpan SaveTime { get; private set; }

    /// <summary>The cache file read or, once painted and saved, written; null when the sprites are kept in memory only.</summary>
    public string? CachePath => cache?.FilePath ?? SavedPath;

    private string? SavedPath { get; set; }

    /// <summary>
    /// The pixels of every name in <paramref name="names"/> the painter has a recipe for: read from
    /// <paramref name="cacheFolder"/> (null: no cache) when a sound cache is there, else painted.
    /// </summary>
    public static SpriteSource Prepare(SpritePainter painter, IEnumerable<string> names, string? cacheFolder, Action<string> log) =>
        Prepare(painter, names, cacheFolder, AtlasCache.CodeVersion(), log);

    /// <summary>
    /// As above, a first start painting <paramref name="first"/> (what the first screen shows)
    /// at once and the rest after <see cref="PaintTheRest"/>.
    /// </summary>
    public static SpriteSource Prepare(SpritePainter painter, IReadOnlyList<string> first, IEnumerable<string> names, string? cacheFolder, Action<string> log) =>
        Prepare(painter, names, cacheFolder, AtlasCache.CodeVersion(), log, first);

    /// <summary><see cref="Prepare(SpritePainter, IEnumerable{string}, string?, Action{string})"/> for a given code version.</summary>
    public static SpriteSource Prepare(
        SpritePainter painter, IEnumerable<string> names, string? cacheFolder, ReadOnlySpan<byte> codeVersion, Action<string> log, IReadOnlyList<string>? first = null)
    {
        first ??= [];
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
                return new SpriteSource(painter, shapes, log, cache, null, null, null, key) { FromEarlierStart = true };
            }

            if (problem != null)
            {
                log("The sprite cache in " + cacheFolder + " is not usable (" + problem + "): painting the sprites again.");
            }
        }

        // Painted on other cores while the game starts; what a frame needs first is painted on the
        // spot. With a cache folder the packed sprites wait on disk for the cache write, not in memory.
        var spill = cacheFolder == null ? null : SpriteSpill.TryCreate(Path.Combine(cacheFolder, AtlasCache.FileName(key)), log);
        var painting = SpritePainting.Start(
            painter, first, painter.LargestFirst(shapes.Keys), Math.Clamp(Environment.ProcessorCount / 2, 1, MaxPainters), restNow: first.Count == 0, spill);
        return new SpriteSource(painter, shapes, log, null, painting, spill, cacheFolder, key);
    }

    /// <summary>
    /// Lets a first start paint the sprites the first screen did not ask for, on other cores
    /// (called once the first frame is on screen, so it had the cores to itself).
    /// </summary>
    public void PaintTheRest() => painting?.PaintTheRest();

    /// <summary>Waits until a first start's painting is over and its cache file written (at once otherwise).</summary>
    public void WaitUntilSaved()
    {
        PaintTheRest();
        saving?.GetAwaiter().GetResult();
    }

    private void Save(string? cacheFolder, byte[] key)
    {
        if (cacheFolder == null)
        {
            return;
        }

        var sprites = painting!.All();
        if (sprites == null)
        {
            return;
        }

        var saveTime = Stopwatch.StartNew();
        var error = AtlasCache.Write(cacheFolder, key, sprites);
        SaveTime = saveTime.Elapsed;
        if (error == null)
        {
            SavedPath = Path.Combine(cacheFolder, AtlasCache.FileName(key));

            // From now on sprites are read from the file just written, and the spill goes.
            if (AtlasCache.TryOpen(cacheFolder, key, shapes, out _) is { } written)
            {
                Volatile.Write(ref cache, written);
                spill?.Dispose();
            }
        }
        else
        {
            log("Cannot keep the painted sprites in " + cacheFolder + " (" + error + "): they are painted again at each start.");
        }
    }

    public bool TryGetShape(string name, out SpriteShape shape) => shapes.TryGetValue(name, out shape);

    /// <summary>Fills <paramref name="into"/> (the sprite's <see cref="SpriteShape.Bytes"/>) with a known sprite's pixels.</summary>
    public void Read(string name, Span<byte> into)
    {
        if (!shapes.TryGetValue(name, out var shape) || into.Length != shape.Bytes)
        {
            throw new ArgumentException($"No sprite \"{name}\" of {into.Length} bytes.", nameof(name));
        }

        var file = Volatile.Read(ref cache);
        if (file == null && painting != null && painting.Get(name) is { } packed && packed.TryUnpack(into))
        {
            return;
        }

        // A first start's file may have been written meanwhile (and its spill closed).
        file ??= Volatile.Read(ref cache);
        if (file != null && file.TryRead(name, into))
        {
            return;
        }

        if (file != null)
        {
            log("The sprite cache " + file.FilePath + " is damaged: removed, the next start paints the sprites again.");
            file.Discard();
            Volatile.Write(ref cache, null);
        }

        // Damaged or gone: this one is painted now.
        SpriteBaker.BakeOne(painter, name)!.Data.CopyTo(into);
    }

    /// <summary>Lets a first start's painting finish and its cache be written, so the next start is quick.</summary>
    public void Dispose()
    {
        WaitUntilSaved();
        Volatile.Read(ref cache)?.Dispose();
        spill?.Dispose();
    }
}

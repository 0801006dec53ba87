using System.Diagnostics;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Paints sprites on a few other cores while the game runs, each picture packed as soon as it
/// is done. Every worker keeps one scratch canvas and one picture buffer, so painting holds a
/// few pictures at a time, never all of them. A sprite asked for before a worker has taken it
/// is painted at once by the asker (on every core, a big one in bands); one a worker is
/// painting is waited for: nothing is ever handed out unpainted.
/// </summary>
public sealed class SpritePainting
{
    private const int BandRows = 48;
    private const int Waiting = 0;
    private const int Taken = 1;
    private const int Done = 2;

    private readonly SpritePainter painter;
    private readonly string[] names;
    private readonly SpriteShape[] shapes;
    private readonly Dictionary<string, int> index = new(StringComparer.Ordinal);
    private readonly PackedSprite?[] packed;
    private readonly int[] states;
    private readonly object gate = new();
    private readonly TaskCompletionSource finished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private int next;
    private int left;

    private SpritePainting(SpritePainter painter, IReadOnlyList<string> order)
    {
        this.painter = painter;
        var known = new List<string>();
        foreach (var name in order)
        {
            if (painter.TryGetShape(name, out _) && !index.ContainsKey(name))
            {
                index[name] = known.Count;
                known.Add(name);
            }
        }

        names = [.. known];
        shapes = new SpriteShape[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            painter.TryGetShape(names[i], out shapes[i]);
        }

        packed = new PackedSprite?[names.Length];
        states = new int[names.Length];
        left = names.Length;
    }

    /// <summary>Done when every sprite is painted and packed.</summary>
    public Task Finished => finished.Task;

    /// <summary>From the start to the last sprite painted.</summary>
    public TimeSpan PaintTime { get; private set; }

    /// <summary>
    /// Starts painting <paramref name="order"/> (the names the painter has a recipe for, in that
    /// order) on <paramref name="workers"/> threads of the pool.
    /// </summary>
    public static SpritePainting Start(SpritePainter painter, IReadOnlyList<string> order, int workers) => Start(painter, [], order, workers);

    /// <summary>
    /// As <see cref="Start(SpritePainter, IReadOnlyList{string}, int)"/>, <paramref name="first"/>
    /// (what the first frame shows) painted before the rest, each on every core.
    /// </summary>
    public static SpritePainting Start(SpritePainter painter, IReadOnlyList<string> first, IReadOnlyList<string> order, int workers)
    {
        ArgumentNullException.ThrowIfNull(painter);
        ArgumentNullException.ThrowIfNull(first);
        ArgumentNullException.ThrowIfNull(order);
        var painting = new SpritePainting(painter, [.. first, .. order]);
        if (painting.names.Length == 0)
        {
            painting.finished.TrySetResult();
            return painting;
        }

        // The workers start after the first ones, which one task paints in bands on every core.
        var firstCount = 0;
        foreach (var name in first)
        {
            if (painting.index.TryGetValue(name, out var i))
            {
                firstCount = Math.Max(firstCount, i + 1);
            }
        }

        painting.next = firstCount;
        if (firstCount > 0)
        {
            _ = Task.Run(() =>
            {
                for (var i = 0; i < firstCount; i++)
                {
                    painting.Get(painting.names[i]);
                }
            });
        }

        for (var w = 0; w < Math.Max(1, workers); w++)
        {
            _ = Task.Run(painting.Work);
        }

        return painting;
    }

    /// <summary>
    /// The sprite's packed pixels: painted now when no worker has taken it yet, else once its
    /// worker is done; null when painting it failed.
    /// </summary>
    public PackedSprite? Get(string name)
    {
        var i = index[name];
        if (Interlocked.CompareExchange(ref states[i], Taken, Waiting) == Waiting)
        {
            PackedSprite? sprite = null;
            try
            {
                sprite = SpriteBaker.BakeOne(painter, name) is { } pixels ? PackedSprite.Pack(pixels) : null;
            }
            finally
            {
                Complete(i, sprite);
            }
        }

        lock (gate)
        {
            while (Volatile.Read(ref states[i]) != Done)
            {
                Monitor.Wait(gate);
            }
        }

        return packed[i];
    }

    /// <summary>Every sprite, once <see cref="Finished"/>; null when one failed to paint.</summary>
    public IReadOnlyList<PackedSprite>? All()
    {
        Finished.GetAwaiter().GetResult();
        var all = new PackedSprite[packed.Length];
        for (var i = 0; i < all.Length; i++)
        {
            if (packed[i] is not { } sprite)
            {
                return null;
            }

            all[i] = sprite;
        }

        return all;
    }

    private void Work()
    {
        var widest = 1;
        foreach (var shape in shapes)
        {
            widest = Math.Max(widest, shape.Width);
        }

        float[]? scratch = null;
        var picture = Array.Empty<byte>();
        var room = Array.Empty<byte>();
        while (true)
        {
            var i = Interlocked.Increment(ref next) - 1;
            if (i >= names.Length)
            {
                return;
            }

            if (Interlocked.CompareExchange(ref states[i], Taken, Waiting) != Waiting)
            {
                continue;
            }

            scratch ??= new float[widest * BandRows * 4];
            var shape = shapes[i];
            if (picture.Length < shape.Bytes)
            {
                picture = new byte[shape.Bytes];
            }

            // Whatever happens, the sprite is done: nobody waits for it for ever.
            PackedSprite? sprite = null;
            try
            {
                painter.TryGetRecipe(names[i], out var recipe);
                for (var row = 0; row < shape.Height; row += BandRows)
                {
                    recipe.PaintBand(picture, row, BandRows, scratch);
                }

                SpriteBaker.Finish(picture, shape);
                sprite = PackedSprite.Pack(names[i], shape, picture.AsSpan(0, shape.Bytes), ref room);
            }
            finally
            {
                Complete(i, sprite);
            }
        }
    }

    private void Complete(int i, PackedSprite? sprite)
    {
        packed[i] = sprite;
        lock (gate)
        {
            Volatile.Write(ref states[i], Done);
            Monitor.PulseAll(gate);
        }

        if (Interlocked.Decrement(ref left) == 0)
        {
            PaintTime = clock.Elapsed;
            finished.TrySetResult();
        }
    }
}

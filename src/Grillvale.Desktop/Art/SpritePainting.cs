using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Grillvale.Desktop.Art.Painters;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Paints sprites on a few other cores while the game runs, each picture packed as soon as it
/// is done. The first ones (what the first frame shows) are painted at once, in bands on several
/// cores; the rest once <see cref="PaintTheRest"/> says so, on a few workers. Painters share a
/// few scratch canvases and picture buffers (<see cref="PaintPool"/>, outside the managed heap),
/// reused from sprite to sprite and freed as soon as fewer painters are at work, so painting
/// holds a few pictures at a time and leaves only the packed bytes behind, in a
/// <see cref="SpriteSpill"/> when there is one. A sprite asked for before a
/// worker has taken it is painted at once by the asker (a big one in bands); one a worker is
/// painting is waited for: nothing is ever handed out unpainted.
/// </summary>
public sealed class SpritePainting
{
    private const int BandRows = 48;

    // Cores painting one sprite in bands: each holds a scratch canvas, and more gain little.
    private const int MaxBandPainters = 6;
    // Young garbage collected while the rest is painted, every so many bytes made.
    private const long CollectEvery = 1 << 20;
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
    private readonly PaintPool pool;
    private readonly SpriteSpill? spill;
    private readonly TaskCompletionSource finished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private int next;
    private int left;
    private int workers;
    private int released;
    private long collectedAt;

    private SpritePainting(SpritePainter painter, IReadOnlyList<string> order, SpriteSpill? spill)
    {
        this.painter = painter;
        this.spill = spill;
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

        var widest = 1;
        foreach (var shape in shapes)
        {
            widest = Math.Max(widest, shape.Width);
        }

        pool = new PaintPool(widest * BandRows * 4);
        packed = new PackedSprite?[names.Length];
        states = new int[names.Length];
        left = names.Length;
    }

    /// <summary>Done when every sprite is painted and packed.</summary>
    public Task Finished => finished.Task;

    /// <summary>From the start to the last sprite painted.</summary>
    public TimeSpan PaintTime { get; private set; }

    /// <summary>The painters' native blocks not yet freed: none once <see cref="Finished"/>.</summary>
    internal int LiveBlocks => pool.LiveBlocks;

    /// <summary>
    /// Starts painting <paramref name="order"/> (the names the painter has a recipe for, in that
    /// order) on <paramref name="workers"/> threads of the pool.
    /// </summary>
    public static SpritePainting Start(SpritePainter painter, IReadOnlyList<string> order, int workers) => Start(painter, [], order, workers, restNow: true);

    /// <summary>
    /// As <see cref="Start(SpritePainter, IReadOnlyList{string}, int)"/>, <paramref name="first"/>
    /// (what the first frame shows) painted before the rest, each in bands on several cores. The
    /// rest waits for <see cref="PaintTheRest"/> unless <paramref name="restNow"/>.
    /// </summary>
    public static SpritePainting Start(SpritePainter painter, IReadOnlyList<string> first, IReadOnlyList<string> order, int workers, bool restNow) =>
        Start(painter, first, order, workers, restNow, null);

    /// <summary>As above, each sprite's packed bytes written to <paramref name="spill"/> (null: kept in memory).</summary>
    public static SpritePainting Start(
        SpritePainter painter, IReadOnlyList<string> first, IReadOnlyList<string> order, int workers, bool restNow, SpriteSpill? spill)
    {
        ArgumentNullException.ThrowIfNull(painter);
        ArgumentNullException.ThrowIfNull(first);
        ArgumentNullException.ThrowIfNull(order);
        var painting = new SpritePainting(painter, [.. first, .. order], spill) { workers = Math.Max(1, workers) };
        if (painting.names.Length == 0)
        {
            painting.finished.TrySetResult();
            return painting;
        }

        // The workers take the rest after the first ones, which one task paints in bands.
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
                    painting.PaintOrFail(i, MaxBandPainters);
                }

                // The rest is painted one sprite a core, and only once the first frame is on
                // screen: the band painters' rooms and canvases go now.
                painting.pool.FreeKept();
            });
        }

        if (restNow)
        {
            painting.PaintTheRest();
        }

        return painting;
    }

    /// <summary>Lets the workers paint the rest (once the first frame is on screen); again does nothing.</summary>
    public void PaintTheRest()
    {
        if (Interlocked.Exchange(ref released, 1) != 0)
        {
            return;
        }

        _ = Task.Run(() =>
        {
            // The big pictures (they come first) one at a time, in bands on the workers' cores:
            // one room holds a backdrop instead of one on every worker.
            int i;
            while ((i = Volatile.Read(ref next)) < names.Length && shapes[i].Bytes >= NativeBlock.LeastBytes)
            {
                Volatile.Write(ref next, i + 1);
                PaintOrFail(i, workers);
                CollectNowAndThen();
            }

            pool.FreeKept();
            for (var w = 0; w < workers; w++)
            {
                _ = Task.Run(Work);
            }
        });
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
                sprite = Paint(i, MaxBandPainters);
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
        PaintTheRest();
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
        while (true)
        {
            var i = Interlocked.Increment(ref next) - 1;
            if (i >= names.Length)
            {
                return;
            }

            PaintOrFail(i, 1);
            CollectNowAndThen();
        }
    }

    // A sprite painted in bands draws itself again for each band, shapes and all: the rest
    // makes some ten megabytes of short-lived garbage while the player looks at the menu. Left
    // to the collector it piles up to the young generation's budget (sized from the CPU's
    // cache, 16 MB here) before any is collected, and all of it counts in the peak. Collected
    // every megabyte instead (some seven times), it costs a millisecond or less each time.
    private void CollectNowAndThen()
    {
        var made = GC.GetTotalAllocatedBytes();
        var last = Interlocked.Read(ref collectedAt);
        if (made - last >= CollectEvery && Interlocked.CompareExchange(ref collectedAt, made, last) == last)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        }
    }

    // Paints a sprite nobody has taken yet, in bands on up to that many cores.
    private void PaintOrFail(int i, int bandPainters)
    {
        if (Interlocked.CompareExchange(ref states[i], Taken, Waiting) != Waiting)
        {
            return;
        }

        // Whatever happens, the sprite is done: nobody waits for it for ever, and a sprite
        // that failed is left to its asker, who paints it again (and sees why).
        PackedSprite? sprite = null;
        try
        {
            sprite = Paint(i, bandPainters);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or OutOfMemoryException)
        {
            sprite = null;
        }
        finally
        {
            Complete(i, sprite);
        }
    }

    // Paints and packs one sprite in a room of the pool, in bands on up to that many cores.
    private PackedSprite Paint(int i, int bandPainters)
    {
        var shape = shapes[i];
        painter.TryGetRecipe(names[i], out var recipe);
        var room = pool.TakeRoom();
        try
        {
            room.Fit(shape);
            var inBands = bandPainters > 1 && shape.Height > BandRows;
            if (inBands)
            {
                PaintInBands(recipe, room, shape, bandPainters);
            }

            // Taken after the bands gave theirs back: one they wrote through already.
            var scratch = pool.TakeScratch();
            try
            {
                if (!inBands)
                {
                    // On one core, as many rows at a time as the scratch canvas holds: each band
                    // runs the whole drawing again, and makes its shapes again.
                    var rows = (int)Math.Max(BandRows, scratch.Bytes / sizeof(float) / 4 / shape.Width);
                    for (var row = 0; row < shape.Height; row += rows)
                    {
                        recipe.PaintBand(room.Picture, row, rows, scratch);
                    }
                }

                return room.Finish(names[i], spill, scratch);
            }
            finally
            {
                pool.Give(scratch);
            }
        }
        finally
        {
            pool.Give(room);
        }
    }

    private void PaintInBands(Recipe recipe, PaintRoom room, SpriteShape shape, int bandPainters)
    {
        try
        {
            Parallel.For(
                0,
                (shape.Height + BandRows - 1) / BandRows,
                new ParallelOptions { MaxDegreeOfParallelism = bandPainters },
                pool.TakeScratch,
                (b, _, scratch) =>
                {
                    recipe.PaintBand(room.Picture, b * BandRows, BandRows, scratch);
                    return scratch;
                },
                pool.Give);
        }
        catch (AggregateException e) when (e.InnerExceptions.Count > 0)
        {
            // A band's own error, as when the sprite is painted on one core.
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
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
            // Nothing more is painted: every room and canvas is freed, now or when given back.
            pool.Close();
            PaintTime = clock.Elapsed;
            finished.TrySetResult();
        }
    }
}

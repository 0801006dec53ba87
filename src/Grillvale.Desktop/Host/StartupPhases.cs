using System.Diagnostics;

namespace Grillvale.Desktop.Host;

/// <summary>
/// When each step of the start began and ended, in milliseconds from this record's creation
/// (made first thing in Main), and what the frames drew. Steps may run side by side on other
/// threads. Read by the benchmark.
/// </summary>
public sealed class StartupPhases
{
    public const string DisplayCheck = "display check";
    public const string Setup = "setup";
    public const string Store = "store";
    public const string Window = "window";
    public const string Place = "place";
    public const string Sprites = "sprites";
    public const string ReadAhead = "read ahead";
    public const string Paint = "paint";
    public const string CacheWrite = "cache write";
    public const string Font = "font";
    public const string FontUpload = "font upload";
    public const string Room = "upload room";
    public const string UploadAhead = "upload ahead";
    public const string Audio = "audio";
    public const string Game = "game";
    public const string ClickHook = "click hook";
    public const string FirstCalls = "first calls";
    public const string FirstAdvance = "first advance";
    public const string FirstDraw = "first draw";
    public const string Upload = "upload";
    public const string Swap = "swap";
    public const string FirstFrame = "first frame";

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<Phase> phases = new();
    private readonly Lock gate = new();

    /// <summary>Called on the window's thread right after the first frame is on screen.</summary>
    public Action? FirstFrameShown { get; set; }

    /// <summary>What the first frame drew.</summary>
    public FrameCounts FirstFrameCounts { get; internal set; }

    /// <summary>What all frames drew together, and how many frames there were.</summary>
    public FrameCounts AllFrames { get; private set; }

    public int Frames { get; private set; }

    /// <summary>Frames after this many count as steady play (loading and fades over): <see cref="SteadyFrames"/>.</summary>
    public int SteadyAfter { get; set; } = int.MaxValue;

    /// <summary>Called on the window's thread once frame <see cref="SteadyAfter"/> is on screen.</summary>
    public Action? SteadyReached { get; set; }

    /// <summary>What the frames after <see cref="SteadyAfter"/> drew together.</summary>
    public FrameCounts SteadyFrames { get; private set; }

    /// <summary>Milliseconds since the start.</summary>
    public double Now => clock.Elapsed.TotalMilliseconds;

    public IReadOnlyList<Phase> All
    {
        get
        {
            lock (gate)
            {
                return [.. phases];
            }
        }
    }

    internal void CountFrame(FrameCounts counts)
    {
        Frames++;
        AllFrames += counts;
        if (Frames > SteadyAfter)
        {
            SteadyFrames += counts;
        }
        else if (Frames == SteadyAfter)
        {
            SteadyReached?.Invoke();
        }
    }

    public void Add(string name, double startMs, double endMs)
    {
        lock (gate)
        {
            phases.Add(new Phase(name, startMs, endMs));
        }
    }

    /// <summary>Runs <paramref name="step"/> as the named phase.</summary>
    public T Time<T>(string name, Func<T> step)
    {
        ArgumentNullException.ThrowIfNull(step);
        var start = Now;
        try
        {
            return step();
        }
        finally
        {
            Add(name, start, Now);
        }
    }

    // A class: a list of a struct of ours would have to be compiled at start, on the window's thread.
    public sealed record Phase(string Name, double StartMs, double EndMs)
    {
        public double Milliseconds => EndMs - StartMs;
    }

    /// <summary>The quads (and the pixels they cover) and runs of letters of one frame.</summary>
    public readonly record struct FrameCounts(int SpriteQuads, double SpritePixels, int TextRuns, int Glyphs)
    {
        public static FrameCounts operator +(FrameCounts a, FrameCounts b) =>
            new(a.SpriteQuads + b.SpriteQuads, a.SpritePixels + b.SpritePixels, a.TextRuns + b.TextRuns, a.Glyphs + b.Glyphs);
    }
}

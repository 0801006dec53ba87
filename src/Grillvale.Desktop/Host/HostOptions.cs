namespace Grillvale.Desktop.Host;

/// <summary>What the command line asked for. Defaults give the normal game in a 1280 x 720 window.</summary>
public sealed record HostOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int DefaultScreenshotFrames = 120;

    public bool ShowHelp { get; init; }

    /// <summary>Print the version and commit and exit (--version).</summary>
    public bool ShowVersion { get; init; }

    /// <summary>Where progress and the log go instead of the usual data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>"en", "de" or "ru", or null for the system's language.</summary>
    public string? Language { get; init; }

    public string? Scene { get; init; }

    /// <summary>With the "Game" scene: the level stored as "CurrentLvl" before it opens.</summary>
    public int? Level { get; init; }

    /// <summary>When set: render <see cref="Frames"/> frames, save the picture here as PNG, exit.</summary>
    public string? ScreenshotPath { get; init; }

    public int Frames { get; init; } = DefaultScreenshotFrames;

    /// <summary>Trace lines go to stderr too, not only to the log file.</summary>
    public bool Verbose { get; init; }

    /// <summary>The size came from --windowed: it wins over the size the window remembers.</summary>
    public bool WindowSizeGiven { get; init; }

    /// <summary>Quit after <see cref="Frames"/> frames without a picture (timed runs of the benchmark).</summary>
    public bool QuitAfterFrames { get; init; }

    /// <summary>Fixed 60th-of-a-second frames and a fixed seed, and an end after <see cref="Frames"/>.</summary>
    public bool FixedFrames => ScreenshotPath != null || QuitAfterFrames;

    /// <summary>Where the baked sprites are kept between runs; null for the usual cache folder.</summary>
    public string? CacheDir { get; init; }

    public int WindowWidth { get; init; } = DefaultWidth;

    public int WindowHeight { get; init; } = DefaultHeight;

    public bool Fullscreen { get; init; }

    /// <summary>A folder to paint the icon files into, then exit (the hidden --write-icons, for the package build).</summary>
    public string? WriteIconsTo { get; init; }

    /// <summary>"main" or "thread": crash there on purpose (the hidden --crash-test, for the tests).</summary>
    public string? CrashTest { get; init; }
}

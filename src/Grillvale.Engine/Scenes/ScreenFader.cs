using Grillvale.Engine.Core;

namespace Grillvale.Engine.Scenes;

/// <summary>
/// The screen-transition cover drawn over everything: cover the screen, hold, uncover. It runs
/// on unscaled time and nothing in the game waits for it.
/// </summary>
public sealed class ScreenFader
{
    private float coverSeconds;
    private float holdSeconds;
    private float revealSeconds;
    private float elapsed;
    private bool running;

    /// <summary>How the fader covers the screen.</summary>
    public FaderKind Kind { get; set; }

    /// <summary>The colour the screen fades to.</summary>
    public Color4 Color { get; set; } = Color4.Black;

    /// <summary>Strips of the line wipe.</summary>
    public int LineCount { get; set; } = 12;

    /// <summary>0 = screen clear, 1 = fully covered.</summary>
    public float Coverage { get; private set; }

    /// <summary>A fade is under way.</summary>
    public bool IsRunning => running;

    /// <summary>Covers over <paramref name="cover"/> s (0: at once), holds, then uncovers over <paramref name="reveal"/> s.</summary>
    public void Run(float cover, float hold, float reveal)
    {
        coverSeconds = Math.Max(0f, cover);
        holdSeconds = Math.Max(0f, hold);
        revealSeconds = Math.Max(0f, reveal);
        elapsed = 0f;
        running = true;
        Coverage = coverSeconds > 0f ? Coverage : 1f;
    }

    internal void Advance(float unscaledDelta)
    {
        if (!running)
        {
            return;
        }

        elapsed += unscaledDelta;
        var t = elapsed;
        if (t < coverSeconds)
        {
            Coverage = Math.Max(Coverage, t / coverSeconds);
            return;
        }

        t -= coverSeconds;
        if (t < holdSeconds)
        {
            Coverage = 1f;
            return;
        }

        t -= holdSeconds;
        if (t < revealSeconds)
        {
            Coverage = 1f - (t / revealSeconds);
            return;
        }

        Coverage = 0f;
        running = false;
    }
}

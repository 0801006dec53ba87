using Grillvale.Engine.Scenes;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The rectangles of the screen fader in layout pixels (origin top-left, y down): one
/// full-screen box for the plain fade, or vertical strips for the line wipe, even strips
/// growing down from the top and odd ones up from the bottom.
/// </summary>
public static class FaderGeometry
{
    public readonly record struct Box(float X, float Y, float Width, float Height);

    /// <summary>How many boxes the fader draws now (0 when the screen is clear).</summary>
    public static int Count(FaderKind kind, int lineCount, float coverage)
    {
        if (coverage <= 0f)
        {
            return 0;
        }

        return kind == FaderKind.Lines ? Math.Max(lineCount, 1) : 1;
    }

    public static Box Get(FaderKind kind, int lineCount, float coverage, int index, float width, float height)
    {
        var c = Math.Clamp(coverage, 0f, 1f);
        if (kind != FaderKind.Lines)
        {
            return new Box(0f, 0f, width, height);
        }

        // Edges from whole multiples, so neighbouring strips meet without a seam.
        var count = Math.Max(lineCount, 1);
        var left = width * index / count;
        var right = width * (index + 1) / count;
        var grown = height * c;
        var top = index % 2 == 0 ? 0f : height - grown;
        return new Box(left, top, right - left, grown);
    }
}

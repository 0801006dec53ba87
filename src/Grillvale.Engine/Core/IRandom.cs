namespace Grillvale.Engine.Core;

/// <summary>Random draws over inclusive ranges. One source serves the whole run.</summary>
public interface IRandom
{
    /// <summary>An integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    int Range(int min, int max);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    float Range(float min, float max);
}

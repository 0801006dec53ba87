namespace Grillvale.Engine.Core;

/// <summary>The game's random source; seeded for repeatable tests.</summary>
public sealed class SeededRandom : IRandom
{
    // A million and one evenly spaced values: fine enough for any position or delay, and coarse
    // enough that both ends of an inclusive range really come up in play.
    private const int FloatSteps = 1 << 20;
    private readonly Random random;

    /// <summary>The same draws for the same <paramref name="seed"/>, as tests need.</summary>
    public SeededRandom(int seed) => random = new Random(seed);

    /// <summary>Draws that differ from run to run.</summary>
    public SeededRandom() => random = new Random();

    /// <inheritdoc/>
    public int Range(int min, int max)
    {
        if (max < min)
        {
            throw new ArgumentOutOfRangeException(nameof(max), $"Empty range {min}..{max}.");
        }

        return (int)random.NextInt64(min, (long)max + 1);
    }

    /// <inheritdoc/>
    public float Range(float min, float max)
    {
        // Draw on a grid that includes both ends; the top step is max itself, since
        // min + (max - min) can round to a neighbour of max.
        var step = random.Next(FloatSteps + 1);
        if (step == FloatSteps)
        {
            return max;
        }

        var value = min + ((max - min) * step / FloatSteps);
        return min <= max ? Math.Clamp(value, min, max) : Math.Clamp(value, max, min);
    }
}

namespace Grillvale.Engine.Core;

/// <summary>The game's random source; seeded for repeatable tests.</summary>
public sealed class SeededRandom : IRandom
{
    private const int FloatSteps = 1 << 24;
    private readonly Random random;

    public SeededRandom(int seed) => random = new Random(seed);

    public SeededRandom() => random = new Random();

    public int Range(int min, int max)
    {
        if (max < min)
        {
            throw new ArgumentOutOfRangeException(nameof(max), $"Empty range {min}..{max}.");
        }

        return (int)random.NextInt64(min, (long)max + 1);
    }

    public float Range(float min, float max)
    {
        // Draw on a grid that includes both ends.
        var step = random.Next(FloatSteps + 1);
        return min + ((max - min) * step / FloatSteps);
    }
}

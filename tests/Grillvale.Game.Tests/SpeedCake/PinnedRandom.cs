using Grillvale.Engine.Core;

namespace Grillvale.Game.Tests.SpeedCake;

/// <summary>
/// A seeded source whose float draws all come out at one end of their range (the lower or the
/// upper), so a test can pin the random wait to exactly 3 s or 6 s; integer draws stay seeded.
/// </summary>
internal sealed class PinnedRandom(bool upperEnd, int seed = 1) : IRandom
{
    private readonly SeededRandom seeded = new(seed);

    public int Range(int min, int max) => seeded.Range(min, max);

    public float Range(float min, float max) => upperEnd ? max : min;
}

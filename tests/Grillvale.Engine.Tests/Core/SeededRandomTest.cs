/*
 * Checks the inclusive ranges and the repeatability of the seeded random numbers. Both range tests
 * draw from a world made with a fixed seed, so they give the same result on each run; they check
 * that no draw falls outside the range and that both ends do come up.
 */
using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;

namespace Grillvale.Engine.Tests.Core;

public class SeededRandomTest
{
    /// <summary>
    /// The last case ends at int.MaxValue, where working with max + 1 in int would overflow.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 3)]
    [InlineData(5, 5)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    public void IntegerDrawsReachBothEndsAndNothingOutside(int min, int max)
    {
        var random = new HeadlessHost(seed: 7).World.Random;
        var seen = new HashSet<int>();
        for (var i = 0; i < 1000; i++)
        {
            var value = random.Range(min, max);
            Assert.InRange(value, min, max);
            seen.Add(value);
        }

        Assert.Contains(min, seen);
        Assert.Contains(max, seen);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.1f, 0.3f)]
    [InlineData(-2.5f, 7.25f)]
    public void FloatDrawsReachBothEndsAndNothingOutside(float min, float max)
    {
        var random = new HeadlessHost(seed: 7).World.Random;
        bool low = false, high = false;
        // An exact end is a rare float draw, hence the high cap; the loop stops once both ends are
        // seen.
        for (var i = 0; i < 50_000_000 && !(low && high); i++)
        {
            var value = random.Range(min, max);
            if (value < min || value > max)
            {
                Assert.Fail($"drew {value}, outside {min}..{max}");
            }

            low |= value == min;
            high |= value == max;
        }

        Assert.True(low, "never drew " + min);
        Assert.True(high, "never drew " + max);
    }

    [Fact]
    public void TheSameSeedGivesTheSameDraws()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
            Assert.Equal(a.Range(0.5f, 1f), b.Range(0.5f, 1f));
        }
    }
}

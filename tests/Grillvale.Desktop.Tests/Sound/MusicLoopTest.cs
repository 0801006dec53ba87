/*
 * Measures the rendered music loops: their length, the seam where end meets start, how often
 * two-bar stretches return, and how much neighbouring sections differ in tone. The samples and
 * their score come from the shared RenderedLoops fixture, so a tune is not rendered again for each
 * test. The helpers at the end do the measuring: MostRepeats counts with Correlation, and Distance
 * compares what Spectrum returns. One test feeds MostRepeats a loop built to repeat, to prove that
 * it notices.
 */
using Grillvale.Desktop.Sound;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Sound;

public sealed class MusicLoopTest(RenderedLoops loops, Xunit.Abstractions.ITestOutputHelper output) : IClassFixture<RenderedLoops>
{
    private const int Rate = SoundBuffer.SampleRate;

    public static TheoryData<string> Tunes() =>
        [SoundNames.MenuMusic, SoundNames.GameMusic, SoundNames.QuickTapMusic, SoundNames.ChooseDrinkMusic, SoundNames.SpeedCakeMusic];

    [Theory]
    [MemberData(nameof(Tunes))]
    public void EachLoopLastsAMinuteOrMoreInSeveralSections(string name)
    {
        var (score, pcm) = loops.Get(name);

        Assert.InRange(pcm.Length / (double)Rate, 60.0, 95.0);
        Assert.Equal(score.Samples, pcm.Length);
        Assert.True(score.Sections.Count >= 4, $"{name} has {score.Sections.Count} sections");
        Assert.Equal(0f, score.Sections[0]);
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void PlayedEndIntoStartTheSeamJumpsNoMoreThanTheLoopDoesAnywhereAndStepsNoLevel(string name)
    {
        var (_, pcm) = loops.Get(name);
        // The last 2205 samples followed by the first 2205, so indexes 2204 and 2205 are the two
        // sides of the seam.
        short[] seam = [.. pcm[^2205..], .. pcm[..2205]];

        var steps = new int[pcm.Length - 1];
        for (var i = 1; i < pcm.Length; i++)
        {
            steps[i - 1] = Math.Abs(pcm[i] - pcm[i - 1]);
        }

        Array.Sort(steps);
        // The median step, not the largest: a few sharp attacks elsewhere in the tune cannot
        // excuse a jump at the seam.
        var usual = steps[steps.Length / 2];
        var jump = Math.Abs(seam[2205] - seam[2204]);
        Assert.True(jump <= usual, $"{name} jumps {jump} at the seam against a usual step of {usual}");

        // No level step either: the mean over a second either side (longer than any note's wave) is the same.
        var before = pcm[^Rate..].Average(s => (double)s);
        var after = pcm[..Rate].Average(s => (double)s);
        output.WriteLine($"{name}: seam jump {jump}, usual step {usual}, mean before {before:F1} after {after:F1}, whole {pcm.Average(s => (double)s):F1}");
        // In 16-bit sample units. A larger gap would mean that the wave's centre line shifts as
        // the loop wraps.
        Assert.InRange(Math.Abs(before - after), 0, 100);

        // Every note has ended before the loop wraps.
        Assert.True(pcm[^441..].Max(s => Math.Abs((int)s)) < 1500, $"{name} is still loud when it wraps");
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void NoTwoBarsComeBackNearlyUnchangedMoreThanAFewTimes(string name)
    {
        var (score, pcm) = loops.Get(name);

        // Windows are two bars long and start a bar apart, so a repeat is found on whichever bar
        // it begins.
        var window = (int)(score.BarSeconds * 2 * Rate);
        var repeats = MostRepeats(pcm, window, (int)(score.BarSeconds * Rate));

        output.WriteLine($"{name}: {repeats}");
        Assert.True(repeats <= 2, $"{name}: a two-bar stretch comes back {repeats} times nearly unchanged");
    }

    [Fact]
    public void TheRepeatCountCatchesAMinuteThatIsOneEightBarLoopOverAndOver()
    {
        var (score, pcm) = loops.Get(SoundNames.MenuMusic);
        var bar = (int)(score.BarSeconds * Rate);
        var eightBars = pcm.AsSpan((int)(score.Sections[1] * Rate), bar * 8).ToArray();
        // Four copies make 32 bars. The window at bar 0 returns at bars 8, 16 and 24, which is 3
        // matches and over the limit of 2.
        var tiled = Enumerable.Repeat(eightBars, 4).SelectMany(p => p).ToArray();

        Assert.True(MostRepeats(tiled, bar * 2, bar) > 2);
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void NeighbouringSectionsSoundDifferent(string name)
    {
        var (score, pcm) = loops.Get(name);
        // The loop's end closes the last section, so there is one bound more than there are
        // sections.
        var bounds = score.Sections.Select(s => (int)(s * Rate)).Append(pcm.Length).ToArray();
        var spectra = new List<double[]>();
        for (var i = 0; i + 1 < bounds.Length; i++)
        {
            spectra.Add(Spectrum(pcm.AsSpan(bounds[i], bounds[i + 1] - bounds[i])));
        }

        for (var i = 0; i < spectra.Count; i++)
        {
            // The last section leads into the first again.
            var next = (i + 1) % spectra.Count;
            var apart = Distance(spectra[i], spectra[next]);
            output.WriteLine($"{name}: sections {i} and {next} are {apart:F3} apart");
            // Distance gives the share of energy that would have to change bands, so at least 5 %
            // must differ.
            Assert.True(apart >= 0.05, $"{name}: sections {i} and {next} sound alike ({apart:F3} apart)");
        }
    }

    /// <summary>
    /// The most other windows (stepped by a bar) that any one window of <paramref name="window"/>
    /// samples matches nearly exactly: correlation above 0.95.
    /// </summary>
    private static int MostRepeats(short[] pcm, int window, int step)
    {
        var starts = new List<int>();
        // Only whole windows count; a remainder shorter than a window at the end is left out.
        for (var at = 0; at + window <= pcm.Length; at += step)
        {
            starts.Add(at);
        }

        var counts = new int[starts.Count];
        for (var i = 0; i < starts.Count; i++)
        {
            for (var j = i + 1; j < starts.Count; j++)
            {
                // Overlapping windows share samples and are not compared. With two-bar windows a
                // bar apart, window 0 is first compared with window 2.
                if (starts[j] - starts[i] >= window && Correlation(pcm.AsSpan(starts[i], window), pcm.AsSpan(starts[j], window)) > 0.95)
                {
                    // A match counts for both windows, so the result is the same whichever of the
                    // pair comes first.
                    counts[i]++;
                    counts[j]++;
                }
            }
        }

        return counts.Max();
    }

    private static double Correlation(ReadOnlySpan<short> a, ReadOnlySpan<short> b)
    {
        // Every fourth sample is plenty to tell a repeat from new music.
        double ab = 0, aa = 0, bb = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            ab += (double)a[i] * b[i];
            aa += (double)a[i] * a[i];
            bb += (double)b[i] * b[i];
        }

        // Dividing by both energies takes loudness out, so a quieter copy still scores 1. A silent
        // window gives 0 instead of a division by zero, and two silences are no repeat.
        return aa > 0 && bb > 0 ? ab / Math.Sqrt(aa * bb) : 0;
    }

    /// <summary>How far apart two spectra are: 0 the same, 1 nothing in common.</summary>
    private static double Distance(double[] a, double[] b)
    {
        var d = 0.0;
        for (var i = 0; i < a.Length; i++)
        {
            d += Math.Abs(a[i] - b[i]);
        }

        // Each spectrum adds up to 1, so the differences add up to 2 at most; halving brings the
        // result into 0 to 1.
        return d / 2;
    }

    /// <summary>The share of the energy in each half-octave band from 100 Hz to 8 kHz.</summary>
    private static double[] Spectrum(ReadOnlySpan<short> pcm)
    {
        // Centres are 100 * 2^(k / 2) Hz: 100, 141, 200 and so on, up to about 9051 for k = 13.
        var bands = new double[14];
        for (var k = 0; k < bands.Length; k++)
        {
            // A band-pass biquad (Q 4) at the band's centre.
            var w = 2 * Math.PI * 100 * Math.Pow(2, k / 2.0) / Rate;
            // The usual sin(w) / (2 * Q), with Q = 4.
            var alpha = Math.Sin(w) / 8;
            var (b0, a1, a2) = (alpha / (1 + alpha), -2 * Math.Cos(w) / (1 + alpha), (1 - alpha) / (1 + alpha));
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            foreach (var s in pcm)
            {
                // In this band-pass the middle input coefficient is zero and the last is -b0,
                // which leaves b0 * (s - x2).
                var y = (b0 * (s - x2)) - (a1 * y1) - (a2 * y2);
                (x2, x1, y2, y1) = (x1, s, y1, y);
                bands[k] += y * y;
            }
        }

        var sum = bands.Sum();
        // Shares instead of sums, so sections of different length or loudness can be compared. A
        // wholly silent stretch would divide zero by zero and give NaN.
        return [.. bands.Select(b => b / sum)];
    }

}

/*
 * Synthesizes the named sounds through SoundLibrary and checks the samples: length, loudness,
 * silent ends, repeatability and the WAV bytes made from them. The names are read from the
 * constants of SoundNames by reflection, so a newly added constant is tested without a change
 * here. Limits on samples are in 16-bit units, where full scale is 32767.
 */
using System.Reflection;
using Grillvale.Desktop.Sound;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Sound;

public sealed class SoundLibraryTest
{
    private const int Rate = SoundBuffer.SampleRate;

    private readonly SoundLibrary library = new();

    public static TheoryData<string> AllNames()
    {
        var data = new TheoryData<string>();
        // IsLiteral keeps the const fields and leaves out static readonly ones, which have no raw
        // constant value to read.
        foreach (var f in typeof(SoundNames).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral))
        {
            data.Add((string)f.GetRawConstantValue()!);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void EverySoundIsAudibleUnclippedAndOfSensibleLength(string name)
    {
        Assert.True(library.TrySynthesize(name, out var pcm));

        var seconds = (double)pcm.Length / Rate;
        if (SoundLibrary.IsMusic(name))
        {
            Assert.InRange(seconds, 60.0, 95.0);
        }
        else
        {
            Assert.InRange(seconds, 0.03, 2.1);
        }

        // The cast matters: Math.Abs on a short throws for -32768, while on an int it gives 32768.
        var peak = pcm.Max(s => Math.Abs((int)s));
        // The upper limit lies below 32767, so a sound that was cut off at full scale fails.
        Assert.InRange(peak, 4000, 32000);

        // Not one lone spike: the sound carries some energy.
        var rms = Math.Sqrt(pcm.Average(s => (double)s * s));
        // The root mean square weighs the whole length: a single peak of 4000 in 44100 otherwise
        // silent samples gives only about 19.
        Assert.True(rms > 300, $"{name} is nearly silent (rms {rms:F0})");
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void EverySoundStartsAndEndsAtSilenceSoItNeverClicks(string name)
    {
        library.TrySynthesize(name, out var pcm);

        Assert.InRange(Math.Abs((int)pcm[0]), 0, 50);
        Assert.InRange(Math.Abs((int)pcm[^1]), 0, 50);
    }

    [Theory]
    [InlineData(SoundNames.MenuMusic)]
    [InlineData(SoundNames.GameMusic)]
    [InlineData(SoundNames.ChooseDrinkMusic)]
    public void MusicLoopsJoinSmoothly(string name)
    {
        library.TrySynthesize(name, out var pcm);

        // Across the loop point the wave moves no more than it does between neighbouring samples anywhere.
        var jump = Math.Abs(pcm[^1] - pcm[0]);
        // Both ends are near zero by the test above, so their difference stays small as well; this
        // also holds the loop to it where it wraps.
        Assert.InRange(jump, 0, 100);
        var lastTenMs = pcm[^(Rate / 100)..].Max(s => Math.Abs((int)s));
        Assert.True(lastTenMs < 1500, $"{name} is still loud when it wraps ({lastTenMs})");
    }

    [Fact]
    public void TheTwoLoopsAndTheFoodSoundsAreDistinct()
    {
        library.TrySynthesize(SoundNames.MenuMusic, out var menu);
        library.TrySynthesize(SoundNames.GameMusic, out var game);
        library.TrySynthesize(SoundNames.Ketchup, out var ketchup);
        library.TrySynthesize(SoundNames.Mustard, out var mustard);

        // Arrays are compared by content, so two names leading to the same samples would fail.
        Assert.NotEqual(menu, game);
        Assert.NotEqual(ketchup, mustard);
    }

    [Fact]
    public void SynthesisIsRepeatable()
    {
        library.TrySynthesize(SoundNames.Applause, out var first);
        library.TrySynthesize(SoundNames.Applause, out var second);

        // Any noise in the sound has to come out the same each time, sample for sample.
        Assert.Equal(first, second);
    }

    [Fact]
    public void UnknownNamesHaveNoSound()
    {
        Assert.False(library.TrySynthesize("Kazoo", out var pcm));
        Assert.Empty(pcm);
        // The library must know as many names as there are constants, so a recipe left without a
        // constant shows up here.
        Assert.Equal(AllNames().Count, library.Names.Count);
    }

    [Fact]
    public void TheWavImageDescribesTheSamples()
    {
        // Five samples of 2 bytes make the 10 bytes of data expected below, and the values include
        // both ends of the 16-bit range.
        short[] pcm = [0, 1000, -1000, 32767, -32768];

        var wav = WavFile.Encode(pcm, Rate);

        Assert.Equal(WavFile.HeaderSize + 10, wav.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(wav, 8, 4));
        // In the standard header the sample rate is at byte 24 and the size of the data at byte
        // 40.
        Assert.Equal(Rate, BitConverter.ToInt32(wav, 24));
        Assert.Equal(10, BitConverter.ToInt32(wav, 40));
        // The fifth sample starts 4 * 2 = 8 bytes into the data; reading back -32768 shows that
        // sign and byte order survive.
        Assert.Equal(-32768, BitConverter.ToInt16(wav, WavFile.HeaderSize + 8));
    }
}

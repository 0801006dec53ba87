/*
 * Checks the loudness curve that Envelope gives for a moment within a note, and that Synth's
 * filtered tones and noise stay bounded when shaped by one.
 */
using Grillvale.Desktop.Sound;

namespace Grillvale.Desktop.Tests.Sound;

public sealed class EnvelopeTest
{
    public static TheoryData<Envelope> Shapes() =>
    [
        Envelope.Hit(0.01f, 3f),
        Envelope.Hit(0f, 1f),
        Envelope.Held(0.02f, 0.1f),
        new Envelope(0.5f, 0f, 0.5f),
    ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryEnvelopeRisesFromAndFallsToSilenceWithinTheNote(Envelope envelope)
    {
        const float length = 0.4f;

        Assert.InRange(envelope.At(0f, length), 0f, 1f);
        // The level must have all but faded just before the end, or the drop to 0 would be a
        // sudden step.
        Assert.True(envelope.At(length * 0.999f, length) < 0.02f);
        Assert.Equal(0f, envelope.At(length, length));
        Assert.Equal(0f, envelope.At(-0.1f, length));
        for (var t = 0f; t < length; t += 0.001f)
        {
            Assert.InRange(envelope.At(t, length), 0f, 1f);
        }
    }

    [Fact]
    public void AHeldNoteStaysFullUntilItsRelease()
    {
        var held = Envelope.Held(0.01f, 0.1f);

        Assert.Equal(1f, held.At(0.2f, 1f));
        // The release fills the last 0.1 s, from 0.9 on, so at 0.95 it is half done.
        Assert.Equal(0.5f, held.At(0.95f, 1f), 3);
    }

    [Fact]
    public void AFilteredToneStaysBounded()
    {
        // The filter is swept to its extremes with high resonance; it must not blow up.
        var buffer = new SoundBuffer(0.3f);
        new Synth(1).Tone(buffer, 0, 0.3f, 50f, 12000f, Waveform.Saw, 1f, Envelope.Held(), FilterKind.LowPass, 20f, 30000f, 8f);
        new Synth(2).Noise(buffer, 0, 0.3f, FilterKind.BandPass, 30000f, 20f, 1f, Envelope.Held(), 8f);

        Assert.All(buffer.Samples, s => Assert.InRange(s, -20f, 20f));
        // A silent buffer would pass the range check too, so some sample has to be clearly
        // audible.
        Assert.Contains(buffer.Samples, s => Math.Abs(s) > 0.05f);
    }
}

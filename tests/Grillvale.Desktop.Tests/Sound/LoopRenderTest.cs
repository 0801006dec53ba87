/*
 * Checks how a Score becomes 16-bit samples in LoopRender and how LoopCursor plays them round and
 * round. The tests use a one-second score to keep the rendering short. LoopRender.Whole gives the
 * finished samples in one call, while the cursor tests make a LoopRender, call Run and Start
 * themselves, and so can look at the states before, during and after rendering.
 */
using Grillvale.Desktop.Sound;

namespace Grillvale.Desktop.Tests.Sound;

public sealed class LoopRenderTest
{
    private const int Rate = SoundBuffer.SampleRate;
    private const float Gain = 0.5f;

    private static Score OneSecond() => new(1f, 0.5f, 4, Gain, 7);

    [Fact]
    public void NotesRingingAcrossChunksSoundAsIfTheLoopWereMixedWhole()
    {
        var score = OneSecond();
        (float Start, float Length, float Freq, FilterKind Filter)[] notes =
        [
            (8000f / Rate, 0.5f, 220f, FilterKind.None), (0.3f, 0.45f, 330f, FilterKind.LowPass), (0.37f, 0.2f, 495f, FilterKind.None), (0.05f, 0.9f, 110f, FilterKind.LowPass),
        ];
        // The reference: the same notes with the same arguments, added straight into one buffer
        // without chunks.
        var whole = new SoundBuffer(1f);
        var synth = new Synth(1);
        foreach (var (start, length, freq, filter) in notes)
        {
            score.Tone(start, length, freq, freq * 1.5f, Waveform.Triangle, 0.4f, Envelope.Hit(0.01f, 1.5f), filter, 900f, 700f);
            synth.Tone(whole, start, length, freq, freq * 1.5f, Waveform.Triangle, 0.4f, Envelope.Hit(0.01f, 1.5f), filter, 900f, 700f);
        }

        var pcm = LoopRender.Whole(() => score);

        // Away from the faded ends, every sample is the whole mix's.
        for (var i = Rate / 100; i < pcm.Length - (Rate / 100); i++)
        {
            // The reference has neither the score's gain nor the 16-bit scale, so both are applied
            // here; a difference of 1 leaves room for rounding.
            Assert.InRange(pcm[i] - (whole.Samples[i] * Gain * 32767f), -1f, 1f);
        }
    }

    [Fact]
    public void ANoteRunningPastTheLoopsEndIsCutToFadeOutInsideIt()
    {
        var score = OneSecond();
        // The note would last until 1.3 s in a loop of 1 s. It must still sound at 0.95 s yet be
        // silent for the last 400 samples.
        score.Tone(0.8f, 0.5f, 440f, 440f, Waveform.Square, 0.8f, Envelope.Held(0.01f, 0.02f));

        var pcm = LoopRender.Whole(() => score);

        Assert.True(pcm[(int)(0.95f * Rate)] != 0);
        Assert.All(pcm[^400..], s => Assert.Equal(0, s));
    }

    [Fact]
    public void TheCursorRunsFromTheLoopsLastSampleIntoItsFirstInBuffersOfAnySize()
    {
        var score = OneSecond();
        score.Tone(0f, 0.98f, 300f, 600f, Waveform.Saw, 0.5f, Envelope.Held(0.002f, 0.002f));
        var render = new LoopRender(() => score);
        render.Run();
        var cursor = new LoopCursor();
        cursor.Start(render);

        var played = new List<short>();
        var buffer = new short[4096];
        // Two and a half seconds of a one-second loop take the cursor over the seam twice.
        while (played.Count < Rate * 5 / 2)
        {
            Assert.True(cursor.Fill(buffer));
            played.AddRange(buffer);
        }

        var pcm = render.Pcm!;
        for (var i = 0; i < played.Count; i++)
        {
            // The modulo maps a played position back into the loop: the sample after the last one
            // must be the first, with none dropped or repeated.
            Assert.Equal(pcm[i % pcm.Length], played[i]);
        }
    }

    [Fact]
    public void TheCursorHandsOutNothingBeforeTheRenderHasGotThere()
    {
        var cursor = new LoopCursor();
        var buffer = new short[16];
        // No render has been started on the cursor yet; below, one has been started but has not
        // run.
        Assert.False(cursor.Fill(buffer));

        var waiting = new LoopRender(OneSecond);
        cursor.Start(waiting);
        Assert.False(cursor.Fill(buffer));

        // Cancelled before its first chunk: the samples exist but none is final.
        waiting.Cancel();
        waiting.Run();
        Assert.NotNull(waiting.Pcm);
        Assert.Equal(0, waiting.Rendered);
        Assert.False(waiting.Done);
        // Pcm is no longer null here, so the cursor has to go by how far the render has got, not
        // by whether samples exist.
        Assert.False(cursor.Fill(buffer));
    }

    [Fact]
    public void AScoreThatCannotBeWrittenIsKeptAsAFailureNotThrownOnTheRenderingThread()
    {
        var render = new LoopRender(() => throw new InvalidOperationException("no such chord"));

        render.Run();

        // Run keeps the exception's message in Failure and returns normally. Whole has a caller
        // waiting for its result, so there the failure comes out as an exception.
        Assert.Equal("no such chord", render.Failure);
        Assert.Null(render.Pcm);
        Assert.Throws<InvalidOperationException>(() => LoopRender.Whole(() => throw new InvalidOperationException("again")));
    }
}

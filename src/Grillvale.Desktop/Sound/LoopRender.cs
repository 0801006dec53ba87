namespace Grillvale.Desktop.Sound;

/// <summary>
/// Renders a <see cref="Score"/> into 16-bit samples a chunk at a time, so a long loop needs no
/// float copy of itself: only one chunk and the longest note's tail are mixed at once. Made on
/// another thread and played while it grows: <see cref="Rendered"/> says how far it has got.
/// </summary>
internal sealed class LoopRender
{
    /// <summary>Samples mixed at once: about 0.19 s.</summary>
    public const int ChunkSamples = 8192;

    private readonly Func<Score> compose;
    private short[]? pcm;
    private int rendered;
    private volatile bool cancelled;
    private volatile string? failure;

    /// <param name="compose">Writes the score; called by <see cref="Run"/>, so on the rendering thread.</param>
    public LoopRender(Func<Score> compose) => this.compose = compose;

    /// <summary>The loop's samples once rendering has begun (only the first <see cref="Rendered"/> are final), else null.</summary>
    public short[]? Pcm => Volatile.Read(ref pcm);

    /// <summary>How many samples from the start are final.</summary>
    public int Rendered => Volatile.Read(ref rendered);

    /// <summary>Why rendering stopped short, or null.</summary>
    public string? Failure => failure;

    /// <summary>Every sample is final.</summary>
    public bool Done => Pcm is { } done && Rendered == done.Length;

    /// <summary>The whole loop, rendered on the calling thread.</summary>
    public static short[] Whole(Func<Score> compose)
    {
        var render = new LoopRender(compose);
        render.Run();
        return render.Pcm ?? throw new InvalidOperationException(render.Failure);
    }

    /// <summary>Stops a render that is no longer wanted at its next chunk.</summary>
    public void Cancel() => cancelled = true;

    /// <summary>Composes and renders the loop; a failure is kept in <see cref="Failure"/>, not thrown.</summary>
    public void Run()
    {
        try
        {
            Render(compose());
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or IndexOutOfRangeException or OutOfMemoryException)
        {
            failure = e.Message;
        }
    }

    private void Render(Score score)
    {
        var notes = score.Notes();
        var tail = 1;
        foreach (var note in notes)
        {
            tail = Math.Max(tail, note.End - note.First + 1);
        }

        var samples = new short[score.Samples];
        Volatile.Write(ref pcm, samples);

        // A note is mixed whole into the chunk it starts in; what rings past the chunk stays in
        // the mix and is carried into the next one.
        var mix = new float[ChunkSamples + tail];
        var synth = new Synth(score.Seed);
        var gain = score.Gain * 32767f;
        var fade = SoundBuffer.SampleRate / 200;
        var next = 0;
        for (var start = 0; start < samples.Length && !cancelled; start += ChunkSamples)
        {
            var count = Math.Min(ChunkSamples, samples.Length - start);
            for (; next < notes.Length && notes[next].First < start + count; next++)
            {
                Mix(synth, mix, notes[next], notes[next].First - start, score.Seed, next);
            }

            for (var i = 0; i < count; i++)
            {
                // A few milliseconds faded at both ends: the loop joins at silence.
                var at = start + i;
                var edge = Math.Min(1f, Math.Min(at, samples.Length - 1 - at) / (float)fade);
                samples[at] = (short)Math.Clamp((int)MathF.Round(mix[i] * gain * edge), short.MinValue, short.MaxValue);
            }

            Array.Copy(mix, count, mix, 0, mix.Length - count);
            Array.Clear(mix, mix.Length - count, count);
            Volatile.Write(ref rendered, start + count);
        }
    }

    private static void Mix(Synth synth, float[] mix, in ScoreNote n, int first, int seed, int index)
    {
        if (n.IsNoise)
        {
            // Each burst its own noise, whatever was rendered before it.
            synth.Reseed(seed ^ (int)((uint)(index + 1) * 2654435761u));
            synth.Noise(mix, first, n.Length, n.Filter, n.CutoffFrom, n.CutoffTo, n.Volume, n.Envelope, n.Resonance);
        }
        else
        {
            synth.Tone(mix, first, n.Length, n.FreqFrom, n.FreqTo, n.Wave, n.Volume, n.Envelope, n.Filter, n.CutoffFrom, n.CutoffTo, n.Resonance, n.VibratoRate, n.VibratoDepth);
        }
    }
}

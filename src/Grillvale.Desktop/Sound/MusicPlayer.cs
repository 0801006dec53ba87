using Raylib_cs;

namespace Grillvale.Desktop.Sound;

/// <summary>
/// Plays the looping tunes through one raylib audio stream that it feeds itself, a buffer at a
/// time, from the loop's samples. A tune is rendered on another core the first time it is
/// asked for and can be heard at once: the stream follows the render, which runs far ahead of
/// it. Only the last two tunes stay rendered (the menu's and a game's, say); another one is
/// rendered again when it comes back. Every call is on the thread that owns the audio device.
/// </summary>
internal sealed unsafe class MusicPlayer : IDisposable
{
    // About 0.19 s a buffer, two buffers: a frame held up that long, by a scene load or a machine
    // busy with other work, still leaves no gap; a background tune needs no low latency.
    private const int BufferFrames = 8192;
    private const int KeptTunes = 2;

    // The render is let get this far ahead before the tune starts (a few hundredths of a second
    // of work), so a render slowed by other work on every core still never lets the stream run dry.
    private const int StartLead = SoundBuffer.SampleRate * 2;

    private readonly Func<string, Func<Score>?> scores;
    private readonly Action<string> log;
    private readonly List<(string Name, LoopRender Render)> kept = new(KeptTunes + 1);
    private readonly LoopCursor cursor = new();
    private readonly short[] buffer = new short[BufferFrames];
    private AudioStream stream;
    private bool valid;
    private string? playing;
    private float volume = -1f;
    private bool started;

    /// <param name="scores">The score of a tune by name, or null for a name that is no tune.</param>
    /// <param name="log">Where a tune that cannot be played says so, once.</param>
    public MusicPlayer(Func<string, Func<Score>?> scores, Action<string> log)
    {
        this.scores = scores;
        this.log = log;
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(SoundBuffer.SampleRate, 16, 1);
        Raylib.SetAudioStreamBufferSizeDefault(0);
        valid = Raylib.IsAudioStreamValid(stream);
        if (!valid)
        {
            log("The music stream could not be opened; the music stays silent.");
        }
    }

    /// <summary>Once a frame: plays <paramref name="clip"/> (null: nothing) at <paramref name="level"/> and feeds the stream.</summary>
    public void Update(string? clip, float level)
    {
        if (!valid)
        {
            return;
        }

        if (!string.Equals(clip, playing, StringComparison.Ordinal))
        {
            Raylib.StopAudioStream(stream);
            playing = clip;
            cursor.Start(clip == null ? null : Tune(clip));
            volume = -1f;
            started = false;
        }

        var loop = cursor.Loop;
        if (loop == null)
        {
            return;
        }

        if (loop.Failure is { } failure)
        {
            log($"Music \"{playing}\" could not be made ({failure}); it stays silent.");
            Forget(loop);
            cursor.Start(null);
            Raylib.StopAudioStream(stream);
            return;
        }

        if (!started)
        {
            if (loop.Pcm == null || (loop.Rendered < StartLead && !loop.Done))
            {
                return;
            }

            started = true;
            Raylib.PlayAudioStream(stream);
        }

        var v = Math.Clamp(level, 0f, 1f);
        if (v != volume)
        {
            Raylib.SetAudioStreamVolume(stream, v);
            volume = v;
        }

        // Both buffers may be played out after a long frame: refill each, in order.
        for (var i = 0; i < 2 && Raylib.IsAudioStreamProcessed(stream) && cursor.Fill(buffer); i++)
        {
            fixed (short* data = buffer)
            {
                Raylib.UpdateAudioStream(stream, data, BufferFrames);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (_, render) in kept)
        {
            render.Cancel();
        }

        kept.Clear();
        cursor.Start(null);
        if (valid)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
            valid = false;
        }
    }

    private LoopRender? Tune(string name)
    {
        for (var i = 0; i < kept.Count; i++)
        {
            if (string.Equals(kept[i].Name, name, StringComparison.Ordinal))
            {
                var found = kept[i];
                kept.RemoveAt(i);
                kept.Insert(0, found);
                return found.Render;
            }
        }

        var score = scores(name);
        if (score == null)
        {
            return null;
        }

        var render = new LoopRender(score);
        kept.Insert(0, (name, render));
        if (kept.Count > KeptTunes)
        {
            kept[^1].Render.Cancel();
            kept.RemoveAt(kept.Count - 1);
        }

        // Its own thread: a pool busy with the one-shots' synthesis would keep it waiting.
        Task.Factory.StartNew(render.Run, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        return render;
    }

    private void Forget(LoopRender render) => kept.RemoveAll(k => k.Render == render);
}

using Grillvale.Engine.Audio;
using Raylib_cs;

namespace Grillvale.Desktop.Sound;

/// <summary>
/// The game's sounds on the audio device. One-shots are raylib sounds with a few voices each,
/// so quick repeats overlap instead of cutting each other off. The music loops are rendered
/// only when first played and streamed by the <see cref="MusicPlayer"/>. Without an audio device the bank stays silent and every call does nothing.
/// </summary>
public sealed unsafe class SoundBank : IAudioOutput, IDisposable
{
    private const int VoicesPerSound = 3;

    // Sounds loaded onto the device each frame once synthesis is over: all of them within eight frames or so.
    private const int LoadsPerFrame = 6;

    private readonly Dictionary<string, Voices> sounds = new(StringComparer.Ordinal);
    private readonly bool ownsDevice;
    private readonly Action<string> log;
    private MusicPlayer? music;
    private bool disposed;
    private SoundTrickle? arriving;
    private bool synthesisBegun;

    private SoundBank(bool ownsDevice, Action<string> log)
    {
        this.ownsDevice = ownsDevice;
        this.log = log;
    }

    /// <summary>True when sounds really reach a device.</summary>
    public bool IsAudible => ownsDevice;

    /// <summary>
    /// Opens the audio device; the sounds are made once <see cref="BeginSynthesis"/> is called.
    /// With no device, a silent bank and one log line.
    /// </summary>
    public static SoundBank TryOpen(Action<string> log)
    {
        try
        {
            AlsaMessages.Silence();

            // Raylib's own warning for a missing device would be a second line for one fact.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            if (!Raylib.IsAudioDeviceReady())
            {
                log("No audio device: the game runs silent.");
                return new SoundBank(false, log);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            log($"No audio: the sound library could not be loaded ({e.GetType().Name}); the game runs silent.");
            return new SoundBank(false, log);
        }

        return new SoundBank(true, log);
    }

    /// <summary>
    /// Starts synthesizing every sound on other cores (the host calls it once the first frame is
    /// on screen, so the start shares its cores with nothing); they reach the device a few each
    /// frame once made (see <see cref="SoundTrickle"/>). Until then the game is silent.
    /// </summary>
    public void BeginSynthesis()
    {
        if (!ownsDevice || disposed || synthesisBegun)
        {
            return;
        }

        synthesisBegun = true;
        var library = new SoundLibrary();
        arriving = new SoundTrickle(Task.Run(() => Synthesize(library)), LoadsPerFrame, Load, log);

        // A tune is rendered when it is first played.
        music = new MusicPlayer(library.Tune, log);
    }

    public void PlayOneShot(string sound, float volume)
    {
        if (!ownsDevice || !sounds.TryGetValue(sound, out var voices))
        {
            return;
        }

        var voice = voices.Sounds[voices.Next];
        voices.Next = (voices.Next + 1) % voices.Sounds.Length;
        Raylib.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(voice);
    }

    public void UpdateMusic(string? clip, float volume)
    {
        if (!ownsDevice)
        {
            return;
        }

        // Once a frame: the next few sounds synthesis has made reach the device.
        if (arriving != null)
        {
            arriving.Step();
            if (arriving.Done)
            {
                arriving = null;
            }
        }

        // The music waits for the one-shots: while their synthesis has every core, the device's
        // own thread can fall behind and a playing tune would stutter. Only a run that opens
        // straight on a tune notices (the loading screen outlasts the synthesis).
        if (arriving == null)
        {
            music?.Update(clip, volume);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        foreach (var voices in sounds.Values)
        {
            for (var i = voices.Sounds.Length - 1; i >= 1; i--)
            {
                Raylib.UnloadSoundAlias(voices.Sounds[i]);
            }

            Raylib.UnloadSound(voices.Sounds[0]);
        }

        music?.Dispose();
        music = null;
        sounds.Clear();
        arriving = null;
        if (ownsDevice)
        {
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>Every one-shot's samples; pure and independent per sound, so made in parallel.</summary>
    private static BakedSound[] Synthesize(SoundLibrary library)
    {
        var names = library.OneShots.ToArray();
        var pcm = new short[names.Length][];
        Parallel.For(0, names.Length, i => library.TrySynthesize(names[i], out pcm[i]));
        var baked = new List<BakedSound>(names.Length);
        for (var i = 0; i < names.Length; i++)
        {
            if (pcm[i] != null)
            {
                baked.Add(new BakedSound(names[i], pcm[i]));
            }
        }

        return [.. baked];
    }

    // On the bank's own thread, like every raylib call here.
    private void Load(BakedSound sound)
    {
        if (disposed)
        {
            return;
        }

        sounds[sound.Name] = LoadVoices(sound.Pcm);
    }

    private static Voices LoadVoices(short[] pcm)
    {
        Raylib_cs.Sound first;
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = SoundBuffer.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };

            // raylib copies the samples into the sound, so the managed array may move afterwards.
            first = Raylib.LoadSoundFromWave(wave);
        }

        var voices = new Raylib_cs.Sound[VoicesPerSound];
        voices[0] = first;
        for (var i = 1; i < voices.Length; i++)
        {
            voices[i] = Raylib.LoadSoundAlias(first);
        }

        return new Voices(voices);
    }

    private sealed class Voices(Raylib_cs.Sound[] sounds)
    {
        public Raylib_cs.Sound[] Sounds { get; } = sounds;

        public int Next { get; set; }
    }
}

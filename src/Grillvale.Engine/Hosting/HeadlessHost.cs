using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Platform;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Hosting;

/// <summary>
/// The game loop without a window, on a manual clock: tests and benchmarks advance time in
/// frames, tap layout points through the same hit-testing as the window, and read the scene.
/// </summary>
public sealed class HeadlessHost
{
    /// <param name="seed">Seeds the random source, unless <paramref name="random"/> is given.</param>
    /// <param name="store">The stored progress; a fresh one in memory when null.</param>
    /// <param name="systemLanguage">What the platform reports as the system language.</param>
    /// <param name="frameSeconds">Length of one frame of the manual clock.</param>
    /// <param name="random">A random source of the test's own, for draws a test must pin down.</param>
    public HeadlessHost(int seed = 1, IKeyValueStore? store = null, string systemLanguage = "en-US", double frameSeconds = 1.0 / 60.0, IRandom? random = null)
    {
        FrameSeconds = frameSeconds;
        Store = store ?? new MemoryStore();
        Platform = new RecordingPlatform(systemLanguage);
        World = new World(new WorldServices(Store, random ?? new SeededRandom(seed), Audio, Platform, Log));
    }

    /// <summary>The world the host runs.</summary>
    public World World { get; }

    /// <summary>The progress store the world writes to.</summary>
    public IKeyValueStore Store { get; }

    /// <summary>Every sound the world played.</summary>
    public RecordingAudio Audio { get; } = new();

    /// <summary>The addresses opened, the quit and the screen-awake requests.</summary>
    public RecordingPlatform Platform { get; }

    /// <summary>Every line the world logged.</summary>
    public ListLog Log { get; } = new();

    /// <summary>Length of one frame of the manual clock.</summary>
    public double FrameSeconds { get; set; }

    /// <summary>Runs <paramref name="frames"/> frames of the manual clock, with their fixed steps.</summary>
    public void AdvanceFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Advance(FrameSeconds);
        }
    }

    /// <summary>Advances whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void Advance(double seconds)
    {
        var frames = (int)Math.Ceiling((seconds / FrameSeconds) - 1e-9);
        AdvanceFrames(Math.Max(frames, 0));
    }

    /// <summary>Advances frames until <paramref name="condition"/> holds or <paramref name="maxSeconds"/> pass; true when it held.</summary>
    public bool AdvanceUntil(Func<bool> condition, double maxSeconds)
    {
        var frames = (int)Math.Ceiling(maxSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            World.Advance(FrameSeconds);
        }

        return condition();
    }

    /// <summary>Rests the mouse at a layout point over the window for one frame, without pressing.</summary>
    public void MovePointer(Vector2 layoutPoint)
    {
        World.Input.PointerPosition = layoutPoint;
        World.Input.PointerInWindow = true;
        AdvanceFrames(1);
    }

    /// <summary>Moves the pointer to the layout point (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void MovePointer(float x, float y) => MovePointer(new Vector2(x, y));

    /// <summary>Press and release at a layout point (two frames), as a finger tap.</summary>
    public void Tap(Vector2 layoutPoint)
    {
        World.Input.PointerPosition = layoutPoint;
        World.Input.PointerInWindow = true;
        World.Input.PointerHeld = true;
        AdvanceFrames(1);
        World.Input.PointerHeld = false;
        AdvanceFrames(1);
    }

    /// <summary>Taps the layout point (<paramref name="x"/>, <paramref name="y"/>), as <see cref="Tap(Vector2)"/> does.</summary>
    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    /// <summary>Taps the centre of the named object (it must be active).</summary>
    public void Tap(string objectName) => Tap(Find(objectName).Position);

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        World.Input.PointerPosition = from;
        World.Input.PointerInWindow = true;
        World.Input.PointerHeld = true;
        AdvanceFrames(1);
        for (var i = 1; i <= steps; i++)
        {
            World.Input.PointerPosition = Vector2.Lerp(from, to, i / (float)steps);
            AdvanceFrames(1);
        }

        World.Input.PointerHeld = false;
        AdvanceFrames(1);
    }

    /// <summary>A key press, seen on the next frame.</summary>
    public void PressKey(Key key)
    {
        World.Input.QueueKeyPress(key);
        AdvanceFrames(1);
    }

    /// <summary>The window loses the focus (another window was clicked); seen on the next frame.</summary>
    public void LoseFocus()
    {
        World.Window.HasFocus = false;
        AdvanceFrames(1);
    }

    /// <summary>The window gets the focus back; seen on the next frame.</summary>
    public void RegainFocus()
    {
        World.Window.HasFocus = true;
        AdvanceFrames(1);
    }

    /// <summary>Turns the mouse wheel by <paramref name="steps"/> and runs a frame.</summary>
    public void Wheel(float steps)
    {
        World.Input.QueueWheel(steps);
        AdvanceFrames(1);
    }

    /// <summary>The active object with this name, or a clear failure.</summary>
    public GameObject Find(string name) =>
        World.Find(name) ?? throw new InvalidOperationException($"No active object named \"{name}\" in scene {World.Scenes.ActiveSceneName}.");

    /// <summary>The active object named <paramref name="name"/>, or null.</summary>
    public GameObject? TryFind(string name) => World.Find(name);

    /// <summary>The text of the label on the named object.</summary>
    public string LabelText(string objectName) => Find(objectName).Require<Label>().Text;

    /// <summary>Loads a scene at once.</summary>
    public void LoadScene(string name) => World.Scenes.Load(name);
}

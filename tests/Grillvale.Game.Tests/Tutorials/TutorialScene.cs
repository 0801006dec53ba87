using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Tests.Support;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.Tutorials;

/// <summary>
/// A mode's screen with its tutorial on the headless host, the fixture the four tutorials' tests
/// share: entered the way the tutorial opens by itself (a button of the menu or the map) or
/// started directly (the way a replay is tested), with short ways to the panel, its captions and
/// hands, and the few things a mode answers its own way (is it held behind the panel, when is it
/// the player's). A mode's scene adds the ways into its own screen.
/// </summary>
internal abstract class TutorialScene
{
    private readonly TutorEntry entry;

    protected TutorialScene(HeadlessHost host, TutorEntry entry)
    {
        Host = host;
        this.entry = entry;
        OpenedAt = Now;
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public IKeyValueStore Store => Host.Store;

    public float Now => World.Clock.FrameTime;

    /// <summary>The game time at which the mode's screen was there (entered, or started directly).</summary>
    public float OpenedAt { get; private set; }

    /// <summary>The mode's scene name.</summary>
    public string Mode => entry.Mode;

    /// <summary>The mode's don't-show key and from-menu flag.</summary>
    public TutorGate Gate => entry.Gate;

    /// <summary>The tutorial's controller as every mode has it.</summary>
    public TutorControllerBase Controller => Host.Find(TutorControllerBase.ObjectName).Require<TutorControllerBase>();

    public bool PanelOpen => Controller.tutorPanel!.ActiveSelf;

    /// <summary>The hands on show.</summary>
    public int Fingers => World.FindAllWithTag(entry.FingerTag).Count;

    /// <summary>The mode's captions, from 1.</summary>
    public abstract int CaptionCount { get; }

    /// <summary>The mode is held behind the panel: its clock or start-up does not run.</summary>
    public abstract bool ModeHeld { get; }

    /// <summary>The exit closes the panel at once (no captions to play out).</summary>
    public virtual bool ClosesAtOnce => false;

    /// <summary>The mode stays held while the panel's captions play out after the exit.</summary>
    public virtual bool HeldWhileClosing => false;

    /// <summary>The back key with the tutorial gone leaves the screen rather than pausing it.</summary>
    public virtual bool BackLeaves => false;

    /// <summary>The running game's pause is on.</summary>
    public virtual bool GamePaused => false;

    /// <summary>
    /// Enters from <paramref name="entry"/>'s screen over <paramref name="store"/>: returns once the
    /// mode's screen is there (built, its first frame to come).
    /// </summary>
    protected static HeadlessHost Enter(TutorEntry entry, IKeyValueStore store, string language, int seed, int frames, IRandom? random = null)
    {
        var host = GameHost.Start(GameHost.At(entry.From), seed, store, language, frames: frames, random: random);
        PressEntry(host, entry);
        return host;
    }

    /// <summary>A fresh store with <paramref name="prepare"/>'s values.</summary>
    protected static MemoryStore Prepared(Action<IKeyValueStore>? prepare)
    {
        var store = new MemoryStore();
        prepare?.Invoke(store);
        return store;
    }

    /// <summary>Back to the entry's screen and in again by its button, on the same host and store.</summary>
    public void Reenter()
    {
        Host.LoadScene(entry.From);
        Host.AdvanceFrames(2);
        PressEntry(Host, entry);
        OpenedAt = Now;
    }

    /// <summary>The frame in which the controller starts; returns the game time then.</summary>
    public float StartFrame()
    {
        Host.AdvanceFrames(1);
        return Now;
    }

    /// <summary>Plays on until the script has begun; returns the game time then.</summary>
    public virtual float UntilScriptRuns() => StartFrame();

    /// <summary>Plays on until <paramref name="at"/> game seconds (a frame at most late).</summary>
    public void Until(float at) => Host.AdvanceUntil(() => Now >= at - 1e-4f, 120);

    /// <summary>
    /// Plays on until the mode is the player's, as it would be without the tutorial, and checks
    /// it on the way (a tray open, a clock started by the first touch, a board, a cake).
    /// </summary>
    public abstract void UntilPlayable();

    /// <summary>The script has gone past its first step: a later caption is in.</summary>
    public virtual bool ScriptMovedOn => Enumerable.Range(2, CaptionCount - 1).Any(CaptionShown);

    /// <summary>The tutorial's sample stands as every run starts from it.</summary>
    public virtual void AssertSampleAtStart()
    {
    }

    /// <summary>Plays on until the mode's clock has run out (the result is on its way).</summary>
    public virtual void EndTime() => throw new NotSupportedException(Mode + " has no time to end here.");

    /// <summary>Caption <paramref name="n"/> (from 1) is shown or on its way in.</summary>
    public bool CaptionShown(int n) => TutorCaptionState.Shown(Caption(n));

    /// <summary>Caption <paramref name="n"/> is playing out, or out.</summary>
    public bool CaptionLeaving(int n) => TutorCaptionState.Leaving(Caption(n));

    public PlayTween Caption(int n) =>
        (n >= 1 && n <= CaptionCount ? CaptionAt(n) : null) ?? throw new ArgumentOutOfRangeException(nameof(n));

    /// <summary>How often <paramref name="logLine"/> was logged so far.</summary>
    public int Count(string logLine) => Host.Log.Lines.Count(l => l == logLine);

    /// <summary>How often <paramref name="sound"/> was played so far.</summary>
    public int Audio(string sound) => Host.Audio.Count(sound);

    /// <summary>Caption <paramref name="n"/>'s tween, 1 to <see cref="CaptionCount"/>.</summary>
    protected abstract PlayTween? CaptionAt(int n);

    private static void PressEntry(HeadlessHost host, TutorEntry entry)
    {
        entry.Press(host);
        Assert.True(host.AdvanceUntil(() => host.World.Scenes.ActiveSceneName == entry.Mode, 1), entry.Mode + " did not open.");
    }
}

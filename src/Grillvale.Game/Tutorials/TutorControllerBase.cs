using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Shared.Lifecycle;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// What every mode's tutorial controller shares: it sits on "TutorController", opens by itself
/// when its gate allows (as the object is made, before any start), runs its script from its start
/// step, turns itself off for good from the "Don't show again" box, shows the hand and the puffs,
/// closes from its exit button or the back key, and hands the screen back to its mode.
/// A mode's controller says which gate, which finger tag, how its mode pauses and resumes, and
/// what its script and replay do. Its panel, hand and puff come from its screen's builder and are
/// required when the screen is built.
/// </summary>
public abstract class TutorControllerBase : Behaviour, IBackKeyCatcher, ILinked
{
    public const string ObjectName = "TutorController";

    /// <summary>Between the exit and the panel going: the captions play out.</summary>
    public const float ClosingSeconds = 0.3f;

    public GameObject tutorPanel = null!;
    public GameObject centerAnchor = null!;
    public Prefab fingerPrefab = null!;
    public Prefab smokePrefab = null!;
    public Button dontShowAgainBtn = null!;
    public GameObject dontShowAgain_OK_Sprite = null!;
    public GameObject dontShowAgain_Lbl = null!;
    public Button exitTutorBtn = null!;
    public AudioSource? audioSource;
    public bool allowShowTutor;

    /// <summary>The panel is on screen (open, or closing).</summary>
    public bool IsOpen => tutorPanel.ActiveSelf;

    /// <summary>The exit was pressed and the panel goes <see cref="ClosingSeconds"/> later.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>The mode's pair of keys.</summary>
    protected abstract TutorGate Gate { get; }

    /// <summary>The tag of this mode's finger copies.</summary>
    protected abstract string FingerTag { get; }

    /// <summary>The tutorial controller of the screen on show, if it has one.</summary>
    public static TutorControllerBase? Find(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Find(ObjectName)?.GetComponent<TutorControllerBase>();
    }

    /// <summary>The panel's parts, the hand and the puff; a mode's controller adds its own after these.</summary>
    public virtual void CheckLinks(LinkCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Require(tutorPanel, nameof(tutorPanel));
        check.Require(centerAnchor, nameof(centerAnchor));
        check.Require(fingerPrefab, nameof(fingerPrefab));
        check.Require(smokePrefab, nameof(smokePrefab));
        check.Require(dontShowAgainBtn, nameof(dontShowAgainBtn));
        check.Require(dontShowAgain_OK_Sprite, nameof(dontShowAgain_OK_Sprite));
        check.Require(dontShowAgain_Lbl, nameof(dontShowAgain_Lbl));
        check.Require(exitTutorBtn, nameof(exitTutorBtn));
    }

    /// <summary>Replay from the running game (the screen's tutorial button).</summary>
    public abstract void ShowTutorFromGame();

    /// <summary>The exit button's click.</summary>
    public abstract void ExitTutor();

    /// <summary>The don't-show box: the tutorial never opens by itself again. It keeps running.</summary>
    public void DontShowAgainTutor()
    {
        Gate.TurnOff(World.Store);
        dontShowAgain_OK_Sprite.SetActive(true);
    }

    /// <summary>Called by name <see cref="ClosingSeconds"/> after the exit: sample back, panel away, mode on.</summary>
    public void DeactivateTutorPanel()
    {
        IsClosing = false;
        PutSampleBack();
        tutorPanel.SetActive(false);
        ResumeMode();
    }

    bool IBackKeyCatcher.CatchBackKey()
    {
        if (!IsOpen)
        {
            return false;
        }

        // A second press while the captions play out changes nothing.
        if (!IsClosing)
        {
            ExitTutor();
        }

        return true;
    }

    /// <summary>The automatic opening paused the mode (its clock) here.</summary>
    protected virtual void PauseModeForOpening()
    {
    }

    /// <summary>The start step of an automatically opened tutorial (its sound player is taken).</summary>
    protected abstract void StartTutor();

    /// <summary>Part of <see cref="DeactivateTutorPanel"/>: the sample objects go back as they were.</summary>
    protected virtual void PutSampleBack()
    {
    }

    /// <summary>Part of <see cref="DeactivateTutorPanel"/>, after the panel is hidden: the mode runs again.</summary>
    protected virtual void ResumeMode()
    {
    }

    protected sealed override void Awake()
    {
        BackKeyCatchers.Add(World, this);
        if (!Gate.TryOpen(World.Store))
        {
            return;
        }

        tutorPanel.SetActive(true);
        allowShowTutor = true;
        PauseModeForOpening();

        // The panel is up from the first frame; so are its buttons, before the script's first
        // step registers them (again, which changes nothing).
        RegisterButtons();
    }

    protected sealed override void Start()
    {
        audioSource = GameObject.GetComponent<AudioSource>();
        if (allowShowTutor)
        {
            StartTutor();
        }
    }

    /// <summary>The two buttons' callbacks; added again on every run, which leaves the lists as they are.</summary>
    protected void RegisterButtons()
    {
        dontShowAgainBtn.OnClick.Add(DontShowAgainTutor);
        exitTutorBtn.OnClick.Add(ExitTutor);
    }

    /// <summary>A replay cannot turn the tutorial off: the box, its tick and its caption go.</summary>
    protected void HideDontShowControls()
    {
        dontShowAgain_OK_Sprite.SetActive(false);
        dontShowAgainBtn.GameObject.SetActive(false);
        dontShowAgain_Lbl.SetActive(false);
    }

    /// <summary>The usual exit: the script stops where it is, the hand goes at once, the captions play out, the panel follows.</summary>
    protected void BeginClosing(ReadOnlySpan<PlayTween> captions)
    {
        StopAllSequences();
        DestroyFingers();
        foreach (var caption in captions)
        {
            caption.Play(false);
        }

        IsClosing = true;
        Invoke(nameof(DeactivateTutorPanel), ClosingSeconds);
    }

    /// <summary>A new hand at <paramref name="at"/> under the centre anchor.</summary>
    protected TutorFinger MakeFinger(Vector2 at) => TutorFinger.Spawn(fingerPrefab, centerAnchor, at);

    protected void DestroyFingers() => TutorFinger.DestroyAll(World, FingerTag);

    /// <summary>A puff at <paramref name="at"/> under the centre anchor; it removes itself.</summary>
    protected void MakeSmoke(Vector2 at)
    {
        var puff = World.Instantiate(smokePrefab, centerAnchor);
        puff.LocalPosition = at;
    }

    /// <summary>A puff where <paramref name="item"/> stands on screen, whatever its parent.</summary>
    protected void MakeSmokeOn(GameObject item) => MakeSmoke(centerAnchor.InverseTransformPoint(item.Position));

    protected void PlaySound(string? clip)
    {
        if (clip != null)
        {
            audioSource?.PlayOneShot(clip);
        }
    }
}

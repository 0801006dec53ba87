using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;

namespace Grillvale.Game.Menus;

/// <summary>
/// Tells the player on the main menu about saving. Once per run, that progress cannot be kept
/// (a folder that cannot be written, a file that can only be read): that card stays until its OK
/// is pressed. And while values have waited more than <see cref="WaitingAfter"/> seconds to be
/// written (another program holds the file, the disk is full), that they are kept and wait:
/// that card goes by itself when they are written (or with its OK, until the next wait).
/// Either waits while the crash notice is up and comes when it goes: one card at a time, the
/// one about the last run first. Its OK answers <see cref="OkWaitAfterCrashNotice"/> after the
/// crash notice went, so a double click or a second Enter meant for that card leaves it to be read.
/// </summary>
public sealed class ProgressNotice : Behaviour
{
    /// <summary>Kept across loads once the notice has been shown, so a run shows it once.</summary>
    public const string ShownMarker = "ProgressNoticeShown";

    /// <summary>Unscaled seconds values may wait before the player is told.</summary>
    public const float WaitingAfter = 3f;

    /// <summary>Unscaled seconds after the crash notice went before the OK of a card of this notice answers.</summary>
    public const float OkWaitAfterCrashNotice = 0.4f;

    /// <summary>The card with its dimmed backdrop, hidden until needed.</summary>
    public GameObject? panel;

    /// <summary>The card that says values wait to be saved.</summary>
    public GameObject? waitingPanel;

    /// <summary>The main menu's crash notice, which comes first.</summary>
    public CrashNotice? crashNotice;

    private bool settled;
    private float crashNoticeSeenAt = float.NegativeInfinity;
    private float waitingSince = -1f;
    private bool waitingDismissed;

    /// <summary>The OK button.</summary>
    public void Dismiss()
    {
        if (!JustAfterCrashNotice())
        {
            panel?.SetActive(false);
        }
    }

    /// <summary>The OK button of the waiting card: put away until values wait again.</summary>
    public void DismissWaiting()
    {
        if (JustAfterCrashNotice())
        {
            return;
        }

        waitingDismissed = true;
        waitingPanel?.SetActive(false);
    }

    protected override void Start() => ShowIfNeeded();

    // The store can be read-only from the start only, but values can wait at any time.
    protected override void FixedUpdate() => ShowIfNeeded();

    protected override void Update()
    {
        if (waitingPanel == null)
        {
            return;
        }

        if (!World.Store.HasPendingSets)
        {
            waitingSince = -1f;
            waitingDismissed = false;
            if (waitingPanel.ActiveSelf)
            {
                waitingPanel.SetActive(false);
                World.Log.Debug("The values that waited are saved");
            }

            return;
        }

        var now = Clock.UnscaledTime;
        if (waitingSince < 0f)
        {
            waitingSince = now;
        }

        if (now - waitingSince < WaitingAfter || waitingDismissed || waitingPanel.ActiveSelf
            || (panel != null && panel.ActiveSelf) || CrashNoticeStandsFirst())
        {
            return;
        }

        Pop(waitingPanel);
        World.Log.Debug("Told the player that progress waits to be saved");
    }

    private void ShowIfNeeded()
    {
        if (settled || panel == null || World.Store.IsPersistent || CrashNoticeStandsFirst())
        {
            return;
        }

        settled = true;
        if (World.Find(ShownMarker) != null)
        {
            return;
        }

        World.KeepAcrossLoads(World.CreateObject(ShownMarker));
        waitingPanel?.SetActive(false);
        Pop(panel);
        World.Log.Debug("Told the player that progress cannot be kept");
    }

    // The crash notice is up, or about to be.
    private bool CrashNoticeStandsFirst()
    {
        if (crashNotice == null || !crashNotice.IsUpOrDue)
        {
            return false;
        }

        crashNoticeSeenAt = Clock.UnscaledTime;
        return true;
    }

    private bool JustAfterCrashNotice() => Clock.UnscaledTime - crashNoticeSeenAt < OkWaitAfterCrashNotice;

    private static void Pop(GameObject card)
    {
        card.SetActive(true);
        if (card.GetComponent<TweenScale>() is { } pop)
        {
            pop.From = new Vector2(0.85f, 0.85f);
            pop.To = Vector2.One;
            pop.ResetToBeginning();
            pop.PlayForward();
        }
    }
}

using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.Settings;

namespace Grillvale.Game.Menus;

/// <summary>
/// Tells the player on the main menu about saving. Once per run, that progress cannot be kept
/// (a folder that cannot be written, a file that can only be read): that card stays until its OK
/// is pressed. And while values have waited more than <see cref="WaitingAfter"/> seconds to be
/// written (another program holds the file, the disk is full), that they are kept and wait:
/// that card goes by itself when they are written (or with its OK, until the next wait).
/// Either waits while the crash notice, the quit question or the settings panel is up, and comes
/// when it goes: one panel at a time, the one about the last run first. Its OK answers
/// <see cref="OkWaitAfterOtherPanel"/> after that panel went, so a double click or a second key
/// meant for that panel leaves the card to be read.
/// </summary>
public sealed class ProgressNotice : Behaviour
{
    /// <summary>Kept across loads once the notice has been shown, so a run shows it once.</summary>
    public const string ShownMarker = "ProgressNoticeShown";

    /// <summary>Unscaled seconds values may wait before the player is told.</summary>
    public const float WaitingAfter = 3f;

    /// <summary>Unscaled seconds after another panel went before the OK of a card of this notice answers.</summary>
    public const float OkWaitAfterOtherPanel = 0.4f;

    /// <summary>The card with its dimmed backdrop, hidden until needed.</summary>
    public GameObject? panel;

    /// <summary>The card that says values wait to be saved.</summary>
    public GameObject? waitingPanel;

    /// <summary>The main menu's crash notice, which comes first.</summary>
    public CrashNotice? crashNotice;

    /// <summary>The main menu's quit question: a card waits until it is answered.</summary>
    public QuitQuestion? quitQuestion;

    /// <summary>The main menu's settings panel: a card waits until it is closed.</summary>
    public SettingsPanel? settingsPanel;

    private bool settled;
    private float otherPanelSeenAt = float.NegativeInfinity;
    private float waitingSince = -1f;
    private bool waitingDismissed;

    /// <summary>The OK button.</summary>
    public void Dismiss()
    {
        if (!JustAfterOtherPanel())
        {
            panel?.SetActive(false);
        }
    }

    /// <summary>The OK button of the waiting card: put away until values wait again.</summary>
    public void DismissWaiting()
    {
        if (JustAfterOtherPanel())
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
            || (panel != null && panel.ActiveSelf) || OtherPanelUp())
        {
            return;
        }

        NoticeCard.Show(waitingPanel);
        World.Log.Debug("Told the player that progress waits to be saved");
    }

    private void ShowIfNeeded()
    {
        if (settled || panel == null || World.Store.IsPersistent || OtherPanelUp())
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
        NoticeCard.Show(panel);
        World.Log.Debug("Told the player that progress cannot be kept");
    }

    // The crash notice is up (or about to be), or the player is in the quit question or the settings.
    private bool OtherPanelUp()
    {
        if (crashNotice is not { IsUpOrDue: true } && quitQuestion is not { IsOpen: true } && settingsPanel is not { IsOpen: true })
        {
            return false;
        }

        otherPanelSeenAt = Clock.UnscaledTime;
        return true;
    }

    private bool JustAfterOtherPanel() => Clock.UnscaledTime - otherPanelSeenAt < OkWaitAfterOtherPanel;
}

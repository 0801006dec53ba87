using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Menus;

/// <summary>
/// Tells the player once per run, on the main menu, that progress cannot be kept: the store is
/// not persistent from the start (a folder that cannot be written, a file that can only be
/// read) or stops being so later (a save failed). The card stays until its OK is pressed.
/// </summary>
public sealed class ProgressNotice : Behaviour
{
    /// <summary>Kept across loads once the notice has been shown, so a run shows it once.</summary>
    public const string ShownMarker = "ProgressNoticeShown";

    /// <summary>The card with its dimmed backdrop, hidden until needed.</summary>
    public GameObject? panel;

    private bool settled;

    /// <summary>The OK button.</summary>
    public void Dismiss() => panel?.SetActive(false);

    protected override void Start() => ShowIfNeeded();

    // A save can fail while the menu is up, too.
    protected override void FixedUpdate() => ShowIfNeeded();

    private void ShowIfNeeded()
    {
        if (settled || panel == null || World.Store.IsPersistent)
        {
            return;
        }

        settled = true;
        if (World.Find(ShownMarker) != null)
        {
            return;
        }

        World.KeepAcrossLoads(World.CreateObject(ShownMarker));
        NoticeCard.Show(panel);

        World.Log.Debug("Told the player that progress cannot be kept");
    }
}

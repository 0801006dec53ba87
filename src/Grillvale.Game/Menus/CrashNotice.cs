using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Services;

namespace Grillvale.Game.Menus;

/// <summary>
/// Tells the player once, on the main menu, that the last run crashed and where its report is.
/// Shown the first time the main menu opens in a run that has such a report; the host is told
/// then, so neither a later visit nor the next start shows it again.
/// </summary>
public sealed class CrashNotice : Behaviour
{
    private const float PathWidth = NoticeCard.CardWidth - 90f;

    /// <summary>The card with its dimmed backdrop, hidden until needed.</summary>
    public GameObject? panel;

    /// <summary>The report's path, under the message.</summary>
    public Label? path;

    /// <summary>The card is up, or will be when this notice starts: other cards wait for it.</summary>
    public bool IsUpOrDue => panel != null && (panel.ActiveSelf || PreviousCrash.Of(World) is { Told: false });

    /// <summary>The OK button.</summary>
    public void Dismiss() => panel?.SetActive(false);

    protected override void Start()
    {
        var crash = PreviousCrash.Of(World);
        if (crash == null || crash.Told || panel == null)
        {
            return;
        }

        if (path != null)
        {
            // A path is one long word that cannot wrap: long ones are set smaller to fit the card.
            path.Text = crash.ReportPath;
            path.FontSize = Math.Clamp((int)(PathWidth / (0.62f * crash.ReportPath.Length)), 12, 22);
        }

        crash.Acknowledge();
        NoticeCard.Show(panel);
        World.Log.Debug("Told the player that the last run crashed (" + crash.ReportPath + ")");
    }
}

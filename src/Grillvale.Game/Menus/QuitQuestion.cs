using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Ads;
using Grillvale.Game.Shared.Lifecycle;

namespace Grillvale.Game.Menus;

/// <summary>
/// Asks before the game quits from the main menu, by the back key or by the exit button: yes
/// (Enter) quits as that way did, no (Esc) goes back to the menu. Closing the window asks nothing.
/// </summary>
public sealed class QuitQuestion : Behaviour, IBackKeyCatcher
{
    public GameObject? panel;

    private bool askedByExitButton;

    public bool IsOpen => panel is { ActiveSelf: true };

    /// <summary>The exit button: its quit goes through the advertising controller, as before.</summary>
    public void AskFromExitButton() => Ask(exitButton: true);

    public void Ask(bool exitButton = false)
    {
        if (panel == null)
        {
            return;
        }

        askedByExitButton = exitButton;
        panel.SetActive(true);
        if (panel.GetComponent<TweenScale>() is { } pop)
        {
            pop.From = new Vector2(0.85f, 0.85f);
            pop.To = Vector2.One;
            pop.ResetToBeginning();
            pop.PlayForward();
        }
    }

    public void Yes()
    {
        panel?.SetActive(false);
        if (askedByExitButton)
        {
            // Without the controller the exit button does nothing, as it always has.
            AdMobController.Instance(World)?.ShowInterstOnQuit();
            return;
        }

        World.Quit();
    }

    public void No() => panel?.SetActive(false);

    /// <summary>The back key on the main menu asks; on the open question it answers no.</summary>
    public bool CatchBackKey()
    {
        if (panel == null)
        {
            return false;
        }

        if (IsOpen)
        {
            No();
        }
        else
        {
            Ask();
        }

        return true;
    }

    protected override void Start() => BackKeyCatchers.Add(World, this);
}

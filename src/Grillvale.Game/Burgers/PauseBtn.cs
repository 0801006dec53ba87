using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Shared.Assist;

namespace Grillvale.Game.Burgers;

/// <summary>
/// The Burgers pause: slows the game to 0.005 (it does not stop it) and slides the pause menu
/// in; the menu's tweens ignore the time scale, so they play at full speed. Resuming returns to
/// the chosen game speed (a speed chosen in the pause menu's settings holds from there).
/// </summary>
public sealed class PauseBtn : Behaviour
{
    public const float PausedTimeScale = 0.005f;

    public GameObject? pauseMenuGO;
    public TweenColor? pauseMenuBG_TC;
    public TweenPosition? homeMenuBtn_TP;
    public TweenPosition? lvlsMenuBtn_TP;
    public TweenPosition? reloadBtn_TP;

    /// <summary>The settings button's slide, the fourth of the menu row.</summary>
    public TweenPosition? settingsBtn_TP;
    public Button? tutorBtn;
    public bool isPauseOn;

    private readonly List<Button> menuButtons = new();

    public void Pause_BTN()
    {
        isPauseOn = !isPauseOn;
        if (isPauseOn)
        {
            PauseOn();
        }
        else
        {
            PauseOff();
        }
    }

    public void PauseOn()
    {
        AdMobController.Instance(World)?.ShowBanner();
        if (pauseMenuGO != null && !pauseMenuGO.ActiveSelf)
        {
            pauseMenuGO.SetActive(true);
        }

        Clock.TimeScale = PausedTimeScale;
        MenuTakesTaps(true);
        PlayTweens(true);
        if (tutorBtn != null)
        {
            tutorBtn.IsEnabled = false;
        }
    }

    public void PauseOff()
    {
        PlaySpeed.Resume(World);
        AdMobController.Instance(World)?.HideBanner();

        // The menu slides out for a moment more, but play is back from this frame on: its
        // backdrop and buttons no longer take the taps and keys meant for the game.
        MenuTakesTaps(false);
        PlayTweens(false);
        if (tutorBtn != null)
        {
            tutorBtn.IsEnabled = true;
        }
    }

    /// <summary>Called when the level ends: the menu goes, the time scale and the flag stay as they are.</summary>
    public void ClosePauseMenu()
    {
        if (pauseMenuGO != null && pauseMenuGO.ActiveSelf)
        {
            pauseMenuGO.SetActive(false);
        }
    }

    /// <summary>
    /// Bound to the end of the backdrop's tween: once the menu has slid out after a resume,
    /// it is switched off, so its backdrop stops catching the taps meant for the game.
    /// </summary>
    public void HidePauseMenuWhenClosed()
    {
        if (!isPauseOn && pauseMenuBG_TC != null && !pauseMenuBG_TC.IsPlayingForward)
        {
            ClosePauseMenu();
        }
    }

    private void MenuTakesTaps(bool takes)
    {
        if (pauseMenuGO == null)
        {
            return;
        }

        if (menuButtons.Count == 0)
        {
            pauseMenuGO.GetComponentsInChildren(menuButtons);
        }

        foreach (var button in menuButtons)
        {
            button.Enabled = takes;
        }
    }

    private void PlayTweens(bool forward)
    {
        pauseMenuBG_TC?.Play(forward);
        homeMenuBtn_TP?.Play(forward);
        lvlsMenuBtn_TP?.Play(forward);
        reloadBtn_TP?.Play(forward);
        settingsBtn_TP?.Play(forward);
    }
}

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
public sealed class PauseBtn : Behaviour, ILinked
{
    public const float PausedTimeScale = 0.005f;

    public GameObject pauseMenuGO = null!;
    public TweenColor pauseMenuBG_TC = null!;
    public TweenPosition homeMenuBtn_TP = null!;
    public TweenPosition lvlsMenuBtn_TP = null!;
    public TweenPosition reloadBtn_TP = null!;

    /// <summary>The settings button's slide, the fourth of the menu row.</summary>
    public TweenPosition settingsBtn_TP = null!;
    public Button tutorBtn = null!;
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
        // Over the empty counter, between the menu's buttons and the ingredient buttons: at the foot it would hide those.
        AdMobController.Instance(World)?.ShowBanner(BannerPosition.LowerMiddle);
        if (!pauseMenuGO.ActiveSelf)
        {
            pauseMenuGO.SetActive(true);
        }

        Clock.TimeScale = PausedTimeScale;
        MenuTakesTaps(true);
        PlayTweens(true);
        tutorBtn.IsEnabled = false;
    }

    public void PauseOff()
    {
        PlaySpeed.Resume(World);
        AdMobController.Instance(World)?.HideBanner();

        // The menu slides out for a moment more, but play is back from this frame on: its
        // backdrop and buttons no longer take the taps and keys meant for the game.
        MenuTakesTaps(false);
        PlayTweens(false);
        tutorBtn.IsEnabled = true;
    }

    /// <summary>Called when the level ends: the menu goes, the time scale and the flag stay as they are.</summary>
    public void ClosePauseMenu()
    {
        if (pauseMenuGO.ActiveSelf)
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
        if (!isPauseOn && !pauseMenuBG_TC.IsPlayingForward)
        {
            ClosePauseMenu();
        }
    }

    /// <summary>The menu, its backdrop and slides, and the tutorial button it locks while paused.</summary>
    public void CheckLinks(LinkCheck check)
    {
        check.Require(pauseMenuGO, nameof(pauseMenuGO));
        check.Require(pauseMenuBG_TC, nameof(pauseMenuBG_TC));
        check.Require(homeMenuBtn_TP, nameof(homeMenuBtn_TP));
        check.Require(lvlsMenuBtn_TP, nameof(lvlsMenuBtn_TP));
        check.Require(reloadBtn_TP, nameof(reloadBtn_TP));
        check.Require(settingsBtn_TP, nameof(settingsBtn_TP));
        check.Require(tutorBtn, nameof(tutorBtn));
    }

    private void MenuTakesTaps(bool takes)
    {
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
        pauseMenuBG_TC.Play(forward);
        homeMenuBtn_TP.Play(forward);
        lvlsMenuBtn_TP.Play(forward);
        reloadBtn_TP.Play(forward);
        settingsBtn_TP.Play(forward);
    }
}

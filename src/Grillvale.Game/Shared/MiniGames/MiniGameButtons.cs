using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.Buttons;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// The in-game buttons of a timed mini-game: pause (with the banner) and resume, reload and
/// home after a short press delay, the tutorial replay, and the leaderboard and share hooks.
/// Each button's object carries one, told by <see cref="buttonType"/> what it is; a pause or
/// resume button is linked to the pause panel and the clock by its screen's builder.
/// </summary>
public abstract class MiniGameButtons : Behaviour, ILinked
{
    public const float LeaveDelay = 0.35f;
    public const float HidePauseDelay = 0.3f;

    public ButtonType buttonType = ButtonType.homeMenuBtn;
    /// <summary>The pause panel and the clock a pause or resume button works on; other buttons have none.</summary>
    public GameObject? pauseMenuPanel;
    public MiniGameClock? timeControler;
    public GameObject? bgMusicGO;
    public GooglePlayServicesManager? googlePlayServicesManager;
    public SocialServicesController? socialServicesController;

    /// <summary>What a button does, and so what it looks up when it starts.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1707", Justification = "The names the screens bind.")]
    public enum ButtonType
    {
        pauseOnBtn = 0,
        resumeBtn = 1,
        reloadBtn = 2,
        homeMenuBtn = 3,
        leaderboardBtn = 4,
        shareButtons = 5,
    }

    /// <summary>A pause or resume button needs the pause panel and the clock.</summary>
    public void CheckLinks(LinkCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (buttonType is ButtonType.pauseOnBtn or ButtonType.resumeBtn)
        {
            check.Require(pauseMenuPanel, nameof(pauseMenuPanel));
            check.Require(timeControler, nameof(timeControler));
        }
    }

    /// <summary>The mode's scene, leaderboard and share game type.</summary>
    protected abstract MiniGameMode Mode { get; }

    public void PauseOnBtn()
    {
        if (timeControler != null)
        {
            timeControler.timeIsPaused = true;
        }

        pauseMenuPanel?.SetActive(true);
        PlayPanel(true);

        // Above the board and the pause card: at the foot it would lie over the board's lowest row.
        AdMobController.Instance(World)?.ShowBanner(BannerPosition.TopCenter);
    }

    public void ResumeBtn()
    {
        if (timeControler != null)
        {
            timeControler.timeIsPaused = false;
        }

        PlayPanel(false);
        Invoke(nameof(HidePauseBG), HidePauseDelay);
    }

    public void HidePauseBG()
    {
        // Paused again within the 0.3 s: the panel and banner the player sees now stay.
        if (timeControler != null && timeControler.timeIsPaused)
        {
            return;
        }

        AdMobController.Instance(World)?.HideBanner();
        pauseMenuPanel?.SetActive(false);
    }

    public void HomeBtn()
    {
        bgMusicGO = World.Find(MiniGameObjects.BackgroundMusic);
        Invoke(nameof(_HomeBtn), LeaveDelay);
    }

    public void _HomeBtn()
    {
        if (Mode.HidesBannerOnLeave)
        {
            AdMobController.Instance(World)?.HideBanner();
        }

        bgMusicGO?.Destroy();
        World.Scenes.Load(SceneNames.MainMenu);
    }

    public void ReloadBtn() => Invoke(nameof(_ReloadBtn), LeaveDelay);

    public void _ReloadBtn()
    {
        if (Mode.HidesBannerOnLeave)
        {
            AdMobController.Instance(World)?.HideBanner();
        }

        World.Scenes.Load(Mode.SceneName);
    }

    /// <summary>Opens the mode's tutorial again; a screen without one leaves the button idle.</summary>
    public void ShowTutorFromGame() =>
        World.Find(MiniGameObjects.TutorController)?.GetComponent<IGameTutor>()?.ShowTutorFromGame();

    public void LeaderBoardBtn()
    {
        var leaderboards = Mode.FindsServicesOnClick ? GooglePlayServicesManager.Find(World) : googlePlayServicesManager;
        if (leaderboards != null)
        {
            Mode.ShowLeaderboard(leaderboards);
        }
    }

    public void ShareToTwitter() => Sharing()?.TwitterShareFromGameBtn(Mode.ShareGameType);

    public void ShareToFacebook() => Sharing()?.FacebookShareFromGameBtn(Mode.ShareGameType);

    public void ShareNative() => Sharing()?.NativeShareFromGameBtn(Mode.ShareGameType);

    protected override void Start()
    {
        switch (buttonType)
        {
            case ButtonType.leaderboardBtn:
                googlePlayServicesManager = GooglePlayServicesManager.Find(World);
                break;
            case ButtonType.shareButtons:
                socialServicesController = SocialServicesController.Find(World);
                break;
        }
    }

    private SocialServicesController? Sharing() =>
        Mode.FindsServicesOnClick ? SocialServicesController.Find(World) : socialServicesController;

    private void PlayPanel(bool forward) => pauseMenuPanel?.GetComponent<PlayTween>()?.Play(forward);
}

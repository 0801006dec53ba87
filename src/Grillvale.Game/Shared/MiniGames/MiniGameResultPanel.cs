using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// What every mini-game's result panel does alike, whatever its best value is: it takes the
/// place of the play panel, slides its buttons in one after another, celebrates a new best with
/// a chime, confetti and applause, and leads to play again or to the main menu.
/// </summary>
public abstract class MiniGameResultPanel : Behaviour, ILinked
{
    public const float BestScoreBgDelay = 0.45f;
    public const float LeaderBoardBtnDelay = 0.6f;
    public const float MainMenuBtnDelay = 0.7f;
    public const float PlayAgainBtnDelay = 0.8f;
    public const float LeaveDelay = 0.2f;

    public GameObject gamePlayPanel = null!;
    public GameObject gameOverPanel = null!;
    public GameObject confettiTopAnchor = null!;
    public string? setBestScoreSound;
    public string? avationsSound;
#pragma warning disable IDE1006 // the name the result panels have always bound
    public AudioSource? _audioSource;
#pragma warning restore IDE1006
    public TweenScale leaderboardBtnTS = null!;
    public TweenPosition playAgainBtnTP = null!;
    public TweenPosition mainMenuBtnTP = null!;
    public GameObject? bgMusicGO;

    /// <summary>Shown with the celebration of a new best; not one of the panel's named parts.</summary>
    public GameObject newBestBadge = null!;

    /// <summary>The line that says the game was played slower, so no best was kept from it.</summary>
    public GameObject assistedLine = null!;

    // Bound once, as the panel opens in play.
    private readonly Action playAgainBtn;
    private readonly Action mainMenuBtn;

    protected MiniGameResultPanel()
    {
        playAgainBtn = PlayAgainBtn;
        mainMenuBtn = MainMenuBtn;
    }

    /// <summary>The panel and the play panel it replaces, its buttons' tweens, the confetti, the new-best badge and the slower-play line; a mode adds its values.</summary>
    public virtual void CheckLinks(LinkCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Require(gamePlayPanel, nameof(gamePlayPanel));
        check.Require(gameOverPanel, nameof(gameOverPanel));
        check.Require(confettiTopAnchor, nameof(confettiTopAnchor));
        check.Require(leaderboardBtnTS, nameof(leaderboardBtnTS));
        check.Require(playAgainBtnTP, nameof(playAgainBtnTP));
        check.Require(mainMenuBtnTP, nameof(mainMenuBtnTP));
        check.Require(newBestBadge, nameof(newBestBadge));
        check.Require(assistedLine, nameof(assistedLine));
    }

    public void PlayAgainBtn() => World.Scenes.Load(World.Scenes.ActiveSceneName);

    public void MainMenuBtn()
    {
        bgMusicGO = World.Find(MiniGameObjects.BackgroundMusic);
        Invoke(nameof(_MainMenuBtn), LeaveDelay);
    }

    public void _MainMenuBtn()
    {
        bgMusicGO?.Destroy();
        World.Scenes.Load(SceneNames.MainMenu);
    }

    public void LeaderBoardBtn_TS() => leaderboardBtnTS.PlayForward();

    public void MainMenuBtn_TP() => mainMenuBtnTP.PlayForward();

    public void PlayAgainBtn_TP() => playAgainBtnTP.PlayForward();

    public void PlayAvationsSound() => Play(avationsSound);

    /// <summary>The result panel takes the play panel's place.</summary>
    protected void ShowPanel()
    {
        gameOverPanel.SetActive(true);
        gamePlayPanel.SetActive(false);
    }

    /// <summary>Play again and main menu on the two buttons the slide tweens carry.</summary>
    protected void AddButtonCallbacks()
    {
        playAgainBtnTP.GameObject.GetComponentInChildren<Button>()?.OnClick.Add(playAgainBtn);
        mainMenuBtnTP.GameObject.GetComponentInChildren<Button>()?.OnClick.Add(mainMenuBtn);
    }

    /// <summary>The leaderboard button pops in, then main menu and play again slide up, each a little later.</summary>
    protected void SlideButtonsIn()
    {
        Invoke(nameof(LeaderBoardBtn_TS), LeaderBoardBtnDelay);
        Invoke(nameof(MainMenuBtn_TP), MainMenuBtnDelay);
        Invoke(nameof(PlayAgainBtn_TP), PlayAgainBtnDelay);
    }

    /// <summary>The chime, the confetti and the star of a new best; the applause <paramref name="applauseDelay"/> seconds later.</summary>
    protected void Celebrate(float applauseDelay)
    {
        Play(setBestScoreSound);
        confettiTopAnchor.SetActive(true);
        newBestBadge.SetActive(true);
        Invoke(nameof(PlayAvationsSound), applauseDelay);
    }

    protected void Play(string? sound)
    {
        if (sound != null)
        {
            _audioSource?.PlayOneShot(sound);
        }
    }
}

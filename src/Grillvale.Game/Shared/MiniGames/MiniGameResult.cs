using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// A timed mini-game's result panel: counts the score up, keeps a strictly better score as the
/// new best (stored the moment the panel opens), celebrates it, and slides its buttons in.
/// </summary>
public abstract class MiniGameResult : Behaviour
{
    public const float CountDelay = 0.1f;
    public const float BestScoreBgDelay = 0.45f;
    public const float LeaderBoardBtnDelay = 0.6f;
    public const float MainMenuBtnDelay = 0.7f;
    public const float PlayAgainBtnDelay = 0.8f;
    public const float NewBestDelay = 0.25f;
    public const float ApplauseDelay = 0.7f;
    public const float LeaveDelay = 0.2f;

    public GameObject? gamePlayPanel;
    public GameObject? gameOverPanel;
    public GameObject? confettiTopAnchor;
    public bool allowStartIteration;
    public Label? bestScoreLbl;
    public Label? scoreLbl;
    public bool isNewBestScore;
    public int score;
    public int scoreForCount;
    public int bestScore;
    public MiniGameScore? scoreController;
    public string? scoreTicSound;
    public string? setBestScoreSound;
    public string? avationsSound;
#pragma warning disable IDE1006 // the name the result panels have always bound
    public AudioSource? _audioSource;
#pragma warning restore IDE1006
    public TweenScale? bestScoreTS;
    public TweenScale? bestScoreBGTS;
    public TweenScale? leaderboardBtnTS;
    public TweenPosition? playAgainBtnTP;
    public TweenPosition? mainMenuBtnTP;
    public GameObject? bgMusicGO;
    public float countDelay = CountDelay;
    public float nextCountIteration;

    /// <summary>Shown with the celebration of a new best; not one of the panel's named parts.</summary>
    public GameObject? newBestBadge;

    /// <summary>The mode's key, count-up steps and scene.</summary>
    protected abstract MiniGameMode Mode { get; }

    /// <summary>Opens the result panel, 2.5 s after the clock ran out.</summary>
    public void StartGameOver()
    {
        gameOverPanel?.SetActive(true);
        gamePlayPanel?.SetActive(false);
        bestScoreLbl?.SetNumber(bestScore);
        score = scoreController?.score ?? 0;
        if (score > bestScore)
        {
            World.Store.SetInt(Mode.BestScoreKey, score);
            isNewBestScore = true;
            bestScore = score;
        }

        scoreForCount = 0;
        bestScoreTS?.OnFinished.Add(ReverseBestScoreLbl);
        playAgainBtnTP?.GameObject.GetComponentInChildren<Button>()?.OnClick.Add(PlayAgainBtn);
        mainMenuBtnTP?.GameObject.GetComponentInChildren<Button>()?.OnClick.Add(MainMenuBtn);
        Invoke(nameof(BestScoreBG_TP), BestScoreBgDelay);
        Invoke(nameof(LeaderBoardBtn_TS), LeaderBoardBtnDelay);
        Invoke(nameof(MainMenuBtn_TP), MainMenuBtnDelay);
        Invoke(nameof(PlayAgainBtn_TP), PlayAgainBtnDelay);
        allowStartIteration = true;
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

    public void BestScoreBG_TP() => bestScoreBGTS?.PlayForward();

    public void LeaderBoardBtn_TS() => leaderboardBtnTS?.PlayForward();

    public void MainMenuBtn_TP() => mainMenuBtnTP?.PlayForward();

    public void PlayAgainBtn_TP() => playAgainBtnTP?.PlayForward();

    /// <summary>The celebration: the best label grows, a chime, confetti, applause a moment later.</summary>
    public void SetNewBestScore()
    {
        if (bestScoreTS != null)
        {
            bestScoreTS.Enabled = true;
        }

        Play(setBestScoreSound);
        confettiTopAnchor?.SetActive(true);
        newBestBadge?.SetActive(true);
        Invoke(nameof(PlayAvationsSound), ApplauseDelay);
    }

    public void PlayAvationsSound() => Play(avationsSound);

    /// <summary>Bound to the end of the best label's growth: it shows the new best and shrinks back.</summary>
    public void ReverseBestScoreLbl()
    {
        bestScoreLbl?.SetNumber(bestScore);
        bestScoreTS?.PlayReverse();
        bestScoreTS?.OnFinished.Remove(ReverseBestScoreLbl);
    }

    protected override void Start()
    {
        var store = World.Store;
        bestScore = store.HasKey(Mode.BestScoreKey) ? store.GetInt(Mode.BestScoreKey) : 0;
    }

    protected override void FixedUpdate()
    {
        if (!allowStartIteration || Clock.FixedTime <= nextCountIteration)
        {
            return;
        }

        if (scoreForCount < score)
        {
            scoreForCount += Mode.CountUp.Step(score - scoreForCount);
            scoreLbl?.SetNumber(scoreForCount);
            Play(scoreTicSound);
        }
        else
        {
            scoreForCount = score;
            if (isNewBestScore)
            {
                Invoke(nameof(SetNewBestScore), NewBestDelay);
            }

            allowStartIteration = false;
        }

        nextCountIteration = Clock.FixedTime + countDelay;
    }

    private void Play(string? sound)
    {
        if (sound != null)
        {
            _audioSource?.PlayOneShot(sound);
        }
    }
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Shared.Assist;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// A timed mini-game's result panel: counts the score up, keeps a strictly better score as the
/// new best (stored the moment the panel opens), celebrates it, and slides its buttons in. A game
/// played at a slower speed shows its score with a line saying so, and leaves the best alone.
/// </summary>
public abstract class MiniGameResult : MiniGameResultPanel
{
    public const float CountDelay = 0.1f;
    public const float NewBestDelay = 0.25f;
    public const float ApplauseDelay = 0.7f;

    public bool allowStartIteration;
    public Label bestScoreLbl = null!;
    public Label scoreLbl = null!;
    public bool isNewBestScore;
    public int score;
    public int scoreForCount;
    public int bestScore;
    public MiniGameScore scoreController = null!;
    public string? scoreTicSound;
    public TweenScale bestScoreTS = null!;
    public TweenScale bestScoreBGTS = null!;
    public float countDelay = CountDelay;
    public float nextCountIteration;

    /// <summary>Whether this game ran at full speed, as it was when the screen started.</summary>
    public bool playedAtFullSpeed = true;

    // The stored best was outside what a game can score.
    private bool unusableBest;

    // Bound once: the panel adds and removes it when it opens and when the label has grown.
    private readonly Action reverseBestScoreLbl;

    protected MiniGameResult() => reverseBestScoreLbl = ReverseBestScoreLbl;

    /// <summary>The mode's key, count-up steps and scene.</summary>
    protected abstract MiniGameMode Mode { get; }

    /// <summary>Every result panel's links, then the score it reads and its two values with their tweens.</summary>
    public override void CheckLinks(LinkCheck check)
    {
        base.CheckLinks(check);
        check.Require(scoreController, nameof(scoreController));
        check.Require(scoreLbl, nameof(scoreLbl));
        check.Require(bestScoreLbl, nameof(bestScoreLbl));
        check.Require(bestScoreTS, nameof(bestScoreTS));
        check.Require(bestScoreBGTS, nameof(bestScoreBGTS));
    }

    /// <summary>Opens the result panel, 2.5 s after the clock ran out.</summary>
    public void StartGameOver()
    {
        // Play is over: the panel counts and slides at full speed.
        PlaySpeed.EndOfPlay(World);
        ShowPanel();
        bestScoreLbl.SetNumber(bestScore);
        score = scoreController.score;
        playedAtFullSpeed &= !PlaySpeed.IsAssisted(World);
        assistedLine.SetActive(!playedAtFullSpeed);
        if (score > bestScore && playedAtFullSpeed)
        {
            World.Store.SetInt(Mode.BestScoreKey, score);
            isNewBestScore = true;
            bestScore = score;
        }
        else if (unusableBest && playedAtFullSpeed)
        {
            // Even a game of 0 puts a real best in the place of one no game can reach.
            World.Store.SetInt(Mode.BestScoreKey, score);
        }

        scoreForCount = 0;
        bestScoreTS.OnFinished.Add(reverseBestScoreLbl);
        AddButtonCallbacks();
        Invoke(nameof(BestScoreBG_TP), BestScoreBgDelay);
        SlideButtonsIn();
        allowStartIteration = true;
    }

    public void BestScoreBG_TP() => bestScoreBGTS.PlayForward();

    /// <summary>The celebration: the best label grows, a chime, confetti, applause a moment later.</summary>
    public void SetNewBestScore()
    {
        bestScoreTS.Enabled = true;

        Celebrate(ApplauseDelay);
    }

    /// <summary>Bound to the end of the best label's growth: it shows the new best and shrinks back.</summary>
    public void ReverseBestScoreLbl()
    {
        bestScoreLbl.SetNumber(bestScore);
        bestScoreTS.PlayReverse();
        bestScoreTS.OnFinished.Remove(reverseBestScoreLbl);
    }

    protected override void Start()
    {
        var store = World.Store;
        bestScore = store.HasKey(Mode.BestScoreKey) ? store.GetInt(Mode.BestScoreKey) : 0;

        // A best no game can reach (edited, or from a damaged file) would never be beaten, and a
        // negative one would make a score of 0 a new best: it counts as none.
        if (bestScore < 0 || bestScore > Mode.MaxScore)
        {
            World.Log.Warn("\"" + Mode.BestScoreKey + "\" holds " + NumberText.Int(bestScore) +
                ", which no game can score (0 to " + NumberText.Int(Mode.MaxScore) + "): counted as no best");
            bestScore = 0;
            unusableBest = true;
        }
        playedAtFullSpeed = !PlaySpeed.IsAssisted(World);

        // Room for the callback the panel binds as it opens in play.
        bestScoreTS.OnFinished.Reserve(bestScoreTS.OnFinished.Count + 1);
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
            scoreLbl.SetNumber(scoreForCount);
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
}

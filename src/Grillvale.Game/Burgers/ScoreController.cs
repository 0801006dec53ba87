/*
 * Keeps a level's earnings as three separate counts and a running total, which each Add method
 * raises together with its own count. Start reads the level and shows its target. From then on
 * FixedUpdate copies the total to its label at intervals, so adding money changes only numbers and
 * the text catches up later.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Levels;
using Grillvale.Game.Core;

namespace Grillvale.Game.Burgers;

/// <summary>The money of the level: burger items, side items, speed bonus, their total, and the target.</summary>
public sealed class ScoreController : Behaviour, ILinked
{
    public Label targetScoreLbl = null!;
    public int targetScore;
    public int curLvl;
    public int scoreBurger;
    public int scoreAdditFood;
    public int bonus;
    public int scoreWithBonus;
    public Label scoreLbl = null!;
    public float delay = 0.2f;
    public float nextIterationTime;

    public void SetScoreTarget()
    {
        // A level with no band keeps the target already in the field.
        targetScore = LevelBands.Of(curLvl)?.ScoreTarget ?? targetScore;
        targetScoreLbl.SetNumber(targetScore);
    }

    public void AddScoreBurger(int score)
    {
        scoreBurger += score;
        scoreWithBonus += score;
    }

    public void AddScoreAditFood(int score)
    {
        scoreAdditFood += score;
        scoreWithBonus += score;
    }

    public void AddBonus(int bon)
    {
        bonus += bon;
        scoreWithBonus += bon;
    }

    /// <summary>
    /// Raises the total alone: after CountScore(10) the total stands 10 further above the sum of
    /// the three counts.
    /// </summary>
    public void CountScore(int val) => scoreWithBonus += val;

    public int GetScoreBurger() => scoreBurger;

    public int GetScoreAdditFood() => scoreAdditFood;

    public int GetBonus() => bonus;

    public int GetScoreWithBonus() => scoreWithBonus;

    public int GetTargetScore() => targetScore;

    /// <summary>The two figures it keeps up to date.</summary>
    public void CheckLinks(LinkCheck check)
    {
        check.Require(scoreLbl, nameof(scoreLbl));
        check.Require(targetScoreLbl, nameof(targetScoreLbl));
    }

    /// <summary>Money whose texts are written as the level starts: more than any level earns.</summary>
    public const int PreparedScores = 2048;

    protected override void Start()
    {
        World.Numbers.Prepare(PreparedScores);
        // Must come before SetScoreTarget, which looks up the band by curLvl.
        curLvl = LevelReader.ClampToTable(LevelReader.ReadOrCreate(World.Store));
        SetScoreTarget();
    }

    protected override void FixedUpdate()
    {
        var now = Clock.FixedTime;
        // With a delay of 0.2, a write at 1.0 holds the next back until the first fixed step past
        // 1.2.
        if (now > nextIterationTime)
        {
            scoreLbl.SetNumber(scoreWithBonus);
            nextIterationTime = now + delay;
        }
    }
}

/*
 * Keeps a running total beside its separate parts and shows it on a label. Start reads the stored
 * level and derives the target from it; the Add methods then raise the figures, and FixedUpdate
 * copies the total to the label at intervals.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Burgers;

/// <summary>The money of the level: burger items, side items, speed bonus, their total, and the target.</summary>
public sealed class ScoreController : Behaviour
{
    public Label? targetScoreLbl;
    public int targetScore;
    public int curLvl;
    public int scoreBurger;
    public int scoreAdditFood;
    public int bonus;
    /// <summary>
    /// Raised along with each part: 20 for burgers, 5 for sides and 3 of bonus give 28.
    /// </summary>
    public int scoreWithBonus;
    public Label? scoreLbl;
    public float delay = 0.2f;
    public float nextIterationTime;

    public void SetScoreTarget()
    {
        // Level 8 falls in 6 to 10 and gives 80. A level outside 1 to 180 keeps the target already
        // set.
        targetScore = curLvl switch
        {
            1 => 60,
            2 => 62,
            3 => 66,
            4 => 68,
            5 => 70,
            >= 6 and <= 10 => 80,
            >= 11 and <= 20 => 90,
            >= 21 and <= 30 => 95,
            >= 31 and <= 45 => 100,
            >= 46 and <= 60 => 110,
            >= 61 and <= 75 => 115,
            >= 76 and <= 90 => 120,
            >= 91 and <= 105 => 125,
            >= 106 and <= 120 => 130,
            >= 121 and <= 135 => 135,
            >= 136 and <= 150 => 140,
            >= 151 and <= 165 => 145,
            >= 166 and <= 175 => 150,
            >= 176 and <= 180 => 160,
            _ => targetScore,
        };
        targetScoreLbl?.SetNumber(targetScore);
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
    /// Raises the total alone, so afterwards it can differ from the sum of the three parts.
    /// </summary>
    public void CountScore(int val) => scoreWithBonus += val;

    public int GetScoreBurger() => scoreBurger;

    public int GetScoreAdditFood() => scoreAdditFood;

    public int GetBonus() => bonus;

    public int GetScoreWithBonus() => scoreWithBonus;

    public int GetTargetScore() => targetScore;

    protected override void Start()
    {
        // Has to precede SetScoreTarget, which picks the target from curLvl.
        curLvl = LevelReader.ClampToTable(LevelReader.ReadOrCreate(World.Store));
        SetScoreTarget();
    }

    protected override void FixedUpdate()
    {
        var now = Clock.FixedTime;
        // With a delay of 0.2, a redraw at 1.0 holds the next one back until a step later than
        // 1.2.
        if (now > nextIterationTime)
        {
            scoreLbl?.SetNumber(scoreWithBonus);
            nextIterationTime = now + delay;
        }
    }
}

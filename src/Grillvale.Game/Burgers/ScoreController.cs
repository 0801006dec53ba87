using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers;

/// <summary>The money of the level: burger items, side items, speed bonus, their total, and the target.</summary>
public sealed class ScoreController : Behaviour
{
    public int targetScore;
    public int curLvl;
    public int scoreBurger;
    public int scoreAdditFood;
    public int bonus;
    public int scoreWithBonus;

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

    public int GetScoreBurger() => scoreBurger;

    public int GetScoreAdditFood() => scoreAdditFood;

    public int GetBonus() => bonus;

    public int GetScoreWithBonus() => scoreWithBonus;

    public int GetTargetScore() => targetScore;
}

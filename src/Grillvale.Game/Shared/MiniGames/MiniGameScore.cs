using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// A timed mini-game's score and its label on the play panel, which follows the score at most
/// <see cref="delay"/> seconds late.
/// </summary>
public abstract class MiniGameScore : Behaviour, ILinked
{
    public int score;
    public Label scoreLbl = null!;
    public float delay = 0.25f;
    public float nextIterationTime;

    public int Score => score;

    /// <summary>Its label on the play panel; a mode adds what its points are read from.</summary>
    public virtual void CheckLinks(LinkCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Require(scoreLbl, nameof(scoreLbl));
    }

    /// <summary>Adds the points one success is worth in this mode.</summary>
    public void AddScore() => score += PointsPerScore();

    /// <summary>What <see cref="AddScore"/> adds, read at the moment of the call.</summary>
    protected abstract int PointsPerScore();

    /// <summary>Scores whose texts are written as the screen starts: more than any game reaches.</summary>
    public const int PreparedScores = 2048;

    protected override void Start()
    {
        World.Numbers.Prepare(PreparedScores);
        score = 0;
        scoreLbl.SetNumber(0);
    }

    protected override void FixedUpdate()
    {
        if (Clock.FixedTime > nextIterationTime)
        {
            scoreLbl.SetNumber(score);
            nextIterationTime = Clock.FixedTime + delay;
        }
    }
}

using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;

namespace Grillvale.Game.Burgers.Clock;

/// <summary>
/// Flies a coin award from where it was made to the money label, then removes the whole award.
/// The landing point is taken when the award starts, so it holds wherever the copy was put.
/// </summary>
public sealed class CoinFlight : Behaviour
{
    // Bound once: each award's flight ends with it.
    private readonly Action land;

    public CoinFlight() => land = Land;

    /// <summary>Where the coin lands (the money label's coin).</summary>
    public GameObject? target;

    /// <summary>The tween on the flying child; it waits disabled until the award starts.</summary>
    public TweenPosition? flight;

    /// <summary>Fades the shadow while the coin rises; waits disabled like the flight.</summary>
    public TweenAlpha? shadowFade;

    public void Land() => GameObject.Destroy();

    // Its target and tweens are the recipe's; the engine puts the tweens back.
    protected override bool SupportsReuse => true;

    protected override void Start()
    {
        if (flight == null || target == null || target.IsDestroyed)
        {
            GameObject.Destroy();
            return;
        }

        flight.From = flight.GameObject.LocalPosition;
        flight.To = GameObject.InverseTransformPoint(target.Position);
        flight.OnFinished.Add(land);
        flight.ResetToBeginning();
        flight.PlayForward();
        shadowFade?.ResetToBeginning();
        shadowFade?.PlayForward();
    }
}

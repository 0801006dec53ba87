using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers;

/// <summary>A coin of the speed bonus that spins about its own axis.</summary>
public sealed class CoinLeft : Behaviour
{
    public GameObject? curSprite;

    /// <summary>Degrees per second.</summary>
    public float speed = 800f;

    protected override bool SupportsReuse => true;

    protected override void Start() => curSprite = GameObject;

    protected override void ResetForReuse() => curSprite = null;

    protected override void FixedUpdate()
    {
        if (curSprite != null)
        {
            curSprite.LocalRotation += Clock.FixedDeltaTime * speed;
        }
    }
}

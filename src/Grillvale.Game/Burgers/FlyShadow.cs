using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers;

/// <summary>A shadow that follows a flying object sideways and stays on its own line.</summary>
public sealed class FlyShadow : Behaviour
{
    public GameObject? flyTarget;

    // Its target is the recipe's; nothing else changes.
    protected override bool SupportsReuse => true;

    protected override void Update()
    {
        if (flyTarget == null || flyTarget.IsDestroyed)
        {
            return;
        }

        GameObject.Position = new(flyTarget.Position.X, GameObject.Position.Y);
    }
}

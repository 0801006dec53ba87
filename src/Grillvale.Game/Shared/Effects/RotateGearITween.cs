using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Effects;

/// <summary>Turns its object steadily about the screen axis: a gear of a machine in the background.</summary>
public sealed class RotateGearITween : Behaviour
{
    public GameObject? target;

    /// <summary>Degrees per second; positive turns counter-clockwise.</summary>
    public float rotSpeed = 3f;

    protected override void Start() => target = GameObject;

    protected override void FixedUpdate()
    {
        if (target == null)
        {
            return;
        }

        // Kept within one turn, so hours of turning lose no precision.
        var angle = target.LocalRotation + (rotSpeed * Clock.FixedDeltaTime);
        target.LocalRotation = angle - (360f * MathF.Floor(angle / 360f));
    }
}

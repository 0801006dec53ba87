namespace Grillvale.Engine.Tweens;

/// <summary>Turns the object about the screen axis, in degrees.</summary>
public sealed class TweenRotation : Tween
{
    public float From { get; set; }

    public float To { get; set; }

    protected override void Apply(float t) => GameObject.LocalRotation = From + ((To - From) * t);
}

namespace Grillvale.Engine.Tweens;

/// <summary>Fades the object and everything under it.</summary>
public sealed class TweenAlpha : Tween
{
    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    protected override void Apply(float t) => GameObject.Alpha = From + ((To - From) * t);
}

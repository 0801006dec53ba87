using System.Numerics;

namespace Grillvale.Engine.Tweens;

/// <summary>Moves the object's local position.</summary>
public sealed class TweenPosition : Tween
{
    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    protected override void Apply(float t) => GameObject.LocalPosition = Vector2.Lerp(From, To, t);
}

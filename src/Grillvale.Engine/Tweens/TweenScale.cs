using System.Numerics;

namespace Grillvale.Engine.Tweens;

/// <summary>Scales the object.</summary>
public sealed class TweenScale : Tween
{
    public Vector2 From { get; set; } = Vector2.One;

    public Vector2 To { get; set; } = Vector2.One;

    protected override void Apply(float t) => GameObject.LocalScale = Vector2.Lerp(From, To, t);
}

/*
 * Blends two scales into LocalScale each time the base class samples; each axis is blended
 * separately, so the object can stretch as well as grow.
 */
using System.Numerics;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Tweens;

/// <summary>Scales the object.</summary>
public sealed class TweenScale : Tween
{
    public Vector2 From { get; set; } = Vector2.One;

    public Vector2 To { get; set; } = Vector2.One;

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var tween = (TweenScale)made;
        From = tween.From;
        To = tween.To;
    }

    protected override void Apply(float t) => GameObject.LocalScale = Vector2.Lerp(From, To, t);
}

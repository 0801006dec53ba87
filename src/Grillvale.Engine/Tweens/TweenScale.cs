using System.Numerics;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Tweens;

/// <summary>Scales the object.</summary>
public sealed class TweenScale : Tween
{
    /// <summary>The local scale at the start.</summary>
    public Vector2 From { get; set; } = Vector2.One;

    /// <summary>The local scale at the end.</summary>
    public Vector2 To { get; set; } = Vector2.One;

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var tween = (TweenScale)made;
        From = tween.From;
        To = tween.To;
    }

    /// <inheritdoc/>
    protected override void Apply(float t) => GameObject.LocalScale = Vector2.Lerp(From, To, t);
}

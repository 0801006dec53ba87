using System.Numerics;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Tweens;

/// <summary>Moves the object's local position.</summary>
public sealed class TweenPosition : Tween
{
    /// <summary>The local position at the start.</summary>
    public Vector2 From { get; set; }

    /// <summary>The local position at the end.</summary>
    public Vector2 To { get; set; }

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var tween = (TweenPosition)made;
        From = tween.From;
        To = tween.To;
    }

    /// <inheritdoc/>
    protected override void Apply(float t) => GameObject.LocalPosition = Vector2.Lerp(From, To, t);
}

using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Tweens;

/// <summary>Fades the object and everything under it.</summary>
public sealed class TweenAlpha : Tween
{
    /// <summary>The alpha at the start.</summary>
    public float From { get; set; } = 1f;

    /// <summary>The alpha at the end.</summary>
    public float To { get; set; } = 1f;

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var tween = (TweenAlpha)made;
        From = tween.From;
        To = tween.To;
    }

    /// <inheritdoc/>
    protected override void Apply(float t) => GameObject.Alpha = From + ((To - From) * t);
}

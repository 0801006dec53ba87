using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Tweens;

/// <summary>Turns the object about the screen axis, in degrees.</summary>
public sealed class TweenRotation : Tween
{
    /// <summary>The rotation about the screen axis at the start, in degrees.</summary>
    public float From { get; set; }

    /// <summary>The rotation at the end, in degrees.</summary>
    public float To { get; set; }

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var tween = (TweenRotation)made;
        From = tween.From;
        To = tween.To;
    }

    /// <inheritdoc/>
    protected override void Apply(float t) => GameObject.LocalRotation = From + ((To - From) * t);
}

/*
 * Blends two angles into LocalRotation each time the base class samples.
 */
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Tweens;

/// <summary>Turns the object about the screen axis, in degrees.</summary>
public sealed class TweenRotation : Tween
{
    public float From { get; set; }

    public float To { get; set; }

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var tween = (TweenRotation)made;
        From = tween.From;
        To = tween.To;
    }

    /// <summary>
    /// Plain number blending, not the shortest way round: 350 to 10 passes through 180.
    /// </summary>
    protected override void Apply(float t) => GameObject.LocalRotation = From + ((To - From) * t);
}

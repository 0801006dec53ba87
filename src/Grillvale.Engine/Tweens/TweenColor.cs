using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tweens;

/// <summary>Changes the colour of the widget on the same object.</summary>
public sealed class TweenColor : Tween
{
    /// <summary>The colour at the start.</summary>
    public Color4 From { get; set; } = Color4.White;

    /// <summary>The colour at the end.</summary>
    public Color4 To { get; set; } = Color4.White;

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var tween = (TweenColor)made;
        From = tween.From;
        To = tween.To;
    }

    /// <inheritdoc/>
    protected override void Apply(float t)
    {
        // Looked up on every sample, so a widget may be missing; the tween then runs on without
        // visible effect.
        var widget = GameObject.GetComponent<Widget>();
        if (widget != null)
        {
            widget.Color = Color4.Lerp(From, To, t);
        }
    }
}

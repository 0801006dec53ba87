using Grillvale.Engine.Core;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tweens;

/// <summary>Changes the colour of the widget on the same object.</summary>
public sealed class TweenColor : Tween
{
    public Color4 From { get; set; } = Color4.White;

    public Color4 To { get; set; } = Color4.White;

    protected override void Apply(float t)
    {
        var widget = GameObject.GetComponent<Widget>();
        if (widget != null)
        {
            widget.Color = Color4.Lerp(From, To, t);
        }
    }
}

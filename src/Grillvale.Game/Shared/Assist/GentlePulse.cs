using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;

namespace Grillvale.Game.Shared.Assist;

/// <summary>
/// Keeps a pulse, a wobble or a shake to a quarter of its reach while calmer motion is on (and
/// gives it back when it is turned off): a scale grows a little, a turn swings a little, an
/// alpha dims a little. It follows the setting from the next frame.
/// </summary>
public sealed class GentlePulse : Behaviour
{
    public Tween? tween;

    private Vector2 scaleFrom;
    private Vector2 scaleTo;
    private float valueFrom;
    private float valueTo;
    private bool calmShown;

    /// <summary>Puts a gentle pulse beside <paramref name="pulse"/> on its object.</summary>
    public static GentlePulse On(Tween pulse)
    {
        ArgumentNullException.ThrowIfNull(pulse);
        var gentle = pulse.GameObject.AddComponent<GentlePulse>();
        gentle.tween = pulse;
        switch (pulse)
        {
            case TweenScale scale:
                gentle.scaleFrom = scale.From;
                gentle.scaleTo = scale.To;
                break;
            case TweenRotation turn:
                gentle.valueFrom = turn.From;
                gentle.valueTo = turn.To;
                break;
            case TweenAlpha alpha:
                gentle.valueFrom = alpha.From;
                gentle.valueTo = alpha.To;
                break;
        }

        return gentle;
    }

    protected override void Start() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        var calm = CalmMotion.IsOn(World);
        if (calm != calmShown)
        {
            calmShown = calm;
            Apply(calm ? CalmMotion.GentleShare : 1f);
        }
    }

    private void Apply(float share)
    {
        switch (tween)
        {
            // A scale grows from its rest size; a turn swings about its middle; an alpha dims from full.
            case TweenScale scale:
                scale.To = scaleFrom + ((scaleTo - scaleFrom) * share);
                break;
            case TweenRotation turn:
                var middle = (valueFrom + valueTo) / 2f;
                turn.From = middle + ((valueFrom - middle) * share);
                turn.To = middle + ((valueTo - middle) * share);
                break;
            case TweenAlpha alpha:
                alpha.From = valueTo + ((valueFrom - valueTo) * share);
                break;
        }
    }
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Tweens;

/// <summary>
/// Moves one property of its object from <c>From</c> to <c>To</c> over <see cref="Duration"/>.
/// Playing forward runs the factor towards 1, in reverse towards 0; enabling the component
/// plays it on in its current direction. A <see cref="TweenStyle.Once"/> tween that reaches
/// its end disables itself and then runs <see cref="OnFinished"/> in order.
/// </summary>
public abstract class Tween : Behaviour
{
    private float factor;
    private bool forward = true;
    private float delayLeft;
    private CallbackList onFinished = new();

    /// <summary>Seconds for one play from end to end.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Seconds to wait each time the tween is played from its beginning.</summary>
    public float StartDelay { get; set; }

    /// <summary>The curve the value follows over the duration.</summary>
    public Ease Ease { get; set; }

    /// <summary>What the tween does at its ends.</summary>
    public TweenStyle Style { get; set; }

    /// <summary>Runs on unscaled time (pause menus).</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Plays with the matching group of a <see cref="PlayTween"/>.</summary>
    public int Group { get; set; }

    /// <summary>Callbacks run when a play reaches its end.</summary>
    public CallbackList OnFinished => onFinished;

    /// <summary>Where the tween stands, 0 (From) to 1 (To).</summary>
    public float Factor
    {
        get => factor;
        set
        {
            factor = Math.Clamp(value, 0f, 1f);
            Sample();
        }
    }

    /// <summary>The tween plays (or last played) from its start to its end.</summary>
    public bool IsPlayingForward => forward;

    /// <summary>Plays from where the tween stands to its end.</summary>
    public void PlayForward() => Play(true);

    /// <summary>Plays from where the tween stands back to its start.</summary>
    public void PlayReverse() => Play(false);

    /// <summary>Plays towards To (forward) or From (reverse) from where the tween stands.</summary>
    public void Play(bool playForward)
    {
        forward = playForward;
        delayLeft = AtStart ? StartDelay : 0f;
        if (Enabled)
        {
            return;
        }

        Enabled = true;
    }

    /// <summary>Goes back to the beginning of the current direction and shows it.</summary>
    public void ResetToBeginning()
    {
        factor = forward ? 0f : 1f;
        Sample();
    }

    /// <summary>Applies the value at the current factor.</summary>
    public void Sample() => Apply(EaseCurve.Apply(Ease, factor));

    /// <inheritdoc/>
    protected override void Update()
    {
        var dt = IgnoreTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f)
            {
                return;
            }

            dt = -delayLeft;
            delayLeft = 0f;
        }

        var step = Duration > 0f ? dt / Duration : 1f;
        factor += forward ? step : -step;
        switch (Style)
        {
            case TweenStyle.Loop:
                if (factor > 1f)
                {
                    factor -= MathF.Floor(factor);
                }
                else if (factor < 0f)
                {
                    factor += MathF.Ceiling(-factor);
                }

                Sample();
                return;
            case TweenStyle.PingPong:
                if (factor > 1f)
                {
                    factor = 2f - factor;
                    forward = false;
                }
                else if (factor < 0f)
                {
                    factor = -factor;
                    forward = true;
                }

                factor = Math.Clamp(factor, 0f, 1f);
                Sample();
                return;
        }

        var finished = forward ? factor >= 1f : factor <= 0f;
        factor = Math.Clamp(factor, 0f, 1f);
        Sample();
        if (finished)
        {
            Enabled = false;
            OnFinished.Invoke();
        }
    }

    /// <inheritdoc/>
    protected sealed override bool SupportsReuse => true;

    internal override Component NoteMade()
    {
        var made = (Tween)base.NoteMade();

        // The callbacks the recipe bound, kept apart from those play adds and removes later.
        made.onFinished = onFinished.Copy();
        return made;
    }

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var tween = (Tween)made;
        factor = tween.factor;
        forward = tween.forward;
        delayLeft = tween.delayLeft;
        Duration = tween.Duration;
        StartDelay = tween.StartDelay;
        Ease = tween.Ease;
        Style = tween.Style;
        IgnoreTimeScale = tween.IgnoreTimeScale;
        Group = tween.Group;
        onFinished.ReplaceWith(tween.onFinished);
    }

    /// <summary>Sets the property to the value at eased factor <paramref name="t"/>.</summary>
    protected abstract void Apply(float t);

    private bool AtStart => forward ? factor <= 0f : factor >= 1f;
}

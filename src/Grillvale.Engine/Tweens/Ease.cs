namespace Grillvale.Engine.Tweens;

/// <summary>The curve a tween follows from 0 to 1.</summary>
public enum Ease
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
    BackOut,
    BounceOut,

    /// <summary>Out and back: up to the far end half way, home again at the end (a pulse).</summary>
    Pulse,
}

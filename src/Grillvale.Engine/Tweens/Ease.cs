namespace Grillvale.Engine.Tweens;

/// <summary>The curve a tween follows from 0 to 1.</summary>
public enum Ease
{
    /// <summary>At an even pace.</summary>
    Linear,
    /// <summary>Slow at first, then faster.</summary>
    EaseIn,
    /// <summary>Fast at first, then slower.</summary>
    EaseOut,
    /// <summary>Slow at both ends.</summary>
    EaseInOut,
    /// <summary>Past the end a little, then back to it.</summary>
    BackOut,
    /// <summary>Bounces to rest at the end.</summary>
    BounceOut,

    /// <summary>Out and back: up to the far end half way, home again at the end (a pulse).</summary>
    Pulse,
}

namespace Grillvale.Engine.Tweens;

/// <summary>What a tween does when it reaches an end.</summary>
public enum TweenStyle
{
    /// <summary>Plays to its end, stops and runs its finished callbacks.</summary>
    Once,

    /// <summary>Starts over at each end.</summary>
    Loop,

    /// <summary>Turns round at each end.</summary>
    PingPong,
}

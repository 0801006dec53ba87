namespace Grillvale.Engine.Tweens;

public enum TweenStyle
{
    /// <summary>Plays to its end, stops and runs its finished callbacks.</summary>
    Once,

    /// <summary>Starts over at each end.</summary>
    Loop,

    /// <summary>Turns round at each end.</summary>
    PingPong,
}

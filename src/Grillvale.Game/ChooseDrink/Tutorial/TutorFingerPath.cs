using System.Numerics;

namespace Grillvale.Game.ChooseDrink.Tutorial;

/// <summary>
/// The hand's way to the drink it taps, in the tutorial's centre anchor: where it appears, where
/// its fingertip comes down, how long it travels, and how long it rests before it presses.
/// </summary>
public sealed record TutorFingerPath(Vector2 Start, Vector2 Tap, float TravelSeconds, float RestSeconds)
{
    /// <summary>From its appearance to the end of its press, the moment of the tap.</summary>
    public float SecondsToTap(float pressSeconds) => TravelSeconds + RestSeconds + pressSeconds;
}

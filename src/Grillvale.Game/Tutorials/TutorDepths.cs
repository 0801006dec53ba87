namespace Grillvale.Game.Tutorials;

/// <summary>
/// Depths of a tutorial panel, which draws on the cards' layer: above any new-ingredient card
/// that may be open with it, the dimming first, then the screen's sample copies, then the
/// puffs, captions, arrow, the panel's own buttons and the hand.
/// </summary>
public static class TutorDepths
{
    public const int Dim = 230;

    /// <summary>Added to the depths of the screen's parts that a sample copies, so they keep their order.</summary>
    public const int Sample = 300;

    public const int Smoke = 430;

    /// <summary>A caption card takes this depth and the five above it.</summary>
    public const int Caption = 440;

    /// <summary>Over the captions: an arrow may start on the caption that names what it points at.</summary>
    public const int Arrow = 450;

    public const int Controls = 470;

    /// <summary>The hand passes over everything, the panel's own buttons too.</summary>
    public const int Finger = 490;
}

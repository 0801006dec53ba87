using System.Numerics;

namespace Grillvale.Game.Burgers.Tutorial;

/// <summary>
/// The points of this screen the Burgers tutorial's script uses, in the tutorial's centre
/// anchor (the screen's layout units): where the arrow points for each caption, the hand's
/// taps on the five ingredient buttons of the sample order, and where each sample item lands.
/// The screen builder measures them from the parts it laid out.
/// </summary>
public sealed record BurgersTutorLayout
{
    public ArrowAim Order { get; init; }
    public ArrowAim BottomBun { get; init; }
    public ArrowAim Cheese { get; init; }
    public ArrowAim Cutlet { get; init; }
    public ArrowAim TopBun { get; init; }
    public ArrowAim Cake { get; init; }
    public ArrowAim TimeLine { get; init; }
    public ArrowAim LevelClock { get; init; }
    public ArrowAim Money { get; init; }
    public ArrowAim Target { get; init; }

    /// <summary>Where the hand appears before its first travel.</summary>
    public Vector2 FingerStart { get; init; }

    public Vector2 TapBottomBun { get; init; }
    public Vector2 TapCheese { get; init; }
    public Vector2 TapCutlet { get; init; }
    public Vector2 TapTopBun { get; init; }
    public Vector2 TapCake { get; init; }

    public Vector2 SmokeBottomBun { get; init; }
    public Vector2 SmokeCheese1 { get; init; }
    public Vector2 SmokeCutlet { get; init; }
    public Vector2 SmokeCheese2 { get; init; }
    public Vector2 SmokeTopBun { get; init; }
    public Vector2 SmokeCake { get; init; }
}

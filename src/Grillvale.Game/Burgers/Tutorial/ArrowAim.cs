using System.Numerics;

namespace Grillvale.Game.Burgers.Tutorial;

/// <summary>
/// Where the tutorial's arrow points: its tip, its turn about the screen axis (0 points right,
/// -90 down) and whether it is mirrored left to right (pointing left).
/// </summary>
public readonly record struct ArrowAim(Vector2 Tip, float Rotation, bool Mirrored)
{
    public static ArrowAim Right(Vector2 tip) => new(tip, 0f, false);

    public static ArrowAim Left(Vector2 tip) => new(tip, 0f, true);

    public static ArrowAim Down(Vector2 tip) => new(tip, -90f, false);
}

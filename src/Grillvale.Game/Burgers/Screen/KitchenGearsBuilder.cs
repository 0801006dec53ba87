using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Game.Shared.Effects;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// The kitchen's machinery: gears turning slowly behind the counter at both ends of the tray,
/// their lower halves hidden by the counter's top. Built right after the kitchen, so they stand
/// in front of the wall and behind the counter.
/// </summary>
public static class KitchenGearsBuilder
{
    public const string GearName = "KitchenGear";

    private const float GearSize = 104f;

    // A little darker than the brass of the picture: they stand back in the wall's shade.
    private static readonly Color4 Shade = Color4.FromHex(0xE6DCCB);

    public static void Build(GameSceneParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var center = parts.CenterAnchor;
        var low = KitchenBuilder.CounterTop - 12f;
        GearTrain.Build(center, GearName + "Left", new Vector2(-588f, low), GearSize, KitchenBuilder.BackgroundDepth, Shade, 24f);
        GearTrain.Build(center, GearName + "Right", new Vector2(606f, low + 10f), GearSize * 0.8f, KitchenBuilder.BackgroundDepth, Shade);
    }
}

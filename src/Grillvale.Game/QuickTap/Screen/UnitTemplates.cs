using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames.Screen;

namespace Grillvale.Game.QuickTap.Screen;

/// <summary>The three unit templates: a picture of the build state on a soft shadow, tappable, popping in when made.</summary>
public static class UnitTemplates
{
    public const float PictureWidth = 128f;
    public const float PictureHeight = 108f;

    /// <summary>The tap area: a little larger than the picture, still clear of the neighbours in every position table.</summary>
    public static readonly Vector2 HitSize = new(144f, 116f);

    public const int Depth = UnitTemplate.Depth;

    private static readonly UnitTemplate.UnitLook Look = new(PictureWidth, PictureHeight, HitSize, -44f, 124f);

    public static Prefab Burger0() => Unit(QuickTapController.Burger0Name, SpriteNames.QuickTapBurger0);

    public static Prefab Burger1() => Unit(QuickTapController.Burger1Name, SpriteNames.QuickTapBurger1);

    public static Prefab Burger2() => Unit(QuickTapController.Burger2Name, SpriteNames.QuickTapBurger2);

    private static Prefab Unit(string name, string picture) =>
        UnitTemplate.Create<UnitBtnScript>(name, picture, Look, unit => unit.PressUnitBtn);
}

using System.Collections.Immutable;
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames.Screen;

namespace Grillvale.Game.ChooseDrink.Screen;

/// <summary>
/// The three drink templates, tagged as drinks on the board: a cola glass, an orange juice and a
/// milkshake, each a shape of its own so the kinds part at a glance, not by colour alone.
/// </summary>
public static class DrinkTemplates
{
    public const float PictureSize = 116f;

    /// <summary>The tap area: as tall as a row of the densest table allows, wider than the picture.</summary>
    public static readonly Vector2 HitSize = new(136f, 116f);

    /// <summary>Picture, tap area and shadow of every drink, on the board and in the tutorial.</summary>
    public static readonly UnitTemplate.UnitLook Look = new(PictureSize, PictureSize, HitSize, -52f, 96f);

    /// <summary>The picture of each kind, 0 to 2.</summary>
    public static readonly ImmutableArray<string> Pictures = [SpriteNames.ChooseDrinkCola, SpriteNames.ChooseDrinkJuice, SpriteNames.ChooseDrinkShake];

    public static Prefab Drink0() => Drink(ChooseDrinkController.Drink0Name, Pictures[0]);

    public static Prefab Drink1() => Drink(ChooseDrinkController.Drink1Name, Pictures[1]);

    public static Prefab Drink2() => Drink(ChooseDrinkController.Drink2Name, Pictures[2]);

    private static Prefab Drink(string name, string picture) =>
        UnitTemplate.Create<UnitBtnScript_ChooseDrink>(name, picture, Look, drink => drink.PressUnitBtn, ChooseDrinkController.DrinkTag);
}

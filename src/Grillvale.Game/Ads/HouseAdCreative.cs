using System.Collections.Immutable;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Ads;

/// <summary>
/// What a house advert presents: one of the game's modes (<paramref name="Mode"/>, its scene),
/// drawn from the pictures that mode itself shows, with a line inviting the player to try it.
/// </summary>
public sealed record HouseAdCreative(string Mode, string English, string German, string Russian, ImmutableArray<HouseAdPiece> Pieces)
{
    // Each drawing is a small view of its mode's screen: its own backdrop, 384 x 216 units (the
    // screen's shape) centred on the origin, with what the mode puts on it; back to front.
    private const float ViewWidth = 384f;
    private const float ViewHeight = 216f;

    // A dark rim round the view, as round a picture on the wall (made before the adverts that use it).
    private static readonly HouseAdPiece Frame = new(SpriteNames.White, 0f, 0f, ViewWidth + 10f, ViewHeight + 10f, 0x4A2A12);

    /// <summary>The modes the house adverts take turns presenting.</summary>
    public static readonly ImmutableArray<HouseAdCreative> All =
    [
        new(SceneNames.QuickTap, "Try Quick Tap!", "Probier Schnell Tippen!", "Попробуй Быстрый тап!", QuickTapPieces()),
        new(SceneNames.ChooseDrink, "Try Choose Drink!", "Probier Waehle Getraenk!", "Попробуй Выбери напиток!", ChooseDrinkPieces()),
        new(SceneNames.SpeedTest, "Try Speed Cake!", "Probier Rascher Kuchen!", "Попробуй Торт на скорость!", SpeedCakePieces()),
        new(SceneNames.Game, "Cook all 180 Burgers levels!", "Koche alle 180 Burger-Level!", "Пройди все 180 уровней Бургеров!", BurgersPieces()),
    ];

    /// <summary>The line in the player's language.</summary>
    public string Text(GameLanguage language) => language switch
    {
        GameLanguage.German => German,
        GameLanguage.Russian => Russian,
        _ => English,
    };

    // The board and its three build states, as the Quick Tap table shows them.
    private static ImmutableArray<HouseAdPiece> QuickTapPieces() =>
    [
        Frame,
        new(SpriteNames.QuickTapBackground, 0f, 0f, ViewWidth, ViewHeight),
        new(SpriteNames.QuickTapBoard, 0f, -4f, 236f, 200f),
        new(SpriteNames.QuickTapBurger0, -64f, -38f, 76f, 64f),
        new(SpriteNames.QuickTapBurger2, 0f, 34f, 76f, 64f),
        new(SpriteNames.QuickTapBurger1, 64f, -38f, 76f, 64f),
    ];

    // The tray with the three kinds of drink: cola glass, orange juice, milkshake.
    private static ImmutableArray<HouseAdPiece> ChooseDrinkPieces() =>
    [
        Frame,
        new(SpriteNames.ChooseDrinkBackground, 0f, 0f, ViewWidth, ViewHeight),
        new(SpriteNames.ChooseDrinkBoard, 0f, -4f, 236f, 200f),
        new(SpriteNames.ChooseDrinkCola, -64f, -36f, 72f, 72f),
        new(SpriteNames.ChooseDrinkShake, 0f, 34f, 72f, 72f),
        new(SpriteNames.ChooseDrinkJuice, 64f, -36f, 72f, 72f),
    ];

    // The moment of the tap: the light gone green beside the cake on its stand.
    private static ImmutableArray<HouseAdPiece> SpeedCakePieces() =>
    [
        Frame,
        new(SpriteNames.SpeedCakeBackground, 0f, 0f, ViewWidth, ViewHeight),
        new(SpriteNames.SignalHousing, -110f, 0f, 84f, 185f),
        new(SpriteNames.SignalLampOff, -110f, 42f, 63f, 63f),
        new(SpriteNames.SignalLampGreen, -110f, -42f, 63f, 63f),
        new(SpriteNames.SpeedCakeStand, 45f, -68f, 220f, 77f),
        new(SpriteNames.SpeedCakeCake, 45f, 0f, 165f, 138f),
    ];

    // A burger of the level's ingredients on the kitchen's counter, with fries and a star won.
    private static ImmutableArray<HouseAdPiece> BurgersPieces() =>
    [
        Frame,
        new(SpriteNames.KitchenBackground, 0f, 0f, ViewWidth, ViewHeight),
        new(SpriteNames.BreadBot, -40f, -50f, 150f, 56f),
        new(SpriteNames.Cutlet, -40f, -26f, 140f, 42f),
        new(SpriteNames.Lettuce, -40f, -8f, 154f, 28f),
        new(SpriteNames.Tomato, -40f, 6f, 130f, 20f),
        new(SpriteNames.BreadTop, -40f, 34f, 150f, 56f),
        new(SpriteNames.Potato, 95f, -20f, 80f, 95f),
        new(SpriteNames.Star, 120f, 70f, 56f, 56f),
    ];
}

using System.Collections.Immutable;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Ads;

/// <summary>
/// What a house advert presents: one of the game's modes, drawn from the game's own pictures,
/// with a line inviting the player to try it.
/// </summary>
public sealed record HouseAdCreative(string English, string German, string Russian, ImmutableArray<HouseAdPiece> Pieces)
{
    /// <summary>The modes the house adverts take turns presenting.</summary>
    public static readonly ImmutableArray<HouseAdCreative> All =
    [
        new("Try Quick Tap!", "Probier Schnell Tippen!", "Попробуй Быстрый тап!", QuickTapPieces()),
        new("Try Choose Drink!", "Probier Waehle Getraenk!", "Попробуй Выбери напиток!", ChooseDrinkPieces()),
        new("Try Speed Cake!", "Probier Rascher Kuchen!", "Попробуй Торт на скорость!", SpeedCakePieces()),
        new("Cook all 180 Burgers levels!", "Koche alle 180 Burger-Level!", "Пройди все 180 уровней Бургеров!", BurgersPieces()),
    ];

    /// <summary>The line in the player's language.</summary>
    public string Text(GameLanguage language) => language switch
    {
        GameLanguage.German => German,
        GameLanguage.Russian => Russian,
        _ => English,
    };

    // Drawings are laid out in a box of about 360 x 200 units, centred on the origin; pieces
    // are listed back to front.
    private static ImmutableArray<HouseAdPiece> QuickTapPieces()
    {
        var pieces = ImmutableArray.CreateBuilder<HouseAdPiece>();
        pieces.Add(new(SpriteNames.RoundedPanel, 0f, -10f, 380f, 170f, 0x8C5A2B));
        for (var i = -1; i <= 1; i++)
        {
            var x = i * 115f;
            var y = i == 0 ? 10f : -15f;
            pieces.Add(new(SpriteNames.BreadBot, x, y - 24f, 100f, 38f));
            pieces.Add(new(SpriteNames.Cutlet, x, y - 6f, 94f, 28f));
            pieces.Add(new(SpriteNames.Cheese, x, y + 6f, 96f, 14f));
            pieces.Add(new(SpriteNames.BreadTop, x, y + 24f, 100f, 38f));
        }

        pieces.Add(new(SpriteNames.Spark, 40f, 60f, 48f, 48f, 0xFFE066));
        return pieces.ToImmutable();
    }

    private static ImmutableArray<HouseAdPiece> ChooseDrinkPieces() =>
    [
        new(SpriteNames.Glow, 0f, 0f, 320f, 220f, 0x9FE3FF),
        new(SpriteNames.Cola, -100f, -5f, 66f, 121f),
        new(SpriteNames.Juice, 0f, 5f, 66f, 120f),
        new(SpriteNames.Cola, 100f, -5f, 66f, 121f),
    ];

    private static ImmutableArray<HouseAdPiece> SpeedCakePieces() =>
    [
        new(SpriteNames.Glow, -20f, -10f, 300f, 220f, 0xFFD0E0),
        new(SpriteNames.Cake1, -30f, -10f, 170f, 149f),
        new(SpriteNames.Circle, 120f, 60f, 64f, 64f, 0x3BC34A),
        new(SpriteNames.Circle, 120f, 60f, 36f, 36f, 0xB8F5A8),
    ];

    private static ImmutableArray<HouseAdPiece> BurgersPieces() =>
    [
        new(SpriteNames.Glow, 0f, 0f, 360f, 220f, 0xFFE9A8),
        new(SpriteNames.BreadBot, -40f, -50f, 150f, 56f),
        new(SpriteNames.Cutlet, -40f, -26f, 140f, 42f),
        new(SpriteNames.Lettuce, -40f, -8f, 154f, 28f),
        new(SpriteNames.Tomato, -40f, 6f, 130f, 20f),
        new(SpriteNames.BreadTop, -40f, 34f, 150f, 56f),
        new(SpriteNames.Potato, 95f, -20f, 80f, 95f),
        new(SpriteNames.Star, 120f, 70f, 56f, 56f),
    ];
}

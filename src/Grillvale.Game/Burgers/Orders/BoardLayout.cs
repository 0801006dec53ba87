using System.Collections.Immutable;
using System.Numerics;

namespace Grillvale.Game.Burgers.Orders;

/// <summary>The order board's places and sizes, in the board anchor's space.</summary>
public static class BoardLayout
{
    public const int SmallestBurger = 3;
    public const int LargestBurger = 13;

    // Burgers of 3 to 13 items with no side items. 12 and 13 keep the step of 25 but not the
    // shrinking: their pictures are as large as the step allows, a bun and a cutlet (the tallest
    // neighbours, 60 and 45 high) just clear each other at 0.47, so thin fillings stay readable.
    private static readonly ImmutableArray<BurgerRow> Alone =
    [
        new(0f, -80f, 80f, 1f),
        new(0f, -120f, 80f, 1f),
        new(0f, -120f, 60f, 0.8f),
        new(0f, -112.5f, 45f, 0.62f),
        new(0f, -135f, 45f, 0.62f),
        new(0f, -122.5f, 35f, 0.5f),
        new(0f, -135f, 35f, 0.5f),
        new(0f, -120f, 30f, 0.4f),
        new(0f, -135f, 30f, 0.4f),
        new(0f, -137.5f, 25f, 0.47f),
        new(0f, -150f, 25f, 0.47f),
    ];

    // The same burgers moved left to make room for side items.
    private static readonly ImmutableArray<BurgerRow> WithSides =
    [
        new(-80f, -45f, 45f, 0.62f),
        new(-80f, -67.5f, 45f, 0.62f),
        new(-80f, -90f, 45f, 0.62f),
        new(-80f, -112.5f, 45f, 0.62f),
        new(-80f, -135f, 45f, 0.62f),
        new(-80f, -122.5f, 35f, 0.5f),
        new(-80f, -135f, 35f, 0.5f),
        new(-80f, -120f, 30f, 0.4f),
        new(-80f, -135f, 30f, 0.4f),
        new(-80f, -137.5f, 25f, 0.47f),
        new(-80f, -150f, 25f, 0.47f),
    ];

    private static readonly ImmutableArray<ImmutableArray<Vector2>> BesideBurger =
    [
        [new(40f, 0f)],
        [new(40f, 75f), new(40f, -75f)],
        [new(40f, -90f), new(40f, 0f), new(40f, 90f)],
        [new(10.5f, 75f), new(10.5f, -75f), new(94.7f, 75f), new(94.7f, -75f)],
        [new(10.5f, -107f), new(10.5f, 0f), new(10.5f, 107f), new(94.7f, 75f), new(94.7f, -75f)],
        [new(10.5f, -107f), new(10.5f, 0f), new(10.5f, 107f), new(94.7f, 107f), new(94.7f, 0f), new(94.7f, -107f)],
    ];

    private static readonly ImmutableArray<ImmutableArray<Vector2>> SidesOnly =
    [
        [new(0f, 0f)],
        [new(0f, 86.1f), new(0f, -76.7f)],
        [new(0f, -97f), new(-55.6f, 58.9f), new(75f, 58.9f)],
        [new(-61.6f, -76.7f), new(64.4f, -76.7f), new(-61.6f, 86.1f), new(64.4f, 86.1f)],
        [new(-56.8f, -107f), new(-56.7f, 0f), new(-56.8f, 107f), new(61.6f, 58f), new(61.6f, -58f)],
        [new(-56.8f, -107f), new(-56.7f, 0f), new(-56.8f, 107f), new(61.6f, -107f), new(61.6f, 0f), new(61.6f, 107f)],
    ];

    /// <summary>The row of a burger of <paramref name="items"/> items (buns included).</summary>
    public static BurgerRow Burger(int items, bool withSideItems)
    {
        // Orders hold 3 to 13 items; anything else borrows the nearest row rather than failing.
        var index = Math.Clamp(items, SmallestBurger, LargestBurger) - SmallestBurger;
        return withSideItems ? WithSides[index] : Alone[index];
    }

    /// <summary>The place of side item <paramref name="index"/> of <paramref name="count"/>.</summary>
    public static Vector2 SidePosition(int count, int index, bool besideBurger)
    {
        var table = besideBurger ? BesideBurger : SidesOnly;
        var places = table[Math.Clamp(count, 1, table.Length) - 1];
        return places[Math.Min(index, places.Length - 1)];
    }

    /// <summary>The scale of side item <paramref name="index"/> of <paramref name="count"/>, by its row's <see cref="Ingredient.BoardKind"/>.</summary>
    public static Vector2 SideScale(int count, int index, SideKind kind, bool besideBurger) =>
        besideBurger ? ScaleBeside(count, kind) : ScaleAlone(count, index, kind);

    private static Vector2 ScaleBeside(int count, SideKind kind) => count switch
    {
        1 => kind switch
        {
            SideKind.Cola => new(1.35f, 1.3f),
            SideKind.Roll => new(0.8f, 0.85f),
            SideKind.Cake => new(0.75f, 0.8f),
            _ => new(1f, 1f),
        },
        2 => kind switch
        {
            SideKind.Cola => new(1.1f, 0.9f),
            SideKind.Roll => new(0.8f, 0.85f),
            SideKind.Cake => new(0.75f, 0.8f),
            _ => new(1f, 1f),
        },
        _ => kind switch
        {
            SideKind.Cola => new(0.6f, 0.5f),
            SideKind.Roll => new(0.62f, 0.62f),
            SideKind.Cake => new(0.5f, 0.55f),
            _ => new(0.62f, 0.62f),
        },
    };

    private static Vector2 ScaleAlone(int count, int index, SideKind kind) => count switch
    {
        1 => new(1.3f, 1.3f),
        2 => kind switch
        {
            SideKind.Cola => new(0.9f, 0.75f),
            SideKind.Roll => new(1.1f, 1.1f),
            _ => new(1f, 1f),
        },
        3 => kind switch
        {
            SideKind.Cola => new(0.9f, 0.8f),
            SideKind.Cake when index > 0 => new(0.7f, 0.75f),
            _ => new(0.9f, 0.9f),
        },
        4 => kind switch
        {
            SideKind.Cola => new(0.9f, 0.75f),
            SideKind.Roll => new(0.85f, 0.9f),
            SideKind.Cake => new(0.6f, 0.65f),
            _ => new(0.9f, 0.9f),
        },
        _ => new(0.62f, 0.62f),
    };
}

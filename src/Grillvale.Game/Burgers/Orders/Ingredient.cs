using System.Collections.Immutable;
using Grillvale.Engine.Input;

namespace Grillvale.Game.Burgers.Orders;

/// <summary>
/// One row of the ingredient table: everything the Burgers screen knows of one ingredient, from
/// its button to the way it lands on the tray. An ingredient's pictures (tray, button, board and
/// new-ingredient card) are all the sprite named by its id.
/// </summary>
public sealed record Ingredient
{
    public required string Id { get; init; }

    public required IngredientKind Kind { get; init; }

    /// <summary>0 to 15 in the canonical order; the buns have buttons of their own (-1).</summary>
    public int ButtonIndex { get; init; } = -1;

    /// <summary>The desktop key that presses its button, and the letter on the button's key cap.</summary>
    public required Key Key { get; init; }

    public required string KeyCaption { get; init; }

    /// <summary>The pad button that picks it at once, if any (the buns: every burger has both).</summary>
    public Key PadKey { get; init; }

    /// <summary>The size of its picture on the tray, in layout units; the board and buttons scale from it.</summary>
    public required float Width { get; init; }

    public required float Height { get; init; }

    /// <summary>Its name on the new-ingredient card.</summary>
    public required string DisplayName { get; init; }

    /// <summary>What a tap on it sounds like.</summary>
    public required string Sound { get; init; }

    /// <summary>Burger items: how far above the item below it lands.</summary>
    public float Rise { get; init; }

    /// <summary>Burger items: seconds after it lands before the item below is nudged.</summary>
    public float NudgeDelay { get; init; }

    /// <summary>Side items: the places of the first, second and any further copy on one tray.</summary>
    public ImmutableArray<SideSlot> Slots { get; init; } = [];

    /// <summary>A refused tap is still heard (the juice).</summary>
    public bool SoundsWhenRefused { get; init; }

    /// <summary>The name of its board picture where it is not the id (the cola, the roll and the two cakes).</summary>
    public string? BoardName { get; init; }

    /// <summary>Side items: how the board sizes its picture among the others; colas, rolls and cakes have scales of their own.</summary>
    public SideKind BoardKind { get; init; } = SideKind.Other;

    public string Sprite => Id;

    public string BoardPictureName => BoardName ?? Id;

    /// <summary>A row reads as its id, in log lines and messages.</summary>
    public override string ToString() => Id;

    /// <summary>The place of the <paramref name="count"/>-th copy of a side item on one tray (1 is the first).</summary>
    public SideSlot SlotFor(int count) => Slots[Math.Clamp(count, 1, Slots.Length) - 1];
}

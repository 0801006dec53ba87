namespace Grillvale.Game.Burgers.Levels;

/// <summary>
/// The levels <paramref name="First"/> to <paramref name="Last"/>, which share every fact: the
/// ingredient buttons they show (one letter per button index in canonical order, x = shown),
/// the longest burger and the most side items of an order, the money target, the seconds of
/// the level clock, and the seconds each order gets on top of the order time.
/// </summary>
public sealed record LevelBand(
    int First,
    int Last,
    string Buttons,
    int MaxBurgerLenght,
    int MaxSideItems,
    int ScoreTarget,
    float LevelSeconds,
    float ExtraOrderSeconds)
{
    public bool Holds(int level) => level >= First && level <= Last;

    /// <summary>A button past the end of <see cref="Buttons"/> is not shown: a new ingredient starts hidden.</summary>
    public bool Shows(int buttonIndex) => buttonIndex < Buttons.Length && Buttons[buttonIndex] == 'x';
}

using Grillvale.Game.Burgers.Levels;

namespace Grillvale.Game.Burgers.Orders;

/// <summary>
/// What each level offers, read from <see cref="LevelBands"/>. Levels come in rows of 15; each
/// row makes one more ingredient available, and the first level of a row presents it.
/// </summary>
public static class LevelTable
{
    public const int LastLevel = Core.LevelReader.LastLevel;
    public const int LevelsPerRow = 15;

    /// <summary>Whether <paramref name="level"/> shows the button at <paramref name="buttonIndex"/>; false outside 1-180.</summary>
    public static bool IsAvailable(int level, int buttonIndex) => LevelBands.Of(level)?.Shows(buttonIndex) ?? false;

    /// <summary>The button index of the ingredient this level presents, or -1.</summary>
    public static int NewButtonAt(int level)
    {
        if (level <= LevelsPerRow || level > LastLevel || (level - 1) % LevelsPerRow != 0)
        {
            return -1;
        }

        var now = LevelBands.Of(level)!;
        var before = LevelBands.Of(level - 1)!;
        for (var i = 0; i < Ingredients.ButtonCount; i++)
        {
            if (now.Shows(i) != before.Shows(i))
            {
                return i;
            }
        }

        return -1;
    }
}

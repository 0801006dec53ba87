using System.Collections.Immutable;

namespace Grillvale.Game.Burgers.Orders;

/// <summary>
/// What each level offers. Levels come in rows of 15; each row makes one more ingredient
/// available, and the first level of a row presents it.
/// </summary>
public static class LevelTable
{
    public const int LastLevel = Core.LevelReader.LastLevel;
    public const int LevelsPerRow = 15;

    // One text per row, one letter per button index in canonical order: x = available.
    private static readonly ImmutableArray<string> Rows =
    [
        "xx......x.x...x.", // 1-15
        "xx.x....x.x...x.", // 16-30: lettuce
        "xxxx....x.x...x.", // 31-45: mustard
        "xxxx....x.x..xx.", // 46-60: potato
        "xxxxx...x.x..xx.", // 61-75: tomato
        "xxxxx.x.x.x..xx.", // 76-90: bacon
        "xxxxx.x.x.xx.xx.", // 91-105: juice
        "xxxxx.xxx.xx.xx.", // 106-120: cucumber
        "xxxxx.xxx.xx.xxx", // 121-135: cake2
        "xxxxxxxxx.xx.xxx", // 136-150: onion
        "xxxxxxxxx.xxxxxx", // 151-165: roll
        "xxxxxxxxxxxxxxxx", // 166-180: sparga
    ];

    // The button index each row brings in; the first row brings nothing.
    private static readonly ImmutableArray<int> NewButtons = [-1, 3, 2, 13, 4, 6, 11, 7, 15, 5, 12, 9];

    /// <summary>The row of a level (0 for levels up to 15), or -1 above the last level.</summary>
    public static int RowOf(int level) =>
        level > LastLevel ? -1 : level <= LevelsPerRow ? 0 : (level - 1) / LevelsPerRow;

    public static bool IsAvailable(int row, int buttonIndex) => Rows[row][buttonIndex] == 'x';

    /// <summary>The button index of the ingredient this level presents, or -1.</summary>
    public static int NewButtonAt(int level)
    {
        var row = RowOf(level);
        return row >= 1 && level == (row * LevelsPerRow) + 1 ? NewButtons[row] : -1;
    }
}

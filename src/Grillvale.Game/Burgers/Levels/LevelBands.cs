using System.Collections.Immutable;

namespace Grillvale.Game.Burgers.Levels;

/// <summary>
/// Every fact of every level, one row per band of levels that share them. Retuning a level is
/// an edit of its row here; every fifteenth level a row brings one more button in.
/// </summary>
public static class LevelBands
{
    private const string Row1 = "xx......x.x...x.";
    private const string Lettuce = "xx.x....x.x...x.";
    private const string Mustard = "xxxx....x.x...x.";
    private const string Potato = "xxxx....x.x..xx.";
    private const string Tomato = "xxxxx...x.x..xx.";
    private const string Bacon = "xxxxx.x.x.x..xx.";
    private const string Juice = "xxxxx.x.x.xx.xx.";
    private const string Cucumber = "xxxxx.xxx.xx.xx.";
    private const string Cake2 = "xxxxx.xxx.xx.xxx";
    private const string Onion = "xxxxxxxxx.xx.xxx";
    private const string Roll = "xxxxxxxxx.xxxxxx";
    private const string Sparga = "xxxxxxxxxxxxxxxx";

    public static readonly ImmutableArray<LevelBand> All =
    [
        //   levels    buttons   burger sides target clock extra
        new(1, 1, Row1, 3, 1, 60, 60f, 0f),
        new(2, 2, Row1, 3, 1, 62, 60f, 0f),
        new(3, 3, Row1, 3, 1, 66, 60f, 0f),
        new(4, 4, Row1, 3, 1, 68, 60f, 0f),
        new(5, 5, Row1, 3, 1, 70, 60f, 0f),
        new(6, 10, Row1, 4, 2, 80, 60f, 0f),
        new(11, 15, Row1, 5, 2, 90, 65f, 0f),
        new(16, 20, Lettuce, 5, 2, 90, 65f, 0f),
        new(21, 30, Lettuce, 5, 2, 95, 65f, 0f),
        new(31, 45, Mustard, 6, 3, 100, 70f, 0f),
        new(46, 60, Potato, 7, 3, 110, 75f, 1f),
        new(61, 75, Tomato, 8, 4, 115, 78f, 1f),
        new(76, 90, Bacon, 8, 4, 120, 78f, 1f),
        new(91, 105, Juice, 9, 5, 125, 80f, 2f),
        new(106, 120, Cucumber, 9, 5, 130, 80f, 2f),
        new(121, 135, Cake2, 10, 6, 135, 82f, 3f),
        new(136, 150, Onion, 10, 6, 140, 82f, 3f),
        new(151, 165, Roll, 11, 6, 145, 85f, 1f),
        new(166, 175, Sparga, 11, 6, 150, 88f, 1f),
        new(176, 180, Sparga, 11, 6, 160, 92f, 1f),
    ];

    /// <summary>The band of <paramref name="level"/>, or null outside 1-180.</summary>
    public static LevelBand? Of(int level)
    {
        foreach (var band in All)
        {
            if (band.Holds(level))
            {
                return band;
            }
        }

        return null;
    }
}

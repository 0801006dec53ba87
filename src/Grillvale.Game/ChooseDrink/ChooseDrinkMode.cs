using Grillvale.Game.Core;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.ChooseDrink;

/// <summary>Choose Drink's values for the shared mini-game pieces.</summary>
public static class ChooseDrinkMode
{
    /// <summary>Scores run into the hundreds: the count-up takes big steps while far off and single points at the end.</summary>
    public static CountUpTable CountUp { get; } = new(
        new CountUpTable.Row(200, 47),
        new CountUpTable.Row(100, 23),
        new CountUpTable.Row(50, 11),
        new CountUpTable.Row(10, 7),
        new CountUpTable.Row(5, 2),
        new CountUpTable.Row(1, 1));

    /// <summary>
    /// The most a 30 s game can score. A board scores its drinks plus 10 (2 + 10, 3 + 10, ...
    /// 12 + 10, then 22 each), 0.6 s after its last tap at the earliest, and the next is laid out
    /// 0.5 s later: at least 1.1 s a board even with taps that took no time. 29 s of clock plus the
    /// 0.6 s a last check may run after the end hold 27 boards; with one more for good measure,
    /// 28 boards: (2 + ... + 12) + 11 x 10 (187) + 17 x 22 (374) = 561.
    /// </summary>
    public const int MaxScore = 561;

    public static MiniGameMode Values { get; } = new(
        SceneNames.ChooseDrink,
        ProgressKeys.BestScoreChDrink,
        CountUp,
        SocialServicesController.GameType.ChooseDrink,
        leaderboards => leaderboards.ShowLeaderBoard_CHOOSE_DRINK())
    {
        MaxScore = MaxScore,
    };
}

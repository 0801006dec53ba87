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

    public static MiniGameMode Values { get; } = new(
        SceneNames.ChooseDrink,
        ProgressKeys.BestScoreChDrink,
        CountUp,
        SocialServicesController.GameType.ChooseDrink,
        leaderboards => leaderboards.ShowLeaderBoard_CHOOSE_DRINK());
}

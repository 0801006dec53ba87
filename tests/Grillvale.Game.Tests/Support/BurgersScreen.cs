using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Burgers;

namespace Grillvale.Game.Tests.Support;

/// <summary>
/// The controllers of the Burgers screen now loaded, for every fixture that plays on it: the
/// game controller is found once by its object's name, the rest through the links the screen's
/// builder gave it.
/// </summary>
public sealed record BurgersScreen(
    GameController Game,
    TimeController Time,
    InputController Input,
    TopMenuController Board,
    ScoreController Score,
    OrderTimeLine OrderTimeLine,
    GameOverController Result)
{
    /// <summary>The screen of <paramref name="host"/>; fails clearly when another scene is loaded.</summary>
    public static BurgersScreen Of(HeadlessHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var game = host.Find(TimeController.ObjectName).Require<GameController>();
        var input = game.inputController;
        return new(game, game.timeController, input, game.topMenuController, input.scoreController, game.orderTimeLine, game.timeController.gameOverController);
    }
}

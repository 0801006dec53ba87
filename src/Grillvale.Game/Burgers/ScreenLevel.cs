using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;

namespace Grillvale.Game.Burgers;

/// <summary>
/// The level this Burgers screen plays: read by its controllers when the screen loaded and kept
/// by <see cref="GameController"/>. A second game on the same progress may store another
/// "CurrentLvl" meanwhile; the order times, the stars, the unlock and the next level stay this
/// screen's own.
/// </summary>
public static class ScreenLevel
{
    public static int Of(World world)
    {
        var game = world.Find(TimeController.ObjectName)?.GetComponent<GameController>();
        return game is { curLvl: > 0 }
            ? game.curLvl
            : LevelReader.ClampToTable(world.Store.GetInt(ProgressKeys.CurrentLvl));
    }
}

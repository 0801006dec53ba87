/*
 * Names the three states a level can be in.
 */
namespace Grillvale.Game.Tests.Map;

internal enum LevelState
{
    Locked,
    Current,
    Completed,
}

/*
 * Names the states MapFixture reads from a level button.
 */
namespace Grillvale.Game.Tests.Menus.Map;

internal enum LevelState
{
    Locked,
    Current,
    Completed,
}

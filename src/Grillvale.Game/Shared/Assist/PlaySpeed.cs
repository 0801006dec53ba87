using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Settings;

namespace Grillvale.Game.Shared.Assist;

/// <summary>
/// The game-speed assist as the clocks see it: a Burgers level, Quick Tap and Choose Drink run
/// at the chosen speed (the engine's time scale, so every clock, delay and tween of play slows
/// alike while sounds keep their pitch); every other screen, Speed Cake's reaction test among
/// them, runs at full speed.
/// </summary>
public static class PlaySpeed
{
    /// <summary>The chosen speed (full when the run has no settings).</summary>
    public static GameSpeed Chosen(World world) => GameSettings.Of(world)?.Speed ?? GameSpeed.Full;

    /// <summary>The time scale of timed play at the chosen speed: 1, 0.75 or 0.5.</summary>
    public static float Scale(World world) => (int)Chosen(world) / 100f;

    /// <summary>Whether play runs slower than it was made to.</summary>
    public static bool IsAssisted(World world) => Chosen(world) != GameSpeed.Full;

    /// <summary>Whether <paramref name="sceneName"/> is played against a clock the assist slows.</summary>
    public static bool IsTimedScene(string sceneName) =>
        sceneName is SceneNames.Game or SceneNames.QuickTap or SceneNames.ChooseDrink;

    /// <summary>Sets the time scale a scene starts with, just before it is built.</summary>
    public static void EnterScene(World world, string sceneName)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Clock.TimeScale = IsTimedScene(sceneName) ? Scale(world) : 1f;
    }

    /// <summary>
    /// Play is over (a result opens): the rest of the screen runs at full speed. A paused game
    /// stays as slow as the pause made it.
    /// </summary>
    public static void EndOfPlay(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.Clock.TimeScale == Scale(world))
        {
            world.Clock.TimeScale = 1f;
        }
    }

    /// <summary>Back to play from a pause: the chosen speed, not 1.</summary>
    public static void Resume(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Clock.TimeScale = Scale(world);
    }
}

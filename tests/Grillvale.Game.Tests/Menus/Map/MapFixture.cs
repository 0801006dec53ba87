/*
 * Opens the location map for the tests and reads its state back. Open fills a store, starts the
 * game on the map scene with it and wraps the host; the members then look up live objects through
 * that host. The lookups are repeated on each use, so they work only while the map scene is
 * loaded, and positions are those of the moment.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;
using Grillvale.Game.Menus.Map;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Menus.Map;

/// <summary>The location map opened directly on a headless host, with progress stored beforehand.</summary>
internal sealed class MapFixture
{
    private MapFixture(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public LocationController Controller => Host.Find(LocationController.ObjectName).Require<LocationController>();

    public HorizontalDragCamera Camera => Host.Find("HorizontalDragCamera").Require<HorizontalDragCamera>();

    /// <summary>The strip's x: -1200 per screen turned.</summary>
    public float StripX => Host.Find("CalendarsPanel").LocalPosition.X;

    /// <summary>
    /// Without maxLvlNum the key stays unset, as on a first start. The game runs two frames before
    /// the fixture is returned, so tests see a map that has already started.
    /// </summary>
    public static MapFixture Open(int? maxLvlNum = null, Action<IKeyValueStore>? prepare = null, string language = "en-US", int seed = 1)
    {
        var store = new MemoryStore();
        if (maxLvlNum is int max)
        {
            store.SetInt(ProgressKeys.MaxLvlNum, max);
        }

        // Runs after the highest level is stored, so the callback can add to that value or
        // overwrite it, and before the game starts and reads the store.
        prepare?.Invoke(store);
        return new MapFixture(GameHost.Start(GameHost.At(SceneNames.Locations), seed, store, language, frames: 2));
    }

    /// <summary>
    /// Levels count from 1. Level 31 gives 30 / 30 = 1 and 30 % 30 = 0, the first button of the
    /// second grid. Level 0 would give the child index -1.
    /// </summary>
    public LvlMenuBtn Button(int level)
    {
        var grid = Controller.calendarGridsArr[(level - 1) / LocationController.LevelsPerScreen];
        return grid.Children[(level - 1) % LocationController.LevelsPerScreen].Require<LvlMenuBtn>();
    }

    /// <summary>Where level <paramref name="level"/>'s button is on screen right now.</summary>
    public Vector2 ButtonPosition(int level) => Button(level).GameObject.Position;

    /// <summary>
    /// Judges by the visible parts of the button. The number label marks the current level only
    /// when the completed label is off, so a completed button may show both. A combination such as
    /// lock and completed together throws, which makes the test fail instead of guessing a state.
    /// </summary>
    public static LevelState StateOf(LvlMenuBtn button)
    {
        var locked = button.lockSprite!.ActiveSelf;
        var completed = button.okLbl!.ActiveSelf;
        var current = button.numberOfLvl_Lbl!.ActiveSelf && !completed;
        return (locked, current, completed) switch
        {
            (true, false, false) => LevelState.Locked,
            (false, true, false) => LevelState.Current,
            (false, false, true) => LevelState.Completed,
            _ => throw new InvalidOperationException("Level " + button.numOfThisLvl + " shows a mix of states."),
        };
    }

    /// <summary>
    /// Adds up the active stars without regard to their order, so it would not notice a third star
    /// lit without the second.
    /// </summary>
    public static int StarsShown(LvlMenuBtn button) =>
        (button.star1!.ActiveSelf ? 1 : 0) + (button.star2!.ActiveSelf ? 1 : 0) + (button.star3!.ActiveSelf ? 1 : 0);

    /// <summary>Lets any snap finish and its tween be put away.</summary>
    public void Settle() => Host.Advance(3.5);
}

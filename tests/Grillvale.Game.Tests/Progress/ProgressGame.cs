using Grillvale.Engine.Hosting;
using Grillvale.Engine.Storage;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Result;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;
using Grillvale.Game.Menus.Map;

using Grillvale.Game.Tests.Burgers;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Progress;

/// <summary>One game on a headless host over a given store: the map, a level, a won result.</summary>
internal sealed class ProgressGame
{
    private ProgressGame(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public string Scene => Host.World.Scenes.ActiveSceneName;

    public GameController Game => BurgersScreen.Of(Host).Game;

    public GameOverController Result => BurgersScreen.Of(Host).Result;

    public static ProgressGame Start(IKeyValueStore store, string scene, int? level = null, int seed = 1)
    {
        return new ProgressGame(GameHost.Start(GameHost.At(scene, level), seed, store, frames: 2));
    }

    public LvlMenuBtn MapButton(int level)
    {
        var map = Host.Find(LocationController.ObjectName).Require<LocationController>();
        var grid = map.calendarGridsArr[(level - 1) / LocationController.LevelsPerScreen];
        return grid.Children[(level - 1) % LocationController.LevelsPerScreen].Require<LvlMenuBtn>();
    }

    /// <summary>The level the map shows as current (the one that pulses), or 0 when none does.</summary>
    public int CurrentOnMap()
    {
        for (var level = 1; level <= LevelReader.LastLevel; level++)
        {
            var button = MapButton(level);
            if (button.numberOfLvl_Lbl!.ActiveSelf && !button.okLbl!.ActiveSelf)
            {
                return level;
            }
        }

        return 0;
    }

    public static int StarsShown(LvlMenuBtn button) =>
        (button.star1!.ActiveSelf ? 1 : 0) + (button.star2!.ActiveSelf ? 1 : 0) + (button.star3!.ActiveSelf ? 1 : 0);

    /// <summary>A finger on a level button of the map, then on until the level has started.</summary>
    public void PlayFromMap(int level)
    {
        Host.Tap(MapButton(level).GameObject.Position);
        Assert.True(Host.AdvanceUntil(() => Scene == SceneNames.Game, 5), "the level did not start");
        Host.AdvanceFrames(2);
    }

    /// <summary>Ends the level with the money for three stars and plays on until the verdict.</summary>
    public void WinWithThreeStars()
    {
        var level = GameSceneFixture.On(Host);
        level.PlayToVerdict(level.Score.targetScore + 10);
        Assert.Equal(3, LevelResult.Stars(level.Score.scoreWithBonus, level.Score.targetScore));
    }
}

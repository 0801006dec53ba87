using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Effects;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Shared;

public class BgPatternCreatorTest
{
    private const string Successor = "BG_Pattern(Clone)";

    // A tile centred at c covers the 1280 x 720 screen while |c.x| <= 2048 - 640 and |c.y| <= 2048 - 360.
    private const float CoversX = 1408f;
    private const float CoversY = 1688f;

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Locations)]
    public void FirstTileDriftsInMakesOneSuccessorAndSlidesOutToBeDestroyed(string scene)
    {
        var host = GameHost.Start(GameHost.At(scene));
        var center = host.Find("CenterAnchor");
        var first = center.FindChild("_1stBgPattern")!;
        var creator = first.Require<BG_PatternCreator>();
        Assert.True(host.AdvanceUntil(() => first.ActiveInHierarchy, 2), "The first tile never came on.");

        // Up and to the left along the diagonal, from the first frame it shows.
        var shown = first.LocalPosition;
        host.Advance(1);
        var later = first.LocalPosition;
        Assert.True(later.X < shown.X && later.Y > shown.Y, "The first tile does not drift: " + shown + " then " + later);
        Assert.Equal(-later.X, later.Y, 0.01f);
        Assert.Empty(Tiles(center, Successor));

        Assert.True(host.AdvanceUntil(() => Tiles(center, Successor).Count > 0, 10), "No successor was made.");
        var next = Assert.Single(Tiles(center, Successor));
        Assert.InRange(Vector2.Distance(next.LocalPosition, BG_PatternCreator.NextPatternPosition), 0f, 2f);
        Assert.InRange(Vector2.Distance(first.LocalPosition, BG_PatternCreator.ArrivedPosition), 0f, 2f);
        Assert.Same(next, creator.go);

        // On its way out the tile makes nothing more, and it is gone once it reaches the finish.
        var arrived = host.World.Clock.UnscaledTime;
        host.Advance(2);
        Assert.Single(Tiles(center, Successor));
        Assert.True(host.AdvanceUntil(() => first.IsDestroyed, 45), "The first tile was never destroyed.");
        Assert.InRange(host.World.Clock.UnscaledTime - arrived, MenuPatternTemplate.LegSeconds - 0.5, MenuPatternTemplate.LegSeconds + 0.5);
        Assert.Same(next, creator.go);
    }

    [Fact]
    public void TheConveyorKeepsTheScreenCoveredWithNoMoreThanTwoTiles()
    {
        var host = GameHost.Start(GameHost.At(SceneNames.MainMenu));
        var center = host.Find("CenterAnchor");
        Assert.True(host.AdvanceUntil(() => center.FindChild("_1stBgPattern")!.ActiveInHierarchy, 2));

        // A tile that left may come in again as a later one: a tile is new when it was not on
        // its way before, or is back at the lower right (tiles only ever drift up and left).
        var lastX = new Dictionary<GameObject, float>();
        var seen = 0;
        for (var t = 0; t < 260; t++)
        {
            host.Advance(0.5);
            var tiles = Tiles(center, null);
            Assert.InRange(tiles.Count, 1, 2);
            Assert.Contains(tiles, tile => MathF.Abs(tile.LocalPosition.X) <= CoversX && MathF.Abs(tile.LocalPosition.Y) <= CoversY);
            foreach (var tile in tiles)
            {
                if (!lastX.TryGetValue(tile, out var x) || tile.LocalPosition.X > x + 1f)
                {
                    seen++;
                }

                lastX[tile] = tile.LocalPosition.X;
            }
        }

        // 130 s: the first tile arrived after 5 s, and each tile after it took 40 s to come in.
        Assert.Equal(5, seen);
    }

    [Theory]
    [InlineData(SceneNames.Game)]
    [InlineData(SceneNames.Loading)]
    public void OutsideTheConveyorScenesATileMakesNoSuccessorButStillLeaves(string scene)
    {
        var host = GameHost.Start(GameHost.At(scene, scene == SceneNames.Game ? 1 : null));
        var holder = host.World.CreateObject("PatternHolder");
        var tile = host.World.Instantiate(MenuPatternTemplate.Create(0, Color4.White), holder);

        // Almost in: it arrives within half a second.
        var tween = tile.Require<Engine.Tweens.TweenPosition>();
        tween.Factor = 0.99f;
        host.Advance(1);

        Assert.Single(Tiles(holder, null));
        Assert.Null(tile.Require<BG_PatternCreator>().go);
        Assert.True(tile.LocalPosition.X < BG_PatternCreator.ArrivedPosition.X, "The tile did not start on its way out.");
        Assert.True(host.AdvanceUntil(() => tile.IsDestroyed, MenuPatternTemplate.LegSeconds + 1));
        Assert.Empty(Tiles(holder, null));
    }

    [Fact]
    public void AResultPanelControllerInAMiniGameSceneGetsTheSuccessors()
    {
        var host = GameHost.Create();
        host.World.Scenes.Register(SceneNames.SpeedTest, world =>
        {
            var controller = world.CreateObject("GameController").AddComponent<ResultPanelStandIn>();
            controller.Panel = world.CreateObject("GameOverPanel");
            controller.Template = MenuPatternTemplate.Create(0, Color4.White);
            world.Instantiate(controller.Template, controller.Panel).Require<Engine.Tweens.TweenPosition>().Factor = 0.99f;
        });
        host.LoadScene(SceneNames.SpeedTest);
        var panel = host.Find("GameOverPanel");

        host.Advance(1);

        Assert.Equal(2, Tiles(panel, Successor).Count);
    }

    private static List<GameObject> Tiles(GameObject parent, string? name)
    {
        var tiles = new List<GameObject>();
        foreach (var child in parent.Children)
        {
            if (!child.IsDestroyed && child.ActiveInHierarchy && child.GetComponent<BG_PatternCreator>() != null && (name == null || child.Name == name))
            {
                tiles.Add(child);
            }
        }

        return tiles;
    }

    /// <summary>What a mini-game's controller offers the conveyor: its result panel and tile template.</summary>
    private sealed class ResultPanelStandIn : Behaviour, IBgPatternSource
    {
        public GameObject? Panel { get; set; }

        public Prefab? Template { get; set; }

        public GameObject? PatternParent => Panel;

        public Prefab? PatternTemplate => Template;
    }
}

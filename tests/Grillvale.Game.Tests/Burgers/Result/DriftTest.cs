/*
 * Checks what happens behind the open result panel: a tiled background layer that drifts without
 * running out of tiles, and music that grows louder. Both tests open the panel and wait for a flag
 * on the result controller before measuring. The drift test then advances the clock in long
 * stretches and compares tile names, positions and the pattern counter.
 */
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Result;

public class DriftTest
{
    [Fact]
    public void TheTilesGrowTowardsTheLowerRightWhileTheLayerDriftsUpAndLeft()
    {
        var scene = GameSceneFixture.Settled(2);
        var over = scene.Result;
        var layer = over.movingBG!;
        Assert.Equal(["PatternBottomRight0"], TileNames(scene));

        scene.Earn(30);
        scene.OpenPanel();
        var slide = over.gameOverMenu!.Require<TweenPosition>();
        // The drift may begin only when the panel's slide has ended, so the start position is read
        // after this wait.
        Assert.True(scene.Host.AdvanceUntil(() => over.allowPatternMoving, 3));
        Assert.False(slide.Enabled);
        var start = layer.Position;
        scene.Host.Advance(0.1);

        Assert.Equal(2, over.patternCounter);
        // Round n adds three tiles 1600 units apart: right at (1600n, -1600(n-1)), bottom at
        // (1600(n-1), -1600n) and the corner at (1600n, -1600n).
        Assert.Equal(new Vector2(1600f, 0f), Tile(layer, "PatternRight1").LocalPosition);
        Assert.Equal(new Vector2(0f, -1600f), Tile(layer, "PatternBottom1").LocalPosition);
        Assert.Equal(new Vector2(1600f, -1600f), Tile(layer, "PatternBottomRight1").LocalPosition);
        Assert.Equal(4, TileNames(scene).Count);

        // 0.1 world units a second each way: 36 layout units.
        scene.Host.Advance(10);
        var moved = layer.Position - start;
        Assert.Equal(-36f * 10.1f, moved.X, 8f);
        Assert.Equal(36f * 10.1f, moved.Y, 8f);

        // By now the layer has drifted for 42.6 seconds, about 1534 units each way, and round 2 is
        // in place. The count is 1 + 3 + 3 tiles less the first one, which leaves 6.
        scene.Host.Advance(32.5);
        Assert.Equal(3, over.patternCounter);
        Assert.Equal(new Vector2(3200f, -1600f), Tile(layer, "PatternRight2").LocalPosition);
        Assert.Equal(new Vector2(1600f, -3200f), Tile(layer, "PatternBottom2").LocalPosition);
        Assert.Equal(new Vector2(3200f, -3200f), Tile(layer, "PatternBottomRight2").LocalPosition);
        Assert.DoesNotContain("PatternBottomRight0", TileNames(scene));
        Assert.Equal(6, TileNames(scene).Count);

        scene.Host.Advance(42);
        Assert.Equal(4, over.patternCounter);
        var names = TileNames(scene);
        // Three more tiles came and three old ones went, so the number stays at 6 however long the
        // panel is open.
        Assert.Equal(6, names.Count);
        Assert.DoesNotContain("PatternRight1", names);
        Assert.Contains("PatternBottomRight3", names);
    }

    [Fact]
    public void TheMusicSwellsOnceTheDriftBegins()
    {
        var scene = GameSceneFixture.Settled(2);
        scene.Host.Advance(0.5);
        Assert.Equal(SoundNames.GameMusic, scene.Host.Audio.Music);
        // The volume is read before the panel opens, as the base the swell is measured against.
        var quiet = scene.Host.Audio.MusicVolume;

        scene.Earn(30);
        scene.OpenPanel();
        Assert.True(scene.Host.AdvanceUntil(() => scene.Result.isBgSoundVolIncreased, 3));
        scene.Host.Advance(3);

        Assert.True(scene.Host.Audio.MusicVolume > quiet + 0.4f, "the music did not swell");
    }

    private static GameObject Tile(GameObject layer, string name) =>
        layer.FindChild(name) ?? throw new InvalidOperationException("No tile " + name);

    private static List<string> TileNames(GameSceneFixture scene)
    {
        var names = new List<string>();
        foreach (var tile in scene.Result.movingBG!.Children)
        {
            // A destroyed tile must not count even if it is still listed as a child, and children
            // with another tag are not part of the pattern.
            if (!tile.IsDestroyed && tile.Tag == GameOverController.PatternTag)
            {
                names.Add(tile.Name);
            }
        }

        return names;
    }
}

using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Effects;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Tests.QuickTap;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Shared.Assist;

public class CalmMotionTest
{
    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Locations)]
    public void WithCalmerMotionTheBackgroundTilesStandStillAndCoverTheScreen(string scene)
    {
        var host = GameHost.Start(GameHost.At(scene), store: Calm());
        var first = host.Find("CenterAnchor").FindChild("_1stBgPattern")!;
        Assert.True(host.AdvanceUntil(() => first.ActiveInHierarchy, 2));
        host.AdvanceFrames(1);
        var resting = first.LocalPosition;

        host.Advance(60);

        Assert.Equal(BG_PatternCreator.ArrivedPosition, resting);
        Assert.Equal(resting, first.LocalPosition);
        Assert.False(first.IsDestroyed);
        Assert.Single(Tiles(host));
    }

    [Fact]
    public void CalmerMotionTurnedOnMidDriftStillsTheTilesAndTurnedOffLetsThemDriftOn()
    {
        var host = GameHost.Start(GameHost.At(SceneNames.MainMenu));
        var settings = GameSettings.Of(host.World)!;

        // Past the first tile's arrival: one tile leaves while its successor comes in.
        host.Advance(8);
        Assert.Equal(2, Tiles(host).Count);

        settings.SetCalmMotion(true);
        host.AdvanceFrames(2);
        var still = Assert.Single(Tiles(host));
        var at = still.GameObject.LocalPosition;
        Assert.Equal(BG_PatternCreator.ArrivedPosition, at);
        host.Advance(5);
        Assert.Equal(at, still.GameObject.LocalPosition);

        settings.SetCalmMotion(false);
        host.Advance(1);
        Assert.NotEqual(at, still.GameObject.LocalPosition);
        Assert.Equal(2, Tiles(host).Count);
    }

    [Theory]
    [InlineData(false, 1.22f)]
    [InlineData(true, 1.055f)]
    public void TheMiniGameClocksLastSecondsPulseIsGentleWithCalmerMotion(bool calm, float grows)
    {
        var game = QuickTapFixture.Start(store: calm ? Calm() : new MemoryStore());
        game.Host.AdvanceFrames(1);

        var pulse = game.Clock.timerLbls!.Require<TweenScale>();
        Assert.Equal(grows, pulse.To.X, 3);

        // It follows the setting as soon as it changes.
        GameSettings.Of(game.World)!.SetCalmMotion(!calm);
        game.Host.AdvanceFrames(1);
        Assert.Equal(calm ? 1.22f : 1.055f, pulse.To.X, 3);
    }

    [Theory]
    [InlineData(false, 1.12f)]
    [InlineData(true, 1.03f)]
    public void TheMapsPulsingLevelButtonPulsesGentlyWithCalmerMotion(bool calm, float grows)
    {
        var host = GameHost.Start(GameHost.At(SceneNames.Locations), store: calm ? Calm() : new MemoryStore(), frames: 3);

        var pulses = new List<TweenScale>();
        foreach (var root in host.World.Roots)
        {
            root.GetComponentsInChildren(pulses);
        }

        var playing = Assert.Single(pulses, p => p.Enabled && p.Style == TweenStyle.PingPong);
        Assert.Equal(grows, playing.To.X, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConfettiForANewBestIsAShortSmallBurstWithCalmerMotion(bool calm)
    {
        var store = calm ? Calm() : new MemoryStore();
        var game = QuickTapFixture.Start(store: store);
        game.ClearBoards(2);
        game.RunOutTheClock();
        Assert.True(game.Host.AdvanceUntil(() => game.Result.confettiTopAnchor!.ActiveSelf, 10));
        var anchor = game.Result.confettiTopAnchor!;

        var most = 0;
        var biggest = 0f;
        for (var i = 0; i < 120; i++)
        {
            game.Host.AdvanceFrames(5);
            most = Math.Max(most, Pieces(anchor, ref biggest));
        }

        // Ten seconds on: a calm burst is over (a piece falls for 3.4 s), the full one goes on.
        var left = 0f;
        var now = Pieces(anchor, ref left);
        if (calm)
        {
            Assert.Equal(0, now);
            Assert.InRange(most, 1, 12);
            Assert.True(biggest <= 0.5f + 1e-4f, "A calm piece is at most half size: " + biggest);
        }
        else
        {
            Assert.True(now > 0, "The full confetti stopped.");
            Assert.True(most > 12, "Full confetti should be plentiful: " + most);
        }
    }

    [Theory]
    [InlineData(false, FaderKind.Lines)]
    [InlineData(true, FaderKind.Plain)]
    public void TheMainMenuComesInByAPlainFadeInsteadOfTheWipeWithCalmerMotion(bool calm, FaderKind kind)
    {
        var host = GameHost.Start(GameHost.At(SceneNames.MainMenu), store: calm ? Calm() : new MemoryStore());

        Assert.Equal(kind, host.World.Fader.Kind);
    }

    private static MemoryStore Calm()
    {
        var store = new MemoryStore();
        store.SetInt(SettingsKeys.CalmMotion, 1);
        return store;
    }

    private static List<BG_PatternCreator> Tiles(HeadlessHost host)
    {
        var tiles = new List<BG_PatternCreator>();
        host.Find("CenterAnchor").GetComponentsInChildren(tiles);
        tiles.RemoveAll(t => !t.GameObject.ActiveInHierarchy);
        return tiles;
    }

    private static int Pieces(GameObject anchor, ref float biggest)
    {
        var count = 0;
        foreach (var point in anchor.FindChild("TopCanfettiAnchor")!.Children)
        {
            foreach (var piece in point.Children)
            {
                if (piece.ActiveInHierarchy)
                {
                    count++;
                    biggest = MathF.Max(biggest, piece.LocalScale.X);
                }
            }
        }

        return count;
    }
}

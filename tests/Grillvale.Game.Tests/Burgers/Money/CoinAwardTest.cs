/*
 * Places coin awards under TopRightAnchor and checks how their coins turn, spin, fly and vanish.
 * MakeAward puts a copy of a template at one fixed start. For the two frame-by-frame coins, Frames
 * then steps the host and notes the sprite name whenever the coin's nextIteration changes. The
 * flight test steps the host itself until the award is destroyed.
 */
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers;

namespace Grillvale.Game.Tests.Burgers.Money;

public class CoinAwardTest
{
    private static readonly Vector2 CoinStart = new(-84f, -253f);

    [Fact]
    public void TheCentreCoinRepeatsItsFirstFrameThenTurnsThroughFourFrames()
    {
        var scene = GameSceneFixture.Settled(1);
        var coin = MakeAward(scene, scene.Input.coinCenterPref).GetComponentInChildren<CoinCenter>()!;

        var frames = Frames(scene, coin.GameObject.Require<Sprite>(), () => coin.nextIteration, 6);

        // Six ticks give seven names, since the first is read before any tick. The first tick
        // shows Coin1 again, so Coin2 comes only with the second, and the fifth wraps from Coin4
        // back to Coin1.
        Assert.Equal(new[] { "Coin1", "Coin1", "Coin2", "Coin3", "Coin4", "Coin1", "Coin2" }, frames);
    }

    [Fact]
    public void TheRightCoinTumblesThroughItsFramesAndATurnedLeftFrame()
    {
        var scene = GameSceneFixture.Settled(1);
        var coin = MakeAward(scene, scene.Input.coinRightPref).GetComponentInChildren<CoinRight>()!;
        var turns = new List<float>();

        var frames = Frames(scene, coin.GameObject.Require<Sprite>(), () => coin.nextIteration, 5, () => turns.Add(coin.GameObject.LocalRotation));

        Assert.Equal(new[] { "CoinRight1", "CoinRight1", "CoinRight2", "CoinLeft", "CoinRight3", "CoinRight1" }, frames);
        // The rotation is read only on ticks, so there are five values for six names. The 90
        // belongs to the third tick, the one that shows CoinLeft.
        Assert.Equal(new[] { 0f, 0f, 90f, 0f, 0f }, turns);
    }

    [Fact]
    public void TheLeftCoinSpinsEightHundredDegreesASecond()
    {
        var scene = GameSceneFixture.Settled(1);
        var coin = MakeAward(scene, scene.Input.coinLeftPref).GetComponentInChildren<CoinLeft>()!;
        scene.Host.AdvanceFrames(1);
        var start = coin.GameObject.LocalRotation;
        // The expected turn uses the fixed time that really passed, because 0.2 s need not hold a
        // whole number of fixed steps. An exact 0.2 s would give 160 degrees.
        var steps = scene.Host.World.Clock.FixedTime;

        scene.Host.Advance(0.2);

        var turned = coin.GameObject.LocalRotation - start;
        var seconds = scene.Host.World.Clock.FixedTime - steps;
        Assert.Equal(800f * seconds, turned, 1f);
    }

    [Theory]
    [InlineData("left")]
    [InlineData("center")]
    [InlineData("right")]
    public void ACoinFliesIntoTheMoneyWithItsShadowBelowAndRemovesItself(string which)
    {
        var scene = GameSceneFixture.Settled(1);
        var input = scene.Input;
        var template = which switch
        {
            "left" => input.coinLeftPref,
            "center" => input.coinCenterPref,
            _ => input.coinRightPref,
        };
        var award = MakeAward(scene, template);
        var coin = award.FindPath("Flyer/Coin")!;
        var shadow = award.FindChild("Shadow")!;
        // The shadow has to keep this starting height for the whole flight and follow the coin
        // only sideways.
        var shadowY = shadow.Position.Y;
        var landing = scene.Host.Find("MoneyCoin").Position;
        var last = coin.Position;

        // The limit of 120 frames, two seconds, stops the loop if the award never removes itself;
        // the check after the loop then fails.
        for (var frame = 0; frame < 120 && !award.IsDestroyed; frame++)
        {
            // Saved before the frame advances, so that when the award is destroyed this still
            // holds the coin's last place in flight.
            last = coin.Position;
            Assert.Equal(shadowY, shadow.Position.Y, 3);
            Assert.Equal(coin.Position.X, shadow.Position.X, 1);
            scene.Host.AdvanceFrames(1);
        }

        Assert.True(award.IsDestroyed, "the coin award should remove itself once it has landed");
        Assert.True(Vector2.Distance(landing, last) < 20f, "the coin should end on the money plaque, ended at " + last);
    }

    private static GameObject MakeAward(GameSceneFixture scene, Prefab? template)
    {
        Assert.NotNull(template);
        var award = scene.Host.World.Instantiate(template, scene.Host.Find("TopRightAnchor"));
        award.LocalPosition = CoinStart;
        return award;
    }

    /// <summary>The frame shown when the copy is made, then after each of its first <paramref name="ticks"/> ticks.</summary>
    private static List<string> Frames(GameSceneFixture scene, Sprite sprite, Func<float> nextIteration, int ticks, Action? onTick = null)
    {
        var frames = new List<string> { sprite.SpriteName };
        var next = nextIteration();
        while (frames.Count <= ticks)
        {
            // A frame of 1/60 s holds at most one fixed step, so no tick is missed.
            scene.Host.AdvanceFrames(1);
            // A tick is recognised by the new nextIteration and not by the sprite, so a tick that
            // shows the same picture again is still recorded.
            if (nextIteration() != next)
            {
                next = nextIteration();
                frames.Add(sprite.SpriteName);
                onTick?.Invoke();
            }
        }

        return frames;
    }
}

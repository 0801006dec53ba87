/*
 * Checks the life of a ParticleBurst: it spawns its pieces when it starts, moves, turns and fades
 * them, and then destroys its own object or, if told to stay, hides the pieces. Most tests get a
 * burst of one piece from Single, with its ranges pinned so that the outcome can be worked out by
 * hand, then advance the host and read the piece. The last one compares the burst's allocations
 * with those of an empty scene.
 */
using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Effects;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Effects;

public class ParticleBurstTest
{
    private static readonly Color4 Red = new(1f, 0f, 0f);
    private static readonly Color4 Blue = new(0f, 0f, 1f);

    [Fact]
    public void WhenItStartsItSpawnsItsPiecesAsChildrenWithinTheirRanges()
    {
        ParticleBurst burst = null!;
        var host = TestScene.Load(w =>
        {
            var root = w.CreateObject("Burst");
            root.LocalPosition = new Vector2(100f, 50f);
            burst = root.AddComponent<ParticleBurst>();
            burst.SpriteName = "Spark";
            burst.Count = 30;
            burst.Palette = [Red, Blue];
            burst.MinSize = 10f;
            burst.MaxSize = 20f;
            burst.HeightRatio = 0.5f;
            burst.Depth = 7;
        });
        host.AdvanceFrames(1);

        Assert.Equal(30, burst.Pieces.Count);
        Assert.Equal(30, burst.GameObject.Children.Count);
        foreach (var piece in burst.Pieces)
        {
            var sprite = piece.Require<Sprite>();
            Assert.Equal("Spark", sprite.SpriteName);
            Assert.Equal(7, sprite.Depth);
            Assert.InRange(sprite.Width, 10f, 20f);
            Assert.Equal(sprite.Width * 0.5f, sprite.Height, 3);
            // Alpha is evened out first, so only the palette's red, green and blue are compared.
            Assert.True(sprite.Color.WithAlpha(1f) == Red || sprite.Color.WithAlpha(1f) == Blue);
        }
    }

    [Fact]
    public void APieceFliesUpSlowsUnderGravityAndTurns()
    {
        var (host, burst) = Single(speed: 300f, gravity: -600f, spin: 90f, lifetime: 5f);
        var piece = burst.Pieces[0];
        // The piece need not start at angle 0, so the turn is measured from where it began: 90
        // degrees a second for half a second gives 45.
        var startRotation = piece.LocalRotation;

        host.Advance(0.5);

        // Apex of 300 up against 600 down: 75 units after half a second.
        Assert.Equal(0f, piece.LocalPosition.X, 3);
        Assert.Equal(75f, piece.LocalPosition.Y, 4f);
        Assert.Equal(startRotation + 45f, piece.LocalRotation, 2f);

        // After a full second the 300 upwards and half of the 600 downwards cancel out. The 6f is
        // a tolerance in units, unlike the int 3 above, which means decimal places; moving frame
        // by frame can stray a little from the exact curve.
        host.Advance(0.5);
        Assert.Equal(0f, piece.LocalPosition.Y, 6f);
    }

    [Fact]
    public void PiecesFadeOverTheEndOfTheirLifeAndTheBurstRemovesItself()
    {
        var (host, burst) = Single(speed: 0f, gravity: 0f, spin: 0f, lifetime: 1f, fade: 0.4f);
        var sprite = burst.Pieces[0].Require<Sprite>();

        // Fading fills the last 0.4 s of a 1 s life, so it begins at 0.6 s. At 0.5 s alpha is
        // still 1, at 0.8 s it is 0.2 / 0.4 = 0.5, and one frame changes it by about 0.04, which
        // the tolerance covers.
        host.Advance(0.5);
        Assert.Equal(1f, sprite.Color.A, 3);

        host.Advance(0.3);
        Assert.Equal(0.5f, sprite.Color.A, 0.06f);
        Assert.False(burst.IsFinished);

        host.Advance(0.25);
        Assert.True(burst.IsFinished);
        Assert.True(burst.GameObject.IsDestroyed);
    }

    [Fact]
    public void ABurstKeptAfterItsLifeHidesItsPieces()
    {
        var (host, burst) = Single(speed: 50f, gravity: 0f, spin: 0f, lifetime: 0.5f, keep: true);

        host.Advance(0.6);

        Assert.True(burst.IsFinished);
        Assert.False(burst.GameObject.IsDestroyed);
        Assert.Equal(0, burst.Alive);
        Assert.False(burst.Pieces[0].ActiveSelf);
    }

    [Fact]
    public void APieceDestroyedFromOutsideStillLetsTheBurstEnd()
    {
        var (host, burst) = Single(speed: 0f, gravity: 0f, spin: 0f, lifetime: 0.5f);
        burst.Pieces[0].Destroy();

        // Well short of the 0.5 s lifetime, so the burst ends because no piece is left and not
        // because time ran out.
        host.Advance(0.1);

        Assert.True(burst.IsFinished);
        Assert.True(burst.GameObject.IsDestroyed);
    }

    [Fact]
    public void AnUnscaledBurstPlaysOnThroughAPause()
    {
        var (host, burst) = Single(speed: 100f, gravity: 0f, spin: 0f, lifetime: 5f, unscaled: true);
        // On the scaled clock the piece would rise only 0.5 units in the second below, instead of
        // 100.
        host.World.Clock.TimeScale = 0.005f;

        host.Advance(1);

        Assert.Equal(100f, burst.Pieces[0].LocalPosition.Y, 3f);
    }

    [Fact]
    public void MovingThePiecesAllocatesNothing()
    {
        ParticleBurst burst = null!;
        var host = TestScene.Load(w =>
        {
            burst = w.CreateObject("Burst").AddComponent<ParticleBurst>();
            burst.Count = 200;
            // Long enough that none of the 200 pieces dies during the 140 frames of this test.
            burst.MinLifetime = 50f;
            burst.MaxLifetime = 50f;
        });
        host.AdvanceFrames(10);
        // The empty scene gives the cost of the frames themselves, so only what the burst adds can
        // fail the test.
        var empty = AllocatedOver(TestScene.Load(_ => { }), 120);

        var withBurst = AllocatedOver(host, 120);

        Assert.Equal(200, burst.Alive);
        Assert.True(withBurst <= empty, $"the burst allocated {withBurst - empty} bytes over 120 frames");
    }

    /// <summary>
    /// Ten frames run first to keep start-up allocations out of the count.
    /// </summary>
    private static long AllocatedOver(HeadlessHost host, int frames)
    {
        host.AdvanceFrames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.AdvanceFrames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>One piece shot straight up.</summary>
    private static (HeadlessHost Host, ParticleBurst Burst) Single(
        float speed, float gravity, float spin, float lifetime, float fade = 0f, bool keep = false, bool unscaled = false)
    {
        ParticleBurst burst = null!;
        var host = TestScene.Load(w =>
        {
            burst = w.CreateObject("Burst").AddComponent<ParticleBurst>();
            burst.Count = 1;
            // An equal minimum and maximum leave the random draw no choice.
            burst.MinAngle = 90f;
            burst.MaxAngle = 90f;
            burst.MinSpeed = speed;
            burst.MaxSpeed = speed;
            burst.Gravity = new Vector2(0f, gravity);
            burst.MinSpin = spin;
            burst.MaxSpin = spin;
            burst.MinLifetime = lifetime;
            burst.MaxLifetime = lifetime;
            burst.FadeTime = fade;
            burst.DestroyWhenDone = !keep;
            burst.IgnoreTimeScale = unscaled;
        });

        // Set-up and start happen on the first frame.
        host.World.Advance(0);
        return (host, burst);
    }
}

/*
 * Checks the celebration on the result panel: the win animation for level 180, and the single
 * burst with confetti for three stars on an earlier level. The tests play to the verdict, then
 * look for bursts by name among the world's root objects and for confetti pieces under the
 * creation points of the panel's anchor. They also check that bursts are drawn over the panel and
 * that spent effects are removed.
 */
using System.Numerics;
using Grillvale.Engine.Effects;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Result;

public class WinAnimationTest
{
    [Fact]
    public void WinningTheLastLevelPlaysTheWinAnimationInsteadOfApplause()
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.MaxLvlNum, 180);
        var scene = GameSceneFixture.Settled(180, store);
        scene.PlayToVerdict(100, 40, 25);
        var over = scene.Result;

        Assert.True(scene.Shows(over.youWinBG));
        Assert.True(scene.Shows(over.youWinLbl));
        // Comparing whole lists proves there is exactly one burst at this moment, as well as where
        // it is.
        Assert.Equal([new Vector2(17.28f, 146.16f)], BurstPlaces(scene, "WinParticles1(Clone)"));
        Assert.Equal(1, scene.Host.Audio.Count(SoundNames.WinBurst2));

        scene.Host.Advance(1.9);
        var later = BurstPlaces(scene, "WinParticles2(Clone)");
        // The count and the four places together pin the set of bursts without depending on the
        // order they were made in.
        Assert.Equal(4, later.Count);
        Assert.Contains(new Vector2(-220.68f, 3.6f), later);
        Assert.Contains(new Vector2(275.04f, 54.36f), later);
        Assert.Contains(new Vector2(-173.16f, 88.56f), later);
        Assert.Contains(new Vector2(17.28f, 146.16f), later);

        // One burst sound per burst and one with the animation itself.
        Assert.Equal(6, scene.Host.Audio.Count(SoundNames.WinBurst1));
        Assert.Equal(0, scene.Host.Audio.Count(SoundNames.Applause));
        Assert.Equal(0, scene.Host.Audio.Count(SoundNames.ApplauseLight));
        Assert.False(scene.Shows(over.confettiPanel));
        // Winning the last level must not push the stored progress past 180.
        Assert.Equal(180, store.GetInt(ProgressKeys.MaxLvlNum));
    }

    /// <summary>
    /// The two cases reach the bursts by different routes: level 180 through the win animation,
    /// level 7 through the three-star celebration.
    /// </summary>
    [Theory]
    [InlineData(180, 100)]
    [InlineData(7, 95)]
    public void TheBurstsFlyInFrontOfTheResultPanel(int level, int burgers)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.MaxLvlNum, level);
        var scene = GameSceneFixture.Settled(level, store);
        scene.PlayToVerdict(burgers, 40, 25);
        scene.Host.Advance(0.3);

        var list = new DrawList();
        // A later entry in the list is drawn over an earlier one, so positions in it tell what
        // hides what.
        scene.Host.World.CollectDrawListAfresh(list);
        var panel = scene.Result.gameOverMenu!;
        var lastOfPanel = -1;
        var firstParticle = -1;
        for (var i = 0; i < list.Count; i++)
        {
            var obj = list[i].Widget.GameObject;
            if (IsUnder(obj, panel))
            {
                // Overwritten on each match, so it ends at the panel's frontmost widget, while
                // firstParticle keeps its first match. Comparing the two covers all the particles
                // against the whole panel.
                lastOfPanel = i;
            }
            else if (firstParticle < 0 && obj.Parent?.GetComponent<ParticleBurst>() != null)
            {
                firstParticle = i;
            }
        }

        // Without this check an undrawn panel would leave lastOfPanel at -1, and the comparison
        // below would pass with nothing compared.
        Assert.True(lastOfPanel >= 0 && firstParticle >= 0, "Nothing of the panel or the bursts is drawn.");
        Assert.True(firstParticle > lastOfPanel, "The bursts are drawn behind the result panel, where no one sees them.");
    }

    [Fact]
    public void ThreeStarsBeforeTheLastLevelBringOneBurstAndTheConfetti()
    {
        var scene = GameSceneFixture.Settled(7);
        scene.PlayToVerdict(95);
        var over = scene.Result;

        Assert.Equal([new Vector2(17.28f, 146.16f)], BurstPlaces(scene, "WinParticles2(Clone)"));
        Assert.Empty(BurstPlaces(scene, "WinParticles1(Clone)"));
        Assert.True(scene.Shows(over.confettiPanel));
        Assert.False(over.allowShowConfetti);
        Assert.False(scene.Shows(over.youWinBG));

        scene.Host.Advance(2);
        var anchor = over.confettiPanel!.FindChild("TopCanfettiAnchor")!;
        Assert.Equal(12, anchor.Children.Count);
        for (var i = 0; i < 12; i++)
        {
            var point = anchor.Children[i];
            Assert.Equal("CreationPoint_" + i, point.Name);
            // The twelve points are 100 apart and centred on the anchor: the first is at -550, the
            // last at 550.
            Assert.Equal(new Vector2((100f * i) - 550f, 0f), point.LocalPosition);
        }

        // Sixty even tosses give about 30 pieces, so the wide range tolerates chance yet still
        // fails if nearly none or nearly all appear.
        var pieces = 0;
        foreach (var point in anchor.Children)
        {
            pieces += point.Children.Count;
        }

        // Five waves of twelve coin tosses.
        Assert.InRange(pieces, 10, 50);
    }

    [Fact]
    public void BurstsAndFallenConfettiClearThemselvesAway()
    {
        var scene = GameSceneFixture.Settled(7);
        scene.PlayToVerdict(95);
        var anchor = scene.Result.confettiPanel!.FindChild("TopCanfettiAnchor")!;

        scene.Host.Advance(10);

        Assert.Empty(BurstPlaces(scene, "WinParticles2(Clone)"));
        var pieces = 0;
        foreach (var point in anchor.Children)
        {
            foreach (var piece in point.Children)
            {
                // Every piece left is still falling: spent ones are gone.
                Assert.True(piece.Require<TweenPosition>().Enabled);
                pieces++;
            }
        }

        // The lower bound matters as much as the upper: with no pieces left, the check inside the
        // loop would have tested nothing.
        Assert.InRange(pieces, 1, 12 * 10);
    }

    /// <summary>
    /// Looks only at root objects, so a burst attached to a parent would not be found. It also
    /// checks that the matches carry a burst component and are not rotated.
    /// </summary>
    private static List<Vector2> BurstPlaces(GameSceneFixture scene, string name)
    {
        var places = new List<Vector2>();
        foreach (var root in scene.Host.World.Roots)
        {
            if (root.Name == name && !root.IsDestroyed)
            {
                Assert.NotNull(root.GetComponent<ParticleBurst>());
                Assert.Equal(0f, root.LocalRotation);
                places.Add(Round(root.Position));
            }
        }

        return places;
    }

    /// <summary>
    /// Walks up the parents starting from the object itself, so the ancestor counts as being under
    /// itself.
    /// </summary>
    private static bool IsUnder(GameObject obj, GameObject ancestor)
    {
        for (var up = obj; up != null; up = up.Parent)
        {
            if (ReferenceEquals(up, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Removes float noise, so that positions can be compared exactly with two-decimal values.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}

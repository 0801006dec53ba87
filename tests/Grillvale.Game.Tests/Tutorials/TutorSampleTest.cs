/*
 * Checks the sample pieces a tutorial shows and the puff of smoke it plays. A staged piece has a
 * base sprite and stages laid over it, and the tests switch stages on and off and use Drawn to see
 * which single sprite is left visible. The other tests follow a stage's pop to full size and the
 * puff's sprites until it destroys itself.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.Tutorials;

public class TutorSampleTest
{
    [Fact]
    public void AStagedPieceDrawsOnlyItsLastShownStageWhateverTheOrderOfShowingAndHiding()
    {
        var host = new HeadlessHost();
        var parent = host.World.CreateObject("TutorSample");
        var staged = TutorSample.Staged(parent, "Burger", "Bun", Vector2.Zero, new Vector2(100f, 80f), 10, ("Middle", "Half"), ("Top", "Whole"));
        // Stages keep the order of the pairs passed in: index 0 is Middle with sprite Half, index
        // 1 is Top with Whole.
        var (middle, top) = (staged.Stages[0], staged.Stages[1]);
        host.AdvanceFrames(1);
        Assert.Equal("Bun", staged.Drawn!.SpriteName);
        Assert.Equal(["Bun"], Drawn(staged));

        middle.SetActive(true);
        Assert.Equal(["Half"], Drawn(staged));
        top.SetActive(true);
        Assert.Equal(["Whole"], Drawn(staged));

        // Taken back in the script's order: the middle first, while the top still shows.
        middle.SetActive(false);
        Assert.Equal(["Whole"], Drawn(staged));
        top.SetActive(false);
        Assert.Equal(["Bun"], Drawn(staged));

        // The top alone, and the whole piece hidden and shown again around it.
        top.SetActive(true);
        // Hiding the parent leaves the stage's own active flag set, so showing the parent again
        // must bring back Whole and not Bun.
        staged.GameObject.SetActive(false);
        staged.GameObject.SetActive(true);
        Assert.Equal(["Whole"], Drawn(staged));
    }

    [Fact]
    public void AStageThatComesPopsIntoPlace()
    {
        var host = new HeadlessHost();
        var staged = TutorSample.Staged(host.World.CreateObject("TutorSample"), "Burger", "Bun", Vector2.Zero, new Vector2(100f, 80f), 10, ("Top", "Whole"));
        host.AdvanceFrames(2);

        staged.Stages[0].SetActive(true);
        // Read before a frame runs: the stage must shrink as it is activated, or it could be drawn
        // at full size first.
        Assert.Equal(new Vector2(TutorSample.PopFrom), staged.Stages[0].LocalScale);
        host.Advance(TutorSample.PopSeconds + 0.05);
        Assert.Equal(Vector2.One, staged.Stages[0].LocalScale);
    }

    [Fact]
    public void TheTutorialPuffIsTheMiniGamesFramePuffAndGoesByItself()
    {
        var host = new HeadlessHost();
        var anchor = host.World.CreateObject("CenterAnchor");
        var puff = host.World.Instantiate(TutorSmoke.Create("TutorSmoke", TutorDepths.Smoke), anchor);
        Assert.Equal("TutorSmoke(Clone)", puff.Name);
        Assert.NotNull(puff.GetComponent<TutorSmokePuff>());
        var sprite = puff.Require<Sprite>();
        Assert.Equal(TutorDepths.Smoke, sprite.Depth);
        Assert.Equal(new Vector2(TutorSmoke.DefaultSize), sprite.Size);

        var frames = new List<string>();
        while (!puff.IsDestroyed && frames.Count < 200)
        {
            // A sprite held over several host frames is noted once. The count is tested first
            // because frames[^1] would throw on an empty list.
            if (frames.Count == 0 || frames[^1] != sprite.SpriteName)
            {
                frames.Add(sprite.SpriteName);
            }

            host.AdvanceFrames(1);
        }

        Assert.True(puff.IsDestroyed);
        // Range takes a start and a count, so the expected names run from frame 1 to frame
        // FrameCount - 1, in order and without gaps.
        Assert.Equal([.. Enumerable.Range(1, SmokePuff.FrameCount - 1).Select(SmokePuff.Frame)], frames);
        Assert.Equal(SpriteNames.SmokeFr1, frames[0]);
    }

    /// <summary>
    /// Names the sprites that can be seen: the sprite itself must be enabled and its object active
    /// along with its parents, since either can hide it.
    /// </summary>
    private static List<string> Drawn(TutorSampleStages staged)
    {
        var drawn = new List<string>();
        var sprites = new List<Sprite>();
        staged.GameObject.GetComponentsInChildren(sprites);
        foreach (var sprite in sprites)
        {
            if (sprite.Enabled && sprite.GameObject.ActiveInHierarchy)
            {
                drawn.Add(sprite.SpriteName);
            }
        }

        return drawn;
    }
}

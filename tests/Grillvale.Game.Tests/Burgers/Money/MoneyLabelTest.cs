/*
 * Pays 1 on each of 120 frames and notes the fixed time of every label change, to show that the
 * label refreshes about every 0.2 s and still ends on the full sum.
 */
namespace Grillvale.Game.Tests.Burgers.Money;

public class MoneyLabelTest
{
    [Fact]
    public void TheMoneyLabelChangesAtMostEveryFifthOfASecondAndCatchesUp()
    {
        var scene = GameSceneFixture.Settled(1);
        var score = scene.Score;
        var shown = scene.Host.LabelText("ScoreLbl");
        var changes = new List<float>();

        // Money paid on every frame for two seconds.
        for (var frame = 0; frame < 120; frame++)
        {
            score.AddScoreBurger(1);
            scene.Host.AdvanceFrames(1);
            var text = scene.Host.LabelText("ScoreLbl");
            if (text != shown)
            {
                changes.Add(scene.FixedNow);
                shown = text;
            }
        }

        // Two seconds at one change per 0.2 s make 10, give or take one at the ends.
        Assert.InRange(changes.Count, 9, 11);
        for (var i = 1; i < changes.Count; i++)
        {
            Assert.InRange(changes[i] - changes[i - 1], 0.199f, 0.221f);
        }

        // Longer than one 0.2 s interval, so payments still waiting after the last change get
        // shown.
        scene.Host.Advance(0.25);
        Assert.Equal("120", scene.Host.LabelText("ScoreLbl"));
    }
}

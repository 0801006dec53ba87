/*
 * Plays level 3 to its verdict with a total set just below, on or above the target, then checks
 * that the stars, stamp, buttons, confetti, saved progress and sounds agree with the expected star
 * count.
 */
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Result;

public class StarsTest
{
    // Level 3's target is 66.
    private const int Level = 3;
    private const int Target = 66;

    /// <summary>
    /// The totals sit on both sides of each boundary: 65 misses, 66 to 68 give one star, 69 to 73
    /// two, and 74 three.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(7, 2)]
    [InlineData(8, 3)]
    public void TheTotalAgainstTheTargetGivesTheStarsTheStampAndTheButtons(int overTarget, int stars)
    {
        var scene = GameSceneFixture.Settled(Level);
        var over = scene.Result;

        // The 10 taken off comes back as 6 + 4, so the total is the target plus overTarget: for 3
        // it is 59 + 6 + 4 = 69.
        scene.PlayToVerdict(Target + overTarget - 10, 6, 4);
        scene.Host.Advance(2);

        Assert.Equal(Target, over.scoreController!.targetScore);
        Assert.Equal(stars >= 1, scene.Shows(over.star1));
        Assert.Equal(stars >= 2, scene.Shows(over.star2));
        Assert.Equal(stars >= 3, scene.Shows(over.star3));
        Assert.Equal(stars > 0, scene.Shows(over.starBG));
        Assert.False(scene.Shows(over.questionSignSprite));
        Assert.Equal(stars > 0, scene.Shows(over.okSprite));
        Assert.Equal(stars == 0, scene.Shows(over.crossSprite));
        Assert.Equal(stars > 0, scene.Shows(over.nextLvlBtn));
        Assert.Equal(stars > 0, scene.Shows(over.playAgainBtn_Win));
        Assert.Equal(stars == 0, scene.Shows(over.playAgainBtn));
        Assert.Equal(stars == 3, scene.Shows(over.confettiPanel));
        Assert.Equal(stars, scene.Store.GetInt(ProgressKeys.NumOfStars(Level)));
        // A missing key also reads as 0, so only this line shows that a lost level saves nothing.
        Assert.Equal(stars > 0, scene.Store.HasKey(ProgressKeys.NumOfStars(Level)));

        var audio = scene.Host.Audio;
        Assert.Equal(1, audio.Count(SoundNames.Stamp));
        Assert.Equal(stars, audio.Count(SoundNames.StarPop));
        Assert.Equal(stars == 0 ? 1 : 0, audio.Count(SoundNames.Jeer));
        Assert.Equal(stars == 3 ? 1 : 0, audio.Count(SoundNames.Applause));
        Assert.Equal(stars is 1 or 2 ? 1 : 0, audio.Count(SoundNames.ApplauseLight));
    }
}

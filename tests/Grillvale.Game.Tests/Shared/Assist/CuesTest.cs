using Grillvale.Game.Tests.QuickTap;

namespace Grillvale.Game.Tests.Shared.Assist;

public class CuesTest
{
    // The last seconds are told by a "!" beside the clock, not by the red digits and the ticks alone.
    [Fact]
    public void AMiniGamesLastFiveSecondsShowAHurryMarkUntilTheTimeIsUp()
    {
        var game = QuickTapFixture.Start();
        var mark = game.Clock.hurryMark!;
        game.FirstTouch();
        Assert.True(game.Host.AdvanceUntil(() => game.Clock.timeCount <= 6f, 30));
        Assert.False(mark.ActiveSelf);

        Assert.True(game.Host.AdvanceUntil(() => game.Clock.timeCount <= 5f, 2));
        Assert.True(mark.ActiveInHierarchy);
        Assert.Equal("!", game.Host.LabelText("HurryLbl"));

        Assert.True(game.Host.AdvanceUntil(() => game.Clock.timeCount <= 1f, 5));
        Assert.True(mark.ActiveSelf);
        game.RunOutTheClock();
        Assert.False(mark.ActiveSelf);
    }
}

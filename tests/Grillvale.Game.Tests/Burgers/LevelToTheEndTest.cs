/*
 * Runs a whole level without a single ingredient tap, from the start to the "time is up" label and
 * then the result panel, once on a plain level and once on a level whose clock waits for a card.
 */
using Grillvale.Game.Burgers.Screen;

namespace Grillvale.Game.Tests.Burgers;

public class LevelToTheEndTest
{
    [Theory]
    [InlineData(1, null, 60f)]
    [InlineData(166, "sparga", 88f)]
    public void ALevelPlaysFromItsStartToTheResultPanel(int level, string? newIngredient, float seconds)
    {
        var f = GameSceneFixture.Start(level);
        if (newIngredient != null)
        {
            // The clock waits for the player to dismiss the new ingredient's card.
            f.Host.Advance(2);
            Assert.False(f.Time.allowTimeCount);
            f.Host.Tap(NewElmTablesBuilder.OkButtonName(newIngredient));
        }

        f.WaitForOpenTray();
        // The wait begins at the first open tray and allows 2 s beyond the level's expected
        // seconds, so level 1 must end within 62 s and level 166 within 90 s.
        Assert.True(f.Host.AdvanceUntil(() => f.Time.gameOver, seconds + 2), "The level clock never ran out.");
        Assert.NotNull(f.Host.TryFind("TimeIsUpLbl(Clone)"));
        Assert.True(f.Host.AdvanceUntil(() => f.Host.TryFind("GameOverMenu") != null, 5), "The result panel never opened.");
    }
}

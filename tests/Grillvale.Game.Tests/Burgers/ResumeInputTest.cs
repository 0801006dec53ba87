/*
 * Checks that input reaches the right receiver around a resume: the game at once, even while the
 * pause menu is still sliding away, and the menu again if the pause returns during that slide. The
 * tests start from a paused level with an open tray and a known burger order.
 */
using Grillvale.Engine.Input;

namespace Grillvale.Game.Tests.Burgers;

public class ResumeInputTest
{
    private static readonly string[] Burger = ["breadBot", "cutlet", "breadTop"];

    private static GameSceneFixture PausedOverAnOpenTray()
    {
        var f = GameSceneFixture.Start(1);
        f.WaitForOpenTray();
        f.SetOrder(Burger, []);
        // Space toggles the pause. The wait lets the menu settle before a test touches it, and the
        // assertion keeps a failed pause from passing as a quick resume.
        f.Host.PressKey(Key.Space);
        f.Host.Advance(0.6);
        Assert.True(f.Host.Find("PauseBtn").Require<Grillvale.Game.Burgers.PauseBtn>().isPauseOn);
        return f;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKeyOneFrameAfterResumeIsApplied(bool resumeWithSpace)
    {
        var f = PausedOverAnOpenTray();
        if (resumeWithSpace)
        {
            f.Host.PressKey(Key.Space);
        }
        else
        {
            f.Host.Tap("ResumeBtn");
        }

        // The menu is still sliding away here; the key is for the game all the same.
        Assert.True(f.Host.Find("PauseMenu").ActiveSelf);
        // B stands for breadBot, the first item of the order, so an applied key leaves one item
        // and no wrong choice.
        f.Host.PressKey(Key.B);

        Assert.Single(f.Tagged("Food"));
        Assert.False(f.Input.wrongChoice);
    }

    [Fact]
    public void ATapJustAfterResumeReachesTheIngredientButton()
    {
        var f = PausedOverAnOpenTray();
        f.Host.PressKey(Key.Space);

        f.Tap("breadBot");
        f.Tap("cutlet");

        Assert.Equal(2, f.Tagged("Food").Count);
        Assert.False(f.Input.wrongChoice);
    }

    [Fact]
    public void ThePauseMenuTakesTapsAgainWhenThePauseComesBack()
    {
        var f = PausedOverAnOpenTray();
        // Kept from before the reload, so the last assertion asks about the old level's
        // controller.
        var game = f.Game;
        f.Host.PressKey(Key.Space);
        // Short enough that the second pause arrives while the menu is still leaving.
        f.Host.Advance(0.1);

        f.Host.PressKey(Key.Space);
        f.Host.Advance(0.5);
        f.Host.Tap("ReloadMenuBtn");
        f.Host.Advance(0.3);

        Assert.True(game.IsDestroyed);
    }
}

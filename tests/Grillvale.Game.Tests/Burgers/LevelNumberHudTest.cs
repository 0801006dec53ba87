/*
 * Checks the level number label on the game screen by starting at a stored level and reading
 * LevelNumberLbl a few frames later. The tests cover level and language together, a scene reload
 * with a new stored level, and a stored level above the highest one.
 */
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Burgers;

public class LevelNumberHudTest
{
    [Theory]
    [InlineData(1, "en-US", "Level 1")]
    [InlineData(12, "en-US", "Level 12")]
    [InlineData(180, "en-US", "Level 180")]
    [InlineData(45, "de-DE", "Level 45")]
    [InlineData(99, "ru-RU", "Уровень 99")]
    [InlineData(180, "ru-RU", "Уровень 180")]
    public void TheHudShowsTheLevelTheScreenPlaysInThePlayersLanguage(int level, string language, string text)
    {
        var host = GameHost.Start(GameHost.At(SceneNames.Game, level), language: language, frames: 2);

        Assert.Equal(text, host.LabelText("LevelNumberLbl"));
    }

    [Fact]
    public void NextLevelShowsTheNewNumber()
    {
        var f = GameSceneFixture.Start(7);
        Assert.Equal("Level 7", f.Host.LabelText("LevelNumberLbl"));

        // The level is stored before the reload because the new scene has to pick it up from the
        // store.
        f.World.Store.SetInt(ProgressKeys.CurrentLvl, 8);
        f.Host.LoadScene(SceneNames.Game);
        f.Host.AdvanceFrames(2);

        Assert.Equal("Level 8", f.Host.LabelText("LevelNumberLbl"));
    }

    [Fact]
    public void AStoredLevelPastTheTablesShowsTheLevelPlayed()
    {
        // 181 is one past the last level, so the label must read 180 and not the stored number.
        var f = GameSceneFixture.Start(181);

        Assert.Equal("Level 180", f.Host.LabelText("LevelNumberLbl"));
    }
}

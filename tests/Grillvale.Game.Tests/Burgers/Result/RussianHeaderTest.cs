using Grillvale.Engine.Widgets;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Tests.Burgers.Result;

public class RussianHeaderTest
{
    // Level 3's target is 66.
    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void TheRussianHeaderReadsRightOnAWinAndOnALoss(int burgers, bool won)
    {
        var scene = GameSceneFixture.Settled(3, language: "ru_RU.UTF-8");

        scene.PlayToVerdict(burgers);

        var binder = scene.Host.Find("Localization_BURGERS").Require<Localization_BURGERS>();
        var header = binder.LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS_RU!;
        Assert.True(scene.Shows(header));
        Assert.Equal(won, scene.Shows(scene.Result.okSprite));

        // "Пройден" would say the level was passed; the header says only that it is over.
        Assert.Equal("Уровень завершён:", header.Require<Label>().Text);
        Assert.DoesNotContain("пройден", header.Require<Label>().Text, StringComparison.OrdinalIgnoreCase);
    }
}

/*
 * Starts each listed scene from a fresh store, collects the tweens under its root objects and
 * measures how long each repeating colour or alpha tween takes for one full cycle. The level scene
 * runs with calm motion off and on.
 */
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Shared.Assist;

public class FlashRateTest
{
    // A repeating change of colour or see-through-ness is a flash: three a second at most.
    private const double ShortestFlashCycle = 1.0 / 3.0;

    [Theory]
    [InlineData(SceneNames.Loading, false)]
    [InlineData(SceneNames.MainMenu, false)]
    [InlineData(SceneNames.Locations, false)]
    [InlineData(SceneNames.Game, false)]
    [InlineData(SceneNames.Game, true)]
    [InlineData(SceneNames.QuickTap, false)]
    [InlineData(SceneNames.ChooseDrink, false)]
    [InlineData(SceneNames.SpeedTest, false)]
    public void NoRepeatingColourOrAlphaChangeFlashesMoreThanThreeTimesASecond(string scene, bool calm)
    {
        var store = new Engine.Storage.MemoryStore();
        store.SetInt(SettingsKeys.CalmMotion, calm ? 1 : 0);
        var host = GameHost.Start(GameHost.At(scene, scene == SceneNames.Game ? 1 : null), store: store, frames: 3);

        var tweens = new List<Tween>();
        foreach (var root in host.World.Roots)
        {
            root.GetComponentsInChildren(tweens);
        }

        // An empty list would let the loop below pass without checking a tween.
        Assert.NotEmpty(tweens);
        foreach (var tween in tweens)
        {
            if (tween is not (TweenColor or TweenAlpha) || tween.Style == TweenStyle.Once)
            {
                continue;
            }

            // A ping-pong tween returns to its start only after two durations: 0.2 s each way is a
            // 0.4 s cycle and passes, while a plain loop of 0.2 s fails.
            var cycle = tween.Style == TweenStyle.PingPong ? 2.0 * tween.Duration : tween.Duration;
            Assert.True(cycle >= ShortestFlashCycle, tween.GameObject.Name + " flashes every " + cycle + " s");
        }
    }
}

using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Tutorials;

/// <summary>
/// When a tutorial caption gives way to the next, the old one is gone before the new one shows:
/// never two at once, and the one that shows stands on an opaque card, never a see-through one.
/// </summary>
public class CaptionChangeTest
{
    [Theory]
    [InlineData(SceneNames.Game, ProgressKeys.PlayGrillvaleBtnFromMainMenu, 45)]
    [InlineData(SceneNames.QuickTap, ProgressKeys.PlayQuickTapBtnFromMainMenu, 20)]
    [InlineData(SceneNames.SpeedTest, ProgressKeys.PlaySpeedTestBtnFromMainMenu, 20)]
    public void NoTwoCaptionsShowAtOnce(string scene, string fromMenu, double seconds)
    {
        var store = new MemoryStore();
        store.SetInt(fromMenu, 1);
        var host = GameHost.Start(GameHost.At(scene, scene == SceneNames.Game ? 1 : null), store: store, frames: 2);
        var cards = new List<GameObject>();
        foreach (var root in host.World.Roots)
        {
            Collect(root, cards);
        }

        Assert.True(cards.Count >= 2, "The tutorial has no captions to change.");
        var seen = 0;
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            host.AdvanceFrames(1);
            var showing = cards.Count(c => c.ActiveInHierarchy && c.Alpha > 0.02f);
            Assert.True(showing <= 1, $"{showing} captions show at once {frame / 60.0:0.00} s in.");
            foreach (var card in cards.Where(c => c.ActiveInHierarchy && c.Alpha > 0.02f))
            {
                Assert.True(card.Alpha >= 0.999f, $"{card.Name} shows see-through ({card.Alpha:0.00}) {frame / 60.0:0.00} s in.");
            }

            seen = Math.Max(seen, showing);
        }

        Assert.Equal(1, seen);
    }

    private static void Collect(GameObject obj, List<GameObject> cards)
    {
        if (obj.FindChild("CaptionBody") != null)
        {
            cards.Add(obj);
        }

        foreach (var child in obj.Children)
        {
            Collect(child, cards);
        }
    }
}

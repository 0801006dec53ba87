using System.Numerics;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Tests.Burgers;

public class PauseBannerPlaceTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(31)]
    [InlineData(180)]
    public void TheBannerInThePauseCoversNoButtonOfTheMenuOrOfTheCounter(int level)
    {
        var f = GameSceneFixture.Start(level);
        f.Host.Advance(1);
        f.Host.PressKey(Key.Enter);
        f.Host.Advance(0.5);
        f.Host.PressKey(Key.Space);
        var service = (HouseAdService)AdMobController.Instance(f.World)!.service!;
        Assert.True(f.Host.AdvanceUntil(() => service.IsBannerShowing, 5), "no banner in the pause");
        f.Host.Advance(1);

        var centre = f.Host.Find(HouseAdViews.BannerName).Position;
        var half = new Vector2(HouseAdViews.BannerWidth, HouseAdViews.BannerHeight) / 2f;
        var buttons = new List<Button>();
        foreach (var root in f.World.Roots)
        {
            ShownButtons(root, buttons);
        }

        Assert.Contains(buttons, b => b.GameObject.Name == "potatoBtn" || b.GameObject.Name == "breadBotBtn");
        foreach (var button in buttons)
        {
            for (var y = -half.Y; y <= half.Y; y += 4f)
            {
                for (var x = -half.X; x <= half.X; x += 4f)
                {
                    Assert.False(button.Contains(centre + new Vector2(x, y)), $"the banner covers {button.GameObject.Name}");
                }
            }
        }
    }

    // Every button on show but the screen-wide backdrops that only keep taps off what is under them.
    private static void ShownButtons(GameObject obj, List<Button> into)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (obj.GetComponent<Button>() is { } button && button.EffectiveHitSize.X < Layout.Width)
        {
            into.Add(button);
        }

        foreach (var child in obj.Children)
        {
            ShownButtons(child, into);
        }
    }
}

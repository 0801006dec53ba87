using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Tests.Ads;

/// <summary>What the house banner on show lies over: every button on the screen, dimmed or not, whose hit area it covers.</summary>
internal static class BannerCover
{
    /// <summary>Waits for the banner a pause asked for; false when none comes.</summary>
    public static bool WaitForBanner(HeadlessHost host)
    {
        var service = (HouseAdService)AdMobController.Instance(host.World)!.service!;
        var shown = host.AdvanceUntil(() => service.IsBannerShowing, 5);

        // The pause's buttons finish sliding in.
        host.Advance(1);
        return shown;
    }

    /// <summary>The names of the buttons the banner covers a part of.</summary>
    public static SortedSet<string> ButtonsUnder(HeadlessHost host)
    {
        var centre = host.Find(HouseAdViews.BannerName).Position;
        var half = new Vector2(HouseAdViews.BannerWidth, HouseAdViews.BannerHeight) / 2f;
        var covered = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var button in Buttons(host))
        {
            for (var y = -half.Y; y <= half.Y; y += 4f)
            {
                for (var x = -half.X; x <= half.X; x += 4f)
                {
                    if (button.Contains(centre + new Vector2(x, y)))
                    {
                        covered.Add(button.GameObject.Name);
                    }
                }
            }
        }

        return covered;
    }

    /// <summary>Every button on show, including those under a backdrop, but not the screen-wide backdrops themselves.</summary>
    public static List<Button> Buttons(HeadlessHost host)
    {
        var buttons = new List<Button>();
        foreach (var root in host.World.Roots)
        {
            Shown(root, buttons);
        }

        return buttons;
    }

    private static void Shown(GameObject obj, List<Button> into)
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
            Shown(child, into);
        }
    }
}

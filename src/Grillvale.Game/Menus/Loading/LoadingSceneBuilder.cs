using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Menus.Loading;

/// <summary>The loading screen: backdrop, logo, the progress line with its percentage, a spinning propeller.</summary>
public static class LoadingSceneBuilder
{
    /// <summary>Every picture the loading screen shows: a first start paints them before the rest.</summary>
    public static IReadOnlyList<string> Pictures { get; } =
        [SpriteNames.MenuBackground, SpriteNames.Logo, SpriteNames.LoadingBarBack, SpriteNames.LoadingBarFill, SpriteNames.Propeller];

    public static void Build(World world)
    {
        var center = Ui.Node(world, "CenterAnchor", null);
        var background = Ui.Sprite(center, "FirstBG", SpriteNames.MenuBackground, 0f, 0f, Layout.Width, Layout.Height, 0);
        Ui.Sprite(center, "Logo", SpriteNames.Logo, 0f, 110f, 600f, 200f, 5);
        // As large beside the logo as on the main menu: the word stays inside the band.
        Ui.Label(center, "Title", "GRILLVALE", 0f, 110f, 80, 6, Ui.Cream, 1000f).Outline = Ui.Ink;

        Ui.Sprite(center, "LoaderLineBack", SpriteNames.LoadingBarBack, 0f, -150f, 600f, 34f, 10);
        var line = Ui.Sprite(center, "LoaderLine", SpriteNames.LoadingBarFill, 0f, -150f, 600f, 34f, 11);
        line.Fill = FillDirection.Horizontal;
        line.FillAmount = 0f;
        var percent = Ui.Label(center, "PercentOfLoading", "0%", 0f, -205f, 40, 12, Ui.Cream, 300f);
        percent.Outline = Ui.Ink;

        var propeller = Ui.Sprite(center, "Propeller", SpriteNames.Propeller, 360f, -150f, 80f, 80f, 12).GameObject;
        var spin = propeller.AddComponent<TweenRotation>();
        spin.From = 0f;
        spin.To = -360f;
        spin.Duration = 0.6f;
        spin.Style = TweenStyle.Loop;
        spin.IgnoreTimeScale = true;

        var loaderObject = Ui.Node(world, "AsyncLevelLoader", center);
        loaderObject.AddComponent<AudioSource>().Volume = 0.35f;
        var loader = loaderObject.AddComponent<AsyncLevelLoader>();
        loader.firstBG = background.GameObject;
        loader.percentOfLoading = percent;
        loader.loaderLine = line;
    }
}

using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared;

namespace Grillvale.Game.QuickTap.Screen;

/// <summary>The three unit templates: a picture of the build state on a soft shadow, tappable, popping in when made.</summary>
public static class UnitTemplates
{
    public const float PictureWidth = 128f;
    public const float PictureHeight = 108f;

    /// <summary>The tap area: a little larger than the picture, still clear of the neighbours in every position table.</summary>
    public static readonly Vector2 HitSize = new(144f, 116f);

    public const int Depth = 20;

    public static Prefab Burger0() => Unit(QuickTapController.Burger0Name, SpriteNames.QuickTapBurger0);

    public static Prefab Burger1() => Unit(QuickTapController.Burger1Name, SpriteNames.QuickTapBurger1);

    public static Prefab Burger2() => Unit(QuickTapController.Burger2Name, SpriteNames.QuickTapBurger2);

    private static Prefab Unit(string name, string picture) => new(name, root =>
    {
        Ui.Sprite(root, "Shadow", SpriteNames.Shadow, 0f, -44f, 124f, 34f, Depth - 1, Color4.White.WithAlpha(0.6f));
        Ui.AddSprite(root, picture, PictureWidth, PictureHeight, Depth);
        var button = root.AddComponent<Button>();
        button.HitSize = HitSize;
        var script = root.AddComponent<UnitBtnScript>();
        button.OnClick.Add(script.PressUnitBtn);

        // A new state pops into place, so every tap is seen to land.
        var pop = root.AddComponent<TweenScale>();
        pop.From = new Vector2(0.7f, 0.7f);
        pop.To = Vector2.One;
        pop.Duration = 0.16f;
        pop.Ease = Ease.BackOut;
        root.LocalScale = pop.From;
    });
}

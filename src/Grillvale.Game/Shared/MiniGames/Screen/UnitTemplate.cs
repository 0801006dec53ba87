using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.MiniGames.Screen;

/// <summary>
/// A board unit's template: its picture on a soft shadow, a tap area, the mode's unit behaviour
/// bound to the click, and a pop into place when it is made, so every tap is seen to land.
/// A tapped unit's copy is kept and handed out again, so play on the board builds nothing.
/// </summary>
public static class UnitTemplate
{
    public const int Depth = 20;

    /// <summary>
    /// Copies of each unit template made with the screen: a whole board of one kind, and the
    /// one that takes a tapped unit's place before the tapped one has gone.
    /// </summary>
    public const int CopiesAhead = PositionTables.MaxUnits + 1;

    /// <summary><paramref name="template"/>, with <see cref="CopiesAhead"/> copies of it made and kept for play.</summary>
    public static Prefab MadeAhead(World world, Prefab template)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Prebuild(template, CopiesAhead);
        return template;
    }

    /// <summary>
    /// The template named <paramref name="name"/>, showing <paramref name="picture"/> as
    /// <paramref name="look"/> says; every copy carries <paramref name="tag"/>.
    /// </summary>
    public static Prefab Create<TUnit>(string name, string picture, UnitLook look, Func<TUnit, Action> press, string tag = GameObject.Untagged)
        where TUnit : Behaviour, new()
    {
        ArgumentNullException.ThrowIfNull(press);
        return new(name, root =>
        {
            root.Tag = tag;
            Ui.Sprite(root, "Shadow", SpriteNames.Shadow, 0f, look.ShadowY, look.ShadowWidth, 34f, Depth - 1, Color4.White.WithAlpha(0.6f));
            Ui.AddSprite(root, picture, look.Width, look.Height, Depth);
            var button = root.AddComponent<Button>();
            button.HitSize = look.HitSize;
            button.OnClick.Add(press(root.AddComponent<TUnit>()));

            var pop = root.AddComponent<TweenScale>();
            pop.From = new Vector2(0.7f, 0.7f);
            pop.To = Vector2.One;
            pop.Duration = 0.16f;
            pop.Ease = Ease.BackOut;
            root.LocalScale = pop.From;
        })
        { ReusesCopies = true };
    }

    /// <summary>
    /// The size of a unit's picture, its tap area (a little larger than the picture, still clear of
    /// the neighbours in every position table), and where its shadow lies.
    /// </summary>
    public readonly record struct UnitLook(float Width, float Height, Vector2 HitSize, float ShadowY, float ShadowWidth);
}

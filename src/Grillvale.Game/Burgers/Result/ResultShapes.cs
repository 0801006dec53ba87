using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Result;

/// <summary>Shapes and small motions the result panel is built from.</summary>
public static class ResultShapes
{
    /// <summary>A box with round corners at any size, from two bars and four discs (opaque colours only).</summary>
    public static GameObject RoundedBox(GameObject parent, string name, float x, float y, float width, float height, float radius, int depth, Color4 color)
    {
        var box = Ui.Node(parent.World, name, parent, x, y);
        Ui.Sprite(box, "Wide", SpriteNames.White, 0f, 0f, width, height - (2f * radius), depth, color);
        Ui.Sprite(box, "Tall", SpriteNames.White, 0f, 0f, width - (2f * radius), height, depth, color);
        var dx = (width / 2f) - radius;
        var dy = (height / 2f) - radius;
        var d = 2f * radius;
        Ui.Sprite(box, "CornerTL", SpriteNames.Circle, -dx, dy, d, d, depth, color);
        Ui.Sprite(box, "CornerTR", SpriteNames.Circle, dx, dy, d, d, depth, color);
        Ui.Sprite(box, "CornerBL", SpriteNames.Circle, -dx, -dy, d, d, depth, color);
        Ui.Sprite(box, "CornerBR", SpriteNames.Circle, dx, -dy, d, d, depth, color);
        return box;
    }

    /// <summary>The object grows (or shrinks) to its size from <paramref name="from"/> as soon as it is shown.</summary>
    public static TweenScale PopIn(GameObject target, float seconds, float from = 0f)
    {
        target.LocalScale = new Vector2(from, from);
        var pop = target.AddComponent<TweenScale>();
        pop.From = new Vector2(from, from);
        pop.To = Vector2.One;
        pop.Duration = seconds;
        pop.Ease = Ease.BackOut;
        return pop;
    }
}

using Grillvale.Engine.Widgets;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The part of a sprite's box that shows and the part of its picture drawn there, in the
/// sprite's own space (box centred on the origin, y up; texture v = 0 at the picture's top).
/// A horizontal fill keeps the left part, a vertical fill the bottom part; a flip mirrors
/// the picture inside whatever part shows.
/// </summary>
public readonly record struct SpriteQuad(float Left, float Right, float Bottom, float Top, float U0, float U1, float V0, float V1)
{
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static SpriteQuad For(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        var q = For(sprite.Width, sprite.Height, sprite.FillAmount, sprite.Fill, sprite.FlipX);
        var c = sprite.BoxCenter;
        return c == System.Numerics.Vector2.Zero
            ? q
            : q with { Left = q.Left + c.X, Right = q.Right + c.X, Bottom = q.Bottom + c.Y, Top = q.Top + c.Y };
    }

    public static SpriteQuad For(float width, float height, float fillAmount, FillDirection fill, bool flipX)
    {
        var hw = width / 2f;
        var hh = height / 2f;
        var amount = Math.Clamp(fillAmount, 0f, 1f);
        float left = -hw, right = hw, bottom = -hh, top = hh;
        float u0 = 0f, u1 = 1f, v0 = 0f, v1 = 1f;
        if (fill == FillDirection.Horizontal)
        {
            right = left + (width * amount);
            u1 = amount;
        }
        else
        {
            top = bottom + (height * amount);
            v0 = 1f - amount;
        }

        if (flipX)
        {
            u0 = 1f - u0;
            u1 = 1f - u1;
        }

        return new SpriteQuad(left, right, bottom, top, u0, u1, v0, v1);
    }
}

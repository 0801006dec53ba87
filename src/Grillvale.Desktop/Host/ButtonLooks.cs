using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Which look a widget takes this frame: a widget belongs to the nearest button on its own
/// object or above it, so a button's face, icon, caption and key cap light up together.
/// </summary>
public static class ButtonLooks
{
    /// <summary>How much lighter a hovered widget is drawn (towards white).</summary>
    public const float HoverLight = 0.22f;

    /// <summary>How much a hovered button grows towards the pointer, as if lifted.</summary>
    public const float HoverScale = 1.04f;

    /// <summary>How much of its colour a pressed widget keeps.</summary>
    public const float PressedShade = 0.84f;

    /// <summary>How far a pressed button is pushed in.</summary>
    public const float PressedScale = 0.95f;

    /// <summary>The colour a widget is drawn in with <paramref name="look"/>: a pressed one darker, its alpha kept.</summary>
    public static Color4 Shaded(Color4 color, ButtonLook look) =>
        look == ButtonLook.Pressed
            ? new Color4(color.R * PressedShade, color.G * PressedShade, color.B * PressedShade, color.A)
            : color;

    /// <summary>How far the focus ring stands out from its button's hit area, in layout units.</summary>
    public const float FocusMargin = 7f;

    /// <summary>
    /// The button the focus light is on this frame, if it shows: it is lit as under the pointer
    /// and ringed besides, so it reads from across the room.
    /// </summary>
    public static Button? Focused(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var focused = world.FocusedButton;
        return world.ShowsFocus && !world.FocusIsHeld && focused != null && world.CanFocus(focused) ? focused : null;
    }

    /// <summary>The ring's box in window pixels: the button's hit area, grown by the margin, as <paramref name="toPixels"/> places it.</summary>
    public static (Vector2 Min, Vector2 Max) FocusBox(Button button, Matrix3x2 toPixels)
    {
        ArgumentNullException.ThrowIfNull(button);
        var obj = button.GameObject;
        var centre = button.HitSize == Vector2.Zero && obj.GetComponent<Widget>() is { } widget ? widget.BoxCenter : Vector2.Zero;
        var half = button.EffectiveHitSize / 2f;
        var matrix = obj.WorldMatrix * toPixels;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var corner = centre + new Vector2(i % 2 == 0 ? -half.X : half.X, i < 2 ? -half.Y : half.Y);
            var p = Vector2.Transform(corner, matrix);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        var margin = FocusMargin * MathF.Abs(toPixels.M11);
        return (min - new Vector2(margin), max + new Vector2(margin));
    }

    public static ButtonLook Of(Widget widget, Button? hovered, Button? pressed)
    {
        ArgumentNullException.ThrowIfNull(widget);
        if (hovered == null && pressed == null)
        {
            return ButtonLook.Normal;
        }

        for (var obj = widget.GameObject; obj != null; obj = obj.Parent)
        {
            if (pressed != null && obj == pressed.GameObject)
            {
                return ButtonLook.Pressed;
            }

            if (hovered != null && obj == hovered.GameObject)
            {
                return ButtonLook.Hovered;
            }

            // A button nearer the widget owns it: a chip inside a panel button lights alone.
            if (obj.GetComponent<Button>() != null)
            {
                return ButtonLook.Normal;
            }
        }

        return ButtonLook.Normal;
    }

    /// <summary>Where the widgets of a button in <paramref name="look"/> are drawn: lifted or pushed in about its centre.</summary>
    public static Matrix3x2 Placed(Matrix3x2 transform, ButtonLook look, GameObject button)
    {
        ArgumentNullException.ThrowIfNull(button);
        return look switch
        {
            ButtonLook.Hovered => transform * Matrix3x2.CreateScale(HoverScale, button.Position),
            ButtonLook.Pressed => transform * Matrix3x2.CreateScale(PressedScale, button.Position),
            _ => transform,
        };
    }
}

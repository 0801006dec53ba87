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

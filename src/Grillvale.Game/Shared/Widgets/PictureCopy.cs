using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Shared.Widgets;

/// <summary>
/// A still copy of how an object looks: its sprites and labels and those of its children, with
/// none of its buttons, tweens or behaviours. A tutorial lays such copies of the screen's parts
/// over its dimming, so they stand out bright where the real ones lie dimmed beneath.
/// </summary>
public static class PictureCopy
{
    /// <summary>
    /// Copies <paramref name="source"/> under <paramref name="parent"/> at local position
    /// <paramref name="at"/>, every depth raised by <paramref name="depthShift"/>.
    /// </summary>
    public static GameObject Copy(GameObject source, GameObject parent, Vector2 at, int depthShift)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(parent);
        var copy = CopyTree(source, parent, depthShift);
        copy.LocalPosition = at;
        return copy;
    }

    /// <summary>Raises the depth of every widget on <paramref name="root"/> and below it.</summary>
    public static void ShiftDepths(GameObject root, int by)
    {
        ArgumentNullException.ThrowIfNull(root);
        var widgets = new List<Widget>();
        root.GetComponentsInChildren(widgets);
        foreach (var widget in widgets)
        {
            widget.Depth += by;
        }
    }

    private static GameObject CopyTree(GameObject source, GameObject parent, int depthShift)
    {
        var node = source.World.CreateObject(source.Name, parent);
        node.LocalPosition = source.LocalPosition;
        node.LocalScale = source.LocalScale;
        node.LocalRotation = source.LocalRotation;
        node.Alpha = source.Alpha;
        foreach (var component in source.Components)
        {
            switch (component)
            {
                case Sprite sprite when !sprite.IsDestroyed:
                    CopySprite(sprite, node.AddComponent<Sprite>(), depthShift);
                    break;
                case Label label when !label.IsDestroyed:
                    CopyLabel(label, node.AddComponent<Label>(), depthShift);
                    break;
            }
        }

        foreach (var child in source.Children)
        {
            CopyTree(child, node, depthShift);
        }

        node.SetActive(source.ActiveSelf);
        return node;
    }

    private static void CopySprite(Sprite from, Sprite to, int depthShift)
    {
        CopyWidget(from, to, depthShift);
        to.SpriteName = from.SpriteName;
        to.Fill = from.Fill;
        to.FillAmount = from.FillAmount;
        to.FlipX = from.FlipX;
        to.Pivot = from.Pivot;
    }

    private static void CopyLabel(Label from, Label to, int depthShift)
    {
        CopyWidget(from, to, depthShift);
        to.Text = from.Text;
        to.FontSize = from.FontSize;
        to.Align = from.Align;
        to.Wrap = from.Wrap;
        to.Outline = from.Outline;
    }

    private static void CopyWidget(Widget from, Widget to, int depthShift)
    {
        to.Depth = from.Depth + depthShift;
        to.Color = from.Color;
        to.Size = from.Size;
        to.Enabled = from.Enabled;
    }
}

using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>Makes the ready-made Russian label that stands in for a caption on Russian-group devices.</summary>
public static class RussianCaption
{
    /// <summary>
    /// A hidden copy of <paramref name="caption"/>'s look (place, size, colours, depth) beside it,
    /// under the same parent, showing <paramref name="text"/>. The caption must not sit on the
    /// root it is built under, or hiding the caption would hide its twin too.
    /// </summary>
    public static GameObject Twin(Label caption, string name, string text, int? fontSize = null)
    {
        ArgumentNullException.ThrowIfNull(caption);
        var parent = caption.GameObject.Parent
            ?? throw new ArgumentException("A caption needs a parent to put its Russian twin beside.", nameof(caption));
        var node = parent.World.CreateObject(name, parent);
        node.LocalPosition = caption.GameObject.LocalPosition;
        node.LocalScale = caption.GameObject.LocalScale;
        node.LocalRotation = caption.GameObject.LocalRotation;
        var twin = node.AddComponent<Label>();
        twin.Text = text;
        twin.FontSize = fontSize ?? caption.FontSize;
        twin.Size = caption.Size;
        twin.Depth = caption.Depth;
        twin.Color = caption.Color;
        twin.Outline = caption.Outline;
        twin.Align = caption.Align;
        twin.Wrap = caption.Wrap;
        node.SetActive(false);
        return node;
    }
}

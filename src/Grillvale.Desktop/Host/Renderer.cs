using System.Numerics;
using System.Runtime.CompilerServices;
using Grillvale.Engine.Core;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Draws one frame of the world into the current render target: the widgets back to front as
/// textured quads, then the screen fader. The target is the 1280 x 720 layout at
/// <c>pixelScale</c> pixels per unit, origin top-left, y down.
/// </summary>
public sealed class Renderer
{
    // Outline copies: eight directions, a fraction of the letter height away.
    private const float OutlineWidth = 0.07f;
    private const float MinOutlineWidth = 1.5f;

    private readonly Vector2[] outlineDirections =
    [
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    private readonly Func<string, Texture2D> textures;
    private readonly GameFont font;
    private readonly GreyShader grey;
    private readonly LightShader? light;
    private readonly DrawList list = new();
    private readonly ConditionalWeakTable<Label, TextLayout> layouts = new();
    private readonly ConditionalWeakTable<Label, TextLayout>.CreateValueCallback newLayout = _ => new TextLayout();
    private float pixelScale = 1f;

    public Renderer(Func<string, Texture2D> textures, GameFont font, GreyShader grey, LightShader? light = null)
    {
        this.textures = textures;
        this.font = font;
        this.grey = grey;
        this.light = light;
    }

    public void Draw(World world, float pixelsPerUnit)
    {
        pixelScale = pixelsPerUnit;
        var toPixels = new Matrix3x2(
            pixelScale, 0f,
            0f, -pixelScale,
            Letterbox.LayoutWidth / 2f * pixelScale, Letterbox.LayoutHeight / 2f * pixelScale);

        world.CollectDrawList(list);
        var hovered = world.HoveredButton;
        var pressed = world.PressedButton;
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            var matrix = item.Transform * toPixels;
            var greyed = IsGreyed(item.Widget);
            var color = item.Color;
            if (greyed)
            {
                grey.Begin();
                color = grey.Tint(color);
            }

            // The pointer on a button: lit while it rests there, pushed in and darker while held.
            var look = ButtonLooks.Of(item.Widget, hovered, pressed);
            var lit = look == ButtonLook.Hovered && light != null;
            if (look == ButtonLook.Pressed)
            {
                matrix = ButtonLooks.Placed(item.Transform, look, pressed!.GameObject) * toPixels;
                color = new Color4(color.R * ButtonLooks.PressedShade, color.G * ButtonLooks.PressedShade, color.B * ButtonLooks.PressedShade, color.A);
            }
            else if (look == ButtonLook.Hovered)
            {
                matrix = ButtonLooks.Placed(item.Transform, look, hovered!.GameObject) * toPixels;
                if (lit)
                {
                    light!.Begin();
                    color = light.Tint(color);
                }
            }

            switch (item.Widget)
            {
                case Sprite sprite:
                    DrawSprite(sprite, matrix, color);
                    break;
                case Label label:
                    DrawLabel(label, matrix, color);
                    break;
            }

            if (lit)
            {
                light!.End();
            }

            if (greyed)
            {
                grey.End();
            }
        }

        DrawFader(world.Fader);
    }

    /// <summary>A disabled button greys the widgets on its own object.</summary>
    private static bool IsGreyed(Widget widget) => widget.GameObject.GetComponent<Button>() is { IsEnabled: false };

    private void DrawSprite(Sprite sprite, Matrix3x2 matrix, Color4 color)
    {
        var q = SpriteQuad.For(sprite);
        if (q.IsEmpty)
        {
            return;
        }

        Quad.Draw(
            textures(sprite.SpriteName),
            Vector2.Transform(new Vector2(q.Left, q.Top), matrix),
            Vector2.Transform(new Vector2(q.Left, q.Bottom), matrix),
            Vector2.Transform(new Vector2(q.Right, q.Bottom), matrix),
            Vector2.Transform(new Vector2(q.Right, q.Top), matrix),
            q.U0,
            q.V0,
            q.U1,
            q.V1,
            Quad.ToColor(color));
    }

    private void DrawLabel(Label label, Matrix3x2 matrix, Color4 color)
    {
        if (label.Text.Length == 0 || label.FontSize <= 0)
        {
            return;
        }

        var layout = layouts.GetValue(label, newLayout);
        if (!layout.IsFor(label, font))
        {
            layout.Build(label, font);
        }

        if (label.Outline is { } outline)
        {
            // The object's fading applies to the outline as it does to the letters.
            var fade = label.Color.A > 0f ? color.A / label.Color.A : 0f;
            var outlineColor = Quad.ToColor(outline.WithAlpha(outline.A * fade));
            var distance = Math.Max(label.FontSize * OutlineWidth, MinOutlineWidth / pixelScale);
            foreach (var direction in outlineDirections)
            {
                DrawGlyphs(layout, matrix, direction * distance, outlineColor);
            }
        }

        DrawGlyphs(layout, matrix, Vector2.Zero, Quad.ToColor(color));
    }

    private void DrawGlyphs(TextLayout layout, Matrix3x2 matrix, Vector2 shift, Color color)
    {
        var texture = font.Font.Texture;
        var tw = (float)texture.Width;
        var th = (float)texture.Height;
        var scale = layout.Scale;
        for (var i = 0; i < layout.Count; i++)
        {
            font.Glyph(layout.GlyphAt(i), out var source, out var offsetX, out var offsetY);
            var left = layout.LeftAt(i) + (offsetX * scale) + shift.X;
            var top = layout.TopAt(i) - (offsetY * scale) + shift.Y;
            var right = left + (source.Width * scale);
            var bottom = top - (source.Height * scale);
            Quad.Draw(
                texture,
                Vector2.Transform(new Vector2(left, top), matrix),
                Vector2.Transform(new Vector2(left, bottom), matrix),
                Vector2.Transform(new Vector2(right, bottom), matrix),
                Vector2.Transform(new Vector2(right, top), matrix),
                source.X / tw,
                source.Y / th,
                (source.X + source.Width) / tw,
                (source.Y + source.Height) / th,
                color);
        }
    }

    private void DrawFader(ScreenFader fader)
    {
        var count = FaderGeometry.Count(fader.Kind, fader.LineCount, fader.Coverage);
        if (count == 0)
        {
            return;
        }

        // The plain fade is see-through on its way; the line wipe is solid strips that grow.
        var color = fader.Kind == FaderKind.Lines ? fader.Color : fader.Color.WithAlpha(fader.Color.A * fader.Coverage);
        var c = Quad.ToColor(color);
        var width = Letterbox.LayoutWidth * pixelScale;
        var height = Letterbox.LayoutHeight * pixelScale;
        for (var i = 0; i < count; i++)
        {
            var box = FaderGeometry.Get(fader.Kind, fader.LineCount, fader.Coverage, i, width, height);
            Raylib.DrawRectangleRec(new Rectangle(box.X, box.Y, box.Width, box.Height), c);
        }
    }
}

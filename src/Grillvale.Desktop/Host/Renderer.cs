using System.Numerics;
using System.Runtime.CompilerServices;
using Grillvale.Desktop.Art;
using Grillvale.Desktop.Fonts;
using Grillvale.Engine.Core;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Draws one frame of the world into the current render target: the widgets back to front as
/// textured quads, then the screen fader. The layout lands at <c>pixelScale</c> pixels per unit
/// with its top-left corner at a given pixel, y down. Widgets wholly off the layout are left out.
/// Big fully covering pictures are drawn in runs without blending (see <see cref="PlainDraw"/>).
/// </summary>
public sealed class Renderer
{
    // Items after a backdrop searched for a picture that hides part of it.
    private const int CoverLookahead = 16;

    // Outline copies, where the font's baked outline is too thin: eight directions.
    private readonly Vector2[] outlineDirections =
    [
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    private readonly Func<string, AtlasTexture> textures;
    private readonly GameFont font;
    private readonly GreyShader grey;
    private readonly LightShader? light;
    private readonly DrawList list = new();
    private readonly ConditionalWeakTable<Label, TextLayout> layouts = new();
    private readonly ConditionalWeakTable<Label, TextLayout>.CreateValueCallback newLayout = _ => new TextLayout();
    private float pixelScale = 1f;
    private Vector2 origin;

    // A run of quads drawn with blending off, and the one texture read without filtering in it.
    private bool plainRun;
    private Texture2D unfiltered;
    private bool pendingClear;
    private Matrix3x2 toPixels;
    // The focus ring: a warm yellow glow inside a dark edge, readable on light and dark screens.
    private static readonly Color FocusGlow = new(255, 214, 64, 255);
    private static readonly Color FocusEdge = new(59, 31, 14, 255);

    private Button? hovered;
    private Button? focused;
    private Button? pressed;

    public Renderer(Func<string, AtlasTexture> textures, GameFont font, GreyShader grey, LightShader? light = null)
    {
        this.textures = textures;
        this.font = font;
        this.grey = grey;
        this.light = light;
        list.CullOutside(
            new Vector2(-Letterbox.LayoutWidth / 2f, -Letterbox.LayoutHeight / 2f),
            new Vector2(Letterbox.LayoutWidth / 2f, Letterbox.LayoutHeight / 2f));
    }

    /// <summary>Sprite quads drawn in the last frame.</summary>
    public int SpriteQuads { get; private set; }

    /// <summary>Pixels covered by the sprite quads of the last frame, overlaps counted each time.</summary>
    public float SpritePixels { get; private set; }

    /// <summary>Runs of letters drawn in the last frame (an outlined label is two, or nine where small letters need a thicker outline than the font's).</summary>
    public int TextRuns { get; private set; }

    /// <summary>Letters drawn in the last frame, over all runs.</summary>
    public int Glyphs { get; private set; }

    /// <summary>Widgets left out of the last frame because they lay wholly off the layout.</summary>
    public int Culled => list.Culled;

    public void Draw(World world, float pixelsPerUnit) => Draw(world, pixelsPerUnit, Vector2.Zero, false);

    /// <summary>
    /// Draws with the layout's top-left corner at <paramref name="origin"/> (pixels). With
    /// <paramref name="clear"/> (the layout fills the whole render target) the target is cleared
    /// to black first, unless the first picture covers all of it fully anyway.
    /// </summary>
    public void Draw(World world, float pixelsPerUnit, Vector2 origin, bool clear)
    {
        pixelScale = pixelsPerUnit;
        this.origin = origin;
        pendingClear = clear;
        SpriteQuads = 0;
        SpritePixels = 0f;
        TextRuns = 0;
        Glyphs = 0;
        toPixels = new Matrix3x2(
            pixelScale, 0f,
            0f, -pixelScale,
            origin.X + (Letterbox.LayoutWidth / 2f * pixelScale), origin.Y + (Letterbox.LayoutHeight / 2f * pixelScale));

        world.CollectDrawList(list);
        focused = ButtonLooks.Focused(world);
        hovered = world.HoveredButton ?? focused;
        pressed = world.PressedButton;
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            var (matrix, color, greyed, lit) = Place(item);
            if (greyed || lit || item.Widget is not Sprite)
            {
                LeavePlainRun();
                ClearIfPending();
            }

            if (greyed)
            {
                grey.Begin();
            }

            if (lit)
            {
                light!.Begin();
            }

            switch (item.Widget)
            {
                case Sprite sprite:
                    DrawSprite(i, sprite, matrix, color, greyed || lit);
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

        LeavePlainRun();
        ClearIfPending();
        DrawFocusRing();
        DrawFader(world.Fader);
    }

    // Over everything, so a card or a caption never hides where the keys are.
    private void DrawFocusRing()
    {
        if (focused == null)
        {
            return;
        }

        var (min, max) = ButtonLooks.FocusBox(focused, toPixels);
        var size = max - min;
        var thick = MathF.Max(2f, 5f * pixelScale);
        var outer = new Rectangle(min.X - thick, min.Y - thick, size.X + (2f * thick), size.Y + (2f * thick));
        // Round buttons get a round ring, the rest a well-rounded box.
        var roundness = MathF.Abs(size.X - size.Y) < 0.2f * MathF.Max(size.X, size.Y) ? 1f : 0.8f;
        Raylib.DrawRectangleRoundedLinesEx(outer, roundness, 12, thick * 1.8f, FocusEdge);
        Raylib.DrawRectangleRoundedLinesEx(new Rectangle(min.X, min.Y, size.X, size.Y), roundness, 12, thick, FocusGlow);
    }

    /// <summary>
    /// Where and in what colour an item is drawn, and whether a shader reworks it: a disabled
    /// button greys its widgets; the pointer on a button lights it while it rests there and
    /// pushes it in, darker, while held.
    /// </summary>
    private (Matrix3x2 Matrix, Color4 Color, bool Greyed, bool Lit) Place(DrawItem item)
    {
        var matrix = item.Transform * toPixels;
        var greyed = IsGreyed(item.Widget);
        var color = greyed ? grey.Tint(item.Color) : item.Color;
        var look = ButtonLooks.Of(item.Widget, hovered, pressed);
        var lit = look == ButtonLook.Hovered && light != null;
        if (look == ButtonLook.Pressed)
        {
            matrix = ButtonLooks.Placed(item.Transform, look, pressed!.GameObject) * toPixels;
            color = ButtonLooks.Shaded(color, look);
        }
        else if (look == ButtonLook.Hovered)
        {
            matrix = ButtonLooks.Placed(item.Transform, look, hovered!.GameObject) * toPixels;
            if (lit)
            {
                color = light!.Tint(color);
            }
        }

        return (matrix, color, greyed, lit);
    }

    /// <summary>A disabled button greys the widgets on its own object.</summary>
    private static bool IsGreyed(Widget widget) => widget.GameObject.GetComponent<Button>() is { IsEnabled: false };

    private void DrawSprite(int index, Sprite sprite, Matrix3x2 matrix, Color4 color, bool shaded)
    {
        var q = SpriteQuad.For(sprite);
        if (q.IsEmpty)
        {
            return;
        }

        var entry = textures(sprite.SpriteName);
        var (topLeft, topRight, bottomLeft, bottomRight) = Corners(q, matrix);
        var pixels = Pixels(topLeft, topRight, bottomLeft);
        var c = Quad.ToColor(color);
        var plain = PlainDraw.Covers(entry.Opaque, c.A, shaded, pixels);
        if (pendingClear)
        {
            var area = new Vector2(Letterbox.LayoutWidth, Letterbox.LayoutHeight) * pixelScale;
            if (plain && PlainDraw.Fills(topLeft, topRight, bottomLeft, bottomRight, origin, origin + area))
            {
                // Every pixel is about to be replaced: clearing first would be wasted work.
                pendingClear = false;
            }
            else
            {
                ClearIfPending();
            }
        }

        if (plain)
        {
            var exact = entry.Smooth && PlainDraw.PixelExact(topLeft, topRight, bottomLeft, bottomRight, q, entry.Texture.Width, entry.Texture.Height);
            EnterPlainRun(entry.Texture, exact);
            if (exact)
            {
                // Rows a later picture covers fully are not drawn twice: nothing drawn there in
                // between shows either. Exact rows keep one texel per pixel.
                var bottom = VisibleBottom(index, topLeft, bottomRight);
                if (bottom < bottomLeft.Y)
                {
                    var v1 = (bottom - topLeft.Y) / entry.Texture.Height;
                    bottomLeft.Y = bottom;
                    bottomRight.Y = bottom;
                    q = q with { V1 = v1 };
                }
            }
        }
        else
        {
            LeavePlainRun();
        }

        Quad.Draw(entry.Texture, topLeft, bottomLeft, bottomRight, topRight, q.U0, q.V0, q.U1, q.V1, c);
        SpriteQuads++;
        SpritePixels += pixels;
    }

    private static (Vector2 TopLeft, Vector2 TopRight, Vector2 BottomLeft, Vector2 BottomRight) Corners(SpriteQuad q, Matrix3x2 matrix) => (
        Vector2.Transform(new Vector2(q.Left, q.Top), matrix),
        Vector2.Transform(new Vector2(q.Right, q.Top), matrix),
        Vector2.Transform(new Vector2(q.Left, q.Bottom), matrix),
        Vector2.Transform(new Vector2(q.Right, q.Bottom), matrix));

    private static float Pixels(Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft)
    {
        var across = topRight - topLeft;
        var down = bottomLeft - topLeft;
        return MathF.Abs((across.X * down.Y) - (across.Y * down.X));
    }

    /// <summary>How far down the upright quad of item <paramref name="index"/> shows: the top of the first later quad in reach that hides all below it.</summary>
    private float VisibleBottom(int index, Vector2 topLeft, Vector2 bottomRight)
    {
        var end = Math.Min(list.Count, index + 1 + CoverLookahead);
        for (var j = index + 1; j < end; j++)
        {
            var item = list[j];
            if (item.Widget is not Sprite sprite)
            {
                continue;
            }

            var (matrix, color, greyed, lit) = Place(item);
            var q = SpriteQuad.For(sprite);
            if (q.IsEmpty)
            {
                continue;
            }

            var (tl, tr, bl, br) = Corners(q, matrix);
            if (!PlainDraw.Covers(textures(sprite.SpriteName).Opaque, Quad.ToColor(color).A, greyed || lit, Pixels(tl, tr, bl)))
            {
                continue;
            }

            var bottom = PlainDraw.VisibleBottom(topLeft, bottomRight, tl, tr, bl, br);
            if (bottom < bottomRight.Y)
            {
                return bottom;
            }
        }

        return bottomRight.Y;
    }

    // Blending and filtering are GL state, read when the batch is drawn: each change flushes first.
    private void EnterPlainRun(Texture2D texture, bool exact)
    {
        if (!plainRun)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            plainRun = true;
        }

        if (exact && unfiltered.Id != texture.Id)
        {
            Rlgl.DrawRenderBatchActive();
            RestoreFilter();
            Raylib.SetTextureFilter(texture, TextureFilter.Point);
            unfiltered = texture;
        }
        else if (!exact && unfiltered.Id == texture.Id)
        {
            Rlgl.DrawRenderBatchActive();
            RestoreFilter();
        }
    }

    private void ClearIfPending()
    {
        if (pendingClear)
        {
            pendingClear = false;
            Rlgl.DrawRenderBatchActive();
            Raylib.ClearBackground(Color.Black);
        }
    }

    private void LeavePlainRun()
    {
        if (!plainRun)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        RestoreFilter();
        Rlgl.EnableColorBlend();
        plainRun = false;
    }

    // Only textures read from one level with bilinear filtering are ever made unfiltered.
    private void RestoreFilter()
    {
        if (unfiltered.Id != 0)
        {
            Raylib.SetTextureFilter(unfiltered, TextureFilter.Bilinear);
            unfiltered = default;
        }
    }

    private void DrawLabel(Label label, Matrix3x2 matrix, Color4 color)
    {
        if (label.TextSpan.IsEmpty || label.FontSize <= 0)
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
            if (font.HasOutlineFor(label.FontSize, pixelScale))
            {
                // The font's own outline is as thick as this one: one quad a letter.
                DrawGlyphs(layout, matrix, Vector2.Zero, outlineColor, baked: true);
            }
            else
            {
                // Small letters get an outline thicker than the baked one: copies of the letters.
                var distance = OutlineBake.LabelDistance(label.FontSize, pixelScale);
                foreach (var direction in outlineDirections)
                {
                    DrawGlyphs(layout, matrix, direction * distance, outlineColor);
                }
            }
        }

        DrawGlyphs(layout, matrix, Vector2.Zero, Quad.ToColor(color));
    }

    private void DrawGlyphs(TextLayout layout, Matrix3x2 matrix, Vector2 shift, Color color, bool baked = false)
    {
        TextRuns++;
        Glyphs += layout.Count;
        var texture = font.Font.Texture;
        var tw = (float)texture.Width;
        var th = (float)texture.Height;
        var scale = layout.Scale;
        for (var i = 0; i < layout.Count; i++)
        {
            Rectangle source;
            float offsetX;
            float offsetY;
            if (baked)
            {
                font.Outline(layout.GlyphAt(i), out source, out offsetX, out offsetY);
            }
            else
            {
                font.Glyph(layout.GlyphAt(i), out source, out offsetX, out offsetY);
            }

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
            Raylib.DrawRectangleRec(new Rectangle(origin.X + box.X, origin.Y + box.Y, box.Width, box.Height), c);
        }
    }
}

using System.Numerics;

namespace Grillvale.Desktop.Host;

/// <summary>
/// When a sprite quad may be drawn more cheaply with not one pixel changing. Software GL spends
/// most of a frame blending and filtering big pictures: a fully covering picture in full colour
/// needs no blending (it replaces what is under it exactly as blending would), and one whose
/// every pixel lands on the centre of one of its texels reads the same colour without filtering.
/// </summary>
public static class PlainDraw
{
    /// <summary>
    /// Pixels a quad must cover to be worth its own run: leaving and rejoining blending costs a
    /// draw call each way, which only big pictures such as backdrops win back.
    /// </summary>
    public const float MinPixels = 128f * 128f;

    /// <summary>Drawn with blending off: the picture covers fully, the colour is opaque and no shader reworks it.</summary>
    public static bool Covers(bool opaqueTexture, byte alpha, bool shaded, float pixels) =>
        opaqueTexture && alpha == 255 && !shaded && pixels >= MinPixels;

    /// <summary>
    /// True when the quad shows the whole texture unturned at its own size with its corners on
    /// whole pixels (y down): each pixel centre then sits on a texel centre.
    /// </summary>
    public static bool PixelExact(
        Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight, SpriteQuad quad, int textureWidth, int textureHeight)
    {
        if (quad.U0 != 0f || quad.V0 != 0f || quad.U1 != 1f || quad.V1 != 1f)
        {
            return false;
        }

        if (MathF.Round(topLeft.X) != topLeft.X || MathF.Round(topLeft.Y) != topLeft.Y)
        {
            return false;
        }

        var across = new Vector2(textureWidth, 0f);
        var down = new Vector2(0f, textureHeight);
        return topRight == topLeft + across && bottomLeft == topLeft + down && bottomRight == topLeft + across + down;
    }

    /// <summary>True when the quad is an upright rectangle (y down) reaching over all of the area from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static bool Fills(Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight, Vector2 min, Vector2 max)
    {
        if (topLeft.Y != topRight.Y || bottomLeft.Y != bottomRight.Y || topLeft.X != bottomLeft.X || topRight.X != bottomRight.X)
        {
            return false;
        }

        return Math.Min(topLeft.X, topRight.X) <= min.X && Math.Max(topLeft.X, topRight.X) >= max.X
            && Math.Min(topLeft.Y, bottomLeft.Y) <= min.Y && Math.Max(topLeft.Y, bottomLeft.Y) >= max.Y;
    }

    /// <summary>
    /// Where an upright quad from <paramref name="topLeft"/> to <paramref name="bottomRight"/> (y
    /// down, whole pixels) may stop because the given later quad, drawn without blending, covers
    /// every pixel of its width from there down; its own bottom when the later one does not. The
    /// cut keeps a pixel's margin, so rounding at the cover's top edge never leaves a gap.
    /// </summary>
    public static float VisibleBottom(
        Vector2 topLeft, Vector2 bottomRight, Vector2 coverTopLeft, Vector2 coverTopRight, Vector2 coverBottomLeft, Vector2 coverBottomRight)
    {
        var coverTop = Math.Min(Math.Min(coverTopLeft.Y, coverTopRight.Y), Math.Min(coverBottomLeft.Y, coverBottomRight.Y));
        var cut = Math.Max(MathF.Ceiling(coverTop) + 1f, topLeft.Y);
        if (cut >= bottomRight.Y)
        {
            return bottomRight.Y;
        }

        return Fills(coverTopLeft, coverTopRight, coverBottomLeft, coverBottomRight, new Vector2(topLeft.X, cut), bottomRight) ? cut : bottomRight.Y;
    }
}

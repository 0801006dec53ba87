using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>
/// The gold coin in its spin frames. All frames share one square canvas, so swapping the sprite
/// name never changes the coin's size on screen: Coin1 face on, Coin2 turned, Coin3 on its edge,
/// Coin4 turned the other way; the CoinRight frames tumble with a tilt.
/// </summary>
public static class CoinPainter
{
    private const float Size = 64;
    private const float Radius = 27;

    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        recipes[SpriteNames.Coin1] = Frame(1f, 0f, 0f);
        recipes[SpriteNames.Coin2] = Frame(0.55f, 0f, 1f);
        recipes[SpriteNames.Coin3] = Frame(0.14f, 0f, 1f);
        recipes[SpriteNames.Coin4] = Frame(0.55f, 0f, -1f);
        recipes[SpriteNames.CoinRight1] = Frame(0.85f, 20f, 1f);
        recipes[SpriteNames.CoinRight2] = Frame(0.5f, 35f, 1f);
        recipes[SpriteNames.CoinRight3] = Frame(0.6f, -30f, -1f);
        recipes[SpriteNames.CoinLeft] = Frame(0.35f, 0f, -1f);
    }

    private static Recipe Frame(float squeeze, float tilt, float edgeSide) =>
        new(Size, Size, Picture.Fine, c => Coin(c, Size * 0.5f, Size * 0.5f, Radius, squeeze, tilt, edgeSide));

    /// <summary>
    /// A coin turned about its vertical axis (<paramref name="squeeze"/> = visible width, 1 face on),
    /// then tilted on screen; its rim shows on the <paramref name="edgeSide"/> (+1 right, -1 left).
    /// </summary>
    public static void Coin(Canvas c, float cx, float cy, float r, float squeeze, float tilt, float edgeSide)
    {
        var gold = Ink.Gold;
        var thickness = r * 0.22f * (1f - squeeze);
        var rx = MathF.Max(r * squeeze, 1.2f);
        var face = Sdf.Ellipse(cx - (edgeSide * thickness * 0.5f), cy, rx, r).Turn(cx, cy, tilt);

        // The rim is the face swept across the coin's thickness.
        var sweep = new IShape[6];
        for (var i = 0; i < sweep.Length; i++)
        {
            var dx = edgeSide * thickness * ((i / (sweep.Length - 1f)) - 0.5f);
            sweep[i] = Sdf.Ellipse(cx + dx, cy, rx, r).Turn(cx, cy, tilt);
        }

        var rim = Sdf.Union(sweep);

        c.Fill(rim.Grow(3f), Ink.Outline);
        c.Fill(rim, new FuncPaint((x, y) => ((int)(y * 0.9f) % 2 == 0) ? Ink.Hex(0xC98A0C) : Ink.Hex(0xE3A512)));
        c.Fill(face, LinearPaint.Vertical(cy - r, cy + r, Ink.Hex(0xFFE880), gold, Ink.Hex(0xF0A20E)));

        var centre = cx - (edgeSide * thickness * 0.5f);
        var ring = Sdf.Ring(centre, cy, r * 0.74f, r * 0.1f).Squash(centre, cy, squeeze, 1f).Turn(cx, cy, tilt);
        c.Fill(ring, Ink.Alpha(Ink.Hex(0xB8780A), 0.85f), face);
        var star = Sdf.Star(centre, cy, r * 0.46f, r * 0.2f).Grow(r * 0.03f).Squash(centre, cy, squeeze, 1f).Turn(cx, cy, tilt);
        c.Fill(star.Grow(r * 0.05f), Ink.Alpha(Ink.Hex(0xB8780A), 0.9f), face);
        c.Fill(star, Ink.Hex(0xFFF3B0), face);
        Toon.Gloss(c, centre - (rx * 0.3f), cy - (r * 0.45f), rx * 0.45f, r * 0.22f, 0.6f, face);
    }
}

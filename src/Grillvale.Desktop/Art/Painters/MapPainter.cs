/*
 * Registers the map's drawings in the shared recipe table, each as a canvas size, a quality
 * setting and a delegate that does the painting. The six backdrops and the lantern string come
 * from MapScenes, while the three level buttons differ only in the arguments they pass to
 * LevelDisc.
 */
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>The location map: one backdrop per screen of 30 levels, and the level button discs.</summary>
public static class MapPainter
{
    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        recipes[SpriteNames.MapScreen0] = Backdrop(MapScenes.Beach);
        recipes[SpriteNames.MapScreen1] = Backdrop(MapScenes.City);
        recipes[SpriteNames.MapScreen2] = Backdrop(MapScenes.Park);
        recipes[SpriteNames.MapScreen3] = Backdrop(MapScenes.Desert);
        recipes[SpriteNames.MapScreen4] = Backdrop(MapScenes.Snow);
        recipes[SpriteNames.MapScreen5] = Backdrop(MapScenes.NightMarket);
        recipes[SpriteNames.MapLanterns] = new Recipe(MapScenes.LanternStringWidth, MapScenes.LanternStringHeight, Picture.Fine, MapScenes.LanternString);
        // LevelDisc draws around a fixed centre of (45, 45), so these recipes must stay 90 by 90
        // unless its coordinates change too.
        recipes[SpriteNames.LevelLocked] = new Recipe(90, 90, Picture.Fine, c => LevelDisc(c, Ink.Hex(0x8E8A86), false, 0.1f));
        recipes[SpriteNames.LevelOpen] = new Recipe(90, 90, Picture.Fine, c => LevelDisc(c, Ink.Hex(0xFF9A1F), false, 0.5f));
        recipes[SpriteNames.LevelCurrent] = new Recipe(90, 90, Picture.Fine, c => LevelDisc(c, Ink.Hex(0x4FC23A), true, 0.55f));
    }

    /// <summary>A round level button; the renderer writes the number on it.</summary>
    public static void LevelDisc(Canvas c, Color4 color, bool halo, float gloss)
    {
        if (halo)
        {
            // The ramp is clear up to 0.72 of 44.5, about radius 32, and peaks at 0.8, about 35.6.
            // The disc painted next has radius 33, so the glow shows only as a rim around it.
            c.Fill(Sdf.Circle(45, 45, 44.5f), new RadialPaint(45, 45, 44.5f, new ColorRamp(
                [0f, 0.72f, 0.8f, 1f], [Ink.Alpha(Ink.White, 0f), Ink.Alpha(Ink.White, 0.2f), Ink.Alpha(Ink.Hex(0xFFF6A0), 0.9f), Ink.Alpha(Ink.Hex(0xFFF6A0), 0f)])));
        }

        var disc = Sdf.Circle(45, 45, halo ? 33 : 38);
        Toon.Body(c, disc, color, 4f, shade: 0.35f, shine: 0f);
        var r = halo ? 33f : 38f;
        c.Fill(Sdf.Ring(45, 45, r * 0.78f, r * 0.08f), Ink.Alpha(Ink.White, 0.35f));
        // The locked disc passes 0.1 and stays matt; the open and current discs pass 0.5 and 0.55
        // and get the highlight.
        if (gloss > 0.2f)
        {
            Toon.Gloss(c, 45 - (r * 0.25f), 45 - (r * 0.5f), r * 0.55f, r * 0.25f, gloss, disc);
        }
    }

    private static Recipe Backdrop(Action<Canvas> scene) =>
        new(Scenery.Width, Scenery.Height, Picture.Coarse, scene);
}

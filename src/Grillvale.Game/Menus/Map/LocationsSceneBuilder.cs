using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Effects;
using Grillvale.Game.Shared.Music;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Menus.Map;

/// <summary>
/// The location map: a strip of six themed screens, 1200 units apart, each with a winding path
/// of 30 level buttons; arrow buttons at the sides, page dots below, the way home at the top left.
/// </summary>
public static class LocationsSceneBuilder
{
    /// <summary>
    /// Indexed by screen number in BuildScreen, so it needs at least
    /// HorizontalDragCamera.ScreenCount entries; with fewer, Build throws an index error.
    /// </summary>
    private static readonly string[] Backdrops =
    [
        SpriteNames.MapScreen0, SpriteNames.MapScreen1, SpriteNames.MapScreen2,
        SpriteNames.MapScreen3, SpriteNames.MapScreen4, SpriteNames.MapScreen5,
    ];

    private static readonly Color4 ArrowColor = Color4.FromHex(0xFF8A1F);

    // The arrows' distance from the middle: their captions' plates stay inside the window.
    private const float ArrowX = 558f;

    // The plate under an arrow's caption, wide enough for "Naechst", so the caption never sits
    // half on this screen's picture and half on the next one's.
    private const float CaptionPlateWidth = 148f;
    private static readonly Color4 HomeColor = Color4.FromHex(0x3DA5D9);
    private static readonly Color4 PatternTint = Color4.White.WithAlpha(0.16f);
    private static readonly Color4 RibbonColor = Color4.FromHex(0x3B1F0E, 0.78f);

    public static void Build(World world)
    {
        var center = Ui.Node(world, "CenterAnchor", null);
        Ui.Sprite(center, "BaseBackground", SpriteNames.MenuBackground, 0f, 0f, Layout.Width, Layout.Height, 0);

        // The menus' drifting food pattern, seen at the map's outer edges behind the screens.
        var pattern = MenuPatternTemplate.Create(0, PatternTint);
        // Built with the scene, so the drifting tiles never build anything in play.
        world.Prebuild(pattern, MenuPatternTemplate.CopiesInPlay);
        var firstTile = MenuPatternTemplate.CreateFirst(center, 0, PatternTint);

        var strip = Ui.Node(world, "CalendarsPanel", center);
        var grids = new GameObject[HorizontalDragCamera.ScreenCount];
        var starLabels = new Label?[HorizontalDragCamera.ScreenCount];
        for (var k = 0; k < grids.Length; k++)
        {
            (grids[k], starLabels[k]) = BuildScreen(world, strip, k);
        }

        // The strip can be dragged from anywhere: the no-drag zone is an empty line at the left edge.
        var panelNode = Ui.Node(world, "ScrollViewPanel", center, Layout.Left, 0f);
        var panel = Ui.AddSprite(panelNode, SpriteNames.White, 0f, Layout.Height, 0);
        panel.Enabled = false;

        var curveNode = Ui.Node(world, "SnapCurve", center);
        var curve = curveNode.AddComponent<TweenPosition>();
        curve.Ease = Ease.EaseOut;
        curve.Enabled = false;

        var cameraNode = Ui.Node(world, "HorizontalDragCamera", center);
        var camera = cameraNode.AddComponent<HorizontalDragCamera>();
        camera.calendarsPanel = strip;
        camera.scrollViewPanel = panel;
        camera.templateTP = curve;

        var arrows = Ui.Node(world, "NextPrevButtons", center);
        var nextPrev = arrows.AddComponent<NextPrevButtons>();
        nextPrev.horizontalDragCamera = camera;
        var binder = arrows.AddComponent<LocalizationLocationsMenu>();
        (binder.PREV_BTN, binder.PREV_BTN_RU) = Arrow(arrows, "PrevBtn", -ArrowX, SpriteNames.IconPrev, "Prev", "Назад", Key.Left, nextPrev.PrevBtn);
        (binder.NEXT_BTN, binder.NEXT_BTN_RU) = Arrow(arrows, "NextBtn", ArrowX, SpriteNames.IconNext, "Next", "Далее", Key.Right, nextPrev.NextBtn);

        BuildHomeButton(world, center);
        BuildPageDots(world, center, camera);

        var controllerNode = Ui.Node(world, LocationController.ObjectName, null);
        var controller = controllerNode.AddComponent<LocationController>();
        controller.calendarGridsArr = grids;
        controller.lvlBtnTemplate = LevelButtonTemplate.Create();
        controller.centerAnchor = center;
        controller.bgPatternTemplate = pattern;
        controller._1stBgPattern = firstTile;
        controller.screenStarLabels = starLabels;
        controllerNode.AddComponent<MapFocus>().horizontalDragCamera = camera;

        var music = Ui.Node(world, "CreateBGSoundMainMenu", null);
        music.AddComponent<CreateBGSoundMainMenu>().bgSoundTemplate = MenuMusicTemplate.Create();
    }

    /// <summary>
    /// Margin added to each half-size of a screen's drawing bounds; horizontally that gives 1200 /
    /// 2 + 100 = 700 units from the centre.
    /// </summary>
    private const float ScreenOverhang = 100f;

    // The buttons and the stones reach 517 units either side of their screen's centre.
    private const float ContentHalfWidth = 550f;

    private static (GameObject Grid, Label Stars) BuildScreen(World world, GameObject strip, int k)
    {
        var screen = Ui.Node(world, "Location" + NumberText.Int(k), strip, k * HorizontalDragCamera.ScreenSpacing, 0f);

        // Everything on a screen stays on it (a margin for what overhangs its edges): screens
        // off the window are left out whole.
        screen.DrawnWithin = new((HorizontalDragCamera.ScreenSpacing / 2f) + ScreenOverhang, (Layout.Height / 2f) + ScreenOverhang);
        Ui.Sprite(screen, "Backdrop", Backdrops[k], 0f, 0f, HorizontalDragCamera.ScreenSpacing, Layout.Height, 1);

        if (k == Backdrops.Length - 1)
        {
            HangLanterns(screen);
        }

        var grid = Ui.Node(world, "Grid", screen);
        var path = grid.AddComponent<LevelPathLayout>();
        var stonesNode = Ui.Node(world, "Path", screen);

        // A neighbour's backdrop shows at the window's edge, but its buttons and stones lie wholly
        // out of the window until it is well in: dragging the map leaves them out as a whole.
        grid.DrawnWithin = new(ContentHalfWidth, (Layout.Height / 2f) + ScreenOverhang);
        stonesNode.DrawnWithin = grid.DrawnWithin;
        var points = new List<Vector2>();
        var first = (k * LocationController.LevelsPerScreen) + 1;
        for (var i = 0; i < LocationController.LevelsPerScreen - 1; i++)
        {
            points.Clear();
            LevelPathLayout.StonesBetween(i, points);
            foreach (var p in points)
            {
                Ui.Sprite(stonesNode, "StoneShadow", SpriteNames.Circle, p.X, p.Y - 2f, 20f, 20f, 2, Ui.Ink.WithAlpha(0.45f));
                path.stones.Add(Ui.Sprite(stonesNode, "Stone", SpriteNames.Circle, p.X, p.Y, 14f, 14f, 3));
                path.stoneLeadsTo.Add(first + i + 1);
            }
        }

        // The screen's ribbon: its level range and the stars won there.
        Ui.Sprite(screen, "Ribbon", SpriteNames.RoundedPanel, 0f, 318f, 330f, 58f, 20, RibbonColor);
        var range = NumberText.Int(first) + " - " + NumberText.Int(first + LocationController.LevelsPerScreen - 1);
        Ui.Label(screen, "Range", range, -62f, 318f, 34, 22, Ui.Cream, 170f).Outline = Ui.Ink;
        Ui.Sprite(screen, "RibbonStar", SpriteNames.StarSmall, 46f, 319f, 32f, 32f, 22);
        var stars = Ui.Label(screen, "Stars", "0/90", 108f, 318f, 28, 22, Ui.Cream, 110f);
        return (grid, stars);
    }

    // The night market's lanterns hang across the top of its screen, either side of the ribbon,
    // above the first row of levels: on the stall roofs they sat among the level stars.
    private static void HangLanterns(GameObject screen)
    {
        const float x = 355f;
        const float y = 324f;
        Ui.Sprite(screen, "LanternsLeft", SpriteNames.MapLanterns, -x, y, 340f, 70f, 30);
        Ui.Sprite(screen, "LanternsRight", SpriteNames.MapLanterns, x, y, 340f, 70f, 30).FlipX = true;
    }

    private static (Label Caption, GameObject RussianTwin) Arrow(GameObject parent, string name, float x, string icon, string caption, string russian, Key key, Action onClick)
    {
        var button = Ui.Button(parent, name, SpriteNames.Circle, x, 0f, 84f, 84f, 100, onClick, ArrowColor);
        button.Shortcut = key;
        button.HitSize = new(110f, 150f);
        Ui.Sprite(button.GameObject, "Ring", SpriteNames.Circle, 0f, 0f, 94f, 94f, 99, Ui.Cream);
        Ui.Sprite(button.GameObject, "Icon", icon, 0f, 0f, 48f, 48f, 101, Ui.Cream);
        Ui.Sprite(button.GameObject, "CaptionPlate", SpriteNames.RoundedPanel, 0f, -66f, CaptionPlateWidth, 44f, 101, Ui.Ink.WithAlpha(0.85f));
        var label = Ui.Label(button.GameObject, name == "PrevBtn" ? "PREV_BTN" : "NEXT_BTN", caption, 0f, -66f, 28, 102, Ui.Cream, 140f);
        label.Outline = Ui.Ink;
        var twin = Ui.Label(button.GameObject, label.GameObject.Name + "_RU", russian, 0f, -66f, 28, 102, Ui.Cream, 140f);
        twin.Outline = Ui.Ink;
        twin.GameObject.SetActive(false);
        return (label, twin.GameObject);
    }

    private static void BuildHomeButton(World world, GameObject center)
    {
        var node = Ui.Node(world, "BackBtn", center, -584f, 306f);
        var back = node.AddComponent<LocationsBackBtn>();
        Ui.AddSprite(node, SpriteNames.Circle, 74f, 74f, 100, HomeColor);
        var button = node.AddComponent<Button>();
        button.HitSize = new(90f, 90f);
        // BackBtn waits LocationsBackBtn.PressDelay before it loads the main menu, so the scene
        // does not change at the click itself.
        button.OnClick.Add(back.BackBtn);
        Ui.Sprite(node, "Ring", SpriteNames.Circle, 0f, 0f, 84f, 84f, 99, Ui.Cream);
        Ui.Sprite(node, "Icon", SpriteNames.IconHome, 0f, 0f, 44f, 44f, 101, Ui.Cream);
    }

    private static void BuildPageDots(World world, GameObject center, HorizontalDragCamera camera)
    {
        var node = Ui.Node(world, "PageDots", center, 0f, -338f);
        var dots = node.AddComponent<MapPageDots>();
        dots.horizontalDragCamera = camera;
        for (var i = 0; i < HorizontalDragCamera.ScreenCount; i++)
        {
            // Centres the row on its node: six dots 34 units apart run from -85 to 85.
            var x = (i - ((HorizontalDragCamera.ScreenCount - 1) / 2f)) * 34f;
            // Rings and dots are added in screen order because MapPageDots compares the list index
            // with the current screen. The ring is 8 units wider than its dot, the same margin
            // MapPageDots keeps when it resizes them.
            dots.rings.Add(Ui.Sprite(node, "Ring" + NumberText.Int(i), SpriteNames.Circle, x, 0f, 24f, 24f, 99, Ui.Ink.WithAlpha(0.6f)));
            // No colour is given, as the first update of MapPageDots colours and sizes the whole
            // row.
            dots.dots.Add(Ui.Sprite(node, "Dot" + NumberText.Int(i), SpriteNames.Circle, x, 0f, 16f, 16f, 100));
        }
    }
}

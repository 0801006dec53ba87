using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// The level clock at the top left (digits, face, hands, alarm shake), the order time bar beside
/// the order board, and the attention-sign and time-is-up templates.
/// </summary>
public static class ClockHudBuilder
{
    /// <summary>Where the clock base rests under the top-left anchor, and where it waits above the screen.</summary>
    public static readonly Vector2 ClockRest = new(178f, -70f);
    public static readonly Vector2 ClockWaiting = new(178f, 110f);

    private const int BaseDepth = 90;
    private const int FaceDepth = 92;
    private const int MinuteHandDepth = 93;
    private const int SecondHandDepth = 94;
    private const int DigitDepth = 96;
    private const int BarDepth = 100;
    private const int AttentionDepth = 84;
    private const int TimeIsUpDepth = 150;

    /// <summary>Lays out the level clock for the scene's <see cref="TimeController"/>; returns the order time bar it made.</summary>
    public static OrderTimeLine Build(GameSceneParts parts)
    {
        var time = parts.TimeController;
        time.centralAnchor = parts.CenterAnchor;
        time.timeIsUpLbl = TimeIsUpLabel();
        parts.World.Prebuild(time.timeIsUpLbl, 1);
        BuildClock(parts.TopLeftAnchor, time);

        var line = BuildTimeLine(parts.MenuListAnchor);
        line.menuListAnchor = parts.MenuListAnchor;
        line.attentionSign = AttentionSign();
        parts.World.Prebuild(line.attentionSign, CopiesAhead.AttentionSigns);
        return line;
    }

    private static void BuildClock(GameObject topLeft, TimeController time)
    {
        var world = topLeft.World;
        var clockBase = Ui.Node(world, "ClockBase", topLeft, ClockWaiting.X, ClockWaiting.Y);
        var slide = clockBase.AddComponent<TweenPosition>();
        slide.From = ClockWaiting;
        slide.To = ClockRest;
        slide.Duration = 0.45f;
        slide.Ease = Ease.BackOut;
        slide.Enabled = false;
        slide.OnFinished.Reserve(OrderRoom.Callbacks);
        time.clokBaseTP = slide;

        // The bell shakes the whole clock; its rest pose is upright.
        var shaker = Ui.Node(world, "AlarmShake", clockBase);
        var shake = shaker.AddComponent<TweenRotation>();
        shake.From = -7f;
        shake.To = 7f;
        shake.Duration = 0.06f;
        shake.Style = TweenStyle.PingPong;
        shake.Enabled = false;
        GentlePulse.On(shake);
        time.alarmClockTR = shake;

        Ui.AddSprite(shaker, SpriteNames.ClockBase, 260f, 110f, BaseDepth);
        var face = Ui.Sprite(shaker, "ClockFace", SpriteNames.ClockFace, -96f, 0f, 100f, 100f, FaceDepth).GameObject;
        time.minArrow = Ui.Sprite(face, "MinArrow", SpriteNames.ClockHandMinute, 0f, 0f, 9f, 52f, MinuteHandDepth).GameObject;
        time.secondArrow = Ui.Sprite(face, "SecondArrow", SpriteNames.ClockHandSecond, 0f, 0f, 7f, 68f, SecondHandDepth).GameObject;

        time.timeMinLbl = Digit(shaker, "TimeMinLbl", -6f);
        Digit(shaker, "TimeColon", 19f).Text = ":";
        time.timeSecLbl_1 = Digit(shaker, "TimeSecLbl_1", 46f);
        time.timeSecLbl_2 = Digit(shaker, "TimeSecLbl_2", 80f);
    }

    private static Label Digit(GameObject parent, string name, float x)
    {
        var label = Ui.Label(parent, name, "0", x, 2f, 54, DigitDepth, Ui.Ink, 40f);
        return label;
    }

    /// <summary>
    /// The order time bar stands upright beside the board. It is turned a quarter clockwise so
    /// that the shade (cut from its left end) grows down from the top: the green left over drains
    /// towards the bottom as the order's time runs out.
    /// </summary>
    private static OrderTimeLine BuildTimeLine(GameObject menuListAnchor)
    {
        var world = menuListAnchor.World;
        var bar = Ui.Node(world, "OrderTimeLine", menuListAnchor, 174f, 0f);
        bar.LocalRotation = -90f;
        var line = bar.AddComponent<OrderTimeLine>();
        Ui.Sprite(bar, "TimeLineBack", SpriteNames.TimeBarBack, 0f, 0f, 320f, 26f, BarDepth);
        Ui.Sprite(bar, "TimeLineFill", SpriteNames.TimeBarFill, 0f, 0f, 320f, 26f, BarDepth + 1);
        var shade = Ui.Sprite(bar, "TimeLineShade", SpriteNames.TimeBarBack, 0f, 0f, 320f, 26f, BarDepth + 2);
        shade.Fill = FillDirection.Horizontal;
        shade.FillAmount = 0f;
        line.timeLineShade = shade;
        return line;
    }

    /// <summary>The warning over the board of an order that ran out of time; it pops and stays with that order's pictures.</summary>
    private static Prefab AttentionSign() =>
        new("AttentionSign", root =>
        {
            // Tagged with the board's pictures, so the next order's drawing clears it.
            root.Tag = "TopMenuFood";
            root.LocalScale = Vector2.Zero;
            Ui.AddSprite(root, SpriteNames.AttentionSign, 126f, 112f, AttentionDepth);
            var pop = root.AddComponent<TweenScale>();
            pop.From = Vector2.Zero;
            pop.To = Vector2.One;
            pop.Duration = 0.35f;
            pop.Ease = Ease.BackOut;
        })
        { ReusesCopies = true };

    /// <summary>
    /// The big "Time is up!" in the middle of the screen; its scale tween plays as soon as a copy
    /// is made. The one copy a level shows is made with the screen.
    /// </summary>
    private static Prefab TimeIsUpLabel() =>
        new("TimeIsUpLbl", root =>
        {
            root.DrawLayer = DrawLayers.Messages;
            root.LocalPosition = new(0f, 40f);
            root.LocalScale = Vector2.Zero;
            Ui.Sprite(root, "TimeIsUpPlate", SpriteNames.RoundedPanel, 0f, 0f, 620f, 150f, TimeIsUpDepth - 2, new Color4(0.23f, 0.12f, 0.05f, 0.82f));
            var label = Ui.Label(root, "TIME_IS_UP_LBL_BURGERS", "Time is up!", 0f, 4f, 92, TimeIsUpDepth, Color4.FromHex(0xFFD23F), 600f);
            label.Outline = Ui.Ink;
            LocalizationTimeIsUpPrefab.AttachTo(root, label);
            var grow = root.AddComponent<TweenScale>();
            grow.From = Vector2.Zero;
            grow.To = Vector2.One;
            grow.Duration = 0.5f;
            grow.Ease = Ease.BackOut;
            grow.OnFinished.Reserve(OrderRoom.Callbacks);
        })
        { ReusesCopies = true };
}

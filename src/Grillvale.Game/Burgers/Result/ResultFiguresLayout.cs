/*
 * Builds the figures half of the level result card once, as a tree of nodes: one parent, a row
 * node per figure, and in each row its pictures or caption and its number label. Build makes the
 * rows from top to bottom through the helpers Caption, Figure and BuildStamps, which share the
 * column positions and depths held as constants. Nothing is counted or judged here; the finished
 * labels and stamps are handed to the controller and the language binder through their fields, so
 * Build has to run before either of them uses those fields.
 */
using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Result;

/// <summary>
/// The left half of the result card: burger money, side-item money and bonus, a rule, then the
/// total with the verdict stamps beside it and the target under it. Each row starts at x = 0
/// with its caption or pictures; the figures stand at <see cref="FigureX"/>.
/// </summary>
public static class ResultFiguresLayout
{
    /// <summary>Row-local x of the figures (the German layout moves target and total left).</summary>
    public const float FigureX = 380f;

    /// <summary>Row-local x of the verdict stamps, beside the total.</summary>
    public const float StampX = 560f;

    /// <summary>
    /// Base depth of the rows; overlapping pictures add 1 or 2 to it, so keep the gap below
    /// StampDepth when adding layers.
    /// </summary>
    public const int FigureDepth = 310;
    public const int StampDepth = 320;

    private static readonly Color4 Money = Color4.FromHex(0x2F7D32);
    private static readonly Color4 TotalInk = Color4.FromHex(0xB8321C);
    private static readonly Color4 TargetInk = Color4.FromHex(0x2D6FBF);
    private static readonly Color4 RuleColor = Color4.FromHex(0xE2C99A);

    /// <summary>
    /// Each call adds a new "Figures" node and overwrites the fields of both receivers, so call it
    /// once per card.
    /// </summary>
    public static void Build(GameObject card, GameOverController controller, Localization_BURGERS binder)
    {
        var world = card.World;
        // Moves the rows' x = 0 to -470 on the card, which puts the figures at -470 + 380 = -90.
        var figures = Ui.Node(world, "Figures", card, -470f, 0f);

        var burgers = Ui.Node(world, "BurgerRow", figures, 0f, 160f);
        // Rising depths stack the burger: bottom bun at 310, cutlet at 311, top bun at 312.
        Ui.Sprite(burgers, "IconBottomBun", SpriteNames.BreadBot, 48f, -15f, 84f, 32f, FigureDepth);
        Ui.Sprite(burgers, "IconCutlet", SpriteNames.Cutlet, 48f, -2f, 80f, 24f, FigureDepth + 1);
        Ui.Sprite(burgers, "IconTopBun", SpriteNames.BreadTop, 48f, 14f, 84f, 32f, FigureDepth + 2);
        controller.burgerScoreLbl = Figure(burgers, "BurgerScoreLbl", 56, Money);

        var sides = Ui.Node(world, "AdditFoodRow", figures, 0f, 85f);
        Ui.Sprite(sides, "IconCola", SpriteNames.Cola, 26f, 0f, 36f, 66f, FigureDepth);
        Ui.Sprite(sides, "IconFries", SpriteNames.Potato, 74f, -2f, 54f, 64f, FigureDepth);
        controller.additFoodScoreLbl = Figure(sides, "AdditFoodScoreLbl", 56, Money);

        var bonus = Ui.Node(world, "BonusRow", figures, 0f, 10f);
        var bonusCaption = Caption(bonus, "BONUS_LBL_GAME_OVER_BURGERS", "Bonus", 42);
        binder.BONUS_LBL_GAME_OVER_BURGERS = bonusCaption;
        binder.BONUS_LBL_GAME_OVER_BURGERS_RU = RussianCaption.Twin(bonusCaption, "BONUS_LBL_GAME_OVER_BURGERS_RU", "Бонус");
        Ui.Sprite(bonus, "IconCoin", SpriteNames.Coin1, 205f, 0f, 48f, 48f, FigureDepth);
        controller.bonusLbl = Figure(bonus, "BonusLbl", 56, Money);

        Ui.Sprite(figures, "Rule", SpriteNames.White, 300f, -42f, 600f, 5f, FigureDepth, RuleColor);

        var total = Ui.Node(world, "TotalRow", figures, 0f, -100f);
        var totalCaption = Caption(total, "TOTAL_SCORE_LBL_GAME_OVER_BURGERS", "Total Score:", 42);
        binder.TOTAL_SCORE_LBL_GAME_OVER_BURGERS = totalCaption;
        binder.TOTAL_SCORE_LBL_GAME_OVER_BURGERS_RU = RussianCaption.Twin(totalCaption, "TOTAL_SCORE_LBL_GAME_OVER_BURGERS_RU", "Итого:");
        var totalFigure = Figure(total, "TotalScoreLbl", 68, TotalInk);
        controller.totalScoreLbl = totalFigure;
        // The binder gets the whole object, not the label, and it is the same one the controller
        // writes the total on.
        binder.TOTAL_SCORE_LBL = totalFigure.GameObject;
        BuildStamps(total, controller, binder);

        var target = Ui.Node(world, "TargetRow", figures, 0f, -180f);
        var targetCaption = Caption(target, "TARGET_LBL_GAME_OVER_BURGERS", "Target:", 40);
        binder.TARGET_LBL_GAME_OVER_BURGERS = targetCaption;
        binder.TARGET_LBL_GAME_OVER_BURGERS_RU = RussianCaption.Twin(targetCaption, "TARGET_LBL_GAME_OVER_BURGERS_RU", "Цель:");
        var targetFigure = Figure(target, "TargetScoreLbl", 52, TargetInk);
        // Clears the "0" that Figure sets, so no target is seen until one is written.
        targetFigure.Text = "";
        var pop = targetFigure.GameObject.AddComponent<TweenScale>();
        pop.From = new Vector2(1.45f, 1.45f);
        pop.To = Vector2.One;
        pop.Duration = 0.25f;
        pop.Ease = Ease.EaseOut;
        // Left disabled so that the shrink from 1.45 to 1 waits until it is enabled, instead of
        // running on the empty label.
        pop.Enabled = false;
        controller.targetScoreLbl = targetFigure;
        binder.TARGET_SCORE_LBL = targetFigure.GameObject;
    }

    /// <summary>The question mark until the verdict, then the tick or the cross slams down.</summary>
    private static void BuildStamps(GameObject row, GameOverController controller, Localization_BURGERS binder)
    {
        var question = Ui.Sprite(row, "QuestionSignSprite", SpriteNames.StampQuestion, StampX, 0f, 150f, 150f, StampDepth).GameObject;
        var wobble = question.AddComponent<TweenRotation>();
        // Ping-pong between -6 and 6 at 0.7 s a way: one full sway takes 1.4 s.
        wobble.From = -6f;
        wobble.To = 6f;
        wobble.Duration = 0.7f;
        wobble.Style = TweenStyle.PingPong;
        wobble.Ease = Ease.EaseInOut;
        GentlePulse.On(wobble);
        controller.questionSignSprite = question;
        binder.questionSignIcon = question;

        var ok = Stamp(row, "OkSprite", SpriteNames.StampOk);
        controller.okSprite = ok;
        binder.okIcon = ok;
        var cross = Stamp(row, "CrossSprite", SpriteNames.StampCross);
        controller.crossSprite = cross;
        binder.crossIcon = cross;
    }

    /// <summary>
    /// Makes a hidden stamp one depth above the question mark, at the same place.
    /// </summary>
    private static GameObject Stamp(GameObject row, string name, string sprite)
    {
        var stamp = Ui.Sprite(row, name, sprite, StampX, 0f, 160f, 160f, StampDepth + 1).GameObject;
        // PopIn sets the scale to 2.4 at once, so the 160-unit stamp starts 384 wide and shrinks
        // to size. EaseIn replaces its BackOut, so the stamp speeds up until it lands, with no
        // overshoot.
        ResultShapes.PopIn(stamp, 0.22f, 2.4f).Ease = Ease.EaseIn;
        stamp.SetActive(false);
        return stamp;
    }

    /// <summary>A caption whose text starts at the row's x = 0, whatever its language.</summary>
    private static Label Caption(GameObject row, string name, string text, int fontSize)
    {
        // The label is placed by its centre, so x = width / 2 = 165 puts the left edge of the box
        // at 165 - 165 = 0. Left alignment then starts the text there.
        const float width = 330f;
        var caption = Ui.Label(row, name, text, width / 2f, 0f, fontSize, FigureDepth, Ui.Ink, width);
        caption.Align = TextAlign.Left;
        return caption;
    }

    /// <summary>
    /// Makes a number label showing "0" until it is given another text. Its 200-wide box around 380
    /// runs from 280 to 480, just where the 160-wide stamps begin (560 - 80), so a wider box would
    /// run under them.
    /// </summary>
    private static Label Figure(GameObject row, string name, int fontSize, Color4 color)
    {
        var figure = Ui.Label(row, name, "0", FigureX, 0f, fontSize, FigureDepth, color, 200f);
        figure.Outline = Color4.White;
        return figure;
    }
}

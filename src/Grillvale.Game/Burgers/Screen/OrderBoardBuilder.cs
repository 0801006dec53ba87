using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// The order card hanging at the top centre: the board pictures of every ingredient, the arrow
/// beside the burger and the OK labels. The card slides down with each order and back up when
/// the tray leaves.
/// </summary>
public static class OrderBoardBuilder
{
    public const int BackingDepth = 50;
    public const int PictureDepth = 60;
    public const int ArrowDepth = 79;
    public const int SmallOkDepth = 82;
    public const int BigOkDepth = 84;

    /// <summary>The tween group of the card's slide, so the play-tween control moves nothing else.</summary>
    public const int SlideGroup = 1;

    public const float SlideSeconds = 0.4f;

    /// <summary>Where the board's anchor rests under the centre anchor while an order is shown.</summary>
    public static readonly Vector2 RestPosition = new(0f, 150f);

    /// <summary>Above the screen, where the board waits between orders.</summary>
    public static readonly Vector2 HiddenPosition = new(0f, 620f);

    public static void Build(GameSceneParts parts)
    {
        var anchor = parts.MenuListAnchor;
        anchor.ReserveChildren(anchor.Children.Count + OrderRoom.BoardObjects);
        var board = parts.TopMenuController;
        board.menuListAnchor = anchor;

        // The paper covers x -190 to 130 and y -178 to 209 around the anchor: the pictures of
        // the tallest burger (y -160 to 160) stay under its red header.
        Ui.Sprite(anchor, "OrderBoardBack", SpriteNames.OrderBoard, -30f, 29f, 353f, 462f, BackingDepth);

        var slide = anchor.AddComponent<TweenPosition>();
        slide.From = HiddenPosition;
        slide.To = RestPosition;
        slide.Duration = SlideSeconds;
        slide.Ease = Ease.EaseOut;
        slide.Group = SlideGroup;
        slide.Enabled = false;
        var play = anchor.AddComponent<PlayTween>();
        play.Target = anchor;
        play.Group = SlideGroup;
        play.IncludeChildren = false;
        board.orderMenuPT = play;

        // The arrow's object marks the left edge of the item; its picture points at it from the left.
        var arrow = Ui.Node(parts.World, "OrderArrow", anchor);
        Ui.Sprite(arrow, "ArrowPicture", SpriteNames.OrderArrow, -24f, 0f, 40f, 40f, ArrowDepth);
        var move = arrow.AddComponent<TweenPosition>();
        move.Duration = 0.15f;
        move.Ease = Ease.EaseOut;
        move.Enabled = false;
        board.arrowTP = move;
        arrow.SetActive(false);

        board.okLblSmall = OkLabel("SmallOkLbl", SpriteNames.OkSmall, 60f, SmallOkDepth);
        board.okLblBig = OkLabel("BigOkLbl", SpriteNames.OkBig, 140f, BigOkDepth);
        parts.World.Prebuild(board.okLblSmall, CopiesAhead.OkLabels);
        parts.World.Prebuild(board.okLblBig, CopiesAhead.OkLabels);

        foreach (var ingredient in Ingredients.All)
        {
            var picture = Picture(ingredient);
            parts.World.Prebuild(picture, CopiesAhead.BoardPictures);
            board.boardPictures[ingredient.Id] = picture;
        }
    }

    private static Prefab Picture(Ingredient item) =>
        new(item.BoardPictureName, root =>
        {
            root.Tag = TopMenuController.BoardPictureTag;
            Ui.AddSprite(root, item.Sprite, item.Width, item.Height, PictureDepth);
        })
        { ReusesCopies = true };

    /// <summary>
    /// An OK label pops onto the board. It goes with the board's pictures (same tag), so the next
    /// order's drawing clears it.
    /// </summary>
    private static Prefab OkLabel(string name, string sprite, float size, int depth) =>
        new(name, root =>
        {
            root.Tag = TopMenuController.BoardPictureTag;
            root.LocalScale = new Vector2(0.2f, 0.2f);
            Ui.AddSprite(root, sprite, size, size, depth);
            var pop = root.AddComponent<TweenScale>();
            pop.From = new Vector2(0.2f, 0.2f);
            pop.To = Vector2.One;
            pop.Duration = 0.3f;
            pop.Ease = Ease.BackOut;
        })
        { ReusesCopies = true };
}

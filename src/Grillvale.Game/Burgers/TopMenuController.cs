/*
 * Draws the current order as pictures under menuListAnchor and keeps an arrow beside the burger
 * item that the tap count has reached. Start turns boardPictures into the template table that Draw
 * reads, so it has to run before SetElementPosition. SetElementPosition replaces the pictures and
 * refills curBurgerOrder; SetArrowToStartPos and MoveArrow then pick a picture from that list by
 * the count held in InputController. The order itself belongs to GameController and is only read
 * here. The OK labels hang on the same anchor but do not depend on the order.
 */
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Game.Burgers;

/// <summary>The order board: draws each order, moves the arrow, shows the OK labels.</summary>
public sealed class TopMenuController : Behaviour, ILinked
{
    public const string BoardPictureTag = "TopMenuFood";
    /// <summary>
    /// CreateBigOkLbl finds the small label by this name, so it has to match the name that copies
    /// of okLblSmall carry.
    /// </summary>
    public const string SmallOkLabelCopy = "SmallOkLbl(Clone)";

    public GameController gameController = null!;
    public InputController inputController = null!;

    /// <summary>The board picture of each ingredient, by id, as the screen made them.</summary>
    public Dictionary<string, Prefab> boardPictures = new();

    public TweenPosition arrowTP = null!;
    public GameObject menuListAnchor = null!;
    public PlayTween orderMenuPT = null!;
    public Prefab okLblBig = null!;
    public Prefab okLblSmall = null!;
    /// <summary>
    /// Filled in Start from boardPictures. A null value marks an ingredient without a board
    /// picture, which Draw then skips.
    /// </summary>
    public Dictionary<string, Prefab?> newOrderDict = new();
    /// <summary>
    /// The burger's pictures in the sequence of orderMain. An order without a burger leaves the
    /// previous entries here, so the arrow methods test orderMain before they use the list.
    /// </summary>
    public List<GameObject> curBurgerOrder = new(OrderRoom.BurgerItems);
    /// <summary>
    /// True when the arrow's last move was played forward and ends at To; false when it ends at
    /// From.
    /// </summary>
    public bool boolTweener;

    private readonly List<GameObject> shown = new(OrderRoom.BoardObjects);

    /// <summary>The controllers whose order and tap count the board shows.</summary>
    public void Connect(GameController gameController, InputController inputController)
    {
        this.gameController = gameController;
        this.inputController = inputController;
    }

    /// <summary>
    /// What the screen's builder must have linked: the controllers (see <see cref="Connect"/>),
    /// the board's pictures, anchor, slide and arrow, and the two OK labels.
    /// </summary>
    public void CheckLinks(LinkCheck check)
    {
        check.Require(gameController, nameof(gameController));
        check.Require(inputController, nameof(inputController));
        check.RequireAny(boardPictures, nameof(boardPictures));
        check.Require(arrowTP, nameof(arrowTP));
        check.Require(menuListAnchor, nameof(menuListAnchor));
        check.Require(orderMenuPT, nameof(orderMenuPT));
        check.Require(okLblBig, nameof(okLblBig));
        check.Require(okLblSmall, nameof(okLblSmall));
    }

    public void SetElementPosition()
    {
        shown.Clear();
        // The search covers the whole world, not just menuListAnchor, so anything else carrying
        // this tag is destroyed too.
        World.FindAllWithTag(BoardPictureTag, shown);
        foreach (var picture in shown)
        {
            World.Destroy(picture);
        }

        shown.Clear();
        var orderMain = gameController.orderMain;
        var orderAdditional = gameController.orderAdditional;
        var n = orderMain.Count;
        var k = orderAdditional.Count;
        if (n == 0)
        {
            HideArrow();
            DrawSideItems(orderAdditional, besideBurger: false);
            return;
        }

        ShowArrow();
        curBurgerOrder.Clear();
        var row = BoardLayout.Burger(n, k >= 1);
        for (var i = 0; i < n; i++)
        {
            // Item i sits i steps from Y0 and one depth above the item before it: the third (i =
            // 2) is at Y0 + 2 * Step with depth 62.
            var picture = Draw(orderMain[i], new Vector2(row.X, row.Y0 + (i * row.Step)), new Vector2(row.Scale, row.Scale), 60 + i);
            if (picture != null)
            {
                curBurgerOrder.Add(picture);
            }
        }

        if (k >= 1)
        {
            DrawSideItems(orderAdditional, besideBurger: true);
        }
    }

    public void ShowOrderMenu()
    {
        orderMenuPT.Play(true);
        // The arrow is placed from pictures that are already drawn, so SetElementPosition has to
        // have run for this order.
        SetArrowToStartPos();
    }

    public void HideOrderMenu() => orderMenuPT.Play(false);

    public void ShowArrow() => arrowTP.GameObject.SetActive(true);

    public void HideArrow() => arrowTP.GameObject.SetActive(false);

    public void SetArrowToStartPos()
    {
        if (gameController.orderMain.Count == 0)
        {
            return;
        }

        // Taps between two orders can leave the count past the end of a shorter new burger.
        var item = ItemAt(inputController.curNumOfBurerElemForChoose);
        if (item == null)
        {
            return;
        }

        var sprite = item.GetComponent<Widget>();
        var corner = sprite != null ? sprite.LocalCorners.BottomLeft : Vector2.Zero;
        // The corner is in the picture's own space; the local matrix applies its scale and
        // position, which gives the left edge in the board's space.
        var edge = Vector2.Transform(corner, item.LocalMatrix);
        var start = new Vector2(edge.X, item.LocalPosition.Y);
        arrowTP.GameObject.LocalPosition = start;
        // With both ends equal the tween holds the arrow here whichever way it plays, so
        // boolTweener needs no reset.
        arrowTP.From = start;
        arrowTP.To = start;
    }

    /// <summary>
    /// Moves the arrow to the next item by reversing one tween each time: the end it rests on
    /// stays, and the other end becomes the target. From y 0 with the flag false, To becomes 40 and
    /// it plays forward; for y 80 the flag is true, so From becomes 80, To stays 40 and it plays
    /// back.
    /// </summary>
    public void MoveArrow()
    {
        if (gameController.orderMain.Count == 0)
        {
            return;
        }

        var item = ItemAt(inputController.curNumOfBurerElemForChoose);
        if (item == null)
        {
            return;
        }

        var current = boolTweener ? arrowTP.To : arrowTP.From;
        // Both ends share the x set by SetArrowToStartPos, so the arrow moves only up or down.
        var target = new Vector2(arrowTP.From.X, item.LocalPosition.Y);
        var wasSet = boolTweener;
        boolTweener = !boolTweener;
        if (wasSet)
        {
            arrowTP.From = target;
            arrowTP.To = current;
        }
        else
        {
            arrowTP.From = current;
            arrowTP.To = target;
        }

        arrowTP.Play(boolTweener);
    }

    public void CreateSmallOkLbl_Left() => CreateLabel(okLblSmall, new Vector2(-80f, 0f));

    public void CreateSmallOkLbl_Right() => CreateLabel(okLblSmall, new Vector2(52.6f, 0f));

    public void CreateBigOkLbl()
    {
        var small = World.Find(SmallOkLabelCopy);
        if (small != null)
        {
            World.Destroy(small);
        }

        CreateLabel(okLblBig, Vector2.Zero);
    }

    protected override void Start()
    {
        newOrderDict.Clear();
        foreach (var ingredient in Ingredients.All)
        {
            newOrderDict.Add(ingredient.Id, boardPictures.GetValueOrDefault(ingredient.Id));
        }
    }

    private void DrawSideItems(List<string> items, bool besideBurger)
    {
        var k = items.Count;
        for (var j = 0; j < k; j++)
        {
            var picture = Draw(items[j], BoardLayout.SidePosition(k, j, besideBurger), Vector2.One, 60 + j);
            if (picture != null)
            {
                // The scale depends on the ingredient's kind, which is looked up only once a
                // picture was drawn.
                picture.LocalScale = BoardLayout.SideScale(k, j, Ingredients.Of(items[j]).BoardKind, besideBurger);
            }
        }
    }

    private GameObject? Draw(string id, Vector2 position, Vector2 scale, int depth)
    {
        if (!newOrderDict.TryGetValue(id, out var template) || template == null)
        {
            return null;
        }

        var picture = World.Instantiate(template, menuListAnchor);
        picture.LocalPosition = position;
        picture.LocalScale = scale;
        var sprite = picture.GetComponent<Sprite>();
        if (sprite != null)
        {
            sprite.Depth = depth;
        }

        return picture;
    }

    /// <summary>
    /// Clamps to the list: with three pictures, index 5 gives the third and -1 the first. The empty
    /// case comes first because Math.Clamp throws when the maximum is below the minimum.
    /// </summary>
    private GameObject? ItemAt(int index) =>
        curBurgerOrder.Count == 0 ? null : curBurgerOrder[Math.Clamp(index, 0, curBurgerOrder.Count - 1)];

    private void CreateLabel(Prefab template, Vector2 position)
    {
        var label = World.Instantiate(template, menuListAnchor);
        label.LocalPosition = position;
    }
}

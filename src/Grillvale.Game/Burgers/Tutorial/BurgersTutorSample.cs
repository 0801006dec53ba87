using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Burgers.Tutorial;

/// <summary>
/// The bright picture of the screen the Burgers tutorial lays over its dimming: the order card
/// with the sample order, its time bar, the level clock, the money and target plaques, the tray
/// and the five ingredient buttons the hand taps, each where the real one stands (the clock and
/// the plaques read what the real ones read). The six sample items wait hidden on the tray.
/// </summary>
public static class BurgersTutorSample
{
    /// <summary>The sample order: the burger from the bottom up, then the side item.</summary>
    public static readonly Ingredient[] Burger = [Ingredients.BreadBot, Ingredients.Cheese, Ingredients.Cutlet, Ingredients.Cheese, Ingredients.BreadTop];

    public static readonly Ingredient Side = Ingredients.Cake1;

    // Where the level stacks a burger of these five on the tray (each item hangs below its place,
    // and every item but the top one has been nudged down by the next), and where a first cupcake stands.
    private static readonly Vector2[] BurgerOnTray = [new(-312f, -97f), new(-318f, -90f), new(-318f, -47f), new(-318f, -35f), new(-318f, 0f)];
    private static readonly Vector2 CakeOnTray = new(101f, -169f);

    private const int CakeDepth = 25;
    private const float TimeLineUsed = 0.3f;

    // The arrows at the order and at its time bar point at their upper parts, clear of the captions beside.
    private const float BarAimAbove = 0.17f;

    /// <summary>Builds the picture under <paramref name="parent"/>; the sample items are the result, bottom bun first and the cupcake last.</summary>
    public static GameObject[] Build(GameObject parent, GameSceneParts parts, ScoreController score, out BurgersTutorLayout layout)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(parts);
        var world = parent.World;
        var sample = Ui.Node(world, "TutorSample", parent);

        var board = OrderBoardBuilder.RestPosition;
        var back = Part(parts.MenuListAnchor, "OrderBoardBack");
        var bar = Part(parts.MenuListAnchor, "OrderTimeLine");
        PictureCopy.Copy(back, sample, board + back.LocalPosition, TutorDepths.Sample);
        var barCopy = PictureCopy.Copy(bar, sample, board + bar.LocalPosition, TutorDepths.Sample);
        Part(barCopy, "TimeLineShade").Require<Sprite>().FillAmount = TimeLineUsed;
        var orderTop = SampleOrder(sample, board);

        var clockAt = parts.TopLeftAnchor.LocalPosition + ClockHudBuilder.ClockRest;
        var clock = PictureCopy.Copy(Part(parts.TopLeftAnchor, "ClockBase"), sample, clockAt, TutorDepths.Sample);
        var time = parts.TimeController;
        Mirror(clock, "TimeMinLbl", time.timeMinLbl);
        Mirror(clock, "TimeSecLbl_1", time.timeSecLbl_1);
        Mirror(clock, "TimeSecLbl_2", time.timeSecLbl_2);

        var money = Plaque(sample, Part(parts.TopRightAnchor, "MoneyBadge"), "ScoreLbl", score.scoreLbl);
        var target = Plaque(sample, Part(parts.TopRightAnchor, "TargetBadge"), "TargetScoreLbl", score.targetScoreLbl);

        if (parts.GameController.trayPrefab is Prefab trayTemplate)
        {
            var tray = world.Instantiate(trayTemplate, sample);
            tray.Name = "SampleTray";
            tray.LocalPosition = parts.GameController.centralTrayPos;
            PictureCopy.ShiftDepths(tray, TutorDepths.Sample);
        }

        var buttons = Part(parts.CenterAnchor, "ElementsButtons");
        var bottomBun = Button(sample, buttons, Ingredients.BreadBot);
        var cheese = Button(sample, buttons, Ingredients.Cheese);
        var cutlet = Button(sample, buttons, Ingredients.Cutlet);
        var topBun = Button(sample, buttons, Ingredients.BreadTop);
        var cake = Button(sample, buttons, Side);

        var items = new GameObject[Burger.Length + 1];
        string[] names = ["bread_Bot_Tutor", "cheese_1_Tutor", "cutlet_Tutor", "cheese_2_Tutor", "bread_Top_Tutor"];
        for (var i = 0; i < Burger.Length; i++)
        {
            items[i] = Item(sample, names[i], Burger[i], BurgerOnTray[i], TutorDepths.Sample + 3 + i, hangs: true);
        }

        items[^1] = Item(sample, "cake_Tutor", Side, CakeOnTray, TutorDepths.Sample + CakeDepth, hangs: false);

        var barAt = board + bar.LocalPosition;
        var barBack = Part(bar, "TimeLineBack").Require<Sprite>();
        var barHalfWidth = barBack.Height / 2f;
        var barLength = barBack.Width;
        var clockHalf = Part(clock, "AlarmShake").Require<Sprite>().Width / 2f;
        layout = new BurgersTutorLayout
        {
            Order = ArrowAim.Right(new Vector2(board.X + back.LocalPosition.X - (back.Require<Sprite>().Width / 2f) - 2f, board.Y + orderTop)),
            BottomBun = OnButton(bottomBun),
            Cheese = OnButton(cheese),
            Cutlet = OnButton(cutlet),
            TopBun = OnButton(topBun),
            Cake = OnButton(cake),
            TimeLine = ArrowAim.Left(new Vector2(barAt.X + barHalfWidth + 6f, barAt.Y + (barLength * BarAimAbove))),
            LevelClock = ArrowAim.Left(new Vector2(clockAt.X + clockHalf + 6f, clockAt.Y)),
            Money = AtPlaque(money),
            Target = AtPlaque(target),
            FingerStart = new Vector2(250f, -160f),
            TapBottomBun = Tap(bottomBun),
            TapCheese = Tap(cheese),
            TapCutlet = Tap(cutlet),
            TapTopBun = Tap(topBun),
            TapCake = Tap(cake),
            SmokeBottomBun = Middle(items[0]),
            SmokeCheese1 = Middle(items[1]),
            SmokeCutlet = Middle(items[2]),
            SmokeCheese2 = Middle(items[3]),
            SmokeTopBun = Middle(items[4]),
            SmokeCake = Middle(items[5]),
        };
        return items;
    }

    /// <summary>The sample order on the card, laid out as the board lays out an order; returns the height of its top bun on the card.</summary>
    private static float SampleOrder(GameObject sample, Vector2 board)
    {
        var row = BoardLayout.Burger(Burger.Length, withSideItems: true);
        for (var i = 0; i < Burger.Length; i++)
        {
            var look = Burger[i];
            var picture = Ui.Sprite(sample, "SampleOrder_" + look.Id, look.Sprite, board.X + row.X, board.Y + row.Y0 + (i * row.Step), look.Width, look.Height, TutorDepths.Sample + OrderBoardBuilder.BackingDepth + 10 + i);
            picture.GameObject.LocalScale = new Vector2(row.Scale, row.Scale);
        }

        var side = Side;
        var at = board + BoardLayout.SidePosition(1, 0, besideBurger: true);
        var cake = Ui.Sprite(sample, "SampleOrder_" + side.Id, side.Sprite, at.X, at.Y, side.Width, side.Height, TutorDepths.Sample + OrderBoardBuilder.BackingDepth + 10);
        cake.GameObject.LocalScale = BoardLayout.SideScale(1, 0, SideKind.Cake, besideBurger: true);
        return row.Y0 + ((Burger.Length - 1) * row.Step);
    }

    private static GameObject Plaque(GameObject sample, GameObject real, string figure, Label? source)
    {
        var copy = PictureCopy.Copy(real, sample, real.Position, TutorDepths.Sample);
        Mirror(copy, figure, source);
        return copy;
    }

    private static GameObject Button(GameObject sample, GameObject buttons, Ingredient item)
    {
        var real = Part(buttons, IngredientButtonsBuilder.ButtonName(item.Id));
        return PictureCopy.Copy(real, sample, real.Position, TutorDepths.Sample);
    }

    private static GameObject Item(GameObject sample, string name, Ingredient look, Vector2 at, int depth, bool hangs)
    {
        var item = Ui.Sprite(sample, name, look.Sprite, at.X, at.Y, look.Width, look.Height, depth);
        if (hangs)
        {
            item.Pivot = new Vector2(0.5f, 1f);
        }

        item.GameObject.SetActive(false);
        return item.GameObject;
    }

    private static void Mirror(GameObject copy, string labelName, Label? source)
    {
        var label = Find(copy, labelName);
        if (label != null && source != null)
        {
            label.AddComponent<LabelMirror>().source = source;
        }
    }

    /// <summary>The arrow stands over a button and points down at its top edge.</summary>
    private static ArrowAim OnButton(GameObject button) =>
        ArrowAim.Down(button.LocalPosition + new Vector2(0f, (IngredientButtonsBuilder.ButtonHeight / 2f) + 2f));

    /// <summary>The fingertip comes down on the picture, a little right of the middle.</summary>
    private static Vector2 Tap(GameObject button) => button.LocalPosition + new Vector2(8f, -2f);

    /// <summary>The arrow points right at the pill's left end (the picture's margin left of it).</summary>
    private static ArrowAim AtPlaque(GameObject plaque)
    {
        var half = plaque.Require<Sprite>().Width * plaque.LocalScale.X / 2f;
        return ArrowAim.Right(plaque.LocalPosition - new Vector2(half - (12f * plaque.LocalScale.X) + 4f, 0f));
    }

    /// <summary>The middle of an item's picture, where its puff goes.</summary>
    private static Vector2 Middle(GameObject item) =>
        item.LocalPosition + item.Require<Sprite>().BoxCenter;

    private static GameObject Part(GameObject parent, string name) =>
        parent.FindChild(name) ?? throw new InvalidOperationException(parent.Name + " has no part named " + name + ".");

    /// <summary>A part anywhere below <paramref name="root"/>, by name.</summary>
    private static GameObject? Find(GameObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name)
            {
                return child;
            }

            var found = Find(child, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}

using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;

namespace Grillvale.Game.Burgers;

/// <summary>Places the tapped ingredients on the tray and judges every tap against the order.</summary>
public sealed class InputController : Behaviour, ILinked
{
    // Bound once: every tray that comes in gets it.
    private readonly Action allowMakeChoice;

    public InputController() => allowMakeChoice = AllowMakeChoice;

    /// <summary>
    /// FindPlaced recognises placed pictures by these tags alone, so a tray template without its
    /// tag would be neither scored nor carried off with the tray.
    /// </summary>
    private const string FoodTag = "Food";
    private const string FoodAdditionalTag = "FoodAdditional";

    public GameObject orderPanel = null!;
    public GameObject centerAnchor = null!;
    public GameObject topRightAnchor = null!;
    public Prefab wrongLabel = null!;

    /// <summary>The tray picture of each ingredient, by id.</summary>
    public Dictionary<string, Prefab> bigPrefs = new();

    public Prefab coinLeftPref = null!;
    public Prefab coinCenterPref = null!;
    public Prefab coinRightPref = null!;
    public GameController gameController = null!;
    public TopMenuController topMenuController = null!;
    public OrderTimeLine orderTimeLine = null!;
    public ScoreController scoreController = null!;
    public TimeController timeController = null!;
    public float burgerXpos = -318f;
    /// <summary>
    /// Running height of the stack: the bottom bun sets it to -97 and the items after it add their
    /// Rise.
    /// </summary>
    public float lastCreatedBurgerElemYpos;
    /// <summary>
    /// Goes up by one per item stacked after the bottom bun, giving a later item a higher depth
    /// than the one below. AllowMakeChoice does not reset it.
    /// </summary>
    public int lastCreatedBurgerDepth = 3;
    public GameObject? lastCreatedBurgerElem;
    /// <summary>
    /// The item below the newest one. The bottom bun does not update these two references, so for
    /// the first filling this can still be the top of an earlier burger.
    /// </summary>
    public GameObject? prevElem;

    // How many of each side item are on this tray, by button index; their places are in the
    // ingredient table.
    private readonly int[] sideCounts = new int[Ingredients.ButtonCount];

    public int colaInstCount { get => sideCounts[Ingredients.Cola.ButtonIndex]; set => sideCounts[Ingredients.Cola.ButtonIndex] = value; }

    public int juiceInstCount { get => sideCounts[Ingredients.Juice.ButtonIndex]; set => sideCounts[Ingredients.Juice.ButtonIndex] = value; }

    public int rollInstCount { get => sideCounts[Ingredients.Roll.ButtonIndex]; set => sideCounts[Ingredients.Roll.ButtonIndex] = value; }

    public int potatoInstCount { get => sideCounts[Ingredients.Potato.ButtonIndex]; set => sideCounts[Ingredients.Potato.ButtonIndex] = value; }

    public int cake1_InstCount { get => sideCounts[Ingredients.Cake1.ButtonIndex]; set => sideCounts[Ingredients.Cake1.ButtonIndex] = value; }

    public int cake2_InstCount { get => sideCounts[Ingredients.Cake2.ButtonIndex]; set => sideCounts[Ingredients.Cake2.ButtonIndex] = value; }

    /// <summary>
    /// Index in orderMain of the burger item tapped last; -1 means none yet on this tray.
    /// </summary>
    public int elementInOrderPosition = -1;
    /// <summary>
    /// Set by a wrong tap and cleared by AllowMakeChoice. An order that runs out of time ends
    /// without setting it.
    /// </summary>
    public bool wrongChoice;
    public string? wrongChoiceSound = SoundNames.WrongChoice;
    public bool isMainOrderComplete;
    public bool isAdditOrderComplete;
    public bool allowMakeChoise;
    /// <summary>
    /// Counts right burger taps short of the last one: a burger of 4 items leaves it at 3.
    /// </summary>
    public int curNumOfBurerElemForChoose;
    public AudioSource? audioSource;

    // The ingredients' own sounds are in the ingredient table.
    public string? coinsSound1 = SoundNames.Coins1;
    public string? coinsSound2 = SoundNames.Coins2;
    public bool isInitComplete;

    /// <summary>
    /// Refilled by FindPlaced when an order ends; between orders they hold stale entries, so call
    /// it before reading them.
    /// </summary>
    private readonly List<GameObject> placedFood = new(OrderRoom.BurgerItems);
    private readonly List<GameObject> placedAdditional = new(OrderRoom.SideItems);

    // An order ends once: paid by the first completion check, or failed. A second check (both
    // halves finished within 0.2 s), a late time-out or a stray tap after the end changes nothing
    // until the next order is made.
    private bool isOrderEnded;

    /// <summary>
    /// What the screen's builder links: where placed items and messages go, the templates, and
    /// the controllers this one reads and tells.
    /// </summary>
    public void CheckLinks(LinkCheck check)
    {
        check.Require(orderPanel, nameof(orderPanel));
        check.Require(centerAnchor, nameof(centerAnchor));
        check.Require(topRightAnchor, nameof(topRightAnchor));
        check.Require(wrongLabel, nameof(wrongLabel));
        check.Require(coinLeftPref, nameof(coinLeftPref));
        check.Require(coinCenterPref, nameof(coinCenterPref));
        check.Require(coinRightPref, nameof(coinRightPref));
        check.Require(gameController, nameof(gameController));
        check.Require(topMenuController, nameof(topMenuController));
        check.Require(orderTimeLine, nameof(orderTimeLine));
        check.Require(scoreController, nameof(scoreController));
        check.Require(timeController, nameof(timeController));
        check.RequireAny(bigPrefs, nameof(bigPrefs));
    }

    /// <summary>Places <paramref name="item"/> on the tray by the rule of its kind: every button's operation.</summary>
    public void Create(Ingredient item)
    {
        if (ReferenceEquals(item, Ingredients.BreadBot))
        {
            PlaceBottomBun();
        }
        else if (item.Kind == IngredientKind.SideItem)
        {
            PlaceSideItem(item, ref sideCounts[item.ButtonIndex]);
        }
        else
        {
            PlaceBurgerElement(item);
        }
    }

    public void CreateBreadBot() => Create(Ingredients.BreadBot);

    public void CreateBreadTop() => Create(Ingredients.BreadTop);

    public void CreateCutlet() => Create(Ingredients.Cutlet);

    public void CreateKetchup() => Create(Ingredients.Ketchup);

    public void CreateMustard() => Create(Ingredients.Mustard);

    public void CreateLettuce() => Create(Ingredients.Lettuce);

    public void CreateTomato() => Create(Ingredients.Tomato);

    public void CreateOnion() => Create(Ingredients.Onion);

    public void CreateBacon() => Create(Ingredients.Bacon);

    public void CreateCucumber() => Create(Ingredients.Cucumber);

    public void CreateCheese() => Create(Ingredients.Cheese);

    public void CreateSparga() => Create(Ingredients.Sparga);

    public void CreateCola() => Create(Ingredients.Cola);

    public void CreateJuice() => Create(Ingredients.Juice);

    public void CreateRoll() => Create(Ingredients.Roll);

    public void CreatePotato() => Create(Ingredients.Potato);

    public void CreateCake1() => Create(Ingredients.Cake1);

    public void CreateCake2() => Create(Ingredients.Cake2);

    public void CheckTurnOfInputBurgerElement(string name)
    {
        var orderMain = gameController.orderMain;
        var n = orderMain.Count;
        var p = elementInOrderPosition;
        if (p < n - 1)
        {
            if (name == orderMain[p])
            {
                curNumOfBurerElemForChoose += 1;
                topMenuController.MoveArrow();
            }
            else
            {
                MakeWrongChoice();
            }
        }
        else if (p == n - 1)
        {
            if (name == orderMain[p])
            {
                isMainOrderComplete = true;
                CloseIfServed();
                topMenuController.HideArrow();
                if (isAdditOrderComplete)
                {
                    topMenuController.CreateBigOkLbl();
                }
                else
                {
                    topMenuController.CreateSmallOkLbl_Left();
                }

                Invoke(nameof(CheckAllOrdersCompletion), 0.2f);
            }
            else
            {
                MakeWrongChoice();
            }
        }
        else
        {
            MakeWrongChoice();
        }
    }

    public void CheckTurnOfInputAdditElement(string name)
    {
        var orderAdditional = gameController.orderAdditional;
        if (orderAdditional.Remove(name))
        {
            if (orderAdditional.Count == 0)
            {
                isAdditOrderComplete = true;
                CloseIfServed();
                if (isMainOrderComplete)
                {
                    topMenuController.CreateBigOkLbl();
                }
                else
                {
                    topMenuController.CreateSmallOkLbl_Right();
                }

                Invoke(nameof(CheckAllOrdersCompletion), 0.2f);
            }
        }
        else
        {
            MakeWrongChoice();
        }
    }

    /// <summary>
    /// Runs after the item's NudgeDelay and acts on whatever prevElem is by then. The item may have
    /// been destroyed during the wait, so it is checked again here.
    /// </summary>
    public void DoDownShiftPrevElement()
    {
        if (prevElem == null || prevElem.IsDestroyed)
        {
            return;
        }

        prevElem.LocalPosition -= new Vector2(0f, 5f);
        var squash = prevElem.GetComponent<TweenScale>();
        if (squash != null)
        {
            squash.To = new Vector2(1.05f, 1f);
            squash.From = new Vector2(1f, 1f);
            squash.Duration = 0.2f;
            // Played in reverse, the width goes from 1.05 back to 1, a short squash under the new
            // item's weight.
            squash.PlayReverse();
        }
    }

    public void PlayWrongChoiseSound() => PlayOnce(wrongChoiceSound);

    /// <summary>
    /// Ends a failed order without score. It comes 0.2 s after a wrong tap, or straight from
    /// OrderTimeLine when the time runs out.
    /// </summary>
    public void WrongChoice()
    {
        if (isOrderEnded)
        {
            return;
        }

        isOrderEnded = true;
        allowMakeChoise = false;
        FindPlaced();
        MoveUnderTray(placedFood);
        MoveUnderTray(placedAdditional);
        // Both delays count from now: the tray leaves at 0.5 s and the next order is made at 1.3
        // s, 0.8 s later.
        Invoke(nameof(MoveTrayOut), 0.5f);
        Invoke(nameof(MoveTrayToCenter), 1.3f);
    }

    public void CheckAllOrdersCompletion()
    {
        if (!isMainOrderComplete || !isAdditOrderComplete
            || !timeController.allowTimeCount || timeController.gameOver)
        {
            return;
        }

        // A wrong tap in the last 0.2 s has already failed this order.
        if (isOrderEnded || wrongChoice)
        {
            return;
        }

        isOrderEnded = true;
        allowMakeChoise = false;
        FindPlaced();
        scoreController.AddScoreBurger(placedFood.Count);
        scoreController.AddScoreAditFood(placedAdditional.Count * 2);
        PayBonus(orderTimeLine.GetOrderTimeCoefficient());
        orderTimeLine.StopCountingTimeLine();
        MoveUnderTray(placedFood);
        MoveUnderTray(placedAdditional);
        Invoke(nameof(MoveTrayOut), 0.5f);
        Invoke(nameof(MoveTrayToCenter), 1.3f);
    }

    public void MoveTrayOut() => gameController.MoveTrayOut();

    public void MoveTrayToCenter()
    {
        isOrderEnded = false;
        gameController.trayTP?.OnFinished.Add(allowMakeChoice);
        gameController.MakeNewOrder();
        gameController.MoveTrayToCenter();
    }

    public void AllowMakeChoice()
    {
        // Taps open only on a tray standing in the middle: the run at the end of its exit resets
        // the counts (the board places its arrow by them) but opens nothing, as the next order
        // does not exist yet. A tray that was already on its way when time ran out arrives
        // empty: it must not open the taps the clock has closed.
        allowMakeChoise = TrayStandsInTheMiddle() && !timeController.gameOver;
        wrongChoice = false;
        Array.Clear(sideCounts);
        elementInOrderPosition = -1;
        curNumOfBurerElemForChoose = 0;
    }

    /// <summary>The level clock has run out: no more taps.</summary>
    public void DisallowMakeChoice() => allowMakeChoise = false;

    /// <summary>
    /// Order generation tells which halves the new order has; a half it does not have starts
    /// complete.
    /// </summary>
    public void ExpectOrder(bool hasBurger, bool hasSideItems)
    {
        // A burger without side items gives false and true here, so its last bun alone completes
        // the order.
        isMainOrderComplete = !hasBurger;
        isAdditOrderComplete = !hasSideItems;
    }

    public void Init()
    {
        if (isInitComplete)
        {
            return;
        }

        isInitComplete = true;
        topMenuController.SetArrowToStartPos();
    }

    /// <summary>
    /// Looked up on this same object; PlayOnce stays silent while there is no source.
    /// </summary>
    protected override void Start() => audioSource = GameObject.GetComponent<AudioSource>();

    protected override void FixedUpdate() => Init();

    private bool MayPlace() => !wrongChoice && allowMakeChoise;

    private bool TrayStandsInTheMiddle()
    {
        var tray = gameController.curTray;
        return tray != null && !tray.IsDestroyed
            && Vector2.Distance(tray.LocalPosition, gameController.centralTrayPos) < 1f;
    }

    // The tap that completes the whole order decides it: later taps must not fail or pay it again.
    private void CloseIfServed()
    {
        if (isMainOrderComplete && isAdditOrderComplete)
        {
            allowMakeChoise = false;
        }
    }

    // The bottom bun starts the stack at a height of its own.
    private void PlaceBottomBun()
    {
        if (wrongChoice || !allowMakeChoise)
        {
            return;
        }

        elementInOrderPosition += 1;
        CheckTurnOfInputBurgerElement(Ingredients.BreadBot.Id);
        Place(Ingredients.BreadBot, new Vector2(burgerXpos + 6f, -97f));
        lastCreatedBurgerElemYpos = -97f;
        PlayOnce(Ingredients.BreadBot.Sound);
    }

    /// <summary>
    /// The shared path of the burger items above the bottom bun. A wrong item is still placed, so
    /// the player sees it on the tray before the order is taken away.
    /// </summary>
    private void PlaceBurgerElement(Ingredient item)
    {
        if (!MayPlace())
        {
            return;
        }

        elementInOrderPosition += 1;
        CheckTurnOfInputBurgerElement(item.Id);
        // With a Rise of 20, the first item on the bun lands at -97 + 20 = -77. The height is kept
        // even if no picture could be made.
        var y = lastCreatedBurgerElemYpos + item.Rise;
        var e = Place(item, new Vector2(burgerXpos, y));
        lastCreatedBurgerElemYpos = y;
        if (e != null)
        {
            SetDepth(e, lastCreatedBurgerDepth);
        }

        // Must be read before lastCreatedBurgerElem is overwritten below, or the new item would be
        // nudged instead of the one under it.
        prevElem = lastCreatedBurgerElem;
        lastCreatedBurgerDepth += 1;

        // The item below may have left with an earlier tray.
        if (prevElem != null && !prevElem.IsDestroyed)
        {
            Invoke(nameof(DoDownShiftPrevElement), item.NudgeDelay);
        }

        lastCreatedBurgerElem = e;
        PlayOnce(item.Sound);
    }

    /// <summary>A side item goes to the next of its places on this tray; <paramref name="count"/> is its per-tray count.</summary>
    private void PlaceSideItem(Ingredient item, ref int count)
    {
        if (!MayPlace())
        {
            if (item.SoundsWhenRefused)
            {
                PlayOnce(item.Sound);
            }

            return;
        }

        CheckTurnOfInputAdditElement(item.Id);
        // Raised before the lookup because SlotFor counts from 1. With two slots, copies 1 and 2
        // get their own, and a third shares the second's. The ref writes to the per-tray field
        // that AllowMakeChoice resets.
        count += 1;
        var slot = item.SlotFor(count);
        var e = Place(item, slot.Place);
        if (e != null)
        {
            SetDepth(e, slot.Depth);
        }

        PlayOnce(item.Sound);
    }

    /// <summary>
    /// Returns null when the id has no template; the tap has been judged by then and still counts,
    /// but there is no picture to score. Pictures hang under orderPanel, not the tray.
    /// </summary>
    private GameObject? Place(Ingredient item, Vector2 localPosition)
    {
        if (!bigPrefs.TryGetValue(item.Id, out var template))
        {
            return null;
        }

        var e = World.Instantiate(template, orderPanel);
        e.LocalPosition = localPosition;
        return e;
    }

    private static void SetDepth(GameObject e, int depth)
    {
        var sprite = e.GetComponent<Sprite>();
        if (sprite != null)
        {
            sprite.Depth = depth;
        }
    }

    private void MakeWrongChoice()
    {
        wrongChoice = true;

        // The failed order's bar stops with it: running out in the tray's last second would
        // warn and sound again over an order already lost.
        orderTimeLine.StopCountingTimeLine();
        PlayWrongChoiseSound();
        var label = World.Instantiate(wrongLabel, centerAnchor);
        label.LocalPosition = new Vector2(0f, 40f);

        Invoke(nameof(WrongChoice), 0.2f);
    }

    private void PayBonus(float coefficient)
    {
        if (coefficient >= 40f)
        {
            scoreController.AddBonus(3);
            CreateCoin(coinLeftPref);
            CreateCoin(coinCenterPref);
            CreateCoin(coinRightPref);
            PlayOnce(coinsSound1);
        }
        else if (coefficient >= 30f)
        {
            scoreController.AddBonus(2);
            CreateCoin(coinCenterPref);
            CreateCoin(coinRightPref);
            PlayOnce(coinsSound2);
        }
        else if (coefficient >= 20f)
        {
            scoreController.AddBonus(1);
            CreateCoin(coinCenterPref);
            PlayOnce(coinsSound2);
        }
    }

    private void CreateCoin(Prefab? template)
    {
        if (template == null)
        {
            return;
        }

        var coin = World.Instantiate(template, topRightAnchor);
        // The coins share one starting place; what sets left, center and right apart is the
        // template.
        coin.LocalPosition = new Vector2(-84f, -253f);
    }

    private void FindPlaced()
    {
        placedFood.Clear();
        placedAdditional.Clear();
        World.FindAllWithTag(FoodTag, placedFood);
        World.FindAllWithTag(FoodAdditionalTag, placedAdditional);
    }

    private void MoveUnderTray(List<GameObject> placed)
    {
        var tray = gameController.curTray;
        if (tray == null || tray.IsDestroyed)
        {
            return;
        }

        foreach (var item in placed)
        {
            item.SetParent(tray, keepWorldPlace: true);
        }
    }

    private void PlayOnce(string? sound)
    {
        if (audioSource != null && sound != null)
        {
            audioSource.PlayOneShot(sound);
        }
    }
}

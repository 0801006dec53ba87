using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Game.Burgers;

/// <summary>Places the tapped ingredients on the tray and judges every tap against the order.</summary>
public sealed class InputController : Behaviour
{
    private const string FoodTag = "Food";
    private const string FoodAdditionalTag = "FoodAdditional";

    public GameObject? orderPanel;
    public GameObject? centerAnchor;
    public GameObject? topRightAnchor;
    public Prefab? wrongLabel;
    public Prefab? breadBotBigPref;
    public Prefab? breadTopBigPref;
    public Prefab? cutletBigPref;
    public Prefab? ketchupBigPref;
    public Prefab? mustardBigPref;
    public Prefab? lettuceBigPref;
    public Prefab? tomatoBigPref;
    public Prefab? onionBigPref;
    public Prefab? baconBigPref;
    public Prefab? cucumberBigPref;
    public Prefab? cheeseBigPref;
    public Prefab? spargaBigPref;
    public Prefab? colaBigPref;
    public Prefab? juiceBigPref;
    public Prefab? rollBigPref;
    public Prefab? potatoBigPref;
    public Prefab? cake1BigPref;
    public Prefab? cake2BigPref;
    public Prefab? coinLeftPref;
    public Prefab? coinCenterPref;
    public Prefab? coinRightPref;
    public GameController? gameController;
    public TopMenuController? topMenuController;
    public OrderTimeLine? orderTimeLine;
    public ScoreController? scoreController;
    public TimeController? timeController;
    public float burgerXpos = -318f;
    public float lastCreatedBurgerElemYpos;
    public int lastCreatedBurgerDepth = 3;
    public GameObject? lastCreatedBurgerElem;
    public GameObject? prevElem;
    public Vector2 cola1stPos = new(93f, -144f);
    public Vector2 cola2ndPos = new(11f, -105f);
    public Vector2 cola3dPos = new(106f, -87f);
    public int colaInstCount;
    public Vector2 juice1stPos = new(284f, -170f);
    public Vector2 juice2ndPos = new(333f, -135f);
    public Vector2 juice3dPos = new(287f, -109f);
    public int juiceInstCount;
    public Vector2 roll1stPos = new(-43f, -179f);
    public Vector2 roll2ndPos = new(-84f, -162f);
    public Vector2 roll3dPos = new(-47f, -134f);
    public int rollInstCount;
    public Vector2 potato1stPos = new(72f, -164f);
    public Vector2 potato2ndPos = new(114f, -175f);
    public Vector2 potato3dPos = new(152f, -150f);
    public int potatoInstCount;
    public Vector2 cake1_1stPos = new(148f, -185f);
    public Vector2 cake1_2ndPos = new(101f, -169f);
    public Vector2 cake1_3dPos = new(126f, -148f);
    public int cake1_InstCount;
    public Vector2 cake2_1stPos = new(361f, -181f);
    public Vector2 cake2_2ndPos = new(400f, -150f);
    public Vector2 cake2_3dPos = new(497f, -175f);
    public int cake2_InstCount;
    public int elementInOrderPosition = -1;
    public bool wrongChoice;
    public string? wrongChoiceSound;
    public bool isMainOrderComplete;
    public bool isAdditOrderComplete;
    public bool allowMakeChoise;
    public int curNumOfBurerElemForChoose;
    public AudioSource? audioSource;
    public string? plateSound;
    public string? colaSound;
    public string? juiceSound;
    public string? foodHitSound;
    public string? ketchupSound;
    public string? mustardSound;
    public string? lettuceSound;
    public string? cutletSound;
    public string? cheeseSound;
    public string? cucumberSound;
    public string? spargaSound;
    public string? tomatoSound;
    public string? cakeSound;
    public string? potatoSound;
    public string? onionSound;
    public string? coinsSound1;
    public string? coinsSound2;
    public bool isInitComplete;

    private readonly List<GameObject> placedFood = new();
    private readonly List<GameObject> placedAdditional = new();

    // An order ends once: paid by the first completion check, or failed. A second check (both
    // halves finished within 0.2 s), a late time-out or a stray tap after the end changes nothing
    // until the next order is made.
    private bool isOrderEnded;

    public void CreateBreadBot()
    {
        if (wrongChoice || !allowMakeChoise)
        {
            return;
        }

        elementInOrderPosition += 1;
        CheckTurnOfInputBurgerElement(Ingredients.BreadBot);
        Place(breadBotBigPref, new Vector2(burgerXpos + 6f, -97f));
        lastCreatedBurgerElemYpos = -97f;
        PlayOnce(plateSound);
    }

    public void CreateBreadTop() => PlaceBurgerElement(Ingredients.BreadTop, breadTopBigPref, 30f, 0.18f, foodHitSound);

    public void CreateCutlet() => PlaceBurgerElement(Ingredients.Cutlet, cutletBigPref, 43f, 0.18f, cutletSound);

    public void CreateKetchup() => PlaceBurgerElement(Ingredients.Ketchup, ketchupBigPref, 9f, 0.2f, ketchupSound);

    public void CreateMustard() => PlaceBurgerElement(Ingredients.Mustard, mustardBigPref, 10f, 0.18f, mustardSound);

    public void CreateLettuce() => PlaceBurgerElement(Ingredients.Lettuce, lettuceBigPref, 19f, 0.18f, lettuceSound);

    public void CreateTomato() => PlaceBurgerElement(Ingredients.Tomato, tomatoBigPref, 15f, 0.18f, tomatoSound);

    public void CreateOnion() => PlaceBurgerElement(Ingredients.Onion, onionBigPref, 12f, 0.18f, onionSound);

    public void CreateBacon() => PlaceBurgerElement(Ingredients.Bacon, baconBigPref, 21f, 0.18f, cutletSound);

    public void CreateCucumber() => PlaceBurgerElement(Ingredients.Cucumber, cucumberBigPref, 23f, 0.18f, cucumberSound);

    public void CreateCheese() => PlaceBurgerElement(Ingredients.Cheese, cheeseBigPref, 12f, 0.18f, cheeseSound);

    public void CreateSparga() => PlaceBurgerElement(Ingredients.Sparga, spargaBigPref, 25f, 0.18f, spargaSound);

    public void CreateCola()
    {
        if (!MayPlace())
        {
            return;
        }

        CheckTurnOfInputAdditElement(Ingredients.Cola);
        colaInstCount += 1;
        PlaceSideItem(colaBigPref, colaInstCount, cola2ndPos, 14, cola1stPos, 15, cola3dPos, 13, colaSound);
    }

    public void CreateJuice()
    {
        if (!MayPlace())
        {
            // Even a refused juice tap is heard.
            PlayOnce(juiceSound);
            return;
        }

        CheckTurnOfInputAdditElement(Ingredients.Juice);
        juiceInstCount += 1;
        PlaceSideItem(juiceBigPref, juiceInstCount, juice2ndPos, 15, juice1stPos, 17, juice3dPos, 14, juiceSound);
    }

    public void CreateRoll()
    {
        if (!MayPlace())
        {
            return;
        }

        CheckTurnOfInputAdditElement(Ingredients.Roll);
        rollInstCount += 1;
        PlaceSideItem(rollBigPref, rollInstCount, roll2ndPos, 19, roll1stPos, 20, roll3dPos, 18, cucumberSound);
    }

    public void CreatePotato()
    {
        if (!MayPlace())
        {
            return;
        }

        CheckTurnOfInputAdditElement(Ingredients.Potato);
        potatoInstCount += 1;
        PlaceSideItem(potatoBigPref, potatoInstCount, potato1stPos, 21, potato2ndPos, 22, potato3dPos, 20, potatoSound);
    }

    public void CreateCake1()
    {
        if (!MayPlace())
        {
            return;
        }

        CheckTurnOfInputAdditElement(Ingredients.Cake1);
        cake1_InstCount += 1;
        PlaceSideItem(cake1BigPref, cake1_InstCount, cake1_2ndPos, 25, cake1_1stPos, 26, cake1_3dPos, 24, cakeSound);
    }

    public void CreateCake2()
    {
        if (!MayPlace())
        {
            return;
        }

        CheckTurnOfInputAdditElement(Ingredients.Cake2);
        cake2_InstCount += 1;
        PlaceSideItem(cake2BigPref, cake2_InstCount, cake2_1stPos, 26, cake2_2ndPos, 24, cake2_3dPos, 25, foodHitSound);
    }

    public void CheckTurnOfInputBurgerElement(string name)
    {
        var orderMain = gameController?.orderMain;
        var n = orderMain?.Count ?? 0;
        var p = elementInOrderPosition;
        if (orderMain != null && p < n - 1)
        {
            if (name == orderMain[p])
            {
                curNumOfBurerElemForChoose += 1;
                topMenuController?.MoveArrow();
            }
            else
            {
                MakeWrongChoice();
            }
        }
        else if (orderMain != null && p == n - 1)
        {
            if (name == orderMain[p])
            {
                isMainOrderComplete = true;
                CloseIfServed();
                topMenuController?.HideArrow();
                if (isAdditOrderComplete)
                {
                    topMenuController?.CreateBigOkLbl();
                }
                else
                {
                    topMenuController?.CreateSmallOkLbl_Left();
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
        var orderAdditional = gameController?.orderAdditional;
        if (orderAdditional != null && orderAdditional.Remove(name))
        {
            if (orderAdditional.Count == 0)
            {
                isAdditOrderComplete = true;
                CloseIfServed();
                if (isMainOrderComplete)
                {
                    topMenuController?.CreateBigOkLbl();
                }
                else
                {
                    topMenuController?.CreateSmallOkLbl_Right();
                }

                Invoke(nameof(CheckAllOrdersCompletion), 0.2f);
            }
        }
        else
        {
            MakeWrongChoice();
        }
    }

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
            squash.PlayReverse();
        }
    }

    public void PlayWrongChoiseSound() => PlayOnce(wrongChoiceSound);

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
        Invoke(nameof(MoveTrayOut), 0.5f);
        Invoke(nameof(MoveTrayToCenter), 1.3f);
    }

    public void CheckAllOrdersCompletion()
    {
        if (!isMainOrderComplete || !isAdditOrderComplete
            || timeController == null || !timeController.allowTimeCount || timeController.gameOver)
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
        scoreController?.AddScoreBurger(placedFood.Count);
        scoreController?.AddScoreAditFood(placedAdditional.Count * 2);
        PayBonus(orderTimeLine?.GetOrderTimeCoefficient() ?? 0f);
        orderTimeLine?.StopCountingTimeLine();
        MoveUnderTray(placedFood);
        MoveUnderTray(placedAdditional);
        Invoke(nameof(MoveTrayOut), 0.5f);
        Invoke(nameof(MoveTrayToCenter), 1.3f);
    }

    public void MoveTrayOut() => gameController?.MoveTrayOut();

    public void MoveTrayToCenter()
    {
        if (gameController == null)
        {
            return;
        }

        isOrderEnded = false;
        gameController.trayTP?.OnFinished.Add(AllowMakeChoice);
        gameController.MakeNewOrder();
        gameController.MoveTrayToCenter();
    }

    public void AllowMakeChoice()
    {
        // Taps open only on a tray standing in the middle: the run at the end of its exit resets
        // the counts (the board places its arrow by them) but opens nothing, as the next order
        // does not exist yet. A tray that was already on its way when time ran out arrives
        // empty: it must not open the taps the clock has closed.
        allowMakeChoise = TrayStandsInTheMiddle() && (timeController == null || !timeController.gameOver);
        wrongChoice = false;
        colaInstCount = 0;
        juiceInstCount = 0;
        rollInstCount = 0;
        potatoInstCount = 0;
        cake1_InstCount = 0;
        cake2_InstCount = 0;
        elementInOrderPosition = -1;
        curNumOfBurerElemForChoose = 0;
    }

    public void Init()
    {
        if (isInitComplete)
        {
            return;
        }

        isInitComplete = true;
        topMenuController?.SetArrowToStartPos();
    }

    protected override void Start() => audioSource = GameObject.GetComponent<AudioSource>();

    protected override void FixedUpdate() => Init();

    private bool MayPlace() => !wrongChoice && allowMakeChoise;

    private bool TrayStandsInTheMiddle()
    {
        if (gameController == null)
        {
            return true;
        }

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

    private void PlaceBurgerElement(string id, Prefab? template, float rise, float nudgeDelay, string? sound)
    {
        if (!MayPlace())
        {
            return;
        }

        elementInOrderPosition += 1;
        CheckTurnOfInputBurgerElement(id);
        var y = lastCreatedBurgerElemYpos + rise;
        var e = Place(template, new Vector2(burgerXpos, y));
        lastCreatedBurgerElemYpos = y;
        if (e != null)
        {
            SetDepth(e, lastCreatedBurgerDepth);
        }

        prevElem = lastCreatedBurgerElem;
        lastCreatedBurgerDepth += 1;

        // The item below may have left with an earlier tray.
        if (prevElem != null && !prevElem.IsDestroyed)
        {
            Invoke(nameof(DoDownShiftPrevElement), nudgeDelay);
        }

        lastCreatedBurgerElem = e;
        PlayOnce(sound);
    }

    private void PlaceSideItem(Prefab? template, int count, Vector2 first, int firstDepth, Vector2 second, int secondDepth, Vector2 third, int thirdDepth, string? sound)
    {
        var (place, depth) = count switch
        {
            1 => (first, firstDepth),
            2 => (second, secondDepth),
            _ => (third, thirdDepth),
        };
        var e = Place(template, place);
        if (e != null)
        {
            SetDepth(e, depth);
        }

        PlayOnce(sound);
    }

    private GameObject? Place(Prefab? template, Vector2 localPosition)
    {
        if (template == null)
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
        PlayWrongChoiseSound();
        if (wrongLabel != null)
        {
            var label = World.Instantiate(wrongLabel, centerAnchor);
            label.LocalPosition = new Vector2(0f, 40f);
        }

        Invoke(nameof(WrongChoice), 0.2f);
    }

    private void PayBonus(float coefficient)
    {
        if (coefficient >= 40f)
        {
            scoreController?.AddBonus(3);
            CreateCoin(coinLeftPref);
            CreateCoin(coinCenterPref);
            CreateCoin(coinRightPref);
            PlayOnce(coinsSound1);
        }
        else if (coefficient >= 30f)
        {
            scoreController?.AddBonus(2);
            CreateCoin(coinCenterPref);
            CreateCoin(coinRightPref);
            PlayOnce(coinsSound2);
        }
        else if (coefficient >= 20f)
        {
            scoreController?.AddBonus(1);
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
        var tray = gameController?.curTray;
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

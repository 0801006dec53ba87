using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Levels;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Burgers;

/// <summary>Sets a Burgers level up and makes one order after another on a fresh tray.</summary>
public sealed class GameController : Behaviour, ILinked
{
    // Bound once: every tray comes in and goes out with these.
    private readonly Action startTimeForTimeLine;
    private readonly Action allowTimeCounting;
    private readonly Action destroyGO;
    private readonly Action createNewTray;

    // The pulse-stop operation of each button, by button index: a level presenting it as new
    // hangs it on the button. The named StopElmNTweenscale operations read the same rule.
    private readonly Action[] pulseStops;

    public GameController()
    {
        startTimeForTimeLine = StartTimeForTimeLine;
        allowTimeCounting = AllowTimeCounting;
        destroyGO = Destroy_GO;
        createNewTray = CreateNewTray;
        pulseStops = new Action[Ingredients.ButtonCount];
        for (var i = 0; i < pulseStops.Length; i++)
        {
            var button = i;
            pulseStops[i] = () => StopPulse(button);
        }
    }

    public GameObject? curTray;
    public GameObject centerAnchor = null!;
    public Prefab trayPrefab = null!;
    public TopMenuController topMenuController = null!;
    public TimeController timeController = null!;
    public OrderTimeLine orderTimeLine = null!;
    public TweenPosition? trayTP;
    public Vector2 startTrayPos = new(1369f, -88f);
    public Vector2 centralTrayPos = new(-9f, -88f);
    public Vector2 outTrayPos = new(-1358f, -88f);
    public OrderedDictionary<string, bool> elmntsMainAvailability = new();
    public OrderedDictionary<string, bool> elmntsAdditionalAvailability = new();
    public List<string> elmntsMainForChoosing = new();
    public List<string> elmntsAdditionalChoosing = new();
    public List<string> orderMain = new(OrderRoom.BurgerItems);
    public List<string> orderAdditional = new(OrderRoom.SideItems);
    public List<GameObject> newAddedElmTableList = new();

    // The new-ingredient card of this level, until it is dismissed.
    private GameObject? presentedTable;

    /// <summary>The screen's tutorial, which a new-ingredient card waits for; linked by the tutorial's builder.</summary>
    public TutorControllerBase tutorController = null!;
    public List<GameObject> burgerElementsBtnsList = new();
    public int curLvl;
    public int curMaxBurgerLenght;
    public int curMaxAdditElmntsLenght;
    public InputController inputController = null!;
    public AudioSource? audioSource;
    public string? moveTrayToCenterSound = SoundNames.TrayIn;
    public string? moveTrayOutSound = SoundNames.TrayOut;
    public int? lastCreatedMainElmnt;
    public int? lastCreatedAdditElmnt;

    /// <summary>
    /// What the screen's builders must have linked: the tray's parent and template, the ingredient
    /// buttons and new-ingredient tables in button order, the controllers this one tells, and the tutorial.
    /// </summary>
    public void CheckLinks(LinkCheck check)
    {
        check.Require(centerAnchor, nameof(centerAnchor));
        check.Require(trayPrefab, nameof(trayPrefab));
        check.Require(topMenuController, nameof(topMenuController));
        check.Require(timeController, nameof(timeController));
        check.Require(orderTimeLine, nameof(orderTimeLine));
        check.Require(inputController, nameof(inputController));
        check.RequireAny(burgerElementsBtnsList, nameof(burgerElementsBtnsList));
        check.RequireAny(newAddedElmTableList, nameof(newAddedElmTableList));
        check.Require(tutorController, nameof(tutorController));
    }

    protected override void Start()
    {
        // Outside 1-180 the table has no row; such a store plays the nearest end and keeps its value.
        curLvl = LevelReader.ClampToTable(LevelReader.ReadOrCreate(World.Store));
        // Both set-up calls look curLvl up, so the level has to be read first.
        SetElementsAvailability();
        SetMaxBurgerLenght();
        CreateNewTray();
        audioSource = GameObject.GetComponent<AudioSource>();
    }

    public void SetElementsAvailability()
    {
        if (LevelBands.Of(curLvl) is null)
        {
            return;
        }

        for (var i = 0; i < Ingredients.ButtonCount; i++)
        {
            var id = Ingredients.Canonical[i].Id;
            var available = LevelTable.IsAvailable(curLvl, i);
            if (i < Ingredients.FillingCount)
            {
                elmntsMainAvailability.Add(id, available);
            }
            else
            {
                elmntsAdditionalAvailability.Add(id, available);
            }

            if (i < burgerElementsBtnsList.Count)
            {
                burgerElementsBtnsList[i].SetActive(available);
            }
        }

        var fresh = LevelTable.NewButtonAt(curLvl);
        if (fresh >= 0)
        {
            PresentNewElement(fresh);
        }
        else
        {
            timeController.NewElmTableShowed();
        }

        foreach (var (id, available) in elmntsMainAvailability)
        {
            if (available)
            {
                elmntsMainForChoosing.Add(id);
            }
        }

        foreach (var (id, available) in elmntsAdditionalAvailability)
        {
            if (available)
            {
                elmntsAdditionalChoosing.Add(id);
            }
        }
    }

    public void SetMaxBurgerLenght()
    {
        // Below the table plays as its first level.
        if (LevelBands.Of(Math.Max(curLvl, 1)) is { } band)
        {
            SetLengths(band.MaxBurgerLenght, band.MaxSideItems);
        }
    }

    /// <summary>
    /// The number in these names is the button's index in burgerElementsBtnsList, counted from
    /// zero.
    /// </summary>
    public void StopElm2Tweenscale() => StopPulse(2);

    public void StopElm3Tweenscale() => StopPulse(3);

    public void StopElm4Tweenscale() => StopPulse(4);

    public void StopElm5Tweenscale() => StopPulse(5);

    public void StopElm6Tweenscale() => StopPulse(6);

    public void StopElm7Tweenscale() => StopPulse(7);

    public void StopElm9Tweenscale() => StopPulse(9);

    public void StopElm11Tweenscale() => StopPulse(11);

    public void StopElm12Tweenscale() => StopPulse(12);

    public void StopElm13Tweenscale() => StopPulse(13);

    public void StopElm15Tweenscale() => StopPulse(15);

    public void CreateNewTray()
    {
        curTray = World.Instantiate(trayPrefab, centerAnchor);
        curTray.LocalPosition = startTrayPos;
        trayTP = curTray.GetComponent<TweenPosition>();
    }

    public void MakeNewOrder()
    {
        if (timeController.gameOver)
        {
            return;
        }

        orderMain.Clear();
        orderAdditional.Clear();
        if (World.Random.Range(0, 2) == 2)
        {
            CreateAdditOrder();
            inputController.ExpectOrder(hasBurger: false, hasSideItems: true);
        }
        else
        {
            CreateMainOrder();
        }

        topMenuController.SetElementPosition();
        topMenuController.ShowOrderMenu();
    }

    public void CreateMainOrder()
    {
        orderMain.Add(Ingredients.BreadBot.Id);
        var count = World.Random.Range(1, curMaxBurgerLenght);
        for (var n = 0; n < count; n++)
        {
            var i = World.Random.Range(0, elmntsMainForChoosing.Count - 1);

            // A single choice could never differ from the last one; every level offers at least three.
            while (lastCreatedMainElmnt == i && elmntsMainForChoosing.Count > 1)
            {
                i = World.Random.Range(0, elmntsMainForChoosing.Count - 1);
            }

            lastCreatedMainElmnt = i;
            orderMain.Add(elmntsMainForChoosing[i]);
        }

        orderMain.Add(Ingredients.BreadTop.Id);
        lastCreatedMainElmnt = null;
        var withSideItems = World.Random.Range(0, 3) <= 1;
        if (withSideItems)
        {
            CreateAdditOrder();
        }

        inputController.ExpectOrder(hasBurger: true, hasSideItems: withSideItems);
    }

    /// <summary>
    /// Adds side items under the same no-repeat rule. Here the last index is kept between calls, so
    /// the first side item of an order also differs from the last one drawn before it, provided
    /// there is more than one to choose from.
    /// </summary>
    public void CreateAdditOrder()
    {
        var count = World.Random.Range(1, curMaxAdditElmntsLenght);
        for (var n = 0; n < count; n++)
        {
            var i = World.Random.Range(0, elmntsAdditionalChoosing.Count - 1);
            while (lastCreatedAdditElmnt == i && elmntsAdditionalChoosing.Count > 1)
            {
                i = World.Random.Range(0, elmntsAdditionalChoosing.Count - 1);
            }

            lastCreatedAdditElmnt = i;
            orderAdditional.Add(elmntsAdditionalChoosing[i]);
        }
    }

    public void MoveTrayToCenter()
    {
        if (trayTP == null)
        {
            return;
        }

        trayTP.From = startTrayPos;
        trayTP.To = centralTrayPos;
        trayTP.PlayForward();
        // The time line and the time counter start when the tray has arrived, not when it sets
        // off.
        trayTP.OnFinished.Add(startTimeForTimeLine);
        trayTP.OnFinished.Add(allowTimeCounting);
        World.Log.Debug("MoveTrayToCenter()");
        PlayOnce(moveTrayToCenterSound);
    }

    public void MoveTrayOut()
    {
        orderTimeLine.SetZeroTimeLine();
        if (trayTP != null)
        {
            trayTP.From = outTrayPos;
            trayTP.To = centralTrayPos;
            trayTP.OnFinished.Add(destroyGO);
            trayTP.OnFinished.Add(createNewTray);
            trayTP.PlayReverse();
        }

        topMenuController.HideOrderMenu();
        PlayOnce(moveTrayOutSound);
    }

    public void Destroy_GO()
    {
        if (curTray != null)
        {
            World.Destroy(curTray);
        }
    }

    public void StartTimeForTimeLine()
    {
        orderTimeLine.GetStartTimeForTimeLine();
        World.Log.Debug("Start time line");
        trayTP?.OnFinished.Remove(startTimeForTimeLine);
    }

    public void AllowTimeCounting() => timeController.AllowTimeCounter();

    /// <summary>
    /// One panel at a time: a tutorial open at the level's start comes first (it shows how to
    /// play at all, the card only what is new), and the card waits hidden until it has closed.
    /// </summary>
    protected override void Update()
    {
        if (presentedTable?.Parent is not { } cards)
        {
            return;
        }

        if (timeController.isNewElmTableShowed)
        {
            presentedTable = null;
            return;
        }

        var tutorial = tutorController.IsOpen || tutorController.IsClosing;
        if (cards.ActiveSelf == tutorial)
        {
            cards.SetActive(!tutorial);
        }
    }

    private void PresentNewElement(int button)
    {
        if (button < newAddedElmTableList.Count)
        {
            var table = newAddedElmTableList[button];
            table.Parent?.SetActive(true);
            table.SetActive(true);
            presentedTable = table;
        }

        if (button < burgerElementsBtnsList.Count)
        {
            var pressed = burgerElementsBtnsList[button];
            PulseOf(button)?.PlayForward();
            pressed.GetComponent<Button>()?.OnClick.Add(pulseStops[button]);
        }
    }

    private void StopPulse(int button)
    {
        var pulse = PulseOf(button);
        if (pulse != null)
        {
            pulse.Enabled = false;
        }
    }

    /// <summary>The pulse is the scale tween on the button's first child, its picture.</summary>
    private TweenScale? PulseOf(int button)
    {
        // An index past the list or a button without children yields null, which both callers
        // accept, so a level without that picture simply has no pulse.
        if (button >= burgerElementsBtnsList.Count)
        {
            return null;
        }

        var children = burgerElementsBtnsList[button].Children;
        return children.Count > 0 ? children[0].GetComponent<TweenScale>() : null;
    }

    private void SetLengths(int burger, int additional)
    {
        curMaxBurgerLenght = burger;
        curMaxAdditElmntsLenght = additional;
    }

    /// <summary>
    /// Start fetches the audio source after creating the first tray, so a sound asked for before
    /// that is skipped.
    /// </summary>
    private void PlayOnce(string? sound)
    {
        if (audioSource != null && sound != null)
        {
            audioSource.PlayOneShot(sound);
        }
    }
}

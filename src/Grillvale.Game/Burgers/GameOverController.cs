using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Effects;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers.Result;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.Shared.Buttons;

namespace Grillvale.Game.Burgers;

/// <summary>
/// The level result panel: once it has slid in, the background drifts, the money is counted up
/// figure by figure, the stars and the verdict follow, progress is stored and the buttons armed.
/// </summary>
public sealed class GameOverController : Behaviour, ILevelResultButtons, ILinked
{
    /// <summary>Tag of every background tile, the scene's first one included.</summary>
    public const string PatternTag = "GameOverBGPattern";

    /// <summary>Side of one background tile; each new set is laid this far right and down.</summary>
    public const float PatternSize = 1600f;

    public GameObject gameOverMenu = null!;
    public GameObject gameOverBorders = null!;
    public ScoreController scoreController = null!;
    public GameObject movingBG = null!;
    public Prefab patternPrefab = null!;
    public Vector2 dir = new(-1f, 1f);
    public float speed = 10f;
    public Label burgerScoreLbl = null!;
    public Label additFoodScoreLbl = null!;
    public Label bonusLbl = null!;
    public Label targetScoreLbl = null!;
    public Label totalScoreLbl = null!;
    public GameObject okSprite = null!;
    public GameObject crossSprite = null!;
    public GameObject questionSignSprite = null!;
    public GameObject nextLvlBtn = null!;
    public GameObject playAgainBtn_Win = null!;
    public GameObject playAgainBtn = null!;
    public string? fooSound = SoundNames.Jeer;
    public string? applauseSound = SoundNames.Applause;
    public string? applauseLightSound = SoundNames.ApplauseLight;
    public string? stampSound = SoundNames.Stamp;
    public AudioSource? audioSource;
    public string? scoreTicSound = SoundNames.ScoreTick;
    public TweenVolume tvBgSound = null!;
    public GameObject star1 = null!;
    public GameObject star2 = null!;
    public GameObject star3 = null!;
    public GameObject starBG = null!;
    public string? starSound = SoundNames.StarPop;
    public string? moveTraySound = SoundNames.Whoosh;
    public GameObject confettiPanel = null!;
    public Button twitterBtnGameOver = null!;
    public Button facebookBtnGameOver = null!;
    public Button shareBtnGameOver = null!;
    public int patternCounter = 1;
    public bool isBgSoundVolIncreased;
    public bool allowPatternMoving;
    public float delay = 42f;
    public float nextIterationTime;
    public float startTime;
    public bool isStartTimeTaken;
    public bool allowCountBurgerScore;
    public float burgCountDelay = 0.05f;
    public float nextIterBurgCount;
    public int burgScoreForShowing;
    public bool allowCountAdditFoodScore;
    public float additFoodCountDelay = 0.05f;
    public float nextIterAdditFoodCount;
    public int additFoodScoreForShowing;
    public bool allowCountBonus;
    public float bonusCountDelay = 0.05f;
    public float nextIterBonusCount;
    public int bonusScoreForShowing;
    public bool allowCountTotalScore;
    public float totalScoreCountDelay = 0.05f;
    public float nextIterTotalScoreCount;
    public int totalScoreForShowing;
    public bool allowShowConfetti;
    public bool startShowingStars = true;
    public bool startCompare = true;
    public Prefab winParticles1 = null!;
    public Prefab winParticles2 = null!;
    public string? winParticleSound1 = SoundNames.WinBurst1;
    public string? winParticleSound2 = SoundNames.WinBurst2;
    public GameObject youWinBG = null!;
    public GameObject youWinLbl = null!;

    /// <summary>Back to the location map; shown with the verdict.</summary>
    public GameObject mapBtn = null!;

    /// <summary>Takes a click or Enter anywhere on the panel while the figures count up, to finish them at once.</summary>
    public GameObject skipCatcher = null!;

    /// <summary>The count-up was finished at once: its pending steps do nothing.</summary>
    public bool countUpSkipped;

    // Sets of background tiles whose names are made with the screen; a result left open past
    // them makes each later set's names once, when the set is laid.
    private const int NamedSetsAhead = 4;

    private readonly List<GameObject> patterns = new(2 * TilesPerSet);
    private readonly List<string[]> setNames = new(NamedSetsAhead);

    // Bound once: the result's buttons get these when the verdict is in.
    private readonly Action playAgainLvl;
    private readonly Action playNextLvl;
    private readonly Action onTwitter;
    private readonly Action onFacebook;
    private readonly Action onShare;

    private TweenScale? targetScaleTween;
    /// <summary>
    /// Shared by both ways of leaving, so whichever button is pressed first blocks the other.
    /// </summary>
    private bool isLevelLoading;

    public GameOverController()
    {
        playAgainLvl = PlayAgainLvl;
        playNextLvl = PlayNextLvl;
        onTwitter = TwitterBtnGameOver;
        onFacebook = FacebookBtnGameOver;
        onShare = ShareBtnGameOver;
        // Makes the names of sets 0 to 3 up front, so laying the first sets builds no strings
        // during play.
        for (var n = 0; n < NamedSetsAhead; n++)
        {
            NamesOf(n);
        }
    }

    /// <summary>Tiles laid in each set: right of, below and right below the last set's corner tile.</summary>
    public const int TilesPerSet = 3;

    public GameObject? NEXT_LVL_BTN_GO => nextLvlBtn;

    public GameObject? PLAY_AGAIN_WIN_BTN_GO => playAgainBtn_Win;

    public GameObject? PLAY_AGAIN_BTN_GO => playAgainBtn;

    private int TargetScore => scoreController.targetScore;

    private int TotalScore => scoreController.scoreWithBonus;

    /// <summary>
    /// Everything the panel shows or plays; the pop of the target, the own audio source and the
    /// advertising pacing are looked up when it starts, and the panel runs without them.
    /// </summary>
    public void CheckLinks(LinkCheck check)
    {
        check.Require(gameOverMenu, nameof(gameOverMenu));
        check.Require(gameOverBorders, nameof(gameOverBorders));
        check.Require(scoreController, nameof(scoreController));
        check.Require(movingBG, nameof(movingBG));
        check.Require(patternPrefab, nameof(patternPrefab));
        check.Require(burgerScoreLbl, nameof(burgerScoreLbl));
        check.Require(additFoodScoreLbl, nameof(additFoodScoreLbl));
        check.Require(bonusLbl, nameof(bonusLbl));
        check.Require(targetScoreLbl, nameof(targetScoreLbl));
        check.Require(totalScoreLbl, nameof(totalScoreLbl));
        check.Require(okSprite, nameof(okSprite));
        check.Require(crossSprite, nameof(crossSprite));
        check.Require(questionSignSprite, nameof(questionSignSprite));
        check.Require(nextLvlBtn, nameof(nextLvlBtn));
        check.Require(playAgainBtn_Win, nameof(playAgainBtn_Win));
        check.Require(playAgainBtn, nameof(playAgainBtn));
        check.Require(tvBgSound, nameof(tvBgSound));
        check.Require(star1, nameof(star1));
        check.Require(star2, nameof(star2));
        check.Require(star3, nameof(star3));
        check.Require(starBG, nameof(starBG));
        check.Require(confettiPanel, nameof(confettiPanel));
        check.Require(twitterBtnGameOver, nameof(twitterBtnGameOver));
        check.Require(facebookBtnGameOver, nameof(facebookBtnGameOver));
        check.Require(shareBtnGameOver, nameof(shareBtnGameOver));
        check.Require(winParticles1, nameof(winParticles1));
        check.Require(winParticles2, nameof(winParticles2));
        check.Require(youWinBG, nameof(youWinBG));
        check.Require(youWinLbl, nameof(youWinLbl));
        check.Require(mapBtn, nameof(mapBtn));
        check.Require(skipCatcher, nameof(skipCatcher));
    }

    public void AllowPatternMoving() => allowPatternMoving = true;

    /// <summary>
    /// The Allow methods only schedule; their twins with the underscore open the flag when the
    /// delay is over. The pause keeps one figure still before the next starts to count.
    /// </summary>
    public void AllowCountBurgerScore() => Invoke(nameof(_AllowCountBurgerScore), 0.6f);

    public void _AllowCountBurgerScore() => allowCountBurgerScore = !countUpSkipped;

    public void AllowCountAdditFoodScore() => Invoke(nameof(_AllowCountAdditFoodScore), 0.4f);

    public void _AllowCountAdditFoodScore() => allowCountAdditFoodScore = !countUpSkipped;

    public void AllowCountBonus() => Invoke(nameof(_AllowCountBonus), 0.4f);

    public void _AllowCountBonus() => allowCountBonus = !countUpSkipped;

    public void AllowCountTotalScore() => Invoke(nameof(_AllowCountTotalScore), 0.4f);

    public void _AllowCountTotalScore() => allowCountTotalScore = !countUpSkipped;

    /// <summary>
    /// The Stop methods close a flag without opening the next one, so a count ended this way also
    /// holds up everything after it in the chain.
    /// </summary>
    public void StopCountBurgerScore() => allowCountBurgerScore = false;

    public void StopCountAdditFoodScore() => allowCountAdditFoodScore = false;

    public void StopCountBonus() => allowCountBonus = false;

    public void StopCountTotalScore() => allowCountTotalScore = false;

    public void CountBurgerScore() => CountUp(CountUps[0]);

    public void CountAdditFoodScore() => CountUp(CountUps[1]);

    public void CountBonusScore() => CountUp(CountUps[2]);

    public void CountTotalScore() => CountUp(CountUps[3]);

    public void ShowStars() => Invoke(nameof(_ShowStars), 0.3f);

    public void _ShowStars() => StarStep(atOnce: false);

    /// <summary>
    /// A click, Enter or Space while the figures count up: every figure shows its money, the
    /// stars and the verdict come now, and what is stored is what the whole count-up stores.
    /// </summary>
    public void SkipCountUp()
    {
        if (!startCompare || countUpSkipped || gameOverMenu is not { ActiveInHierarchy: true })
        {
            return;
        }

        countUpSkipped = true;
        targetScoreLbl.SetNumber(TargetScore);
        foreach (var phase in CountUps)
        {
            phase.Allowed(this) = false;
            ref var shown = ref phase.Shown(this);
            shown = phase.Real(scoreController);
            phase.Label(this).SetNumber(shown);
        }

        PlaySound(scoreTicSound);
        if (startShowingStars)
        {
            StarStep(atOnce: true);
        }
        else if (TotalScore >= TargetScore)
        {
            // The star step ran already: the stars it still had to show come now.
            ShowStars(LevelResult.Stars(TotalScore, TargetScore));
        }

        _CompareResult();
    }

    public void ShowStarBG()
    {
        starBG.SetActive(true);
        PlaySound(moveTraySound);
    }

    private void StarStep(bool atOnce)
    {
        if (!startShowingStars)
        {
            return;
        }

        var target = TargetScore;
        var total = TotalScore;
        if (total >= target)
        {
            ShowStarBG();
            var stars = LevelResult.Stars(total, target);
            if (atOnce)
            {
                ShowStars(stars);
            }
            else
            {
                Invoke(nameof(ShowStar1), 0.9f);
                if (stars >= 2)
                {
                    Invoke(nameof(ShowStar2), 1.2f);
                }

                if (stars == 3)
                {
                    Invoke(nameof(ShowStar3), 1.5f);
                }
            }

            allowShowConfetti = stars == 3;
            LevelResult.StoreStars(World.Store, CurrentLevel(), stars);
        }

        if (!atOnce)
        {
            CompareResult();
        }

        startShowingStars = false;
    }

    private void ShowStars(int stars)
    {
        ShowStar1();
        if (stars >= 2)
        {
            ShowStar2();
        }

        if (stars == 3)
        {
            ShowStar3();
        }
    }

    /// <summary>
    /// Invoke is given only a method name and a delay, so each star needs a method of its own
    /// without parameters.
    /// </summary>
    public void ShowStar1() => ShowStar(star1);

    public void ShowStar2() => ShowStar(star2);

    public void ShowStar3() => ShowStar(star3);

    public void CompareResult() => Invoke(nameof(_CompareResult), 0.3f);

    public void _CompareResult()
    {
        if (!startCompare)
        {
            return;
        }

        questionSignSprite.SetActive(false);
        skipCatcher.SetActive(false);
        mapBtn.SetActive(true);
        if (TotalScore < TargetScore)
        {
            crossSprite.SetActive(true);
            playAgainBtn.SetActive(true);
            Invoke(nameof(PlayStampSound), 0.2f);
            Invoke(nameof(PlayFooSound), 0.4f);
            playAgainBtn.Require<Button>().OnClick.Add(playAgainLvl);
        }
        else
        {
            okSprite.SetActive(true);
            nextLvlBtn.SetActive(true);
            playAgainBtn_Win.SetActive(true);
            Invoke(nameof(PlayStampSound), 0.2f);
            var level = CurrentLevel();
            if (level < LevelReader.LastLevel)
            {
                if (allowShowConfetti)
                {
                    Invoke(nameof(PlayApplauseSound), 0.4f);
                    CreateWinParticle5();
                    confettiPanel.SetActive(true);
                    allowShowConfetti = false;
                }
                else
                {
                    Invoke(nameof(PlayApplauseLightSound), 0.4f);
                }
            }
            else
            {
                ShowWinAnimation();
            }

            LevelResult.Unlock(World.Store, LevelResult.NextLevel(level));
            nextLvlBtn.Require<Button>().OnClick.Add(playNextLvl);
            playAgainBtn_Win.Require<Button>().OnClick.Add(playAgainLvl);
        }

        // After the real callbacks: the advertising pacing may take the buttons over for one
        // press. A screen without it plays on without advertising.
        GameObject.GetComponent<GameOverInterstitial>()?.ShowInterstitialInGrillvale();
        startCompare = false;
    }

    public void ShowWinAnimation()
    {
        CreateWinParticle1();
        PlaySound(winParticleSound1);
        PlaySound(winParticleSound2);
        youWinBG.SetActive(true);
        youWinLbl.SetActive(true);
        Invoke(nameof(CreateWinParticle2), 0.4f);
        Invoke(nameof(CreateWinParticle3), 0.8f);
        Invoke(nameof(CreateWinParticle4), 1.3f);
        Invoke(nameof(CreateWinParticle5), 1.8f);
    }

    public void CreateWinParticle1() => CreateWinParticle(winParticles1, 0.048f, 0.406f);

    public void CreateWinParticle2() => CreateWinParticle(winParticles2, -0.613f, 0.01f);

    public void CreateWinParticle3() => CreateWinParticle(winParticles2, 0.764f, 0.151f);

    public void CreateWinParticle4() => CreateWinParticle(winParticles2, -0.481f, 0.246f);

    /// <summary>
    /// Uses the place of the first burst with the second template. It closes the win animation and
    /// also serves alone as the burst of a three-star win on earlier levels.
    /// </summary>
    public void CreateWinParticle5() => CreateWinParticle(winParticles2, 0.048f, 0.406f);

    public void PlayNextLvl()
    {
        // A second press before the scene reloads must not skip a level.
        if (isLevelLoading)
        {
            return;
        }

        isLevelLoading = true;
        // Written before the delayed load, so the stored level is already the new one when the
        // scene starts.
        World.Store.SetInt(ProgressKeys.CurrentLvl, LevelResult.NextLevel(CurrentLevel()));
        Invoke(nameof(PlayGame), 0.5f);
    }

    /// <summary>
    /// Leaves the stored current level untouched and only loads the scene again.
    /// </summary>
    public void PlayAgainLvl()
    {
        if (isLevelLoading)
        {
            return;
        }

        isLevelLoading = true;
        Invoke(nameof(PlayGame), 0.5f);
    }

    /// <summary>The map button: back to the location map, once, like the other buttons.</summary>
    public void PlayMapBtn()
    {
        if (isLevelLoading)
        {
            return;
        }

        isLevelLoading = true;
        mapBtn.Require<LocationsMenuBtn>().LocationsBtn();
    }

    public void PlayGame() => World.Scenes.Load(SceneNames.Game);

    public void PlayApplauseSound() => PlaySound(applauseSound);

    public void PlayApplauseLightSound() => PlaySound(applauseLightSound);

    public void PlayFooSound() => PlaySound(fooSound);

    public void PlayStampSound() => PlaySound(stampSound);

    public void TwitterBtnGameOver()
    {
    }

    public void FacebookBtnGameOver()
    {
    }

    public void ShareBtnGameOver()
    {
    }

    public void MoveBackGround()
    {
        if (!allowPatternMoving)
        {
            return;
        }

        IncreaseBGSoundVol();

        // Calmer motion: the tiles already cover the panel and stand still.
        if (CalmMotion.IsOn(World))
        {
            return;
        }

        var now = Clock.FixedTime;
        if (!isStartTimeTaken)
        {
            startTime = now;
            isStartTimeTaken = true;
        }

        var step = dir / speed * Clock.FixedDeltaTime * WorldUnit.InLayout;
        movingBG.Position += step;

        if (nextIterationTime < now - startTime)
        {
            CreateNextPatterns();
            nextIterationTime = now - startTime + delay;
        }
    }

    public void CreateNextPatterns()
    {
        var n = patternCounter;
        var previous = n >= 1 ? World.Find(NamesOf(n - 1)[2]) : null;
        if (previous != null)
        {
            var p = previous.LocalPosition;
            var names = NamesOf(n);
            CreatePattern(names[0], p + new Vector2(PatternSize, 0f));
            CreatePattern(names[1], p + new Vector2(0f, -PatternSize));
            CreatePattern(names[2], p + new Vector2(PatternSize, -PatternSize));
        }

        // Sets two behind have drifted off the top left by now.
        if (n >= 2)
        {
            var old = NamesOf(n - 2);
            patterns.Clear();
            World.FindAllWithTag(PatternTag, patterns);
            foreach (var pattern in patterns)
            {
                if (pattern.Name == old[0] || pattern.Name == old[1] || pattern.Name == old[2])
                {
                    World.Destroy(pattern);
                }
            }

            patterns.Clear();
        }

        patternCounter = n + 1;
    }

    public void IncreaseBGSoundVol()
    {
        if (isBgSoundVolIncreased)
        {
            return;
        }

        tvBgSound.PlayForward();
        isBgSoundVolIncreased = true;
    }

    protected override void Start()
    {
        audioSource = GameObject.GetComponent<AudioSource>();
        targetScaleTween = targetScoreLbl.GameObject.GetComponent<TweenScale>();
        twitterBtnGameOver.OnClick.Add(onTwitter);
        facebookBtnGameOver.OnClick.Add(onFacebook);
        shareBtnGameOver.OnClick.Add(onShare);
    }

    protected override void Update()
    {
        // Enter reaches the catcher as its key; Space, the pause key of play, skips too.
        if (startCompare && World.Input.WasPressed(Key.Space))
        {
            SkipCountUp();
        }
    }

    protected override void FixedUpdate()
    {
        MoveBackGround();
        foreach (var phase in countUps)
        {
            CountUp(phase);
        }
    }

    /// <summary>The names of set <paramref name="n"/>'s tiles: right, bottom, bottom right.</summary>
    private string[] NamesOf(int n)
    {
        // A list index is also the number in the names, so missing sets are added in order up to
        // n. With sets 0 to 3 present, asking for 5 adds 4 and then 5.
        while (setNames.Count <= n)
        {
            var k = Grillvale.Engine.Core.NumberText.Int(setNames.Count);
            setNames.Add(["PatternRight" + k, "PatternBottom" + k, "PatternBottomRight" + k]);
        }

        return setNames[n];
    }

    /// <summary>
    /// The four figures, counted up one after another: burgers, side items, the bonus, then the
    /// total, after which the stars show.
    /// </summary>
    /// <summary>Taken when the panel is built, so the table is made then, not in the result's first step.</summary>
    private readonly CountUpPhase[] countUps = CountUps;

    private static readonly CountUpPhase[] CountUps =
    [
        new()
        {
            Allowed = p => ref p.allowCountBurgerScore,
            Shown = p => ref p.burgScoreForShowing,
            NextTick = p => ref p.nextIterBurgCount,
            Delay = p => p.burgCountDelay,
            Real = s => s.scoreBurger,
            Step = CountUpSteps.BurgerMoney,
            Label = p => p.burgerScoreLbl,
            Then = p => p.AllowCountAdditFoodScore(),

            // The target appears with the first figure and pops on every tick of it.
            EveryTick = p =>
            {
                p.targetScoreLbl.SetNumber(p.TargetScore);
                p.targetScaleTween?.PlayForward();
            },
        },
        new()
        {
            Allowed = p => ref p.allowCountAdditFoodScore,
            Shown = p => ref p.additFoodScoreForShowing,
            NextTick = p => ref p.nextIterAdditFoodCount,
            Delay = p => p.additFoodCountDelay,
            Real = s => s.scoreAdditFood,
            Step = CountUpSteps.SideItemMoney,
            Label = p => p.additFoodScoreLbl,
            Then = p => p.AllowCountBonus(),
        },
        new()
        {
            Allowed = p => ref p.allowCountBonus,
            Shown = p => ref p.bonusScoreForShowing,
            NextTick = p => ref p.nextIterBonusCount,
            Delay = p => p.bonusCountDelay,
            Real = s => s.bonus,
            Step = CountUpSteps.Bonus,
            Label = p => p.bonusLbl,
            Then = p => p.AllowCountTotalScore(),
        },
        new()
        {
            Allowed = p => ref p.allowCountTotalScore,
            Shown = p => ref p.totalScoreForShowing,
            NextTick = p => ref p.nextIterTotalScoreCount,
            Delay = p => p.totalScoreCountDelay,
            Real = s => s.scoreWithBonus,
            Step = CountUpSteps.Total,
            Label = p => p.totalScoreLbl,
            Then = p => p.ShowStars(),
        },
    ];

    /// <summary>One tick of <paramref name="phase"/> when it runs and its delay has passed; the last tick shows the real figure.</summary>
    private void CountUp(CountUpPhase phase)
    {
        ref var allowed = ref phase.Allowed(this);
        ref var next = ref phase.NextTick(this);
        if (!allowed || Clock.FixedTime <= next)
        {
            return;
        }

        phase.EveryTick?.Invoke(this);
        ref var shown = ref phase.Shown(this);
        var real = phase.Real(scoreController);
        var label = phase.Label(this);
        if (shown < real)
        {
            shown += phase.Step(shown);
            label.SetNumber(shown);
        }
        else
        {
            shown = real;
            label.SetNumber(shown);
            allowed = false;
            phase.Then(this);
        }

        PlaySound(scoreTicSound);
        next = Clock.FixedTime + phase.Delay(this);
    }

    /// <summary>The level that was played, as the screen loaded it; never read from the store again.</summary>
    private int CurrentLevel() => ScreenLevel.Of(World);

    private void ShowStar(GameObject star)
    {
        // A star shown at once by a skip is not shown again by its pending call.
        if (star.ActiveSelf)
        {
            return;
        }

        star.SetActive(true);
        PlaySound(starSound);
    }

    private void PlaySound(string? sound)
    {
        if (sound != null)
        {
            audioSource?.PlayOneShot(sound);
        }
    }

    private void CreatePattern(string name, Vector2 localPosition)
    {
        var tile = World.Instantiate(patternPrefab, movingBG);
        tile.Name = name;
        tile.Tag = PatternTag;
        tile.LocalPosition = localPosition;
    }

    private void CreateWinParticle(Prefab template, float x, float y)
    {
        var burst = World.Instantiate(template, WorldUnit.ToLayout(x, y));
        burst.LocalRotation = 0f;
        if (burst.GetComponent<ParticleBurst>() is { } particles)
        {
            CalmMotion.Soften(particles);
        }

        PlaySound(winParticleSound1);
    }
}

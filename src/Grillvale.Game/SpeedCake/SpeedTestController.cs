using System.Collections;
using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Timing;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.SpeedCake;

/// <summary>
/// The reaction test (on "GameController"): after a random wait the lamps turn green and the
/// ready sign goes, 0.15 s later the cake comes, and the time from the green light to the tap
/// runs on the label; 2.5 s without a tap fail the game. Either way the result follows 1.2 s later.
/// </summary>
public sealed class SpeedTestController : Behaviour, IMiniGameBoard, ILinked
{
    public const float ShortestWait = 3f;
    public const float LongestWait = 6f;

    /// <summary>Seconds from the green light to the cake: no time is ever shorter.</summary>
    public const float CakeDelay = 0.15f;

    /// <summary>Seconds after the green light at which a game without a tap is failed.</summary>
    public const float TimeLimit = 2.5f;

    public const float ResultDelay = 1.2f;
    public const float HideTapTargetDelay = 0.14f;

    /// <summary>Characters a shown time may take without the label making room in play ("2.4999" takes six).</summary>
    public const int TimeTextRoom = 16;

    /// <summary>How far above the tapped cake its puff of smoke rises.</summary>
    public const float SmokeRise = 16f;

    public GameObject centerAnchor = null!;
    public Prefab bgMusicPrefab = null!;
    public GameObject gameOverPanel = null!;
    public Prefab patternPrefab = null!;
    public Label timeLbl = null!;
    public Button tapTargetBtn = null!;
    public Prefab smokePrefab = null!;
    public GameObject startGameLbl = null!;
    public TweenScale startGameLbl_TS = null!;
    public GameObject redLamp = null!;
    public GameObject greenLamp = null!;
    public GameObject greyLamp_1 = null!;
    public GameObject greyLamp_2 = null!;
    public GameOverController_SpeedTest gameOverController = null!;
    public AudioSource audioSource = null!;
    public string? tapSound;
    public string? startGameSound;
    public float startTime;
    public float time;
    public float ranStartGameTime;
    public bool allowTimeCount;
    public bool gameWasFailed;

    // Set by the tap and by the limit: the game is over and its result has been asked for.
    private bool resultAsked;

    public float _Time => time;

    /// <summary>The cake was tapped or the time ran out: the result panel is on its way.</summary>
    public bool ResultAsked => resultAsked;

    /// <summary>Speed Cake has no pause.</summary>
    public GameObject? PauseMenuPanel => null;

    public GameObject? GameOverPanel => gameOverPanel;

    public Prefab? PatternPrefab => patternPrefab;

    /// <summary>The screen's parts it switches, its music, its result and its sound player.</summary>
    public void CheckLinks(LinkCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Require(centerAnchor, nameof(centerAnchor));
        check.Require(bgMusicPrefab, nameof(bgMusicPrefab));
        check.Require(gameOverPanel, nameof(gameOverPanel));
        check.Require(patternPrefab, nameof(patternPrefab));
        check.Require(timeLbl, nameof(timeLbl));
        check.Require(tapTargetBtn, nameof(tapTargetBtn));
        check.Require(smokePrefab, nameof(smokePrefab));
        check.Require(startGameLbl, nameof(startGameLbl));
        check.Require(startGameLbl_TS, nameof(startGameLbl_TS));
        check.Require(redLamp, nameof(redLamp));
        check.Require(greenLamp, nameof(greenLamp));
        check.Require(greyLamp_1, nameof(greyLamp_1));
        check.Require(greyLamp_2, nameof(greyLamp_2));
        check.Require(gameOverController, nameof(gameOverController));
        check.Require(audioSource, nameof(audioSource));
    }

    /// <summary>The tap on the cake: the time stays as the last frame measured it.</summary>
    public void FinishTimeCountBtn()
    {
        allowTimeCount = false;
        resultAsked = true;
        PlayTapSound();
        CreateUnitSmoke(tapTargetBtn.GameObject.LocalPosition);

        Invoke(nameof(HideTapTarget), HideTapTargetDelay);
        Invoke(nameof(ShowGameOverMenu), ResultDelay);
    }

    public void CreateUnitSmoke(Vector2 place) =>
        World.Instantiate(smokePrefab, centerAnchor).LocalPosition = new Vector2(place.X, place.Y + SmokeRise);

    public void HideTapTarget() => tapTargetBtn.GameObject.SetActive(false);

    public void HideStartGameLbl() => startGameLbl.SetActive(false);

    public void PlayTapSound() => Play(tapSound);

    public void ShowGameOverMenu() => gameOverController.StartGameOver();

    public void StartSpeedTestFromTutor() => StartSequence(nameof(_StartSpeedTestFromTutor));

    /// <summary>The start-up sequence: the wait (the same one for the whole load), the green light, then the cake.</summary>
    public IEnumerator _StartSpeedTestFromTutor()
    {
        tapTargetBtn.OnClick.Add(FinishTimeCountBtn);
        startGameLbl_TS.OnFinished.Add(HideStartGameLbl);

        // Both waits are made as the sequence starts: nothing is made at the green light.
        var cakeDelay = Wait.Seconds(CakeDelay);
        yield return Wait.Seconds(ranStartGameTime);

        startGameLbl_TS.PlayForward();
        Play(startGameSound);
        startTime = Clock.FrameTime;
        redLamp.SetActive(false);
        greyLamp_1.SetActive(true);
        greyLamp_2.SetActive(false);
        greenLamp.SetActive(true);
        yield return cakeDelay;

        allowTimeCount = true;

        // Measured as the cake comes: a press on the very next frame lands before any update
        // has measured, and would keep a time of 0, a best no one could ever beat.
        Measure();
        tapTargetBtn.GameObject.SetActive(true);
    }

    /// <summary>
    /// The tutorial opens over the game: the measurement stops and clears, and the screen goes
    /// back to waiting, with the ready sign at full size under the red lamp.
    /// </summary>
    public void StopGameForTutor()
    {
        // A start-up sequence left running would light the lamps and bring the cake behind the
        // tutorial before the tutorial's own script gets round to stopping it.
        StopCoroutines_SpeedTest();
        allowTimeCount = false;

        // A game already tapped keeps its time for the result on its way: cleared, it would
        // read as a time of 0 and be stored as a best no one could ever beat.
        if (!resultAsked)
        {
            time = 0f;
            timeLbl.Text = "0";
        }

        tapTargetBtn.GameObject.SetActive(false);
        startGameLbl.SetActive(true);
        startGameLbl.LocalScale = Vector2.One;

        // Stopped as well as reset: a sign still shrinking would otherwise finish and hide itself.
        startGameLbl_TS.Enabled = false;
        startGameLbl_TS.ResetToBeginning();

        // Waiting is under the red lamp: a green one left lit would tell the player to go.
        redLamp.SetActive(true);
        greyLamp_1.SetActive(false);
        greyLamp_2.SetActive(true);
        greenLamp.SetActive(false);
    }

    public void StopCoroutines_SpeedTest() => StopAllSequences();

    protected override void Awake()
    {
        ranStartGameTime = World.Random.Range(ShortestWait, LongestWait);

        // The running time is written into the label's own characters every frame.
        timeLbl.ReserveText(TimeTextRoom);
        MiniGameMusic.Ensure(World, bgMusicPrefab);
    }

    protected override void Start() => StartSequence(_StartSpeedTestFromTutor());

    protected override void Update()
    {
        if (!allowTimeCount)
        {
            return;
        }

        Measure();
        if (time >= TimeLimit)
        {
            time = 0f;
            Invoke(nameof(ShowGameOverMenu), ResultDelay);
            allowTimeCount = false;
            gameWasFailed = true;
            resultAsked = true;
        }
    }

    private void Measure()
    {
        time = Clock.FrameTime - startTime;

        // The text changes every frame while the time runs: written into the label's own
        // characters, not made anew each frame.
        timeLbl.SetFloat4(time);
    }

    private void Play(string? sound)
    {
        if (sound != null)
        {
            audioSource.PlayOneShot(sound);
        }
    }
}

using System.Collections;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Timing;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Menus.Loading;

/// <summary>
/// The loading screen: shows a counting percentage and a filling line for at least
/// <see cref="getLoadingTime"/> seconds while "MainMenu" loads behind it, then lets it in.
/// </summary>
public sealed class AsyncLevelLoader : Behaviour
{
    public SceneLoad? asyncOperation;
    public bool doneLoadingScene;
    public GameObject? firstBG;
    public Label? percentOfLoading;
    public Sprite? loaderLine;
    public string preloaderPropeller = SoundNames.PropellerTick;
    public AudioSource? audio;
    public float getLoadingTime;
    public float propDelay = 0.15f;
    public float nextPropIteration;

    /// <summary>
    /// Starts at -1, a value the clock cannot give, so the first 0% is written too.
    /// </summary>
    private int shownPercent = -1;

    protected override void Awake()
    {
        // Drawn in Awake because FixedUpdate divides by it.
        getLoadingTime = World.Random.Range(3f, 7f);
        World.Log.Debug("getLoadingTime = " + NumberText.Float(getLoadingTime));
    }

    protected override void Start() => StartSequence(LoadMainMenu());

    protected override void Update()
    {
        if (asyncOperation != null && !doneLoadingScene && asyncOperation.Progress > 0.89f)
        {
            doneLoadingScene = true;
        }

        // Left alone the screen keeps its wait; once the menu has loaded, a click or a key goes on
        // at once. The back key is no hurry: on this screen it does nothing.
        var input = World.Input;
        var hurried = input.PointerPressed || (input.AnyKeyPressed && !input.BackPressed);
        if ((Clock.FrameTime > getLoadingTime || hurried) && doneLoadingScene && asyncOperation != null)
        {
            asyncOperation.AllowSceneActivation = true;
        }
    }

    protected override void FixedUpdate()
    {
        var t = Clock.FixedTime;
        // With 5 s drawn, t = 1.5 gives 30% and a line filled to 0.3.
        ShowPercent((int)MathF.Floor(t / getLoadingTime * 100f));
        if (loaderLine != null)
        {
            loaderLine.FillAmount = t / getLoadingTime;
        }

        if (t > nextPropIteration)
        {
            audio?.PlayOneShot(preloaderPropeller);
            // Counted from the tick just played, so ticks are at least propDelay apart.
            nextPropIteration = t + propDelay;
        }
    }

    private IEnumerator LoadMainMenu()
    {
        audio = GameObject.GetComponent<AudioSource>();
        World.Fader.Kind = FaderKind.Plain;
        World.Fader.Run(0f, 0f, 1.5f);
        asyncOperation = World.Scenes.LoadInBackground(SceneNames.MainMenu);
        // Held back until Update allows it, or the menu could replace this screen early.
        asyncOperation.AllowSceneActivation = false;
        var load = asyncOperation;
        yield return Wait.Until(() => load.IsDone);
        World.Log.Debug("Loading complete");
    }

    private void ShowPercent(int percent)
    {
        // The text only changes once per percent, so it is built only then.
        if (percentOfLoading == null || percent == shownPercent)
        {
            return;
        }

        shownPercent = percent;
        percentOfLoading.Text = NumberText.Int(percent) + "%";
    }
}

using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// What the mini-games' tutorials share on top of every tutorial's mechanics: they hold the
/// mode's clock while the panel is up (the clock neither starts nor runs, and the board takes no
/// taps), the screen's tutorial button reaches them as an <see cref="IGameTutor"/>, and a replay
/// opens the panel without its don't-show controls. Only one script runs at a time: a replay
/// stops what runs, takes its hand away and sets the sample back before the script starts over.
/// </summary>
public abstract class MiniGameTutorController : TutorControllerBase, IGameTutor
{
    /// <summary>The mode's clock the panel holds; null for a mode that has none.</summary>
    protected abstract MiniGameClock? ModeClock { get; }

    /// <summary>
    /// Whether a replay may open now: not while the panel is closing (its pending close would
    /// hide the replay), and not once the clock has run out (the result is on its way).
    /// </summary>
    protected virtual bool CanReplay => !IsClosing && ModeClock is not { endOfTime: true };

    /// <summary>The replay from the running game: the mode held, the panel up without its don't-show controls.</summary>
    public sealed override void ShowTutorFromGame()
    {
        if (!CanReplay)
        {
            return;
        }

        HoldMode();
        RegisterButtons();
        tutorPanel.SetActive(true);
        HideDontShowControls();
        BeginReplay();
    }

    /// <summary>Holds the mode behind the panel: by default the clock's pause flag.</summary>
    protected virtual void HoldMode()
    {
        if (ModeClock != null)
        {
            ModeClock.timeIsPaused = true;
        }
    }

    /// <summary>Lets the mode run again: by default the clock's pause flag is cleared.</summary>
    protected virtual void ReleaseMode()
    {
        if (ModeClock != null)
        {
            ModeClock.timeIsPaused = false;
        }
    }

    /// <summary>The rest of the replay once the panel is up: the mode starts its demonstration.</summary>
    protected abstract void BeginReplay();

    /// <summary>The automatic opening holds the mode as a replay does; a mode that stops its game from its script instead overrides this.</summary>
    protected override void PauseModeForOpening() => HoldMode();

    /// <summary>
    /// Starts the script <paramref name="scriptName"/> (by name) from its first step as the only
    /// one: a run already going stops, its hand goes and the sample is set back first.
    /// </summary>
    protected void RestartScript(string scriptName)
    {
        StopAllSequences();
        DestroyFingers();
        PutSampleBack();
        StartSequence(scriptName);
    }
}

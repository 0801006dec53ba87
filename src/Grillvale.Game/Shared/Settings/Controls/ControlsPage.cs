using Grillvale.Engine.Audio;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Shared.Settings.Controls;

/// <summary>
/// The Controls page of the settings: each action with its key. Choosing a row (a click, or
/// the focus and Enter) waits for a key; the key pressed next is the action's, swapped with
/// the action that had it, and a line under the rows says what moved. Esc stops the wait;
/// "Reset to defaults" puts every key back. Keys that move the focus cannot be bound.
/// </summary>
public sealed class ControlsPage : Behaviour
{
    public const string ObjectName = "ControlsPage";

    public readonly List<Button> rows = new();
    public readonly List<Label> keyLabels = new();
    public readonly List<GameObject> waitBands = new();
    public string[] actionNames = [];
    public Label? notice;
    public Button? backButton;
    public GameObject? settingsCard;
    public GameObject? settingsRoot;
    public GameLanguage language;

    private int shownVersion = -1;
    private bool chosenThisFrame;

    /// <summary>The action waiting for its key, if any.</summary>
    public ControlAction? Waiting { get; private set; }

    public bool IsOpen => GameObject.ActiveInHierarchy;

    private KeyBindings Keys => GameSettings.Ensure(World).Keys;

    public void Open()
    {
        GameObject.SetActive(true);
        settingsCard?.SetActive(false);

        // The page's rows are ordinary buttons: the screen's focus moves over them.
        World.FocusHolder = null;
        StopWaiting();
        ShowText(GameTexts.ControlsHint);
        shownVersion = -1;
        ShowKeys();
    }

    public void Close()
    {
        StopWaiting();
        GameObject.SetActive(false);
        settingsCard?.SetActive(true);
        World.FocusHolder = settingsRoot;
    }

    /// <summary>A row chosen: it waits for a key (choosing it again while it waits changes nothing).</summary>
    public void Choose(ControlAction action)
    {
        if (Waiting == action)
        {
            return;
        }

        Waiting = action;
        chosenThisFrame = true;
        Keys.Listening = true;

        // Esc is the wait's own now, not the way back.
        if (backButton != null)
        {
            backButton.Shortcut = Key.None;
        }

        for (var i = 0; i < waitBands.Count; i++)
        {
            waitBands[i].SetActive(i == (int)action);
        }

        keyLabels[(int)action].Text = "…";
        ShowText(GameTexts.ControlsPress, actionNames[(int)action]);
    }

    public void ResetToDefaults()
    {
        StopWaiting();
        Keys.Reset(World.Store);
        ShowText(GameTexts.ControlsResetDone);
        GameObject.GetComponent<AudioSource>()?.PlayOneShot(SoundNames.Click);
    }

    // A page that goes while it waits (its screen unloaded) must not leave the keys held still.
    protected override void OnDisable()
    {
        if (Waiting != null)
        {
            Waiting = null;
            Keys.Listening = false;
        }
    }

    protected override void Update()
    {
        if (Waiting is { } action && !chosenThisFrame)
        {
            ReadKey(action);
        }

        chosenThisFrame = false;
        ShowKeys();
    }

    private void ReadKey(ControlAction action)
    {
        var input = World.Input;
        if (input.WasPressed(Key.Back))
        {
            input.Consume(Key.Back);
            StopWaiting();
            ShowText(GameTexts.ControlsHint);
            return;
        }

        for (var key = Key.None + 1; key < (Key)InputState.KeyCount; key++)
        {
            if (input.WasPressed(key) && Take(action, key))
            {
                return;
            }
        }
    }

    // Whether the wait is over.
    private bool Take(ControlAction action, Key key)
    {
        if (ControlActions.IsPadButton(key))
        {
            return false;
        }

        // A key that moves the focus: the player went on to another row.
        if (key is Key.Left or Key.Right or Key.Up or Key.Down or Key.Tab or Key.BackTab or Key.Home or Key.End)
        {
            StopWaiting();
            ShowText(GameTexts.ControlsHint);
            return true;
        }

        // Nothing else on the screen hears the key pressed for the row.
        World.Input.Consume(key);
        var keys = Keys;
        if (!keys.TryBind(action, key, World.Store, out var swapped))
        {
            ShowText(GameTexts.ControlsKeptKey);
            return false;
        }

        StopWaiting();
        var name = actionNames[(int)action];
        var keyName = KeyNames.Of(key);
        if (swapped is { } other)
        {
            ShowText(GameTexts.ControlsSwapped, name, keyName, actionNames[(int)other], KeyNames.Of(keys.KeyOf(other)));
        }
        else
        {
            ShowText(GameTexts.ControlsBound, name, keyName);
        }

        GameObject.GetComponent<AudioSource>()?.PlayOneShot(SoundNames.Click);
        return true;
    }

    private void StopWaiting()
    {
        Waiting = null;
        Keys.Listening = false;
        if (backButton != null)
        {
            backButton.Shortcut = Key.Back;
        }

        foreach (var band in waitBands)
        {
            band.SetActive(false);
        }

        // The row that waited shows its key again.
        shownVersion = -1;
    }

    private void ShowKeys()
    {
        var keys = Keys;
        if (keys.Version == shownVersion)
        {
            return;
        }

        shownVersion = keys.Version;
        for (var i = 0; i < keyLabels.Count; i++)
        {
            if (Waiting != (ControlAction)i)
            {
                keyLabels[i].Text = KeyNames.Of(keys.KeyOf((ControlAction)i));
            }
        }
    }

    private void ShowText(string key, string a = "", string b = "", string c = "", string d = "")
    {
        if (notice != null)
        {
            notice.Text = GameTexts.For(key, language).Replace("{0}", a, StringComparison.Ordinal)
                .Replace("{1}", b, StringComparison.Ordinal).Replace("{2}", c, StringComparison.Ordinal)
                .Replace("{3}", d, StringComparison.Ordinal);
        }
    }
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Storage;

namespace Grillvale.Game.Shared.Settings.Controls;

/// <summary>
/// The keys the player gave the actions, kept with the settings: one int per action under
/// "SettingsKey" and the action's name, missing meaning the default. Checked when read: a key
/// that cannot be bound, or one that two actions share, gives those actions their defaults.
/// No two actions ever share a key; binding a taken key swaps it with the action that had it.
/// </summary>
public sealed class KeyBindings
{
    public const string StorePrefix = "SettingsKey";

    private static readonly string[] StoreKeys = Enum.GetNames<ControlAction>().Select(name => StorePrefix + name).ToArray();

    private readonly Key[] keys = new Key[ControlActions.Count];

    public KeyBindings() => SetDefaults();

    /// <summary>Goes up with every change, so what shows a binding can tell when to look again.</summary>
    public int Version { get; private set; }

    /// <summary>The Controls page waits for a key: the keys' own actions (mute, fullscreen) hold still.</summary>
    public bool Listening { get; set; }

    /// <summary>The store key of <paramref name="action"/>'s binding.</summary>
    public static string StoreKey(ControlAction action) => StoreKeys[(int)action];

    public Key KeyOf(ControlAction action) => keys[(int)action];

    /// <summary>The action on <paramref name="key"/>, if any.</summary>
    public ControlAction? ActionOn(Key key)
    {
        var index = Array.IndexOf(keys, key);
        return index < 0 ? null : (ControlAction)index;
    }

    /// <summary>Whether every action is on its default key.</summary>
    public bool AreDefaults
    {
        get
        {
            for (var i = 0; i < keys.Length; i++)
            {
                if (keys[i] != ControlActions.DefaultKey((ControlAction)i))
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Reads the stored bindings; anything damaged falls back to the defaults, with one log line.</summary>
    public void Load(IKeyValueStore store, ILog log)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(log);
        var fellBack = 0;
        for (var i = 0; i < keys.Length; i++)
        {
            var action = (ControlAction)i;
            keys[i] = ControlActions.DefaultKey(action);
            if (!store.HasKey(StoreKeys[i]))
            {
                continue;
            }

            var stored = store.GetInt(StoreKeys[i]);
            if (stored >= 0 && stored < InputState.KeyCount && ControlActions.IsBindable((Key)stored))
            {
                keys[i] = (Key)stored;
            }
            else
            {
                fellBack++;
            }
        }

        fellBack += SettleRepeats();
        Version++;
        if (fellBack > 0)
        {
            log.Warn("Stored key bindings: " + NumberText.Int(fellBack) + " unknown or repeated, those actions use their default keys");
        }
    }

    /// <summary>
    /// Puts <paramref name="action"/> on <paramref name="key"/> and stores it. A key another
    /// action had goes to that action in exchange (<paramref name="swapped"/>). False, and
    /// nothing changes, for a key that cannot be bound.
    /// </summary>
    public bool TryBind(ControlAction action, Key key, IKeyValueStore store, out ControlAction? swapped)
    {
        ArgumentNullException.ThrowIfNull(store);
        swapped = null;
        if (!ControlActions.IsBindable(key))
        {
            return false;
        }

        var old = keys[(int)action];
        if (old == key)
        {
            return true;
        }

        var other = ActionOn(key);
        if (other is { } taken)
        {
            keys[(int)taken] = old;
            store.SetInt(StoreKeys[(int)taken], (int)old);
            swapped = taken;
        }

        keys[(int)action] = key;
        store.SetInt(StoreKeys[(int)action], (int)key);
        Version++;
        return true;
    }

    /// <summary>Every action back on its default key, stored so.</summary>
    public void Reset(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        SetDefaults();
        for (var i = 0; i < keys.Length; i++)
        {
            store.SetInt(StoreKeys[i], (int)keys[i]);
        }

        Version++;
    }

    private void SetDefaults()
    {
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = ControlActions.DefaultKey((ControlAction)i);
        }
    }

    // Actions that share a key go back to their defaults, until no key is shared; the defaults
    // are all different, so this ends. Returns how many actions were moved.
    private int SettleRepeats()
    {
        var moved = 0;
        var again = true;
        while (again)
        {
            again = false;
            for (var i = 0; i < keys.Length; i++)
            {
                for (var j = i + 1; j < keys.Length; j++)
                {
                    if (keys[i] != keys[j])
                    {
                        continue;
                    }

                    again = true;
                    moved += Back(i) + Back(j);
                }
            }
        }

        return moved;
    }

    private int Back(int index)
    {
        var key = ControlActions.DefaultKey((ControlAction)index);
        if (keys[index] == key)
        {
            return 0;
        }

        keys[index] = key;
        return 1;
    }
}

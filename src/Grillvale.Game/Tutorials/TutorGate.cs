using Grillvale.Engine.Storage;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// When a mode's tutorial opens by itself: the mode's don't-show key is absent (its value does
/// not matter) and the mode's from-menu flag holds 1. Opening sets the flag back to 0, so a
/// replay or reload of the mode from its own screen opens nothing.
/// </summary>
public readonly record struct TutorGate(string DontShowKey, string FromMenuKey)
{
    public static readonly TutorGate Burgers = new(ProgressKeys.DontShowGrillvaleTutor, ProgressKeys.PlayGrillvaleBtnFromMainMenu);
    public static readonly TutorGate QuickTap = new(ProgressKeys.DontShowQuickTapTutor, ProgressKeys.PlayQuickTapBtnFromMainMenu);
    public static readonly TutorGate SpeedTest = new(ProgressKeys.DontShowSpeedTestTutor, ProgressKeys.PlaySpeedTestBtnFromMainMenu);
    public static readonly TutorGate ChooseDrink = new(ProgressKeys.DontShowChooseDrinkTutor, ProgressKeys.PlayChooseDrinkFromMainMenu);

    /// <summary>True when the tutorial opens now; the from-menu flag is then stored as 0.</summary>
    public bool TryOpen(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (store.HasKey(DontShowKey) || store.GetInt(FromMenuKey) != 1)
        {
            return false;
        }

        store.SetInt(FromMenuKey, 0);
        return true;
    }

    /// <summary>The player turned the tutorial off: it never opens by itself again.</summary>
    public void TurnOff(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetInt(DontShowKey, 1);
    }
}

/*
 * Pins down when a tutorial opens from a menu: TryOpen succeeds while the from-menu flag is 1 and
 * the don't-show key is absent, and succeeding resets the flag to 0. Each test case works on a
 * fresh MemoryStore, so flags never carry over.
 */
using Grillvale.Engine.Storage;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.Tutorials;

public class TutorGateTest
{
    public static TheoryData<string, string, string> Gates() => new()
    {
        { "Burgers", "DontShowGrillvaleTutor", "PlayGrillvaleBtnFromMainMenu" },
        { "QuickTap", "DontShowQuickTapTutor", "PlayQuickTapBtnFromMainMenu" },
        { "SpeedTest", "DontShowSpeedTestTutor", "PlaySpeedTestBtnFromMainMenu" },
        { "ChooseDrink", "DontShowChooseDrinkTutor", "PlayChooseDrinkFromMainMenu" },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void EachModeOpensOnceFromTheMenusUntilItsKeyIsStored(string mode, string dontShow, string fromMenu)
    {
        var gate = Of(mode);
        Assert.Equal(new TutorGate(dontShow, fromMenu), gate);
        var store = new MemoryStore();

        Assert.False(gate.TryOpen(store));
        store.SetInt(fromMenu, 1);
        Assert.True(gate.TryOpen(store));
        Assert.Equal(0, store.GetInt(fromMenu));
        Assert.False(gate.TryOpen(store));

        gate.TurnOff(store);
        Assert.Equal(1, store.GetInt(dontShow));
        store.SetInt(fromMenu, 1);
        Assert.False(gate.TryOpen(store));
        // The refused call leaves the flag at 1; it is used up by an opening, not by an attempt.
        Assert.Equal(1, store.GetInt(fromMenu));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-5)]
    public void TheDontShowKeyCountsByBeingThereWhateverItHolds(int value)
    {
        var store = new MemoryStore();
        // With the flag at 1 the gate would open, so the don't-show key alone decides the result,
        // even when it holds 0.
        store.SetInt(TutorGate.QuickTap.FromMenuKey, 1);
        store.SetInt(TutorGate.QuickTap.DontShowKey, value);

        Assert.False(TutorGate.QuickTap.TryOpen(store));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void OnlyAFlagOfOneOpens(int flag)
    {
        var store = new MemoryStore();
        store.SetInt(TutorGate.SpeedTest.FromMenuKey, flag);

        Assert.False(TutorGate.SpeedTest.TryOpen(store));
        Assert.Equal(flag, store.GetInt(TutorGate.SpeedTest.FromMenuKey));
    }

    /// <summary>
    /// Names outside the first three arms give ChooseDrink, so a new mode needs its own arm or its
    /// row is compared with the wrong gate.
    /// </summary>
    private static TutorGate Of(string mode) => mode switch
    {
        "Burgers" => TutorGate.Burgers,
        "QuickTap" => TutorGate.QuickTap,
        "SpeedTest" => TutorGate.SpeedTest,
        _ => TutorGate.ChooseDrink,
    };
}

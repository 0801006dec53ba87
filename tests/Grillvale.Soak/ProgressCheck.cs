/*
 * Reads the stored progress and returns a line of text for each value outside its range, without
 * changing the store. Problems goes through the keys group by group and passes the int ones to
 * Int, which adds to the same list; the float best time is tested in place. A missing key is no
 * problem, so an empty store gives an empty list.
 */
using System.Globalization;
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;

namespace Grillvale.Soak;

/// <summary>Whether every key of the stored progress holds a value the game could have written.</summary>
public static class ProgressCheck
{
    private static readonly string[] Flags =
    [
        ProgressKeys.PlayGrillvaleBtnFromMainMenu,
        ProgressKeys.PlayQuickTapBtnFromMainMenu,
        ProgressKeys.PlayChooseDrinkFromMainMenu,
        ProgressKeys.PlaySpeedTestBtnFromMainMenu,
    ];

    private static readonly string[] DontShowKeys =
    [
        ProgressKeys.DontShowGrillvaleTutor,
        ProgressKeys.DontShowQuickTapTutor,
        ProgressKeys.DontShowChooseDrinkTutor,
        ProgressKeys.DontShowSpeedTestTutor,
    ];

    /// <summary>One line per key out of its range; empty when all is well.</summary>
    public static List<string> Problems(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var problems = new List<string>();
        Int(store, ProgressKeys.CurrentLvl, 1, LevelReader.LastLevel, problems);
        Int(store, ProgressKeys.MaxLvlNum, 1, LevelReader.LastLevel, problems);
        for (var level = 1; level <= LevelReader.LastLevel; level++)
        {
            // The lowest value is 1, so a stored 0 is reported; a level without stars should have
            // no key.
            Int(store, ProgressKeys.NumOfStars(level), 1, LevelReader.MostStars, problems);
        }

        // The numbers just below and above the real levels: here the key's mere presence is a
        // problem, whatever its value.
        foreach (var outside in new[] { 0, LevelReader.LastLevel + 1 })
        {
            if (store.HasKey(ProgressKeys.NumOfStars(outside)))
            {
                problems.Add(ProgressKeys.NumOfStars(outside) + " exists");
            }
        }

        foreach (var flag in Flags)
        {
            Int(store, flag, 0, 1, problems);
        }

        // Either absent or exactly 1; unlike the flags above, a stored 0 is reported.
        foreach (var key in DontShowKeys)
        {
            Int(store, key, 1, 1, problems);
        }

        Int(store, ProgressKeys.BestScoreQT, 0, int.MaxValue, problems);
        Int(store, ProgressKeys.BestScoreChDrink, 0, int.MaxValue, problems);
        // Written as "not above zero" so that NaN is reported too; a plain "<= 0" test would let
        // it pass.
        if (store.HasKey(ProgressKeys.BestTimeSpeedTest) && !(store.GetFloat(ProgressKeys.BestTimeSpeedTest) > 0f))
        {
            problems.Add(ProgressKeys.BestTimeSpeedTest + " = " + store.GetFloat(ProgressKeys.BestTimeSpeedTest).ToString(CultureInfo.InvariantCulture));
        }

        return problems;
    }

    /// <summary>
    /// Both bounds are inclusive: with 1 and 1, only the value 1 passes.
    /// </summary>
    private static void Int(IKeyValueStore store, string key, int min, int max, List<string> problems)
    {
        if (!store.HasKey(key))
        {
            return;
        }

        var value = store.GetInt(key);
        if (value < min || value > max)
        {
            problems.Add(key + " = " + value.ToString(CultureInfo.InvariantCulture));
        }
    }
}

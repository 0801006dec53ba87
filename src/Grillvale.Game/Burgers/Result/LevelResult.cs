using Grillvale.Engine.Storage;
using Grillvale.Game.Core;

namespace Grillvale.Game.Burgers.Result;

/// <summary>The rules that turn a level's money into stars and unlocks in the stored progress.</summary>
public static class LevelResult
{
    /// <summary>Stars for a total against the target: none below it, then one, two or three.</summary>
    public static int Stars(int total, int target)
    {
        if (total < target)
        {
            return 0;
        }

        var over = (long)total - target;
        return over <= 2 ? 1 : over <= 7 ? 2 : 3;
    }

    /// <summary>
    /// Stores the stars of a won level unless more are stored already, or as many; true when
    /// written. A stored count past three reads as three, and a win of three puts a plain three
    /// back, so a damaged count neither hides the stars nor keeps later wins out.
    /// </summary>
    public static bool StoreStars(IKeyValueStore store, int level, int stars)
    {
        if (stars <= 0)
        {
            return false;
        }

        var key = ProgressKeys.NumOfStars(level);
        if (store.HasKey(key))
        {
            var stored = store.GetInt(key);
            var counted = LevelReader.ClampStars(stored);
            if (counted > stars || (counted == stars && stored == counted))
            {
                return false;
            }
        }

        store.SetInt(key, stars);
        return true;
    }

    /// <summary>
    /// The level after <paramref name="level"/>: what a win opens and what the next-level button
    /// plays. After the last level it is the last level again, which has a row in every table.
    /// </summary>
    public static int NextLevel(int level) => LevelReader.ClampToTable(level >= LevelReader.LastLevel ? level : level + 1);

    /// <summary>
    /// Raises "MaxLvlNum" to <paramref name="level"/> when it exists and is smaller; the map
    /// creates the key, so a level started without the map leaves it alone. True when written.
    /// </summary>
    public static bool Unlock(IKeyValueStore store, int level)
    {
        if (!store.HasKey(ProgressKeys.MaxLvlNum) || LevelReader.ReadMaxLevel(store) >= level)
        {
            return false;
        }

        store.SetInt(ProgressKeys.MaxLvlNum, level);
        return true;
    }
}

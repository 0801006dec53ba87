using Grillvale.Engine.Storage;

namespace Grillvale.Game.Core;

/// <summary>
/// The level-number rule of the Burgers screen's controllers, and the checked reads of the
/// stored levels and stars: a hand-edited or damaged store must never lock the map or hide the
/// stars won. The store itself is not rewritten here; the game writes a key when it would anyway.
/// </summary>
public static class LevelReader
{
    /// <summary>The highest level of the level tables.</summary>
    public const int LastLevel = 180;

    /// <summary>The most stars a level gives.</summary>
    public const int MostStars = 3;

    /// <summary>"CurrentLvl", or 1 (stored) when the key is missing.</summary>
    public static int ReadOrCreate(IKeyValueStore store)
    {
        if (store.HasKey(ProgressKeys.CurrentLvl))
        {
            return store.GetInt(ProgressKeys.CurrentLvl);
        }

        store.SetInt(ProgressKeys.CurrentLvl, 1);
        return 1;
    }

    /// <summary>
    /// The level the Burgers screen plays for a stored number: an old or damaged store, or the
    /// next-level button after the last level, must not leave the tables without a row.
    /// </summary>
    public static int ClampToTable(int level) => Math.Clamp(level, 1, LastLevel);

    /// <summary>"MaxLvlNum" as a level of the map: below 1 (or missing) it is 1, past the last level the last.</summary>
    public static int ReadMaxLevel(IKeyValueStore store) => ClampToTable(store.GetInt(ProgressKeys.MaxLvlNum));

    /// <summary>The stars stored for <paramref name="level"/>, as 0 to 3: a larger count shows as three.</summary>
    public static int ReadStars(IKeyValueStore store, int level) => ClampStars(store.GetInt(ProgressKeys.NumOfStars(level)));

    /// <summary>A stored star count as one a level can have.</summary>
    public static int ClampStars(int stars) => Math.Clamp(stars, 0, MostStars);
}

using Grillvale.Engine.Storage;

namespace Grillvale.Game.Core;

/// <summary>The level-number rule of the Burgers screen's controllers.</summary>
public static class LevelReader
{
    /// <summary>The highest level of the level tables.</summary>
    public const int LastLevel = 180;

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
}

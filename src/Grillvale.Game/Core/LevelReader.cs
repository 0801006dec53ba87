using Grillvale.Engine.Storage;

namespace Grillvale.Game.Core;

/// <summary>The level-number rule of the Burgers screen's controllers.</summary>
public static class LevelReader
{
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
}

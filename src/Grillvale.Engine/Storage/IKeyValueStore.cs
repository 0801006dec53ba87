namespace Grillvale.Engine.Storage;

/// <summary>
/// The game's persistent settings: 32-bit ints and floats by case-sensitive text key.
/// A set is durable when it returns, unless the file does not take it at once (see
/// <see cref="HasPendingSets"/>); a missing key reads as 0. A stored value that is not of its
/// type (or not in its range) reads as a missing key.
/// </summary>
public interface IKeyValueStore
{
    /// <summary>True when a value of either type is stored under <paramref name="key"/>.</summary>
    bool HasKey(string key);

    /// <summary>The stored int, or 0 when the key is missing (or holds a float).</summary>
    int GetInt(string key);

    /// <summary>Stores or replaces an int.</summary>
    void SetInt(string key, int value);

    /// <summary>The stored float (an int stored under the key reads as that number), or 0 when the key is missing.</summary>
    float GetFloat(string key);

    /// <summary>Stores or replaces a float.</summary>
    void SetFloat(string key, float value);

    /// <summary>
    /// False when this run's sets will not be there next run: the store lives in memory only, or
    /// the file could be read but not written. Sets still take effect for the rest of the run.
    /// </summary>
    bool IsPersistent { get; }

    /// <summary>
    /// True while some sets are not in the file yet because it did not take them (another
    /// program holds its lock, the disk is full): they are kept, read back, and written as soon
    /// as the file takes them.
    /// </summary>
    bool HasPendingSets => false;
}

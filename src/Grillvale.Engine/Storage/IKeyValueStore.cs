namespace Grillvale.Engine.Storage;

/// <summary>
/// The game's persistent settings: 32-bit ints and floats by case-sensitive text key.
/// Every set is durable when it returns; a missing key reads as 0.
/// </summary>
public interface IKeyValueStore
{
    /// <summary>True when a value of either type is stored under <paramref name="key"/>.</summary>
    bool HasKey(string key);

    /// <summary>The stored int, or 0 when the key is missing (or holds a float).</summary>
    int GetInt(string key);

    /// <summary>Stores or replaces an int.</summary>
    void SetInt(string key, int value);

    /// <summary>The stored float, or 0 when the key is missing (or holds an int).</summary>
    float GetFloat(string key);

    /// <summary>Stores or replaces a float.</summary>
    void SetFloat(string key, float value);
}

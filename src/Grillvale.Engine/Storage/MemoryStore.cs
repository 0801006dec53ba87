namespace Grillvale.Engine.Storage;

/// <summary>A store that lives only as long as the process: for tests and as the fallback
/// when no store file can be opened at all.</summary>
/// <param name="persistent">What <see cref="IsPersistent"/> reports: in tests the store stands
/// in for the file, so true; the fallback of a failed open says false.</param>
public sealed class MemoryStore(bool persistent = true) : IKeyValueStore
{
    // Room for every key a whole game writes: a first best or star in play adds none.
    private const int KeysAhead = 1024;
    private readonly Dictionary<string, int> ints = new(KeysAhead, StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(KeysAhead, StringComparer.Ordinal);

    /// <inheritdoc/>
    public bool IsPersistent => persistent;

    /// <inheritdoc/>
    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key);

    /// <inheritdoc/>
    public int GetInt(string key) => ints.TryGetValue(key, out var v) ? v : 0;

    /// <inheritdoc/>
    public void SetInt(string key, int value)
    {
        floats.Remove(key);
        ints[key] = value;
    }

    /// <inheritdoc/>
    // An int under a float key reads as that number, as in the file store.
    public float GetFloat(string key) => floats.TryGetValue(key, out var v) ? v : ints.TryGetValue(key, out var i) ? i : 0f;

    /// <inheritdoc/>
    public void SetFloat(string key, float value)
    {
        ints.Remove(key);
        floats[key] = value;
    }
}

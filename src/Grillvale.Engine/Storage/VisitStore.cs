namespace Grillvale.Engine.Storage;

/// <summary>
/// The stored progress seen by a run that only visits (a level or a screen opened from the
/// command line): it reads what is stored, and what it writes stays with this run, so the
/// progress the player comes back to is left as it was.
/// </summary>
public sealed class VisitStore(IKeyValueStore stored) : IKeyValueStore
{
    private readonly MemoryStore changes = new();

    /// <summary>Set in this run, or stored.</summary>
    public bool HasKey(string key) => changes.HasKey(key) || stored.HasKey(key);

    /// <summary>This run's value, else the stored one.</summary>
    public int GetInt(string key) => changes.HasKey(key) ? changes.GetInt(key) : stored.GetInt(key);

    /// <summary>Kept for this run only.</summary>
    public void SetInt(string key, int value) => changes.SetInt(key, value);

    /// <summary>This run's value, else the stored one.</summary>
    public float GetFloat(string key) => changes.HasKey(key) ? changes.GetFloat(key) : stored.GetFloat(key);

    /// <summary>Kept for this run only.</summary>
    public void SetFloat(string key, float value) => changes.SetFloat(key, value);

    /// <summary>As the store under it: a visit is not a reason to warn that progress cannot be kept.</summary>
    public bool IsPersistent => stored.IsPersistent;
}

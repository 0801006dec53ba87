using Grillvale.Engine.Storage;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The progress store while it is being opened on another core (opening SQLite takes a good
/// part of the start): the first use waits for it, every later one goes straight through.
/// </summary>
public sealed class OpeningStore : IKeyValueStore, IDisposable
{
    private readonly Task<IKeyValueStore> opening;

    public OpeningStore(Func<IKeyValueStore> open) => opening = Task.Run(open);

    private IKeyValueStore Store => opening.GetAwaiter().GetResult();

    public bool HasKey(string key) => Store.HasKey(key);

    public int GetInt(string key) => Store.GetInt(key);

    public void SetInt(string key, int value) => Store.SetInt(key, value);

    public float GetFloat(string key) => Store.GetFloat(key);

    public void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public bool IsPersistent => Store.IsPersistent;

    public bool HasPendingSets => Store.HasPendingSets;

    public void Dispose() => (Store as IDisposable)?.Dispose();
}

namespace Grillvale.Desktop.Files;

/// <summary>What stands under a name in the cache folder, seen without following a link.</summary>
public enum CacheEntryKind
{
    /// <summary>Nothing by that name.</summary>
    Missing,

    /// <summary>A regular file: the only kind the game reads or replaces.</summary>
    File,

    /// <summary>A symbolic link (or, on Windows, any reparse point).</summary>
    Link,

    /// <summary>A folder.</summary>
    Directory,

    /// <summary>A FIFO, a socket or a device: opening one could wait for ever or read without end.</summary>
    Other,
}

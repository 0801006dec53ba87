using Microsoft.Win32.SafeHandles;

namespace Grillvale.Desktop.Files;

/// <summary>
/// Reading and writing files in the cache folder without trusting what stands there. Anyone who
/// can write the folder can put a link, a FIFO, a device or a folder under one of our names: a
/// link would have us write through to its target, a FIFO would hang the start for ever. So a
/// file is opened only when it is a regular file (no link followed, no FIFO waited on), and a
/// file is written only under a new name of our own and then renamed into place, which replaces
/// whatever entry stood there without writing through it.
/// </summary>
public static class CacheFile
{
    /// <summary>The end of the names files are written under before they are renamed into place.</summary>
    public const string TempSuffix = ".tmp";

    // A temporary file this old belongs to no run that is still writing it.
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromMinutes(10);

    /// <summary>The kind of <paramref name="path"/> itself; a link is not followed.</summary>
    public static CacheEntryKind KindOf(string path)
    {
        if (NativeFiles.IsSupported)
        {
            return NativeFiles.KindOf(path);
        }

        var info = new FileInfo(path);
        if (!info.Exists && !Directory.Exists(path))
        {
            return info.LinkTarget != null ? CacheEntryKind.Link : CacheEntryKind.Missing;
        }

        var attributes = info.Attributes;
        if (attributes.HasFlag(FileAttributes.ReparsePoint))
        {
            return CacheEntryKind.Link;
        }

        if (attributes.HasFlag(FileAttributes.Directory))
        {
            return CacheEntryKind.Directory;
        }

        return attributes.HasFlag(FileAttributes.Device) ? CacheEntryKind.Other : CacheEntryKind.File;
    }

    /// <summary>Makes <paramref name="folder"/> (only its owner may use it) when it is not there.</summary>
    public static void MakeFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>
    /// Opens <paramref name="path"/> for reading when it is a regular file. Null with a null
    /// <paramref name="problem"/> when nothing is there; null with <paramref name="problem"/>
    /// saying why when something else stands there (see <paramref name="kind"/>) or it cannot
    /// be opened. Never waits on a FIFO and never follows a link.
    /// </summary>
    public static SafeFileHandle? OpenRead(string path, out CacheEntryKind kind, out string? problem)
    {
        problem = null;
        try
        {
            // Looked at first, so a device is never even opened; the open checks again, in
            // case the entry was swapped meanwhile.
            kind = KindOf(path);
            if (kind == CacheEntryKind.Missing)
            {
                return null;
            }

            if (kind != CacheEntryKind.File)
            {
                problem = Describe(kind);
                return null;
            }

            return NativeFiles.IsSupported
                ? NativeFiles.OpenRegularForReading(path, out kind)
                : File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            kind = KindOrOther(path);
            problem = kind is CacheEntryKind.File or CacheEntryKind.Missing ? "it cannot be opened (" + e.Message + ")" : Describe(kind);
            return null;
        }
    }

    /// <summary>
    /// The whole of <paramref name="path"/> when it is a regular file of at most
    /// <paramref name="maxBytes"/>; null otherwise, with <paramref name="problem"/> saying why
    /// (null when nothing is there).
    /// </summary>
    public static byte[]? ReadAll(string path, int maxBytes, out string? problem)
    {
        using var handle = OpenRead(path, out _, out problem);
        if (handle == null)
        {
            return null;
        }

        try
        {
            var length = RandomAccess.GetLength(handle);
            if (length > maxBytes)
            {
                problem = "it is larger than " + maxBytes + " bytes";
                return null;
            }

            var bytes = new byte[length];
            if (!ReadExactly(handle, bytes, 0))
            {
                problem = "it ended while being read";
                return null;
            }

            return bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = "it cannot be read (" + e.Message + ")";
            return null;
        }
    }

    /// <summary>Fills <paramref name="into"/> from <paramref name="offset"/> on; false when the file ends first.</summary>
    public static bool ReadExactly(SafeFileHandle handle, Span<byte> into, long offset)
    {
        for (var done = 0; done < into.Length;)
        {
            var read = RandomAccess.Read(handle, into[done..], offset + done);
            if (read <= 0)
            {
                return false;
            }

            done += read;
        }

        return true;
    }

    /// <summary>A new name beside <paramref name="path"/> to write under before the rename; nobody can guess it.</summary>
    public static string NewTempPath(string path) => path + "." + Guid.NewGuid().ToString("N") + TempSuffix;

    /// <summary>
    /// Writes <paramref name="path"/> whole: <paramref name="write"/> fills a new file of our own
    /// beside it, which is then renamed into place, so a reader sees the old file or the new one
    /// and a link or FIFO under the name is replaced, never written through. Makes the folder
    /// when needed. Null when it worked, else what went wrong (the new file is then removed).
    /// </summary>
    public static string? Replace(string path, Action<FileStream> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        var temp = NewTempPath(path);
        try
        {
            MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");

            // CreateNew never opens an existing entry, so not one a link points through.
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
            {
                write(stream);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            TryRemove(temp);
            return e.Message;
        }

        var error = MoveIntoPlace(temp, path);
        if (error != null)
        {
            TryRemove(temp);
        }

        return error;
    }

    /// <summary>
    /// Renames <paramref name="temp"/> (a file we wrote) to <paramref name="path"/>, replacing the
    /// entry there; a folder in the way is removed first. Null when it worked, else what went wrong.
    /// </summary>
    public static string? MoveIntoPlace(string temp, string path)
    {
        try
        {
            if (KindOf(path) == CacheEntryKind.Directory)
            {
                Directory.Delete(path, recursive: true);
            }

            File.Move(temp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }

    /// <summary>Removes the entry <paramref name="path"/> (a link itself, not its target; a folder with what is in it); false when it stays.</summary>
    public static bool TryRemove(string path)
    {
        try
        {
            switch (KindOf(path))
            {
                case CacheEntryKind.Missing:
                    return true;
                case CacheEntryKind.Directory:
                    Directory.Delete(path, recursive: true);
                    return true;
                default:
                    File.Delete(path);
                    return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>
    /// Removes the files <paramref name="prefix"/>*<paramref name="suffix"/> in <paramref name="folder"/>
    /// but <paramref name="keep"/> and the other one written or used last, so two versions used in
    /// turn both find theirs; abandoned temporary files of that prefix go too.
    /// </summary>
    public static void RemoveOthers(string folder, string prefix, string suffix, string keep)
    {
        try
        {
            string? previous = null;
            var previousTime = DateTime.MinValue;
            var others = new List<string>();
            foreach (var path in Directory.EnumerateFiles(folder, prefix + "*"))
            {
                if (string.Equals(path, keep, StringComparison.Ordinal))
                {
                    continue;
                }

                if (path.EndsWith(suffix, StringComparison.Ordinal))
                {
                    others.Add(path);
                    var time = File.GetLastWriteTimeUtc(path);
                    if (previous == null || time > previousTime)
                    {
                        previous = path;
                        previousTime = time;
                    }
                }
                else
                {
                    RemoveIfAbandoned(path);
                }
            }

            foreach (var path in others)
            {
                if (!string.Equals(path, previous, StringComparison.Ordinal))
                {
                    TryRemove(path);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Old files stay until a later start manages to remove them.
        }
    }

    /// <summary>Removes the temporary files <paramref name="prefix"/>* in <paramref name="folder"/> that no run still writes.</summary>
    public static void RemoveAbandoned(string folder, string prefix)
    {
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, prefix + "*" + TempSuffix))
            {
                RemoveIfAbandoned(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // They stay until a later start manages to remove them.
        }
    }

    /// <summary>What a problem line says of an entry that is not a regular file.</summary>
    public static string Describe(CacheEntryKind kind) => kind switch
    {
        CacheEntryKind.Link => "it is a link, which is not followed",
        CacheEntryKind.Directory => "it is a folder, not a file",
        CacheEntryKind.Other => "it is a FIFO, socket or device, not a file",
        _ => "it is a file",
    };

    private static void RemoveIfAbandoned(string path)
    {
        if (path.EndsWith(TempSuffix, StringComparison.Ordinal) && DateTime.UtcNow - File.GetLastWriteTimeUtc(path) > AbandonedAfter)
        {
            TryRemove(path);
        }
    }

    private static CacheEntryKind KindOrOther(string path)
    {
        try
        {
            return KindOf(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return CacheEntryKind.Other;
        }
    }
}

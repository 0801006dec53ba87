using Grillvale.Desktop.Files;
using Microsoft.Win32.SafeHandles;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Where a first start's packed sprites wait for the cache file: a file in the cache folder that
/// each sprite is written to as soon as it is packed, so they are not held in memory; read back
/// when a sprite is asked for, and copied into the cache file at the end. It is made new under a
/// name of our own beside the cache file (nothing from outside in it, no link followed), and on
/// Unix has no name once open, so it is never left behind, not even by a crash; elsewhere it is
/// removed when closed. One abandoned by a crash in between is removed by a later start. A write
/// that fails (a full disk) costs one log line: that sprite and the later ones stay in memory.
/// </summary>
public sealed class SpriteSpill : IDisposable
{
    private readonly SafeFileHandle file;
    private readonly Action<string> log;
    private readonly Lock gate = new();
    private string? named;
    private long end;
    private bool broken;
    private bool closed;

    private SpriteSpill(SafeFileHandle file, string? named, Action<string> log)
    {
        this.file = file;
        this.named = named;
        this.log = log;
    }

    /// <summary>Bytes written to the file so far.</summary>
    public long Written
    {
        get
        {
            lock (gate)
            {
                return end;
            }
        }
    }

    /// <summary>
    /// A new spill beside <paramref name="cachePath"/> (a file in a cache folder, made when
    /// needed); null when none can be made there (the cache write then says why).
    /// </summary>
    public static SpriteSpill? TryCreate(string cachePath, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var folder = Path.GetDirectoryName(Path.GetFullPath(cachePath)) ?? ".";
        var path = CacheFile.NewTempPath(cachePath);
        SafeFileHandle? handle = null;
        try
        {
            CacheFile.MakeFolder(folder);
            CacheFile.RemoveAbandoned(folder, AtlasCache.FilePrefix);

            // CreateNew never opens an entry that is there, so not one a link points through.
            handle = File.OpenHandle(
                path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None, OperatingSystem.IsWindows() ? FileOptions.DeleteOnClose : FileOptions.None);
            if (OperatingSystem.IsWindows())
            {
                return new SpriteSpill(handle, null, log);
            }

            // The open handle keeps the file: with its name gone, no crash can leave it behind.
            return new SpriteSpill(handle, CacheFile.TryRemove(path) ? null : path, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            handle?.Dispose();
            return null;
        }
    }

    /// <summary>A spill into a file a test opened (one that is always full, say).</summary>
    internal static SpriteSpill Over(SafeFileHandle file, Action<string> log) => new(file, null, log);

    /// <summary>Appends <paramref name="bytes"/>; false (and they are to be kept in memory) once a write has failed.</summary>
    public bool TryAppend(ReadOnlySpan<byte> bytes, out long at)
    {
        at = -1;
        lock (gate)
        {
            if (broken || closed)
            {
                return false;
            }

            try
            {
                RandomAccess.Write(file, bytes, end);
            }
            catch (IOException e)
            {
                broken = true;
                log("Cannot set the painted sprites aside in the cache folder (" + e.Message + "): the rest is kept in memory.");
                return false;
            }

            at = end;
            end += bytes.Length;
            return true;
        }
    }

    /// <summary>Fills <paramref name="into"/> with the bytes from <paramref name="at"/> on; false when they cannot be read.</summary>
    public bool TryRead(long at, Span<byte> into)
    {
        lock (gate)
        {
            if (closed || at < 0 || at + into.Length > end)
            {
                return false;
            }

            try
            {
                return CacheFile.ReadExactly(file, into, at);
            }
            catch (IOException)
            {
                return false;
            }
        }
    }

    /// <summary>Copies <paramref name="length"/> bytes from <paramref name="at"/> on to <paramref name="to"/> through <paramref name="buffer"/>.</summary>
    public void CopyTo(long at, int length, Stream to, Span<byte> buffer)
    {
        ArgumentNullException.ThrowIfNull(to);
        ArgumentOutOfRangeException.ThrowIfZero(buffer.Length);
        lock (gate)
        {
            if (closed || at < 0 || at + length > end)
            {
                throw new IOException("The set-aside sprites are not there to copy.");
            }

            for (var done = 0; done < length;)
            {
                var part = buffer[..Math.Min(buffer.Length, length - done)];
                if (!CacheFile.ReadExactly(file, part, at + done))
                {
                    throw new IOException("The set-aside sprites ended early.");
                }

                to.Write(part);
                done += part.Length;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (closed)
            {
                return;
            }

            closed = true;
            file.Dispose();
            if (named != null && CacheFile.TryRemove(named))
            {
                named = null;
            }
        }
    }
}

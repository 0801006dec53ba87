using Grillvale.Desktop.Files;
using Microsoft.Win32.SafeHandles;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The log file, opened for appending the way POSIX means it (O_APPEND): every line goes to the
/// end of the file as it is then, in one write, so two games writing one log never cut or
/// overwrite each other's lines. (.NET's FileMode.Append only starts at the end and then writes
/// at its own position.) On Windows, where there is no such open, it is FileMode.Append.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly SafeFileHandle? handle;
    private readonly FileStream? stream;

    private LogFile(SafeFileHandle? handle, FileStream? stream)
    {
        this.handle = handle;
        this.stream = stream;
    }

    /// <summary>Opens or creates <paramref name="path"/>. Throws IOException / UnauthorizedAccessException.</summary>
    public static LogFile Open(string path)
    {
        if (NativeFiles.IsSupported)
        {
            return new LogFile(NativeFiles.OpenForAppending(path), null);
        }

        return new LogFile(null, new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, 1));
    }

    /// <summary>Appends <paramref name="bytes"/> whole, in one write when it can. Throws IOException.</summary>
    public void Append(ReadOnlySpan<byte> bytes)
    {
        if (handle != null)
        {
            NativeFiles.WriteAll(handle, bytes);
            return;
        }

        stream!.Write(bytes);
        stream.Flush();
    }

    public void Dispose()
    {
        handle?.Dispose();
        stream?.Dispose();
    }
}

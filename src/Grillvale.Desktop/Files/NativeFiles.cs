using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Grillvale.Desktop.Files;

/// <summary>
/// The few POSIX calls .NET does not offer: the kind of a name without following a link, an
/// open that neither follows a link nor waits on a FIFO, and appending in the O_APPEND sense. Linux and macOS only; elsewhere
/// <see cref="IsSupported"/> is false and the caller falls back on .NET's own checks.
/// </summary>
internal static partial class NativeFiles
{
    private const int ENOENT = 2;
    private const int EINTR = 4;
    private const int ENOTDIR = 20;
    private const int ELOOPLinux = 40;
    private const int ELOOPMac = 62;
    private const int SIfmt = 0xF000;
    private const int SIfreg = 0x8000;
    private const int SIfdir = 0x4000;
    private const int SIflnk = 0xA000;

    // statx's layout is the same on every Linux architecture: the mode is a u16 at byte 28.
    private const int AtFdcwd = -100;
    private const int AtSymlinkNofollow = 0x100;
    private const int AtEmptyPath = 0x1000;
    private const uint StatxType = 0x1;
    private const int StatxModeOffset = 28;

    // macOS's stat with 64-bit inodes (the only one on arm64): st_dev (4 bytes), then st_mode.
    private const int MacModeOffset = 4;
    private const int StatBufferBytes = 256;

    public static bool IsSupported => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>The kind of <paramref name="path"/> itself (a link is not followed).</summary>
    public static unsafe CacheEntryKind KindOf(string path)
    {
        var buffer = stackalloc byte[StatBufferBytes];
        int result;
        if (OperatingSystem.IsLinux())
        {
            result = LinuxStatx(AtFdcwd, path, AtSymlinkNofollow, StatxType, buffer);
        }
        else
        {
            result = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacLstat64(path, buffer) : MacLstat(path, buffer);
        }

        if (result != 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            if (errno is ENOENT or ENOTDIR)
            {
                return CacheEntryKind.Missing;
            }

            throw new IOException("cannot look at \"" + path + "\" (" + Marshal.GetPInvokeErrorMessage(errno) + ")");
        }

        return Kind(ModeIn(buffer));
    }

    /// <summary>
    /// Opens <paramref name="path"/> for reading only when it is a regular file: a link is not
    /// followed and a FIFO is not waited on. Null when nothing is there; throws IOException for a
    /// name that is there but is not a regular file, or cannot be opened.
    /// </summary>
    public static unsafe SafeFileHandle? OpenRegularForReading(string path, out CacheEntryKind kind)
    {
        var fd = Open(path, ReadFlags(), 0);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            if (errno is ENOENT or ENOTDIR)
            {
                kind = CacheEntryKind.Missing;
                return null;
            }

            if (errno is ELOOPLinux or ELOOPMac)
            {
                kind = CacheEntryKind.Link;
                throw new IOException("it is a link");
            }

            kind = CacheEntryKind.Other;
            throw new IOException(Marshal.GetPInvokeErrorMessage(errno));
        }

        var handle = new SafeFileHandle(fd, ownsHandle: true);
        var buffer = stackalloc byte[StatBufferBytes];
        int result;
        if (OperatingSystem.IsLinux())
        {
            result = LinuxStatx(fd, "", AtEmptyPath, StatxType, buffer);
        }
        else
        {
            result = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacFstat64(fd, buffer) : MacFstat(fd, buffer);
        }

        if (result != 0)
        {
            var message = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            handle.Dispose();
            kind = CacheEntryKind.Other;
            throw new IOException(message);
        }

        kind = Kind(ModeIn(buffer));
        if (kind != CacheEntryKind.File)
        {
            handle.Dispose();
            throw new IOException("it is not a regular file");
        }

        return handle;
    }

    /// <summary>Opens <paramref name="path"/> for writing at its end (O_APPEND), creating it
    /// (rw-r--r--) when missing. Throws IOException.</summary>
    public static SafeFileHandle OpenForAppending(string path)
    {
        // O_WRONLY | O_APPEND | O_CREAT | O_CLOEXEC.
        var flags = OperatingSystem.IsMacOS() ? 0x1 | 0x8 | 0x200 | 0x1000000 : 0x1 | 0x400 | 0x40 | 0x80000;
        var fd = Open(path, flags, Convert.ToInt32("644", 8));
        if (fd < 0)
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }

        return new SafeFileHandle(fd, ownsHandle: true);
    }

    /// <summary>Writes all of <paramref name="bytes"/> at the handle's position (the end, for
    /// an append handle): one write, unless the system takes only part of it. Throws IOException.</summary>
    public static unsafe void WriteAll(SafeFileHandle handle, ReadOnlySpan<byte> bytes)
    {
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            var fd = (int)handle.DangerousGetHandle();
            fixed (byte* start = bytes)
            {
                var done = 0;
                while (done < bytes.Length)
                {
                    var wrote = Write(fd, start + done, bytes.Length - done);
                    if (wrote < 0)
                    {
                        var errno = Marshal.GetLastPInvokeError();
                        if (errno == EINTR)
                        {
                            continue;
                        }

                        throw new IOException(Marshal.GetPInvokeErrorMessage(errno));
                    }

                    if (wrote == 0)
                    {
                        throw new IOException("nothing was written");
                    }

                    done += (int)wrote;
                }
            }
        }
        finally
        {
            if (added)
            {
                handle.DangerousRelease();
            }
        }
    }

    private static unsafe int ModeIn(byte* buffer) =>
        *(ushort*)(buffer + (OperatingSystem.IsLinux() ? StatxModeOffset : MacModeOffset));

    private static CacheEntryKind Kind(int mode) => (mode & SIfmt) switch
    {
        SIfreg => CacheEntryKind.File,
        SIfdir => CacheEntryKind.Directory,
        SIflnk => CacheEntryKind.Link,
        _ => CacheEntryKind.Other,
    };

    // O_RDONLY | O_NONBLOCK | O_NOFOLLOW | O_CLOEXEC, whose values differ by system and, for
    // O_NOFOLLOW, by Linux architecture.
    private static int ReadFlags()
    {
        if (OperatingSystem.IsMacOS())
        {
            return 0x4 | 0x100 | 0x1000000;
        }

        var noFollow = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64
            or Architecture.Armv6 or Architecture.Ppc64le ? 0x8000 : 0x20000;
        return 0x800 | noFollow | 0x80000;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static unsafe partial nint Write(int fd, byte* buffer, nint count);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int LinuxStatx(int dirFd, string path, int flags, uint mask, byte* buffer);

    [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int MacLstat(string path, byte* buffer);

    [LibraryImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int MacLstat64(string path, byte* buffer);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static unsafe partial int MacFstat(int fd, byte* buffer);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static unsafe partial int MacFstat64(int fd, byte* buffer);
}

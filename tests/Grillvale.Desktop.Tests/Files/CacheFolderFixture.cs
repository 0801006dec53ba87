/*
 * Gives a test a temp folder of its own and fills paths in it with the kinds of entry that cache
 * code must cope with. Make builds one entry from its kind name and returns the path, with a
 * target only when there is a file whose text can be checked afterwards. FIFOs come from a native
 * mkfifo call. Dispose removes the folder with all that is in it.
 */
using System.Runtime.InteropServices;

namespace Grillvale.Desktop.Tests.Files;

/// <summary>A fresh cache folder, and the odd entries someone else may leave in one.</summary>
public sealed partial class CacheFolderFixture : IDisposable
{
    public CacheFolderFixture()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "grillvale-cachefile-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>
    /// This method and the Path property hide the System.IO classes of the same names, so those are
    /// written out in full throughout the class.
    /// </summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Puts an entry of <paramref name="kind"/> under <paramref name="name"/>; a link
    /// points at a file outside that holds "precious", returned as <paramref name="target"/>.</summary>
    public string Make(string name, string kind, out string? target)
    {
        var path = File(name);
        target = null;
        switch (kind)
        {
            case "file":
                System.IO.File.WriteAllText(path, "old");
                break;
            case "link":
                // The target lies in the same folder under a unique name, so listings of the
                // folder include it and Dispose removes it.
                target = File("outside-" + Guid.NewGuid().ToString("N"));
                System.IO.File.WriteAllText(target, "precious");
                System.IO.File.CreateSymbolicLink(path, target);
                break;
            case "dangling link":
                // Nothing creates "nowhere", so the link leads to no file.
                System.IO.File.CreateSymbolicLink(path, File("nowhere"));
                break;
            case "link to fifo":
                target = File("fifo-" + Guid.NewGuid().ToString("N"));
                MakeFifo(target);
                System.IO.File.CreateSymbolicLink(path, target);
                // Callers read any target they are given as text, and reading a FIFO without a
                // writer would block, so none is returned.
                target = null;
                break;
            case "fifo":
                MakeFifo(path);
                break;
            case "folder":
                // A nested file keeps the folder from being empty, so a plain non-recursive delete
                // would fail on it.
                Directory.CreateDirectory(System.IO.Path.Combine(path, "inner"));
                System.IO.File.WriteAllText(System.IO.Path.Combine(path, "inner", "a.txt"), "x");
                break;
            default:
                throw new ArgumentException(kind);
        }

        return path;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // Cleaned by the OS later.
        }
    }

    private static void MakeFifo(string path)
    {
        // C# has no octal literals, so the mode is parsed from text: octal 600, decimal 384, read
        // and write for the owner.
        if (MkFifo(path, Convert.ToInt32("600", 8)) != 0)
        {
            throw new IOException("mkfifo failed: " + Marshal.GetLastPInvokeError());
        }
    }

    /// <summary>
    /// SetLastError keeps the native error code for GetLastPInvokeError, which the exception above
    /// reports.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "mkfifo", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MkFifo(string path, int mode);
}

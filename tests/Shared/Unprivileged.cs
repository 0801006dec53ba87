using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

// One file, linked into the test projects that lock folders; its namespace is its own.
#pragma warning disable IDE0130
namespace Grillvale.Tests.Shared;
#pragma warning restore IDE0130

/// <summary>
/// Runs a piece of a test with file permissions checked as for an ordinary user, so a folder
/// made read-only really cannot be written, even when the tests run as root (root passes every
/// permission check). On Linux as root the piece runs on a thread of its own whose filesystem
/// user is "nobody"; an ordinary user needs no switch.
/// </summary>
internal static class Unprivileged
{
    private const uint Nobody = 65534;
    private const uint Query = uint.MaxValue;

    /// <summary>Whether permission checks can be made to bite here (not on Windows).</summary>
    [UnsupportedOSPlatformGuard("windows")]
    public static bool Available => !OperatingSystem.IsWindows();

    public static void Run(Action action)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            var switched = OperatingSystem.IsLinux() && geteuid() == 0;
            if (switched)
            {
                // setfsuid is per thread; from 0 to another user it also drops the override capabilities.
                _ = setfsgid(Nobody);
                _ = setfsuid(Nobody);
                if (setfsuid(Query) != Nobody)
                {
                    failure = new InvalidOperationException("could not check file access as an ordinary user");
                    return;
                }
            }

            try
            {
                action();
            }
            catch (Exception e)
            {
                failure = e;
            }
            finally
            {
                if (switched)
                {
                    _ = setfsuid(0);
                    _ = setfsgid(0);
                }
            }
        });
        thread.Start();
        thread.Join();
        if (failure != null)
            ExceptionDispatchInfo.Capture(failure).Throw();
    }

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc")]
    private static extern int setfsuid(uint fsuid);

    [DllImport("libc")]
    private static extern int setfsgid(uint fsgid);
}

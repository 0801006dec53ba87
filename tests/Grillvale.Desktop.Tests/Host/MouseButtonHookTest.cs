/*
 * Checks the two steps of hooking mouse clicks: finding the native functions, which needs no
 * window, and installing the hook, which does. A failed install returns false with a reason and
 * leaves the hook out.
 */
using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

/// <summary>The click hook found ahead of the window, on another core, and installed only where there is one.</summary>
public class MouseButtonHookTest
{
    [Fact]
    public void TheShippedWindowLibrarysFunctionsAreFoundBeforeAnyWindowIsOpen()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var target = MouseButtonHook.Find();

        Assert.Null(target.Problem);
        Assert.NotEqual(0, target.GetCurrentContext);
        Assert.NotEqual(0, target.SetMouseButtonCallback);
    }

    [Fact]
    public void WithoutAWindowTheHookStaysOutAndSaysWhy()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        Assert.False(MouseButtonHook.TryInstall(MouseButtonHook.Find(), out var why));
        Assert.Equal("no window is open", why);
        // This state is static, so the check relies on no other test in the process having
        // installed the hook.
        Assert.False(MouseButtonHook.IsInstalled);
    }

    [Fact]
    public void FunctionsThatWereNotFoundGiveTheirReason()
    {
        // The reason stored in the target must come back unchanged.
        Assert.False(MouseButtonHook.TryInstall(MouseButtonHookTarget.Missing("the build lists no GLFW"), out var why));
        Assert.Equal("the build lists no GLFW", why);
        Assert.False(MouseButtonHook.IsInstalled);
    }
}

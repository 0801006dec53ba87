using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

public class FirstFrameCallsTest
{
    [Fact]
    public void EveryCallIsMadeReadyWithoutAWindowAndWithoutBeingCalled()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Made ready twice: the second time finds them all made, and nothing was called (no GL
        // context here: calling any of them would fail or crash).
        var first = FirstFrameCalls.Prepare();
        var second = FirstFrameCalls.Prepare();

        Assert.Equal(FirstFrameCalls.Count, first);
        Assert.Equal(first, second);
    }
}

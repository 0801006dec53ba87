namespace Grillvale.Desktop.Host;

/// <summary>
/// The X connection the display check made, kept open until the window has its own. A display
/// with no other client resets itself when its last client leaves, and the window's connection
/// would wait for that reset (about as long as a tenth of the whole start under Xvfb).
/// </summary>
public sealed unsafe class DisplayConnection : IDisposable
{
    private readonly delegate* unmanaged<nint, int> close;
    private nint display;

    internal DisplayConnection(nint display, delegate* unmanaged<nint, int> close)
    {
        this.display = display;
        this.close = close;
    }

    public void Dispose()
    {
        if (display != 0)
        {
            _ = close(display);
            display = 0;
        }
    }
}

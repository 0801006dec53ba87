using System.Runtime.InteropServices;
using Grillvale.Desktop.Art;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>The window's icon (what the window manager shows in the task bar and the switcher), at the sizes desktops ask for.</summary>
internal static class WindowIcon
{
    /// <summary>Painted on another core while the game starts.</summary>
    public static Task<PixelImage[]> Paint() => Task.Run(() => Array.ConvertAll(AppIcon.WindowSizes, AppIcon.Paint));

    /// <summary>Hands the pictures to the window (GLFW copies them).</summary>
    public static unsafe void Set(PixelImage[] pictures)
    {
        var images = new Image[pictures.Length];
        var pins = new GCHandle[pictures.Length];
        try
        {
            for (var i = 0; i < pictures.Length; i++)
            {
                pins[i] = GCHandle.Alloc(pictures[i].Rgba, GCHandleType.Pinned);
                images[i] = new Image
                {
                    Data = (void*)pins[i].AddrOfPinnedObject(),
                    Width = pictures[i].Width,
                    Height = pictures[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }

            fixed (Image* first = images)
            {
                Raylib.SetWindowIcons(first, images.Length);
            }
        }
        finally
        {
            foreach (var pin in pins)
            {
                if (pin.IsAllocated)
                {
                    pin.Free();
                }
            }
        }
    }
}

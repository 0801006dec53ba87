using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>The mouse cursor: the pointing hand over anything that takes a click, the arrow elsewhere.</summary>
public sealed class PointerCursor
{
    private bool hand;

    /// <summary>Called once a frame; only a change reaches the window system.</summary>
    public void Show(bool overButton)
    {
        if (overButton == hand)
        {
            return;
        }

        hand = overButton;
        Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }
}

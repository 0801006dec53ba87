using Grillvale.Soak;

namespace Grillvale.Bench;

/// <summary>A player who only watches (the main menu's animations run on their own).</summary>
internal sealed class IdleBot : IBot
{
    public bool Done => false;

    public void Begin()
    {
    }

    public void BeforeFrame()
    {
    }
}

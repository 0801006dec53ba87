
namespace Grillvale.Soak;

/// <summary>A player who only watches (the main menu's animations run on their own).</summary>
public sealed class IdleBot : IBot
{
    public bool Done => false;

    public void Begin()
    {
    }

    public void BeforeFrame()
    {
    }
}

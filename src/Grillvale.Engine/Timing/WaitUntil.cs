/*
 * Hands each IsOver check to the caller's condition; Begin is empty because there is no state to
 * reset.
 */
namespace Grillvale.Engine.Timing;

internal sealed class WaitUntil : Wait
{
    private readonly Func<bool> condition;

    public WaitUntil(Func<bool> condition) => this.condition = condition;

    internal override void Begin(GameClock clock)
    {
    }

    internal override bool IsOver(GameClock clock) => condition();
}

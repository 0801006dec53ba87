using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;

namespace Grillvale.Engine.Tests.Input;

/// <summary>Pointer events the host saw between two frames, as the frames after play them.</summary>
public class InputStateTest
{
    private readonly HeadlessHost host = new();

    private InputState Input => host.World.Input;

    // Each frame as the game saw it: P pressed, R released, PR both (a click), H held, . nothing.
    private string Frames(int count)
    {
        var seen = new List<string>();
        for (var i = 0; i < count; i++)
        {
            host.AdvanceFrames(1);
            var step = (Input.PointerPressed ? "P" : "") + (Input.PointerReleased ? "R" : "");
            seen.Add(step.Length > 0 ? step : Input.PointerHeld ? "H" : ".");
        }

        return string.Join(" ", seen);
    }

    [Theory]
    // Two clicks: one a frame.
    [InlineData(false, true, 4, false, "PR PR . .")]
    // Let go and pressed again while held: the release, then the new press, held on.
    [InlineData(true, false, 2, true, "R P H H")]
    // A click, then a press that is still held.
    [InlineData(false, true, 3, true, "PR P H H")]
    // Let go, then a whole click.
    [InlineData(true, false, 3, false, "R PR . .")]
    public void QueuedEventsPlayOneStepAFrameAndThenTheRawStateCounts(bool heldBefore, bool firstGoesDown, int count, bool heldAfter, string expected)
    {
        Input.PointerHeld = heldBefore;
        host.AdvanceFrames(2);

        Input.QueuePointerEvents(firstGoesDown, count);
        Input.PointerHeld = heldAfter;

        Assert.Equal(expected, Frames(4));
    }

    [Fact]
    public void WhileAQueuedClickPlaysThePointerReadsAsUpAndTheHostsStateComesBackAfter()
    {
        Input.QueuePointerEvents(firstGoesDown: true, 3);
        Input.PointerHeld = true;

        host.AdvanceFrames(1);
        Assert.False(Input.PointerHeld);

        // The host writes nothing more: its last state holds once the queue is played.
        Assert.Equal("P H", Frames(2));
    }

    [Fact]
    public void EventsThatDoNotFitAreDroppedWholeAndTheRawStateStandsForThem()
    {
        Input.QueuePointerEvents(firstGoesDown: true, InputState.PointerEventRoom - 2);
        Input.QueuePointerEvents(firstGoesDown: true, 4);

        var clicks = Frames(InputState.PointerEventRoom).Split(' ').Count(step => step == "PR");
        Assert.Equal((InputState.PointerEventRoom - 2) / 2, clicks);
    }
}

using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Menus.Map;

/// <summary>The arrow buttons of the map (also the arrow keys, as their shortcuts, and the mouse wheel).</summary>
public sealed class NextPrevButtons : Behaviour
{
    /// <summary>Real seconds the wheel rests after a turn, so one flick of a touchpad turns one screen.</summary>
    public const float WheelRest = 0.3f;

    public HorizontalDragCamera? horizontalDragCamera;

    private float wheelFreeAt;

    public void NextBtn() => horizontalDragCamera?.MoveCalendSreenForward();

    public void PrevBtn() => horizontalDragCamera?.MoveCalendSreenBackward();

    protected override void Update()
    {
        var wheel = World.Input.Wheel;
        if (wheel == 0f || Clock.UnscaledTime < wheelFreeAt)
        {
            return;
        }

        // Rolling the wheel towards you goes on through the map, as scrolling down a page would.
        if (wheel < 0f)
        {
            NextBtn();
        }
        else
        {
            PrevBtn();
        }

        wheelFreeAt = Clock.UnscaledTime + WheelRest;
    }
}

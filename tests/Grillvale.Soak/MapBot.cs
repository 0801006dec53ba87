/*
 * Plays the map by writing pointer state straight into the host's input, one step for each call of
 * BeforeFrame, in a cycle of 100 frames: press, 20 moves, release, then idle frames.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Game.Menus.Map;

namespace Grillvale.Soak;

/// <summary>Drags the location map one screen on and, at the last one, back again, every two seconds.</summary>
public sealed class MapBot : IBot
{
    private const int FramesPerDrag = 20;
    private const int FramesBetweenDrags = 100;
    private const float DragLength = 400f;

    private readonly HeadlessHost host;
    private int frame;
    private int direction = -1;
    private int screen;

    public MapBot(HeadlessHost host) => this.host = host;

    public bool Done => false;

    public void Begin() => frame = 0;

    public void BeforeFrame()
    {
        var input = host.World.Input;
        var step = frame % FramesBetweenDrags;
        frame++;
        if (step == 0)
        {
            // The bot keeps its own count of the screen and moves it on as the press begins. With
            // three screens it goes 0, 1, 2, 1, 0, turning at either end.
            if (screen + 1 >= HorizontalDragCamera.ScreenCount)
            {
                direction = 1;
            }
            else if (screen <= 0)
            {
                direction = -1;
            }

            screen -= direction;
            input.PointerPosition = new Vector2(-direction * DragLength / 2f, 0f);
            input.PointerHeld = true;
        }
        else if (step <= FramesPerDrag)
        {
            var t = step / (float)FramesPerDrag;
            // With direction -1, x runs from 180 at step 1 to -200 at step 20, carrying on from
            // the press at 200.
            input.PointerPosition = new Vector2(-direction * DragLength * (0.5f - t), 0f);
        }
        else if (step == FramesPerDrag + 1)
        {
            input.PointerHeld = false;
        }
    }
}

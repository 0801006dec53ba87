using System.Collections;
using Grillvale.Engine.Scenes;

namespace Grillvale.Bench;

/// <summary>A countdown on the fixed clock and a frame-by-frame sequence, as the game's controllers run them.</summary>
internal sealed class Ticker : Behaviour
{
    private float nextMoment;

    public float Period { get; set; } = 1f;

    public int Ticks { get; private set; }

    public int Frames { get; private set; }

    public int Clicks { get; private set; }

    public int Blinks { get; private set; }

    public void Click() => Clicks++;

    /// <summary>A light that schedules its own next blink, as the game's delayed calls chain.</summary>
    public void Blink()
    {
        Blinks++;
        Invoke(nameof(Blink), 0.25f);
    }

    protected override void Start()
    {
        nextMoment = Clock.FixedTime + Period;
        StartSequence(CountFrames());
        Blink();
    }

    protected override void FixedUpdate()
    {
        if (Clock.FixedTime >= nextMoment)
        {
            nextMoment += Period;
            Ticks++;
        }
    }

    private IEnumerator CountFrames()
    {
        while (true)
        {
            Frames++;
            yield return null;
        }
    }
}

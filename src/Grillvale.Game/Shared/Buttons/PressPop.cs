using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Buttons;

/// <summary>A short swell of a button's object when it is pressed, on real time so it also shows
/// in a paused game. Bound to the button's click.</summary>
public sealed class PressPop : Behaviour
{
    public float duration = 0.2f;
    public float swell = 0.12f;

    private float left;

    public void Pop() => left = duration;

    protected override void Update()
    {
        if (left <= 0f)
        {
            return;
        }

        left = MathF.Max(0f, left - Clock.UnscaledDeltaTime);
        var t = 1f - (left / duration);
        var s = 1f + (swell * MathF.Sin(MathF.PI * t));
        GameObject.LocalScale = new(s, s);
    }
}

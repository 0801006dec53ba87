namespace Grillvale.Engine.Widgets;

/// <summary>A picture by name from the game's picture set, tinted by its colour.</summary>
public sealed class Sprite : Widget
{
    public string SpriteName { get; set; } = "";

    /// <summary>0 to 1: how much of the picture shows, cut along <see cref="Fill"/>.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public FillDirection Fill { get; set; }

    /// <summary>Draws the picture mirrored left to right.</summary>
    public bool FlipX { get; set; }

    private float fillAmount = 1f;
}

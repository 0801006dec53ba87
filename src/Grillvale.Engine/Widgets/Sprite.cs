using System.Numerics;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Widgets;

/// <summary>A picture by name from the game's picture set, tinted by its colour.</summary>
public sealed class Sprite : Widget
{
    /// <summary>The picture drawn.</summary>
    public string SpriteName { get; set; } = "";

    /// <summary>0 to 1: how much of the picture shows, cut along <see cref="Fill"/>.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Which way a fill amount below 1 cuts the picture.</summary>
    public FillDirection Fill { get; set; }

    /// <summary>Draws the picture mirrored left to right.</summary>
    public bool FlipX { get; set; }

    /// <summary>
    /// The point of the picture that sits on the object's position, 0 to 1 from the bottom-left:
    /// (0.5, 0.5) is the centre, (0.5, 1) the middle of the top edge (a picture that hangs below
    /// its place, as stacked burger items do).
    /// </summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (value != pivot)
            {
                pivot = value;
                ReachMoved();
            }
        }
    }

    /// <inheritdoc/>
    public override Vector2 BoxCenter => new((0.5f - Pivot.X) * Width, (0.5f - Pivot.Y) * Height);

    /// <inheritdoc/>
    protected override bool SupportsReuse => true;

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var sprite = (Sprite)made;
        SpriteName = sprite.SpriteName;
        fillAmount = sprite.fillAmount;
        Fill = sprite.Fill;
        FlipX = sprite.FlipX;
        Pivot = sprite.Pivot;
    }

    private float fillAmount = 1f;
    private Vector2 pivot = new(0.5f, 0.5f);
}

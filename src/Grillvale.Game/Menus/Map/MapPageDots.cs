using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Menus.Map;

/// <summary>A row of dots under the map, one per screen; the current screen's dot is lit.</summary>
public sealed class MapPageDots : Behaviour
{
    private static readonly Color4 Lit = Color4.FromHex(0xFFD34D);
    private static readonly Color4 Unlit = Color4.FromHex(0xFFF4D6, 0.5f);

    public HorizontalDragCamera? horizontalDragCamera;
    public List<Sprite> dots = new();

    /// <summary>A dark ring under each dot, so the row reads on light and dark screens alike.</summary>
    public List<Sprite> rings = new();

    private int shown = -1;

    protected override void Update()
    {
        var screen = horizontalDragCamera?.curCalendScreen ?? 0;
        if (screen == shown)
        {
            return;
        }

        shown = screen;
        for (var i = 0; i < dots.Count; i++)
        {
            var lit = i == screen;
            dots[i].Color = lit ? Lit : Unlit;
            var size = lit ? 24f : 16f;
            dots[i].Size = new(size, size);
            if (i < rings.Count)
            {
                rings[i].Size = new(size + 8f, size + 8f);
            }
        }
    }
}

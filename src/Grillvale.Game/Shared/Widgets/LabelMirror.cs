using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Shared.Widgets;

/// <summary>
/// Shows on its own label whatever another label shows: a copy of a figure laid over the
/// screen (a tutorial's picture of the clock) reads the same as the real one beneath.
/// </summary>
public sealed class LabelMirror : Behaviour
{
    public Label? source;

    private Label? own;

    protected override void Start()
    {
        own = GameObject.GetComponent<Label>();
        Copy();
    }

    protected override void Update() => Copy();

    private void Copy()
    {
        // The same text most frames: only a changed one is written, and one the source keeps
        // as characters is copied as characters.
        if (own != null && source != null)
        {
            own.ShowTextOf(source);
        }
    }
}

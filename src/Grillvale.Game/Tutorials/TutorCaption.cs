using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// One caption of a tutorial panel: a card holding the caption's label (named after its
/// catalogue entry, for the screen's binder) and its ready-made Russian twin. Playing
/// <see cref="Play"/> forward shows it, in reverse hides it.
/// </summary>
public sealed record TutorCaption(GameObject Card, PlayTween Play, Label Label, GameObject RussianTwin)
{
    public void In() => Play.Play(true);

    public void Out() => Play.Play(false);
}

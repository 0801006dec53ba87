using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Tutorials;

/// <summary>What <see cref="TutorPanelBuilder"/> makes: the parts a tutorial controller points at.</summary>
public sealed record TutorPanel(
    GameObject Root,
    GameObject CenterAnchor,
    Button ExitButton,
    Button DontShowButton,
    GameObject DontShowTick,
    GameObject DontShowLabel,
    Label DontShowCaption,
    GameObject DontShowCaptionRussian);

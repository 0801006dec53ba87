namespace Grillvale.Engine.Scenes;

/// <summary>How the screen fader covers and uncovers the screen.</summary>
public enum FaderKind
{
    /// <summary>The whole screen fades to and from a colour.</summary>
    Plain,

    /// <summary>Vertical strips slide in from the top and the bottom by turns.</summary>
    Lines,
}

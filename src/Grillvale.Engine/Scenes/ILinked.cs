namespace Grillvale.Engine.Scenes;

/// <summary>
/// A behaviour that cannot work without links its scene's builder hands it (other controllers,
/// templates, anchors). The world asks it once, when the build that made it ends and before any
/// set-up runs; a link left out fails that build with a message naming it, instead of a screen
/// that silently does nothing.
/// </summary>
public interface ILinked
{
    /// <summary>Names every required link to <paramref name="check"/>.</summary>
    void CheckLinks(LinkCheck check);
}

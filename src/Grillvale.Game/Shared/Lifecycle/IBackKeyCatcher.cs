namespace Grillvale.Game.Shared.Lifecycle;

/// <summary>
/// Something on screen that the back key closes before it leaves the screen (a tutorial panel,
/// a settings card), as a phone's back key first closes what lies on top.
/// </summary>
public interface IBackKeyCatcher
{
    /// <summary>Closes what this has open and returns true, or returns false when it has nothing open.</summary>
    bool CatchBackKey();
}

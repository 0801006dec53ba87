using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers;

/// <summary>Sits on a new-ingredient table; dismissing the table lets the level clock start.</summary>
public sealed class NewElmTableShow : Behaviour, ILinked
{
    public TimeController timeController = null!;

    /// <summary>The clock the table holds back.</summary>
    public void CheckLinks(LinkCheck check) => check.Require(timeController, nameof(timeController));

    /// <summary>Bound to the table's dismissal.</summary>
    public void NewElmTableShowed() => timeController.NewElmTableShowed();
}

using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Burgers.Result;

/// <summary>Shows the number of the level just played on the result panel's title when the panel opens.</summary>
public sealed class ResultLevelNumber : Behaviour, ILinked
{
    public Label levelLbl = null!;

    /// <summary>The label it writes the number on.</summary>
    public void CheckLinks(LinkCheck check) => check.Require(levelLbl, nameof(levelLbl));

    protected override void Start() =>
        levelLbl.SetNumber(ScreenLevel.Of(World));
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Burgers;

/// <summary>
/// "Level 12" under the clock: the level the screen plays, as the game controller read it. The
/// text is made when the number changes, not every frame.
/// </summary>
public sealed class LevelNumberHud : Behaviour, ILinked
{
    public GameController gameController = null!;
    public Label levelLbl = null!;

    /// <summary>The caption with "{0}" where the number goes, in the screen's language.</summary>
    public string pattern = "Level {0}";

    private int shown = -1;

    public void CheckLinks(LinkCheck check)
    {
        check.Require(gameController, nameof(gameController));
        check.Require(levelLbl, nameof(levelLbl));
    }

    protected override void Update()
    {
        var level = gameController.curLvl;
        if (level != shown && level > 0)
        {
            shown = level;
            levelLbl.Text = pattern.Replace("{0}", NumberText.Int(level), StringComparison.Ordinal);
        }
    }
}

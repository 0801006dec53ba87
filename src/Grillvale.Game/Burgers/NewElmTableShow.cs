using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers;

/// <summary>Sits on a new-ingredient table; dismissing the table lets the level clock start.</summary>
public sealed class NewElmTableShow : Behaviour
{
    public TimeController? timeController;

    /// <summary>Bound to the table's dismissal.</summary>
    public void NewElmTableShowed()
    {
        // The table can be dismissed before this object has started (a tap on its first frame).
        FindTimeController();
        timeController?.NewElmTableShowed();
    }

    protected override void Start() => FindTimeController();

    private void FindTimeController()
    {
        if (timeController == null)
        {
            timeController = World.Find(TimeController.ObjectName)?.GetComponent<TimeController>();
        }
    }
}

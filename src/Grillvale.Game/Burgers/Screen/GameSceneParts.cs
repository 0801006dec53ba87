using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// What every part builder of the Burgers screen starts from: the anchors, and the controllers of
/// the order pipeline on their objects, not yet connected. <see cref="Create"/> makes all of it
/// at once, so a builder can rely on every property whatever order the builders run in.
/// </summary>
public sealed record GameSceneParts
{
    public required World World { get; init; }

    public required GameObject CenterAnchor { get; init; }

    public required GameObject TopLeftAnchor { get; init; }

    public required GameObject TopRightAnchor { get; init; }

    public required GameObject BottomLeftAnchor { get; init; }

    public required GameObject BottomRightAnchor { get; init; }

    /// <summary>"_GameController": holds <see cref="GameController"/> and <see cref="TimeController"/>.</summary>
    public required GameObject GameControllerObject { get; init; }

    /// <summary>"_InputController".</summary>
    public required GameObject InputControllerObject { get; init; }

    /// <summary>The order board's anchor, parent of the board pictures, OK labels and the attention sign.</summary>
    public required GameObject MenuListAnchor { get; init; }

    public required GameController GameController { get; init; }

    public required TimeController TimeController { get; init; }

    public required InputController InputController { get; init; }

    public required TopMenuController TopMenuController { get; init; }

    public static GameSceneParts Create(World world)
    {
        var center = Ui.Node(world, "CenterAnchor", null);
        var topLeft = Ui.Node(world, "TopLeftAnchor", null, Layout.Left, Layout.Top);
        var topRight = Ui.Node(world, "TopRightAnchor", null, Layout.Right, Layout.Top);
        var bottomLeft = Ui.Node(world, "BottomLeftAnchor", null, Layout.Left, Layout.Bottom);
        var bottomRight = Ui.Node(world, "BottomRightAnchor", null, Layout.Right, Layout.Bottom);
        var gameObject = Ui.Node(world, "_GameController", null);
        var inputObject = Ui.Node(world, "_InputController", null);

        // The board waits above the screen until the first order slides it in.
        var hidden = OrderBoardBuilder.HiddenPosition;
        var menuListAnchor = Ui.Node(world, "MenuListAnchor", center, hidden.X, hidden.Y);

        var parts = new GameSceneParts
        {
            World = world,
            CenterAnchor = center,
            TopLeftAnchor = topLeft,
            TopRightAnchor = topRight,
            BottomLeftAnchor = bottomLeft,
            BottomRightAnchor = bottomRight,
            GameControllerObject = gameObject,
            InputControllerObject = inputObject,
            MenuListAnchor = menuListAnchor,
            GameController = gameObject.AddComponent<GameController>(),
            TimeController = gameObject.AddComponent<TimeController>(),
            InputController = inputObject.AddComponent<InputController>(),
            TopMenuController = menuListAnchor.AddComponent<TopMenuController>(),
        };

        // The tray sounds and the alarm bell play on the game controller's object, the taps on the input's.
        gameObject.AddComponent<AudioSource>();
        inputObject.AddComponent<AudioSource>();
        return parts;
    }
}

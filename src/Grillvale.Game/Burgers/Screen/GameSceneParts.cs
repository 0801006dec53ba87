using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// What the builders of the Burgers screen hand each other: the anchors and the controllers.
/// <see cref="GameSceneBuilder"/> makes the anchors and the controller objects first, then each
/// part builder lays out its own part and fills in the references it owns.
/// </summary>
public sealed class GameSceneParts
{
    public GameSceneParts(World world) => World = world;

    public World World { get; }

    public GameObject CenterAnchor { get; set; } = null!;

    public GameObject TopLeftAnchor { get; set; } = null!;

    public GameObject TopRightAnchor { get; set; } = null!;

    public GameObject BottomLeftAnchor { get; set; } = null!;

    public GameObject BottomRightAnchor { get; set; } = null!;

    /// <summary>"_GameController": holds <see cref="GameController"/> and <see cref="TimeController"/>.</summary>
    public GameObject GameControllerObject { get; set; } = null!;

    /// <summary>"_InputController".</summary>
    public GameObject InputControllerObject { get; set; } = null!;

    /// <summary>The order board's anchor, parent of the board pictures, OK labels and the attention sign.</summary>
    public GameObject MenuListAnchor { get; set; } = null!;

    public GameController GameController { get; set; } = null!;

    public InputController InputController { get; set; } = null!;

    public TopMenuController TopMenuController { get; set; } = null!;

    public TimeController TimeController { get; set; } = null!;

    public OrderTimeLine OrderTimeLine { get; set; } = null!;

    public ScoreController ScoreController { get; set; } = null!;

    public GameOverController GameOverController { get; set; } = null!;

    public PauseBtn PauseBtn { get; set; } = null!;

    /// <summary>The coin awards (made by <see cref="ScoreHudBuilder"/>), for the input controller's coin fields.</summary>
    public Prefab CoinLeftPrefab { get; set; } = null!;

    public Prefab CoinCenterPrefab { get; set; } = null!;

    public Prefab CoinRightPrefab { get; set; } = null!;
}

using System.Collections.Immutable;
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Assist;

namespace Grillvale.Game.Shared.Effects;

/// <summary>
/// One tile of a background conveyor. Its position tween carries it in from the lower right;
/// when it arrives it makes its successor off-screen at the lower right and slides on up and to
/// the left, where it is destroyed. The tile template binds <see cref="CreateNextPattern"/> and
/// then <see cref="MoveToFinishPoint"/> to the end of that tween. With calmer motion the tile
/// coming in stands where it arrives (it covers the screen there) and one on its way out goes;
/// turned off again, the drift goes on from there.
/// </summary>
public sealed class BG_PatternCreator : Behaviour
{
    /// <summary>Where a successor is made, and where every tile's way in starts.</summary>
    public static readonly Vector2 NextPatternPosition = new(3072f, -3072f);

    /// <summary>Where a tile has come in and its way out starts.</summary>
    public static readonly Vector2 ArrivedPosition = new(1024f, -1024f);

    /// <summary>Where a tile's way out ends.</summary>
    public static readonly Vector2 FinishPosition = new(-1024f, 1024f);

    // The scenes with a conveyor, and the object holding the controller that knows each one's
    // tile template and parent. Anywhere else a tile makes no successor.
    private static readonly ImmutableArray<(string Scene, string ControllerObject)> Scenes =
    [
        (SceneNames.MainMenu, "MainMenuController"),
        (SceneNames.Locations, "LocationController"),
        (SceneNames.QuickTap, "GameController"),
        (SceneNames.ChooseDrink, "GameController"),
        (SceneNames.SpeedTest, "GameController"),
    ];

    // Bound once: the conveyor adds and removes these on every tile.
    private readonly Action createNextPattern;
    private readonly Action moveToFinishPoint;
    private readonly Action destroyThisGO;

    public BG_PatternCreator()
    {
        createNextPattern = CreateNextPattern;
        moveToFinishPoint = MoveToFinishPoint;
        destroyThisGO = DestroyThisGO;
    }

    /// <summary>The scene's controller, or null in a scene without a conveyor.</summary>
    public IBgPatternSource? controller;

    public TweenPosition? tp;

    /// <summary>Held still by calmer motion.</summary>
    public bool stilled;

    /// <summary>The tile this one made last.</summary>
    public GameObject? go;

    public void CreateNextPattern()
    {
        var template = controller?.PatternTemplate;
        var parent = controller?.PatternParent;
        if (template == null || parent == null || parent.IsDestroyed)
        {
            return;
        }

        go = World.Instantiate(template, parent);
        go.LocalPosition = NextPatternPosition;
    }

    public void MoveToFinishPoint()
    {
        if (tp == null)
        {
            return;
        }

        // Played back from its end, the tween runs from where the tile rests to the finish.
        tp.From = FinishPosition;
        tp.To = ArrivedPosition;
        tp.PlayReverse();
        tp.OnFinished.Add(destroyThisGO);

        // Once the way out has begun, its end must only destroy the tile; the way out takes
        // far longer than this.
        Invoke(nameof(RemoveEventDelegates), 1f);
    }

    public void RemoveEventDelegates()
    {
        tp?.OnFinished.Remove(createNextPattern);
        tp?.OnFinished.Remove(moveToFinishPoint);
    }

    public void DestroyThisGO() => World.Destroy(GameObject);

    /// <summary>The template's binding: the end of the way in makes the successor, then sends this tile out.</summary>
    public void BindTo(TweenPosition tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        tp = tween;
        tween.OnFinished.Add(createNextPattern);
        tween.OnFinished.Add(moveToFinishPoint);
    }

    protected override bool SupportsReuse => true;

    // The tween and its callbacks are put back by the engine; the rest is found again at start.
    protected override void ResetForReuse()
    {
        controller = null;
        go = null;
        stilled = false;
    }

    protected override void Start()
    {
        controller = FindController();
        tp ??= GameObject.GetComponent<TweenPosition>();
        FollowCalmMotion();
    }

    protected override void Update() => FollowCalmMotion();

    private void FollowCalmMotion()
    {
        if (tp == null)
        {
            return;
        }

        var calm = CalmMotion.IsOn(World);
        if (calm && !stilled)
        {
            stilled = true;
            if (go != null)
            {
                // On its way out: the successor takes the screen.
                DestroyThisGO();
                return;
            }

            // Its way in ends where it covers the screen: rest there.
            tp.Enabled = false;
            tp.Factor = 1f;
        }
        else if (!calm && stilled)
        {
            // At the end of its way in: the next frame finishes it, and the conveyor runs on.
            stilled = false;
            tp.PlayForward();
        }
    }

    private IBgPatternSource? FindController()
    {
        var scene = World.Scenes.ActiveSceneName;
        foreach (var (name, controllerObject) in Scenes)
        {
            if (name == scene)
            {
                return World.Find(controllerObject)?.GetComponent<IBgPatternSource>();
            }
        }

        return null;
    }
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.Shared.Effects;

namespace Grillvale.Game.Menus;

/// <summary>
/// The main menu (object "MainMenuController"): opens with the line wipe, then brings in the
/// frame after 1 s and the first background tile 1 s after the first fixed step.
/// </summary>
public sealed class MainMenuController : Behaviour, IBgPatternSource
{
    public const string ObjectName = "MainMenuController";

    /// <summary>Parent of the background tiles.</summary>
    public GameObject? centerAnchor;

    /// <summary>The background tile template.</summary>
    public Prefab? bgPatternTemplate;

    public GameObject? borders;
    public GameObject? _1stBgPattern;
    public bool isInitComplete;

    GameObject? IBgPatternSource.PatternParent => centerAnchor;

    Prefab? IBgPatternSource.PatternTemplate => bgPatternTemplate;

    /// <summary>How many strips the line wipe is made of.</summary>
    public int linesImages = 16;

    /// <summary>The colour of the wipe's strips.</summary>
    public Color4 linesColor = Color4.Black;

    public void Init()
    {
        if (isInitComplete)
        {
            return;
        }

        isInitComplete = true;
        Invoke(nameof(ActivateObjects), 1f);
    }

    public void ActivateBorders() => borders?.SetActive(true);

    public void ActivateObjects() => _1stBgPattern?.SetActive(true);

    protected override void Awake()
    {
        var fader = World.Fader;

        // Calmer motion: a plain fade instead of the wipe.
        fader.Kind = CalmMotion.IsOn(World) ? FaderKind.Plain : FaderKind.Lines;
        fader.LineCount = linesImages;
        fader.Color = linesColor;
        fader.Run(0.01f, 1f, 0.5f);
    }

    protected override void Start() => Invoke(nameof(ActivateBorders), 1f);

    protected override void FixedUpdate() => Init();
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.Assist;

/// <summary>
/// A small tag on a timed screen saying the game runs slower ("Speed 50 %"), shown only while
/// the assist is on; it follows a speed chosen in a pause menu's settings at once.
/// </summary>
public sealed class PlaySpeedMark : Behaviour
{
    public const string ObjectName = "SpeedMark";

    private static readonly Color4 Face = Color4.FromHex(0x2F6FB5);

    public GameObject? body;
    public Label? label;
    public string text75 = "Speed 75 %";
    public string text50 = "Speed 50 %";

    private GameSpeed shown = GameSpeed.Full;

    /// <summary>The mark under <paramref name="parent"/>, its centre at (x, y).</summary>
    public static PlaySpeedMark Build(GameObject parent, float x, float y, int depth)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var world = parent.World;
        var language = LanguageSetting.Current(world);
        var node = Ui.Node(world, ObjectName, parent, x, y);
        var mark = node.AddComponent<PlaySpeedMark>();
        var body = Ui.Node(world, "SpeedMarkBody", node);
        const float width = 196f;
        const float height = 44f;
        Pill.Build(body, "SpeedMarkEdge", 0f, 0f, width + 6f, height + 6f, depth, Ui.Cream);
        Pill.Build(body, "SpeedMarkFace", 0f, 0f, width, height, depth + 1, Face);
        mark.label = Ui.Label(body, "SpeedMarkLbl", "", 0f, 1f, 24, depth + 2, Color4.White, width - 16f);
        mark.body = body;
        mark.text75 = SettingsTexts.Get(SettingsTexts.SpeedMark75, language);
        mark.text50 = SettingsTexts.Get(SettingsTexts.SpeedMark50, language);
        mark.Show(PlaySpeed.Chosen(world));
        return mark;
    }

    protected override void Update()
    {
        var chosen = PlaySpeed.Chosen(World);
        if (chosen != shown)
        {
            Show(chosen);
        }
    }

    private void Show(GameSpeed speed)
    {
        shown = speed;
        body?.SetActive(speed != GameSpeed.Full);
        if (label != null)
        {
            label.Text = speed == GameSpeed.Half ? text50 : text75;
        }
    }
}

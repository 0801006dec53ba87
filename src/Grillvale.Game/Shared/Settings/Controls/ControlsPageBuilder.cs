/*
 * Builds the page's objects once and hands the parts that change to ControlsPage, which shows the
 * keys, waits for a press and closes. Build makes the card, calls Row for each action in enum
 * order, then adds the notice and the two wide buttons. Row appends to the page's band and label
 * lists, which the page indexes by action number, so the order of those calls matters. Key labels
 * and the notice stay empty until the page opens.
 */
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Buttons;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.Settings.Controls;

/// <summary>
/// Lays out the Controls page inside the settings panel (hidden until the panel's Controls
/// button opens it): two columns of rows, one per action, a line for what happened, and the
/// reset and back buttons.
/// </summary>
public static class ControlsPageBuilder
{
    public const string BackButtonName = "ControlsBackBtn";
    public const string ResetButtonName = "ControlsResetBtn";
    public const string NoticeName = "ControlsNotice";

    private const float CardWidth = 1160f;
    private const float CardHeight = 700f;
    private const float RowWidth = 540f;
    private const float RowHeight = 36f;
    private const float ColumnX = 285f;
    private const float TopRowY = 226f;
    private const float RowStep = 40f;
    /// <summary>
    /// Two columns of twelve hold 24 actions, and there are 23; an index of 24 would land on the
    /// second column's first row again.
    /// </summary>
    private const int RowsPerColumn = 12;
    private const float KeyX = 200f;

    private const int CardDepth = 10;
    private const int RowDepth = 20;
    private const int TextDepth = 40;

    private static readonly Color4 Band = Color4.FromHex(0xE8552F);
    private static readonly Color4 RowColor = Color4.FromHex(0xF2DFBA);
    private static readonly Color4 WaitColor = Color4.FromHex(0xFFE39A);
    private static readonly Color4 BackGreen = Color4.FromHex(0x2E7D32);

    /// <summary>The name of the row of <paramref name="action"/>, e.g. "ControlsRow_Cutlet".</summary>
    public static string RowName(ControlAction action) => "ControlsRow_" + action;

    /// <summary>The page under <paramref name="settingsRoot"/>, hidden; it hides <paramref name="settingsCard"/> while open.</summary>
    public static ControlsPage Build(GameObject settingsRoot, GameObject settingsCard, GameLanguage language)
    {
        ArgumentNullException.ThrowIfNull(settingsRoot);
        var world = settingsRoot.World;
        var root = Ui.Node(world, ControlsPage.ObjectName, settingsRoot);
        root.AddComponent<AudioSource>();
        var page = root.AddComponent<ControlsPage>();
        page.settingsRoot = settingsRoot;
        page.settingsCard = settingsCard;
        page.language = language;

        RoundedRect.Build(root, "CardEdge", 0f, 0f, CardWidth + 12f, CardHeight + 12f, 44f, CardDepth, Ui.Ink);
        RoundedRect.Build(root, "Card", 0f, 0f, CardWidth, CardHeight, 40f, CardDepth + 1, Ui.Cream);
        const float bandHeight = 80f;
        var bandY = (CardHeight / 2f) - (bandHeight / 2f);
        RoundedRect.Build(root, "TitleBand", 0f, bandY, CardWidth, bandHeight, 40f, CardDepth + 2, Band);
        // The band is centred at 350 - 40 = 310; this square strip spans 270 to 302 and fills its
        // rounded lower corners, leaving only the top curved.
        Ui.Sprite(root, "TitleBandFoot", SpriteNames.White, 0f, bandY - 24f, CardWidth, 32f, CardDepth + 2, Band);
        Ui.Label(root, "ControlsTitle", GameTexts.For(GameTexts.ControlsTitle, language), 0f, bandY + 2f, 42, TextDepth, Ui.Cream, 700f).Outline = Ui.Ink;

        // Each name is set before its Row call, which reads the caption from here; the page's
        // notices reuse them, in the language given at build time.
        page.actionNames = new string[ControlActions.Count];
        for (var i = 0; i < ControlActions.Count; i++)
        {
            var action = (ControlAction)i;
            page.actionNames[i] = ControlActions.NameOf(action, language);
            Row(root, page, action, i);
        }

        page.notice = Ui.Label(root, NoticeName, "", 0f, -252f, 22, TextDepth, Ui.Ink, CardWidth - 60f);

        var reset = WideButton(root, ResetButtonName, -150f, 400f, RoundButtonFactory.Yellow, Ui.Ink, GameTexts.For(GameTexts.ControlsReset, language));
        reset.OnClick.Add(page.ResetToDefaults);
        var back = WideButton(root, BackButtonName, 200f, 240f, BackGreen, Ui.Cream, GameTexts.For(GameTexts.ControlsBack, language));
        // The page clears this shortcut through backButton while a row waits, so Esc ends the wait
        // first, and restores it afterwards.
        back.Shortcut = Key.Back;
        back.OnClick.Add(page.Close);
        page.backButton = back;

        root.SetActive(false);
        return page;
    }

    private static void Row(GameObject root, ControlsPage page, ControlAction action, int index)
    {
        var column = index / RowsPerColumn;
        var x = column == 0 ? -ColumnX : ColumnX;
        // Index 14 (Roll) gives column 1, row 2, so x = 285 and y = 226 - 80 = 146; the lowest
        // row, index 11, sits at -214, above the notice.
        var y = TopRowY - ((index % RowsPerColumn) * RowStep);
        var node = Ui.Node(root.World, RowName(action), root, x, y);
        var button = node.AddComponent<Button>();
        // Short of the row step, so the focus ring leaves the next rows' names readable.
        button.HitSize = new(RowWidth, RowStep - 8f);
        button.Depth = RowDepth;
        button.FocusFirst = index == 0;
        button.OnClick.Add(() => page.Choose(action));
        page.rows.Add(button);

        RoundedRect.Build(node, "RowBand", 0f, 0f, RowWidth, RowHeight, 14f, RowDepth, RowColor);
        // Lies one layer above the row's band and one below the key pill, so the waiting colour
        // covers the row but not the key.
        var wait = RoundedRect.Build(node, "WaitBand", 0f, 0f, RowWidth, RowHeight, 14f, RowDepth + 1, WaitColor);
        wait.SetActive(false);
        // The place in this list must equal the action's number, because Choose lights the band by
        // that index.
        page.waitBands.Add(wait);

        const float nameWidth = 360f;
        // The centre is -270 + 16 + 180 = -74, so the name starts 16 units inside the row and ends
        // at 106, short of the pill's edge at 140.
        var name = Ui.Label(node, "ActionLbl", page.actionNames[index], -(RowWidth / 2f) + 16f + (nameWidth / 2f), 0f, 24, TextDepth, Ui.Ink, nameWidth);
        name.Align = TextAlign.Left;
        Pill.Build(node, "KeyPill", KeyX, 0f, 120f, 30f, RowDepth + 2, Ui.Ink);
        page.keyLabels.Add(Ui.Label(node, "KeyLbl", "", KeyX, 0f, 20, TextDepth, Ui.Cream, 110f));
    }

    private static Button WideButton(GameObject root, string name, float x, float width, Color4 face, Color4 ink, string caption)
    {
        var node = Ui.Node(root.World, name, root, x, -306f);
        var button = node.AddComponent<Button>();
        // The clickable area matches the dark edge, 4 units beyond the face on each side.
        button.HitSize = new(width + 8f, 62f);
        button.Depth = RowDepth;
        Pill.Build(node, "Edge", 0f, 0f, width + 8f, 62f, RowDepth, Ui.Ink);
        Pill.Build(node, "Face", 0f, 0f, width, 54f, RowDepth + 1, face);
        Ui.Label(node, "Caption", caption, 0f, 1f, 26, TextDepth, ink, width - 24f);
        return button;
    }
}

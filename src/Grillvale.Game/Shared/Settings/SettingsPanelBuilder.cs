/*
 * Builds the settings panel's object tree once for a screen and wires its controls to a
 * SettingsPanel component, which does the work afterwards. Build makes the root, the card and the
 * rows, hands the widgets it creates to the panel's fields, and points their callbacks at the
 * panel's methods. Values are left for SettingsPanel.Open, which shows the run's settings before
 * the player sees them. The row number (int)SettingsRow ties the parts together: it picks the
 * height in RowY and the highlight in focusBands, so those orders must agree. The speed chips
 * share one order with SpeedAt and ChipOf, which turn a chip index into a GameSpeed and back.
 */
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Buttons;
using Grillvale.Game.Shared.Settings.Controls;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.Settings;

/// <summary>
/// Lays out the settings panel (hidden until its button opens it) and the round button that
/// opens it. The panel's words are in the screen's language; a screen builds its own panel.
/// </summary>
public static class SettingsPanelBuilder
{
    public const string OpenButtonName = "SettingsBtn";
    public const string CloseButtonName = "SettingsCloseBtn";
    public const string MusicSliderName = "MusicSlider";
    public const string SoundSliderName = "SoundSlider";
    public const string MuteToggleName = "MuteToggle";
    public const string FullscreenToggleName = "FullscreenToggle";
    public const string SpeedChipsName = "SpeedChips";
    public const string CalmMotionToggleName = "CalmMotionToggle";
    public const string ControlsButtonName = "ControlsBtn";

    /// <summary>The layout width of a volume track.</summary>
    public const float TrackWidth = 300f;

    /// <summary>
    /// Positions are relative to the card's centre with y upward, so content has to stay within 400
    /// to either side and 350 above or below.
    /// </summary>
    private const float CardWidth = 800f;
    private const float CardHeight = 700f;
    private const float CardY = 0f;
    private const float IconX = -345f;
    private const float LabelLeft = -315f;
    private const float SliderX = 95f;
    private const float ToggleX = 120f;
    private const float ChipWidth = 170f;
    private const float ChipSpacing = 186f;
    /// <summary>
    /// With SpeedChipsX at 178, the three chips centre on 54, 178 and 302. The first one's edge
    /// starts at 54 - 60 = -6, just right of the caption box that ends at -15, and the last ends at
    /// 362, inside the card's 400.
    /// </summary>
    private const float SpeedChipWidth = 112f;
    private const float SpeedChipSpacing = 124f;
    private const float SpeedChipsX = 178f;

    /// <summary>
    /// The gaps leave room for the small offsets added below: the card uses 10 to 12, the focus
    /// highlight sits between it and the controls at 14, controls use 20 to 25, and the chips'
    /// ticks use 41 to 43 to lie over the captions at 40. A new offset must stay inside its gap.
    /// </summary>
    private const int BackdropDepth = 0;
    private const int CardDepth = 10;
    private const int BandDepth = 14;
    private const int ControlDepth = 20;
    private const int TextDepth = 40;

    /// <summary>
    /// Indexed by (int)SettingsRow and spaced 66 apart, which leaves 4 between the 62-high focus
    /// bands. The Controls row has no entry, because its button sits at the foot of the card;
    /// ControlsButton places it and adds its band.
    /// </summary>
    private static readonly float[] RowY = [222f, 156f, 90f, 24f, -42f, -108f, -174f];
    /// <summary>
    /// The order here is the order of the chips, and both SpeedAt and ChipOf go through it. SpeedAt
    /// clamps, so chip 5 gives Half, and ChipOf turns the -1 of a speed not listed into chip 0,
    /// Full.
    /// </summary>
    private static readonly GameSpeed[] Speeds = [GameSpeed.Full, GameSpeed.ThreeQuarters, GameSpeed.Half];
    private static readonly Color4 Band = Color4.FromHex(0xE8552F);
    private static readonly Color4 Focus = Color4.FromHex(0xFFE39A);
    private static readonly Color4 TrackBed = Color4.FromHex(0xE3CDA8);
    private static readonly Color4 Fill = Color4.FromHex(0xFF9F1C);
    private static readonly Color4 CloseRed = Color4.FromHex(0xE8452C);
    private static readonly Color4 Hint = Ui.Ink.WithAlpha(0.72f);

    /// <summary>The name of the chip of a language choice, e.g. "LanguageChip_German".</summary>
    public static string ChipName(LanguageChoice choice) => "LanguageChip_" + choice;

    /// <summary>The name of the chip of a game speed, e.g. "SpeedChip_50".</summary>
    public static string ChipName(GameSpeed speed) => "SpeedChip_" + NumberText.Int((int)speed);

    /// <summary>The game speeds in the order their chips show them.</summary>
    public static GameSpeed SpeedAt(int chip) => Speeds[Math.Clamp(chip, 0, Speeds.Length - 1)];

    /// <summary>The chip that shows <paramref name="speed"/>.</summary>
    public static int ChipOf(GameSpeed speed) => Math.Max(0, Array.IndexOf(Speeds, speed));

    /// <summary>The panel under <paramref name="parent"/> (a centre anchor), hidden, over everything.</summary>
    public static SettingsPanel Build(GameObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var world = parent.World;
        // Read once: the captions are fixed in this language for the life of the panel, so a
        // changed choice shows only in a panel built later.
        var language = LanguageSetting.Current(world);
        var root = Ui.Node(world, SettingsPanel.ObjectName, parent);
        root.DrawLayer = DrawLayers.Settings;
        // The panel looks this source up on its own object for the click of a committed sound
        // volume and of the Controls button, and OpenButton's handler uses it too. Those lookups
        // accept null, so without it they would simply be silent.
        root.AddComponent<AudioSource>();
        var panel = root.AddComponent<SettingsPanel>();
        Ui.Blocker(root, "SettingsBG", BackdropDepth, Ui.Ink.WithAlpha(0.6f));

        var card = Ui.Node(world, "SettingsCard", root, 0f, CardY);
        panel.card = card;
        RoundedRect.Build(card, "CardEdge", 0f, 0f, CardWidth + 12f, CardHeight + 12f, 44f, CardDepth, Ui.Ink);
        RoundedRect.Build(card, "Card", 0f, 0f, CardWidth, CardHeight, 40f, CardDepth + 1, Ui.Cream);
        const float bandHeight = 90f;
        var bandY = (CardHeight / 2f) - (bandHeight / 2f);
        RoundedRect.Build(card, "TitleBand", 0f, bandY, CardWidth, bandHeight, 40f, CardDepth + 2, Band);
        // A square strip over the lower part of the title band, from 260 to 292, hides its rounded
        // bottom corners. Its foot has to meet the band's: 276 - 16 equals 305 - 45.
        Ui.Sprite(card, "TitleBandFoot", SpriteNames.White, 0f, bandY - 29f, CardWidth, 32f, CardDepth + 2, Band);
        Ui.Sprite(card, "TitleIcon", SpriteNames.IconSettings, -200f, bandY + 2f, 52f, 52f, TextDepth, Ui.Cream);
        Ui.Label(card, "SettingsTitle", Text(SettingsTexts.Title, language), 20f, bandY + 2f, 46, TextDepth, Ui.Cream, 520f).Outline = Ui.Ink;

        var close = RoundButtonFactory.Create(card, CloseButtonName, (CardWidth / 2f) - 36f, (CardHeight / 2f) - 36f, 78f, SpriteNames.IconClose, TextDepth, CloseRed);
        // The panel's own key reading has no case for closing, so this shortcut is what lets the
        // keyboard close it.
        close.Shortcut = Key.Back;
        close.OnClick.Add(panel.Close);

        // Bands are added in row order because SettingsPanel.Focus lights the one whose list index
        // equals the row. They start hidden until Open focuses the first row.
        for (var i = 0; i < RowY.Length; i++)
        {
            // The language row also holds its chips, 60 below the caption. Its band is therefore
            // 128 high and centred at -174 - 28 = -202, reaching from -138 to -266, which takes in
            // the chips' edges at -205 to -263.
            var tall = i == (int)SettingsRow.Language;
            var bandHeightRow = tall ? 128f : 62f;
            var y = tall ? RowY[i] - 28f : RowY[i];
            var focusBand = RoundedRect.Build(card, "FocusBand" + NumberText.Int(i), 0f, y, CardWidth - 28f, bandHeightRow, 24f, BandDepth, Focus);
            focusBand.SetActive(false);
            panel.focusBands.Add(focusBand);
        }

        Row(card, SettingsRow.Music, SpriteNames.IconMusic, Text(SettingsTexts.Music, language));
        panel.musicSlider = Slider(card, MusicSliderName, RowY[(int)SettingsRow.Music]);
        // A slider has two callbacks: changed only previews the volume, while committed sets it,
        // and for sounds also plays a click at the new level.
        panel.musicSlider.changed = panel.MusicChanged;
        panel.musicSlider.committed = panel.MusicCommitted;

        Row(card, SettingsRow.Sounds, SpriteNames.IconSound, Text(SettingsTexts.Sounds, language));
        panel.soundSlider = Slider(card, SoundSliderName, RowY[(int)SettingsRow.Sounds]);
        panel.soundSlider.changed = panel.SoundChanged;
        panel.soundSlider.committed = panel.SoundCommitted;

        // The bare caption is kept apart from the label because the panel's Update rebuilds the
        // label as this text plus the mute key in brackets whenever the bindings change. Reading
        // it back from the label would pile up key names.
        panel.muteText = Text(SettingsTexts.Mute, language);
        panel.muteLabel = Row(card, SettingsRow.Mute, SpriteNames.IconMute, panel.muteText);
        panel.muteToggle = Toggle(card, MuteToggleName, RowY[(int)SettingsRow.Mute], language);
        panel.muteToggle.changed = panel.MuteChanged;

        Row(card, SettingsRow.Fullscreen, SpriteNames.IconFullscreen, Text(SettingsTexts.Fullscreen, language));
        panel.fullscreenToggle = Toggle(card, FullscreenToggleName, RowY[(int)SettingsRow.Fullscreen], language);
        panel.fullscreenToggle.changed = panel.FullscreenChanged;

        Row(card, SettingsRow.Speed, SpriteNames.IconSpeed, Text(SettingsTexts.Speed, language));
        panel.speedChoice = SpeedChips(card, RowY[(int)SettingsRow.Speed]);
        panel.speedChoice.changed = panel.SpeedChanged;

        Row(card, SettingsRow.CalmMotion, SpriteNames.IconCalm, Text(SettingsTexts.CalmMotion, language));
        panel.calmMotionToggle = Toggle(card, CalmMotionToggleName, RowY[(int)SettingsRow.CalmMotion], language);
        panel.calmMotionToggle.changed = panel.CalmMotionChanged;

        Row(card, SettingsRow.Language, SpriteNames.IconLanguage, Text(SettingsTexts.Language, language));
        // Open and LanguageChanged cast straight between chip index and LanguageChoice, with no
        // table like Speeds, so the enum's values have to run from 0 without gaps.
        panel.languageChoice = Chips(card, RowY[(int)SettingsRow.Language] - 60f, language);
        panel.languageChoice.changed = panel.LanguageChanged;
        // A language override for this run gets its own note; otherwise the note is the one about
        // the next screen.
        var note = LanguageSetting.RunOverrideOf(world) != null ? SettingsTexts.RunOverride : SettingsTexts.NextScreen;
        Ui.Label(card, "LanguageNote", Text(note, language), 0f, RowY[(int)SettingsRow.Language] - 104f, 21, TextDepth, Hint, CardWidth - 60f);

        Ui.Sprite(card, "KeysRule", SpriteNames.White, 0f, -(CardHeight / 2f) + 52f, CardWidth - 80f, 2f, TextDepth, Ui.Ink.WithAlpha(0.18f));
        const float footY = -(CardHeight / 2f) + 25f;
        // The box runs from -380 to 130, just short of the Controls button, whose edge starts at
        // 250 - 118 = 132.
        var hint = Ui.Label(card, "KeysHint", Text(SettingsTexts.Keys, language), -125f, footY, 20, TextDepth, Hint, 510f);
        hint.Align = TextAlign.Left;
        panel.controlsButton = ControlsButton(card, 250f, footY, GameTexts.For(GameTexts.ControlsTitle, language), panel);
        panel.controlsPage = ControlsPageBuilder.Build(root, card, language);

        // Hidden only after everything is built; SettingsPanel.Open makes the root active again.
        root.SetActive(false);
        return panel;
    }

    /// <summary>The round gear button that opens <paramref name="panel"/> (also the S key).</summary>
    public static Button OpenButton(GameObject parent, float x, float y, float size, int depth, SettingsPanel panel, Color4? face = null)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var button = RoundButtonFactory.Create(parent, OpenButtonName, x, y, size, SpriteNames.IconSettings, depth, face);
        // The shortcut is tied to the action rather than to a fixed key, unlike the close
        // button's.
        BoundShortcut.Attach(button, ControlAction.Settings);
        button.OnClick.Add(() => panel.GameObject.GetComponent<AudioSource>()?.PlayOneShot(SoundNames.Click));
        button.OnClick.Add(panel.Open);
        return button;
    }

    private static string Text(string key, GameLanguage language) => SettingsTexts.Get(key, language);

    // The way to the Controls page: the panel's last row for the keys.
    private static Button ControlsButton(GameObject card, float x, float y, string caption, SettingsPanel panel)
    {
        const float width = 230f;
        // Must be called after the loop in Build has added the bands of the other rows: this one
        // goes to the end of focusBands, at index 7, where Focus looks for SettingsRow.Controls.
        var focusBand = RoundedRect.Build(card, "FocusBand" + NumberText.Int((int)SettingsRow.Controls), x, y, width + 24f, 50f, 24f, BandDepth, Focus);
        focusBand.SetActive(false);
        panel.focusBands.Add(focusBand);

        var node = Ui.Node(card.World, ControlsButtonName, card, x, y);
        var button = node.AddComponent<Button>();
        button.HitSize = new(width + 8f, 44f);
        button.Depth = ControlDepth;
        button.OnClick.Add(panel.OpenControls);
        Pill.Build(node, "Edge", 0f, 0f, width + 6f, 40f, ControlDepth, Ui.Ink);
        Pill.Build(node, "Face", 0f, 0f, width, 34f, ControlDepth + 1, RoundButtonFactory.Yellow);
        Ui.Label(node, "Caption", caption, 0f, 1f, 22, TextDepth, Ui.Ink, width - 20f);
        return button;
    }

    /// <summary>
    /// Adds a row's icon and caption and returns the caption label, which only the mute row needs
    /// later. Object names start with the enum member's name, such as "MusicIcon", so renaming a
    /// member renames the objects.
    /// </summary>
    private static Label Row(GameObject card, SettingsRow row, string icon, string caption)
    {
        var y = RowY[(int)row];
        Ui.Sprite(card, row + "Icon", icon, IconX, y, 46f, 46f, TextDepth, Ui.Ink);
        const float width = 300f;
        // The label is placed by its centre, so half the width is added to keep the left edge at
        // LabelLeft: -315 + 150 = -165.
        var label = Ui.Label(card, row + "Lbl", caption, LabelLeft + (width / 2f), y, 30, TextDepth, Ui.Ink, width);
        label.Align = TextAlign.Left;
        return label;
    }

    private static SettingsSlider Slider(GameObject card, string name, float y)
    {
        var node = Ui.Node(card.World, name, card, SliderX, y);
        var slider = node.AddComponent<SettingsSlider>();
        slider.trackWidth = TrackWidth;
        var button = node.AddComponent<Button>();
        // Reaches 28 past either end of the track, more than the knob edge's radius of 23, so a
        // knob at the very end can still be grabbed.
        button.HitSize = new(TrackWidth + 56f, 58f);
        button.Depth = ControlDepth;
        slider.button = button;

        Pill.Build(node, "TrackEdge", 0f, 0f, TrackWidth + 20f, 26f, ControlDepth, Ui.Ink);
        Pill.Build(node, "Track", 0f, 0f, TrackWidth + 12f, 18f, ControlDepth + 1, TrackBed);
        Ui.Sprite(node, "FillCap", SpriteNames.Circle, -TrackWidth / 2f, 0f, 18f, 18f, ControlDepth + 2, Fill);
        var fill = Ui.Sprite(node, "Fill", SpriteNames.White, 0f, 0f, TrackWidth, 18f, ControlDepth + 2, Fill);
        fill.Fill = FillDirection.Horizontal;
        slider.fill = fill;

        var knob = Ui.Node(card.World, "Knob", node);
        Ui.Sprite(knob, "KnobEdge", SpriteNames.Circle, 0f, -1.5f, 46f, 46f, ControlDepth + 3, Ui.Ink);
        Ui.Sprite(knob, "KnobFace", SpriteNames.Circle, 0f, 0f, 38f, 38f, ControlDepth + 4, RoundButtonFactory.Yellow);
        Ui.Sprite(knob, "KnobShine", SpriteNames.Circle, -6f, 7f, 14f, 9f, ControlDepth + 5, Color4.White.WithAlpha(0.55f));
        slider.knob = knob;

        // A child of the card, not of the slider's node, hence the SliderX in its position: 95 +
        // 150 + 62 = 307. The text is a starting value that Open replaces.
        var value = Ui.Label(card, name + "Value", "100%", SliderX + (TrackWidth / 2f) + 62f, y, 28, TextDepth, Ui.Ink, 100f);
        value.Align = TextAlign.Right;
        slider.valueLbl = value;
        return slider;
    }

    private static SettingsToggle Toggle(GameObject card, string name, float y, GameLanguage language)
    {
        // The hit area takes the switch and its word, so a click on "Off" turns it on too.
        var node = Ui.Node(card.World, name, card, ToggleX, y);
        var toggle = node.AddComponent<SettingsToggle>();
        var button = node.AddComponent<Button>();
        button.HitSize = new(250f, 62f);
        button.Depth = ControlDepth;
        button.OnClick.Add(toggle.Flip);

        const float switchX = -70f;
        Pill.Build(node, "SwitchEdge", switchX, 0f, 114f, 58f, ControlDepth, Ui.Ink);
        // Kept in the toggle's field as a whole pill, apart from the dark edge behind it. It
        // starts in the off colour, matching the knob's place and the word below.
        toggle.track = Pill.Build(node, "Switch", switchX, 0f, 104f, 48f, ControlDepth + 1, SettingsToggle.OffColor);
        // Placed at the off end, one travel left of the switch's centre, so this 26 and knobTravel
        // must change together. Half the track less the travel and the knob's radius, 52 - 26 -
        // 20, leaves a margin of 6.
        var knob = Ui.Node(card.World, "Knob", node, switchX - 26f, 0f);
        Ui.Sprite(knob, "KnobFace", SpriteNames.Circle, 0f, 0f, 40f, 40f, ControlDepth + 3, Ui.Cream);
        Ui.Sprite(knob, "KnobShine", SpriteNames.Circle, -5f, 7f, 14f, 9f, ControlDepth + 4, Color4.White.WithAlpha(0.7f));
        toggle.knob = knob;
        toggle.knobOrigin = switchX;
        toggle.knobTravel = 26f;
        toggle.onText = Text(SettingsTexts.On, language);
        toggle.offText = Text(SettingsTexts.Off, language);
        var word = Ui.Label(node, "State", toggle.offText, 10f + 80f, 0f, 28, TextDepth, Ui.Ink, 160f);
        word.Align = TextAlign.Left;
        toggle.stateLbl = word;
        return toggle;
    }

    private static SettingsChoice Chips(GameObject card, float y, GameLanguage language)
    {
        // Enum.GetValues sorts by value, so a new LanguageChoice gets a chip without a change
        // here. The width is the limit: with five chips the outer ones would centre at 372 and end
        // at 461, past the card's edge at 400.
        var choices = Enum.GetValues<LanguageChoice>();
        var names = new string[choices.Length];
        var captions = new string[choices.Length];
        for (var i = 0; i < choices.Length; i++)
        {
            names[i] = ChipName(choices[i]);
            captions[i] = SettingsTexts.ChoiceName(choices[i], language);
        }

        return ChipRow(card, "LanguageChips", 0f, y, names, captions, ChipWidth, ChipSpacing);
    }

    private static SettingsChoice SpeedChips(GameObject card, float y)
    {
        var names = new string[Speeds.Length];
        var captions = new string[Speeds.Length];
        for (var i = 0; i < Speeds.Length; i++)
        {
            names[i] = ChipName(Speeds[i]);
            captions[i] = NumberText.Int((int)Speeds[i]) + " %";
        }

        return ChipRow(card, SpeedChipsName, SpeedChipsX, y, names, captions, SpeedChipWidth, SpeedChipSpacing);
    }

    /// <summary>
    /// Builds one chip per name, centred as a group on x. The captions must be at least as many as
    /// the names, since both are read with the same index.
    /// </summary>
    private static SettingsChoice ChipRow(GameObject card, string name, float x, float y, string[] names, string[] captions, float chipWidth, float spacing)
    {
        var row = Ui.Node(card.World, name, card, x, y);
        var choice = row.AddComponent<SettingsChoice>();
        for (var i = 0; i < names.Length; i++)
        {
            // Offsets are symmetric about the row's centre: three chips 124 apart land on -124, 0
            // and 124, and an even number leaves the centre free.
            var chipX = (i - ((names.Length - 1) / 2f)) * spacing;
            var chip = Ui.Node(card.World, names[i], row, chipX, 0f);
            var button = chip.AddComponent<Button>();
            button.HitSize = new(chipWidth + 6f, 62f);
            button.Depth = ControlDepth;
            // The handler needs its own copy. A for loop has a single i, so handlers capturing it
            // would all see names.Length after the loop, and Show would clamp that to the last
            // chip.
            var index = i;
            button.OnClick.Add(() => choice.Select(index));

            Pill.Build(chip, "ChipEdge", 0f, 0f, chipWidth + 8f, 58f, ControlDepth, Ui.Ink);
            // Only the face goes into the list, so recolouring a chip leaves its dark edge alone.
            // Faces and ticks are added once per pass, which keeps both lists on the index that
            // Select receives.
            choice.chipFaces.Add(Pill.Build(chip, "ChipFace", 0f, 0f, chipWidth, 50f, ControlDepth + 1, SettingsChoice.OtherColor));
            Ui.Label(chip, "ChipLbl", captions[i], 0f, 1f, 24, TextDepth, Ui.Ink, chipWidth - 10f);

            var tick = Ui.Node(card.World, "Tick", chip, (chipWidth / 2f) - 8f, 24f);
            Ui.Sprite(tick, "TickEdge", SpriteNames.Circle, 0f, 0f, 34f, 34f, TextDepth + 1, Ui.Ink);
            Ui.Sprite(tick, "TickFace", SpriteNames.Circle, 0f, 0f, 28f, 28f, TextDepth + 2, SettingsToggle.OnColor);
            Ui.Sprite(tick, "TickIcon", SpriteNames.IconTick, 0f, 0f, 20f, 20f, TextDepth + 3, Color4.White);
            tick.SetActive(false);
            choice.ticks.Add(tick);
        }

        return choice;
    }
}

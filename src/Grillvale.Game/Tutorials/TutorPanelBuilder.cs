using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Buttons;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// The frame every tutorial panel shares: a dimming over the whole screen that takes every tap
/// (and so every key of the buttons beneath), the panel's own centre anchor for the hand and the
/// puffs, the exit button (Esc closes too) and the "Don't show again" box. The panel starts hidden.
/// </summary>
public static class TutorPanelBuilder
{
    public const float ExitButtonSize = 84f;
    public const float DontShowWidth = 314f;
    public const float DontShowHeight = 52f;

    public static readonly Color4 Dimming = new(0.1f, 0.05f, 0.02f, 0.62f);

    private static readonly Color4 ExitRed = Color4.FromHex(0xE8552F);
    private static readonly Color4 BoxEdge = Color4.FromHex(0x3B1F0E);

    /// <summary>
    /// A panel named "TutorPanel" under <paramref name="parent"/>, with the exit button at
    /// <paramref name="exitAt"/> and the don't-show box at <paramref name="dontShowAt"/>, its
    /// caption showing catalogue entry <paramref name="dontShowEntry"/> (Russian: <paramref name="dontShowRussian"/>).
    /// </summary>
    public static TutorPanel Build(GameObject parent, Vector2 exitAt, Vector2 dontShowAt, string dontShowEntry, string dontShowRussian)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var world = parent.World;
        var root = Ui.Node(world, "TutorPanel", parent);
        root.DrawLayer = DrawLayers.Cards;
        Ui.Blocker(root, "TutorPanelBG", TutorDepths.Dim, Dimming);
        var center = Ui.Node(world, "TutorCenterAnchor", root);

        var exit = RoundButtonFactory.Create(root, "ExitTutorBtn", exitAt.X, exitAt.Y, ExitButtonSize, SpriteNames.IconClose, TutorDepths.Controls, ExitRed);
        KeyCap.Add(exit.GameObject, "Esc", PadGlyphs.Of(Key.Back), -ExitButtonSize * 0.3f, -ExitButtonSize * 0.42f, TutorDepths.Controls + 6);

        var (button, tick, label, caption, russian) = DontShow(root, dontShowAt, dontShowEntry, dontShowRussian);
        root.SetActive(false);
        return new TutorPanel(root, center, exit, button, tick, label, caption, russian);
    }

    /// <summary>Points <paramref name="tutor"/> at the parts of <paramref name="panel"/>, its hand <paramref name="finger"/> and its puff <paramref name="smoke"/>.</summary>
    public static void Link(TutorControllerBase tutor, TutorPanel panel, Prefab finger, Prefab smoke)
    {
        ArgumentNullException.ThrowIfNull(tutor);
        ArgumentNullException.ThrowIfNull(panel);
        tutor.tutorPanel = panel.Root;
        tutor.centerAnchor = panel.CenterAnchor;
        tutor.exitTutorBtn = panel.ExitButton;
        tutor.dontShowAgainBtn = panel.DontShowButton;
        tutor.dontShowAgain_OK_Sprite = panel.DontShowTick;
        tutor.dontShowAgain_Lbl = panel.DontShowLabel;
        tutor.fingerPrefab = finger;
        tutor.smokePrefab = smoke;
    }

    /// <summary>
    /// The don't-show control: a tappable plate with a box on its left that gets a tick, and its
    /// caption beside it (its own object, so a replay can hide caption and Russian twin together).
    /// </summary>
    private static (Button Button, GameObject Tick, GameObject Label, Label Caption, GameObject Russian) DontShow(GameObject root, Vector2 at, string entry, string russian)
    {
        var world = root.World;
        var depth = TutorDepths.Controls;
        var button = Ui.Node(world, "DontShowAgainBtn", root, at.X, at.Y);
        RoundedRect.Build(button, "Plate", 0f, 0f, DontShowWidth, DontShowHeight, 28f, depth, Ui.Cream.WithAlpha(0.94f));
        var boxX = (-DontShowWidth / 2f) + 32f;
        RoundedRect.Build(button, "BoxEdge", boxX, 0f, 36f, 36f, 9f, depth + 1, BoxEdge);
        RoundedRect.Build(button, "Box", boxX, 0f, 29f, 29f, 7f, depth + 2, Color4.White);
        var tick = Ui.Sprite(button, "DontShowAgainOk", SpriteNames.OkSmall, boxX + 3f, 4f, 40f, 40f, depth + 3).GameObject;
        tick.SetActive(false);
        var tap = button.AddComponent<Button>();
        tap.HitSize = new Vector2(DontShowWidth, DontShowHeight);
        tap.Depth = depth + 1;

        var holder = Ui.Node(world, "DontShowAgainLbl", root, at.X + 22f, at.Y);
        var captionWidth = DontShowWidth - 76f;
        var caption = Ui.Label(holder, entry, TextCatalogue.Get(entry, GameLanguage.English), 0f, 1f, 21, depth + 4, Ui.Ink, captionWidth);
        caption.Align = TextAlign.Left;

        // The Russian words run longer.
        var twin = RussianCaption.Twin(caption, entry + "_RU", russian, 19);
        return (tap, tick, holder, caption, twin);
    }
}

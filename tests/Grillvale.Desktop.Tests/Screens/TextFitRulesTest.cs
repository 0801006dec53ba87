/*
 * Feeds the text-fit check small scenes whose right answer is known. Each case starts from a
 * full-screen backdrop, a plate and a caption; the layout's name then picks the one change to
 * make, and after one frame the check's faults are compared with the expected words. Coordinates
 * are measured from the screen's centre, so the edges lie at x = -640 and 640 and y = -360 and
 * 360.
 */
using Grillvale.Desktop.Tests.Support;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Desktop.Tests.Screens;

/// <summary>The text-fit check on small layouts built for each rule: it must see each fault, and nothing in a layout that fits.</summary>
public sealed class TextFitRulesTest(FitTools tools) : IClassFixture<FitTools>
{
    // A plate of 400 x 100 at the centre with a text on it; each case adds or moves one thing.
    public static TheoryData<string, string?> Layouts() => new()
    {
        { "fits", null },
        { "too long for its plate", "leaves picture White" },
        { "past the screen's edge", "leaves the screen" },
        { "two texts meet", "meets text" },
        { "shadow under the text", null },
        { "icon beside with room", null },
        { "icon touching the text", "runs into picture IconHome" },
        { "picture in front cuts it", "is cut by picture White" },
        { "straddles two backdrops", "leaves picture White" },
        { "button picture half covered", "is covered in part by picture White" },
        { "modal card over everything", null },
        { "word in the middle of a badge", null },
        { "word over a badge's notched ends", "leaves picture NewBadge" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheCheckSeesEachKindOfFault(string layout, string? expected)
    {
        var host = new HeadlessHost();
        var world = host.World;
        var root = Ui.Node(world, "Root", null);
        Ui.Sprite(root, "Back", "White", 0f, 0f, 1280f, 720f, 0);
        var plate = Ui.Node(world, "Plate", root);
        Ui.AddSprite(plate, "White", 400f, 100f, 1);
        // Only the first fault comes from the caption itself; the other cases use a short word, so
        // that what they report comes from the change made below.
        var caption = layout switch
        {
            "too long for its plate" => "A caption far too long for this plate",
            _ => "Short",
        };
        var text = Ui.Label(plate, "Caption", caption, 0f, 0f, 40, 5);
        switch (layout)
        {
            case "past the screen's edge":
                // x = -650 is 10 beyond the left edge, and y = 200 is clear of the plate, which
                // ends at y = 50.
                text.GameObject.LocalPosition = new(-650f, 200f);
                break;
            case "two texts meet":
                Ui.Label(plate, "Other", "Other", 70f, 10f, 40, 5);
                break;
            case "shadow under the text":
                // The same word, 2 units off and one layer lower, is a shadow and must not count
                // as two texts meeting.
                Ui.Label(plate, "Shadow", "Short", 2f, -2f, 40, 4);
                break;
            case "icon beside with room":
                // The icon's right edge is at -130 + 25 = -105, clear of the word; in the next
                // case it is at -45, which runs into it.
                Ui.Sprite(plate, "Icon", SpriteNames.IconHome, -130f, 0f, 50f, 50f, 3);
                break;
            case "icon touching the text":
                Ui.Sprite(plate, "Icon", SpriteNames.IconHome, -70f, 0f, 50f, 50f, 3);
                break;
            case "picture in front cuts it":
                // Layer 9 is above the caption's 5, and the strip covers x from 40 to 80, across
                // the end of the word.
                Ui.Sprite(root, "Cut", "White", 60f, 0f, 40f, 200f, 9);
                break;
            case "straddles two backdrops":
                // Switching the plate off takes its caption along, leaving the new label as the
                // only text.
                plate.SetActive(false);
                var ground = Ui.Node(world, "Ground", null);
                // The picture ends at x = -290 + 300 = 10, so the label centred on 0 has one part
                // on it and the rest on the backdrop.
                Ui.Sprite(ground, "Left", "White", -290f, 0f, 600f, 720f, 1);
                Ui.Label(ground, "Edge", "Straddling", 0f, 0f, 40, 5);
                break;
            case "button picture half covered":
                Ui.Button(root, "Btn", "White", 0f, -200f, 100f, 100f, 2);
                // The button reaches from x = -50 to 50 and this picture from 10 to 70, so it
                // hides only part of the button.
                Ui.Sprite(root, "Over", "White", 40f, -200f, 60f, 60f, 9);
                break;
            case "word in the middle of a badge":
                Badge(plate, "NEU");
                break;
            case "word over a badge's notched ends":
                // The plate behind the badge holds the letters up, but they have left the badge.
                Badge(plate, "НОВОЕ");
                break;
            case "modal card over everything":
                Ui.Sprite(root, "Dim", "White", 0f, 0f, 1280f, 720f, 20);
                // The card's edges, x = -90 and 210, cut across the plate, but the dimming layer
                // beneath the card already covers the whole screen, so no fault is due.
                Ui.Sprite(root, "Card", "White", 60f, 0f, 300f, 300f, 21);
                break;
        }

        host.AdvanceFrames(1);
        var faults = tools.NewCheck().Check(world);

        // A layout that fits must give no fault at all; a faulty one needs the expected fault
        // among those found, and others may stand beside it.
        if (expected == null)
        {
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }
        else
        {
            Assert.Contains(faults, f => f.Contains(expected, StringComparison.Ordinal));
        }
    }

    // A ribbon with notched ends at the plate's right, its word as wide as the ribbon less its tips.
    private static void Badge(GameObject plate, string word)
    {
        // The ribbon spans x from 95 to 185, inside the plate's edge at 200, so a word can leave
        // the ribbon and still have the plate behind it.
        var badge = Ui.Sprite(plate, "Badge", SpriteNames.NewBadge, 140f, 0f, 90f, 40f, 3).GameObject;
        Ui.AddLabel(badge, word, 22, 4, Ui.Cream, 80f);
    }
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Ads;

/// <summary>
/// Lays out the house adverts: the full-screen card and the bottom banner. Both are roots kept
/// across loads and drawn above everything else (depth 500 and up), the card above the banner.
/// </summary>
public static class HouseAdViews
{
    public const string CardName = "HouseInterstitial";
    public const string CloseName = "HouseInterstitialClose";
    public const string BannerName = "HouseBanner";
    public const float BannerWidth = 640f;
    public const float BannerHeight = 80f;

    private static readonly Color4 Tomato = Color4.FromHex(0xE8452C);
    private static readonly Color4 Night = Color4.FromHex(0x2A1A3E);

    /// <summary>The full-screen card: a dimmed backdrop that takes every tap, a panel, the drawing, the line and a close button.</summary>
    public static HouseAdView Card(World world, Action onClose)
    {
        HouseAdView? view = null;
        world.Build(() =>
        {
            var root = world.CreateObject(CardName);
            root.DrawLayer = DrawLayers.Adverts;
            world.KeepAcrossLoads(root);
            Ui.Blocker(root, "Dim", 550, Ui.Ink.WithAlpha(0.86f));
            Ui.Sprite(root, "Glow", SpriteNames.Glow, 0f, 20f, 1100f, 700f, 551, Color4.FromHex(0xFFD36B, 0.55f));
            RoundedBox(root, "Panel", 0f, 0f, 760f, 480f, 36f, 552, Ui.Cream);
            RoundedBox(root, "Stripe", 0f, 190f, 760f, 100f, 36f, 553, Tomato);
            Ui.Label(root, "Tag", "AD", -330f, 200f, 26, 554, Ui.Cream, 80f).Outline = Ui.Ink;
            Ui.Label(root, "Title", "GRILLVALE", 0f, 192f, 48, 554, Ui.Cream, 600f).Outline = Ui.Ink;
            var picture = Ui.Node(world, "Picture", root, 0f, 16f);
            // Room for two lines under the picture: the longest line wraps in Russian.
            var headline = Ui.Label(root, "Headline", "", 0f, -170f, 44, 580, Ui.Ink, 700f);
            headline.Wrap = true;

            var close = Ui.Button(root, CloseName, SpriteNames.Circle, 350f, 210f, 76f, 76f, 590, onClose, Tomato);
            close.HitSize = new(96f, 96f);

            // Enter (a pad's A) closes the card, and the keys' focus starts there.
            close.Shortcut = Key.Enter;
            close.FocusFirst = true;
            Ui.Sprite(close.GameObject, "Ring", SpriteNames.Circle, 0f, 0f, 84f, 84f, 589, Ui.Cream);
            Ui.Sprite(close.GameObject, "Icon", SpriteNames.IconClose, 0f, 0f, 44f, 44f, 591, Ui.Cream);
            root.SetActive(false);
            view = new HouseAdView(root, picture, headline, 560, 0.95f);
            Drawings(view);
        });
        return view!;
    }

    /// <summary>The strip at the bottom centre. It takes no taps, so nothing under it is ever cut off.</summary>
    public static HouseAdView Banner(World world)
    {
        HouseAdView? view = null;
        world.Build(() =>
        {
            var root = world.CreateObject(BannerName);
            root.DrawLayer = DrawLayers.Adverts;
            world.KeepAcrossLoads(root);
            RoundedBox(root, "Strip", 0f, 0f, BannerWidth, BannerHeight, 20f, 500, Night);
            RoundedBox(root, "Edge", 0f, 0f, BannerWidth - 10f, BannerHeight - 10f, 16f, 501, Color4.FromHex(0x47306A));
            Ui.Label(root, "Tag", "AD", 290f, 22f, 19, 503, Color4.FromHex(0xFFD36B), 60f);
            var picture = Ui.Node(world, "Picture", root, -235f, 0f);
            var headline = Ui.Label(root, "Headline", "", 60f, 0f, 30, 520, Ui.Cream, 460f);
            root.SetActive(false);
            view = new HouseAdView(root, picture, headline, 505, 0.3f);
            Drawings(view);
        });
        return view!;
    }

    /// <summary>Puts <paramref name="creative"/> on a view in place of what it showed before: its drawing was made with the view.</summary>
    public static void Present(HouseAdView view, HouseAdCreative creative, GameLanguage language)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(creative);
        var drawings = view.Picture.Children;
        var all = HouseAdCreative.All;
        for (var i = 0; i < drawings.Count; i++)
        {
            drawings[i].SetActive(i < all.Length && ReferenceEquals(all[i], creative));
        }

        view.Headline.Text = creative.Text(language);
    }

    /// <summary>Every advert's drawing under the view's picture, hidden, in the order of the adverts.</summary>
    private static void Drawings(HouseAdView view)
    {
        var world = view.Root.World;
        var s = view.PictureScale;
        foreach (var creative in HouseAdCreative.All)
        {
            var drawing = Ui.Node(world, "Drawing", view.Picture);
            var depth = view.PictureDepth;
            foreach (var piece in creative.Pieces)
            {
                Ui.Sprite(drawing, piece.Sprite, piece.Sprite, piece.X * s, piece.Y * s, piece.Width * s, piece.Height * s, depth++, Color4.FromHex(piece.Tint));
            }

            drawing.SetActive(false);
        }
    }

    /// <summary>
    /// A box with round corners from a plain square and four discs: it stays crisp at any size,
    /// where a stretched panel picture would blur its corners.
    /// </summary>
    private static void RoundedBox(GameObject parent, string name, float x, float y, float width, float height, float radius, int depth, Color4 color)
    {
        var box = Ui.Node(parent.World, name, parent, x, y);
        Ui.Sprite(box, "Across", SpriteNames.White, 0f, 0f, width, height - (2f * radius), depth, color);
        Ui.Sprite(box, "Down", SpriteNames.White, 0f, 0f, width - (2f * radius), height, depth, color);
        var cx = (width / 2f) - radius;
        var cy = (height / 2f) - radius;
        for (var i = 0; i < 4; i++)
        {
            var sx = i % 2 == 0 ? -1f : 1f;
            var sy = i < 2 ? -1f : 1f;
            Ui.Sprite(box, "Corner", SpriteNames.Circle, sx * cx, sy * cy, 2f * radius, 2f * radius, depth, color);
        }
    }

    /// <summary>Places the banner's root for a screen position.</summary>
    public static void Place(HouseAdView banner, BannerPosition position)
    {
        var y = position switch
        {
            BannerPosition.TopCenter => Layout.Top - (BannerHeight / 2f) - 6f,
            BannerPosition.LowerMiddle => Layout.Bottom / 2f,
            _ => Layout.Bottom + (BannerHeight / 2f) + 6f,
        };
        banner.Root.LocalPosition = new(0f, y);
    }
}

using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Menus;

/// <summary>
/// A main-menu notice card: a dimmed backdrop, a cream card with a red band for the title, the
/// message and an OK button (Enter or the back key presses it). Objects are named after <c>prefix</c>
/// ("…Panel", "…Backdrop", "…Card", "…Title", "…Text", "…Ok"). Hidden until its notice shows it.
/// </summary>
internal sealed class NoticeCard
{
    private const int BackdropDepth = 400;
    private const int CardDepth = 410;
    public const int TextDepth = 420;
    public const float CardWidth = 700f;
    public const float CardHeight = 380f;

    private static readonly Color4 Band = Color4.FromHex(0xD8402B);
    private static readonly Color4 OkGreen = Color4.FromHex(0x63C93A);

    private NoticeCard(GameObject root, GameObject panel, GameObject card, Label title, GameObject titleRussian, Label message, GameObject messageRussian, Button ok)
    {
        Root = root;
        Panel = panel;
        Card = card;
        Title = title;
        TitleRussian = titleRussian;
        Message = message;
        MessageRussian = messageRussian;
        Ok = ok;
    }

    /// <summary>The notice's own object, on the cards' draw layer, holding its behaviours.</summary>
    public GameObject Root { get; }

    public GameObject Panel { get; }

    public GameObject Card { get; }

    public Label Title { get; }

    public GameObject TitleRussian { get; }

    public Label Message { get; }

    public GameObject MessageRussian { get; }

    public Button Ok { get; }

    /// <summary>
    /// The card under <paramref name="parent"/>, its texts bound by a <typeparamref name="TTexts"/>
    /// (named <paramref name="prefix"/>); OK clicks and then calls the notice's dismiss.
    /// </summary>
    public static NoticeCard Build<TTexts>(GameObject parent, string prefix, int messageLines, float messageY = 10f)
        where TTexts : LocalizationNoticeCard, new()
    {
        var root = Ui.Node(parent.World, prefix, parent);
        root.DrawLayer = DrawLayers.Cards;
        var texts = root.AddComponent<TTexts>();
        var audio = root.AddComponent<AudioSource>();
        var notice = BuildIn(root, audio, prefix, texts.TitleEntry, texts.TextEntry, messageLines, messageY);
        texts.title = notice.Title;
        texts.titleRussian = notice.TitleRussian;
        texts.message = notice.Message;
        texts.messageRussian = notice.MessageRussian;
        return notice;
    }

    /// <summary>
    /// One card under <paramref name="root"/>, a notice's own object that may hold several: a dimmed
    /// backdrop, the card with its red band, title, message and OK (its click played on
    /// <paramref name="audio"/>); hidden.
    /// </summary>
    public static NoticeCard BuildIn(GameObject root, AudioSource audio, string prefix, string titleEntry, string textEntry, int messageLines, float messageY = 10f)
    {
        var world = root.World;
        var panel = Ui.Node(world, prefix + "Panel", root);
        var pop = panel.AddComponent<TweenScale>();
        pop.Duration = 0.3f;
        pop.Ease = Ease.BackOut;
        pop.Enabled = false;
        Ui.Blocker(panel, prefix + "Backdrop", BackdropDepth, new Color4(0.08f, 0.04f, 0.02f, 0.6f));

        var card = CardFace.Build(panel, prefix + "Card", CardWidth, CardHeight, CardDepth);
        const float bandY = (CardHeight / 2f) - 40f;
        RoundedRect.Build(card, "CardBand", 0f, bandY, CardWidth, 80f, 36f, CardDepth + 2, Band);
        Ui.Sprite(card, "CardBandFoot", SpriteNames.White, 0f, bandY - 24f, CardWidth, 32f, CardDepth + 2, Band);
        Ui.Sprite(card, "Attention", SpriteNames.AttentionSign, (-CardWidth / 2f) + 52f, bandY, 52f, 52f, TextDepth);

        var title = Ui.Label(card, prefix + "Title", GameTexts.Get(titleEntry, GameLanguage.English), 24f, bandY + 2f, 34, TextDepth, Ui.Cream, CardWidth - 150f);
        title.Outline = Ui.Ink;
        var titleTwin = RussianCaption.Twin(title, title.GameObject.Name + "_RU", GameTexts.For(titleEntry, GameLanguage.Russian));

        var message = Ui.Label(card, prefix + "Text", GameTexts.Get(textEntry, GameLanguage.English), 0f, messageY, 28, TextDepth, Ui.Ink, CardWidth - 90f);
        message.Wrap = true;
        message.Height = 28f * messageLines;
        var messageTwin = RussianCaption.Twin(message, message.GameObject.Name + "_RU", GameTexts.For(textEntry, GameLanguage.Russian));

        var ok = Ui.Button(card, prefix + "Ok", SpriteNames.ButtonBase, 0f, (-CardHeight / 2f) + 62f, 200f, 76f, TextDepth, null, OkGreen);
        ok.Shortcut = Key.Enter;

        // The back key puts the card away too, rather than asking to quit over it.
        ok.AltShortcut = Key.Back;
        ok.OnClick.Add(() => audio.PlayOneShot(SoundNames.Click));
        Ui.Label(ok.GameObject, "OkLbl", "OK", 0f, 2f, 40, TextDepth + 1, Ui.Cream, 180f).Outline = Ui.Ink;

        panel.SetActive(false);
        return new NoticeCard(root, panel, card, title, titleTwin, message, messageTwin, ok);
    }

    /// <summary>Shows the card with its pop.</summary>
    public static void Show(GameObject panel)
    {
        panel.SetActive(true);
        if (panel.GetComponent<TweenScale>() is { } pop)
        {
            pop.From = new System.Numerics.Vector2(0.85f, 0.85f);
            pop.To = System.Numerics.Vector2.One;
            pop.ResetToBeginning();
            pop.PlayForward();
        }
    }
}

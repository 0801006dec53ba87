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
/// The two cards about saving: that progress cannot be kept, and that it waits to be saved. Each
/// a dimmed backdrop, a cream card with a red band for the title, the message and an OK button
/// (Enter presses it). Hidden until <see cref="ProgressNotice"/> shows one.
/// </summary>
public static class ProgressNoticeBuilder
{
    public const string ObjectName = "ProgressNotice";
    public const string PanelName = "ProgressNoticePanel";
    public const string OkButtonName = "ProgressNoticeOk";

    private const int BackdropDepth = 400;
    private const int CardDepth = 410;
    private const int TextDepth = 420;
    private const float CardWidth = 700f;
    private const float CardHeight = 380f;

    private static readonly Color4 Band = Color4.FromHex(0xD8402B);
    private static readonly Color4 OkGreen = Color4.FromHex(0x63C93A);

    public const string WaitingPanelName = "ProgressWaitingPanel";
    public const string WaitingOkButtonName = "ProgressWaitingOk";

    public static ProgressNotice Build(GameObject parent)
    {
        var world = parent.World;
        var root = Ui.Node(world, ObjectName, parent);
        root.DrawLayer = DrawLayers.Cards;
        var notice = root.AddComponent<ProgressNotice>();
        var binder = root.AddComponent<LocalizationProgressNotice>();
        var audio = root.AddComponent<AudioSource>();

        var kept = Card(root, audio, notice.Dismiss, "ProgressNotice", GameTexts.ProgressNotKeptTitle, GameTexts.ProgressNotKeptText);
        binder.title = kept.Title;
        binder.titleRussian = kept.TitleRussian;
        binder.message = kept.Message;
        binder.messageRussian = kept.MessageRussian;
        notice.panel = kept.Panel;

        var waiting = Card(root, audio, notice.DismissWaiting, "ProgressWaiting", GameTexts.ProgressWaitingTitle, GameTexts.ProgressWaitingText);
        binder.waitingTitle = waiting.Title;
        binder.waitingTitleRussian = waiting.TitleRussian;
        binder.waitingMessage = waiting.Message;
        binder.waitingMessageRussian = waiting.MessageRussian;
        notice.waitingPanel = waiting.Panel;
        return notice;
    }

    // One card: a dimmed backdrop, the card with its red band, title, message and OK; hidden.
    private static NoticeCard Card(GameObject root, AudioSource audio, Action dismiss, string prefix, string titleEntry, string messageEntry)
    {
        var world = root.World;
        var panel = Ui.Node(world, prefix + "Panel", root);
        var pop = panel.AddComponent<TweenScale>();
        pop.Duration = 0.3f;
        pop.Ease = Ease.BackOut;
        pop.Enabled = false;
        Ui.Blocker(panel, prefix + "Backdrop", BackdropDepth, new Color4(0.08f, 0.04f, 0.02f, 0.6f));

        var card = Ui.Node(world, prefix + "Card", panel, 0f, 10f);
        RoundedRect.Build(card, "CardShadow", 6f, -10f, CardWidth + 8f, CardHeight + 8f, 40f, CardDepth - 1, Color4.FromHex(0x7A3A12));
        RoundedRect.Build(card, "CardEdge", 0f, 0f, CardWidth + 8f, CardHeight + 8f, 40f, CardDepth, Ui.Ink);
        RoundedRect.Build(card, "Card", 0f, 0f, CardWidth, CardHeight, 36f, CardDepth + 1, Ui.Cream);
        const float bandY = (CardHeight / 2f) - 40f;
        RoundedRect.Build(card, "CardBand", 0f, bandY, CardWidth, 80f, 36f, CardDepth + 2, Band);
        Ui.Sprite(card, "CardBandFoot", SpriteNames.White, 0f, bandY - 24f, CardWidth, 32f, CardDepth + 2, Band);
        Ui.Sprite(card, "Attention", SpriteNames.AttentionSign, (-CardWidth / 2f) + 52f, bandY, 52f, 52f, TextDepth);

        var title = Ui.Label(card, prefix + "Title", GameTexts.Get(titleEntry, GameLanguage.English), 24f, bandY + 2f, 34, TextDepth, Ui.Cream, CardWidth - 150f);
        title.Outline = Ui.Ink;
        var titleTwin = RussianCaption.Twin(title, title.GameObject.Name + "_RU", GameTexts.For(titleEntry, GameLanguage.Russian));

        var message = Ui.Label(card, prefix + "Text", GameTexts.Get(messageEntry, GameLanguage.English), 0f, 10f, 28, TextDepth, Ui.Ink, CardWidth - 90f);
        message.Wrap = true;
        message.Height = 28f * 5f;
        var messageTwin = RussianCaption.Twin(message, message.GameObject.Name + "_RU", GameTexts.For(messageEntry, GameLanguage.Russian));

        var ok = Ui.Button(card, prefix + "Ok", SpriteNames.ButtonBase, 0f, (-CardHeight / 2f) + 62f, 200f, 76f, TextDepth, null, OkGreen);
        ok.Shortcut = Key.Enter;
        ok.OnClick.Add(() => audio.PlayOneShot(SoundNames.Click));
        ok.OnClick.Add(dismiss);
        Ui.Label(ok.GameObject, "OkLbl", "OK", 0f, 2f, 40, TextDepth + 1, Ui.Cream, 180f).Outline = Ui.Ink;

        panel.SetActive(false);
        return new NoticeCard(panel, title, titleTwin, message, messageTwin);
    }

    private readonly record struct NoticeCard(GameObject Panel, Label Title, GameObject TitleRussian, Label Message, GameObject MessageRussian);
}

using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Menus;

/// <summary>
/// The card that tells the player progress cannot be kept: a dimmed backdrop, a cream card with
/// a red band for the title, the message and an OK button (Enter presses it). Hidden until
/// <see cref="ProgressNotice"/> finds the store cannot keep this run's progress.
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

    public static ProgressNotice Build(GameObject parent)
    {
        var world = parent.World;
        var root = Ui.Node(world, ObjectName, parent);
        root.DrawLayer = DrawLayers.Cards;
        var notice = root.AddComponent<ProgressNotice>();
        var binder = root.AddComponent<LocalizationProgressNotice>();
        var audio = root.AddComponent<AudioSource>();

        var panel = Ui.Node(world, PanelName, root);
        var pop = panel.AddComponent<TweenScale>();
        pop.Duration = 0.3f;
        pop.Ease = Ease.BackOut;
        pop.Enabled = false;
        Ui.Blocker(panel, "ProgressNoticeBackdrop", BackdropDepth, new Color4(0.08f, 0.04f, 0.02f, 0.6f));

        var card = Ui.Node(world, "ProgressNoticeCard", panel, 0f, 10f);
        RoundedRect.Build(card, "CardShadow", 6f, -10f, CardWidth + 8f, CardHeight + 8f, 40f, CardDepth - 1, Color4.FromHex(0x7A3A12));
        RoundedRect.Build(card, "CardEdge", 0f, 0f, CardWidth + 8f, CardHeight + 8f, 40f, CardDepth, Ui.Ink);
        RoundedRect.Build(card, "Card", 0f, 0f, CardWidth, CardHeight, 36f, CardDepth + 1, Ui.Cream);
        const float bandY = (CardHeight / 2f) - 40f;
        RoundedRect.Build(card, "CardBand", 0f, bandY, CardWidth, 80f, 36f, CardDepth + 2, Band);
        Ui.Sprite(card, "CardBandFoot", SpriteNames.White, 0f, bandY - 24f, CardWidth, 32f, CardDepth + 2, Band);
        Ui.Sprite(card, "Attention", SpriteNames.AttentionSign, (-CardWidth / 2f) + 52f, bandY, 52f, 52f, TextDepth);

        var title = Ui.Label(card, "ProgressNoticeTitle", GameTexts.Get(GameTexts.ProgressNotKeptTitle, GameLanguage.English), 24f, bandY + 2f, 34, TextDepth, Ui.Cream, CardWidth - 150f);
        title.Outline = Ui.Ink;
        binder.title = title;
        binder.titleRussian = RussianCaption.Twin(title, title.GameObject.Name + "_RU", GameTexts.For(GameTexts.ProgressNotKeptTitle, GameLanguage.Russian));

        var message = Ui.Label(card, "ProgressNoticeText", GameTexts.Get(GameTexts.ProgressNotKeptText, GameLanguage.English), 0f, 10f, 28, TextDepth, Ui.Ink, CardWidth - 90f);
        message.Wrap = true;
        message.Height = 28f * 5f;
        binder.message = message;
        binder.messageRussian = RussianCaption.Twin(message, message.GameObject.Name + "_RU", GameTexts.For(GameTexts.ProgressNotKeptText, GameLanguage.Russian));

        var ok = Ui.Button(card, OkButtonName, SpriteNames.ButtonBase, 0f, (-CardHeight / 2f) + 62f, 200f, 76f, TextDepth, null, OkGreen);
        ok.Shortcut = Key.Enter;
        ok.OnClick.Add(() => audio.PlayOneShot(SoundNames.Click));
        ok.OnClick.Add(notice.Dismiss);
        Ui.Label(ok.GameObject, "OkLbl", "OK", 0f, 2f, 40, TextDepth + 1, Ui.Cream, 180f).Outline = Ui.Ink;

        panel.SetActive(false);
        notice.panel = panel;
        return notice;
    }
}

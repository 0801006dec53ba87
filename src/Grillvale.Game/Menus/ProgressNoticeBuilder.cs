using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Menus;

/// <summary>
/// The two cards about saving: that progress cannot be kept, and that it waits to be saved. Each
/// a dimmed backdrop, a cream card with a red band for the title, the message and an OK button
/// (Enter or the back key presses it). Hidden until <see cref="ProgressNotice"/> shows one,
/// once the crash notice, the quit question and the settings panel are down.
/// </summary>
public static class ProgressNoticeBuilder
{
    public const string ObjectName = "ProgressNotice";
    public const string PanelName = "ProgressNoticePanel";
    public const string OkButtonName = "ProgressNoticeOk";

    public const string WaitingPanelName = "ProgressWaitingPanel";
    public const string WaitingOkButtonName = "ProgressWaitingOk";

    public static ProgressNotice Build(GameObject parent, CrashNotice crashNotice, QuitQuestion quitQuestion, SettingsPanel settingsPanel)
    {
        ArgumentNullException.ThrowIfNull(crashNotice);
        ArgumentNullException.ThrowIfNull(quitQuestion);
        ArgumentNullException.ThrowIfNull(settingsPanel);
        var world = parent.World;
        var root = Ui.Node(world, ObjectName, parent);
        root.DrawLayer = DrawLayers.Cards;
        var notice = root.AddComponent<ProgressNotice>();
        notice.crashNotice = crashNotice;
        notice.quitQuestion = quitQuestion;
        notice.settingsPanel = settingsPanel;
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
        var card = NoticeCard.BuildIn(root, audio, prefix, titleEntry, messageEntry, messageLines: 5);
        card.Ok.OnClick.Add(dismiss);
        return card;
    }
}

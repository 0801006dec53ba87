using Grillvale.Engine.Scenes;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Menus;

/// <summary>
/// The card that tells the player progress cannot be kept (a <see cref="NoticeCard"/>). Hidden
/// until <see cref="ProgressNotice"/> finds the store cannot keep this run's progress.
/// </summary>
public static class ProgressNoticeBuilder
{
    public const string ObjectName = "ProgressNotice";
    public const string PanelName = "ProgressNoticePanel";
    public const string OkButtonName = "ProgressNoticeOk";

    public static ProgressNotice Build(GameObject parent)
    {
        var card = NoticeCard.Build<LocalizationProgressNotice>(parent, ObjectName, "Прогресс не сохраняется",
            "Игра сейчас не может сохранять на этом компьютере. Можно играть дальше, но всё, что вы выиграете, пропадёт после закрытия игры.", messageLines: 5);
        var notice = card.Root.AddComponent<ProgressNotice>();
        card.Ok.OnClick.Add(notice.Dismiss);
        notice.panel = card.Panel;
        return notice;
    }
}

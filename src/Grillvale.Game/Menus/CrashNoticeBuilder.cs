using Grillvale.Engine.Scenes;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Menus;

/// <summary>The card that tells the player the last run crashed (a <see cref="NoticeCard"/> with the report's path under the message).</summary>
public static class CrashNoticeBuilder
{
    public const string ObjectName = "CrashNotice";
    public const string PanelName = "CrashNoticePanel";
    public const string OkButtonName = "CrashNoticeOk";
    public const string PathName = "CrashNoticePath";

    public static CrashNotice Build(GameObject parent)
    {
        var card = NoticeCard.Build<LocalizationCrashNotice>(parent, ObjectName, messageLines: 4, messageY: 40f);
        var notice = card.Root.AddComponent<CrashNotice>();
        notice.path = Ui.Label(card.Card, PathName, "", 0f, -70f, 22, NoticeCard.TextDepth, Ui.Ink, NoticeCard.CardWidth - 90f);
        card.Ok.OnClick.Add(notice.Dismiss);
        notice.panel = card.Panel;
        return notice;
    }
}

namespace Grillvale.Game.Localisation;

/// <summary>The texts of the notice that the last run crashed (the report's path is not translated).</summary>
public sealed class LocalizationCrashNotice : LocalizationNoticeCard
{
    public override string TitleEntry => GameTexts.CrashedTitle;

    public override string TextEntry => GameTexts.CrashedText;
}

namespace Grillvale.Game.Localisation;

/// <summary>The texts of the notice that progress cannot be kept: its title and its message.</summary>
public sealed class LocalizationProgressNotice : LocalizationNoticeCard
{
    public override string TitleEntry => GameTexts.ProgressNotKeptTitle;

    public override string TextEntry => GameTexts.ProgressNotKeptText;
}

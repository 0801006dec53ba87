namespace Grillvale.Soak;

/// <summary>What a monkey run did and found.</summary>
/// <param name="Events">Taps, drags, keys, wheel turns and pauses sent.</param>
/// <param name="Frames">Frames the world ran.</param>
/// <param name="Scenes">Every scene that was on screen at some point.</param>
/// <param name="Clicks">Taps aimed at buttons on screen.</param>
/// <param name="LevelEnds">Burgers levels played to the end of their time.</param>
/// <param name="ProgressProblems">Stored keys out of their range at the end.</param>
/// <param name="LogProblems">The first warnings and errors the game logged.</param>
/// <param name="DrawProblems">The first frames whose kept draw list differed from a whole new walk.</param>
public sealed record MonkeyReport(
    long Events,
    long Frames,
    IReadOnlySet<string> Scenes,
    long Clicks,
    long LevelEnds,
    IReadOnlyList<string> ProgressProblems,
    IReadOnlyList<string> LogProblems,
    IReadOnlyList<string> DrawProblems);

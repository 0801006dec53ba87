namespace Grillvale.Soak;

/// <summary>What a kill run did and found.</summary>
/// <param name="Kills">Children killed.</param>
/// <param name="Acknowledged">Sets the children acknowledged before they died.</param>
/// <param name="Problems">One line per key that held a value it should not, or per store that would not open cleanly.</param>
public sealed record KillReport(int Kills, long Acknowledged, IReadOnlyList<string> Problems);

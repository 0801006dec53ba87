namespace Grillvale.Architecture.Tests;

/// <summary>One type's use of another, with the folders both lie in.</summary>
public sealed record Link(string FromType, string From, string ToType, string ToNamespace, string To)
{
    /// <summary>How a broken rule names it: "Shared.Widgets: Ui uses Burgers: GameController".</summary>
    public override string ToString() => $"{From}: {FromType} uses {To}: {ToType}";
}

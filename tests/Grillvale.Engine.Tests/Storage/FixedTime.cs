namespace Grillvale.Engine.Tests.Storage;

/// <summary>A clock that always reads the same moment.</summary>
internal sealed class FixedTime(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;
}

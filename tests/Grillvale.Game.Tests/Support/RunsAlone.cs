namespace Grillvale.Game.Tests.Support;

/// <summary>
/// Tests that count the bytes a scene allocates run on their own: with other tests running
/// beside them they now and then counted a few kilobytes that were not the scene's.
/// </summary>
[CollectionDefinition(nameof(RunsAlone), DisableParallelization = true)]
public sealed class RunsAlone
{
}

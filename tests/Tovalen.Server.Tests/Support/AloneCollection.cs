namespace Tovalen.Server.Tests.Support;

/// <summary>
/// Tests that must not share the process with other tests' pack generations: those fill the thread pool, so a
/// client leaving is heard only once they end, which is the very thing such a test looks at.
/// </summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string NAME = "alone";
}

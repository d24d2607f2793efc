namespace Tovalen.Server.Tests.Support;

/// <summary>
/// Tests that must not share the process with other tests' work: pack generations fill the thread pool, so a
/// client leaving is heard only once they end, which is the very thing such a test looks at; a burst of saves
/// from a server of its own takes the shared database's connections and the cores others time out on.
/// </summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string NAME = "alone";
}

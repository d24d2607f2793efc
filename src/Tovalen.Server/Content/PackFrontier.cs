namespace Tovalen.Server.Content;

/// <summary>
/// The highest level the server has seen an account reach, from the saves it stores: a pack is made only when a
/// player can be near it. Read from the store at start and again, at most every few seconds, when a pack beyond it
/// is asked for, so saves stored by other server nodes count too.
/// </summary>
internal sealed class PackFrontier(Storage.ITovalenStore store, LevelPackCatalogue catalogue, TimeProvider time, ILogger<PackFrontier> log) : IHostedService
{
    /// <summary>Every player reaches the levels after the packaged ones.</summary>
    public const long PACKAGED_LEVELS = LevelPackCatalogue.FIRST_PACK_LEVEL - 1;

    public static readonly TimeSpan REREAD_AFTER = TimeSpan.FromSeconds(5);

    private readonly SemaphoreSlim reading = new(1, 1);
    private long highest = PACKAGED_LEVELS;
    private DateTimeOffset readAt = DateTimeOffset.MinValue;

    public long Highest => Interlocked.Read(ref highest);

    public async Task StartAsync(CancellationToken cancellationToken) => await ReadAsync(cancellationToken);

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    /// <summary>A save this server stored: its level counts at once, without waiting for the next read.</summary>
    public void Raise(long? level)
    {
        if (level is not { } reached)
        {
            return;
        }

        var seen = Highest;
        while (reached > seen && Interlocked.CompareExchange(ref highest, reached, seen) != seen)
        {
            seen = Highest;
        }
    }

    /// <summary>
    /// Whether a player can be near the pack: it holds the level after the highest one reached, or comes right after
    /// that pack (a game asks for its next pack as it reaches it, and its save may arrive a moment later). Packs
    /// below are near too: players anywhere behind the first need them.
    /// </summary>
    public async Task<bool> IsNearAsync(string key, CancellationToken cancellationToken)
    {
        if (IsNear(key))
        {
            return true;
        }

        if (time.GetUtcNow() - readAt >= REREAD_AFTER)
        {
            await ReadAsync(cancellationToken);
        }

        return IsNear(key);
    }

    private bool IsNear(string key)
    {
        var next = catalogue.IndexOfLevel(Highest + 1);
        var asked = catalogue.IndexOfKey(key);
        return asked >= 0 && (next < 0 || asked <= next + 1);
    }

    private async Task ReadAsync(CancellationToken cancellationToken)
    {
        await reading.WaitAsync(cancellationToken);
        try
        {
            if (await store.GetHighestLevelAsync(cancellationToken) is { } stored && stored > Highest)
            {
                Interlocked.Exchange(ref highest, stored);
                log.LogInformation("Highest level reached by a player: {Level}.", stored);
            }

            readAt = time.GetUtcNow();
        }
        finally
        {
            reading.Release();
        }
    }
}

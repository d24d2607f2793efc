namespace Tovalen.Server.Content;

/// <summary>
/// Where the nodes find packs that any of them made, and how they take turns making one. A single node's shelf
/// is its own disk (<see cref="LocalPackShelf"/>); nodes over PostgreSQL share <see cref="PostgresPackShelf"/>.
/// </summary>
internal abstract class PackShelf
{
    /// <summary>Whether other nodes put packs here; a single node's shelf holds nothing its disk does not.</summary>
    public abstract bool IsShared { get; }

    /// <summary>Writes the pack's zip to <paramref name="zipPath"/> when the shelf holds it whole; false when it does not.</summary>
    public abstract Task<bool> TryFetchAsync(string key, string zipPath, CancellationToken cancellationToken);

    /// <summary>Waits until no other node is making the pack, and keeps them waiting until the turn is disposed.</summary>
    public abstract Task<PackTurn> TakeTurnAsync(string key, CancellationToken cancellationToken);
}

/// <summary>One node's turn at making a pack; publishing it ends the wait of every other node with the pack on the shelf.</summary>
internal abstract class PackTurn : IAsyncDisposable
{
    public abstract Task PublishAsync(string key, string zipPath, string sha256, CancellationToken cancellationToken);

    public abstract ValueTask DisposeAsync();
}

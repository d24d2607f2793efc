namespace Tovalen.Server.Content;

/// <summary>A single node's shelf: its own disk is all there is, and its own lock already lets one pack be made at a time.</summary>
internal sealed class LocalPackShelf : PackShelf
{
    public override bool IsShared => false;

    public override Task<bool> TryFetchAsync(string key, string zipPath, CancellationToken cancellationToken) => Task.FromResult(false);

    public override Task<PackTurn> TakeTurnAsync(string key, CancellationToken cancellationToken) => Task.FromResult<PackTurn>(new Turn());

    private sealed class Turn : PackTurn
    {
        public override Task PublishAsync(string key, string zipPath, string sha256, CancellationToken cancellationToken) => Task.CompletedTask;

        public override ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}

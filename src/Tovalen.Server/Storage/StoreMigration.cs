namespace Tovalen.Server.Storage;

/// <summary>Brings the store's schema up to date before the server takes its first request.</summary>
internal sealed class StoreMigration(ITovalenStore store, ILogger<StoreMigration> log) : IHostedService
{
    public async Task StartAsync(CancellationToken cancellationToken)
    {
        await store.MigrateAsync(cancellationToken);
        log.LogInformation("Store schema is up to date.");
    }

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}

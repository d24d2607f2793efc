namespace Tovalen.Server.Operations;

/// <summary>
/// On a stop, turns the node unready and keeps serving for the drain time, so a balancer that checks readiness
/// stops sending before the listener closes; Kestrel then lets the requests in flight finish.
/// </summary>
internal sealed class ShutdownDrain(Readiness readiness, ServerSettings settings, ILogger<ShutdownDrain> log) : IHostedLifecycleService
{
    public async Task StoppingAsync(CancellationToken cancellationToken)
    {
        readiness.BeginDraining();
        if (settings.ShutdownDrainSeconds <= 0)
        {
            return;
        }

        log.LogInformation("Stopping: unready now, serving {Seconds} s more while the balancer moves on.", settings.ShutdownDrainSeconds);
        try
        {
            await Task.Delay(TimeSpan.FromSeconds(settings.ShutdownDrainSeconds), cancellationToken);
        }
        catch (OperationCanceledException)
        {
            // The host's own stop time ran out first: stop now.
        }
    }

    public Task StartingAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StartedAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StoppedAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}

using Microsoft.Extensions.Hosting;

namespace Tovalen.Server;

/// <summary>
/// The lifetime of a server inside another program: it starts and stops when that program says, and leaves
/// Ctrl+C and SIGTERM to it (the console lifetime would take them and stop only the server).
/// </summary>
internal sealed class HostProcessLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}

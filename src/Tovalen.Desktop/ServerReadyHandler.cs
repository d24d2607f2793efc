namespace Tovalen.Desktop;

/// <summary>
/// Holds each request until the embedded server listens, so the start-up's first request never meets a port
/// that is not open yet. A server that failed to start makes every request a network failure.
/// </summary>
internal sealed class ServerReadyHandler(Task ready, HttpMessageHandler inner) : DelegatingHandler(inner)
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        try
        {
            await ready.WaitAsync(cancellationToken).ConfigureAwait(false);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            throw new HttpRequestException("The game's server is not running.", e);
        }

        return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
    }
}

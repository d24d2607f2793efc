namespace Tovalen.Platform.Headless;

/// <summary>An HTTP handler with no network behind it: every request fails at once, as on a machine without a connection.</summary>
public sealed class OfflineHttpHandler : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        => Task.FromException<HttpResponseMessage>(new HttpRequestException($"No network in the headless host ({request.RequestUri})."));
}

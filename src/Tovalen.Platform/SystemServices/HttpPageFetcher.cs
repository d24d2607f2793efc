using System.Net;
using System.Text;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Platform.SystemServices;

/// <summary>
/// Fetches pages over HTTP for the page viewer: http and https only, a time-out on the whole request, at most
/// <see cref="MAX_PAGE_BYTES"/>, an answer that must be 200 with an HTML or plain-text type, read as UTF-8.
/// Anything else is logged in one line (the address and why) and answers null.
/// </summary>
public sealed class HttpPageFetcher : IPageFetcher, IDisposable
{
    public const int MAX_PAGE_BYTES = 256 * 1024;

    public static readonly TimeSpan DEFAULT_TIMEOUT = TimeSpan.FromSeconds(5);

    private static readonly UTF8Encoding UTF8 = new(false, false);

    private readonly HttpClient http;
    private readonly ILog log;

    /// <param name="handler">The HTTP handler; a socket handler when null.</param>
    /// <param name="timeout">How long one fetch may take; <see cref="DEFAULT_TIMEOUT"/> when null.</param>
    public HttpPageFetcher(ILog log, HttpMessageHandler? handler = null, TimeSpan? timeout = null)
    {
        this.log = log;
        http = new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 3, ConnectTimeout = TimeSpan.FromSeconds(3) })
        {
            Timeout = timeout ?? DEFAULT_TIMEOUT,
            MaxResponseContentBufferSize = MAX_PAGE_BYTES,
        };
    }

    public async Task<string?> FetchAsync(Uri address, CancellationToken cancellation = default)
    {
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            log.Warning($"Page {address} not fetched: only http and https addresses are.");
            return null;
        }

        try
        {
            // Read whole into a buffer of at most MAX_PAGE_BYTES: a bigger answer fails as a request error.
            using var response = await http.GetAsync(address, cancellation).ConfigureAwait(false);
            if (response.StatusCode != HttpStatusCode.OK)
            {
                log.Warning($"Page {address} not loaded: the server answered {(int)response.StatusCode}.");
                return null;
            }

            var type = response.Content.Headers.ContentType?.MediaType;
            if (type is not ("text/html" or "text/plain"))
            {
                log.Warning($"Page {address} not loaded: the answer is {type ?? "of no type"}, not a page.");
                return null;
            }

            if (response.Content.Headers.ContentLength > MAX_PAGE_BYTES)
            {
                log.Warning($"Page {address} not loaded: it is larger than {MAX_PAGE_BYTES} bytes.");
                return null;
            }

            var bytes = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            return UTF8.GetString(bytes);
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            return null;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or InvalidOperationException)
        {
            log.Warning($"Page {address} not loaded: {e.Message}");
            return null;
        }
    }

    public void Dispose() => http.Dispose();
}

/*
 * Fetches the catalogue text from an address fixed at construction, using one HttpClient kept
 * until Dispose. Refused statuses and the caught network failures are logged as warnings and
 * become "", so a caller cannot tell them from an empty body.
 */
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Assets;

/// <summary>GET of the pack catalogue: the body of a 200 answer within 30 seconds, otherwise "".</summary>
public sealed class HttpCatalogueSource : ICatalogueSource, IDisposable
{
    public static readonly TimeSpan TIMEOUT = TimeSpan.FromSeconds(30);

    // A catalogue of a million levels in packs of 100 is about 160 kB.
    private const int MAX_CATALOGUE_BYTES = 4 * 1024 * 1024;

    private readonly HttpClient http;
    private readonly ILog log;

    public HttpCatalogueSource(string contentServerBaseUrl, ILog log, HttpMessageHandler? handler = null)
    {
        Address = LevelPackAddresses.CatalogueUnder(contentServerBaseUrl);
        this.log = log;
        http = new HttpClient(handler ?? new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(5) })
        {
            // GetAsync buffers the body by default, so this limit covers the whole transfer, and a
            // body above the size cap throws HttpRequestException, which ends as "".
            Timeout = TIMEOUT,
            MaxResponseContentBufferSize = MAX_CATALOGUE_BYTES,
        };
    }

    public Uri Address { get; }

    public async Task<string> GetAddressablesCustomMeta()
    {
        try
        {
            using var response = await http.GetAsync(Address).ConfigureAwait(false);
            // The exact comparison also turns away other success codes, such as 204 or 206.
            if (!response.IsSuccessStatusCode || (int)response.StatusCode != 200)
            {
                log.Warning($"The level-pack catalogue answered {(int)response.StatusCode}.");
                return "";
            }

            return await response.Content.ReadAsStringAsync().ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            log.Warning($"The level-pack catalogue could not be fetched: {e.Message}");
            return "";
        }
    }

    /// <summary>
    /// This also disposes the handler, including one passed to the constructor.
    /// </summary>
    public void Dispose() => http.Dispose();
}

using System.Net;
using System.Text;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Analytics;

/// <summary>
/// Remote configuration over HTTP: fetches <see cref="RemoteConfigDocument"/> from the content server,
/// serves it from the cache while the last successful fetch is younger than the expiry asked for, keeps the
/// fetched and the activated values across runs in <see cref="CACHE_FILE_NAME"/> in the data folder, and
/// honours the server's throttling (429 or 503, with Retry-After or a doubling back-off). Answers are capped
/// in size and depth; no answer, however bad, faults a task — <see cref="Info"/> tells how the fetch went.
/// </summary>
public sealed class HttpRemoteConfig : IRemoteConfig, IDisposable
{
    public const string CACHE_FILE_NAME = "remote-config-cache.json";
    public const int MAX_DOCUMENT_BYTES = 64 * 1024;

    public static readonly TimeSpan DEFAULT_TIMEOUT = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan FIRST_BACKOFF = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan LONGEST_THROTTLE = TimeSpan.FromHours(4);

    private readonly object gate = new();
    private readonly HttpClient http;
    private readonly TimeSpan requestTimeout;
    private readonly IWallClock clock;
    private readonly ILog log;
    private readonly RemoteConfigState state;
    private Dictionary<string, RemoteConfigValue> defaults = new(StringComparer.Ordinal);
    private RemoteConfigFetchStatus lastStatus = RemoteConfigFetchStatus.Pending;
    private RemoteConfigFetchFailureReason lastReason = RemoteConfigFetchFailureReason.Unknown;
    private Task? inFlight;

    /// <param name="documentAddress">Where the document is served (see <see cref="RemoteConfigDocument.AddressUnder"/>).</param>
    /// <param name="handler">The HTTP handler; a socket handler when null.</param>
    /// <param name="timeout">How long one fetch may take; <see cref="DEFAULT_TIMEOUT"/> when null.</param>
    public HttpRemoteConfig(Uri documentAddress, string dataFolder, IWallClock clock, ILog log, HttpMessageHandler? handler = null, TimeSpan? timeout = null)
    {
        DocumentAddress = documentAddress;
        CachePath = Path.Combine(dataFolder, CACHE_FILE_NAME);
        this.clock = clock;
        this.log = log;
        requestTimeout = timeout ?? DEFAULT_TIMEOUT;
        http = new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 3, ConnectTimeout = TimeSpan.FromSeconds(5) })
        {
            Timeout = requestTimeout,
            MaxResponseContentBufferSize = MAX_DOCUMENT_BYTES,
        };
        state = RemoteConfigState.Load(CachePath, log);
    }

    public Uri DocumentAddress { get; }

    public string CachePath { get; }

    public RemoteConfigInfo Info
    {
        get
        {
            lock (gate)
            {
                return new RemoteConfigInfo(lastStatus, lastReason, state.fetchTime, state.throttledUntil);
            }
        }
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, RemoteConfigValue> values)
    {
        var copy = new Dictionary<string, RemoteConfigValue>(StringComparer.Ordinal);
        foreach (var (key, value) in values)
        {
            copy[key] = value with { Source = RemoteConfigValueSource.Default };
        }

        lock (gate)
        {
            defaults = copy;
        }

        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        lock (gate)
        {
            if (inFlight != null)
            {
                return inFlight;
            }

            var now = clock.UtcNow;
            var age = now - state.fetchTime;
            if (state.fetched != null && age >= TimeSpan.Zero && age < cacheExpiration)
            {
                SetOutcome(RemoteConfigFetchStatus.Success, RemoteConfigFetchFailureReason.Unknown);
                return Task.CompletedTask;
            }

            if (now < state.throttledUntil)
            {
                SetOutcome(RemoteConfigFetchStatus.Failure, RemoteConfigFetchFailureReason.Throttled);
                return Task.CompletedTask;
            }

            lastStatus = RemoteConfigFetchStatus.Pending;
            // Off the caller's thread; the lock held here keeps the fetch's end from clearing inFlight before it is set.
            var typesFrom = new Dictionary<string, RemoteConfigValue>(defaults, StringComparer.Ordinal);
            inFlight = Task.Run(() => FetchFromServerAsync(typesFrom));
            return inFlight;
        }
    }

    public Task<bool> ActivateAsync()
    {
        lock (gate)
        {
            if (state.fetched == null || state.fetchTime <= state.activatedFetchTime)
            {
                return Task.FromResult(false);
            }

            state.activated = new Dictionary<string, RemoteConfigValue>(state.fetched, StringComparer.Ordinal);
            state.activatedFetchTime = state.fetchTime;
            Persist();
            return Task.FromResult(true);
        }
    }

    public RemoteConfigValue GetValue(string key)
    {
        lock (gate)
        {
            if (state.activated.TryGetValue(key, out var remote))
            {
                return remote;
            }

            return defaults.TryGetValue(key, out var d) ? d : RemoteConfigValue.STATIC;
        }
    }

    public void Dispose() => http.Dispose();

    private async Task FetchFromServerAsync(IReadOnlyDictionary<string, RemoteConfigValue> typesFrom)
    {
        try
        {
            await FetchOnceAsync(typesFrom).ConfigureAwait(false);
        }
        catch (HttpRequestException e) when (e.InnerException is System.Net.Sockets.SocketException)
        {
            // No server running (the usual case on a development machine) is no fault: the defaults hold.
            log.Info($"Remote settings: no server answers at {DocumentAddress.Authority} ({e.InnerException.Message}); the built-in defaults or the last fetched settings hold.");
            lock (gate)
            {
                SetOutcome(RemoteConfigFetchStatus.Failure, RemoteConfigFetchFailureReason.Error);
            }
        }
        catch (Exception e)
        {
            // Nothing from the network may take the game down; whatever got this far is a failed fetch.
            log.Warning($"Remote configuration fetch from {DocumentAddress} failed: {e.GetType().Name}: {e.Message}");
            lock (gate)
            {
                SetOutcome(RemoteConfigFetchStatus.Failure, RemoteConfigFetchFailureReason.Error);
            }
        }
        finally
        {
            lock (gate)
            {
                inFlight = null;
            }
        }
    }

    private async Task FetchOnceAsync(IReadOnlyDictionary<string, RemoteConfigValue> typesFrom)
    {
        // The client's own time-out ends at the headers; this one covers the body as well.
        using var whole = new CancellationTokenSource(requestTimeout);
        using var response = await http.GetAsync(DocumentAddress, HttpCompletionOption.ResponseHeadersRead, whole.Token).ConfigureAwait(false);
        if (response.StatusCode is HttpStatusCode.TooManyRequests or HttpStatusCode.ServiceUnavailable)
        {
            Throttle(response.Headers.RetryAfter);
            return;
        }

        if (!response.IsSuccessStatusCode)
        {
            Fail($"the server answered {(int)response.StatusCode} {response.ReasonPhrase}");
            return;
        }

        var body = await ReadCappedAsync(response.Content, whole.Token).ConfigureAwait(false);
        if (body == null)
        {
            Fail($"the document is larger than {MAX_DOCUMENT_BYTES} bytes");
            return;
        }

        if (!RemoteConfigDocument.TryParse(body, typesFrom, out var values, out var error))
        {
            Fail("the document was rejected: " + error);
            return;
        }

        lock (gate)
        {
            state.fetched = values;
            state.fetchTime = clock.UtcNow;
            state.throttleCount = 0;
            Persist();
            SetOutcome(RemoteConfigFetchStatus.Success, RemoteConfigFetchFailureReason.Unknown);
        }
    }

    /// <summary>The body, or null when it is over the cap.</summary>
    private static async Task<byte[]?> ReadCappedAsync(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength is > MAX_DOCUMENT_BYTES)
        {
            return null;
        }

        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MAX_DOCUMENT_BYTES)
            {
                return null;
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }

    private void Throttle(System.Net.Http.Headers.RetryConditionHeaderValue? retryAfter)
    {
        lock (gate)
        {
            var now = clock.UtcNow;
            state.throttleCount++;
            var wait = retryAfter?.Delta
                ?? (retryAfter?.Date is { } date ? date - now : Backoff(state.throttleCount));
            wait = TimeSpan.FromTicks(Math.Clamp(wait.Ticks, TimeSpan.TicksPerSecond, LONGEST_THROTTLE.Ticks));
            state.throttledUntil = now + wait;
            Persist();
            SetOutcome(RemoteConfigFetchStatus.Failure, RemoteConfigFetchFailureReason.Throttled);
        }

        log.Warning($"Remote configuration fetch from {DocumentAddress} throttled by the server.");
    }

    private static TimeSpan Backoff(int throttleCount)
        => TimeSpan.FromTicks(Math.Min(LONGEST_THROTTLE.Ticks, FIRST_BACKOFF.Ticks << Math.Min(throttleCount - 1, 16)));

    private void Fail(string reason)
    {
        log.Warning($"Remote configuration fetch from {DocumentAddress} failed: {reason}.");
        lock (gate)
        {
            SetOutcome(RemoteConfigFetchStatus.Failure, RemoteConfigFetchFailureReason.Error);
        }
    }

    private void SetOutcome(RemoteConfigFetchStatus status, RemoteConfigFetchFailureReason reason)
    {
        lastStatus = status;
        lastReason = reason;
    }

    /// <summary>Writes the state under the lock; a disk that refuses costs only the cache.</summary>
    private void Persist()
    {
        try
        {
            AtomicFile.Write(CachePath, Encoding.UTF8.GetBytes(state.ToJson()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not keep the remote-configuration cache in {CachePath}: {e.Message}");
        }
    }
}

using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text.Json;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Assets;

/// <summary>
/// Level packs from the content server into the <see cref="LevelPackCache"/>: the size query (0 for a pack
/// cached whole, with no request), then the zip into "level-packs/.downloads/KEY.zip.part", going on from where
/// an earlier run stopped (Range with If-Range on the pack's digest), checked against the SHA-256 the size query
/// gave before anything is unpacked. A download that breaks its <see cref="PackDownloadLimits"/> (a deadline, a
/// least speed, a longest silence) ends as too slow, its bytes kept for the retry. The work runs off the main
/// thread; answers come back where they were awaited.
/// </summary>
public sealed class HttpLevelPackDownloads : ILevelPackDownloads, IDisposable
{
    /// <summary>The server may make the pack on this first ask; the player sees "loading new levels..." meanwhile.</summary>
    public static readonly TimeSpan SIZE_QUERY_TIMEOUT = TimeSpan.FromMinutes(5);

    /// <summary>Larger than any pack of 1,000 levels; a size above it is not believed.</summary>
    public const long MAX_PACK_BYTES = 4L * 1024 * 1024 * 1024;

    private const int MAX_INFO_BYTES = 4096;

    private readonly string baseUrl;
    private readonly HttpClient http;
    private readonly LevelPackCache cache;
    private readonly ILog log;
    private readonly PackDownloadLimits limits;
    private readonly Dictionary<string, PackInfo> infos = new(StringComparer.Ordinal);
    private readonly byte[]? grantKey;

    // Bytes of the running download; the main thread reads them while a worker writes.
    private long downloadedBytes;
    private long totalBytes = -1;

    /// <param name="handler">The host's HTTP handler, left for the host to dispose; a socket handler of its own when null.</param>
    /// <param name="limits">The deadline and least speed of a download; <see cref="PackDownloadLimits.DEFAULT"/> when null.</param>
    /// <param name="grantKey">The key the game shares with its own embedded server, to sign each pack request with a grant; null for another server.</param>
    public HttpLevelPackDownloads(string contentServerBaseUrl, LevelPackCache cache, ILog log, HttpMessageHandler? handler = null, PackDownloadLimits? limits = null, byte[]? grantKey = null)
    {
        this.grantKey = grantKey;
        baseUrl = contentServerBaseUrl;
        this.cache = cache;
        this.log = log;
        this.limits = limits ?? PackDownloadLimits.DEFAULT;
        http = new HttpClient(handler ?? new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(10) }, disposeHandler: handler == null)
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    public LevelPackCache Cache => cache;

    public bool CheckIfKnownKey(string packKey) => PackKey.TryParse(packKey, out _);

    public async Task<long> GetDownloadSizeAsync(string packKey)
    {
        if (!PackKey.TryParse(packKey, out var key))
        {
            return -1;
        }

        if (await Task.Run(() => cache.CheckIfComplete(key)).ConfigureAwait(true))
        {
            return 0;
        }

        var info = await Task.Run(() => QueryInfoAsync(key)).ConfigureAwait(true);
        if (info == null)
        {
            return -1;
        }

        infos[packKey] = info;
        return info.Size;
    }

    public async Task<PackDownloadResult> DownloadAsync(string packKey)
    {
        if (!PackKey.TryParse(packKey, out var key))
        {
            return PackDownloadResult.Failed;
        }

        if (!infos.TryGetValue(packKey, out var info))
        {
            info = await Task.Run(() => QueryInfoAsync(key)).ConfigureAwait(true);
            if (info == null)
            {
                return PackDownloadResult.Failed;
            }

            infos[packKey] = info;
        }

        Interlocked.Exchange(ref downloadedBytes, 0);
        Interlocked.Exchange(ref totalBytes, info.Size);
        var result = await Task.Run(() => DownloadAndInstallAsync(key, info)).ConfigureAwait(true);
        if (result == PackDownloadResult.Downloaded)
        {
            // A finished download is released: nothing left to measure.
            Interlocked.Exchange(ref totalBytes, -1);
            infos.Remove(packKey);
        }

        return result;
    }

    public float GetDownloadPercentage()
    {
        var total = Interlocked.Read(ref totalBytes);
        if (total <= 0)
        {
            return -1f;
        }

        return Math.Clamp(Interlocked.Read(ref downloadedBytes) / (float)total, 0f, 1f);
    }

    public void Dispose() => http.Dispose();

    private async Task<PackInfo?> QueryInfoAsync(PackKey key)
    {
        try
        {
            using var timeout = new CancellationTokenSource(SIZE_QUERY_TIMEOUT);
            using var query = Granted(new HttpRequestMessage(HttpMethod.Get, LevelPackAddresses.InfoUnder(baseUrl, key)), key);
            using var response = await http.SendAsync(query, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            if (response.StatusCode != HttpStatusCode.OK)
            {
                log.Warning($"The size of level pack {key.Text} was not given: the server answered {(int)response.StatusCode}.");
                return null;
            }

            var bytes = await ReadCappedAsync(response.Content, MAX_INFO_BYTES, timeout.Token);
            var info = bytes == null ? null : ParseInfo(bytes, key);
            if (info == null)
            {
                log.Warning($"The size of level pack {key.Text} was not given: the answer is not a pack's size and digest.");
            }

            return info;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            log.Warning($"The size of level pack {key.Text} could not be asked: {e.Message}");
            return null;
        }
    }

    private static PackInfo? ParseInfo(byte[] bytes, PackKey key)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 4 });
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("size", out var size) || !size.TryGetInt64(out var bytesCount)
                || !root.TryGetProperty("sha256", out var sha) || sha.ValueKind != JsonValueKind.String)
            {
                return null;
            }

            var digest = sha.GetString()!;
            var isHex = digest.Length == 64 && digest.All(c => char.IsAsciiDigit(c) || (c >= 'a' && c <= 'f'));
            return isHex && bytesCount > 0 && bytesCount <= MAX_PACK_BYTES ? new PackInfo(key, bytesCount, digest) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private async Task<PackDownloadResult> DownloadAndInstallAsync(PackKey key, PackInfo info)
    {
        Directory.CreateDirectory(cache.DownloadsFolder);
        var partPath = Path.Combine(cache.DownloadsFolder, key.Text + ".zip.part");

        // A zip larger than its levels may unpack to is no pack; one the disk cannot hold is not started.
        var cap = PackZip.MaxPackBytes(key.LevelCount);
        var have = File.Exists(partPath) ? new FileInfo(partPath).Length : 0;
        if (info.Size > cap)
        {
            log.Error($"Level pack {key.Text} is said to be {info.Size} bytes, more than the {cap} that {key.LevelCount} levels may take; it is not downloaded.");
            return PackDownloadResult.Failed;
        }

        var free = cache.FreeBytes();
        if (info.Size - have > free - PackZip.FREE_SPACE_RESERVE_BYTES)
        {
            log.Error($"Level pack {key.Text} needs {info.Size - have} bytes and the disk has {free} free; it is not downloaded.");
            return PackDownloadResult.Failed;
        }

        // A part kept from an earlier run may belong to another version of the pack or be damaged; then one fresh try.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var fetched = await FetchAsync(key, info, partPath);
            if (fetched != PackDownloadResult.Downloaded)
            {
                return fetched;
            }

            var digest = LevelPackCache.HashFile(partPath);
            if (digest == info.Sha256)
            {
                var isInstalled = cache.Install(key, partPath);
                File.Delete(partPath);
                return isInstalled ? PackDownloadResult.Downloaded : PackDownloadResult.Failed;
            }

            log.Error($"Level pack {key.Text} arrived with SHA-256 {digest}, not {info.Sha256}; it is not used.");
            File.Delete(partPath);
            Interlocked.Exchange(ref downloadedBytes, 0);
        }

        return PackDownloadResult.Failed;
    }

    // Brings the part file up to the pack's size, asking only for the bytes it still lacks, within the limits.
    private async Task<PackDownloadResult> FetchAsync(PackKey key, PackInfo info, string partPath)
    {
        using var overall = new CancellationTokenSource(limits.Deadline);
        using var speed = new DownloadSpeedGuard(limits, () => Interlocked.Read(ref downloadedBytes));
        using var slow = CancellationTokenSource.CreateLinkedTokenSource(overall.Token, speed.Token);
        var stalled = false;
        try
        {
            var have = File.Exists(partPath) ? new FileInfo(partPath).Length : 0;
            if (have > info.Size)
            {
                File.Delete(partPath);
                have = 0;
            }

            Interlocked.Exchange(ref downloadedBytes, have);
            if (have == info.Size)
            {
                return PackDownloadResult.Downloaded;
            }

            using var request = Granted(new HttpRequestMessage(HttpMethod.Get, LevelPackAddresses.ZipUnder(baseUrl, key)), key);
            if (have > 0)
            {
                request.Headers.Range = new RangeHeaderValue(have, null);
                request.Headers.IfRange = new RangeConditionHeaderValue(new EntityTagHeaderValue("\"" + info.Sha256 + "\""));
            }

            speed.Start();
            using var connect = CancellationTokenSource.CreateLinkedTokenSource(slow.Token);
            connect.CancelAfter(limits.Stall);
            HttpResponseMessage response;
            try
            {
                response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, connect.Token);
            }
            catch (OperationCanceledException) when (!slow.IsCancellationRequested)
            {
                stalled = true;
                throw;
            }

            using var answered = response;
            if (response.StatusCode == HttpStatusCode.OK)
            {
                have = 0;
            }
            else if (response.StatusCode != HttpStatusCode.PartialContent || have == 0)
            {
                log.Warning($"Level pack {key.Text} was not sent: the server answered {(int)response.StatusCode}.");
                return PackDownloadResult.Failed;
            }

            Interlocked.Exchange(ref downloadedBytes, have);
            await using var body = await response.Content.ReadAsStreamAsync(slow.Token);
            await using var file = new FileStream(partPath, have == 0 ? FileMode.Create : FileMode.Append, FileAccess.Write, FileShare.None);
            var buffer = new byte[81920];
            while (true)
            {
                int n;
                using (var stall = CancellationTokenSource.CreateLinkedTokenSource(slow.Token))
                {
                    stall.CancelAfter(limits.Stall);
                    try
                    {
                        n = await body.ReadAsync(buffer, stall.Token);
                    }
                    catch (OperationCanceledException) when (!slow.IsCancellationRequested)
                    {
                        stalled = true;
                        throw;
                    }
                }

                if (n == 0)
                {
                    break;
                }

                if (have + n > info.Size)
                {
                    log.Warning($"Level pack {key.Text} is longer than its size; the download is dropped.");
                    file.Close();
                    File.Delete(partPath);
                    return PackDownloadResult.Failed;
                }

                await file.WriteAsync(buffer.AsMemory(0, n), slow.Token);
                have += n;
                Interlocked.Exchange(ref downloadedBytes, have);
            }

            await file.FlushAsync(CancellationToken.None);
            if (have != info.Size)
            {
                log.Warning($"Level pack {key.Text} stopped at {have} of {info.Size} bytes.");
                return PackDownloadResult.Failed;
            }

            return PackDownloadResult.Downloaded;
        }
        catch (OperationCanceledException) when (stalled || slow.IsCancellationRequested)
        {
            // What arrived stays in the part file, so a retry goes on from there.
            var why = overall.IsCancellationRequested ? string.Create(CultureInfo.InvariantCulture, $"it was not done within {limits.Deadline.TotalSeconds:0.#} s")
                : speed.Token.IsCancellationRequested ? string.Create(CultureInfo.InvariantCulture, $"fewer than {limits.LeastBytesPerSecond} bytes a second came over {limits.SpeedWindow.TotalSeconds:0.#} s")
                : string.Create(CultureInfo.InvariantCulture, $"no bytes came for {limits.Stall.TotalSeconds:0.#} s");
            log.Warning($"Level pack {key.Text} is coming too slowly: {why}; {Interlocked.Read(ref downloadedBytes)} of {info.Size} bytes are kept.");
            return PackDownloadResult.TooSlow;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"Level pack {key.Text} could not be downloaded: {e.Message}");
            return PackDownloadResult.Failed;
        }
    }

    // The server makes a pack no player is known to be near only for a request its own key signed.
    private HttpRequestMessage Granted(HttpRequestMessage request, PackKey key)
    {
        if (grantKey != null)
        {
            request.Headers.TryAddWithoutValidation(LevelPackGrant.HEADER, LevelPackGrant.Sign(grantKey, key.Text));
        }

        return request;
    }

    private static async Task<byte[]?> ReadCappedAsync(HttpContent content, int cap, CancellationToken cancellationToken)
    {
        await using var stream = await content.ReadAsStreamAsync(cancellationToken);
        var buffer = new byte[cap + 1];
        var total = 0;
        int n;
        while (total <= cap && (n = await stream.ReadAsync(buffer.AsMemory(total), cancellationToken)) > 0)
        {
            total += n;
        }

        return total > cap ? null : buffer[..total];
    }

    private sealed record PackInfo(PackKey Key, long Size, string Sha256);
}

using System.Text.RegularExpressions;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Platform.Analytics;

namespace Tovalen.Platform.Attribution;

/// <summary>
/// The desktop's attribution service: what it would send goes as JSON lines to <see cref="FILE_NAME"/> in
/// the data folder — a "session" at start, then each "event", "ad_revenue" and "third_party_sharing" with the
/// session's callback parameters — and its ids are kept in <see cref="IDS_FILE_NAME"/>. There is no
/// app-tracking prompt on a desktop: the status is always "not available".
/// </summary>
public sealed partial class JsonLinesAttribution : IAttribution, IDisposable
{
    public const string FILE_NAME = "attribution-events.jsonl";
    public const string IDS_FILE_NAME = "attribution-ids.json";

    private readonly object gate = new();
    private readonly JsonLinesFile file;
    private readonly AttributionIds ids;
    private readonly ILog log;
    private readonly List<KeyValuePair<string, string>> callbackParameters = new();
    private AttributionConfig? config;

    public JsonLinesAttribution(string dataFolder, IWallClock clock, ILog log)
    {
        this.log = log;
        file = new JsonLinesFile(Path.Combine(dataFolder, FILE_NAME), clock, log);
        ids = new AttributionIds(Path.Combine(dataFolder, IDS_FILE_NAME), log);
    }

    public string FilePath => file.FilePath;

    /// <summary>Waits until every record so far is in the file.</summary>
    public void Flush() => file.Flush();

    /// <summary>Writes what is waiting; records made later are dropped.</summary>
    public void Dispose() => file.Dispose();

    public bool IsStarted
    {
        get
        {
            lock (gate)
            {
                return config != null;
            }
        }
    }

    public void Start(AttributionConfig startConfig)
    {
        lock (gate)
        {
            if (config != null)
            {
                Log(AttributionLogLevel.Warn, "Attribution: already started; the second start is ignored.");
                return;
            }

            if (!AppTokenPattern().IsMatch(startConfig.AppToken ?? ""))
            {
                log.Error("Attribution: the app token is malformed; the service does not start.");
                return;
            }

            config = startConfig;
            var adid = ids.Adid;
            file.Append((startConfig, adid), static (w, s) =>
            {
                w.WriteString("kind", "session");
                w.WriteString("appToken", s.startConfig.AppToken);
                w.WriteString("environment", s.startConfig.Environment == AttributionEnvironment.Production ? "production" : "sandbox");
                w.WriteString("adid", s.adid);
            });
            // On the desktop nothing leaves the machine; the environment named in the record is the build's setting.
            Log(AttributionLogLevel.Info, $"Attribution: recording to {FILE_NAME} in the data folder, adid {adid}.");
            Log(AttributionLogLevel.Verbose, $"Attribution: environment {(startConfig.Environment == AttributionEnvironment.Production ? "production" : "sandbox")}.");
        }
    }

    public void TrackEvent(string eventToken)
    {
        lock (gate)
        {
            if (!CheckStarted("event"))
            {
                return;
            }

            if (!EventTokenPattern().IsMatch(eventToken ?? ""))
            {
                Log(AttributionLogLevel.Error, $"Attribution: event token \"{eventToken}\" is malformed; the event is dropped.");
                return;
            }

            file.Append((eventToken, callbackParameters), static (w, s) =>
            {
                w.WriteString("kind", "event");
                w.WriteString("token", s.eventToken);
                WriteCallbackParameters(w, s.callbackParameters);
            });
            Log(AttributionLogLevel.Info, $"Attribution: event {eventToken} tracked.");
        }
    }

    public void TrackAdRevenue(AttributionAdRevenue adRevenue)
    {
        lock (gate)
        {
            if (!CheckStarted("ad revenue"))
            {
                return;
            }

            if (!double.IsFinite(adRevenue.Revenue))
            {
                Log(AttributionLogLevel.Error, $"Attribution: ad revenue {adRevenue.Revenue} is not a number; the report is dropped.");
                return;
            }

            file.Append((adRevenue, callbackParameters), static (w, s) =>
            {
                w.WriteString("kind", "ad_revenue");
                w.WriteString("source", s.adRevenue.Source);
                w.WriteNumber("revenue", s.adRevenue.Revenue);
                w.WriteString("currency", s.adRevenue.Currency);
                w.WriteString("adNetwork", s.adRevenue.AdNetwork);
                w.WriteString("adUnit", s.adRevenue.AdUnit);
                w.WriteString("placement", s.adRevenue.Placement);
                WriteCallbackParameters(w, s.callbackParameters);
            });
            // One a banner refresh: detail, not news.
            Log(AttributionLogLevel.Verbose, $"Attribution: ad revenue {adRevenue.Revenue} {adRevenue.Currency} from {adRevenue.AdNetwork} tracked.");
        }
    }

    public void TrackThirdPartySharing(bool isEnabled)
    {
        lock (gate)
        {
            if (!CheckStarted("third-party sharing"))
            {
                return;
            }

            file.Append((isEnabled, callbackParameters), static (w, s) =>
            {
                w.WriteString("kind", "third_party_sharing");
                w.WriteBoolean("enabled", s.isEnabled);
                WriteCallbackParameters(w, s.callbackParameters);
            });
            // Recorded for the partners; the player's own answer is the consent page's, so this is no news for the log.
            Log(AttributionLogLevel.Verbose, $"Attribution: third-party sharing {(isEnabled ? "enabled" : "disabled")}.");
        }
    }

    public void AddSessionCallbackParameter(string key, string value)
    {
        if (string.IsNullOrEmpty(key) || value == null)
        {
            Log(AttributionLogLevel.Error, "Attribution: a session callback parameter needs a key and a value; it is ignored.");
            return;
        }

        lock (gate)
        {
            callbackParameters.RemoveAll(p => p.Key == key);
            callbackParameters.Add(new KeyValuePair<string, string>(key, value));
        }

        // The value may identify the player; the log names only the key.
        Log(AttributionLogLevel.Debug, $"Attribution: session callback parameter {key} set.");
    }

    public string? GetAdid()
    {
        lock (gate)
        {
            return config != null ? ids.Adid : null;
        }
    }

    /// <summary>The kept advertising id; read (or made) on the calling thread, so no write outlives the call.</summary>
    public Task<string> GetGoogleAdIdAsync() => Task.FromResult(ids.AdvertisingId);

    public int GetAppTrackingAuthorizationStatus() => TrackingAuthorizationStatus.ATT_STATUS_NOT_AVAILABLE;

    public Task<int> RequestTrackingAuthorizationAsync() => Task.FromResult(TrackingAuthorizationStatus.ATT_STATUS_NOT_AVAILABLE);

    private static void WriteCallbackParameters(System.Text.Json.Utf8JsonWriter w, List<KeyValuePair<string, string>> parameters)
    {
        if (parameters.Count == 0)
        {
            return;
        }

        w.WriteStartObject("callbackParams");
        foreach (var (key, value) in parameters)
        {
            w.WriteString(key, value);
        }

        w.WriteEndObject();
    }

    private bool CheckStarted(string what)
    {
        if (config != null)
        {
            return true;
        }

        log.Warning($"Attribution: {what} reported before the service started; it is dropped.");
        return false;
    }

    private void Log(AttributionLogLevel level, string line)
    {
        // Before the start the level is not chosen yet; the service's default is info.
        var threshold = config?.LogLevel ?? AttributionLogLevel.Info;
        if (level < threshold || threshold == AttributionLogLevel.Suppress)
        {
            return;
        }

        switch (level)
        {
            case AttributionLogLevel.Error:
                log.Error(line);
                break;
            case AttributionLogLevel.Warn:
                log.Warning(line);
                break;
            default:
                log.Info(line);
                break;
        }
    }

    [GeneratedRegex("^[a-z0-9]{12}$")]
    private static partial Regex AppTokenPattern();

    [GeneratedRegex("^[a-z0-9]{6}$")]
    private static partial Regex EventTokenPattern();
}

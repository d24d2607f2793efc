using Tovalen.Engine.Routines;
using System.Collections;
using System.Globalization;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Game.Services;

/// <summary>
/// Front of the attribution service: starts it, tracks the game's events by token, reports ad revenue per
/// impression, attaches session parameters and keeps the device's advertising id for the other screens.
/// </summary>
internal sealed class AdjustManager : Behaviour
{
    public const string APP_TOKEN_SETTING = "ADJUST_APP_TOKEN";
    public const string AD_REVENUE_SOURCE_SETTING = "ADJUST_AD_REVENUE_SOURCE";
    public const string AD_REVENUE_CURRENCY = "USD";
    public const string ATT_STATUS_LOG_FORMAT = "ATT status (completion): {0}";

    /// <summary>The prefix of the build settings that hold event tokens (the ADJUST_EVENT_ names of <see cref="Constants"/>).</summary>
    public const string EVENT_SETTING_PREFIX = "ADJUST_EVENT_";

    private readonly IAttribution attribution;
    private readonly BuildSettings settings;
    private readonly ILog log;
    private bool initialized;
    private string advertisingId = "";

#pragma warning disable IDE1006 // shared names
    public bool isInitialized => initialized;

    /// <summary>The device's advertising id; "" until the first answer to <see cref="UpdateAdvertisingID"/>.</summary>
    public string advertisingID => advertisingId;
#pragma warning restore IDE1006

    public AdjustManager(IAttribution attributionService, BuildSettings buildSettings, ILog gameLog)
    {
        attribution = attributionService;
        settings = buildSettings;
        log = gameLog;
    }

    /// <summary>Starts the service with the app token in the production environment, logging at info, and allows partner sharing. Runs once.</summary>
    public void InitAdjust()
    {
        if (initialized)
        {
            return;
        }

        var config = new AttributionConfig(settings[APP_TOKEN_SETTING], AttributionEnvironment.Production)
        {
            LogLevel = AttributionLogLevel.Info,
        };
        Call(a => a.Start(config), "start");
        Call(a => a.TrackThirdPartySharing(true), "third-party sharing");
        initialized = true;
    }

    /// <summary>Asks for the device's advertising id; the answer replaces <see cref="advertisingID"/> on the main thread.</summary>
    public void UpdateAdvertisingID() => StartRoutine(UpdateAdvertisingIDRoutine());

    /// <summary>
    /// Tracks one event by its six-character token. The name of the build setting holding the token (a
    /// <see cref="Constants"/> ADJUST_EVENT_ name) is accepted too and resolved to its token.
    /// </summary>
    public void TrackEvent(string token)
    {
        var resolved = token != null && token.StartsWith(EVENT_SETTING_PREFIX, StringComparison.Ordinal) ? ResolveSetting(token) : token;
        if (resolved != null)
        {
            Call(a => a.TrackEvent(resolved), "event");
        }
    }

    /// <summary>Reports the revenue of one paid impression, in US dollars, with its network, unit and placement.</summary>
    public void TrackAdRevenue(AdInfo adInfo)
    {
        var record = new AttributionAdRevenue(
            settings[AD_REVENUE_SOURCE_SETTING], adInfo.Revenue, AD_REVENUE_CURRENCY, adInfo.NetworkName, adInfo.AdUnitIdentifier, adInfo.Placement);
        Call(a => a.TrackAdRevenue(record), "ad revenue");
    }

    public void AddSessionCallbackParameter(string key, string value) => Call(a => a.AddSessionCallbackParameter(key, value), "session parameter");

    /// <summary>The attribution service's own id for this device; "" while it has none.</summary>
    public string GetAdId()
    {
        try
        {
            return attribution.GetAdid() ?? "";
        }
        catch (Exception e)
        {
            log.Error($"Attribution id could not be read: {e.Message}");
            return "";
        }
    }

    /// <summary>The app-tracking authorisation status as the service reports it (always not available outside iOS).</summary>
    public int GetAppTrackingAuthorizationStatus()
    {
        try
        {
            return attribution.GetAppTrackingAuthorizationStatus();
        }
        catch (Exception e)
        {
            log.Error($"App-tracking status could not be read: {e.Message}");
            return TrackingAuthorizationStatus.ATT_STATUS_NOT_AVAILABLE;
        }
    }

    /// <summary>Asks for app-tracking authorisation; calls <paramref name="onAuthorized"/> when granted, else <paramref name="onOtherCase"/>.</summary>
    public void RequestTrackingAuthorizationWithCompletionHandler(Action? onAuthorized, Action? onOtherCase)
        => StartRoutine(RequestTrackingAuthorizationRoutine(onAuthorized, onOtherCase));

    private IEnumerator UpdateAdvertisingIDRoutine()
    {
        Task<string> request;
        try
        {
            request = attribution.GetGoogleAdIdAsync();
        }
        catch (Exception e)
        {
            request = Task.FromException<string>(e);
        }

        yield return request;
        if (request.IsCompletedSuccessfully)
        {
            advertisingId = request.ResultOnceFinished() ?? "";
        }
        else
        {
            log.Warning($"Advertising id unavailable: {request.Exception?.GetBaseException().Message ?? "cancelled"}");
        }
    }

    private IEnumerator RequestTrackingAuthorizationRoutine(Action? onAuthorized, Action? onOtherCase)
    {
        Task<int> request;
        try
        {
            request = attribution.RequestTrackingAuthorizationAsync();
        }
        catch (Exception e)
        {
            request = Task.FromException<int>(e);
        }

        yield return request;
        var status = request.IsCompletedSuccessfully ? request.ResultOnceFinished() : TrackingAuthorizationStatus.ATT_STATUS_NOT_AVAILABLE;
        log.Info(string.Format(CultureInfo.InvariantCulture, ATT_STATUS_LOG_FORMAT, status));
        if (status == TrackingAuthorizationStatus.ATT_STATUS_AUTHORIZED)
        {
            onAuthorized?.Invoke();
        }
        else
        {
            onOtherCase?.Invoke();
        }
    }

    private string? ResolveSetting(string name)
    {
        try
        {
            return settings[name];
        }
        catch (KeyNotFoundException)
        {
            log.Error($"No attribution event token setting named {name}; the event is dropped.");
            return null;
        }
    }

    private void Call(Action<IAttribution> call, string what)
    {
        try
        {
            call(attribution);
        }
        catch (Exception e)
        {
            log.Error($"Attribution {what} failed: {e.Message}");
        }
    }
}

using Tovalen.Engine.Routines;
using System.Collections;
using System.Globalization;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Game.Services;

/// <summary>
/// Front of the analytics, remote-configuration and push-messaging service. <see cref="InitFirebase"/> checks
/// the service's dependencies, then readies remote configuration and messaging in turn; the three flags turn
/// true in the order remote configuration, messaging, whole service, whatever the fetch or the permission
/// request brings. Every continuation runs on the main thread.
/// </summary>
internal sealed class FirebaseManager : Behaviour, IRemoteSettings
{
    public const string DEPENDENCIES_LOG_FORMAT = "Could not resolve all Firebase dependencies: {0}";
    public const string DEPENDENCIES_ALERT_FORMAT = "Firebase failed to initialize. Could not resolve all dependencies - {0}. If issue persists, contact support.";
    public const string REMOTE_CONFIG_LOADED_FORMAT = "FirebaseRemoteConfig Remote data loaded and ready - last fetch time {0}";
    public const string REMOTE_CONFIG_THROTTLED_PREFIX = "FirebaseRemoteConfig Remote Data Fetch throttled until ";
    public const string REMOTE_CONFIG_FAILED = "FirebaseRemoteConfig Remote Data Fetch failed for unknown reason";
    public const string REMOTE_CONFIG_PENDING = "FirebaseRemoteConfig Remote Data Latest Fetch call still pending.";
    public const string MESSAGING_FAILED_PREFIX = "Firebase (messaging) failed to initialize. Reason: ";
    public const string MESSAGING_CANCELLED = "Firebase (messaging) was cancelled. If issue persists, contact support.";
    public const string SUPPORT_SUFFIX = ". If issue persists, contact support.";
    public const string ALERT_TITLE = "Error";
    public const string ALERT_BUTTON = "OK";
    public const string AD_IMPRESSION_EVENT = "ad_impression";
    public const string AD_REVENUE_CURRENCY = "USD";
    public const string AD_PLATFORM_SETTING = "ANALYTICS_AD_PLATFORM";

    /// <summary>How times appear in the remote-configuration log lines, in the device's time zone.</summary>
    public const string LOCAL_TIME_FORMAT = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The longest a fetch may keep start-up waiting; past it the fetch counts as still pending.</summary>
    public const float FETCH_WAIT_LIMIT_SECONDS = 30f;

    public static readonly TimeSpan REMOTE_CONFIG_CACHE_EXPIRATION = TimeSpan.FromHours(6);

    private readonly IServiceApp serviceApp;
    private readonly IAnalytics analytics;
    private readonly IRemoteConfig remoteConfig;
    private readonly IMessaging messagingService;
    private readonly IAlerts alertsManager;
    private readonly BuildSettings settings;
    private readonly IWallClock wallClock;
    private readonly ILog log;
    private readonly HashSet<string> rejectedRemoteValues = new(StringComparer.Ordinal);

    private bool remoteConfigReady;
    private bool messagingReady;
    private bool firebaseReady;
    private bool dependencyCheckFailed;
    private bool started;
    private IMessaging? subscribedMessaging;

    // The token may arrive on any thread; a volatile reference hands it to the main thread whole.
    private volatile string registrationToken = "";

#pragma warning disable IDE1006 // shared names
    /// <summary>The service's application instance, kept once the dependency check has passed.</summary>
    public IServiceApp? firebaseApp { get; private set; }

    public bool isRemoteConfigReady => remoteConfigReady;

    public bool isMessagingReady => messagingReady;

    public bool isFirebaseReady => firebaseReady;

    /// <summary>True once the dependency check has failed: the flags then stay false for good, and callers should not wait for them.</summary>
    public bool isDependencyCheckFailed => dependencyCheckFailed;

    /// <summary>The device's push token, "" until the messaging service delivers one.</summary>
    public string fcmRegistrationToken => registrationToken;
#pragma warning restore IDE1006

    /// <summary>The service and its three parts, the alerts for its failures, the settings for the ad platform's name, and the clock for log times.</summary>
    public FirebaseManager(IServiceApp app, IAnalytics analyticsService, IRemoteConfig config, IMessaging messaging, IAlerts alerts, BuildSettings buildSettings, IWallClock clock, ILog gameLog)
    {
        serviceApp = app;
        analytics = analyticsService;
        remoteConfig = config;
        messagingService = messaging;
        alertsManager = alerts;
        settings = buildSettings;
        wallClock = clock;
        log = gameLog;
    }

    /// <summary>Starts the dependency check and, when it passes, the readiness steps. Runs once; later calls do nothing.</summary>
    public void InitFirebase()
    {
        // A second run would subscribe twice and log every outcome twice.
        if (started)
        {
            return;
        }

        started = true;
        StartRoutine(InitFirebaseRoutine());
    }

    public void AnalyticsLogCustomEvent(string eventName) => LogEvent(eventName, Array.Empty<AnalyticsParameter>());

    public void AnalyticsLogCustomEvent(string eventName, string paramName, int paramValue)
        => LogEvent(eventName, new[] { new AnalyticsParameter(paramName, paramValue) });

    public void AnalyticsLogCustomEvent(string eventName, string paramName, string paramValue)
        => LogEvent(eventName, new[] { new AnalyticsParameter(paramName, paramValue) });

    public void AnalyticsLogCustomEvent(string eventName, IReadOnlyList<AnalyticsParameter> eventParams)
        => LogEvent(eventName, eventParams);

    /// <summary>Logs "ad_impression" with its six parameters, in order, for one paid impression.</summary>
    public void AnalyticsLogAdImpression(AdInfo adInfo)
    {
        LogEvent(AD_IMPRESSION_EVENT, new[]
        {
            new AnalyticsParameter("ad_platform", settings[AD_PLATFORM_SETTING]),
            new AnalyticsParameter("ad_source", adInfo.NetworkName),
            new AnalyticsParameter("ad_unit_name", adInfo.AdUnitIdentifier),
            new AnalyticsParameter("ad_format", adInfo.AdFormat),
            new AnalyticsParameter("value", adInfo.Revenue),
            new AnalyticsParameter("currency", AD_REVENUE_CURRENCY),
        });
    }

    /// <summary>The active value of the key as a 64-bit integer: the server's once activated, else the default.</summary>
    public long RemoteConfigGetLongValue(string key)
    {
        var value = ActiveValue(key);
        if (!RemoteConfigRanges.ALL.TryGetValue(key, out var range) || !RemoteConfigDefaults.ALL.TryGetValue(key, out var fallback))
        {
            return value.LongValue;
        }

        if (long.TryParse(value.Text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var n)
            && n >= range.Min && n <= range.Max)
        {
            return n;
        }

        // Once per key and value: the lookups repeat at every level.
        if (rejectedRemoteValues.Add(key + "\n" + value.Text))
        {
            var shown = value.Text.Length > 40 ? value.Text[..40] + "..." : value.Text;
            log.Warning($"The remote value {key} \"{shown}\" is not a whole number from {range.Min} to {range.Max}; the default {fallback.Text} is used.");
        }

        return fallback.LongValue;
    }

    /// <summary>
    /// The active value of the key as a text: the server's once activated, else the default. A text longer than
    /// <see cref="RemoteConfigRanges.MAX_TEXT_LENGTH"/> is not shown: the default serves instead.
    /// </summary>
    public string RemoteConfigGetStringValue(string key)
    {
        var text = ActiveValue(key).StringValue;
        if (text.Length <= RemoteConfigRanges.MAX_TEXT_LENGTH)
        {
            return text;
        }

        var fallback = RemoteConfigDefaults.ALL.TryGetValue(key, out var value) ? value.StringValue : "";
        if (rejectedRemoteValues.Add(key + "\n" + text.Length.ToString(CultureInfo.InvariantCulture)))
        {
            log.Warning($"The remote value {key} is {text.Length} characters long, more than {RemoteConfigRanges.MAX_TEXT_LENGTH}; the default \"{fallback}\" is used.");
        }

        return fallback;
    }

    private RemoteConfigValue ActiveValue(string key)
    {
        RemoteConfigValue value;
        try
        {
            value = remoteConfig.GetValue(key);
        }
        catch (Exception e)
        {
            log.Error($"Remote configuration lookup of {key} failed: {e.Message}");
            value = RemoteConfigValue.STATIC;
        }

        // Without a working service (a failed dependency check never registers the defaults) the table still answers.
        return value.Source == RemoteConfigValueSource.Static && RemoteConfigDefaults.ALL.TryGetValue(key, out var fallback) ? fallback : value;
    }

    private void LogEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        try
        {
            analytics.LogEvent(eventName, parameters);
        }
        catch (Exception e)
        {
            log.Error($"Analytics event {eventName} could not be logged: {e.Message}");
        }
    }

    private IEnumerator InitFirebaseRoutine()
    {
        var app = serviceApp;
        var check = Guard(app.CheckAndFixDependenciesAsync);
        yield return check;
        var status = check.IsCompletedSuccessfully ? check.ResultOnceFinished() : DependencyStatus.UnavailableOther;
        if (status != DependencyStatus.Available)
        {
            dependencyCheckFailed = true;
            log.Error(string.Format(CultureInfo.InvariantCulture, DEPENDENCIES_LOG_FORMAT, status));
            alertsManager.ShowAlert(ALERT_TITLE, string.Format(CultureInfo.InvariantCulture, DEPENDENCIES_ALERT_FORMAT, status), ALERT_BUTTON);
            yield break;
        }

        firebaseApp = app;
        try
        {
            analytics.SetAnalyticsCollectionEnabled(true);
        }
        catch (Exception e)
        {
            log.Error($"Analytics collection could not be switched on: {e.Message}");
        }

        yield return RemoteConfigRoutine();
        yield return MessagingRoutine();
        firebaseReady = true;
    }

    private IEnumerator RemoteConfigRoutine()
    {
        var config = remoteConfig;
        yield return Guard(() => config.SetDefaultsAsync(RemoteConfigDefaults.ALL));

        var fetch = Guard(() => config.FetchAsync(REMOTE_CONFIG_CACHE_EXPIRATION));
        var giveUpAt = Now + FETCH_WAIT_LIMIT_SECONDS;
        while (!fetch.IsCompleted && Now < giveUpAt)
        {
            yield return null;
        }

        var info = ReadInfo(config);
        switch (info.LastFetchStatus)
        {
            case RemoteConfigFetchStatus.Success:
                yield return Guard(config.ActivateAsync);
                log.Info(string.Format(CultureInfo.InvariantCulture, REMOTE_CONFIG_LOADED_FORMAT, ToLocalText(ReadInfo(config).FetchTime)));
                break;
            case RemoteConfigFetchStatus.Failure when info.LastFetchFailureReason == RemoteConfigFetchFailureReason.Throttled:
                log.Warning(REMOTE_CONFIG_THROTTLED_PREFIX + ToLocalText(info.ThrottledEndTime));
                break;
            case RemoteConfigFetchStatus.Failure when info.LastFetchFailureReason == RemoteConfigFetchFailureReason.Error:
                // The remote-settings service says why at the level the cause deserves; this is the outcome.
                log.Info(REMOTE_CONFIG_FAILED);
                break;
            case RemoteConfigFetchStatus.Pending:
                log.Warning(REMOTE_CONFIG_PENDING);
                break;
        }

        remoteConfigReady = true;
    }

    private IEnumerator MessagingRoutine()
    {
        var messaging = messagingService;
        try
        {
            messaging.TokenReceived += OnTokenReceived;
            messaging.MessageReceived += OnMessageReceived;
            subscribedMessaging = messaging;
        }
        catch (Exception e)
        {
            log.Error($"Messaging events could not be subscribed: {e.Message}");
        }

        var permission = Guard(messaging.RequestPermissionAsync);
        yield return permission;
        if (permission.IsFaulted)
        {
            foreach (var failure in permission.Exception!.Flatten().InnerExceptions)
            {
                var code = failure is MessagingException m ? "Error." + m.Error + ": " : "";
                alertsManager.ShowAlert(ALERT_TITLE, MESSAGING_FAILED_PREFIX + failure + " - Code: " + code + SUPPORT_SUFFIX, ALERT_BUTTON);
            }
        }
        else if (permission.IsCanceled)
        {
            alertsManager.ShowAlert(ALERT_TITLE, MESSAGING_CANCELLED, ALERT_BUTTON);
        }

        messagingReady = true;
    }

    private void OnTokenReceived(string token) => registrationToken = token ?? "";

    private void OnMessageReceived(PushMessage message)
    {
        // The service shows notifications itself; the game has no use for a message's content.
    }

    // A manager that goes (its scene torn down) stops hearing the messaging service, which lives on.
    protected override void OnDestroyed() => Unsubscribe();

    private void Unsubscribe()
    {
        if (subscribedMessaging == null)
        {
            return;
        }

        try
        {
            subscribedMessaging.TokenReceived -= OnTokenReceived;
            subscribedMessaging.MessageReceived -= OnMessageReceived;
        }
        catch (Exception e)
        {
            log.Error($"Messaging events could not be unsubscribed: {e.Message}");
        }

        subscribedMessaging = null;
    }

    // Real time, as the start-up's own waits count it.
    private float Now => (float)Scene.Clock.RealTimeSinceStartup;

    private RemoteConfigInfo ReadInfo(IRemoteConfig config)
    {
        try
        {
            return config.Info;
        }
        catch (Exception e)
        {
            log.Error($"Remote configuration status could not be read: {e.Message}");
            return new RemoteConfigInfo(RemoteConfigFetchStatus.Failure, RemoteConfigFetchFailureReason.Unknown, DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch);
        }
    }

    private string ToLocalText(DateTimeOffset utc)
        => TimeZoneInfo.ConvertTime(utc, wallClock.LocalZone).ToString(LOCAL_TIME_FORMAT, CultureInfo.InvariantCulture);

    /// <summary>The service's task, or a faulted one when starting it threw, so a routine can wait on either.</summary>
    private static Task Guard(Func<Task> start)
    {
        try
        {
            return start() ?? Task.CompletedTask;
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    private static Task<T> Guard<T>(Func<Task<T>> start)
    {
        try
        {
            return start() ?? Task.FromException<T>(new InvalidOperationException("The service returned no task."));
        }
        catch (Exception e)
        {
            return Task.FromException<T>(e);
        }
    }
}

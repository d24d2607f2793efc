/*
 * Drives the game's Firebase start-up inside a headless host and checks the flags, log lines,
 * alerts, lookups and event files that come out of it. Most tests script the fakes first, get a
 * started host from Host, call InitFirebase and then step frames until a flag turns true. The
 * permission task decides whether start-up can finish, so tests that need isFirebaseReady
 * complete, fail or cancel it beforehand. Two tests use a plain HeadlessHost with its own services
 * instead, one for a start without network and one for the event file.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Services;
using Tovalen.Platform.Analytics;
using Tovalen.Platform.Headless;
using static Tovalen.Game.Tests.Services.FakeRemoteConfig;

namespace Tovalen.Game.Tests.Services;

public sealed class FirebaseManagerTests
{
    /// <summary>
    /// Both the host's start time and the base of the expected log times: 12:00 UTC reads as
    /// 14:00:00 in ZONE, and a throttle end one hour later reads as 15:00:00.
    /// </summary>
    private static readonly DateTimeOffset NOON = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    // Two hours east of UTC, so the log lines show that times are given in the device's zone.
    private static readonly TimeZoneInfo ZONE = TimeZoneInfo.CreateCustomTimeZone("test+2", TimeSpan.FromHours(2), "test+2", "test+2");

    /// <summary>
    /// Each row holds the state found after the fetch, the log line it must give, and whether the
    /// fetched values are activated. A null line means that no line with the FirebaseRemoteConfig
    /// prefix may appear, as for a failure with reason Unknown. Success is the one outcome that
    /// activates.
    /// </summary>
    public static TheoryData<RemoteConfigInfo, string?, bool> FetchOutcomes => new()
    {
        { Report(RemoteConfigFetchStatus.Success, fetchTime: NOON), "FirebaseRemoteConfig Remote data loaded and ready - last fetch time 2026-06-01 14:00:00", true },
        { Report(RemoteConfigFetchStatus.Failure, RemoteConfigFetchFailureReason.Throttled, throttledEnd: NOON.AddHours(1)), "FirebaseRemoteConfig Remote Data Fetch throttled until 2026-06-01 15:00:00", false },
        { Report(RemoteConfigFetchStatus.Failure, RemoteConfigFetchFailureReason.Error), "FirebaseRemoteConfig Remote Data Fetch failed for unknown reason", false },
        { Report(RemoteConfigFetchStatus.Failure, RemoteConfigFetchFailureReason.Unknown), null, false },
        { Report(RemoteConfigFetchStatus.Pending), "FirebaseRemoteConfig Remote Data Latest Fetch call still pending.", false },
    };

    [Theory]
    [MemberData(nameof(FetchOutcomes))]
    public void Every_fetch_outcome_logs_its_line_and_readies_the_service(RemoteConfigInfo outcome, string? line, bool activates)
    {
        var config = new FakeRemoteConfig { AfterFetch = outcome };
        // The remote 90 differs from the default of 120, so the lookup at the end shows whether
        // the fetched values were activated.
        config.Fetched["puzzle_timer"] = RemoteConfigValue.Remote(90);
        var messaging = new FakeMessaging();
        // The permission is granted before start-up begins. Left open, it would hold
        // isFirebaseReady down and the wait below would run out.
        messaging.Permission.SetResult();
        using var host = Host(config, messaging);
        var firebase = host.Game.Firebase;

        firebase.InitFirebase();
        Assert.True(host.RunUntil(() => firebase.isFirebaseReady, 1f));

        // The defaults must go in before the fetch, and activation may follow only a successful
        // one, so the whole call list is compared in order.
        var expectedCalls = activates ? new[] { "defaults", "fetch 06:00:00", "activate" } : new[] { "defaults", "fetch 06:00:00" };
        Assert.Equal(expectedCalls, config.Calls);
        var configLines = host.Log.Lines.Where(l => l.StartsWith("FirebaseRemoteConfig", StringComparison.Ordinal)).ToArray();
        // Comparing the full array also catches a second or unexpected line, which a search for
        // the wanted text would miss.
        Assert.Equal(line == null ? Array.Empty<string>() : new[] { line }, configLines);
        Assert.Equal(activates ? 90 : 120, firebase.RemoteConfigGetLongValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER));
        // A fetch that fails is only logged: the player gets no alert about it and start-up still
        // completes.
        Assert.DoesNotContain(DrainAlerts(host), a => a.Message.Contains("Firebase", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fetch_that_never_ends_counts_as_pending_after_the_wait_limit()
    {
        // With no outcome set the fetch stays open, so only the manager's own time limit can move
        // start-up on.
        var config = new FakeRemoteConfig { AfterFetch = null };
        var messaging = new FakeMessaging();
        messaging.Permission.SetResult();
        using var host = Host(config, messaging);
        var firebase = host.Game.Firebase;

        firebase.InitFirebase();
        // The two steps straddle the limit: the first stops half a second short of it with the
        // flag still down, the second ends half a second past it.
        host.StepSeconds(FirebaseManager.FETCH_WAIT_LIMIT_SECONDS - 0.5f);
        Assert.False(firebase.isRemoteConfigReady);
        host.StepSeconds(1f);

        Assert.True(firebase.isFirebaseReady);
        // Running out of time gives the same line as a fetch reported as pending, and lookups then
        // answer with the defaults.
        Assert.True(host.Log.Contains(FirebaseManager.REMOTE_CONFIG_PENDING));
        Assert.Equal("time", firebase.RemoteConfigGetStringValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_APP_DESIGN));
    }

    [Fact]
    public void The_flags_turn_true_in_order_and_messaging_waits_for_remote_configuration()
    {
        // The permission is deliberately left open here, which freezes start-up between remote
        // configuration and messaging so that the state in between can be checked.
        var messaging = new FakeMessaging();
        using var host = Host(new FakeRemoteConfig(), messaging);
        var firebase = host.Game.Firebase;

        firebase.InitFirebase();
        host.Step(10);
        Assert.True(firebase.isRemoteConfigReady);
        Assert.False(firebase.isMessagingReady);
        Assert.False(firebase.isFirebaseReady);
        // The manager already listens to messaging while the permission is unanswered.
        Assert.Equal(1, messaging.SubscriberCount);

        messaging.Permission.SetResult();
        // The flags are checked after each frame, because a look at the end alone could not tell
        // which turned true first. The condition fails only if isFirebaseReady is up while
        // isMessagingReady is down.
        for (var frame = 0; frame < 10; frame++)
        {
            host.Step();
            Assert.True(!firebase.isFirebaseReady || firebase.isMessagingReady);
        }

        Assert.True(firebase.isFirebaseReady);
    }

    [Theory]
    [InlineData(DependencyStatus.UnavailableMissing)]
    [InlineData(DependencyStatus.UnavailableUpdating)]
    public void A_failed_dependency_check_alerts_and_keeps_the_flags_down_while_lookups_give_the_defaults(DependencyStatus status)
    {
        var config = new FakeRemoteConfig();
        using var host = Host(config, new FakeMessaging(), new FakeServiceApp { Status = status });
        var firebase = host.Game.Firebase;

        firebase.InitFirebase();
        // Many frames pass so that a start-up which wrongly went on after the failed check would
        // have had time to raise a flag or call the configuration.
        host.Step(120);

        Assert.True(host.Log.Contains($"Could not resolve all Firebase dependencies: {status}"));
        Assert.Contains(new AlertRequest("Error", $"Firebase failed to initialize. Could not resolve all dependencies - {status}. If issue persists, contact support.", "OK"), DrainAlerts(host));
        Assert.False(firebase.isRemoteConfigReady || firebase.isMessagingReady || firebase.isFirebaseReady);
        Assert.True(firebase.isDependencyCheckFailed);
        Assert.Null(firebase.firebaseApp);
        // Not even the defaults were handed to the remote configuration, so the lookups below must
        // work without it.
        Assert.Empty(config.Calls);
        Assert.Equal(120, firebase.RemoteConfigGetLongValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER));
        Assert.Equal("Get FREE hints after a quick video!", firebase.RemoteConfigGetStringValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_MESSAGE_TEXT));
    }

    [Fact]
    public void Each_messaging_failure_gets_its_alert_and_start_up_still_completes()
    {
        var messaging = new FakeMessaging();
        var denied = new MessagingException(MessagingError.NoAccess, "Permission denied");
        var other = new InvalidOperationException("No service");
        // Setting two exceptions gives a task whose AggregateException holds both, in this order.
        // The test needs both to see that each one gets an alert of its own.
        messaging.Permission.SetException(new Exception[] { denied, other });
        using var host = Host(new FakeRemoteConfig(), messaging);
        var firebase = host.Game.Firebase;

        firebase.InitFirebase();
        // A messaging failure does not hold start-up back: the ready flag still turns true.
        Assert.True(host.RunUntil(() => firebase.isFirebaseReady, 1f));

        var messagingAlerts = DrainAlerts(host).Where(a => a.Message.StartsWith("Firebase (messaging)", StringComparison.Ordinal));
        // The alerts must come in the order of the exceptions. Only a MessagingException has a
        // code to show; for another type the text after "Code:" stays blank.
        Assert.Equal(
            new[]
            {
                new AlertRequest("Error", $"Firebase (messaging) failed to initialize. Reason: {denied} - Code: Error.NoAccess: . If issue persists, contact support.", "OK"),
                new AlertRequest("Error", $"Firebase (messaging) failed to initialize. Reason: {other} - Code: . If issue persists, contact support.", "OK"),
            },
            messagingAlerts);
        Assert.Equal("", firebase.fcmRegistrationToken);
    }

    [Fact]
    public void A_cancelled_permission_request_gets_its_alert()
    {
        var messaging = new FakeMessaging();
        // A cancelled task carries no exceptions to list, so it takes a different path from a
        // failed one and gets its own wording.
        messaging.Permission.SetCanceled();
        using var host = Host(new FakeRemoteConfig(), messaging);
        var firebase = host.Game.Firebase;

        firebase.InitFirebase();
        Assert.True(host.RunUntil(() => firebase.isFirebaseReady, 1f));

        Assert.Contains(new AlertRequest("Error", "Firebase (messaging) was cancelled. If issue persists, contact support.", "OK"), DrainAlerts(host));
    }

    [Fact]
    public void A_token_from_another_thread_replaces_the_registration_token_and_a_destroyed_manager_stops_listening()
    {
        var messaging = new FakeMessaging();
        messaging.Permission.SetResult();
        using var host = Host(new FakeRemoteConfig(), messaging);
        var firebase = host.Game.Firebase;
        firebase.InitFirebase();
        host.RunUntil(() => firebase.isFirebaseReady, 1f);

        // No frame is stepped between the send and the check, so the token has to be stored by the
        // time the call returns, even though it comes from another thread.
        messaging.SendTokenFromAnotherThread("token-one");
        Assert.Equal("token-one", firebase.fcmRegistrationToken);
        messaging.SendTokenFromAnotherThread("token-two");
        Assert.Equal("token-two", firebase.fcmRegistrationToken);
        messaging.SendMessage(new PushMessage("m1", new Dictionary<string, string>()));

        // Seeing a subscriber first gives the zero after the destroy its meaning.
        Assert.NotEqual(0, messaging.SubscriberCount);
        firebase.Owner.Destroy();
        Assert.Equal(0, messaging.SubscriberCount);
        // Sent after the manager is gone, this token must leave the stored one at "token-two".
        messaging.SendTokenFromAnotherThread("token-three");
        Assert.Equal("token-two", firebase.fcmRegistrationToken);
    }

    [Fact]
    public void A_first_run_without_network_logs_the_failure_and_every_lookup_gives_its_default()
    {
        using var host = new HeadlessHost().Start();
        var firebase = host.Game.Firebase;

        firebase.InitFirebase();

        // The check and the defaults take a frame each before the fetch goes out; then let it finish in real time.
        host.Step(3);
        // This wait polls the fetch status on the real clock and steps no frames; the frames after
        // it let the manager notice the result.
        Assert.True(SpinWait.SpinUntil(() => host.RemoteConfig.Info.LastFetchStatus != RemoteConfigFetchStatus.Pending, TimeSpan.FromSeconds(10)));
        Assert.True(host.RunUntil(() => firebase.isFirebaseReady, 2f));

        Assert.True(host.Log.Contains(FirebaseManager.REMOTE_CONFIG_FAILED));
        Assert.Equal("time", firebase.RemoteConfigGetStringValue("app_design"));
        Assert.Equal("Get FREE hints after a quick video!", firebase.RemoteConfigGetStringValue("message_text"));
        // Values and keys pair up by position: 20 belongs to cheers_percent, 3 to message_reward
        // and 120 to puzzle_timer.
        Assert.Equal(
            new long[] { 20, 0, 0, 3, 5, 120 },
            new[] { "cheers_percent", "critical_update", "show_highlighter_message", "message_reward", "num_of_diff", "puzzle_timer" }.Select(firebase.RemoteConfigGetLongValue));
    }

    [Fact]
    public void The_event_forms_and_the_ad_impression_are_written_with_their_types_and_order()
    {
        using var host = new HeadlessHost().Start();
        var firebase = host.Game.Firebase;

        var path = Path.Combine(host.DataFolder, JsonLinesAnalytics.FILE_NAME);
        // The file may already hold events from the host's start. Flushing and counting them first
        // lets the test skip them and compare only its own five.
        host.FlushEventFiles();
        var before = JsonLinesReader.Read(path).Count;

        firebase.AnalyticsLogCustomEvent("correct_spot");
        firebase.AnalyticsLogCustomEvent("hint_used", "puzzle_number", 41);
        firebase.AnalyticsLogCustomEvent("interstitial_ad_view", "placement", "START_OVER");
        firebase.AnalyticsLogCustomEvent("custom", new[] { new AnalyticsParameter("n", 2), new AnalyticsParameter("x", 0.5), new AnalyticsParameter("s", "t") });
        firebase.AnalyticsLogAdImpression(new AdInfo("a6306ccae78cc299", "INTER", "SimNet", "PUZZLE_COMPLETE", 0.0123));

        host.FlushEventFiles();
        var lines = JsonLinesReader.Read(path).Skip(before);
        // Parameters must keep their order and JSON types: 41 and 0.5 are written as numbers,
        // "START_OVER" as a string. In the ad impression, ad_platform and currency are added by
        // the code under test, as the AdInfo above holds neither.
        Assert.Equal(
            new[]
            {
                "correct_spot {}",
                "hint_used {\"puzzle_number\":41}",
                "interstitial_ad_view {\"placement\":\"START_OVER\"}",
                "custom {\"n\":2,\"x\":0.5,\"s\":\"t\"}",
                "ad_impression {\"ad_platform\":\"appLovin\",\"ad_source\":\"SimNet\",\"ad_unit_name\":\"a6306ccae78cc299\",\"ad_format\":\"INTER\",\"value\":0.0123,\"currency\":\"USD\"}",
            },
            lines.Select(l => (string)l["name"]! + " " + l["params"]!.ToJsonString()));
    }

    [Fact]
    public void A_second_InitFirebase_runs_nothing_twice()
    {
        var config = new FakeRemoteConfig();
        var messaging = new FakeMessaging();
        messaging.Permission.SetResult();
        using var host = Host(config, messaging);
        var firebase = host.Game.Firebase;

        firebase.InitFirebase();
        // The second call comes while the first start-up is still under way, the third further
        // down after it has finished. Neither may add a configuration call or a subscriber.
        firebase.InitFirebase();
        Assert.True(host.RunUntil(() => firebase.isFirebaseReady, 1f));
        firebase.InitFirebase();
        host.Step(5);

        Assert.Equal(new[] { "defaults", "fetch 06:00:00", "activate" }, config.Calls);
        Assert.Equal(1, messaging.SubscriberCount);
    }

    /// <summary>Every alert shown or waiting, in order, closing each.</summary>
    private static List<AlertRequest> DrainAlerts(HeadlessHost host)
    {
        var seen = new List<AlertRequest>();
        // Tapping the button closes the current alert and brings up the next, so the list is used
        // up by reading it and a second call returns only newer alerts. The bound of 20 ends the
        // loop if a tap ever fails to close one.
        for (var i = 0; i < 20 && host.Game.Alerts.current is { } alert; i++)
        {
            seen.Add(alert);
            host.TapObject("AlertsManager/Panel/Button");
        }

        return seen;
    }

    /// <summary>
    /// Covers text that is no number, such as "abc", and numbers outside the key's range: 250 is
    /// refused for cheers_percent, which gives 20. The "45" row is the control, a valid value that
    /// must pass through.
    /// </summary>
    [Theory]
    [InlineData("puzzle_timer", "0", 120)]
    [InlineData("puzzle_timer", "-30", 120)]
    [InlineData("puzzle_timer", "abc", 120)]
    [InlineData("puzzle_timer", "99999999", 120)]
    [InlineData("puzzle_timer", "45", 45)]
    [InlineData("cheers_percent", "250", 20)]
    [InlineData("message_reward", "250", 3)]
    [InlineData("show_highlighter_message", "", 0)]
    public void A_remote_number_out_of_its_range_or_not_a_number_falls_back_to_the_default_with_a_log_line(string key, string text, long expected)
    {
        var config = new FakeRemoteConfig();
        config.Fetched[key] = RemoteConfigValue.Remote(text);
        var messaging = new FakeMessaging();
        messaging.Permission.SetResult();
        using var host = Host(config, messaging);
        var firebase = host.Game.Firebase;
        firebase.InitFirebase();
        Assert.True(host.RunUntil(() => firebase.isFirebaseReady, 1f));

        Assert.Equal(expected, firebase.RemoteConfigGetLongValue(key));
        // The repeated lookup must give the same answer without logging again; the count below
        // allows one line for both calls together.
        Assert.Equal(expected, firebase.RemoteConfigGetLongValue(key));

        var logged = host.Log.Lines.Count(l => l.Contains("remote value " + key, StringComparison.Ordinal));
        // No line is expected when the text is the expected number itself: "45" against 45 gives
        // 0, "250" against 20 gives 1.
        Assert.Equal(text == expected.ToString(System.Globalization.CultureInfo.InvariantCulture) ? 0 : 1, logged);
    }

    /// <summary>
    /// Returns a started host that the caller must dispose. The fixed clock and zone make logged
    /// times predictable, and without an app the dependency check reports Available.
    /// </summary>
    private static HeadlessHost Host(FakeRemoteConfig config, FakeMessaging messaging, FakeServiceApp? app = null)
        => new HeadlessHost(new HeadlessOptions
        {
            StartTime = NOON,
            TimeZone = ZONE,
            RemoteConfig = config,
            Messaging = messaging,
            ServiceApp = app ?? new FakeServiceApp(),
        }).Start();
}

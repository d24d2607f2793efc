/*
 * Runs JsonLinesAttribution against a real temporary folder and reads back the JSON lines it
 * writes. A test builds the service on a fresh TempFolder, calls Start with an app token, records
 * something, then calls Flush before parsing FilePath, so that buffered lines are in the file when
 * it is read. Ids live in a second file in the same folder, which is how one instance can hand
 * them to the next. xUnit creates a new class instance per test, so the clock and the log start
 * fresh each time.
 */
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Platform.Attribution;
using Tovalen.Platform.Tests.Analytics;
using Tovalen.Platform.Tests.SystemServices;

namespace Tovalen.Platform.Tests.Attribution;

public sealed class JsonLinesAttributionTests
{
    /// <summary>
    /// Twelve characters, which Start accepts; the last test shows that "short" is refused.
    /// </summary>
    private const string APP_TOKEN = "rg0e499dzum7";

    /// <summary>
    /// A fixed instant keeps runs repeatable. No assertion here reads a time, so the exact moment
    /// does not matter.
    /// </summary>
    private readonly ManualWallClock clock = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly MemoryLog log = new();

    [Fact]
    public void Reports_before_the_start_are_dropped_and_the_start_opens_a_session()
    {
        using var folder = new TempFolder();
        using var attribution = new JsonLinesAttribution(folder.Path, clock, log);

        // Sent before Start, so it must leave only a log line. If it were queued instead, the
        // Assert.Single below would find a second line in the file.
        attribution.TrackEvent("si5z6m");
        Assert.Null(attribution.GetAdid());
        attribution.Start(new AttributionConfig(APP_TOKEN, AttributionEnvironment.Production));
        // A second Start must change nothing: the file still holds one session line, and its
        // environment is the first call's "production", not sandbox.
        attribution.Start(new AttributionConfig(APP_TOKEN, AttributionEnvironment.Sandbox));

        attribution.Flush();
        var session = Assert.Single(JsonLinesReader.Read(attribution.FilePath));
        Assert.Equal("session", (string)session["kind"]!);
        Assert.Equal("production", (string)session["environment"]!);
        Assert.Equal(attribution.GetAdid(), (string)session["adid"]!);
        // The adid is 32 lower-case hex digits without hyphens, unlike the advertising id, which
        // has the hyphenated 8-4-4-4-12 form.
        Assert.Matches("^[0-9a-f]{32}$", attribution.GetAdid()!);
        Assert.True(log.Contains("before the service started"));
    }

    [Fact]
    public void Events_and_revenue_carry_the_session_parameters_and_bad_tokens_are_dropped()
    {
        using var folder = new TempFolder();
        using var attribution = new JsonLinesAttribution(folder.Path, clock, log);
        attribution.Start(new AttributionConfig(APP_TOKEN, AttributionEnvironment.Production));

        // Tracked before any session parameter exists, so its line has no callbackParams.
        // Parameters apply to later records only and are not added to earlier ones.
        attribution.TrackEvent("si5z6m");
        attribution.AddSessionCallbackParameter("hashed_email", "ab12");
        // Adding the same key again replaces its value, so the revenue line carries only cd34.
        attribution.AddSessionCallbackParameter("hashed_email", "cd34");
        // A malformed token is dropped without stopping the service: the revenue line follows the
        // si5z6m event directly, at index 2.
        attribution.TrackEvent("TOOLONG1");
        attribution.TrackAdRevenue(new AttributionAdRevenue("applovin_max_sdk", 0.004, "USD", "SimNet", "a6306ccae78cc299", "PUZZLE_COMPLETE"));
        attribution.TrackThirdPartySharing(true);

        attribution.Flush();
        var lines = JsonLinesReader.Read(attribution.FilePath);
        Assert.Equal(new[] { "session", "event", "ad_revenue", "third_party_sharing" }, lines.Select(l => (string)l["kind"]!));
        Assert.Equal("si5z6m", (string)lines[1]["token"]!);
        Assert.Null(lines[1]["callbackParams"]);
        var revenue = lines[2];
        Assert.Equal("{\"hashed_email\":\"cd34\"}", revenue["callbackParams"]!.ToJsonString());
        Assert.Equal(0.004, (double)revenue["revenue"]!);
        Assert.Equal(
            new[] { "applovin_max_sdk", "USD", "SimNet", "a6306ccae78cc299", "PUZZLE_COMPLETE" },
            new[] { "source", "currency", "adNetwork", "adUnit", "placement" }.Select(k => (string)revenue[k]!));
        Assert.True((bool)lines[3]["enabled"]!);
        Assert.True(log.Contains("\"TOOLONG1\" is malformed"));
        // The log may quote a bad token, but the values of session parameters must stay out of it.
        Assert.False(log.Contains("cd34"));
    }

    [Fact]
    public async Task The_ids_are_random_kept_in_the_data_folder_and_remade_when_damaged()
    {
        using var folder = new TempFolder();
        var first = new JsonLinesAttribution(folder.Path, clock, log);
        first.Start(new AttributionConfig(APP_TOKEN, AttributionEnvironment.Production));
        var advertisingId = await first.GetGoogleAdIdAsync();

        // A second instance on the same folder acts as a restart: it has to read both ids from the
        // file rather than draw new ones.
        var second = new JsonLinesAttribution(folder.Path, clock, log);
        second.Start(new AttributionConfig(APP_TOKEN, AttributionEnvironment.Production));
        Assert.Equal(first.GetAdid(), second.GetAdid());
        Assert.Equal(advertisingId, await second.GetGoogleAdIdAsync());
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", advertisingId);

        var idsPath = folder.Combine(JsonLinesAttribution.IDS_FILE_NAME);
        // Damages only the advertising id and keeps the adid valid. Each id is judged by itself,
        // so the third instance keeps the adid and remakes just the other one.
        File.WriteAllText(idsPath, "{\"adid\":\"" + first.GetAdid() + "\",\"advertisingId\":\"x\"}");
        var third = new JsonLinesAttribution(folder.Path, clock, log);
        third.Start(new AttributionConfig(APP_TOKEN, AttributionEnvironment.Production));
        Assert.Equal(first.GetAdid(), third.GetAdid());
        Assert.NotEqual(advertisingId, await third.GetGoogleAdIdAsync());
    }

    [Fact]
    public async Task A_desktop_has_no_app_tracking_prompt()
    {
        using var folder = new TempFolder();
        using var attribution = new JsonLinesAttribution(folder.Path, clock, log);

        // Start is not called here: both the getter and the request answer "not available" even on
        // a stopped service.
        Assert.Equal(TrackingAuthorizationStatus.ATT_STATUS_NOT_AVAILABLE, attribution.GetAppTrackingAuthorizationStatus());
        Assert.Equal(TrackingAuthorizationStatus.ATT_STATUS_NOT_AVAILABLE, await attribution.RequestTrackingAuthorizationAsync());
    }

    [Fact]
    public void A_malformed_app_token_keeps_the_service_stopped()
    {
        using var folder = new TempFolder();
        using var attribution = new JsonLinesAttribution(folder.Path, clock, log);

        attribution.Start(new AttributionConfig("short", AttributionEnvironment.Production));

        Assert.False(attribution.IsStarted);
        // Flushing a service that never started must be harmless, and it makes sure that a wrongly
        // buffered session line would show up in the file.
        attribution.Flush();
        Assert.Empty(JsonLinesReader.Read(attribution.FilePath));
    }
}

/*
 * Checks how the game's attribution manager turns calls into reports. Most tests start a headless
 * host, call host.Game.Adjust and read back, through Lines, the JSON lines written to the host's
 * data folder. The tracking request test puts a fake attribution service in the host instead and
 * looks at callbacks and the log. The advertising id test starts two hosts in turn on one folder
 * to show that the id lasts.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Services;
using Tovalen.Platform.Attribution;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Services;

public sealed class AdjustManagerTests
{
    [Fact]
    public void InitAdjust_starts_a_production_session_and_allows_partner_sharing_once()
    {
        using var host = new HeadlessHost().Start();
        var adjust = host.Game.Adjust;
        Assert.False(adjust.isInitialized);
        Assert.Equal("", adjust.GetAdId());

        adjust.InitAdjust();
        // The second call must add nothing: the exact list of two lines below would otherwise hold
        // the session and the sharing line twice.
        adjust.InitAdjust();

        Assert.True(adjust.isInitialized);
        var lines = Lines(host);
        Assert.Equal(new[] { "session", "third_party_sharing" }, lines.Select(l => (string)l["kind"]!));
        Assert.Equal(host.Game.Main.settings["ADJUST_APP_TOKEN"], (string)lines[0]["appToken"]!);
        Assert.Equal("production", (string)lines[0]["environment"]!);
        Assert.Matches("^[0-9a-f]{32}$", adjust.GetAdId());
        Assert.True((bool)lines[1]["enabled"]!);
    }

    [Theory]
    [InlineData("si5z6m", "si5z6m")]
    [InlineData(AttributionEventSettings.ADJUST_EVENT_PUZZLE_COMPLETED, "si5z6m")]
    [InlineData(AttributionEventSettings.ADJUST_EVENT_FIRST_PUZZLE_COMPLETED, "kv82yl")]
    public void An_event_is_tracked_by_its_token_or_by_the_name_of_the_setting_holding_it(string given, string tracked)
    {
        using var host = new HeadlessHost().Start();
        host.Game.Adjust.InitAdjust();

        // The first case is a token and goes out as it is. The others are names of settings, which
        // are looked up, so ADJUST_EVENT_PUZZLE_COMPLETED ends as the same si5z6m.
        host.Game.Adjust.TrackEvent(given);

        // The event is the last line, after the session and sharing lines that InitAdjust wrote.
        var line = Lines(host).Last();
        Assert.Equal("event", (string)line["kind"]!);
        Assert.Equal(tracked, (string)line["token"]!);
    }

    [Fact]
    public void An_unknown_event_setting_is_dropped_with_a_line()
    {
        using var host = new HeadlessHost().Start();
        host.Game.Adjust.InitAdjust();

        host.Game.Adjust.TrackEvent("ADJUST_EVENT_NO_SUCH_THING");

        Assert.DoesNotContain(Lines(host), l => (string)l["kind"]! == "event");
        Assert.True(host.Log.Contains("No attribution event token setting named ADJUST_EVENT_NO_SUCH_THING"));
    }

    [Fact]
    public void Ad_revenue_goes_out_in_dollars_with_the_source_network_unit_and_placement_and_the_session_parameters()
    {
        using var host = new HeadlessHost().Start();
        var adjust = host.Game.Adjust;
        adjust.InitAdjust();
        // A session parameter is given once and then attached to later reports, so it appears
        // under callbackParams in the revenue line.
        adjust.AddSessionCallbackParameter("hashed_email", "5e88");

        adjust.TrackAdRevenue(new AdInfo("f0e09bd527ca4e0b", "REWARDED", "SimNet", "REVEAL_SPOT", 0.02));

        var line = Lines(host).Last();
        // The time differs from run to run. With it removed, the whole line can be compared as
        // text, which also fixes the order of the members and rules out extra ones.
        line.Remove("time");
        Assert.Equal(
            "{\"kind\":\"ad_revenue\",\"source\":\"applovin_max_sdk\",\"revenue\":0.02,\"currency\":\"USD\",\"adNetwork\":\"SimNet\",\"adUnit\":\"f0e09bd527ca4e0b\",\"placement\":\"REVEAL_SPOT\",\"callbackParams\":{\"hashed_email\":\"5e88\"}}",
            line.ToJsonString());
    }

    [Fact]
    public void The_advertising_id_is_empty_until_the_service_answers_and_is_the_same_on_the_next_run()
    {
        var folder = Directory.CreateTempSubdirectory("tovalen-adid-").FullName;
        try
        {
            var first = AdvertisingIdOfARun(folder);
            Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", first);
            // The first host has been disposed by now, so the equal id can only come from what the
            // folder keeps or from a value that does not vary between runs.
            Assert.Equal(first, AdvertisingIdOfARun(folder));
        }
        finally
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // Left for the system's temp cleaner.
            }
        }
    }

    [Theory]
    [InlineData(TrackingAuthorizationStatus.ATT_STATUS_AUTHORIZED, "authorized")]
    [InlineData(TrackingAuthorizationStatus.ATT_STATUS_DENIED, "other")]
    [InlineData(TrackingAuthorizationStatus.ATT_STATUS_NOT_AVAILABLE, "other")]
    public void The_tracking_request_calls_back_by_its_status(int status, string expected)
    {
        var attribution = new FakeAttribution { TrackingStatus = status };
        using var host = new HeadlessHost(new HeadlessOptions { Attribution = attribution }).Start();
        var called = new List<string>();

        host.Game.Adjust.RequestTrackingAuthorizationWithCompletionHandler(() => called.Add("authorized"), () => called.Add("other"));
        // The callback is not expected inside the request itself; frames are stepped before the
        // list is read. The exact list also shows that one callback ran, once.
        host.Step(2);

        Assert.Equal(new[] { expected }, called);
        Assert.True(host.Log.Contains($"ATT status (completion): {status}"));
        Assert.Equal(status, host.Game.Adjust.GetAppTrackingAuthorizationStatus());
    }

    private static string AdvertisingIdOfARun(string dataFolder)
    {
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = dataFolder }).Start();
        var adjust = host.Game.Adjust;

        adjust.UpdateAdvertisingID();
        // No frame has run since the request, so the id must still be empty.
        Assert.Equal("", adjust.advertisingID);
        // Frames are stepped for up to ten seconds of real time, since the answer may need both a
        // frame and time.
        Assert.True(SpinWait.SpinUntil(() => { host.Step(); return adjust.advertisingID != ""; }, TimeSpan.FromSeconds(10)));
        return adjust.advertisingID;
    }

    private static List<System.Text.Json.Nodes.JsonObject> Lines(HeadlessHost host)
    {
        // Flushing comes first, so that events still waiting to be written are in the file when it
        // is read.
        host.FlushEventFiles();
        return JsonLinesReader.Read(Path.Combine(host.DataFolder, JsonLinesAttribution.FILE_NAME));
    }
}

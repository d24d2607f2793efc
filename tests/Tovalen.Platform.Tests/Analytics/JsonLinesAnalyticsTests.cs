/*
 * Checks the analytics log that writes one JSON object per event to a file in the data folder. The
 * tests log events under a clock fixed at START, call Flush or Dispose so that the lines have
 * reached the file, and then read it back as raw text or through JsonLinesReader. Bad names, bad
 * parameters and file errors must cost no more than the data concerned and must never throw into
 * the caller.
 */
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;
using Tovalen.Game.Host;
using Tovalen.Platform.Analytics;
using Tovalen.Platform.Tests.SystemServices;

namespace Tovalen.Platform.Tests.Analytics;

public sealed class JsonLinesAnalyticsTests
{
    private static readonly DateTimeOffset START = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void An_event_is_one_line_with_its_parameters_in_order_and_typed()
    {
        using var folder = new TempFolder();
        using var analytics = new JsonLinesAnalytics(folder.Path, new ManualWallClock(START), new MemoryLog());

        analytics.LogEvent("ad_impression", new[]
        {
            new AnalyticsParameter("ad_source", "SimNet"),
            new AnalyticsParameter("value", 0.0125),
            new AnalyticsParameter("puzzle_number", 41),
        });
        analytics.LogEvent("correct_spot", Array.Empty<AnalyticsParameter>());

        analytics.Flush();
        var lines = File.ReadAllLines(analytics.FilePath);
        // Whole lines are compared, so the order of keys, the UTC time with three decimals and the
        // unquoted numbers are all fixed. An event without parameters still gets an empty "params"
        // object.
        Assert.Equal(
            new[]
            {
                "{\"time\":\"2026-06-01T12:00:00.000Z\",\"name\":\"ad_impression\",\"params\":{\"ad_source\":\"SimNet\",\"value\":0.0125,\"puzzle_number\":41}}",
                "{\"time\":\"2026-06-01T12:00:00.000Z\",\"name\":\"correct_spot\",\"params\":{}}",
            },
            lines);
    }

    /// <summary>
    /// The rows break one rule each: empty, starting with a digit, containing a space, using the
    /// reserved "firebase_" prefix, and 42 characters where 40 is the limit.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("9lives")]
    [InlineData("has space")]
    [InlineData("firebase_reserved")]
    [InlineData("a_name_that_is_far_longer_than_forty_chars")]
    public void An_event_with_a_bad_name_is_dropped_with_a_warning(string name)
    {
        using var folder = new TempFolder();
        var log = new MemoryLog();
        using var analytics = new JsonLinesAnalytics(folder.Path, new ManualWallClock(START), log);

        analytics.LogEvent(name, Array.Empty<AnalyticsParameter>());

        analytics.Flush();
        // ReadAllLines throws for a missing file, so the file must exist, though empty, even when
        // its only event was dropped.
        Assert.Empty(File.ReadAllLines(analytics.FilePath));
        Assert.True(log.Contains("not a valid event name"));
    }

    [Fact]
    public void Bad_parameters_are_dropped_and_long_texts_cut_while_the_event_is_kept()
    {
        using var folder = new TempFolder();
        using var analytics = new JsonLinesAnalytics(folder.Path, new ManualWallClock(START), new MemoryLog());

        // The emoji takes two UTF-16 units, so the text is 99 + 2 = 101 long. A cut at 100 would
        // leave half of the pair; the whole emoji has to go, and 99 letters remain.
        analytics.LogEvent("hint_used", new[]
        {
            new AnalyticsParameter("bad name", 1),
            new AnalyticsParameter("revenue", double.NaN),
            new AnalyticsParameter("text", new string('x', 99) + "😀"),
            new AnalyticsParameter("puzzle_number", 7),
        });

        analytics.Flush();
        var line = Assert.Single(JsonLinesReader.Read(analytics.FilePath));
        var parameters = line["params"]!.AsObject();
        // The badly named parameter and the NaN are gone, while the two good ones keep their
        // order.
        Assert.Equal(new[] { "text", "puzzle_number" }, parameters.Select(p => p.Key));
        Assert.Equal(new string('x', 99), (string)parameters["text"]!);
    }

    [Fact]
    public void Collection_switched_off_drops_events_until_switched_on()
    {
        using var folder = new TempFolder();
        using var analytics = new JsonLinesAnalytics(folder.Path, new ManualWallClock(START), new MemoryLog());

        analytics.SetAnalyticsCollectionEnabled(false);
        analytics.LogEvent("wrong_spot", Array.Empty<AnalyticsParameter>());
        // Collection is back on before the flush, so the first event must be judged by the switch
        // as it stood when logged, not when written.
        analytics.SetAnalyticsCollectionEnabled(true);
        analytics.LogEvent("correct_spot", Array.Empty<AnalyticsParameter>());

        analytics.Flush();
        Assert.Equal(new[] { "correct_spot" }, JsonLinesReader.Read(analytics.FilePath).Select(l => (string)l["name"]!));
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_the_event_and_a_log_line_only()
    {
        using var folder = new TempFolder();
        // A directory that already has the log's file name makes the append fail.
        Directory.CreateDirectory(folder.Combine(JsonLinesAnalytics.FILE_NAME));
        var log = new MemoryLog();
        using var analytics = new JsonLinesAnalytics(folder.Path, new ManualWallClock(START), log);

        analytics.LogEvent("correct_spot", Array.Empty<AnalyticsParameter>());

        // Neither LogEvent nor Flush may throw here; the log line is the only sign of the failure.
        analytics.Flush();
        Assert.True(log.Contains("Could not append to"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_burst_of_events_reaches_the_file_in_order_by_a_flush_or_on_disposal(bool byDisposal)
    {
        using var folder = new TempFolder();
        // There is no using declaration because the moment of disposal is what one of the rows
        // tests.
        var analytics = new JsonLinesAnalytics(folder.Path, new ManualWallClock(START), new MemoryLog());
        for (var i = 0; i < 500; i++)
        {
            analytics.LogEvent("correct_spot", new[] { new AnalyticsParameter("n", i) });
        }

        if (byDisposal)
        {
            analytics.Dispose();
        }
        else
        {
            analytics.Flush();
        }

        var numbers = JsonLinesReader.Read(analytics.FilePath).Select(l => (long)l["params"]!["n"]!).ToList();
        // Comparing the whole sequence 0 to 499 catches lost, doubled and reordered events alike.
        Assert.Equal(Enumerable.Range(0, 500).Select(n => (long)n), numbers);
        // In the disposal row this is a second Dispose, which must do no harm.
        analytics.Dispose();
    }
}

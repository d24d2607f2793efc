/*
 * Checks how the ads manager loads, retries, shows and reports interstitials, with the bidder and
 * the mediation both answered by hand. A load begins with a header bid, a failed load is retried
 * after a growing delay, and an ad that ends triggers the next load. Each test drives these steps
 * through the rig and reads back the recorded load times, shows and events. Time moves only when
 * the headless host is stepped, so delays are measured on the rig's clock.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Services.Ads;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Services.Ads;

namespace Tovalen.Game.Tests.Services;

public sealed class AdsManagerInterstitialTests
{
    /// <summary>
    /// One frame at 60 frames a second, the unit of tolerance for measured delays, since a retry
    /// can only start on a frame.
    /// </summary>
    private const float FRAME = 1f / 60f;

    /// <summary>
    /// Brings the rig to the point where the first load is in flight: the ads are set up, the one
    /// bid is answered and exactly one load has been asked for. Nothing is ready to show until the
    /// test reports the load as done.
    /// </summary>
    private static AdsRig Loading(int? levelInPlay = null)
    {
        var rig = new AdsRig(levelInPlay: levelInPlay).Started();
        rig.Ads.InitAndLoadInterstitialAds();
        rig.Network.Bidding.AnswerWithBid(0);
        Assert.Single(rig.Mediation.InterstitialAds.LoadTimes);
        return rig;
    }

    /// <summary>Fails the load in flight and measures how long until the next one is asked for.</summary>
    private static double FailAndTimeTheRetry(AdsRig rig)
    {
        var ads = rig.Mediation.InterstitialAds;
        var loads = ads.LoadTimes.Count;
        var failedAt = rig.Now;
        ads.ReportLoadFailed();
        // The limit of 70 seconds lies above the longest expected delay of 64, so a missing retry
        // fails here instead of running on.
        Assert.True(rig.Host.RunUntil(() => ads.LoadTimes.Count > loads, 70f));
        // One failure must lead to exactly one new load, so a doubled retry is caught as well.
        Assert.Equal(loads + 1, ads.LoadTimes.Count);
        return ads.LoadTimes[^1] - failedAt;
    }

    [Fact]
    public void Failed_loads_wait_2_4_8_16_32_then_64_seconds_and_a_success_starts_again_at_2()
    {
        using var rig = Loading();

        // ToList runs the seven failures now; left lazy, they would not have happened when the
        // attempt count is read on the next line.
        var delays = Enumerable.Range(0, 7).Select(_ => FailAndTimeTheRetry(rig)).ToList();
        Assert.Equal(7, rig.Ads.iaLoadAttemptCount);
        rig.Mediation.InterstitialAds.ReportLoaded();
        Assert.Equal(0, rig.Ads.iaLoadAttemptCount);
        // The count went back to 0 on the successful load, so this eighth failure waits 2 seconds
        // again rather than 64.
        delays.Add(FailAndTimeTheRetry(rig));

        // The delay doubles with each failure, 2 to the power of the attempt, and stops growing at
        // the sixth: attempt 6 gives 64 and attempt 7 gives 64 again.
        var expected = new[] { 2.0, 4, 8, 16, 32, 64, 64, 2 };
        Assert.Equal(expected.Length, delays.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            // A retry may be up to two frames late, about 0.033 seconds, but never early.
            Assert.InRange(delays[i], expected[i], expected[i] + 2 * FRAME);
        }
    }

    [Fact]
    public void With_nothing_ready_the_completion_runs_before_the_call_returns_and_the_flag_stays_down()
    {
        using var rig = Loading();
        var done = 0;

        rig.Ads.ShowInterstitialAd(AdPlacements.ADS_IN_PLACEMENT_PUZZLE_COMPLETE, () => done++);

        // The host was not stepped after the call, so a completion put off to a later frame would
        // fail here.
        Assert.Equal(1, done);
        Assert.False(rig.Ads.isShowingInterstitialAd);
        Assert.Empty(rig.Mediation.InterstitialAds.Shows);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shown_interstitial_keeps_the_flag_up_until_it_ends_and_runs_its_completion_once(bool failsToDisplay)
    {
        using var rig = Loading();
        var ads = rig.Mediation.InterstitialAds;
        ads.ReportLoaded();
        var done = 0;

        rig.Ads.ShowInterstitialAd(AdPlacements.ADS_IN_PLACEMENT_START_OVER, () => done++);
        Assert.True(rig.Ads.isShowingInterstitialAd);
        Assert.Equal(new[] { AdPlacements.ADS_IN_PLACEMENT_START_OVER }, ads.Shows);
        if (failsToDisplay)
        {
            // A failed display ends the show just as closing does: the completion runs, the flag
            // drops and a new load starts.
            ads.ReportDisplayFailed(AdPlacements.ADS_IN_PLACEMENT_START_OVER);
        }
        else
        {
            ads.ReportDisplayed(AdPlacements.ADS_IN_PLACEMENT_START_OVER);
            rig.Host.Step(30);
            Assert.True(rig.Ads.isShowingInterstitialAd);
            Assert.Equal(0, done);
            ads.ReportHidden(AdPlacements.ADS_IN_PLACEMENT_START_OVER);
        }

        Assert.Equal(1, done);
        Assert.False(rig.Ads.isShowingInterstitialAd);
        // The first load came from the set-up and the second from the end of this ad, with no
        // frame in between, so the reload does not wait.
        Assert.Equal(2, ads.LoadTimes.Count);

        // Late or repeated end reports must find no stored completion, so the count stays at 1.
        ads.ReportHidden(AdPlacements.ADS_IN_PLACEMENT_START_OVER);
        ads.ReportDisplayFailed(AdPlacements.ADS_IN_PLACEMENT_START_OVER);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// The level in play is 42 in both cases. After a completed puzzle the ad belongs to the level
    /// before, 42 - 1 = 41, while a start over belongs to level 42 itself.
    /// </summary>
    [Theory]
    [InlineData(AdPlacements.ADS_IN_PLACEMENT_PUZZLE_COMPLETE, 41)]
    [InlineData(AdPlacements.ADS_IN_PLACEMENT_START_OVER, 42)]
    public void A_displayed_interstitial_is_reported_with_the_level_it_followed(string placement, int puzzleNumber)
    {
        using var rig = Loading(levelInPlay: 42);
        var ads = rig.Mediation.InterstitialAds;
        ads.ReportLoaded();

        // A null completion is allowed.
        rig.Ads.ShowInterstitialAd(placement, null);
        ads.ReportDisplayed(placement);

        var (_, parameters) = Assert.Single(rig.Analytics.Named(Tovalen.Game.Services.AdsManager.INTERSTITIAL_AD_VIEW_EVENT));
        Assert.Equal(
            new[] { new AnalyticsParameter("puzzle_number", puzzleNumber), new AnalyticsParameter("placement", placement) },
            parameters);
        Assert.Equal(new[] { rig.Setting(AttributionEventSettings.ADJUST_EVENT_INTERSTITIAL_AD_VIEW) }, rig.Attribution.Events);
    }

    /// <summary>
    /// Each row holds the answer to each bid in turn, the keys then attached to the ad unit, and
    /// the kinds of bid asked for. A video bid that succeeds ends the bidding; one that fails is
    /// attached as an error and leads to a display bid.
    /// </summary>
    public static TheoryData<bool[], string[], HeaderBidKind[]> BidOutcomes => new()
    {
        { new[] { true }, new[] { HeaderBid.RESPONSE_PARAMETER }, new[] { HeaderBidKind.VideoInterstitial } },
        { new[] { false, true }, new[] { HeaderBidError.ERROR_PARAMETER, HeaderBid.RESPONSE_PARAMETER }, new[] { HeaderBidKind.VideoInterstitial, HeaderBidKind.DisplayInterstitial } },
        { new[] { false, false }, new[] { HeaderBidError.ERROR_PARAMETER, HeaderBidError.ERROR_PARAMETER }, new[] { HeaderBidKind.VideoInterstitial, HeaderBidKind.DisplayInterstitial } },
    };

    [Theory]
    [MemberData(nameof(BidOutcomes))]
    public void The_video_bid_or_else_the_display_bid_is_attached_and_the_load_goes_ahead_either_way(bool[] bids, string[] attached, HeaderBidKind[] asked)
    {
        using var rig = new AdsRig().Started();
        var bidding = rig.Network.Bidding;
        var ads = rig.Mediation.InterstitialAds;

        rig.Ads.InitAndLoadInterstitialAds();
        for (var i = 0; i < bids.Length; i++)
        {
            // No load may start while a bid is open. With the bids false and true, this also holds
            // after the video error, when the display bid is still awaited.
            Assert.Empty(ads.LoadTimes);
            var answer = bids[i] ? (object)bidding.AnswerWithBid(i) : bidding.AnswerWithError(i);
            Assert.Same(answer, ads.Extras[^1].Value);
        }

        Assert.Equal(attached, ads.Extras.Select(e => e.Key));
        Assert.Equal(asked, bidding.Requests.Select(r => r.Request.Kind));
        Assert.All(bidding.Requests, r => Assert.Equal((rig.Ads.amazonInterstitialID, 320, 480), (r.Request.SlotId, r.Request.Width, r.Request.Height)));
        Assert.Equal(new[] { rig.Ads.adUnitIDInterstitial }, ads.LoadUnits);

        FailAndTimeTheRetryOnce(rig);
        // The retry after a failed load asks for no new bid, so the number of requests stays at
        // one or two as before.
        Assert.Equal(asked.Length, bidding.Requests.Count);
    }

    private static void FailAndTimeTheRetryOnce(AdsRig rig) => Assert.InRange(FailAndTimeTheRetry(rig), 2.0, 2.0 + 2 * FRAME);
}

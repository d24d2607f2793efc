/*
 * Checks that the in-app review falls back to the store page when either of its two steps, request
 * or launch, is refused.
 */
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Services;

public sealed class GooglePlayManagerTests
{
    /// <summary>
    /// A failed request means no launch is tried (0 launches, 1 page); a failed launch was tried
    /// once and still opens the page.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, 0)]
    [InlineData(true, false, 1, 1)]
    [InlineData(true, true, 0, 1)]
    public void A_refused_review_opens_the_store_page_instead(bool requestSucceeds, bool launchSucceeds, int storePagesOpened, int launches)
    {
        var review = new ScriptedReviewService { RequestSucceeds = requestSucceeds, LaunchSucceeds = launchSucceeds };
        using var host = new HeadlessHost(new HeadlessOptions { Review = review }).Start();

        host.Game.GooglePlay.ShowAndroidInAppReviewDialog();
        host.Step(3);

        Assert.Equal(storePagesOpened, host.Urls.Opened.Count);
        Assert.All(host.Urls.Opened, url => Assert.Equal(host.Game.Main.settings["STORE_PAGE_URL"], url));
        Assert.Equal(launches, review.Launches);
    }
}
